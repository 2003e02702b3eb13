namespace RavenmoorSilverlight;

/// <summary>An icon that can be dragged onto a slot.</summary>
public sealed class UIDragIconScript : Component
{
    public UIDragAndDropType DragId;
    public SceneObject? PrefabRef;
    public bool IsDragEnabled = true;
    public SceneObject? XboxTooltipTitle;
    public SceneObject? XboxTooltipDescription;
}
