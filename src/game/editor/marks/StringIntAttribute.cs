namespace RavenmoorSilverlight;

/// <summary>Marks an integer whose input in the editor takes at most two characters.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = false)]
public sealed class StringIntAttribute : Attribute;
