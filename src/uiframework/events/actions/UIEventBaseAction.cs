namespace UIFramework;

/// <summary>One thing that a trigger does when it fires.</summary>
public abstract class UIEventBaseAction : Component, IHideableComponent
{
    public UIEventBaseTrigger? TriggerOwner;

    public abstract void Raise(UIEventArgs eventArgs);
}
