namespace UIFramework;

/// <summary>The record that makes the switch between two states of a control a timed one.</summary>
public sealed class UIStateTransition : UIVariableHolder
{
    private const float DefaultLength = 0.2f;

    public UIMasterState From = null!;
    public UIMasterState To = null!;

    /// <summary>How long the tween takes, in seconds.</summary>
    public UIStateFloat Length => Variable(ref field, DefaultLength);

    /// <summary>How long the end values are held after the tween, before the transition completes.</summary>
    public UIStateFloat Delay => Variable(ref field, 0f);

    public UIStateEnumeration TransitionStyle => Choice(ref field, UITransitionTypeId.SineEaseOut);

    public override void CreateStateVariables() => _ = (Length, TransitionStyle, Delay);

    /// <summary>Destroys the record together with its variables.</summary>
    public void RemoveComponent()
    {
        SceneObject.DestroyAll<UIStateVariableBase>(variable => variable.ManagedBy == this);
        DestroyNow();
    }
}
