namespace Ravenmoor.Content;

/// <summary>Passes the wheel, which a control would swallow, on to the scrolling list round it.</summary>
internal sealed class WheelRelay : Component, IScrollListener
{
    public void OnScrolled(PointerEvent pointer) =>
        SceneObject.Parent?.GetInAncestors<ScrollView>()?.OnScrolled(pointer);
}
