namespace UIFramework;

/// <summary>Raises a control's triggers of one kind, whatever state that control is in.</summary>
public sealed class UIEventActionTriggerEvent : UIEventBaseAction
{
    /// <summary>The name of a trigger class, with or without its namespace.</summary>
    public string? TriggerType;

    public UIEvents? TriggerObject;

    public override void Raise(UIEventArgs eventArgs)
    {
        if (string.IsNullOrEmpty(TriggerType))
            Log.Info("@UIEventActionTriggerEvent: TriggerType is null");
        else if (!TriggerObject.Exists())
            Log.Info("@UIEventActionTriggerEvent: TriggerObject is null");
        else
            TriggerObject.SceneObject.GetAll<UIEventBaseTrigger>().FindAll(IsNamed).ForEach(Fire);
    }

    private static void Fire(UIEventBaseTrigger trigger) => trigger.RaiseActions(UIEventArgs.None);

    private bool IsNamed(UIEventBaseTrigger trigger) =>
        TriggerType == trigger.GetType().Name || TriggerType == trigger.GetType().FullName;
}
