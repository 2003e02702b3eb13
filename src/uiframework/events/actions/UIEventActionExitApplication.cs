/*
 * Ends the application when raised, whatever arguments the trigger passes.
 */
namespace UIFramework;

/// <summary>Quits the game.</summary>
public sealed class UIEventActionExitApplication : UIEventBaseAction
{
    public override void Raise(UIEventArgs eventArgs) => Application.Quit();
}
