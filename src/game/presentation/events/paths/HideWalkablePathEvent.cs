namespace RavenmoorSilverlight;

/// <summary>Takes the outline of the walkable area away.</summary>
public sealed class HideWalkablePathEvent : PresentationEvent
{
    public override void Start()
    {
        HideIndicators();
        End();
    }

    internal static void HideIndicators()
    {
        foreach (var indicator in DungeonInput.WalkableFloorIndicator)
            indicator.IsActive = false;
    }
}
