namespace UIFramework;

/// <summary>Stops drags from moving the control.</summary>
public sealed class UIEventActionStopMovingControlOnScreen : UIEventBaseAction
{
    public override void Raise(UIEventArgs eventArgs) => Require<UIEvents>().IsMovingControlAround = false;
}
