/*
 * Checks sprite animations frame by frame, and the effects that hold the event sequence while such
 * sprites play. Sprites are built in code by AddSprite, and FrameOf reads back the texture that
 * the renderer shows. Effects go through PlayEffectEvent, and PlayOut runs the host until the
 * sequence lets go.
 */
namespace Ravenmoor.Game.Tests;

public sealed class SpriteAnimationTests : PresentationFixture
{
    /// <summary>
    /// All ten are plain white, so tests compare them by identity and not by look.
    /// </summary>
    private readonly Texture[] frames = [.. Enumerable.Range(0, 10).Select(_ => Texture.Solid(Color.White))];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HoldsItsLastFrameUnlessItLoops(bool loops)
    {
        var sprite = AddSprite(new SceneObject(), loops: loops);
        Host.RunFor(2);
        Assert.Equal(loops, sprite.IsPlaying);
        Assert.True(sprite.PercentageFinished > 1);
        // A looping sprite shows the frame its own counter names; one that plays once stays on
        // index 9, the last of ten.
        Assert.Same(frames[loops ? (int)sprite.CurrentTexture : 9], FrameOf(sprite));
    }

    [Fact]
    public void EndPoseTakenInAHiddenRoomHoldsWhenTheRoomIsShown()
    {
        var lid = AddSprite(new SceneObject(isActive: false), isManual: true);
        lid.SetLastFrame();
        lid.SceneObject.IsActive = true;
        // Three more frames would expose an animation that restarted when its object became
        // active.
        Host.Step(3);
        Assert.Same(frames[^1], FrameOf(lid));
    }

    [Fact]
    public void EffectReleasesTheSequenceEarlyAndThenDestroysItself()
    {
        var effect = new SceneObject().Add(new SpriteAnimationEffect { PercentageToFillForFinish = 0.5f });
        effect.AnimationScript = AddSprite(effect.SceneObject);
        new PlayEffectEvent(effect.SceneObject, GridCell.Zero, null).Queue();

        // Filled to 0.5, the effect frees the sequence at about 0.5 s, yet lives on until its
        // animation ends at about 1 s.
        Assert.Equal(0.5, PlayOut(), tolerance: 0.1);
        Host.RunUntil(() => effect.IsDestroyed);
        Assert.Equal(1, GameTime.Now, tolerance: 0.1);
    }

    [Fact]
    public void MissingAndEndlessEffectsDoNotHoldTheSequenceForGood()
    {
        new PlayEffectEvent("No such effect", GridCell.Zero).Queue();
        new PlayEffectEvent(new SceneObject().Add<SkullFateEffect>().SceneObject, GridCell.Zero, null).Queue();
        // Getting past this call is the main check: neither the missing effect nor the endless one
        // may block the queue.
        PlayOut();
        Assert.Contains(Host.Lines, line => line.Text.EndsWith("No such effect"));
    }

    [Fact]
    public void ShieldCastAndBrokenInOneCommandFadesWithoutTouchingOtherShields()
    {
        var shield = new SceneObject().Add<CompositeSpriteAnimationEffect>();
        shield.StartEffect = AddSprite(shield.SceneObject.AddChild("Start"));
        shield.LoopEffect = AddSprite(shield.SceneObject.AddChild("Loop", isActive: false), loops: true);
        var shared = shield.LoopEffect.Require<MeshRenderer>().SharedMaterial!;

        // The pause keeps the cast waiting, so the fade is created and queued before the shield
        // has been shown.
        new PauseTimeEvent(0.1f).Queue();
        var cast = new PlayEffectEvent(shield.SceneObject, GridCell.Zero, null).Queue();
        new FadeOutGameObjectEvent(cast, instant: false).Queue();
        PlayOut();
        Assert.True(shield.IsDestroyed);
        // The fade must change this shield's own material. An alpha below 1 here would dim
        // whatever else uses the shared one.
        Assert.Equal(1, shared.Alpha);
    }

    private static Texture? FrameOf(SpriteAnimationScript sprite) => sprite.Require<MeshRenderer>().Material.Texture;

    private SpriteAnimationScript AddSprite(SceneObject host, bool loops = false, bool isManual = false)
    {
        host.Add<MeshRenderer>().SharedMaterial = new Material();
        return host.Add(new SpriteAnimationScript { Textures = frames, Loop = loops, ManualPlay = isManual });
    }
}
