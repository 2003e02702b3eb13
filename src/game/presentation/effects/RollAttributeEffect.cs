namespace RavenmoorSilverlight;

/// <summary>The outcome of a test, shown over a unit in place of its bars: an icon, crossed out on failure.</summary>
public sealed class RollAttributeEffect : EffectBase
{
    /// <summary>Carries a renderer, and the keyframe animation that fades it in and out.</summary>
    [Wired] public SceneObject AttributeIcon = null!;

    public SceneObject? RedXIcon;

    /// <summary>The power whose icon <see cref="PowerIcon"/> shows.</summary>
    public MagicPower? Power;

    public MeshRenderer? PowerIcon;
    public float MinimumScale = 0.9f;
    public float MaximumScale = 1;
    public Color StartColor = new(1, 1, 1, 0);

    /// <summary>How much longer the sequence waits.</summary>
    public float TestTime = 1;

    public bool IsSuccess;
    public SoundClip? XAppearsSound;
    public SoundClip? NoXSound;
    public WorldObjectScript? CharacterActivated;

    public override void Play()
    {
        SceneObject.IsActive = true;
        ShowBars(false);
        base.Play();

        if (Power is not null)
            PowerIcon?.Material.Texture = Power.Icon?.Texture;
        SoundFxPlayerScript.Instance.Play(IsSuccess ? NoXSound : XAppearsSound);
        Stage.Switch(RedXIcon, !IsSuccess);
        Stage.MaterialOf(AttributeIcon)?.Color = StartColor;
        Stage.MaterialOf(RedXIcon)?.Color = StartColor;
    }

    public override void UpdateAnimation()
    {
        if (State == AnimationStateId.Playing)
        {
            if (Gradually.Lower(ref TestTime, 1))
                ReleaseSequence();
        }
        else if (AttributeIcon.Get<KeyframeAnimator>() is null or { NormalizedTime: >= 1 })
        {
            Finish();
            ShowBars(GameHardwareSettingsDedicated.Instance.ShowHealthbars);
        }

        if (Stage.MaterialOf(AttributeIcon) is { } icon)
            Stage.MaterialOf(RedXIcon)?.Color = icon.Color;
    }

    private void ShowBars(bool areShown)
    {
        Stage.Switch(CharacterActivated?.HealthBar, areShown);
        Stage.Switch(CharacterActivated?.OverheadIcons, areShown);
    }
}
