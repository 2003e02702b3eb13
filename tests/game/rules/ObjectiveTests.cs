/*
 * Checks two rules about how a game ends: a rival loses as soon as his own hero is dead, and a won
 * quest pays the party even when it includes a hero the profile doesn't know.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

public sealed class ObjectiveTests
{
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, true)]
    [InlineData(true, 2, true)]
    [InlineData(false, 1, false)]
    public void ARivalsGameIsLostWheneverTheirOwnHeroFalls(bool isMyHeroDead, int othersAlive, bool isLost)
    {
        // Two other heroes are built, and those from index othersAlive up are dead: with 1, the
        // first lives and the second is dead. The result must follow isMyHeroDead alone.
        var defeat = new QuestEngine.PvPMyHeroDeadOnly1OtherAlive
        {
            MyHero = new MapObject { IsDead = isMyHeroDead },
            OtherHeroes = [.. Enumerable.Range(0, 2).Select(i => new MapObject { IsDead = i >= othersAlive })],
        };

        Assert.Equal(isLost, defeat.CheckCompleted());
    }

    [Fact]
    public void AWinWithAHeroWhoJoinedOnTheWayStillPaysThePartyAndCountsTheQuest()
    {
        using var dungeon = Dungeon.Play("rooms: { Hall: { grid: \"...\\n.@.\\n...\" } }");
        var profile = PlayerProfileData.ActiveProfile;
        var stored = Assert.Single(profile.Heroes);
        var joined = AppSupportFunctions.CreateMapObject("Prefabs/Characters/Dwarf", dungeon.Area, new GridCell(0, 0))!;
        joined.OwnedByPlayer = AppData.MyPlayer;
        // The newcomer joins the player's heroes but not the profile, so rewarding him must
        // neither fail nor store him.
        AppData.MyPlayer!.Heroes.Add(joined);
        var gold = profile.Gold;

        dungeon.Session.GoldEarned = 15;
        dungeon.Session.Map.Quests.IsManualVictory = true;
        dungeon.Session.Map.Quests.CheckForGameEnd();
        dungeon.Settle();

        Assert.True(dungeon.HasWon);
        Assert.Equal(gold + 15, profile.Gold);
        Assert.Equal(1, stored.QuestsCompleted);
        Assert.Null(profile.GetHero(joined.Id));
    }
}
