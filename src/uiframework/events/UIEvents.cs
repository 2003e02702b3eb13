namespace UIFramework;

/// <summary>
/// Raises a control's triggers, and decides for each state whether the pointer can reach the control and all that
/// lies within it.
/// </summary>
public class UIEvents : UIStateOwner<UIEventsState>, IHitFilter
{
    /// <summary>The most pixels between a press and its release that still count as not having moved.</summary>
    public const float DeadZoneDistance = 2;

    public bool CreationOrderId;
    public Vector2 PositionAtMouseDown;

    /// <summary>While set, a drag moves the control along <see cref="Axis"/>.</summary>
    public bool IsMovingControlAround;

    public UIDragAxisId Axis;
    public LayoutRect? MoveBoundingRegion;

    /// <summary>The triggers of a kind that are live in the active state.</summary>
    public List<TTrigger> CreateEvents<TTrigger>()
        where TTrigger : UIEventBaseTrigger =>
        SceneObject.GetAll<TTrigger>().FindAll(trigger => trigger.IsInTriggerState());

    /// <summary>Raises the triggers that are live now, even if one of them switches the state.</summary>
    public void RaiseActions<TTrigger>(UIEventArgs eventArgs)
        where TTrigger : UIEventBaseTrigger
    {
        foreach (var trigger in CreateEvents<TTrigger>())
            trigger.RaiseActions(eventArgs);
    }

    public bool AcceptsHit(Vector2 screenPoint, Camera? camera) => ActiveStateIfAny switch
    {
        { HitTest.Value: UIHitTestType.No } => false,
        { HitAlphaTest.Value: true } state =>
            IsAlphaHitTestSuccesfull(screenPoint, camera, state.HitMinimumAlpha.Value),
        _ => true,
    };

    public bool IsAlphaHitTestSuccesfull(Vector2 screenPoint, Camera? camera, float alphaRef) =>
        AlphaSampling.IsSolidAt(SceneObject, screenPoint, camera, alphaRef);

    protected override void OnReset()
    {
        base.OnReset();
        SceneObject.DestroyAll<UIEventBaseAction>();
        SceneObject.DestroyAll<UIEventBaseTrigger>();
    }
}
