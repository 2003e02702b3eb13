using static RavenmoorSilverlight.GamepadButtonId;

namespace RavenmoorSilverlight;

// The pad in the village: walking from villager to villager, and the buttons that work wherever the party stands.
public sealed partial class MenuControllerPad
{
    private const float FarEnd = -5750;

    /// <summary>The villagers from left to right.</summary>
    private static readonly Stop[] Street =
    [
        new(MenuStateId.Brothel, VillagerId.Brothel, -4126),
        new(MenuStateId.Merchant, VillagerId.Merchant, -4266),
        new(MenuStateId.Graveyard, VillagerId.Gravedigger, -4455),
        new(MenuStateId.Tavern, VillagerId.Tavern, -4658),
        new(MenuStateId.Blacksmith, VillagerId.Blacksmith, FarEnd),
        new(MenuStateId.Magician, VillagerId.Magician, FarEnd),
        new(MenuStateId.Elder, VillagerId.Elder, FarEnd),
        new(MenuStateId.Alchemist, VillagerId.Alchemist, FarEnd),
    ];

    public MenuStateId StateBeforeBag;

    private bool IsAtVillager => StopAt(State) is not null;

    /// <summary>The party is in the village with no popup open.</summary>
    private bool IsInTheStreet =>
        VillageRef.Panorama.ScrollingState == VillageScrollerScript.VillageScrollStateId.InsideVillage
        && State != MenuStateId.ArtifactsBag
        && !VillageRef.AreAnyOverlaysActivatedOrInConversation();

    public void GoToNpc(MenuStateId id)
    {
        var stop = StopAt(id);
        VillageRef.ActivateNPC(VillageRef.Npc(stop?.Villager ?? VillagerId.Brothel));
        VillageRef.Panorama.ScrollToNpc(stop?.Offset ?? FarEnd);
        EnterState(id);
    }

    public IEnumerable<Wait> DelayActivateElder()
    {
        yield return Wait.Seconds(2);
        FocusElder();
    }

    public IEnumerable<Wait> PauseAndShowTheActualShopAFterTutorial()
    {
        yield return Wait.Seconds(0.2f);
        if (Array.Find(Street, stop => stop.Villager.Tip() == VillageRef.LastTutorialShown) is { } stop)
            OpenService(stop.Villager);
    }

    internal void FocusElder()
    {
        // The player may have left again while the gate was opening.
        if (PlayerProfileData.ActiveProfile is null)
            return;

        EnterState(MenuStateId.Elder);
        VillageRef.ActivateNPC(VillageRef.Npc(VillagerId.Elder));
        ShowHints(VillageHelperButtons);
    }

    private static Stop? StopAt(MenuStateId state) => Array.Find(Street, stop => stop.State == state);

    /// <returns>Whether the press has been dealt with.</returns>
    private bool PressAnywhereInVillage(GamepadButtonId id)
    {
        if (VillageRef.UITutorialTip.IsActiveInHierarchy)
            PressOnTip(id);
        else if (VillageRef.IsCharacterProfileVisible())
            PressOnCharacterInfo(id);
        else if (id == X && IsInTheStreet)
            LeaveVillage();
        else if (id == Y && IsAtVillager && IsInTheStreet)
            ShowCharacterInfo();
        else if (id == TOUCHPAD && IsAtVillager && IsInTheStreet)
            OpenBag();
        else
            return false;

        return true;
    }

    private void PressOnTip(GamepadButtonId id)
    {
        if (id != B || VillageRef.UITutorialTip.HasRunningTransition())
            return;

        VillageRef.CloseTutorial();
        if (VillageRef.LastTutorialShown == TutorialCompletedId.Multiplayer)
            ReturnFromOptions();
        else
            Run(PauseAndShowTheActualShopAFterTutorial());
    }

    private void PressOnCharacterInfo(GamepadButtonId id)
    {
        if (id == B)
            Close(VillageRef.HideCharacterInfo);
        else if (SwitchHero(id.Vertical() + id.Bumper()))
            ShowCharacterInfo();
    }

    private void ShowCharacterInfo()
    {
        VillageRef.ShowCharacterInfo(VillageRef.GetActiveCharacterPartySlotIndex());
        ShowHints(CharacterStatsHelperButtons);
    }

    private void LeaveVillage()
    {
        Run(VillageRef.OnExitVillage());
        EnterState(MenuStateId.MainMenu);
    }

    private void OpenBag()
    {
        StateBeforeBag = State;
        VillageRef.OnShowBagInventory();
        EnterState(MenuStateId.ArtifactsBag);
    }

    private void PressOnBag(GamepadButtonId id)
    {
        if (id is B or TOUCHPAD)
        {
            Close(VillageRef.OnCloseBagInventory);
            EnterState(StateBeforeBag);
        }
        else
        {
            MoveSelection(id.Horizontal(), VillageRef.BagItems.Length - 1);
        }
    }

    private void PressAtVillager(Stop stop, GamepadButtonId id)
    {
        if (PressOnService(id))
            return;

        if (id == A)
            Knock(stop);
        else if (id is LEFT or RIGHT)
            WalkOnFrom(stop, id.Horizontal());
    }

    private void WalkOnFrom(Stop stop, int step)
    {
        var stops = Array.FindAll(
            Street, other => other == stop || other.Villager.IsPresentFor(PlayerProfileData.ActiveProfile));
        if (stops.ElementAtOrDefault(Array.IndexOf(stops, stop) + step) is { } next)
            GoToNpc(next.State);
    }

    /// <summary>
    /// Opens a villager's service, but the first time shows its tip, and the service once that is closed.
    /// </summary>
    private void Knock(Stop stop)
    {
        var profile = PlayerProfileData.ActiveProfile;
        if (stop.Villager == VillagerId.Merchant && !profile.HasLootInBag())
            VillageRef.OnBeginTalkToMerchantTrade();
        else if (stop.Villager.IsUnlockedFor(profile) && !(stop.Villager.Tip() is { } tip && VillageRef.ShowTutorial(tip)))
            OpenService(stop.Villager);
    }

    private void OpenService(VillagerId villager)
    {
        // Every popup opens on its first slot.
        SelectedStateIndex = 0;
        if (villager == VillagerId.Blacksmith)
            ScrollArtifactGrid();

        VillageRef.OpenServiceOf(villager);
        ShowHints(HintsFor(villager));
    }

    /// <summary>Returns to the street by whichever operation closes the open screen.</summary>
    private void Close(Action close)
    {
        close();
        ShowHints(VillageHelperButtons);
    }

    /// <summary>Selects the hero before or after the selected one.</summary>
    /// <returns>False for a step of 0, which selects nobody.</returns>
    private bool SwitchHero(int step)
    {
        if (step != 0)
        {
            VillageRef.ChangeSelectedHeroFromPartySlot(PadSteps.Move(
                VillageRef.GetActiveCharacterPartySlotIndex(), step, VillageRef.GetMaxCharacterPartySlotIndex()));
        }

        return step != 0;
    }

    /// <summary>
    /// A villager as the pad meets him: his state, the panorama's offset that shows him, and his tip.
    /// </summary>
    private sealed record Stop(MenuStateId State, VillagerId Villager, float Offset);
}
