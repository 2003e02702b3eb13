namespace RavenmoorSilverlight;

/// <summary>
/// Marks a behaviour, a record used in its arrays, or one of their members as editable in the adventure editor and
/// saved with the map. A member counts only when its own class is marked too.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property, Inherited = false)]
public sealed class UIMapObjectScriptAttribute(string displayName = "", string description = "") : Attribute
{
    /// <summary>The inspector's label. When it is empty the member's own name is shown.</summary>
    public string DisplayName { get; } = displayName;

    public string Description { get; } = description;
}
