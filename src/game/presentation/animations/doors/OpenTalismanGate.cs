/*
 * Only Open moves anything: Play shows the masks, then the base class calls UpdateAnimation each
 * frame, which sits out the pause and raises Timer from 0 to 1 to slide the wings. Every other
 * request finishes inside Play, after its sound if it has one.
 */
namespace RavenmoorSilverlight;

/// <summary>The talisman's gate, whose wings part after a pause and slide away behind masks.</summary>
public sealed class OpenTalismanGate : MapObjectAnimationBase
{
    private const float Pause = 0.5f;
    private const float OpenSpeed = 1.2f;

    public float Timer;

    /// <summary>Never reset: only the first opening pauses.</summary>
    public float TimerToPause;

    public bool IsReverseAnimation;
    public SceneObject[] LeftDoor = [];
    public SceneObject[] RightDoor = [];

    /// <summary>The local position of each open wing.</summary>
    public Vector2[] LeftDoorOpenOffset = [];
    public Vector2[] RightDoorOpenOffset = [];

    public SoundClip? OpenSound;
    public SoundClip? CloseSound;
    public SoundClip? JammedSound;
    public SceneObject[] Masks = [];

    public override void Play(MapObjectAnimationId id)
    {
        base.Play(id);
        IsReverseAnimation = false;
        Timer = 0;
        PlaySound(id switch
        {
            MapObjectAnimationId.Open => OpenSound,
            MapObjectAnimationId.Close => CloseSound,
            MapObjectAnimationId.Jammed => JammedSound,
            _ => null,
        });

        if (id == MapObjectAnimationId.Open)
            Array.ForEach(Masks, mask => mask.IsActive = true);
        else
            Finish();
    }

    public override void UpdateAnimation()
    {
        TimerToPause += GameTime.Delta;
        if (TimerToPause <= Pause)
            return;

        // Finishing first does no harm, as the wings still get their last position in this same
        // call.
        if (Gradually.Raise(ref Timer, OpenSpeed))
            Finish();
        PartWings(Timer);
    }

    /// <summary>
    /// Needs no check of the request, because only Open is still running after Play.
    /// </summary>
    protected override void TakeEndPose() => PartWings(1);

    private void PartWings(float fraction)
    {
        // Positions run from the parent's origin to the offset, so a closed wing belongs at local
        // zero.
        foreach (var (wing, offset) in LeftDoor.Zip(LeftDoorOpenOffset).Concat(RightDoor.Zip(RightDoorOpenOffset)))
            wing.LocalPosition = new Vector3(offset * fraction, 0);
    }
}
