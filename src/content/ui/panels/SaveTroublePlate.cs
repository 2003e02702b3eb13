namespace Ravenmoor.Content;

/// <summary>
/// The plate that says that progress or options are not being kept. It stands over every screen, below the gold and
/// the pots of the village and the dungeon, where no button lies.
/// </summary>
internal static class SaveTroublePlate
{
    private const float Width = 640;
    private const float TitleHeight = 44;
    private const float Padding = 16;

    /// <summary>In front of every other canvas.</summary>
    private const int SortOrder = 100;

    public static void Register() => ResourceLibrary.RegisterTemplate(SaveTroubleNotice.TemplatePath, root =>
    {
        var size = new Vector2(Theme.HudHeight * 16 / 9, Theme.HudHeight);
        root.ScaledFor(Theme.HudHeight).Add(new Canvas { ReferenceResolution = size, SortOrder = SortOrder });
        root.Rect.Size = size;
        var notice = root.Add<SaveTroubleNotice>();

        var plate = notice.Plate = root.AddPlainImage("Plate", "UI/Tooltip").Place(Anchor.TopLeft, 24, 120, Width, 100);
        var text = notice.Text = plate.AddPlainLabel("Text", "", Theme.LightSmall with { Size = 27 }, Anchor.Top)
            .Place(Anchor.Top, 0, TitleHeight + Padding / 2, Width - 2 * Padding, 0);
        text.Require<Label>().MinimumFontSize = null;
        notice.Title = text.AddPlainLabel("Title", "", Theme.Number).Dock(Anchor.Top, TitleHeight, -TitleHeight);
        plate.Add(new PlateFitter { Text = text.Rect, Padding = Padding });
        plate.Hidden();
    });
}
