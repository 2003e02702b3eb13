/*
 * Checks how a pit splits the party: the hero who falls lands at another room's marker, and the
 * others wait in Session.TemporaryHeroesOutOfPlay until he is back in the first pit's room. The
 * tests load the Pits map with Play, then either walk the selected hero onto a pit through Fall or
 * fire the pit's script directly. The outcome is read from the current area, the hero list and the
 * session, so Play has to run first.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>Pits that drop one hero into another room while the rest of the party waits.</summary>
public sealed class PitTests : BehaviourFixture
{
    /// <summary>
    /// EnterRoomLocation names the landing marker: Upper leads from Hall to Below in Cellar, and
    /// Lower leads on to Deeper in Crypt. The digit 1 joins Hall and Cellar; Crypt has no such way
    /// back.
    /// </summary>
    private const string Pits = """
        rooms:
          Hall:
            grid: |
              .....
              .@@..
              .P..1
              ...g.
            legend:
              P: { is: PitVisible, name: Upper, EnterRoomLocation: Below }
              g: { is: GoblinWarrior, name: Foe }
          Cellar:
            grid: |
              .....
              1.x.Q
              .....
            legend:
              x: { is: PitTrapEnterLocation, name: Below }
              Q: { is: PitVisible, name: Lower, EnterRoomLocation: Deeper }
          Crypt:
            grid: |
              .y.
              ...
            legend:
              y: { is: PitTrapEnterLocation, name: Deeper }
        """;

    [Fact]
    public void AFallenHeroLeavesTheRestOfThePartyWaitingUntilHeReturnsToThePitsRoom()
    {
        Play(Pits, "Barbarian", "Dwarf");
        var (faller, waiting) = (Game.Heroes[0], Game.Heroes[1]);

        Fall(faller, "Upper");

        Assert.Equal("Cellar", Game.Area.Id);
        Assert.Equal([waiting], Game.Session.TemporaryHeroesOutOfPlay.Select(absent => absent.Hero));
        Assert.Equal([faller], Game.Heroes);

        Game.Act(0, 1);

        Assert.Equal("Hall", Game.Area.Id);
        Assert.Empty(Game.Session.TemporaryHeroesOutOfPlay);
        Assert.Contains(waiting, Game.Heroes);
    }

    [Fact]
    public void ASecondFallKeepsTheFirstPitAndTheWaitingPartyAndAnotherPitGivesNobodyBack()
    {
        Play(Pits, "Barbarian", "Dwarf");
        var (faller, waiting) = (Game.Heroes[0], Game.Heroes[1]);
        var upper = this["Upper"].Get<rvScriptPitTrap>();

        Fall(faller, "Upper");
        Fall(faller, "Lower");

        Assert.Equal("Crypt", Game.Area.Id);
        Assert.Same(upper, Game.Session.ActivePitTrap);
        Assert.Equal([waiting], Game.Session.TemporaryHeroesOutOfPlay.Select(absent => absent.Hero));

        // Lower lies in Cellar, so its hook is called by hand for that room. Upper is still the
        // active pit, so the waiting Dwarf must stay on the list.
        this["Lower"].Get<rvScriptPitTrap>()!.OnEnterRoom(this["Lower"].MapAreaRef);
        Assert.Equal([waiting], Game.Session.TemporaryHeroesOutOfPlay.Select(absent => absent.Hero));
    }

    [Theory]
    [InlineData("monster")]
    [InlineData("dead hero")]
    [InlineData("waiting hero")]
    public void OnlyALivingHeroOfThePartyWhoIsNotOnHisWayOutCanFall(string who)
    {
        Play(Pits, "Barbarian", "Dwarf");
        var faller = who switch
        {
            "monster" => this["Foe"],
            "dead hero" => Game.Heroes[1],
            _ => Game.Heroes[0],
        };
        // Damage is repeated until IsDead is set, so the case does not depend on one blow being
        // enough.
        while (who == "dead hero" && !faller.IsDead)
            AppSupportFunctions.ReceiveDamage(null, faller, 99, DamageType.Lethal, isDefaultAttack: false);
        if (who == "waiting hero")
            faller.IsWaitingToEnterNextRoom = true;

        rvScript.ManualTrigger("Upper", faller);

        Assert.Empty(Game.Session.TemporaryHeroesOutOfPlay);
        Assert.Null(Game.Session.ActivePitTrap);
    }

    /// <summary>The selected hero walks onto the pit.</summary>
    private void Fall(MapObject hero, string pit)
    {
        // Game.Act moves the selected hero, so a different selection would send the wrong one into
        // the pit.
        Assert.Same(hero, Game.Hero);
        var cell = this[pit].Position;
        Game.Act(cell.X, cell.Y);
    }
}
