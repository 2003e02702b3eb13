/*
 * Open starts the sprite animations and the sound, which play on by themselves after the request
 * has finished.
 */
namespace RavenmoorSilverlight;

/// <summary>A piece of wall that grinds open while the sequence goes on.</summary>
public sealed class SecretDoorAnimation : MapObjectAnimationBase
{
    public SpriteAnimationScript[] SpriteAnimations = [];
    public SoundClip? Sound;

    public override void Play(MapObjectAnimationId id)
    {
        base.Play(id);
        if (id != MapObjectAnimationId.Open)
            return;

        Array.ForEach(SpriteAnimations, animation => animation.Play());
        PlaySound(Sound);
    }

    public override void PlaySilent(MapObjectAnimationId id)
    {
        base.PlaySilent(id);
        if (id == MapObjectAnimationId.Open)
            SpriteAnimations.ShowLastFrames();
        Finish();
    }

    public override void UpdateAnimation()
    {
        // Open finishes on its first update, without waiting for the wall, and so do other
        // requests. Only Detect and Attack wait for the sprites.
        if (AnimId is not (MapObjectAnimationId.Detect or MapObjectAnimationId.Attack) || SpriteAnimations.HavePlayed())
            Finish();
    }
}
