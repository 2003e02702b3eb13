/*
 * Plays whole dungeons through the harness and checks what the heroes say, who comes next and what
 * a command costs. Spoken lines are events in the presentation queue, so a test blocks that queue
 * with HoldTheSequence, acts, reads the lines with Spoken and then lets the dungeon settle. Random
 * choices come from ScriptedDice, whose recorded draws show which choices were made and among how
 * many.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.AppSupportFunctions;

namespace Ravenmoor.Game.Tests;

/// <summary>The commands of dungeon play: a spent hero's lines, the next-hero key, the skull, casting.</summary>
public sealed class HandlerTests
{
    private const string Hall = """
        rooms:
          Hall:
            grid: |
              .@..P.o.
              ........
              .....m..
            legend:
              P: Pillar
              o: { is: OrcWarrior, name: Brute }
              m: { is: OrcWarrior, name: Grunt }
        """;

    /// <summary>
    /// Four outcomes are drawn, 0 to 3, and number 1 is silence. The attempt is counted even then,
    /// and the hero stays where he is.
    /// </summary>
    [Theory]
    [InlineData(0, "I am done for this turn!")]
    [InlineData(1, null)]
    [InlineData(2, "I used my action for this turn!")]
    [InlineData(3, "Choose another character to play!")]
    public void ASpentHeroSaysOneOfThreeLinesOrNothing(int drawn, string? line)
    {
        using var dungeon = Dungeon.Play(Hall);
        var hero = dungeon.Hero;
        hero.Exhaust();
        var (start, tries) = (hero.Position, dungeon.Session.WrongHeroTryToActCounter);
        var dice = new ScriptedDice(drawn);
        dungeon.Session.Random = dice;

        Assert.Equal(line is null ? [] : [line], TapAndListen(dungeon, hero, new GridCell(2, 1)));
        Assert.Equal([(0, 4)], dice.Draws);
        Assert.Equal(tries + 1, dungeon.Session.WrongHeroTryToActCounter);
        Assert.Equal(start, hero.Position);
    }

    [Theory]
    [InlineData("Barbarian", "o", "Can't move there, my path is blocked!")]
    [InlineData("ArcherHero", "o, casting", "Can't move there, my path is blocked!")]
    [InlineData("ArcherHero", "o", "I can't get close enough.")]
    [InlineData("Barbarian", "invulnerable o", "This creature is invulnerable!")]
    [InlineData("ArcherHero", "invulnerable o", "This creature is invulnerable!")]
    [InlineData("Barbarian", "_", "Can't move there, my path is blocked!")]
    public void AHeroWhoFindsNoWayToTheCellSaysWhy(string hero, string tapped, string line)
    {
        // The brute at (13, 3) has nothing but gap cells next to him, so no hero can step up to
        // him, and the gap cell (12, 2) cannot be entered either.
        using var dungeon = Dungeon.Play("""
            rooms:
              Gap:
                grid: |
                  .@............
                  ...........___
                  ...........___
                  ...........__o
                legend:
                  o: { is: OrcWarrior, name: Brute }
            """, () => [Party.Hero(hero)]);
        var brute = dungeon["Brute"];
        // The tapped text doubles as a small script: its first word may make the brute
        // invulnerable and its last may switch the hero to casting. Invulnerability is reported
        // ahead of the missing path, for both heroes.
        brute.SpellModifiers.IsInvulnerable = tapped.StartsWith("invulnerable") ? 1 : 0;
        if (tapped.EndsWith("casting"))
            dungeon.Hero.AttackType = AttackType.CastSpell;
        var start = dungeon.Hero.Position;

        var cell = tapped == "_" ? new GridCell(12, 2) : brute.Position;
        Assert.Equal([line], TapAndListen(dungeon, dungeon.Hero, cell));
        Assert.Equal(start, dungeon.Hero.Position);
    }

    [Fact]
    public void TheNextHeroKeyGoesRoundTheRestOfTheParty()
    {
        using var dungeon = Dungeon.Play(
            Hall.Replace(".@..", ".@@@"),
            () => [Party.Hero("Barbarian"), Party.Hero("Dwarf"), Party.Hero("WizardHero")]);
        var (first, second, third) = (dungeon.Heroes[0], dungeon.Heroes[1], dungeon.Heroes[2]);

        // With the third hero dead, the turn passes from the second round to the first.
        third.IsDead = true;
        NextHero(dungeon, second);
        Assert.Same(first, LastActiveCharacterToPlay);

        (second.IsHidden, third.IsDead, third.IsExitedDungeon) = (true, false, true);
        // The second is hidden and the third has left, so the search comes back to the hero it
        // started from.
        NextHero(dungeon, first);
        Assert.Same(first, LastActiveCharacterToPlay);

        // The third is available again while the second stays hidden. No current hero means
        // starting at the front of the party, and from the first hero the key then skips to the
        // third.
        third.IsExitedDungeon = false;
        NextHero(dungeon, null);
        Assert.Same(first, LastActiveCharacterToPlay);
        NextHero(dungeon, first);
        Assert.Same(third, LastActiveCharacterToPlay);
    }

    [Theory]
    [InlineData(RidevudeInterventionId.Custom, 2, RidevudeInterventionId.Custom, 40)]
    [InlineData(RidevudeInterventionId.Lose1Health, 0, RidevudeInterventionId.None, 30)]
    [InlineData(RidevudeInterventionId.None, 2, RidevudeInterventionId.GainExtraAction, 20)]
    public void TheSkullDrawsTheNarratorsChoiceAndThenTheGoldAtStake(
        RidevudeInterventionId before, int choices, RidevudeInterventionId after, int gold)
    {
        using var dungeon = Dungeon.Play(Hall);
        var narrator = dungeon.Session.Ridevude;
        narrator.InterventionId = before;
        narrator.IntervetionTable =
            [.. new[] { RidevudeInterventionId.Lose1Health, RidevudeInterventionId.GainExtraAction }.Take(choices)];
        // A Custom intervention is kept and an empty table gives None, both without a draw;
        // otherwise the table is drawn from first.
        var isDrawn = choices > 0 && before != RidevudeInterventionId.Custom;
        // The first result picks the last entry on offer. The gold is ten times one more than the
        // second draw, so draws of 1 to 3 give 20, 30 or 40.
        int[] results = isDrawn ? [choices - 1, gold / 10 - 1] : [gold / 10 - 1];
        var dice = new ScriptedDice(results);
        dungeon.Session.Random = dice;

        AppFunctionsManager.RollSkull();
        dungeon.Settle();

        Assert.Equal((after, gold), (narrator.InterventionId, narrator.GoldChange));
        Assert.Equal(isDrawn ? [(0, choices), (1, 4)] : [(1, 4)], dice.Draws);
    }

    /// <summary>
    /// Rows with two reasons fix the order of the checks: an active spell, a bad target and
    /// immunity are reported before a power already cast this turn, and missing sight before a used
    /// power.
    /// </summary>
    [Theory]
    [InlineData("active", "This spell is already active.")]
    [InlineData("active, cast", "This spell is already active.")]
    [InlineData("cast", "I have already used a power this turn.")]
    [InlineData("used", "I have already used this power.")]
    [InlineData("floor, cast", "Invalid Target")]
    [InlineData("immune, cast", "This creature cannot be targeted by abilities and skills.")]
    [InlineData("behind the wall, used", "I have no sight of the target!")]
    public void APowerThatCannotBeUsedIsRefusedInOrderAndCostsNothing(string state, string line)
    {
        // Moves the wizard to column 2 of the top row, where the pillar at column 4 hides the
        // brute at column 6 but leaves the grunt in view.
        using var dungeon = Dungeon.Play(Hall.Replace(".@..", "..@."), () => [Party.Hero("WizardHero", "Inferno")]);
        var wizard = dungeon.Hero;
        var holder = wizard.Items.Single(item => item.Power.Name == "Inferno");
        var target = state.Contains("behind the wall") ? dungeon["Brute"]
            : state.Contains("floor") ? null
            : dungeon["Grunt"];
        holder.IsActivated = state.Contains("active");
        holder.HasBeenUsed = state.Contains("used");
        wizard.PowersCastedThisTurn = state.Contains("cast") ? 1 : 0;
        dungeon["Grunt"].SpellModifiers.IsMagicImmune = state.Contains("immune") ? 1 : 0;
        var (mana, health) = (wizard.ManaRemaning, dungeon["Grunt"].Health);

        // Must come before the cast, or the refusal would be shown and gone before Spoken could
        // read it.
        HoldTheSequence();
        Assert.False(CastSpell(wizard, [target?.Position ?? new GridCell(3, 1, 1)], holder, false));
        Assert.Equal([line], Spoken());
        dungeon.Settle();

        Assert.Equal(mana, wizard.ManaRemaning);
        // The used flag and the cast count must still be what the case set them to, just as mana
        // and health are unchanged.
        Assert.Equal(state.Contains("used"), holder.HasBeenUsed);
        Assert.Equal(state.Contains("cast") ? 1 : 0, wizard.PowersCastedThisTurn);
        Assert.Equal(health, dungeon["Grunt"].Health);
    }

    [Fact]
    public void AUsedPowerCanBeCastAgainWithARefreshInsteadOfMana()
    {
        using var dungeon = Dungeon.Play(Hall.Replace(".@..", "..@."), () => [Party.Hero("WizardHero", "Inferno")]);
        var wizard = dungeon.Hero;
        var holder = wizard.Items.Single(item => item.Power.Name == "Inferno");
        holder.HasBeenUsed = true;
        wizard.SpellModifiers.RefreshMindCharges = 1;
        var mana = wizard.ManaRemaning;

        dungeon.Cast("Inferno", dungeon["Grunt"].Position);

        // The refresh charge is spent in place of mana, yet the cast still counts towards the
        // powers used this turn.
        Assert.Equal(
            (0, mana, 1), (wizard.SpellModifiers.RefreshMindCharges, wizard.ManaRemaning, wizard.PowersCastedThisTurn));
    }

    /// <summary>
    /// The order matters: the queue is held first, one pump runs the command that the tap queued,
    /// and the lines are read before Settle empties the queue. The cell takes the hero's height, so
    /// callers can give flat coordinates.
    /// </summary>
    private static List<string?> TapAndListen(Dungeon dungeon, MapObject hero, GridCell cell)
    {
        HoldTheSequence();
        AppFunctionsManager.PerformActionOnTile(hero, dungeon.Area, cell with { Z = hero.Position.Z }, true);
        AppFunctionsManager.Update(0, GameTime.Now);
        var spoken = Spoken();
        dungeon.Settle();
        return spoken;
    }

    private static void NextHero(Dungeon dungeon, MapObject? current)
    {
        AppFunctionsManager.ChangeToNextHero(current);
        dungeon.Settle();
    }

    // A line queued behind nothing is shown and gone at once.
    private static void HoldTheSequence() => new PauseTimeEvent(1).Queue();

    /// <summary>
    /// Reads the talk events still waiting in the queue and passes over other kinds, such as the
    /// pause that holds it.
    /// </summary>
    private static List<string?> Spoken() =>
        [.. PresentationEventSystem.Singleton.Sequences.OfType<CharacterTalkEvent>().Select(talk => talk.Text)];
}
