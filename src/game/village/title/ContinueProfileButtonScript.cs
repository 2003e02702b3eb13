namespace RavenmoorSilverlight;

/// <summary>A button that continues a slot's profile.</summary>
public sealed class ContinueProfileButtonScript : Component
{
    [Wired] public PlayProfileScript ProfileScript = null!;

    public void OnClick() => ProfileScript.PlayProfile();
}
