namespace UIFramework;

/// <summary>Opens an address in the browser.</summary>
public sealed class UIEventActionOpenLink : UIEventBaseAction
{
    public string Url = "https://example.com";

    public override void Raise(UIEventArgs eventArgs) => Application.OpenAddress(Url);
}
