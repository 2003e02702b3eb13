/*
 * Pins down the order in which the presentation system starts, updates and drops events. The tests
 * queue probes that note their names in a shared list when they start and count their updates,
 * then step the host and compare. Endless probes hold their place until a test removes them, while
 * instant ones remove themselves during Start.
 */
namespace Ravenmoor.Game.Tests;

public sealed class PresentationEventSystemTests : PresentationFixture
{
    private readonly List<string> started = [];

    [Fact]
    public void InstantEventOnAnEmptySequenceIsOverInsideTheCallAndGetsOneMoreUpdate()
    {
        var instant = Instant("a").Queue();
        Assert.False(Events.HasSequences);

        // Three frames pass but one update is counted, so the finished event is dropped after the
        // first of them.
        Host.Step(3);
        Assert.Equal(1, instant.Updates);
        Assert.Empty(Events.PresentationEvents);
    }

    [Fact]
    public void InstantEventsBehindAPauseAllPlayInItsLastFrameWithInsertionsInReverse()
    {
        new PauseTimeEvent(0.2f).Queue();
        var waiting = Instant("waiting").Queue();
        // QueueNext puts an event right behind the running pause, so the second insertion lands
        // ahead of the first.
        Instant("inserted first").QueueNext();
        Instant("inserted second").QueueNext();
        Assert.Empty(started);
        Assert.True(Events.HasSequenceOfType<Probe>());
        // The lookup goes by exact type: probes are waiting, yet asking for their base class finds
        // none.
        Assert.False(Events.HasSequenceOfType<PresentationEvent>());

        Host.RunUntil(() => started.Count > 0);
        // RunUntil stops at the first frame in which anything has started, so finding three names
        // shows that they shared that frame.
        Assert.Equal(["inserted second", "inserted first", "waiting"], started);
        Assert.Equal(1, waiting.Updates);
        Assert.Empty(Events.PresentationEvents);
    }

    [Fact]
    public void ReleasedEventPlaysOnAndItsEndLeavesTheSequenceAlone()
    {
        // The probe leaves the sequence as it starts, which lets the next event run beside it.
        var released = new Probe(Events.ChangeFromSequenceToNon).Queue();
        var running = Endless("running").Queue();
        Endless("waiting").Queue();
        Host.Step(2);

        Events.RemovePresentationEvent(released);
        Assert.Equal(2, released.Updates);
        // Had the removal moved the sequence on, "waiting" would have started as well.
        Assert.Equal(["running"], started);
        Assert.Same(running, Events.Sequences[0]);
    }

    [Fact]
    public void UnitQueuesRunSideBySideAndDoNotBlockInput()
    {
        var (dwarf, wizard) = (new SceneObject(), new SceneObject());
        var first = Endless("dwarf 1");
        Events.CreateParallelSequence(first, dwarf);
        Events.CreateParallelSequence(Instant("dwarf 2"), dwarf);
        Events.CreateParallelSequence(Endless("wizard"), wizard);
        Assert.False(Events.HasSequences);

        Events.RemovePresentationEvent(first);
        // The wizard starts while the dwarf's second event still waits, because each character has
        // a queue of its own. The dwarf's queue disappears once its last event is over.
        Assert.Equal(["dwarf 1", "wizard", "dwarf 2"], started);
        Assert.Same(wizard, Assert.Single(Events.ParallalSequences).Character);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FailingEventIsReportedAndTheSequenceGoesOn(bool failsAtStart)
    {
        Action<Probe> fail = _ => throw new InvalidOperationException();
        // The pause keeps the failing probe from starting inside Queue, so that the exception
        // comes out of Step in both cases.
        new PauseTimeEvent(0).Queue();
        (failsAtStart ? new Probe(fail) : new Probe(null, fail)).Queue();
        Instant("next").Queue();

        Assert.Throws<InvalidOperationException>(() => Host.Step());
        // One step was enough: the exception surfaced, and the event behind the failing one was
        // still played.
        Assert.Equal(["next"], started);
        Assert.False(Events.HasSequences);
    }

    private Probe Endless(string name) => new(_ => started.Add(name));

    private Probe Instant(string name) => new(probe =>
    {
        started.Add(name);
        Events.RemovePresentationEvent(probe);
    });

    private sealed class Probe(Action<Probe>? onStart, Action<Probe>? onUpdate = null) : PresentationEvent
    {
        public int Updates { get; private set; }

        public override void Start() => onStart?.Invoke(this);

        public override void Update()
        {
            Updates++;
            onUpdate?.Invoke(this);
        }
    }
}
