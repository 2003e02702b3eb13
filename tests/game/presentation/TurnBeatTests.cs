/*
 * Measures how long turn, speech and camera events hold the sequence in a real dungeon with a hero
 * and one goblin. Each test gets a new dungeon, queues an event and steps the game's host until
 * the event system's sequence is empty. The remaining tests cover events that let go at once or in
 * their first update, and the bubble or selection they leave.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>The beats with which turns, speech and the camera hold the sequence, and so the player's next tap.</summary>
public sealed class TurnBeatTests : IDisposable
{
    /// <summary>
    /// The goblin stands in the hero's row, three cells to the right.
    /// </summary>
    private const string Court = """
        legend: { g: GoblinWarrior }
        rooms:
          Court:
            grid: |
              ......
              .@..g.
              ......
        """;

    private readonly Dungeon game = Dungeon.Play(Court);

    private static PresentationEventSystem Events => PresentationEventSystem.Singleton;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(nameof(BeginMonsterTurnEvent), 0.5f)]
    [InlineData(nameof(ChangeActiveCharacter), 0.5f)]
    [InlineData(nameof(GameOverEvent), 0.4f)]
    [InlineData(nameof(StopCharacterChatEvent), 0.2f)]
    [InlineData(nameof(CameraShakeEvent), 0.6f)]
    [InlineData(nameof(CharacterTalkEvent), 0.7f)]
    [InlineData(nameof(PauseTimeEvent), 0.3f)]
    [InlineData(nameof(EndMonsterTurnEvent), 0)]
    public void HoldsTheSequenceForItsBeat(string kind, float seconds)
    {
        // Only the talk and pause events take their length from the test data; the others must
        // keep the expected beat by themselves. A new kind needs its own arm, as an unlisted name
        // falls through to EndMonsterTurnEvent.
        var (hero, goblin) = (game.Hero.PrefabInstanceRef, game.Monsters[0].PrefabInstanceRef);
        PresentationEvent beat = kind switch
        {
            nameof(BeginMonsterTurnEvent) => new BeginMonsterTurnEvent(),
            nameof(ChangeActiveCharacter) => new ChangeActiveCharacter(goblin, true, true),
            nameof(GameOverEvent) => new GameOverEvent(victory: false),
            nameof(StopCharacterChatEvent) => new StopCharacterChatEvent(hero, false),
            nameof(CameraShakeEvent) => new CameraShakeEvent(),
            nameof(CharacterTalkEvent) => new CharacterTalkEvent(hero, "Onwards.", 1, seconds, keepChatOpen: false),
            nameof(PauseTimeEvent) => new PauseTimeEvent(seconds),
            _ => new EndMonsterTurnEvent(),
        };

        var start = GameTime.Now;
        beat.Queue();
        game.Host.RunUntil(() => !Events.HasSequences, withinSeconds: 2);

        // An event may end up to two frames late, since time moves in whole frames, but not early.
        // With a beat of 0, the sequence must clear within those two frames.
        Assert.InRange(GameTime.Now - start, seconds, seconds + game.Host.FrameTime * 2.01f);
        // The shake has to put the camera container back where it was.
        Assert.Equal(Vector3.Zero, InputScript.Singleton.CameraContainer.Position);
    }

    [Fact]
    public void SpeechWithNoDelayLetsTheSequenceGoOnAndLeavesItsBubbleUp()
    {
        var hero = game.Hero.PrefabInstanceRef;
        new CharacterTalkEvent(hero, "Onwards.", 1, 0, keepChatOpen: false).Queue();

        // No step has run yet, so the event finished inside Queue itself.
        Assert.False(Events.HasSequences);
        game.Host.Step();
        var bubble = InputScript.Singleton.OverheadChatUI;
        Assert.Same(hero.Require<WorldObjectScript>().OverheadTextAnchorPoint, bubble.BoundSpeaker);
        Assert.False(bubble.TextTyper.IsCompleted);
    }

    [Fact]
    public void StartOfGameActsInItsFirstUpdateAndSelectsTheHero()
    {
        var hero = game.Hero.PrefabInstanceRef;
        // The hero is deselected first, so that the selection at the end can only come from the
        // event.
        InputScript.Singleton.SelectCharacter(null);
        var start = new StartGameEvent(hero);
        start.Queue();

        Assert.True(Events.HasSequences);
        game.Host.Step();
        Assert.False(Events.HasSequences);
        Assert.Same(hero, InputScript.Singleton.SelectedCharacter);
    }
}
