/*
 * Checks traps, loot, doors, story lines and party joins, mainly where a map's settings are odd,
 * empty or point to another room. Each test loads a small map, then pulls a lever, taps or walks
 * to an object, or fires a script by name. The results are read from the hero, the session's gold,
 * the lines in Said and the objects of the map. TwoRooms builds the maps in which a lever fires
 * something that stands in a different room.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>Traps, doors, loot and the story's party joins, with settings a map may get wrong.</summary>
public sealed class TrapAndLootTests : BehaviourFixture
{
    private const string Coins = "Prefabs/Tilesets/OldRuins/Interactable/coinsFloor";

    /// <summary>
    /// The maps set only the least damage, and the default most is lower. The damage must then be
    /// exactly the least, for example 20 - 5 = 15 for the axe.
    /// </summary>
    [Theory]
    [InlineData("{ is: FallingAxe, name: Trap, MinDamage: 5 }", 5)]
    [InlineData("{ is: WallSpearsTriggered, name: Trap, MinDamage: 4 }", 4)]
    public void ATrapWhoseLeastDamageExceedsItsMostDealsTheLeast(string trap, int damage)
    {
        Play($$"""
            rooms:
              Yard:
                grid: |
                  .....
                  .@T..
                  ..L..
                legend:
                  T: {{trap}}
                  L: { is: Lever, name: Lever, MapObjectName: Trap }
            """);
        // The hero is put on the trap's own cell, with the lever directly below him, so he can
        // pull it without walking off.
        Put(Hero, 2, 1);
        Hero.Health = Hero.MaxHealth.Value = 20;

        Game.Act(this["Lever"]);

        Assert.Equal(20 - damage, Hero.Health);
    }

    /// <summary>
    /// The last value is only the start of the find's id, because a random gem may be any of
    /// several item drops.
    /// </summary>
    [Theory]
    [InlineData("RandomGem", "Something glitters in here!", "Prefabs/ItemDrops/")]
    [InlineData("Runestone", "A runestone!", "Prefabs/Tilesets/General/SkillRuneStone")]
    [InlineData("MagicPot", "A magic pot!", "Prefabs/Tilesets/General/MagicPowerBlueVase")]
    public void ASearchThatTurnsSomethingUpSaysSoAndLeavesItToPickUp(string loot, string line, string find)
    {
        Play($$"""
            rooms:
              Yard:
                grid: |
                  .....
                  .@u..
                  .....
                legend:
                  u: { is: Urn, name: Urn, Loot: {{loot}} }
            """);
        var before = Game.Area.MapObjects.Count;

        Game.Tap(this["Urn"].Position);
        Game.Host.RunFor(1);

        Assert.True(this["Urn"].HasSearched);
        Assert.Contains(line, Said);
        // Objects already in the room come first in the list, so skipping the old count leaves
        // what the search added. It must be exactly one object, still lying there.
        Assert.Single(Game.Area.MapObjects.Skip(before), found => found.Id.StartsWith(find, StringComparison.Ordinal));
    }

    [Fact]
    public void CoinsWhoseLeastAmountExceedsTheirMostPayTheLeast()
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  .....
                  .@$..
                legend:
                  $: { is: coinsFloor, MinAmount: 50 }
            """);

        Game.Act(2, 1);

        Assert.Equal(50, Game.Session.GoldEarned);
    }

    /// <summary>
    /// Speak: [] replaces the door's default lines with none, so the jammed door has nothing to
    /// pick from and must stay both shut and silent.
    /// </summary>
    [Fact]
    public void AStuckDoorWhoseLinesWereClearedSaysNothing()
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  .....
                  .@...
                  ..D..
                legend:
                  D: { is: Portcullis, name: Door, IsJammed: true, Speak: [] }
            """);

        Game.Act(this["Door"]);

        Assert.False(this["Door"].IsOpen);
        Assert.Empty(Said);
    }

    /// <summary>
    /// In the first case the event without text is passed over and the next line is still spoken.
    /// In the second there is no text at all, so nothing may be said.
    /// </summary>
    [Theory]
    [InlineData("{ is: Cutscene, name: Story, TriggerId: Manual, Events: [{ SpeakerId: Barbarian }, { SpeakerId: Barbarian, Text: Onward. }] }", "Onward.")]
    [InlineData("{ is: Speak, name: Story, TriggerId: Manual }", null)]
    public void AStoryLineThatTheMapLeftEmptyIsNotSaid(string story, string? nextLine)
    {
        Play($$"""
            rooms:
              Yard:
                grid: |
                  .....
                  .@.s.
                legend:
                  s: {{story}}
            """);

        rvScript.ManualTrigger("Story", Hero);
        Game.FinishCutscene();

        Assert.Equal(nextLine is null ? [] : [nextLine], Said);
    }

    /// <summary>
    /// The lever in Yard fires a ghost that stands in Crypt. It must not move to the hero, harm him
    /// or count as triggered, so it can still fire later.
    /// </summary>
    [Fact]
    public void AGhostFiredFromAnotherRoomStaysWhereItIsAndArmed()
    {
        Play(TwoRooms("G: { is: EvilGhost, name: Ghost }", "Ghost"));
        var (ghost, health) = (this["Ghost"], Hero.Health);
        var lair = ghost.Position;

        Game.Act(this["Lever"]);

        Assert.False(ghost.Get<rvScriptEvilGhost>()!.hasTriggered);
        Assert.Equal(lair, ghost.Position);
        Assert.Equal(health, Hero.Health);
    }

    [Theory]
    [InlineData("G: { is: Barrel, name: Stash }")]
    [InlineData("G: { is: Crate, name: Stash, Loot: SmallGold }")]
    public void LootFiredFromAnotherRoomDropsItsCoinsWhereItStands(string stash)
    {
        Play(TwoRooms(stash, "Stash"));
        Hero.Perception = 10;

        Game.Act(this["Lever"]);

        // The whole map is searched, so coins dropped beside the hero in Yard would be found too
        // and fail the checks of room and cell. Single also rejects a second drop.
        var coins = Assert.Single(Game.Session.Map.AllObjects(), loot => loot.Id == Coins);
        Assert.Equal(this["Stash"].MapAreaRef, coins.MapAreaRef);
        Assert.Equal(this["Stash"].Position, coins.Position);
    }

    [Fact]
    public void ACharmedMonsterWhoTakesARunestoneHasNothingToLearn()
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  .....
                  .@.R.
                  ...g.
                legend:
                  R: { is: SkillRuneStoneSkill, name: Stone }
                  g: { is: GoblinWarrior, name: Thrall }
            """);
        var thrall = this["Thrall"];
        // The charm is set up by hand: the control count is raised and the side changed, without
        // casting the power.
        thrall.SpellModifiers.IsMindControlled++;
        rvScriptFriendsFromThePast.ChangeSides(thrall, Hero.Team, Hero.OwnedByPlayer);

        // The action is given to the thrall directly, because Game.Act would use the selected
        // hero.
        AppFunctionsManager.PerformActionOnTile(thrall, Game.Area, this["Stone"].Position, true);
        Game.Settle();

        // The stone is used up even though the monster learns nothing from it.
        Assert.True(this["Stone"].IsHidden);
        Assert.Contains("I have nothing further to learn.", Said);
    }

    [Fact]
    public void AJoinedCharacterOfAStoredHerosKindIsNeverSavedOverHim()
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  .....
                  .@.ab
                  ...J.
                legend:
                  a: { is: Barbarian, name: Namesake }
                  b: { is: Dwarf, name: Newcomer }
                  J: { is: JoinParty, Characters: [Namesake, Newcomer] }
            """);
        var (namesake, newcomer) = (this["Namesake"], this["Newcomer"]);

        Assert.Contains(namesake, Game.Heroes);
        Assert.Contains(newcomer, Game.Heroes);
        Assert.True(namesake.IsStandIn);
        Assert.False(newcomer.IsStandIn);
    }

    [Fact]
    public void AChestIsOpenedByOneUseAndEmptiedIntoTheCounterAndThePurseByTheNext()
    {
        Play("""
            legend: { C: { is: Chest, name: Chest, LootAmount: Medium } }
            rooms:
              Yard:
                grid: |
                  .....
                  .@.C.
                  .....
            """);
        // The purse is noted before anything is earned, so the final check holds whatever gold the
        // profile starts with.
        var (chest, purse) = (this["Chest"], PlayerProfileData.ActiveProfile.Gold);
        LoadingGameScript.ZirureVaRavuCampaignQuestId = PlayerProfileData.VO2MissionQuestId.Labyrinth;

        Game.Tap(chest.Position);
        Assert.True(chest.IsOpen);
        Assert.Equal(0, Game.Session.GoldEarned);

        // The cursor is on the chest already, so each further click is a use.
        for (var use = 0; use < 2; use++)
        {
            Game.Tap(chest.Position);
            Assert.True(chest.IsLooted);
            Assert.Equal(100, Game.Session.GoldEarned);
            Assert.Equal("100", Game.Hud.GoldText.Require<Label>().Text);
        }

        // Gold earned in the mission reaches the profile only when the mission ends, so a victory
        // is forced before the purse is compared.
        Game.Session.Map.Quests.IsManualVictory = true;
        Game.Session.Map.Quests.CheckForGameEnd();
        Game.Settle();
        Assert.Equal(purse + 100, PlayerProfileData.ActiveProfile.Gold);
    }

    /// <summary>
    /// The far argument is one whole legend entry for G, which stands in Crypt at (5,2), and target
    /// must be the name given in it. Keep it to one line, since further lines would not receive the
    /// indentation of the legend.
    /// </summary>
    private static string TwoRooms(string far, string target) => $$"""
        rooms:
          Yard:
            grid: |
              .....
              .@L.1
              .....
            legend:
              L: { is: Lever, name: Lever, MapObjectName: {{target}} }
          Crypt:
            grid: |
              .......
              1......
              .....G.
            legend:
              {{far}}
        """;
}
