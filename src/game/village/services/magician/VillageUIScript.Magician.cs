/*
 * Runs the magician's popup, where a magic pot buys the selected hero a new power or one more
 * level of a known one. Opening it fills the slots from the hero's template and then selects the
 * first. SpendPotOn has TryTeach change the hero, and only then takes the pot, saves and redraws
 * the slots.
 */
namespace RavenmoorSilverlight;

// The magician teaches and upgrades the powers of a hero's class, for one magic pot a step.
public sealed partial class VillageUIScript
{
    [Wired] public SceneObject UIMagicianPowers = null!;

    /// <summary>
    /// As many slots as the longest list of powers, in rows of four. Each has a <see cref="UILearnPowerOrSkillSlot"/>
    /// and a drop slot.
    /// </summary>
    [Wired] public SceneObject[] UIPowerSkillSlots = null!;

    /// <summary>
    /// An icon of the kind <see cref="UIDragAndDropType.DragPotToSkill"/> with a <see cref="GrayscaleImageScript"/>.
    /// </summary>
    [Wired] public SceneObject MagicianDragPot = null!;
    [Wired] public SceneObject MagicPotsTextAtMagician = null!;
    public SoundClip? SpellLearnSound;

    /// <summary>
    /// Empty without a selected hero, which makes UpdateMagicianShop hide the slots.
    /// </summary>
    internal SceneObject[] PowersOnOffer => SelectedHero?.Template?.SkillsAndPowersToLearn ?? [];

    public void OnBeginTalkToMagicianPowers()
    {
        if (!TryBeginService(VillagerId.Magician))
            return;

        OpenPopup(UIMagicianPowers);
        ShowSelectionGlow(true);
        ShowPowersOfSelectedHero();
    }

    public void OnBeginTalkToMagicianPowers_UpgradeSelected() =>
        Touch.SelectedMagicianPower?.Require<UILearnPowerOrSkillSlot>().Upgrade();

    public void OnCloseMagicianPowers() => CloseService();

    public bool HasMagicPots() => Profile.MagicPots > 0;

    public void OnBeginTalkToMagicianGoodbye() => HideButtons(VillagerId.Magician);

    public void UpdateMagicianShop()
    {
        var hasPots = HasMagicPots();
        MagicianDragPot.Require<UIDragIconScript>().IsEnabled = hasPots;
        MagicianDragPot.Require<GrayscaleImageScript>().SetAvailable(hasPots);
        MagicPotsTextAtMagician.SetText($"x{Profile.MagicPots}");

        foreach (var (index, slot) in UIPowerSkillSlots.Index())
        {
            // Null past the end of the list, and Show then hides the slot: with 6 powers, the
            // slots from index 6 on disappear.
            var power = PowersOnOffer.ElementAtOrDefault(index)?.Require<MagicPower>();
            slot.Require<UILearnPowerOrSkillSlot>().Show(power, SelectedHero);
        }
    }

    private void ShowPowersOfSelectedHero()
    {
        // The slots must be filled first, because selecting one writes the texts from the power it
        // holds.
        UpdateMagicianShop();
        UIPowerSkillSlots[0].Require<UILearnPowerOrSkillSlot>().Select();
    }

    private void SpendPotOn(MagicPower power)
    {
        if (Profile.MagicPots < 1)
        {
            Log.Info("Dont have any more pots");
            UpdateGoldandPots();
            return;
        }

        if (SelectedHero is not { } hero || !TryTeach(hero, power))
        {
            UpdateGoldandPots();
            return;
        }

        // Reached only once the teaching has succeeded, so a refusal costs nothing. Settle also
        // saves, which stores the new level and the spent pot together.
        Settle(pots: -1);
        Play(SpellLearnSound);
        UpdateMagicianShop();
    }

    /// <summary>
    /// Returns whether a pot is due. With MaxUpgrades 2, a power at Upgrades 1 rises to 2 and costs
    /// a pot, while one at 2 stays as it is.
    /// </summary>
    private bool TryTeach(PlayerProfileData.CheckpointHeroData hero, MagicPower power)
    {
        switch (hero.ItemNamed(power.Name))
        {
            case null:
                SelectedSlot.Speak("That will prove usefull!");
                hero.Give(power.Name, slot: 0);
                // The statistic counts first learnings and not upgrades, and testing mode leaves
                // it alone.
                if (!LoadingGameScript.IsTestingMode)
                    SteamStatsAchievements.Instance.IncrementSkillsAbilitiesLearned();

                return true;
            case var known when known.Upgrades < power.MaxUpgrades:
                SelectedSlot.Speak("My powers increase!");
                known.Upgrades++;
                return true;
            default:
                SelectedSlot.Speak("It's already at maximum level.");
                Log.Info("Already at max level");
                return false;
        }
    }
}
