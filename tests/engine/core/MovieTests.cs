/*
 * Plays a four-second movie with one keyed layer and checks that position and alpha glide, stand
 * still during a pause and that the movie ends by itself.
 */
namespace Ravenmoor.Engine.Tests;

public sealed class MovieTests
{
    [Fact]
    public void ALayerGlidesBetweenItsKeysAndHoldsDuringAPause()
    {
        using var host = new HeadlessHost { FrameTime = 0.0625f };
        var screen = new SceneObject();
        var moon = screen.AddChild("moon");
        var picture = moon.Add<Picture>();
        // Values left out of a key default to position 0 and alpha 1. Halfway between the keys, at
        // 2 seconds, that gives X 50 and alpha 0.5.
        moon.Add<MovieLayer>().Keys = [new(1, Alpha: 0), new(3, new Vector2(100, 0))];
        var movie = screen.Add(new MoviePlayer { Length = 4 });
        Assert.False(moon.IsActive);

        movie.Play();
        host.RunFor(2);
        movie.Pause();
        host.RunFor(5);
        Assert.Equal((50f, 0.5f), (moon.Rect.AnchoredPosition.X, picture.RendererAlpha));

        movie.Play();
        // The pause does not count: playing time is 2 + 1.5 = 3.5 of 4 seconds here, and the last
        // half second ends the movie.
        host.RunFor(1.5f);
        Assert.True(movie.IsPlaying);
        host.RunFor(0.5f);
        Assert.False(movie.IsPlaying);
    }
}
