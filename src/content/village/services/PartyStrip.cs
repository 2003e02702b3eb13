namespace Ravenmoor.Content;

/// <summary>The party's portraits along the bottom edge, or down the left one beside a shop on a narrow screen.</summary>
internal static class PartyStrip
{
    private const int Slots = 6;
    private const float SlotSize = 128;

    /// <summary>From the screen's edge to the portraits' middles.</summary>
    private const float Inset = 90;

    private const float BubbleWidth = 520;

    /// <summary>From the top of a portrait to the bottom of its speech bubble, whose tail points into the portrait.</summary>
    private const float BubbleRise = 12;

    /// <summary>Returns what lies beneath the portraits.</summary>
    public static SceneObject Build(SceneObject canvas, VillageUIScript village, MenuControllerPad pad)
    {
        var sheet = canvas.AddSheet("Party Board", Anchor.Bottom);
        pad.PartySelectBackground = sheet.AddImage("Choosing", Surface.Selection)
            .Place(Anchor.Center, 0, -Inset, 920, 180).AsPopup();
        var board = sheet.AddPlainImage("Board", Surface.Plate).Place(Anchor.Center, 0, -Inset).Hidden();

        village.UICharacterParty = canvas.AddSheet("Party", Anchor.Bottom);
        var rail = village.UICharacterParty.AddContainer("Heroes").Place(Anchor.Center, 0, -Inset);
        rail.Add(new PartyRail { Board = board });
        village.UICharacterPartyCharacters = [.. Enumerable.Range(0, Slots).Select(index => AddHero(rail, index, village))];
        village.SelectPartyCharacter = village.UICharacterPartyCharacters[0];
        return sheet;
    }

    public static void AddSidePanel(SceneObject popups, VillageUIScript village)
    {
        var panel = village.IPadParty = popups.AddSheet("Side Party", Anchor.Left);
        var board = panel.AddPlainImage("Board", Surface.Plate).Place(Anchor.Center, Inset).Hidden();

        // The heroes are moved to the third child.
        panel.AddChild("Spacer");
        panel.AddContainer("Heroes").Place(Anchor.Center, Inset).Add(new PartyRail { Board = board, IsUpright = true });
    }

    private static SceneObject AddHero(SceneObject rail, int index, VillageUIScript village)
    {
        var slot = rail.AddPlainImage($"Hero {index + 1}", "UI/Slot").Sized(SlotSize).Responsive();
        var portrait = slot.AddDragIcon(UIDragAndDropType.DisabledDrag, village).SceneObject.Fill(4);
        slot.AddPlainImage("Frame", Surface.Frame).Fill();
        var skull = slot.AddPlainImage("Dead", Glyphs.Skull).Place(Anchor.BottomRight, 6, 6, 56, 56);
        var glow = slot.AddPlainImage("Glow", Surface.Selection).Fill(-12);
        // Wide enough that every reply fits on one line, and low enough that it stays clear of the buttons along the
        // bottom of a shop's window: the bubble catches no clicks, so what it covered would be pressed unseen.
        var bubble = slot.AddBubble("Speech", width: BubbleWidth).Place(Anchor.TopLeft, -14, -BubbleRise)
            .Pivoted(Anchor.BottomLeft);
        bubble.Children[1].Place(Anchor.BottomLeft, 78).Pivoted(Anchor.Center);
        slot.Add(new UIMyPartyCharacterSlot
        {
            SlotIndex = index,
            VillageUIRef = village,
            Icon = portrait.Require<Picture>(),
            DeadIcon = skull.Hidden().Require<Picture>(),
            Glow = glow.Hidden().Add<AlphaPulseLoopScript>(),
            Chatbox = bubble.Hidden(),
            ChatText = bubble.Children[0].Require<Label>(),
            TextTyper = slot.Add<TextTyperScript>(),
        });
        return slot.Hidden();
    }
}
