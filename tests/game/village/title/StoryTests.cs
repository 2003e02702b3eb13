/*
 * Each test begins with a new Normal profile in the first slot, which brings up the story. One
 * reads it to the end, where the castle movie follows; the other closes it midway and returns
 * through the title.
 */
namespace Ravenmoor.Game.Tests;

public sealed class StoryTests : IDisposable
{
    private readonly FrontEnd game = new();

    public StoryTests() => game.Click("Menu/Play", "Slot 1/Empty/New", "Difficulties/Normal");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClickFinishesAPageAndTheLastPageSetsOut()
    {
        var story = game.Story;
        foreach (var (page, text) in story.MessagePerPage.Index())
        {
            Assert.False(story.IsCompleted);
            game.Click("Story/Page");

            Assert.True(game.Host.Shows(text));
            Assert.Same(story.TexturePerPage[page], story.StoryPhoto.Texture);
            Assert.DoesNotContain(game.Host.VisibleLabels, label => label.IsOverflowing);
            // Pages count from 0: the first four offer Continue, and page 4, the last, offers Set
            // out.
            game.Host.Click(page < 4 ? "Page/Continue" : "Page/Set out");
        }

        game.Host.RunUntil(() => Scenes.ActiveName == SceneNames.EnterCastleMovie, withinSeconds: 5);
        Assert.True(PlayerProfileData.ActiveProfile!.PlayerIntroduction);
    }

    [Fact]
    public void AProfileThatClosedTheStoryIsToldItAgainFromTheStart()
    {
        game.Click("Story/Page", "Page/Continue", "Page/Close");
        Assert.Null(PlayerProfileData.ActiveProfile);

        game.Continue(0);

        Assert.True(game.Village.FirstMissionUI.IsActiveInHierarchy);
        // The story was closed at index 1, so 0 shows that the place was not kept.
        Assert.Equal(0, game.Story.currentPageIndex);
        Assert.False(game.IsInTown);
    }
}
