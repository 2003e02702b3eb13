/*
 * Builds the window for learning powers: a grid of lesson slots, an info card and a plate with the
 * draggable magic pot. Build makes a fixed number of slots up front, and each carries the pictures
 * for a power and for a skill, so that its UILearnPowerOrSkillSlot can present either. The pot's
 * icon and count go to the village script, the button's text to the touch controller and the
 * selection frame to the pad.
 */
using static Ravenmoor.Content.ServiceWindow;

namespace Ravenmoor.Content;

/// <summary>The powers that the selected hero can learn, and the magic pot that pays for them.</summary>
internal static class MagicianShop
{
    /// <summary>
    /// Thirteen slots in four columns fill three rows and the first cell of a fourth. The pot's
    /// plate stands in the rest of that row, so a fourteenth slot would collide with it.
    /// </summary>
    private const int LongestLearnList = 13;
    private const int Columns = 4;
    private const int Levels = 3;
    private const float SlotSize = 108;
    private const float PitchX = 120;
    private const float PitchY = 160;
    private const float CardWidth = 414;

    public static void Build(SceneObject frame, VillageUIScript village, MenuControllerPad pad, TouchController touch)
    {
        var window = frame.AddService("Powers", "Powers and Skills", village.OnCloseMagicianPowers, "Magician");
        var card = window.AddInfoCard(Width - Margin - CardWidth, Top, CardWidth, InnerHeight - 88);
        var grid = window.AddContainer("Lessons").Fill(Left, Top + 8, 0, 0);
        village.UIPowerSkillSlots = [.. Enumerable.Range(0, LongestLearnList).Select(_ => AddLesson(grid, village, card))];
        AddPot(window, village);
        touch.MagicianButtonText =
            window.AddAction("Learn", village.OnBeginTalkToMagicianPowers_UpgradeSelected, CardWidth)
                .Add(new LiveState { IsUsable = village.HasMagicPots }).SceneObject.Children[0];
        (village.UIMagicianPowers, pad.MagicianSelector) = (window, window.AddSelectionFrame(SlotSize, SlotSize));
    }

    private static SceneObject AddLesson(SceneObject grid, VillageUIScript village, InfoCard card)
    {
        // The count is read before the slot is added, so the first one is named "Lesson 1". The
        // grid must hold nothing but lessons for the numbers to be right.
        var slot = grid.AddHitArea($"Lesson {grid.Children.Count + 1}").InGrid(Columns, PitchX, PitchY, SlotSize);
        // This makes the lesson a target for the dragged pot.
        slot.Add(new UIDropIconScript { VillageUIRef = village, EnableHighlight = true });
        // The initializer adds the pictures in the order written: each socket before its icon, and
        // the lock after both pairs.
        return slot.Add(new UILearnPowerOrSkillSlot
        {
            VillageUIRef = village,
            PowerBackground = slot.AddPlainImage("Power Socket", "UI/Slot").Fill(),
            PowertIcon = slot.AddPlainImage("Power").Fill(Theme.SlotBorder),
            SkillBackground = slot.AddPlainImage("Skill Socket", Surface.Plate).Fill(),
            SkillIcon = slot.AddPlainImage("Skill").Fill(Theme.SlotBorder),
            LockedSlot = slot.AddPlainImage("Lock", Glyphs.Lock).Fill(24).Hidden(),
            MagicPotsLayout = AddPips(slot),
            TooltipHeader = card.Title,
            TooltipDescription = card.Text,
            TooltipForDrag = village.TooltipUI,
        }).SceneObject;
    }

    private static SceneObject AddPips(SceneObject slot)
    {
        const float size = 30;
        // The tray hangs below the slot: 38 high and lowered by 42, it leaves a gap of 4. It fits
        // in the 160 - 108 = 52 between two rows.
        var tray = slot.AddPlainImage("Tray", Surface.Inset).Place(Anchor.Bottom, 0, -size - 12, SlotSize, size + 8);
        // The pips get a container of their own, so that its children are the levels and nothing
        // else. They stand at 30, 0 and -30, which is centred only for three levels.
        var pips = tray.AddContainer("Levels");

        // They light up from the last one, which therefore stands on the left.
        for (var i = 0; i < Levels; i++)
            pips.AddPlainImage("Pip", Glyphs.MagicPot).Place(Anchor.Center, (1 - i) * size, 0, size, size);
        return pips;
    }

    private static void AddPot(SceneObject window, VillageUIScript village)
    {
        // The plate starts one column in and is 2 * 120 + 108 = 348 wide, exactly the second to
        // fourth columns of the grid.
        var plate = window.AddPanel("Pots", Surface.Plate)
            .Place(Anchor.BottomLeft, Left + PitchX, Margin, 2 * PitchX + SlotSize, 152);
        var pot = plate.AddDragIcon(UIDragAndDropType.DragPotToSkill, village).SceneObject.Place(Anchor.Left, 10, 0, 116, 116);
        pot.Require<Picture>().Sprite = Assets.Picture(Glyphs.MagicPot);
        village.MagicianDragPot = pot.Add<GrayscaleImageScript>().SceneObject;
        village.MagicPotsTextAtMagician =
            plate.AddPlainLabel("Count", "", Theme.Title, Anchor.Left).Fill(132, 10, 12, 90);
        plate.AddLabel("Hint", "Drag a pot onto a power.", Theme.LightSmall, Anchor.Left).Fill(132, 60, 12, 14);
    }
}
