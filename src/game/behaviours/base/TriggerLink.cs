namespace RavenmoorSilverlight;

/// <summary>An entry in a behaviour's list of map objects to fire.</summary>
public abstract class TriggerLink
{
    /// <summary>The name of the object; an empty one is skipped.</summary>
    [UIMapObjectScript, SelectObject] public string? MapObject;
}
