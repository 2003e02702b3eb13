namespace RavenmoorSilverlight;

/// <summary>
/// Marks a behaviour, a record used in its arrays, or one of their members as editable in the adventure editor and
/// saved with the map. A member counts only when its own class is marked too.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property, Inherited = false)]
public sealed class UIMapObjectScriptAttribute : Attribute
{
    public UIMapObjectScriptAttribute()
        : this("", "")
    {
    }

    public UIMapObjectScriptAttribute(string displayName)
        : this(displayName, "")
    {
    }

    public UIMapObjectScriptAttribute(string displayName, string description) =>
        (DisplayName, Description) = (displayName, description);

    /// <summary>The inspector's label. When it is empty the member's own name is shown.</summary>
    public string DisplayName { get; }

    /// <summary>Shown nowhere; it tells the map's author what the behaviour is for.</summary>
    public string Description { get; }
}
