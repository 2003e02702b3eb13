namespace Ravenmoor.Engine;

/// <summary>Marks a reference that its scene or template must assign. The content check verifies that it does.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WiredAttribute : Attribute;

/// <summary>
/// Keeps a field, or every field of the marked type, out of clones: the clone has what its constructor gave it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotClonedAttribute : Attribute;
