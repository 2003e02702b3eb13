/*
 * Checks how long rarely used presentation events hold the sequence, and what they leave behind.
 * Each test queues an event, or plays it at once, then steps the host and watches the event
 * system's lists. Sequences holds the events that wait for one another, ParallalSequences the
 * queues that run beside them, and PresentationEvents those started without queuing.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>The event kinds that the game itself never raises, played on their own.</summary>
public sealed class SpareEventTests : PresentationFixture
{
    [Fact]
    public void Cheating_death_dips_the_unit_twice_in_about_half_a_second_and_leaves_it_whole()
    {
        var unit = Unit();
        Host.FrameTime = 0.01f;
        var (lowest, frames) = (1f, 0);
        var dip = new CheatDeathEvent(unit.SceneObject).Queue();

        // The cap of 200 frames, 2 s at 0.01 s each, ends the loop if the event hangs; the range
        // below then fails. A pass needs about 50 to 58 frames.
        for (; Events.HasSequences && frames < 200; frames++)
        {
            Host.Step();
            lowest = MathF.Min(lowest, dip.Alpha);
        }

        Assert.InRange(frames * Host.FrameTime, 0.5f, 0.58f);
        Assert.Equal((2, 1f, CheatDeathEvent.MinAlpha), (dip.Count, dip.Alpha, lowest));
        Assert.Equal(1, unit.Active.Require<MeshRenderer>().Material.Alpha);
    }

    [Fact]
    public void A_missing_template_spawns_nothing_and_still_holds_the_sequence_for_its_time()
    {
        var spawn = new SpawnGameObjectEvent("Prefabs/Effects/NoSuchThing", delay: 5, blockTime: 0.4f).Queue();

        var seconds = PlayOut();

        Assert.Null(spawn.SpawnedObject);
        // The hold follows blockTime, 0.4 s, and not the delay of 5 s.
        Assert.InRange(seconds, 0.39f, 0.45f);
    }

    [Fact]
    public void Followers_walk_side_by_side_each_on_a_queue_of_its_own_and_a_path_of_one_cell_walks_nowhere()
    {
        var (walker, stayer) = (Hero(), Hero());
        List<GridCell> path = [new(0, 0, 1), new(1, 0, 1), new(2, 0, 1)];
        new MoveFollowerCharacterEvent(
        [
            new() { Path = path, Character = walker },
            new() { Path = [new(5, 5, 1)], Character = stayer },
        ]).Queue();

        Host.Step();

        // One step frees the main sequence although the walk has barely begun, because the walker
        // moves on a parallel queue. The one-cell path adds no queue.
        Assert.False(Events.HasSequences);
        var queue = Assert.Single(Events.ParallalSequences);
        Assert.Same(walker.PrefabInstanceRef, queue.Character);
        Host.RunUntil(() => Events.ParallalSequences.Count == 0, 4);
        Assert.Equal(path[^1], walker.PrefabInstanceRef.Require<WorldObjectScript>().Cell);
    }

    [Fact]
    public void A_sequenced_launch_waits_for_its_launcher_and_a_plain_one_starts_at_once()
    {
        var later = new PauseTimeEvent(1);
        var launcher = new LaunchSequencedEvent(later, isSequenced: true, delay: 0.3f).Queue();
        var beside = new PauseTimeEvent(5);
        new LaunchSequencedEvent(beside).PlayNow();

        Host.Step();
        Assert.Contains(beside, Events.PresentationEvents);
        // The launched event already stands behind its launcher, and moves up when the 0.3 s delay
        // is over.
        Assert.Equal([launcher, later], Events.Sequences);

        Host.RunFor(0.35f);
        Assert.Equal([later], Events.Sequences);
    }

    private static MapObject Hero()
    {
        var mapObject = new MapObject { PrefabInstanceRef = Unit().SceneObject };
        // The link is set both ways: the map object knows its view, and the view its map object.
        mapObject.PrefabInstanceRef.Require<WorldObjectScript>().MapObjectRef = mapObject;
        return mapObject;
    }
}
