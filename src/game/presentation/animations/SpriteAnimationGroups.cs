namespace RavenmoorSilverlight;

/// <summary>An object has one sprite animation per facing, and only the visible facing's is active.</summary>
internal static class SpriteAnimationGroups
{
    public static void PlayActive(this SpriteAnimationScript[] animations)
    {
        foreach (var animation in animations.Where(IsActive))
            animation.Play();
    }

    public static void ShowLastFrames(this SpriteAnimationScript[] animations)
    {
        foreach (var animation in animations)
            animation.SetLastFrame();
    }

    /// <summary>Whether an active one has played through, or there is none to wait for.</summary>
    public static bool HavePlayed(this SpriteAnimationScript[] animations) =>
        !animations.Any(IsActive) || animations.Where(IsActive).Any(animation => animation.PercentageFinished >= 1);

    private static bool IsActive(SpriteAnimationScript animation) => animation.SceneObject.IsActiveInHierarchy;
}
