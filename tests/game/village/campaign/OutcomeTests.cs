/*
 * Plays the same mission to each of three endings on each of three difficulties, going from the
 * village to the dungeon and back. Profile prepares a party of two, SetOut sends it off through
 * the screens, and Play brings about the ending and returns what was found. Back in the street,
 * the active and the stored profile are compared with what that ending owes. Gold, pots and deaths
 * follow from the ending alone; the difficulty decides the barbarian's health and whether the
 * gravedigger is there.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

/// <summary>What a fallen hero, a surrender and a defeat leave of the party, on each difficulty.</summary>
public sealed class OutcomeTests
{
    public enum Outcome
    {
        HeroFalls,
        Surrender,
        Defeat,
    }

    /// <summary>
    /// The party sets out with this purse and with the pots below, and the amounts expected at the
    /// end are counted from them.
    /// </summary>
    private const int Gold = 200;
    private const int Pots = 2;

    [Theory]
    [InlineData(Outcome.HeroFalls, VO2GameDifficult.Easy)]
    [InlineData(Outcome.HeroFalls, VO2GameDifficult.Normal)]
    [InlineData(Outcome.HeroFalls, VO2GameDifficult.Hardcore)]
    [InlineData(Outcome.Surrender, VO2GameDifficult.Easy)]
    [InlineData(Outcome.Surrender, VO2GameDifficult.Normal)]
    [InlineData(Outcome.Surrender, VO2GameDifficult.Hardcore)]
    [InlineData(Outcome.Defeat, VO2GameDifficult.Easy)]
    [InlineData(Outcome.Defeat, VO2GameDifficult.Normal)]
    [InlineData(Outcome.Defeat, VO2GameDifficult.Hardcore)]
    public void ThePartyComesHomeWithWhatItIsOwed(Outcome outcome, VO2GameDifficult difficulty)
    {
        using var village = Village.Visit(() => Profile(difficulty));
        SetOut(village);
        var dungeon = new Dungeon(village.Host);
        // The heroes are read only after play has begun.
        dungeon.WaitForPlay();
        var (barbarian, dwarf) = (dungeon.Heroes[0], dungeon.Heroes[1]);
        var life = barbarian.PrefabInstanceRef.Require<MapObjectDataScript>().Life;
        // Easy adds 3 to the life set on the hero's prefab; Normal and Hardcore add nothing.
        Assert.Equal(life + (difficulty == VO2GameDifficult.Easy ? 3 : 0), barbarian.MaxHealth.Value);

        // What the party finds before the end: it keeps it only by winning, or half the gold by giving up.
        (dungeon.Session.GoldEarned, dungeon.Session.MagicPotsEarned) = (100, 1);
        // A win may bring more than the 100 gold and 1 pot set above, since the player goes on
        // collecting, so the totals actually found are returned.
        var (found, foundPots) = Play(dungeon, outcome, barbarian, dwarf);
        village.WaitForStreet();

        var profile = ActiveProfile;
        var stored = FrontEnd.StoredProfiles()[0]!;
        // A surrender yields 200 + 50 gold and 2 + 1 pots, so the pot is kept whole; a defeat
        // leaves 200 and 2. The introduction was already completed once, so only a win raises its
        // count to 2.
        var (gold, pots, introductions) = outcome switch
        {
            Outcome.HeroFalls => (Gold + found, Pots + foundPots, 2),
            Outcome.Surrender => (Gold + 50, Pots + 1, 1),
            _ => (Gold, Pots, 1),
        };
        Assert.Equal((gold, pots, introductions), (profile.Gold, profile.MagicPots, profile.CompleteMissions[0].TimesCompleted));
        Assert.Equal((gold, pots), (stored.Gold, stored.MagicPots));

        // In party order, barbarian first and dwarf second. After a surrender both come home
        // alive.
        bool[] dead = outcome switch
        {
            Outcome.HeroFalls => [false, true],
            Outcome.Surrender => [false, false],
            _ => [true, true],
        };
        Assert.Equal(dead, profile.Heroes.Select(hero => hero.IsDead));
        Assert.Equal(dead, stored.Heroes.Select(hero => hero.IsDead));
        // Survivors come home at full life. The dwarf sets out with 1 health, so his return from a
        // surrender shows that he was healed.
        Assert.All(profile.Heroes.Where(hero => !hero.IsDead), hero => Assert.Equal(hero.Template!.Life, hero.Health));

        // Where death is final there is no one to dig the fallen up again.
        var gravedigger = village.Screens.Npc(VillagerId.Gravedigger).SceneObject;
        Assert.Equal(difficulty != VO2GameDifficult.Hardcore, gravedigger.IsActive);
    }

    /// <summary>The introduction is meant for one, but a second hero may be dragged along.</summary>
    private static void SetOut(Village village)
    {
        village.Talk(VillagerId.Elder, "Quests");
        village.Click($"Missions/{VO2MissionQuestId.Introduction}", "Accept");
        village.Click(village.Portrait("Barbarian"));
        village.Drag(village.Portrait("Dwarf"), village.Host.FindControl("Places/Place 2"));
        village.Host.Click("Set out");
        // Dungeon is built on the running game scene, so this waits until that scene is active.
        village.Host.RunUntil(() => Scenes.ActiveName == SceneNames.Game);
    }

    private static PlayerProfileData Profile(VO2GameDifficult difficulty)
    {
        // The second hero is made alive with 1 health, so that both can set out and his healing
        // can be seen afterwards.
        var profile = Village.Veteran(heroes: 2);
        (profile.Difficulty, profile.Gold, profile.MagicPots, profile.BagItems) = (difficulty, Gold, Pots, []);
        (profile.Heroes[1].IsDead, profile.Heroes[1].Health) = (false, 1);
        // Puts the profile in the slot that the test later reads back as StoredProfiles()[0].
        profile.ProfileIndex = 0;
        profile.ElderVisited = profile.TavernVisited = profile.GravediggerVisited = true;
        // Every dungeon tutorial counts as done, so that none gets in the way of the clicks that
        // follow.
        profile.GameTutorialsCompleted.AddRange(Enum.GetValues<GameTutorialId>().Cast<int>());
        return profile;
    }

    /// <returns>The gold and pots found in the dungeon.</returns>
    private static (int, int) Play(Dungeon dungeon, Outcome outcome, MapObject barbarian, MapObject dwarf)
    {
        var host = dungeon.Host;
        switch (outcome)
        {
            case Outcome.HeroFalls:
                // With the saving throw ruled out, the dwarf is certain to die, and the barbarian
                // has to win alone.
                AppSupportFunctions.KillCharacter(dwarf, null, playDeathAnimation: true, allowSaveVsDeath: false);
                dungeon.Settle();
                Assert.True(new PointerPlayer(dungeon).Finish());
                break;
            case Outcome.Surrender:
                // The pauses let the screen settle before Options is clicked, and the menu open
                // before Surrender is.
                host.RunFor(1);
                host.Click("Options");
                host.RunFor(1);
                host.Click("Surrender");
                break;
            case Outcome.Defeat:
                AppSupportFunctions.KillCharacter(dwarf, null, playDeathAnimation: true, allowSaveVsDeath: false);
                AppSupportFunctions.KillCharacter(barbarian, null, playDeathAnimation: true, allowSaveVsDeath: false);
                // The heroes were killed by direct calls rather than in the course of a turn, so
                // the quests are asked here to notice the defeat.
                dungeon.Session.Map.Quests.CheckForGameEnd();
                dungeon.Settle();
                break;
        }

        // Read before Continue takes the party home.
        var found = (dungeon.Session.GoldEarned, dungeon.Session.MagicPotsEarned);
        // A surrender leads straight back to the village. Waiting for a Continue button there
        // would only run into the time limit.
        if (outcome != Outcome.Surrender)
        {
            host.RunUntil(() => host.VisibleLabels.Any(label => label.Text == "Continue"), withinSeconds: 20);
            host.ClickText("Continue");
        }

        return found;
    }
}
