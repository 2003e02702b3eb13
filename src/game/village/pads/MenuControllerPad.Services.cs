/*
 * Handles pad presses in the village's service popups. PressOnService chooses a handler from the
 * menu state and the popup that is active. In the brothel, the graveyard and the party screen, A
 * opens a strip of heroes, which then takes the presses until a hero is placed or B is pressed.
 * Meanwhile SelectedStateIndex holds the slot to fill and PartyIndexSelected the hero to put
 * there, so the two must stay separate.
 */
using static RavenmoorSilverlight.GamepadButtonId;

namespace RavenmoorSilverlight;

// The pad in the popups that work on whole heroes, in the quest book and at the merchant's.
public sealed partial class MenuControllerPad
{
    private const int TavernColumns = 3;

    /// <summary>
    /// Shown while a hero is picked from the strip. It has the states "Visible" and "Hiding", and starts hidden.
    /// </summary>
    [Wired] public SceneObject PartySelectBackground = null!;

    /// <summary>The hero who is being picked.</summary>
    public int PartyIndexSelected;

    /// <summary>
    /// Leaves SelectedStateIndex alone, because it still names the slot that the hero will go into.
    /// Each caller then has the village update the strip for its own screen.
    /// </summary>
    public void SelectHeroFromList()
    {
        PartyIndexSelected = 0;
        PartySelectBackground.TransitionTo(PopupStates.Visible);
        VillageRef.ChangeSelectedHeroFromPartySlot(0);
        ShowHints(SelectCharacterHelperButtons);
    }

    /// <summary>
    /// Does not bring back the screen's hints; PressOnHeroList does that, as it knows which screen
    /// lies beneath.
    /// </summary>
    public void CloseHeroFromList()
    {
        PartySelectBackground.Dismiss();
        VillageRef.ShowSelectionGlow(false);
        VillageRef.ClearHeroListToSelect();
    }

    /// <returns>False if the villager in focus has no popup open.</returns>
    private bool PressOnService(GamepadButtonId id)
    {
        var village = VillageRef;
        // The order of the arms matters. The strip lies over its popup, which may still be active,
        // so it is tested first; likewise the party screen comes before the quest book.
        Action<GamepadButtonId>? screen = State switch
        {
            MenuStateId.Brothel or MenuStateId.Graveyard or MenuStateId.Elder
                when PartySelectBackground.IsActiveInHierarchy => PressOnHeroList,
            MenuStateId.Brothel when village.UIBrothelFun.IsActiveInHierarchy => PressOnBrothel,
            MenuStateId.Graveyard when village.UIGravediggerRessurect.IsActiveInHierarchy => PressOnGraveyard,
            MenuStateId.Merchant when village.UIMechantSell.IsActiveInHierarchy => PressOnMerchant,
            MenuStateId.Tavern when village.UITavernHeroes.IsActiveInHierarchy => PressOnTavern,
            MenuStateId.Blacksmith when village.UIBlacksmithArtifacts.IsActiveInHierarchy => PressOnBlacksmith,
            MenuStateId.Alchemist when village.UIAlchemistPotions.IsActiveInHierarchy => PressOnAlchemist,
            MenuStateId.Magician when village.UIMagicianPowers.IsActiveInHierarchy => PressOnMagician,
            MenuStateId.Elder when village.UIQuestHeroes.IsActiveInHierarchy => PressOnPartyScreen,
            MenuStateId.Elder when village.UIQuestbook.IsActiveInHierarchy => PressOnQuestBook,
            _ => null,
        };

        // A popup on its way out catches no pointer, and takes no press either.
        if (village.PopupAnimator.IsInState(PopupStates.Visible))
            screen?.Invoke(id);

        // Between the quest book and the party screen the frame is away, but the street is not back.
        return screen is not null || village.RootPopups.IsInState(PopupStates.Visible);
    }

    /// <summary>
    /// Up and down change the hero, A places the hero in the selected slot, and B goes back without
    /// placing anyone.
    /// </summary>
    private void PressOnHeroList(GamepadButtonId id)
    {
        // The strip can be active without being in "Visible". The press is dropped then, and does
        // not reach the popup beneath.
        if (!PartySelectBackground.IsInState(PopupStates.Visible))
            return;

        // The last arm stands for the elder, the only other state in which PressOnService picks
        // this method.
        var (slots, hints) = State switch
        {
            MenuStateId.Brothel => (VillageRef.UIBrothelSlots, LizieElixirHelperButtons),
            MenuStateId.Graveyard => (VillageRef.UIGraveSlots, GraveyardHelperButtons),
            _ => (VillageRef.UIPartySlots, AssemblePartyHelperButtons),
        };

        // The slot is looked up for A only. If the village refuses the hero, the strip stays open
        // for another choice.
        if (id == B || (id == A && TryPlacePickedHero(slots[SelectedStateIndex])))
        {
            CloseHeroFromList();
            ShowHints(hints);
        }
        else if (SwitchHero(id.Vertical()))
        {
            // Read back from the village, so that A places the hero whom the village now treats as
            // active.
            PartyIndexSelected = VillageRef.GetActiveCharacterPartySlotIndex();
        }
    }

    /// <summary>
    /// Takes the same path as a drag with the pointer: with hero 2 picked and slot 1 selected, the
    /// third hero's icon is dropped on the second slot. The result says whether the drop was
    /// accepted.
    /// </summary>
    private bool TryPlacePickedHero(SceneObject slot) => VillageRef.OnDragDropOperationFinished(
        slot.Require<UIDropIconScript>(),
        VillageRef.UICharacterPartyCharacters[PartyIndexSelected].Require<UIMyPartyCharacterSlot>().DragIcon);

    private void PressOnBrothel(GamepadButtonId id)
    {
        // Moves before the switch, with the last valid index as the limit: four slots would give
        // 3.
        MoveSelection(id.Horizontal(), VillageRef.UIBrothelSlots.Length - 1);
        switch (id)
        {
            case A:
                SelectHeroFromList();
                VillageRef.UpdateBrotherPartySelect();
                break;
            case B:
                Close(VillageRef.OnCloseBothelFun);
                break;
            // With nothing to pay for, X does nothing and the popup stays open.
            case X when VillageRef.GetBrotherTotalCost() > 0:
                Close(VillageRef.OnAcceptBrothelFun);
                break;
        }
    }

    private void PressOnGraveyard(GamepadButtonId id)
    {
        MoveSelection(id.Horizontal(), VillageRef.UIGraveSlots.Length - 1);
        switch (id)
        {
            case A:
                SelectHeroFromList();
                VillageRef.UpdateGraveyardPartySelect();
                break;
            case B:
                Close(VillageRef.OnCloseGravediggerRessurect);
                break;
            case X:
                Close(VillageRef.OnGravediggerAcceptRessurect);
                break;
        }
    }

    private void PressOnMerchant(GamepadButtonId id)
    {
        // Accepting runs as a routine on the village component, and this method leaves the popup
        // open; B closes it at once.
        if (id == A)
            VillageRef.Run(VillageRef.LaunchDelayedMerchantAccept());
        else if (id == B)
            Close(VillageRef.OnBeginTalkToMerchantGoodbye);
    }

    private void PressOnTavern(GamepadButtonId id)
    {
        var cards = VillageRef.UITavernHeroSlots;
        // The grid step takes the number of cards, where MoveSelection takes the last index.
        SelectedStateIndex = PadSteps.MoveInGrid(SelectedStateIndex, id, TavernColumns, cards.Length);
        if (id == A)
            VillageRef.RecruitFrom(cards[SelectedStateIndex]);
        else if (id == B)
            Close(VillageRef.OnCloseTavernHeroes);
    }

    private void PressOnQuestBook(GamepadButtonId id)
    {
        // The node where the party stood before this press. It may be null, and then neither a
        // direction nor A does anything.
        var node = VillageRef.PartyNode;
        node?.NeighbourTowards(id)?.MovePartyHere();
        if (id == A && node is not null && node.IsAvailableToPlay())
        {
            node.AcceptQuest();
            ShowHints(AssemblePartyHelperButtons);
            // The party screen reads this as a slot number, so it must start from the first slot.
            SelectedStateIndex = 0;
        }
        else if (id == B)
        {
            Close(VillageRef.OnCloseQuestbook);
        }
    }

    private void PressOnPartyScreen(GamepadButtonId id)
    {
        MoveSelection(id.Horizontal(), VillageRef.PartyLimit - 1);
        switch (id)
        {
            case A:
                SelectHeroFromList();
                VillageRef.UpdateMyPartyIconsForAssembleParty(isClosingAssembly: false);
                break;
            case B:
                Close(VillageRef.CloseAssembleParty);
                break;
            // A quest needs at least one hero in the party. Once it starts, the state becomes
            // Nothing, for which PressOnService has no handler, so further presses do not reach
            // this screen.
            case X when VillageRef.HasAtLeastOnePartyHero():
                VillageRef.OnBeginTalkToElderStartMyQuest();
                EnterState(MenuStateId.Nothing);
                break;
            // Empties the selected slot directly, without opening the strip.
            case Y:
                VillageRef.TakeOutOf(VillageRef.UIPartySlots[SelectedStateIndex]);
                break;
        }
    }
}
