/*
 * Checks when components are restored, created, started, updated and torn down, and how scenes
 * load and unload around them. ProbeOn makes an object whose probe writes into the shared journal,
 * and tests compare that journal or search the scenes. Objects made directly in a test are created
 * and enabled at once, while those made in a scene's builder wait until the whole scene is built.
 * Tests that care only about later callbacks therefore clear the journal after the setup.
 */
namespace Ravenmoor.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASceneIsRestoredThenCreatedThenStarted()
    {
        Scenes.Register("Pair", () =>
        {
            ProbeOn("a");
            // Disabled while the scene is still being built, b is restored and created but gets no
            // enabled, start or frame entry.
            ProbeOn("b").IsEnabled = false;
            ProbeOn("c");
        });

        host.Open("Pair");

        Assert.Equal(
            [
                "a restored", "b restored", "c restored", "a created", "a enabled", "b created", "c created",
                "c enabled", "a start", "c start", "a frame", "c frame",
            ],
            journal);
    }

    /// <summary>A restore reaches every component of the tree, asleep or not, depth first and an object's own first.</summary>
    [Fact]
    public void ARestoreReachesTheWholeTreeInItsOrder()
    {
        Scenes.Register("Tree", () =>
        {
            var root = ProbeOn("root").SceneObject;
            var asleep = new SceneObject("asleep", root, isActive: false);
            ProbeOn("under asleep", asleep);
            asleep.Add(new Probe { Journal = journal });
            ProbeOn("last", root);
            // This second probe joins the root after its children exist, yet it must be restored
            // before them: an object's own components come first.
            root.Add(new Probe { Journal = journal });
        });

        host.Open("Tree");

        Assert.Equal(
            ["root restored", "root restored", "asleep restored", "under asleep restored", "last restored"],
            journal.Where(line => line.EndsWith(" restored")));
    }

    [Fact]
    public void AnInactiveTreeWaitsForItsFirstActivation()
    {
        var root = new SceneObject("root", isActive: false);
        var probe = ProbeOn("child", root);
        host.Step();
        Assert.Empty(journal);

        // Each switch works inside the assignment, without a step. Created comes only with the
        // first activation, and enabled and disabled follow every change.
        root.IsActive = true;
        root.IsActive = false;
        root.IsActive = true;

        Assert.Equal(["child created", "child enabled", "child disabled", "child enabled"], journal);
        // The parent's switch leaves the child's own flag alone.
        Assert.True(probe.SceneObject.IsActive);
    }

    [Fact]
    public void WhatAnUpdateCreatesStartsBeforeTheNextUpdate()
    {
        ProbeOn("first").WhenUpdated = () => ProbeOn("spawn");
        ProbeOn("second");

        host.Step();

        // The spawn starts between the two updates of the same frame. It has no frame entry of its
        // own yet, as that would stand last.
        Assert.Equal(["spawn start", "second frame"], journal.TakeLast(2));
    }

    [Fact]
    public void ADestroyedComponentKeepsItsPlaceUntilTheFrameEnds()
    {
        var doomed = ProbeOn("a");
        // This probe keeps its own private journal, so the shared one holds only what happens to
        // doomed.
        var other = doomed.SceneObject.Add<Probe>();
        journal.Clear();

        doomed.Destroy();
        doomed.Destroy();

        Assert.False(doomed.Exists());
        // Get passes over the destroyed probe at once, while GetAll keeps it in its place until
        // the frame ends.
        Assert.Same(other, other.Get<Probe>());
        Assert.Equal([doomed, other], other.SceneObject.GetAll<Probe>());
        host.Step();
        Assert.Equal(["a disabled", "a destroyed"], journal);
        Assert.Equal([other], other.SceneObject.GetAll<Probe>());
    }

    [Fact]
    public void ADestroyedTreeLeavesSearchesAndCallbacksAtOnceButStaysReadable()
    {
        var root = new SceneObject("root");
        var killer = ProbeOn("killer");
        var child = ProbeOn("child", root);
        host.Step();
        journal.Clear();
        List<object?> seen = [];

        // The killer was made first and so updates first. The child is gone before its turn and
        // never writes a frame entry in these two steps.
        killer.WhenUpdated = () =>
        {
            root.Destroy();
            // The second call must change nothing, or the teardown entries would appear twice.
            root.Destroy();
            seen.AddRange(
            [
                child.Exists(), child.Name, Scenes.FindObject("child"), Scenes.FindAll<Probe>().Count,
                child.SceneObject.GetAll<Probe>().Count,
            ]);
            // Without this the next frame would destroy the tree and fill the list again.
            killer.WhenUpdated = null;
        };
        host.Step(2);

        Assert.Equal([false, "child", null, 1, 1], seen);
        Assert.Equal(["killer frame", "child disabled", "child destroyed", "killer frame"], journal);
    }

    [Fact]
    public void AnImmediateDestructionTearsDownInsideTheCallAndOnlyOnce()
    {
        var probe = ProbeOn("pip");
        journal.Clear();

        probe.SceneObject.DestroyNow();
        Assert.Equal(["pip disabled", "pip destroyed"], journal);

        // Destroying what is already gone, by either way and for object or component, must add
        // nothing to the two entries.
        probe.SceneObject.Destroy();
        probe.DestroyNow();
        host.Step();
        Assert.Equal(2, journal.Count);
    }

    [Fact]
    public void AFaultInOneCallbackSparesTheOthers()
    {
        ProbeOn("a").WhenUpdated = () => throw new FormatException();
        ProbeOn("b");

        // The exception reaches the caller of Step, but only after b has had its update.
        Assert.Throws<FormatException>(() => host.Step());
        Assert.Contains("b frame", journal);
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivation()
    {
        var probe = ProbeOn("a");
        var ticks = 0;
        probe.Run(Tick());
        Assert.Equal(1, ticks);

        probe.IsEnabled = false;
        // The routine ticks at 0, 0.5 and 1 second, which makes 3. The extra tenth keeps the last
        // tick clear of rounding between frames.
        host.RunFor(1.1f);
        Assert.Equal(3, ticks);

        probe.SceneObject.IsActive = false;
        // Switching the object off ended the routine for good: after activation another 1.1
        // seconds add no tick.
        probe.SceneObject.IsActive = true;
        host.RunFor(1.1f);
        Assert.Equal(3, ticks);

        IEnumerable<Wait> Tick()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void AReplacingLoadEndsTheOldSceneFirstAndKeepsSurvivors()
    {
        var survivor = new SceneObject();
        survivor.KeepAcrossScenes();
        ProbeOn("old");
        Scenes.Register("Next", () => ProbeOn("new"));

        host.Open("Next");

        Assert.True(journal.IndexOf("old destroyed") < journal.IndexOf("new restored"));
        Assert.True(survivor.Exists());
    }

    [Fact]
    public void AnAddedSceneIsHeldBackAndOwnsWhatItSpawns()
    {
        SceneObject? spawn = null;
        Scenes.Register("Cover", () => ProbeOn("cover"));
        // The delegate runs on each update, so the null check keeps it to one spawned object.
        Scenes.Register("Town", () => ProbeOn("town").WhenUpdated = () => spawn ??= new SceneObject());
        host.Open("Cover");

        var load = Scenes.Load("Town", additive: true);
        // The load stops at 0.9 while activation is refused, and nothing of the scene can be found
        // until it is allowed.
        load.AllowActivation = false;
        host.Step(3);
        Assert.Equal(0.9f, load.Progress);
        Assert.Null(Scenes.FindObject("town"));

        load.AllowActivation = true;
        host.Step(2);
        // Town's spawn must outlive this unload, which shows that it belongs to the scene of the
        // component that made it and not to Cover, which was open first.
        Scenes.Unload("Cover");
        host.Step();

        Assert.Equal("Town", Scenes.ActiveName);
        Assert.Null(Scenes.FindObject("cover"));
        Assert.True(spawn.Exists());
    }

    /// <summary>
    /// The journal is set before Add, because adding can already run the created and enabled
    /// callbacks.
    /// </summary>
    private Probe ProbeOn(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new Probe { Journal = journal });
}
