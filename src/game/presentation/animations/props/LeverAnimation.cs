/*
 * Finishes each request inside Play, so the sequence never waits for the lever. For Switch, the
 * sprites of the visible facing and the sound have been started by then and run on alone.
 */
namespace RavenmoorSilverlight;

/// <summary>A lever that swings over while the sequence goes on.</summary>
public sealed class LeverAnimation : MapObjectAnimationBase
{
    public SoundClip? SwitchSound;
    public SpriteAnimationScript[] SpriteAnimations = [];

    public override void Play(MapObjectAnimationId id)
    {
        base.Play(id);
        if (id == MapObjectAnimationId.Switch)
        {
            SpriteAnimations.PlayActive();
            PlaySound(SwitchSound);
        }

        Finish();
    }

    public override void UpdateAnimation()
    {
        if (AnimId != MapObjectAnimationId.Switch || SpriteAnimations.HavePlayed())
            Finish();
    }
}
