/*
 * Builds the forge window, where the village script shows one artifact at a time. Build puts the
 * icon, the two arrows and the price on the anvil picture and stores them in the village script,
 * whose methods answer the clicks. The icon's tooltip script also holds the artifact on show: the
 * info card reads its title and text from that script's CustomPrefab.
 */
using static Ravenmoor.Content.ServiceWindow;

namespace Ravenmoor.Content;

/// <summary>The artifacts that are yet to be made, one at a time on the smith's anvil.</summary>
internal static class CraftShop
{
    private const float IconSize = 170;

    public static void Build(SceneObject frame, VillageUIScript village)
    {
        var window = frame.AddService("Forge", "The Forge", village.OnCloseCraftArtifacts, "Blacksmith");
        var forge = window.AddImage("Anvil", "Services/Forge").Place(Anchor.TopLeft, Left + 4, Top + 4, 470, 480);
        forge.AddImage("Frame", Surface.Frame).Fill(-6);
        // This has to come before the card, whose two callbacks read the artifact from it.
        var shown = AddShownArtifact(forge, village);
        // The arrows share the icon's height and stand 170 to either side. The icon reaches 85
        // from its middle and an arrow 42 from its own, so 43 stays free between them.
        village.UIBlacksmithCraftArrowLeft = AddArrow(forge, "Previous", Glyphs.Left, -170, village.BlacksmithCraftShowPreviousItem);
        village.UIBlacksmithCraftArrowRight = AddArrow(forge, "Next", Glyphs.Right, 170, village.BlacksmithCraftShowNextItem);
        // The price starts at 0, and only its text, the first child, is kept for the village
        // script to change.
        village.UIBlacksmithCraftGoldText = forge.AddImage("Tag", Surface.Plate).Place(Anchor.Bottom, 0, 18, 200, 62)
            .AddPrice(0, Theme.Title).Place(Anchor.Left, 22).Children[0];

        var card = window.AddInfoCard(Left + 496, Top, InnerWidth - 496, 488);
        // With no artifact set, CustomPrefab is null and both title and text fall back to blank.
        card.Title.Showing(() => shown.CustomPrefab?.Require<MagicPower>().DisplayName ?? "");
        card.Text.Showing(() => shown.CustomPrefab?.Require<MagicPower>().GetFullDescription() ?? "");

        village.UIBlacksmithCraftBottomText = window.AddLabel("Progress", "", Theme.Aside with { Size = 29 })
            .Place(Anchor.TopLeft, Left, 584, InnerWidth, 56);
        village.UIBlacksmithCraftSellTextButton = window.AddAction("Craft", village.CraftShownArtifact);
        window.AddQuietButton("To the armoury").Place(Anchor.BottomLeft, Left, Margin, 300, 72)
            .OnClick(Callback.ToRoutine(village.SwitchFromBlacksmithCraftToEquipment));
        village.UICraftArtifacts = window;
    }

    private static ShowTooltipOverScript AddShownArtifact(SceneObject forge, VillageUIScript village)
    {
        var icon = village.UIBlacksmithCraftSellIcon =
            forge.AddPlainImage("Artifact").Place(Anchor.Center, 0, -86, IconSize, IconSize).Hittable();
        icon.AddPlainImage("Frame", Surface.Frame).Fill(-6);
        // The tooltip's offset is the icon's size plus a gap, multiplied by the theme's scale here
        // because it is not laid out through Place.
        return icon.Add(new ShowTooltipOverScript
        {
            VillageUIRef = village,
            TooltipForDrag = village.TooltipUI,
            TooltipDirection = UIShopTooltipScript.ArrowDirectionId.Top,
            TooltipOffsetY = (IconSize + HudTooltip.Distance) * forge.Root.ThemeScale,
        });
    }

    private static SceneObject AddArrow(SceneObject forge, string name, string glyph, float x, Action onClick) =>
        forge.AddImage(name, glyph).Place(Anchor.Center, x, -86, 84, 84).AsButton(onClick)
            .Add<GrayscaleImageScript>().SceneObject;
}
