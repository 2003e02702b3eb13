/*
 * Passes a detect, attack or disarm request on to the spears and watches their states instead of
 * moving them. Play writes one order into each spear, and the spears step themselves back to None
 * in their own frames. UpdateAnimation releases the sequence while any spear is busy and finishes
 * once they are all at None.
 */
namespace RavenmoorSilverlight;

/// <summary>A floor trap, which sets its spears going and lets the sequence go on while they move.</summary>
public sealed class TrapAnimation : MapObjectAnimationBase
{
    private const float TimerRate = 5;

    public float Timer;
    public SoundClip? AttackSound;
    public SoundClip? DisarmSound;
    public SoundClip? DetectTraps;
    public Color AlphaAnimationColor;
    public int AlphaAnimationPhase;

    private IEnumerable<SpearTrapThrustScript> Spears =>
        View.Active?.Children.Select(child => child.Get<SpearTrapThrustScript>()).OfType<SpearTrapThrustScript>() ?? [];

    private SpearTrapThrustScript.SubStateId? SpearOrder => AnimId switch
    {
        MapObjectAnimationId.Detect => SpearTrapThrustScript.SubStateId.SmallDelay,
        MapObjectAnimationId.Attack => SpearTrapThrustScript.SubStateId.Trigger,
        MapObjectAnimationId.Disarm => SpearTrapThrustScript.SubStateId.Disarm,
        _ => null,
    };

    public override void Play(MapObjectAnimationId id)
    {
        base.Play(id);
        Timer = 1;
        if (SpearOrder is not { } order)
            return;

        foreach (var spear in Spears)
        {
            spear.State = order;
            // Requested once per spear, for a detect as well as an attack.
            if (id != MapObjectAnimationId.Disarm)
                PlaySound(AttackSound);
        }
    }

    public override void UpdateAnimation()
    {
        Gradually.Lower(ref Timer, TimerRate);
        // Without spears, All is true of the empty list, so the request finishes here.
        if (SpearOrder is null || Spears.All(spear => spear.State == SpearTrapThrustScript.SubStateId.None))
            Finish();
        else
            ReleaseSequence();
    }
}
