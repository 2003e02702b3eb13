/*
 * Pumps the command queue of AppFunctionsManager by hand: a test queues commands, then PumpAt
 * calls Update at chosen times. The hero is the probe, since PumpAt zeroes his health before a
 * pump and a TavernRest command that runs fills it again. CountingComponent does the same job for
 * component updates by counting its calls.
 */
using static RavenmoorSilverlight.AppFunctionsManager;

namespace Ravenmoor.Game.Tests;

public sealed class CommandQueueTests : CoreFixture
{
    private const int FullHealth = 9;

    private readonly MapObject hero = new() { MaxHealth = { Value = FullHealth } };

    [Fact]
    public void AChainRunsOneLinkPerPumpEvenPastAnIdWithoutAHandler()
    {
        var rest = Rest();
        // Starts from a result other than Unknown, so the last assertion proves that running the
        // command resets it.
        rest.Result = FunctionResultId.NotEnoughGold;
        CreateCommandSequence(new(GameCommandId.None), new(GameCommandId.ConnectOnline), rest);

        Assert.Equal([false, false, true, false], PumpAt(0, 0, 0, 0));
        Assert.Equal(FunctionResultId.Unknown, rest.Result);
    }

    [Fact]
    public void AnIntervalCommandRestartsItsPeriodAndDoesNotCatchUp()
    {
        CreateCommandRunAtIntervals(GameCommandId.TavernRest, 2).Variables = Rest().Variables;

        // The late run at 2.5 moves the next one to 4.5, not 4, so 4.4 is too early. By 20 several
        // periods have passed, yet there is one run and 20.1 adds none.
        Assert.Equal([false, true, false, true, true, false], PumpAt(1.9f, 2.5f, 4.4f, 4.5f, 20, 20.1f));
    }

    [Fact]
    public void ACountdownRunsOnceItsDelayHasPassed()
    {
        // Moves the clock on first, so that a delay counted from zero would show up as a run at
        // start + 1.4.
        Host.RunFor(5);
        var start = GameTime.Now;
        MoveMonsterInMap(hero, [], 0, countdownTime: 1.5f).Id = GameCommandId.TavernRest;

        Assert.Equal([false, true, false], PumpAt(start + 1.4f, start + 1.5f, start + 9));
    }

    [Fact]
    public void ManualAndDynamicCommandsAreNeverPumped()
    {
        var manual = Rest();
        manual.Type = CommandType.Manual;
        InternalAddCommand(manual, isDynamicCommand: false);
        InternalAddCommand(Rest(), isDynamicCommand: true);
        ConnectOnline();

        Assert.True(IsCommandRunning(GameCommandId.TavernRest));
        Assert.False(IsCommandRunning(GameCommandId.ConnectOnline));
        Assert.Equal([false], PumpAt(0));

        RemoveManualCommand(manual);
        // The dynamic rest is not removed here, so this also shows that it does not count as
        // running.
        Assert.False(IsCommandRunning(GameCommandId.TavernRest));
    }

    [Theory]
    [InlineData(GameCommandId.LearnSkill, "LearnSkill not used")]
    [InlineData(GameCommandId.LoadAndPlayEditorMap, "not used LoadAndPlayEditorMap")]
    [InlineData(GameCommandId.CreateMapObjectFromTemplate, "")]
    public void ARetiredIdLosesItsCompletionAndTheRestOfTheFrame(GameCommandId id, string message)
    {
        CreateCommandSequence(new(id), Rest());
        TavernRest(hero);

        Assert.Equal(message, Assert.Throws<NotSupportedException>(() => Update(0, 0)).Message);
        // Neither the next link of the chain nor the rest queued beside it runs on the pump after
        // the exception.
        Assert.Equal([false], PumpAt(0));
    }

    [Fact]
    public void AComponentIsCalledFromThePumpThatAddsItToThePumpThatRemovesIt()
    {
        var inner = new CountingComponent();
        var outer = new CountingComponent(firstCall: () => AddComponentUpdate(inner));
        AddComponentUpdate(outer);
        PumpAt(0);
        Assert.Equal((1, 1), (outer.Calls, inner.Calls));

        // Removal still lets the next pump call both components: the counts go from 1 to 2 over
        // two pumps, not to 3.
        RemoveComponentUpdate(outer);
        RemoveComponentUpdate(inner);
        PumpAt(1, 2);
        Assert.Equal((2, 2), (outer.Calls, inner.Calls));
    }

    private GameCommand Rest() => new(GameCommandId.TavernRest) { Variables = new() { ObjectSlot1 = hero } };

    /// <returns>For each pump, whether it rested the hero.</returns>
    private bool[] PumpAt(params float[] times) => Array.ConvertAll(times, time =>
    {
        hero.Health = 0;
        Update(0, time);
        return hero.Health == FullHealth;
    });

    private sealed class CountingComponent(Action? firstCall = null) : IComponentUpdate
    {
        public int Calls { get; private set; }

        public void Update(float elapsedTime, float timeSinceStart)
        {
            if (Calls++ == 0)
                firstCall?.Invoke();
        }
    }
}
