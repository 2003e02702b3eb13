/*
 * Supplies sounds, travel and scrolling to the base class, which advances the timer. Here the
 * timer is the texture offset itself, not a fraction of it.
 */
namespace RavenmoorSilverlight;

/// <summary>A portcullis that rises.</summary>
public sealed class OpenPortcullisAnimation : ScrollingGateAnimation
{
    public float OpenAnimationSpeed = 0.6f;
    public float MaxMaterialVOffset = 0.55f;
    public float MaxJammedLimit = 0.08f;
    public float JammedMoveSpeed = 0.55f;
    public SoundClip? JammedSfx;
    public SoundClip? OpenSfx;

    /// <summary>The renderers to scroll. With none listed it is the object's own.</summary>
    public MeshRenderer[] Animators = [];

    private protected override Travel Opening => new(MaxMaterialVOffset, OpenAnimationSpeed);

    private protected override Travel Jamming => new(MaxJammedLimit, JammedMoveSpeed);

    /// <summary>
    /// Measured in the same units as MaxMaterialVOffset: at 0.55 the sequence goes on shortly
    /// before the end, but with a maximum below 0.5 only finishing releases it.
    /// </summary>
    protected override float Passable => 0.5f;

    public override void UpdateAnimation()
    {
        base.UpdateAnimation();
        if (AnimId == MapObjectAnimationId.Open)
            Log.Info($"{Timer}");
    }

    protected override SoundClip? SoundFor(MapObjectAnimationId id) => id switch
    {
        MapObjectAnimationId.Open => OpenSfx,
        MapObjectAnimationId.Jammed => JammedSfx,
        _ => null,
    };

    protected override void Scroll(float distance)
    {
        // The object's own renderer is looked up on the first scroll and kept in the array for
        // later ones.
        if (Animators is [] && Get<MeshRenderer>() is { } own)
            Animators = [own];
        foreach (var grille in Animators)
            grille.Material.Offset = new Vector2(0, -distance);
    }
}
