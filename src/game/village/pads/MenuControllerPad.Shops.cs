/*
 * Handles presses in the magician's, alchemist's and blacksmith's popups, and frames the selected
 * slot in these and the other village popups. Each shop handler first lets the bumpers change the
 * hero, then moves SelectedStateIndex, and only then acts on A, B or, at the blacksmith, X, so an
 * action meets the slot just selected. UpdateSelector reads the same index, but asks the village
 * which popup is active instead of looking at the pad's state.
 */
using static RavenmoorSilverlight.GamepadButtonId;

namespace RavenmoorSilverlight;

// The pad in the three shops. The hero's own slots lie left of the shop's grid, and are selected as -1 and -2.
public sealed partial class MenuControllerPad
{
    private const int FirstOwnSlot = -1;
    private const int SecondOwnSlot = -2;
    private const int ShopColumns = 3;
    private const int MagicianColumns = 4;
    private const float ArtifactRowHeight = 210;
    /// <summary>
    /// Rows are counted from 0, so the grid's offset stops growing at 5 * 210 = 1050.
    /// </summary>
    private const int LastScrolledRow = 5;
    private const float DimmedHintAlpha = 0.5f;

    /// <summary>Holds the blacksmith's grid, whose rows are 210 high. It scrolls by its anchored position.</summary>
    [Wired] public SceneObject BlacksmithGridRoot = null!;

    /// <summary>The grid slot to return to from the hero's own artifacts.</summary>
    public int BlacksmithStateIndexBeforeEnterSell;

    private SceneObject SelectedPotionSlot => SelectedAmong(VillageRef.UIPotionSlots, VillageRef.UIMyPotionSlots);

    private SceneObject SelectedArtifactSlot => SelectedAmong(VillageRef.UIArtifactSlots, VillageRef.UIMyArtifactSlots);

    /// <summary>
    /// Places the frame twice, on the second and the fourth frame after the start, so the later
    /// pass picks up slots that have moved or changed in between.
    /// </summary>
    public IEnumerable<Wait> UpdateSelectorAfterAFewFrames()
    {
        for (var pass = 0; pass < 2; pass++)
        {
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
            UpdateSelector();
        }
    }

    /// <summary>Moves the open popup's frame onto the selected slot, and describes what that holds.</summary>
    public void UpdateSelector()
    {
        // The index is used as it stands for graves, brothel, powers, bag, party and tavern, and
        // must be a valid position there. Only potions and artifacts accept -1 and -2, through
        // SelectedAmong.
        var (village, index) = (VillageRef, SelectedStateIndex);
        if (village.UIGravediggerRessurect.IsActiveInHierarchy)
            SelectionFrame.PlaceOver(GravediggerSelector, village.UIGraveSlots[index]);

        if (village.UIBrothelFun.IsActiveInHierarchy)
            SelectionFrame.PlaceOver(BrothelSelector, village.UIBrothelSlots[index]);

        if (village.UIAlchemistPotions.IsActiveInHierarchy)
            Inspect(AlchemistSelector, SelectedPotionSlot);

        if (village.UIMagicianPowers.IsActiveInHierarchy)
        {
            SelectionFrame.PlaceOver(MagicianSelector, village.UIPowerSkillSlots[index]);
            village.UIPowerSkillSlots[index].Require<UILearnPowerOrSkillSlot>().OnPointerEntered(null);
        }

        if (village.UIBagInventory.IsActiveInHierarchy)
        {
            var cell = village.BagItems[index];
            SelectionFrame.PlaceBehind(BagArtifactsSelector, cell.SceneObject, SelectionFrame.GreatGrandparent);
            cell.OnPointerEntered(null);
        }

        if (village.UIQuestHeroes.IsActiveInHierarchy)
            SelectionFrame.PlaceOver(AssemblePartySelector, village.UIPartySlots[index]);

        if (village.UIBlacksmithArtifacts.IsActiveInHierarchy)
        {
            Inspect(BlacksmithSelector, SelectedArtifactSlot, SelectionFrame.GreatGrandparent);
            DimBlacksmithHints(SelectedArtifactSlot.Require<UIArtifactSlot>().Artifact);
        }

        if (village.UITavernHeroes.IsActiveInHierarchy)
            Inspect(TavernSelector, village.UITavernHeroSlots[index]);
    }

    private static void Inspect(SceneObject frame, SceneObject slot, int generations = SelectionFrame.Grandparent)
    {
        SelectionFrame.PlaceOver(frame, slot, generations);
        VillageUIScript.DescribeIconIn(slot);
    }

    /// <summary>
    /// Turns a negative index into a place among the hero's own slots: -1 gives -(-1) - 1 = 0, and
    /// -2 gives 1.
    /// </summary>
    private SceneObject SelectedAmong(SceneObject[] grid, SceneObject[] own) =>
        SelectedStateIndex < 0 ? own[-SelectedStateIndex - 1] : grid[SelectedStateIndex];

    private void DimBlacksmithHints(SceneObject? artifact)
    {
        // Needs at least three hints, equip as child 0 and craft as child 2; with fewer, nothing
        // is dimmed.
        if (BlacksmithHelperButtons is not { Children: [var equip, _, var craft, ..] })
            return;

        // Three-valued on purpose of the two tests below: true lights equip, false lights craft,
        // and null, for a slot without an artifact, equals neither and dims both.
        bool? isCrafted = artifact is null ? null : VillageUIScript.IsCrafted(artifact);
        SetAllAlphaTo(equip, isCrafted == true ? 1 : DimmedHintAlpha);
        SetAllAlphaTo(craft, isCrafted == false ? 1 : DimmedHintAlpha);
    }

    private void PressOnMagician(GamepadButtonId id)
    {
        SwitchHero(id.Bumper());
        // Counted after the hero has been switched, since that refreshes the powers shown. At
        // least 1, so that the last index cannot become -1.
        var powers = Math.Max(VillageRef.PowersOnOffer.Length, 1);
        // A button that is no direction leaves the index unclamped in MoveInGrid, so the outer Min
        // pulls it back when fewer powers are on offer: index 9 with 6 powers becomes 5.
        SelectedStateIndex = Math.Min(PadSteps.MoveInGrid(SelectedStateIndex, id, MagicianColumns, powers), powers - 1);

        if (id == A)
            VillageRef.UIPowerSkillSlots[SelectedStateIndex].Require<UILearnPowerOrSkillSlot>().Upgrade();
        else if (id == B)
            Close(VillageRef.OnCloseMagicianPowers);
    }

    private void PressOnAlchemist(GamepadButtonId id)
    {
        SwitchHero(id.Bumper());
        // The hero's two slots act as a column beside the first two rows: -1 borders cell 0, and
        // -2 borders cell 3. The arm for the remaining negative cases must precede MoveInGrid,
        // which would clamp a step from -1 to cell 0. RIGHT from cell 2 is held, or it would run
        // on to cell 3 in the next row.
        SelectedStateIndex = (id, SelectedStateIndex) switch
        {
            (LEFT, 0) or (UP, < 0) => FirstOwnSlot,
            (LEFT, ShopColumns) => SecondOwnSlot,
            (DOWN, FirstOwnSlot) when VillageRef.SelectedHero?.Template?.MaxPotions > 1 => SecondOwnSlot,
            (RIGHT, FirstOwnSlot) => 0,
            (RIGHT, SecondOwnSlot) => ShopColumns,
            (_, < 0) or (RIGHT, ShopColumns - 1) => SelectedStateIndex,
            _ => PadSteps.MoveInGrid(SelectedStateIndex, id, ShopColumns, VillageRef.UIPotionSlots.Length),
        };

        if (id == A)
            SelectedPotionSlot.Require<UIPotionSlot>().BuyOrSell();
        else if (id == B)
            Close(VillageRef.OnCloseAlchemistPotions);
    }

    private void PressOnBlacksmith(GamepadButtonId id)
    {
        SwitchHero(id.Bumper());
        MoveAmongArtifacts(id);
        // Follows the move, so the grid shows the row of the new index.
        ScrollArtifactGrid();

        if (id == A)
            SelectedArtifactSlot.Require<UIArtifactSlot>().EquipOrUnequip();
        else if (id == X && SelectedStateIndex >= 0)
            VillageRef.OnBlacksmithCraftAcceptTrade(SelectedStateIndex);
        else if (id == B)
            Close(VillageRef.OnCloseBlacksmithArtifacts);
    }

    private void MoveAmongArtifacts(GamepadButtonId id)
    {
        // Null stands for the hero's own slots, because -1 % 3 is -1 in C# and no column. Cell 7
        // gives column 1.
        int? column = SelectedStateIndex < 0 ? null : SelectedStateIndex % ShopColumns;
        // Remembered before the switch overwrites it: LEFT from cell 6 selects -1, and RIGHT then
        // returns to 6.
        if ((id, column) is (LEFT, 0))
            BlacksmithStateIndexBeforeEnterSell = SelectedStateIndex;

        SelectedStateIndex = (id, column) switch
        {
            (LEFT, 0) or (UP, null) => FirstOwnSlot,
            (DOWN, null) => SecondOwnSlot,
            (RIGHT, null) => BlacksmithStateIndexBeforeEnterSell,
            (RIGHT, ShopColumns - 1) => SelectedStateIndex,
            _ => PadSteps.MoveInGrid(SelectedStateIndex, id, ShopColumns, VillageRef.UIArtifactSlots.Length),
        };
    }

    private void ScrollArtifactGrid()
    {
        // The grid keeps its position while an own slot is selected, so RIGHT returns to a row
        // still in view.
        if (SelectedStateIndex < 0)
            return;

        // Cell 7 is in row 2 and moves the grid to 420.
        var row = Math.Min(SelectedStateIndex / ShopColumns, LastScrolledRow);
        BlacksmithGridRoot.Rect.AnchoredPosition = new Vector2(0, row * ArtifactRowHeight);
    }
}
