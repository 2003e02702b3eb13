namespace RavenmoorSilverlight;

/// <summary>
/// Marks a text that stands for the object's room connection, whose other end is picked with the pointer.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = false)]
public sealed class SelectObjectAndAreaAttribute : Attribute;
