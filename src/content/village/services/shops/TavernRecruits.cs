/*
 * Builds the recruiting window: a line of text on top, a row of hero cards, an info card and the
 * seat that heroes are dragged to. Build turns each name in Heroes into a card through AddCard,
 * which loads the hero's template and ties its picture, name and click to it. The cards and the
 * window go to the village script, and the selection frame, sized to a card, goes to the pad.
 */
using static Ravenmoor.Content.ServiceWindow;

namespace Ravenmoor.Content;

/// <summary>The four heroes who wait in the tavern, and the seat at the party's table to drag one to.</summary>
internal static class TavernRecruits
{
    private const float CardWidth = 214;
    private const float CardHeight = 264;

    /// <summary>
    /// A hero's position here is also the index passed to UnlockTavernHero, so a new order changes
    /// what each index means to the touch controller.
    /// </summary>
    public static readonly string[] Heroes = ["HealerKnight", "DarkMonk", "ArcherHero", "WizardHero"];

    public static void Build(SceneObject frame, VillageUIScript village, MenuControllerPad pad, TouchController touch)
    {
        var window = frame.AddService("Recruits", "The Crooked Raven", village.OnCloseTavernHeroes, "Innkeeper");
        village.UnlockHeroText = window.AddPanel("Outlook", Surface.Plate).Place(Anchor.TopLeft, Left, Top, InnerWidth, 96)
            .AddLabel("Text", "", Theme.Light).Fill(24, 8, 24, 8);
        var card = window.AddInfoCard(Left, 476, 584, 248);
        var row = window.AddContainer("Cards").Place(Anchor.TopLeft, Left, 196, InnerWidth, CardHeight);
        village.UITavernHeroSlots = Array.ConvertAll(Heroes, hero => AddCard(row, hero, village, touch, card));

        var seat = window.AddPanel("Seat", Surface.Inset).Place(Anchor.TopRight, Margin, 476, 300, 162);
        seat.AddIcon("Plus", Glyphs.Plus).Place(Anchor.Top, 0, 16);
        seat.AddLabel("Hint", "Drag a hero here to have them join.", Theme.Aside).Fill(20, 64, 20, 12);
        // The script makes the seat a drop target; its highlight factor of 1.03 would bring the
        // width of 300 to 309.
        seat.Add(new UIDropIconScript { VillageUIRef = village, EnableHighlight = true, HighlightScaleFactor = 1.03f });
        window.AddAction("Recruit", village.OnBeginTalkToTavernRecruit_Selected)
            .Add(new LiveState { IsUsable = village.CanRecruitSelectedHero });
        (village.UITavernHeroes, pad.TavernSelector) = (window, window.AddSelectionFrame(CardWidth, CardHeight));
    }

    private static SceneObject AddCard(SceneObject row, string name, VillageUIScript village, TouchController touch, InfoCard info)
    {
        // The index is the number of cards already in the row, read before this one is added: 0
        // for the first, 3 for the last. The row must therefore hold only cards.
        var (index, hero) = (row.Children.Count, Items.Template(ResourcePaths.Characters + name));
        // The free width is split into Heroes.Length - 1 steps, so the first card touches the left
        // edge and the last the right. This needs at least two heroes: with one, the position
        // would be 0 / 0.
        var card = row.AddImage(name, "Services/Niche")
            .Place(Anchor.Left, index * (InnerWidth - CardWidth) / (Heroes.Length - 1), 0, CardWidth, CardHeight)
            .Responsive()
            .OnClick(Callback.To(touch.UnlockTavernHero, index));

        var icon = card.AddDragIcon(UIDragAndDropType.DragHeroToUnlockToMyParty, village, info);
        icon.SceneObject.Place(Anchor.Bottom, 0, 28, 196, 220);
        (icon.PrefabRef, icon.Require<Picture>().Sprite) = (hero, hero.Require<WorldObjectScript>().FullAvatarSprite);

        var plate = card.AddImage("Name", Surface.Plate).Dock(Anchor.Bottom, 44, 0, 6);
        // The plate names the hero as the info card does; the title is how the hero is called in speech.
        var id = hero.Require<WorldObjectScript>().Id;
        // A missing name becomes blank, so the label and the callback below never get null.
        var displayName = hero.Require<MapObjectDataScript>().DisplayName ?? "";
        // The label shows the name until the hero with this id is unlocked, and "In your party"
        // from then on.
        var words = plate.AddLabel("Text", displayName, Theme.LightSmall).Fill(10, 2, 10, 2)
            .Showing(() => village.IsHeroUnlocked(id) ? "In your party" : displayName);

        // Only the name dims on a card that is not offered: a half-clear plate would read as a plain grey box.
        return card.Add(new UITavernHeroScript
        {
            VillageUIRef = village,
            HeroPrefab = hero,
            Icon = icon.SceneObject,
            ButtonToBuy = words,
        }).SceneObject;
    }
}
