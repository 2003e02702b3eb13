namespace UIFramework;

/// <summary>Where a state variable takes its value from.</summary>
public enum UIDataBindId
{
    /// <summary>It has a value of its own.</summary>
    None,

    /// <summary>It follows another variable.</summary>
    Variable,

    /// <summary>It follows a style asset.</summary>
    Resource,
}
