/*
 * Assembles the village's interface on one canvas and wires its parts to the village script, the
 * pad and the touch controller. Build runs once from top to bottom, and the order matters twice
 * over: later sheets lie in front of earlier ones, and some steps use what earlier ones have
 * stored or returned. AddFrame makes the shared sheet, on which AddPopups then puts each service's
 * window. The permanent layers start hidden and are listed for the village script.
 */
namespace Ravenmoor.Content;

/// <summary>Builds all that the village lays over its street: the party, the purse and every service's popup.</summary>
internal static class VillageServices
{
    public static void Build(SceneObject canvas, VillageUIScript village, MenuControllerPad pad, TouchController touch)
    {
        // From back to front. The backdrops shield the corner buttons, but neither the purse nor the party.
        var corner = canvas.AddSheet("Village Buttons", Anchor.TopRight);
        // Stores village.RootPopups, which AddSidePanel uses in the next line, so it has to come
        // first.
        var frame = AddFrame(canvas, village);
        PartyStrip.AddSidePanel(village.RootPopups, village);
        village.UICharacterProfile = ProfilePanel.Build(canvas, village.HideCharacterInfo, hasBackdrop: true).SceneObject;
        var purse = VillageBar.AddPurse(canvas, village);
        var board = PartyStrip.Build(canvas, village, pad);
        village.TooltipUI = HudTooltip.Add(canvas);
        var chat = ChatPanel.Build(canvas);
        // Added before the tips and the message box, so that both can appear over the options.
        var options = AddOptions(canvas, village, pad);
        ServiceTips.Build(canvas, village);
        Notices.AddMessageBox(canvas, village);

        // The corner's sheet was made first, to lie at the back, but its buttons can be added only
        // now that the options and the chat exist.
        VillageBar.AddButtons(corner, village, touch, options, chat);
        // Built late, yet still behind the purse and the party, because the windows take the depth
        // of the frame that they are put on.
        AddPopups(frame, village, pad, touch);
        AddSounds(village);
        // UICharacterParty is set by PartyStrip.Build, so this list cannot be made before it.
        village.VisibleInsideVillageLayers =
            [corner.Hidden(), purse.Hidden(), board.Hidden(), village.UICharacterParty.Hidden()];
    }

    /// <summary>Returns the sheet that all popups lie on.</summary>
    private static SceneObject AddFrame(SceneObject canvas, VillageUIScript village)
    {
        village.RootPopups = canvas.AddContainer("Popups").AsPopup();
        village.RootPopups.AddBackdrop();
        // The backdrop is a sibling of this frame, not a child, and so is the party's side panel:
        // when the frame zooms with the windows on it, they stay as they are.
        village.PopupAnimator = village.RootPopups.AddContainer("Frame").AsPopup(fades: false).Zooming();
        return village.PopupAnimator.AddContainer("Fit").AddSheet("Sheet");
    }

    private static void AddPopups(SceneObject frame, VillageUIScript village, MenuControllerPad pad, TouchController touch)
    {
        QuestBook.Build(frame, village);
        PartyChoice.Build(frame, village, pad, touch);
        AlchemistShop.Build(frame, village, pad, touch);
        MagicianShop.Build(frame, village, pad, touch);
        BlacksmithShop.Build(frame, village, pad, touch);
        CraftShop.Build(frame, village);
        MerchantShop.Build(frame, village);
        TavernRecruits.Build(frame, village, pad, touch);
        HeroServices.Build(frame, village, pad, touch);
        Notices.Build(frame, village);
        AddBag(frame, village, pad);
    }

    private static void AddBag(SceneObject frame, VillageUIScript village, MenuControllerPad pad)
    {
        // The bag does without AddService, as it has no keeper and another size, but it takes the
        // same Rise so as to stand level with the other windows.
        var window = frame.AddPanel("Bag Contents", Surface.Wood).Place(Anchor.Center, 0, -ServiceWindow.Rise, 1280, 790);
        (var bag, village.BagItems, pad.BagArtifactsSelector) = BagPanel.Build(window);
        window.AddRibbon("The Party's Bag").Place(Anchor.Top, 0, -26);
        window.AddCloseButton(village.OnCloseBagInventory);
        // The contents are fetched at each showing and not while building, so the bag reflects
        // what the party has gained or spent in between.
        village.UIBagInventory = window.Hidden().OnShown(bag.UpdateItemsFromCheckpoint);
    }

    private static UIOptionsScript AddOptions(SceneObject canvas, VillageUIScript village, MenuControllerPad pad)
    {
        // The village script and the pad each get references to the same popup. Its black fade is
        // added to the canvas after it, and so covers it.
        var options = pad.OptionsScreen = OptionsPopup.Build(canvas, surrender: null);
        (options.VillageUIRef, options.BlackFade) = (village, canvas.AddBlackFade("Options Fade"));
        (village.UIOptionsScreen, pad.OptionsSelector) = (options.SceneObject, options.OptionsSelector);
        return options;
    }

    private static void AddSounds(VillageUIScript village)
    {
        // The coins get a sound source on a child object of their own, while the sounds below are
        // handed over as bare clips.
        village.TransactionSoundSFX =
            village.SceneObject.AddChild("Coins").Add(new SoundSource { Clip = Assets.Sound("Transaction") });
        village.BuzzerSound = Assets.Sound("Buzzer");
        village.BuyPotionSound = Assets.Sound("BuyPotion");
        village.SpellLearnSound = Assets.Sound("SpellLearn");
        village.EquipArtifactSound = Assets.Sound("Equip");
        village.CraftSound = Assets.Sound("Craft");
        village.LeatherBagSound = Assets.Sound("Bag");
    }
}
