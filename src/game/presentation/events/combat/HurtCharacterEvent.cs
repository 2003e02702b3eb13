/*
 * Start launches the flinch and Update advances it, and the clip's completion callback ends the
 * event. Stop cancels the clip when the event is cut short.
 */
namespace RavenmoorSilverlight;

/// <summary>A unit flinches from damage that came without an attack to watch.</summary>
public sealed class HurtCharacterEvent : PresentationEvent
{
    public readonly SceneObject DefenderRef;
    public readonly int NewHealth;
    public readonly int MaxHealth;
    public readonly bool IsFriendly;
    public readonly int Damage;

    /// <summary>
    /// A placeholder clip lets Update and Stop run without null checks.
    /// </summary>
    private ClipPlayback flinch = ClipPlayback.None;

    public HurtCharacterEvent(SceneObject defender, int newHealth, int damage)
    {
        DefenderRef = defender;
        NewHealth = newHealth;
        Damage = damage;
        (MaxHealth, IsFriendly) = HitFeedback.BarOf(ViewOf(defender)?.MapObjectRef);
    }

    public SkeletonAnimation? SkeletonRef => flinch.Skeleton;

    public override void Start()
    {
        // Without a view there is no clip to call back, so the event has to end here.
        if (ViewOf(DefenderRef) is { } defender)
            flinch = HitFeedback.Suffer(defender, NewHealth, MaxHealth, IsFriendly).Then(OnFlinchCompleted);
        else
            End();
    }

    public override void Update() => flinch.Update();

    public override void Stop() => flinch.Cancel();

    private void OnFlinchCompleted()
    {
        // A clip replaced by another is only logged; the event still ends, so the sequence is not
        // held up.
        if (flinch.ReplacedBy is { } other)
            Log.Info("HURT: Animation completed but its not the suffer, " + other);
        End();
    }
}
