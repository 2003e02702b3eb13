using static RavenmoorSilverlight.TutorialCompletedId;

namespace RavenmoorSilverlight;

public sealed partial class VillageUIScript
{
    /// <summary>The panel that explains a service, with the states "Visible" and "Hiding". It starts hidden.</summary>
    [Wired] public SceneObject UITutorialTip = null!;

    /// <summary>Has a state named after each tip from "Elder" to "Tavern", and after the last three.</summary>
    [Wired] public SceneObject TutorialStateManager = null!;

    // The two texts of the tips that have no state of their own.
    [Wired] public SceneObject UITutorialTipTitle = null!;
    [Wired] public SceneObject UITutorialTipDescription = null!;
    public TutorialCompletedId LastTutorialShown;

    /// <returns>
    /// False, with nothing shown, if the profile has seen the tip. The multiplayer tip is always shown.
    /// </returns>
    public bool ShowTutorial(TutorialCompletedId tip)
    {
        if (tip != Multiplayer)
        {
            if (Profile.TutorialsCompleted.Contains((int)tip))
                return false;

            Profile.TutorialsCompleted.Add((int)tip);
            Profile.SaveToDisk();
        }

        LastTutorialShown = tip;
        Menu.ShowHints(Menu.TutorialHelperButtons);
        FillTip(tip);
        UITutorialTip.TransitionTo(PopupStates.Visible);
        return true;
    }

    public void CloseTutorial() => UITutorialTip.Dismiss();

    private static (string Title, string Action, string Remainder)? WordingOf(TutorialCompletedId tip) => tip switch
    {
        HowToAssembleParty => ("Assembling a Party", "Drag an available hero", "from the right to a party slot"),
        HowToBuyPotions => ("Buying Potions", "Drag a potion", "to an inventory slot at bottom to purchase"),
        HowToLearnNewPowers =>
            ("Learning a power", "Drag the magic pot", "from the bottom to a slot to learn or upgrade that power"),
        HowToEquipArtifacts =>
            ("Equip an artifact", "Drag the artifact", "to the inventory slot below and vice versa to unequip"),
        HowToCraftArtifacts =>
            ("Craft an artifact", "Click the component slot", "to select a component from your bag."),
        HowToRessurect => ("Ressurecting", "Drag a hero", "from your party to one of the available slots."),
        HowToRecruitNewHero => ("Recruit a hero", "Drag a hero", "to a party slot on the right."),
        HowToRest => ("Resting", "Drag a hero", "from your party to one of the available slots."),
        HowToProstitute => ("Entertainment", "Drag a hero", "from your party to one of the available slots. "
            + "You will receive a one time bonus for your next quest!"),
        HowToSell => ("Trading", "Click on Sell", "to sell the item from your bag."),
        _ => null,
    };

    private void FillTip(TutorialCompletedId tip)
    {
        if (WordingOf(tip) is var (title, action, remainder))
        {
            UITutorialTipTitle.SetText(title);
            UITutorialTipDescription.SetText($"{Markup.Accent(action)} {remainder}");
        }
        else if (tip is (>= Elder and <= Tavern) or RestTavern or EnterVillage or Multiplayer)
        {
            TutorialStateManager.SetState(tip.ToString());
        }
    }
}
