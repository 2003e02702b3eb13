namespace RavenmoorSilverlight;

/// <summary>Names a power in a behaviour's settings, so that the editor can offer a list of them.</summary>
[UIMapObjectScript]
public class DynamicAbilityLoadFromResources
{
    public string? PowerId;
}
