namespace UIFramework;

/// <summary>A placeholder that does nothing.</summary>
public sealed class UIEventActionEmpty : UIEventBaseAction
{
    public override void Raise(UIEventArgs eventArgs) { }
}
