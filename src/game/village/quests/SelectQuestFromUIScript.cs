namespace RavenmoorSilverlight;

/// <summary>Names a map in a list, on disk or built in. Choosing it has no effect.</summary>
public sealed class SelectQuestFromUIScript : Component
{
    public string? FileOnDiskAsset;
    public TextResource? BuiltInAsset;

    public void OnClick() { }
}
