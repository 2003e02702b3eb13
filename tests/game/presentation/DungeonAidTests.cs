/*
 * Plays single presentation events in a small walled-in court and looks at what the input script
 * then shows. Each test gets a dungeon of its own from the field initializer, queues its events
 * and either reads the result at once or lets the host run for some game time. The indicators and
 * text pools are reached through the InputScript singleton, so the dungeon has to be running
 * before they are read.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>The outline, the floating texts and the speech bubble, on a real map.</summary>
public sealed class DungeonAidTests : IDisposable
{
    private const string Court = """
        legend: { p: Pillar, g: GoblinWarrior }
        rooms:
          Court:
            grid: |
              ........
              .@..p...
              ......g.
              ........
        """;

    private readonly Dungeon game = Dungeon.Play(Court);

    private static InputScript Input => InputScript.Singleton;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OutlineOfAHugeMovementIsTheRoomsOwnAndDrawnAtOnce()
    {
        var hero = game.Hero.PrefabInstanceRef;
        new UpdateWalkablePathEvent(hero, 40, 40).Queue();
        // A reach of 40 is more than the court's 8 by 4 cells, so this outline already encloses
        // the whole room and a larger reach can add nothing.
        var ofARoomsWidth = Outline();

        // Scanning the whole square of such a reach would freeze the game.
        new UpdateWalkablePathEvent(hero, 2_000_000_000, 2_000_000_000).Queue();
        // No frame has been stepped since the call, so the event must have ended inside Queue.
        Assert.False(PresentationEventSystem.Singleton.HasSequences);
        Assert.NotEmpty(ofARoomsWidth);
        Assert.Equal(ofARoomsWidth, Outline());

        // A piece is told apart by its place and by the first of its children that is active,
        // which is the side it draws. First throws if an active piece shows no side.
        static List<(Vector3, int)> Outline() =>
        [
            .. Input.WalkableFloorIndicator.Where(piece => piece.IsActive)
                .Select(piece => (piece.Position, piece.Children.Index().First(side => side.Item.IsActive).Index)),
        ];
    }

    [Fact]
    public void FloatingTextsKeepTheirSizeOverAMission()
    {
        var first = Input.GetAvaiableTextEffect()!;
        var authored = first.LocalScale;
        // The text was taken out just to learn its scale and has to go back, as it is expected in
        // the pool at the end.
        Input.FreeTextEffect(first);

        // Eighty texts make the pool reuse its objects. A scale that built up with each use would
        // leave the allowed range: 2 percent more on each of ten uses already gives 1.22 times the
        // size.
        for (var text = 0; text < 80; text++)
        {
            new PlayTextEffectEvent($"{text}", TextEffectTemplateId.DamageReport, game.Hero.Position).Queue();
            game.Host.RunFor(0.2f);
        }

        game.Host.RunFor(3);
        var pool = Input.TextEFfectsPoolAvailable.Children;
        Assert.Contains(first, pool);
        Assert.All(pool, text => Assert.InRange(text.LocalScale.X, authored.X * 0.89f, authored.X * 1.11f));
    }

    [Fact]
    public void ShotThatMissesATargetGoneMeanwhileShowsTheMissOverTheArcher()
    {
        var (archer, target) = (game.Hero.PrefabInstanceRef, game.Monsters[0].PrefabInstanceRef);
        var shot = new ProjectileEvent(archer, target, null, DamageResultId.Missed, 3, 0, [], 0, deflected: false);
        // The target goes after the event was made but before it is queued, so the event holds a
        // reference to an object that is gone when it starts.
        target.Destroy();
        shot.Queue();

        game.Host.RunUntil(() => FloatingText("Miss") is not null, withinSeconds: 2);
        var overArcher = archer.Require<WorldObjectScript>().Cell + new GridCell(0, 0, 2);
        Assert.Equal(
            Helpers.GetRenderCoordinatesFromGridCell(overArcher, MapLayerId.Effects).X,
            FloatingText("Miss")!.Position.X,
            tolerance: 0.001);

        static SceneObject? FloatingText(string text) => Input.TextEffectsPoolUsed.Children
            .FirstOrDefault(shown => shown.IsActive && shown.Require<WorldText>().Text == text);
    }

    [Fact]
    public void ThingWithoutAnAnchorForSpeechStillSpeaks()
    {
        var pillar = game.Area.MapObjects.First(thing => thing.PrefabInstanceRef.Name.Contains("Pillar"));
        var speaker = pillar.PrefabInstanceRef;
        // Guards the premise: if the pillar had an anchor, the test would pass without trying the
        // case it is for.
        Assert.Null(speaker.Require<WorldObjectScript>().OverheadTextAnchorPoint);

        new CharacterTalkEvent(speaker, "The stones remember.", 0, 0.2f, keepChatOpen: false).Queue();
        game.Settle();
        Assert.Same(speaker, Input.OverheadChatUI.BoundSpeaker);
    }
}
