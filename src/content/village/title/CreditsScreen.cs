/*
 * Builds the credits popup from a table of roles and names, lets Escape close it and hands its
 * root to the pad.
 */
namespace Ravenmoor.Content;

/// <summary>Who made the game, and what it stands on.</summary>
internal static class CreditsScreen
{
    private static readonly (string Role, string Names)[] Entries =
    [
        ("Design, code, pictures, sound and story", "The Ravenmoor team"),
        ("Built with", ".NET, SDL, Silk.NET, SkiaSharp, StbImageSharp and YamlDotNet"),
        ("With thanks", "To everyone who opened one more door"),
    ];

    public static void Build(SceneObject canvas, MenuControllerPad pad)
    {
        var (root, window) = canvas.AddPopup("Credits", "Credits", 1500, 1120);
        root.Add<CloseOnEscape>();
        window.AddPlainImage("Logo", "Title/Logo").Place(Anchor.Top, 0, 90).Scaled(0.85f);
        for (var index = 0; index < Entries.Length; index++)
        {
            var (role, names) = Entries[index];
            // The entries start at 440, 640 and 840, each with its names 70 lower. A fourth at
            // 1040 would run past the window's height of 1120.
            var top = 440 + index * 200;
            window.AddLabel("Role", role, Theme.Heading).Dock(Anchor.Top, 70, top, 90);
            window.AddLabel("Names", names).Dock(Anchor.Top, 70, top + 70, 90);
        }
        pad.CreditsScreen = root;
    }
}
