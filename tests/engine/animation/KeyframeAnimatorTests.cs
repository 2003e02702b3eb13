/*
 * Drives a keyframe animator on a door object through a headless host and checks which state it is
 * in, what its tracks write and how often its events fire. Animate adds the animator with its
 * states, and host.Step then moves time on. Frames last 1/16 second, which a float holds exactly,
 * so times can be compared for equality.
 */
namespace Ravenmoor.Engine.Tests;

public sealed class KeyframeAnimatorTests : IDisposable
{
    private readonly HeadlessHost host = new() { FrameTime = 1 / 16f };
    private readonly SceneObject door = new("Door");
    private int events;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AParameterStartsAStateThatRaisesItsEventOnceAndActivationRestarts()
    {
        var open = new KeyframeState("Open")
        {
            Tracks = [new(KeyframeProperty.Y, Curve.Through(Ease.Linear, (0, 0), (1, 2)))],
            Events = [new(1, _ => events++)],
            Next = "Finished",
        };
        var animator = Animate(new("Closed") { Next = "Open", When = "Play" }, open, new("Finished"));
        host.Step(32);
        Assert.Equal(("Closed", 2), (animator.StateName, animator.NormalizedTime));

        // Without the parameter, Closed ran on to time 2 and stayed. Two more seconds take the
        // door through Open, whose last key leaves Y at 2, into Finished.
        animator.SetBool("Play", true);
        host.Step(32);
        Assert.Equal(("Finished", 2, 1), (animator.StateName, door.LocalPosition.Y, events));

        door.IsActive = false;
        door.IsActive = true;
        host.Step();
        Assert.Equal("Closed", animator.StateName);
    }

    [Fact]
    public void ALoopRaisesItsEventsEveryLapAndFadesOnlyItsOwnMaterial()
    {
        var shared = new Material();
        var renderer = door.AddChild("Glow").Add(new MeshRenderer { SharedMaterial = shared });
        var animator = Animate(new KeyframeState("Pulse")
        {
            Loops = true,
            Tracks = [new(KeyframeProperty.Alpha, Curve.Through(Ease.Linear, (0, 0), (1, 1)), "Glow")],
            Events = [new(0, _ => events++)],
        });
        // 20 frames of 1/16 second at double speed make 2.5 laps: the event at time 0 fires at 0,
        // 1 and 2, and alpha stands at 0.5.
        animator.Speed = 2;
        host.Step(20);

        Assert.Equal((3, 0.5f, 1), (events, renderer.Material.Alpha, shared.Alpha));
    }

    private KeyframeAnimator Animate(params KeyframeState[] states) =>
        door.Add(new KeyframeAnimator { States = states });
}
