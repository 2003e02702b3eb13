/*
 * Arms the UIEvents on the same object, which must exist; later drags then read the axis and
 * bounds set here.
 */
namespace UIFramework;

/// <summary>Lets drags move the control from now on.</summary>
public sealed class UIEventActionStartMovingControlOnScreen : UIEventBaseAction
{
    /// <summary>
    /// Null leaves the movement unconfined.
    /// </summary>
    public LayoutRect? ConfinedBounds;
    public UIDragAxisId Axis;

    public override void Raise(UIEventArgs eventArgs)
    {
        var events = Require<UIEvents>();
        (events.IsMovingControlAround, events.Axis, events.MoveBoundingRegion) = (true, Axis, ConfinedBounds);
    }
}
