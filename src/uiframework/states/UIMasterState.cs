namespace UIFramework;

/// <summary>One named state of a control, as an object that transitions, triggers and actions can refer to.</summary>
public sealed class UIMasterState : Component, IHideableComponent
{
    public string StateName = "";
    public uint UniqueId;
    public bool IsDefault;
}
