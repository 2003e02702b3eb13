using static RavenmoorSilverlight.PlayerProfileData;
using static RavenmoorSilverlight.SteamStatsAchievements;

namespace RavenmoorSilverlight;

// In the tavern a further hero joins for free whenever the party has completed enough quests.
public sealed partial class VillageUIScript
{
    /// <summary>The completed quests that the first, second, third and fourth recruit ask for.</summary>
    public static readonly int[] QuestsRequiredToUnlockNewHeroes = [1, 5, 8, 11];

    /// <summary>The heroes that the inn offers, in the order in which they join.</summary>
    public static readonly string[] Recruits =
    [
        ResourcePaths.Characters + "HealerKnight",
        ResourcePaths.Characters + "DarkMonk",
        ResourcePaths.Characters + "ArcherHero",
        ResourcePaths.Characters + "WizardHero",
    ];

    /// <summary>
    /// What the village tells a party that has fallen where the dead stay dead, once the inn has nobody left to hire.
    /// </summary>
    public const string ProfileOverLine = "All your heroes lie dead, and none is left to hire. This tale is over.";

    /// <summary>Holds, beside the cards, a drop slot onto which a card's hero is dragged to recruit him.</summary>
    [Wired] public SceneObject UITavernHeroes = null!;

    /// <summary>The four cards, each with a <see cref="UITavernHeroScript"/> and its icon as child 0.</summary>
    [Wired] public SceneObject[] UITavernHeroSlots = null!;
    [Wired] public SceneObject UnlockHeroText = null!;
    [Wired] public SceneObject UITavernRest = null!;

    /// <summary>Built like <see cref="UIPartySlots"/>, with <see cref="UIDragAndDropType.DragOutFromRest"/>.</summary>
    public SceneObject[] UIRestSlots = [];

    public void OnBeginTalkToTavernRecruit()
    {
        if (!TryBeginService(VillagerId.Tavern))
            return;

        OpenPopup(UITavernHeroes);
        UpdateTavernHeroes();
        ShowPartySlotsWithEmptyPositions();
        DisablePartyDragging();
        Touch.SelectedTavernSlot = UITavernHeroSlots[0];
        DescribeIconIn(UITavernHeroSlots[0]);
    }

    public void OnBeginTalkToTavernRecruit_Selected()
    {
        if (Array.Find(UITavernHeroSlots, card => card == Touch.SelectedTavernSlot) is { } card)
            RecruitFrom(card);
    }

    public bool IsProfileOver() => HasProfile && Profile.IsOver();

    /// <summary>Whether the hero of the chosen card is on offer: not yet in the party, and his turn has come.</summary>
    public bool CanRecruitSelectedHero() =>
        Touch.SelectedTavernSlot?.GetInDescendants<UIDragIconScript>() is { IsDragEnabled: true, IsEnabled: true };

    public void OnCloseTavernHeroes()
    {
        CloseService();
        UpdatePartyFromCheckpointData();
    }

    public void OnBeginTalkToTavernGoodbye() => HideButtons(VillagerId.Tavern);

    public void UpdateTavernHeroes()
    {
        var recruited = Recruits.Count(IsHeroUnlocked);
        int? questsToGo = recruited < Recruits.Length
            ? QuestsRequiredToUnlockNewHeroes[recruited] - Profile.CompleteMissions.Count
            : null;

        // Where death is final, a party that has all fallen would otherwise be stuck in the village for good.
        if (questsToGo > 0 && Profile.HasFallenForGood())
            questsToGo = 0;
        var outlook = questsToGo switch
        {
            null => "you now have a full party.",
            <= 0 => "choose a new hero to join your party!.",
            _ => "the next hero will join your party after you have completed "
                + Markup.Accent($"{questsToGo} more quest(s)") + ".",
        };
        UnlockHeroText.SetText($"\"You have recruited {Markup.Accent($"{recruited}/4 heroes")}, {outlook}\"");

        foreach (var card in UITavernHeroSlots.Select(slot => slot.Require<UITavernHeroScript>()))
        {
            if (questsToGo <= 0 && !IsHeroUnlocked(card.HeroPrefab.Require<WorldObjectScript>().Id))
                card.EnableHero();
            else
                card.DisableHero();
        }
    }

    public void OnBeginTalkToTavernRest()
    {
        HideButtons(VillagerId.Tavern);
        OpenPopup(UITavernRest);
        SetPartyInitialDragStatus(UIDragAndDropType.DragHeroToRest, shouldBeAlive: true);
        EmptyHeroSlots(UIRestSlots);
        ShowTutorial(TutorialCompletedId.RestTavern);
    }

    /// <summary>Heals every living hero for free, whoever is in the slots.</summary>
    public void OnTavernAcceptRest()
    {
        foreach (var hero in Profile.Heroes.Where(hero => !hero.IsDead))
            hero.RestoreHealth();

        Profile.SaveToDisk();
        UpdatePartyFromCheckpointData();
    }

    /// <summary>
    /// The beds' button. Coming home has mended the party already, and the window closes on it, so the innkeeper
    /// says what the night did: without a word the player cannot tell that anything happened.
    /// </summary>
    public void OnSleepAtTavern()
    {
        OnTavernAcceptRest();
        OnCloseTavernRest();
        Say(VillagerId.Tavern, Profile.Heroes.Any(hero => hero.IsDead)
            ? "The living wake up mended. The dead sleep too deep for my beds: ask the gravedigger."
            : "Up already? You wake up mended, every one of you.");
    }

    public void OnCloseTavernRest() => CloseService();

    internal void RecruitFrom(SceneObject card) =>
        OnDragDropOperationFinished(null, card.Children[0].Require<UIDragIconScript>());

    private static Achievement? AchievementForRecruiting(string heroId) => heroId switch
    {
        ResourcePaths.Characters + "Dwarf" => Achievement.ACH_DWARF,
        ResourcePaths.Characters + "HealerKnight" => Achievement.ACH_HOLY_KNIGHT,
        ResourcePaths.Characters + "ArcherHero" => Achievement.ACH_ARCHER,
        ResourcePaths.Characters + "DarkMonk" => Achievement.ACH_DARK_MONK,
        ResourcePaths.Characters + "WizardHero" => Achievement.ACH_WIZARD,
        _ => null,
    };

    private void Recruit(SceneObject template)
    {
        var design = template.Require<MapObjectDataScript>();
        var hero = new CheckpointHeroData { Id = template.Require<WorldObjectScript>().Id, Health = design.Life };
        foreach (var (slot, power) in (design.SkillsToLearnWhenUnlocked ?? []).Index())
            hero.Give(power.Name, slot);

        Profile.Heroes.Add(hero);
        Profile.SaveToDisk();
        UpdatePartyFromCheckpointData();
        UpdateTavernHeroes();
        GetPartySlotForHero(hero.Id)?.Speak("I am ready for battle!");

        if (AchievementForRecruiting(hero.Id) is { } achievement)
            SteamStatsAchievements.Instance.UnlockAchievement(achievement);

        Log.Info("OnDragDropOperationFinished: OnDragDropOperationFinished");
    }
}
