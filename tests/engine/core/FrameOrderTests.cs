/*
 * Pins down the order of steps within one frame and how time and routines fit into it. Steps and
 * Probe components write each callback into one shared journal, which is compared with the full
 * expected list. Setting up objects writes entries too, so the journal is cleared just before the
 * part under test.
 */
namespace Ravenmoor.Engine.Tests;

public sealed class FrameOrderTests : CanvasFixture
{
    private readonly List<string> journal = [];

    /// <summary>
    /// A frame exactly as long as the fixed step gives one fixed step per frame, so the journal
    /// holds a single "fixed" entry for each component.
    /// </summary>
    public FrameOrderTests() => Host.FrameTime = GameTime.FixedStep;

    [Fact]
    public void OneFrameRunsItsStepsInOrder()
    {
        var panel = AddPanel("panel", new Box(0, 0, 100, 100));
        var steps = panel.Add(new Steps(journal));
        // Doomed is made before the pointer moves and newcomer after it. In the tested frame only
        // newcomer still has its start ahead of it.
        var doomed = new SceneObject("doomed").Add(new Probe { Journal = journal });
        Host.MovePointer(new Vector2(50, 50));
        Scenes.Register("Next", () => journal.Add("scene created"));
        Host.Drawing += () => journal.Add("drawn");
        new SceneObject("newcomer").Add(new Probe { Journal = journal });
        journal.Clear();
        steps.KeyHeldInFrame.Clear();

        steps.OnUpdate = () =>
        {
            // The panel updates before doomed, so doomed gets no frame entry. Its teardown still
            // waits until after the end-of-frame routines, just ahead of drawing.
            doomed.SceneObject.Destroy();
            Scenes.Load("Next", additive: true);
            // A key set during a frame counts from the next one. Both reads in this frame
            // therefore see it up, and the following step reports it as pressed.
            InputFeed.SetKey(Key.W, true);
        };
        InputFeed.SetMouseButton(0, true);
        Host.Step();

        Assert.Equal(
            [
                "newcomer start", "panel press", "panel fixed", "panel frame", "newcomer frame", "panel routine",
                "panel animate", "panel late", "panel end of frame", "doomed disabled", "doomed destroyed", "drawn",
                "scene created",
            ],
            journal);
        Assert.Equal([false, false], steps.KeyHeldInFrame);
        Host.Step();
        Assert.True(Input.Of(Key.W).Pressed);
    }

    /// <summary>
    /// Half a second is cut to 0.1 and a negative time to 0. Now matches Delta because the clock
    /// starts at 0 and only one frame has run.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.1f)]
    [InlineData(-1, 0)]
    public void AFrameCountsForNoMoreThanATenthOfASecond(float seconds, float counted)
    {
        Host.FrameTime = seconds;
        Host.Step();

        Assert.Equal((counted, counted), (GameTime.Delta, GameTime.Now));
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitInsideTheCallThatStartsIt()
    {
        var steps = AddRect("holder", default).Add(new Steps(journal));
        journal.Clear();

        steps.Run(Counting());
        // No step has run yet, so the first entry comes from inside Run itself.
        Assert.Equal(["begun"], journal);

        Host.Step();
        Assert.Equal(["begun", "holder fixed", "holder frame", "resumed", "holder animate", "holder late"], journal);

        IEnumerable<Wait> Counting()
        {
            journal.Add("begun");
            // Even a wait of zero seconds ends no sooner than the next frame's routine step, which
            // lies between the frame and animate callbacks.
            yield return Wait.Seconds(0);
            journal.Add("resumed");
        }
    }

    /// <summary>Writes down each step of the frame that it takes part in.</summary>
    private sealed class Steps(List<string> journal) : Component, IPressListener
    {
        public Action? OnUpdate;
        public List<bool> KeyHeldInFrame = [];

        public void OnPressed(PointerEvent pointer) => Note("press");

        protected override void OnStart() => Run(Routine());

        protected override void OnFixedFrame() => Note("fixed");

        protected override void OnFrame()
        {
            Note("frame");
            // The delegate runs before the key is read, so a key it sets would show at once if
            // input were not held fixed for the frame.
            OnUpdate?.Invoke();
            KeyHeldInFrame.Add(Input.Of(Key.W).Held);
        }

        protected override void OnAnimate() => Note("animate");

        protected override void OnLateFrame()
        {
            Note("late");
            KeyHeldInFrame.Add(Input.Of(Key.W).Held);
        }

        private IEnumerable<Wait> Routine()
        {
            while (true)
            {
                // The two waits alternate, so each full frame gives one entry after the updates
                // and one at its very end. The frame in which the routine starts gives none.
                yield return Wait.NextFrame;
                Note("routine");
                yield return Wait.EndOfFrame;
                Note("end of frame");
            }
        }

        private void Note(string step) => journal.Add($"{Name} {step}");
    }
}
