namespace RavenmoorSilverlight;

/// <summary>Stands two views one step apart, to compare the two ends of a walk clip.</summary>
public sealed class TestWalkPositionsScript : Component
{
    [Wired] public SceneObject First = null!;
    [Wired] public SceneObject Second = null!;

    protected override void OnStart()
    {
        Helpers.SetObjectPosition(0, 0, 0, First);
        Helpers.SetObjectPosition(1, 0, 0, Second);
    }
}
