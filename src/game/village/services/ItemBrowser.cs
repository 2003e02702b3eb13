namespace RavenmoorSilverlight;

/// <summary>The two arrows with which a popup leafs through items one at a time.</summary>
internal static class ItemBrowser
{
    public const int NoItem = -1;

    /// <summary>Takes a step, switches off an arrow that would lead nowhere, and returns the new index.</summary>
    public static int Step(int index, int step, int count, SceneObject? leftArrow, SceneObject? rightArrow)
    {
        index = count == 0 ? NoItem : Math.Clamp(index + step, 0, count - 1);
        Offer(leftArrow, index > 0);
        Offer(rightArrow, index + 1 < count);
        return index;
    }

    private static void Offer(SceneObject? arrow, bool isAvailable)
    {
        arrow?.Require<UIInteractiveEvents>().IsEnabled = isAvailable;
        arrow?.Require<GrayscaleImageScript>().SetAvailable(isAvailable);
    }
}
