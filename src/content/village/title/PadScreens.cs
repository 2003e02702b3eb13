namespace Ravenmoor.Content;

/// <summary>
/// What the pad's navigation expects to find, though nothing shows it: its hints and the console's notices.
/// </summary>
internal static class PadScreens
{
    public static void Build(MenuControllerPad pad)
    {
        pad.RootHelperButtons = pad.SceneObject.AddChild("Button Hints", isActive: false);
        pad.ProfileHelperButtons = pad.RootHelperButtons.AddChild("Profiles");
        pad.ProfileHelperButtons.AddChild("Delete");

        var notices = new SceneObject("Console Notices");
        notices.Add(new XboxManager
        {
            RootUI = notices,
            NoControllerUI = notices.AddChild("No Controller", isActive: false),
            NoUserUI = notices.AddChild("No User", isActive: false),
        });
    }
}
