namespace RavenmoorSilverlight;

/// <summary>A lasting effect on the map, such as a fire: it flares up with a sound, then loops.</summary>
public sealed class SpawnAndLoopEffectScript : Component
{
    [Wired] public SpriteAnimationScript StartEffect = null!;
    [Wired] public SpriteAnimationScript LoopEffect = null!;
    public SoundClip[] StartSfxToPlay = [];

    protected override void OnEnabled() => SoundFxPlayerScript.Instance.Play(StartSfxToPlay);

    protected override void OnFrame() => StartEffect.HandOverTo(LoopEffect);
}
