namespace UIFramework;

/// <summary>A press on the control has been released, in the place and manner asked for.</summary>
public sealed class UIEventTriggerPointerUp : UIEventBaseTrigger
{
    public UIMouseLocationId PointerLocation = UIMouseLocationId.Inside;
    public UIMouseMoveStatus MouseMoveRequiredStatus = UIMouseMoveStatus.Either;

    internal bool Accepts(bool isInside, bool hasMoved) =>
        PointerLocation != (isInside ? UIMouseLocationId.Outside : UIMouseLocationId.Inside)
        && MouseMoveRequiredStatus != (hasMoved ? UIMouseMoveStatus.HasNotMoved : UIMouseMoveStatus.HasMoved);
}
