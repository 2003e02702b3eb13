namespace UIFramework;

/// <summary>Describes a kind of trigger or action to a tool that lists them.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UIEventAttribute(string displayName, Type? requiredComponent = null, bool manualEvent = false)
    : Attribute
{
    public string DisplayName => displayName;

    public Type? RequiredComponent => requiredComponent;

    public bool ManualEvent => manualEvent;
}
