/*
 * Opens each movie's scene directly from a running title, after setting up what that scene needs:
 * a map and a hero for the first movie, an active profile for the ending. Time is the game's own,
 * so the tests can state when a movie must halt or end.
 */
using System.Numerics;
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

public sealed class MovieTests : IDisposable
{
    private static readonly Vector2 Anywhere = new(600, 300);

    private readonly FrontEnd game = new();

    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Left alone the movie takes 16 to 18 seconds; clicked after 2, it must have given way by
    /// second 4.
    /// </summary>
    [Theory]
    [InlineData(false, 16, 18)]
    [InlineData(true, 2, 4)]
    public void TheFirstMovieLeadsIntoTheMissionAtItsEndOrOnAClick(bool clicks, float earliest, float latest)
    {
        Dungeon.HandOver(ResourceLibrary.Require<TextResource>("Maps/Showcase").Text, Party.Hero("Barbarian"));
        var start = GameTime.Now;
        Host.Open(SceneNames.EnterCastleMovie);
        Host.RunFor(2);

        if (clicks)
            Host.Click(Anywhere);
        Host.RunUntil(() => Scenes.ActiveName == SceneNames.Game);

        Assert.InRange(GameTime.Now - start, earliest, latest);
    }

    [Fact]
    public void TheEndingHaltsForBothCaptionsAndOnlyThenLetsThePlayerHome()
    {
        PlayerProfileData.ActiveProfile = FrontEnd.Store(0);
        Host.Open(SceneNames.EndGameMovie);
        var ending = Scenes.Find<PlayEndMovieScript>()!;

        foreach (var (caption, time) in new[] { (ending.FirstPauseText, 14.4f), (ending.SecondPauseText, 24.9f) })
        {
            Host.RunUntil(() => caption.IsActive);
            Host.Click(Anywhere);
            // Four seconds after a click the time must still be within 0.2 of the halt, 14.4 for
            // the first caption, so the click has neither resumed nor skipped the movie.
            Host.RunFor(4);
            Assert.Equal(time, ending.PlayerRef.Time, tolerance: 0.2f);
            Host.RunUntil(() => !caption.IsActive);
        }

        Host.RunUntil(() => Host.Shows("The End"));
        Host.Click(Anywhere);
        Host.RunUntil(() => Scenes.Find<VillageUIScript>()?.ActiveConversation is not null);

        Assert.Equal("elder", game.Village.ActiveConversation!.SceneObject.Name);
        Assert.Null(Scenes.Find<LoadVillageFromGameScreen>(includeInactive: true));
        Assert.True(game.IsInTown);
    }
}
