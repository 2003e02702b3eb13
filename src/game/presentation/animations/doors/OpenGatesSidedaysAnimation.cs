/*
 * Supplies sounds, travel and texture offsets to the base class, which runs the timer and calls
 * Scroll with its value.
 */
namespace RavenmoorSilverlight;

/// <summary>A gate whose two wings slide sideways.</summary>
public sealed class OpenGatesSidedaysAnimation : ScrollingGateAnimation
{
    public Renderer[] LeftDoor = [];
    public Renderer[] RightDoor = [];

    /// <summary>The texture offset of each renderer of a fully open wing.</summary>
    public Vector2[] LeftDoorOpenOffset = [];
    public Vector2[] RightDoorOpenOffset = [];

    public SoundClip? OpenSound;
    public SoundClip? CloseSound;
    public SoundClip? JammedSound;

    /// <summary>
    /// With a distance of 1, the timer is the open fraction that Scroll multiplies the offsets by;
    /// a jammed gate gets to 0.08 of them.
    /// </summary>
    private protected override Travel Opening => new(Distance: 1, Speed: 1.2f);

    private protected override Travel Jamming => new(Distance: 0.08f, Speed: 0.55f);

    protected override float Passable => 0.7f;

    protected override SoundClip? SoundFor(MapObjectAnimationId id) => id switch
    {
        MapObjectAnimationId.Open => OpenSound,
        MapObjectAnimationId.Close => CloseSound,
        MapObjectAnimationId.Jammed => JammedSound,
        _ => null,
    };

    protected override void Scroll(float distance)
    {
        // Zip stops at the shorter array, so a renderer without a matching offset does not move.
        foreach (var (wing, offset) in LeftDoor.Zip(LeftDoorOpenOffset).Concat(RightDoor.Zip(RightDoorOpenOffset)))
            wing.Material.Offset = offset * distance;
    }
}
