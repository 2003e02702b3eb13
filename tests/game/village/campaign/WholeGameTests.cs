/*
 * Plays a new game from an empty save folder: the menu, the story, the first mission and an
 * evening among the village's services. A second front end then opens the same folder and checks
 * that the heroes, the purchases and the finished mission are there. Besides the folder, the two
 * halves share only the returned pair, which names the hero who learnt a power and the power
 * itself.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

public sealed class WholeGameTests
{
    [Fact]
    public void AFirstEveningFromAnEmptyFolderIsAllThereNextTime()
    {
        var folder = Directory.CreateTempSubdirectory("ravenmoor-").FullName;
        try
        {
            // The argument is evaluated first, so the first front end has been disposed of before
            // ComeBack opens the folder again.
            ComeBack(folder, PlayTheFirstEvening(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <returns>The power that was learnt, and by whom.</returns>
    private static (string, string) PlayTheFirstEvening(string folder)
    {
        using var game = new FrontEnd(folder);
        var host = game.Host;
        game.Click("Menu/Play", "Slot 1/Empty/New", "Difficulties/Normal");
        host.RunFor(3);
        // Five pages: 0 to 3 are turned with Continue, and page 4 ends the story with Set out.
        for (var page = 0; page < 5; page++)
            game.Click("Story/Page", page < 4 ? "Page/Continue" : "Page/Set out");
        host.RunUntil(() => Scenes.ActiveName == SceneNames.EnterCastleMovie, withinSeconds: 5);
        host.RunFor(2);
        // A click in the middle of the screen cuts the film short, so the game scene comes up
        // within the limit below.
        host.Click(Screen.Size / 2);
        host.RunUntil(() => Scenes.ActiveName == SceneNames.Game, withinSeconds: 10);

        var dungeon = new Dungeon(host);
        dungeon.WaitForPlay();
        Assert.True(new PointerPlayer(dungeon).Finish());
        host.RunUntil(() => host.VisibleLabels.Any(label => label.Text == "Continue"), withinSeconds: 20);
        host.ClickText("Continue");

        var village = new Village(host);
        village.WaitForStreet();
        host.RunFor(3);
        Assert.Contains(ActiveProfile.CompleteMissions, mission => mission.QuestId == VO2MissionQuestId.Introduction);

        // The elder greets the party; then the errands of the evening, each service explained the first time.
        village.Talk(VillagerId.Tavern, "Heroes");
        // The tip for a first visit lies over the service and has to be closed before anything
        // behind it can be clicked.
        village.Click("Tip/Sheet/Window/Got it");
        village.Click("Cards/WizardHero", "Recruits/Recruit");
        village.Click("Recruits/Close");
        village.Talk(VillagerId.Alchemist, "Potions");
        village.Click("Tip/Sheet/Window/Got it");
        village.Click(village.Portrait("WizardHero"));
        village.Click("Shelf/ResistPotion", "Potions/Purchase");
        village.Click("Potions/Close");
        // The lesson below costs a pot, so a mission that left none fails here with a clear
        // message instead of at the Learn button.
        Assert.True(ActiveProfile.MagicPots > 0, "The mission left no magic pot to learn with.");
        village.Talk(VillagerId.Magician, "Powers");
        village.Click("Tip/Sheet/Window/Got it");
        // Taken from the slot before the purchase, so that the expected name comes from what was
        // offered, not from what was saved.
        var lesson = host.FindControl("Lessons/Lesson 2").Require<UILearnPowerOrSkillSlot>().PrefabRef!.Name;
        // The lesson goes to whichever hero is active, so the screens are asked for his id.
        var learner = village.Screens.GetActivePartyCharacterCheckpoingData()?.Id;
        Assert.NotNull(learner);
        village.Click("Lessons/Lesson 2", "Powers/Learn");
        village.Click("Powers/Close");
        village.Click("Village Buttons/Leave");
        host.RunFor(3);
        // Leaving clears the active profile, so what ComeBack finds must have been loaded from the
        // folder.
        Assert.Null(ActiveProfile);
        return (learner, lesson);
    }

    private static void ComeBack(string folder, (string Hero, string Power) learnt)
    {
        using var game = new FrontEnd(folder);
        // Index 0 is the slot that the menu calls Slot 1.
        game.Continue(0);
        new Village(game.Host).WaitForStreet();

        var profile = ActiveProfile;
        Assert.Equal(
            ["Prefabs/Characters/Barbarian", "Prefabs/Characters/WizardHero"],
            profile.Heroes.Select(hero => hero.Id));
        // The check above fixes the wizard as the second hero, and he was the one selected when
        // the potion was bought.
        Assert.Contains(profile.Heroes[1].Items, item => item.Id == "ResistPotion");
        Assert.Contains(profile.GetHero(learnt.Hero)!.Items, item => item.Id == learnt.Power);
        Assert.Contains(profile.CompleteMissions, mission => mission.QuestId == VO2MissionQuestId.Introduction);
        Assert.True(game.IsInTown);
    }
}
