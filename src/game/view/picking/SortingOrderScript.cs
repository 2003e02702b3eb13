namespace RavenmoorSilverlight;

/// <summary>Holds the sorting order of an interface element, and remembers where the element started.</summary>
public sealed class SortingOrderScript : Component
{
    public int SortId;
    public float X;
    public float Y;

    public void SetOrderId()
    {
        foreach (var renderer in SceneObject.GetAll<Renderer>())
            renderer.SortingOrder = SortId;
    }

    protected override void OnCreated() => (X, Y) = (SceneObject.Rect.Bounds.X, SceneObject.Rect.Bounds.Y);
}
