namespace RavenmoorSilverlight;

/// <summary>
/// Marks a text that names another map object, which the editor lets the author pick with the pointer.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = false)]
public sealed class SelectObjectAttribute : Attribute;
