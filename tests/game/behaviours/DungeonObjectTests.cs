/*
 * Plays small dungeons written as text and checks what their doors, stairs, loot, spawners and
 * scenes do to the session. A test hands its map to Play, finds objects by the name given in the
 * legend, then either acts as the hero through Game.Act or fires an object by name through
 * rvScript.ManualTrigger. Cells are counted from zero, x along a row and y down the rows, and the
 * heroes begin on the @ cells. Game.Settle lets what was triggered run its course before the
 * result is read, and Said holds the lines spoken so far.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>Doors, stairs, loot, spawners, tiles and scenes of the dungeon, played through the rules.</summary>
public sealed class DungeonObjectTests : BehaviourFixture
{
    /// <summary>
    /// The setting is pasted into the door's legend entry. A door waiting for its mechanism needs
    /// one pull of the lever; a door the map has already opened needs none, so both cases reach the
    /// same last step with an open door.
    /// </summary>
    [Theory]
    [InlineData("IsOpenByMechanism: true", 1)]
    [InlineData("IsOpenAlready: true", 0)]
    public void AnExitDoorThatAMechanismOrTheMapHasOpenedLetsThePartyOut(string setting, int pulls)
    {
        Play($$"""
            rooms:
              Yard:
                grid: |
                  ..E..
                  .....
                  .@L..
                legend:
                  E: { is: DungeonExitDoor1, name: Way, {{setting}} }
                  L: { is: Lever, MapObjectName: Way }
            """);
        // The lever lies at (2, 2), right beside the hero at (1, 2), and its MapObjectName points
        // at the door.
        if (pulls > 0)
            Game.Act(2, 2);

        Game.Act(this["Way"]);

        // Winning is not enough: the refusal must not be spoken on the way out either.
        Assert.DoesNotContain("This door opens through some sort of a mechanism", Said);
        Assert.True(Game.HasWon);
    }

    [Fact]
    public void ASecondLeverOnAnOpenDoorWithoutAPartnerDoesNothing()
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  .....
                  .@LM.
                  .....
                  ..D..
                legend:
                  L: { is: Lever, MapObjectName: Door }
                  M: { is: Lever, MapObjectName: Door }
                  D: { is: Portcullis, name: Door, IsOpenByMechanism: true }
            """);

        // The first pull opens the portcullis. The second signal is sent straight to the door by
        // its name, so it arrives while the door is already open.
        Game.Act(2, 1);
        rvScript.ManualTrigger("Door", Hero);
        Game.Settle();

        Assert.True(this["Door"].IsOpen);
        Assert.Equal("Yard", Game.Area.Id);
        // The door has no "to" entry, so a hero put on this list would be waiting for a room that
        // does not exist.
        Assert.DoesNotContain(Hero, Game.Session.HeroesWaitingToChangeScene);
    }

    /// <summary>
    /// The three ways out end differently: the tunnel and the old secret door lead to the arch in
    /// the other room, while the exit door leaves the dungeon. That is why both the waiting flag
    /// and the exit flag are checked below.
    /// </summary>
    [Theory]
    [InlineData("{ is: Tunnel, name: Way, to: Arch }")]
    [InlineData("{ is: DungeonExitDoor1, name: Way, IsOpenAlready: true }")]
    [InlineData("{ is: SecretDoorOldRuins, name: Way, to: Arch, IsOpenAlready: true }")]
    public void AWayOutFiredByAMonstersEventLeavesTheMonsterWhereItIs(string way)
    {
        Play($$"""
            rooms:
              Yard:
                grid: |
                  ..W..
                  .@.g.
                  .....
                legend:
                  W: {{way}}
                  g: { is: GoblinWarrior, name: Foe }
              Guardroom:
                grid: |
                  .A...
                  .....
                legend:
                  A: { is: Tunnel, name: Arch, to: Way }
            """);
        var monster = this["Foe"];

        // The second argument is the unit that sets the event off. Here it is the goblin, although
        // the hero is the one whom these ways are meant to carry.
        rvScript.ManualTrigger("Way", monster);
        Game.Settle();

        Assert.False(monster.IsWaitingToEnterNextRoom);
        Assert.False(monster.IsExitedDungeon);
        Assert.DoesNotContain(monster, Game.Session.HeroesWaitingToChangeScene);
        Assert.Equal("Yard", Game.Area.Id);
    }

    [Fact]
    public void APassageGateRisesAtTheFirstUseAndLeadsThroughToItsPartnerAtTheNextAndBackAgain()
    {
        // The link is written on the gate alone. The arch has no "to" of its own, yet it must lead
        // back to the gate.
        Play("""
            rooms:
              Yard:
                grid: |
                  ..G..
                  ..@..
                  .....
                legend:
                  G: { is: PortcullisPassage, name: Grille, to: Arch }
              Guardroom:
                grid: |
                  .A...
                  .....
                  .....
                legend:
                  A: { is: Tunnel, name: Arch }
            """);

        // The first use spends itself on raising the gate, so the room must still be the yard
        // afterwards.
        Game.Act(this["Grille"]);
        Assert.True(this["Grille"].IsOpen);
        Assert.Equal("Yard", Game.Area.Id);

        Game.Act(this["Grille"]);
        Assert.Equal("Guardroom", Game.Area.Id);

        Game.Act(this["Arch"]);
        Assert.Equal("Yard", Game.Area.Id);
        // The gate has stayed open since its first use, so after the return one use is enough to
        // go through.
        Game.Act(this["Grille"]);
        Assert.Equal("Guardroom", Game.Area.Id);
    }

    /// <summary>
    /// Both expected cells can be read off the grid: the landing is column 3 of row 0 and the floor
    /// is column 3 of row 2. The height must be 0 in both cases, also for the floor.
    /// </summary>
    [Theory]
    [InlineData("Landing", 3, 0)]
    [InlineData("Floor", 3, 2)]
    public void StairsCarryTheirUserToTheirTargetOrTheCellAboveAFloor(string target, int x, int y)
    {
        Play($$"""
            rooms:
              Yard:
                grid: |
                  ...>
                  .@S.
                  ...F
                legend:
                  S: { is: Stairs, StairsConnectTile: {{target}} }
                  ">": { is: StairsTarget, name: Landing }
                  F: { is: Floor, name: Floor }
            """);

        Game.Act(2, 1);

        Assert.Equal(new GridCell(x, y, 0), Hero.Position);
    }

    [Fact]
    public void StairsToAnotherRoomCountAsMissing()
    {
        // The digit 1 in both grids joins the two rooms. The landing therefore exists on the map
        // under the right name, and it is its room alone that rules it out as a target.
        Play("""
            rooms:
              Yard:
                grid: |
                  .....
                  .@S.1
                  .....
                legend:
                  S: { is: Stairs, StairsConnectTile: Landing }
              Cellar:
                grid: |
                  .....
                  1..>.
                  .....
                legend:
                  ">": { is: StairsTarget, name: Landing }
            """);

        Game.Act(2, 1);

        // The log line tells this refusal apart from stairs that did nothing for some other
        // reason.
        Assert.True(Logged("stairs exit is in another room"));
        Assert.Equal("Yard", Hero.MapAreaRef.Id);
    }

    [Fact]
    public void ADroppedPilePaysItsOwnAmount()
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  .....
                  .@$..
                legend:
                  $: { is: coinsFloor, gold: 7 }
            """);

        Game.Act(2, 1);

        // The total must equal the pile's own setting, 7, so neither another amount nor an
        // addition to it will pass.
        Assert.Equal(7, Game.Session.GoldEarned);
    }

    [Fact]
    public void AnEmptySpawnerSpawnsNothingAndSpendsNothing()
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  .....
                  .@.S.
                legend:
                  S: { is: SpawnRandomMonster, Monsters: [] }
            """);

        Assert.DoesNotContain(
            Game.Session.Map.AllObjects(), unit => unit is { Type: MapObjectType.Character, CharacterType: CharacterTypeId.Monster });
        // A step to the corner shows that the hero can still act after the spawner had nothing to
        // choose from.
        Game.Act(0, 0);
        Assert.Equal(new GridCell(0, 0, 0), Hero.Position);
    }

    [Fact]
    public void TheAppearingSorcererLeavesNoEnemyBehind()
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  .....
                  .@.S.
                legend:
                  S: SorcererAppearence
            """);

        // The sorcerer has to be on the map, exactly once, but hidden. The check for living
        // monsters must overlook him, or the room would count as still having an enemy.
        var sorcerer = Assert.Single(Game.Session.Map.AllObjects(), unit => unit.Id == Templates.EvilSorcerer);
        Assert.True(sorcerer.IsHidden);
        Assert.False(AppSupportFunctions.HasAliveMonstersInTheRoom());
    }

    [Fact]
    public void TheSorcerersShadeStaysPowerlessThenSlipsOutBehindTheBookcaseAndFiresWhatFollows()
    {
        // The settings of the escape refer to the other objects by name: Spot and Out are floors,
        // Hole is the hidden door, Case is the bookshelf and Win is the event fired at the end.
        // Renaming one in the legend means renaming it in that entry too.
        Play("""
            rooms:
              Study:
                grid: |
                  .......
                  .@E....
                  .......
                  ...P.X.
                  .B.D..W
                legend:
                  E: { is: SorcererEscape, name: Escape, EscapeBeforeDeath: true, EscapeTilePosition: Spot, EscapeTileExit: Out, SecretDoorTile: Hole, BookcaseToMove: Case, OnAfterEscapeEvent: Win }
                  P: { is: Floor, name: Spot }
                  X: { is: Floor, name: Out }
                  B: { is: Bookshelf, name: Case }
                  D: { is: HiddenSecretDoor, name: Hole }
                  W: { is: EndGame, name: Win }
            """);
        var escape = this["Escape"].Get<rvScriptSorcererEscape>()!;

        // Each trigger plays one stage. The first creates the shade, so NewInstanceRef can be read
        // after it and not before.
        rvScript.ManualTrigger("Escape", Hero);
        Game.Settle();
        var shade = escape.NewInstanceRef!;
        // A shade without health, magic block or enemy team cannot be fought, and the secret door
        // must stay hidden until the second stage.
        Assert.Equal((0, 0, TeamId.Neutral), (shade.Health, shade.SpellModifiers.BlockMagicCharges, shade.Team));
        Assert.DoesNotContain(AffectedBySpellId.SpellShield, shade.LatestSpellStatus);
        Assert.True(this["Hole"].IsHidden);

        // The second stage moves the same shade to the exit tile, uncovers the door and fires Win,
        // whose effect shows as a manual victory.
        rvScript.ManualTrigger("Escape", Hero);
        Game.Settle();
        Assert.Equal(this["Out"].Position, shade.Position);
        Assert.False(this["Hole"].IsHidden);
        Assert.True(Game.Session.Map.Quests.IsManualVictory);
    }

    /// <summary>
    /// Without a save the hero dies and the count stays at 0. With two he lives and one is spent,
    /// leaving 1.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(2, false, 1)]
    public void AFateTileKillsAHeroWithoutASaveAndTakesOneFromAHeroWhoHasThem(int saves, bool dies, int savesLeft)
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  .....
                  .@F..
                  ....@
                legend:
                  F: { is: FateTestForever, name: Tile }
            """, "Barbarian", "Dwarf");
        // Held in a local so that the checks concern the hero who stepped on the tile, whomever
        // Hero may name after a death.
        var hero = Hero;
        // Saves are kept twice, as a number of charges and as entries in the status list. Both are
        // set to the same count here because the test requires them to fall together; entries from
        // before would spoil the tally.
        hero.LatestSpellStatus.RemoveAll(status => status == AffectedBySpellId.CheatDeath);
        hero.SpellModifiers.CheatDeathCharges = saves;
        hero.AddStatus(AffectedBySpellId.CheatDeath, saves);

        Game.Act(this["Tile"].Position);

        Assert.Equal(dies, hero.IsDead);
        Assert.Equal(savesLeft, hero.SpellModifiers.CheatDeathCharges);
        Assert.Equal(savesLeft, hero.LatestSpellStatus.Count(status => status == AffectedBySpellId.CheatDeath));
    }

    [Fact]
    public void MonstersKilledByOneBlowDropOneVaseBetweenThem()
    {
        // The replacement puts a legend above the rooms, at the top level of the map, instead of
        // inside the yard.
        Play("""
            rooms:
              Yard:
                grid: |
                  ..gg.
                  .@...
            """.Replace("rooms:", "legend: { g: GoblinWarrior }\nrooms:"));
        var monsters = Game.Monsters;

        // Both goblins go into a single call with 99 damage each, which makes their deaths one
        // blow. Two separate calls would be two blows and would not test the sharing.
        AppSupportFunctions.ReceiveGroupDamage(
            Hero, [.. monsters], DamageType.Lethal, [.. monsters.Select(_ => 99)], allowSaveVsDeath: false);
        Game.Settle();

        Assert.Single(Game.Session.Map.AllObjects(), loot => loot.Id == Templates.MagicVase);
    }

    [Fact]
    public void AGameWonWhileASceneRunsEndsOnceHoweverOftenTheSceneIsPressed()
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  ...
                  .@s
                  ..w
                legend:
                  s: { is: Cutscene, name: Scene, TriggerId: Manual, Events: [{ Text: At last. }, { Text: Home. }, { Action: Victory }] }
                  w: { is: EndGame, name: Win }
            """);

        // Victory is reached by two roads, the EndGame object and the last event of the scene,
        // with an extra check for the end between them. Still, just one GameOverEvent may be
        // shown.
        rvScript.ManualTrigger("Win", Hero);
        rvScript.ManualTrigger("Scene", Hero);
        Game.Session.Map.Quests.CheckForGameEnd();
        Game.FinishCutscene();

        Assert.True(Game.HasWon);
        Assert.Single(Game.Shown.OfType<GameOverEvent>());
    }

    /// <summary>
    /// The middle line is for any hero and follows one of the barbarian's own, so he is the hero it
    /// answers. The grid has three starting cells, but a smaller party may be played on it.
    /// </summary>
    private const string Exchange = """
        rooms:
          Yard:
            grid: |
              ....
              .@@s
              .@..
            legend:
              s:
                is: Cutscene
                name: Scene
                TriggerId: Manual
                Events:
                  - Barbarian: The tracks go deeper.
                  - RandomPartyHero: And a barbarian for company.
                  - Barbarian: Quiet.
        """;

    /// <summary>
    /// The speaker is drawn by chance, so one seed proves little. If the barbarian were wrongly
    /// among three equal candidates, a seed would miss him two times in three, and all six would
    /// miss him about nine times in a hundred.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ALineForAnyHeroIsSaidByAnotherThanTheHeroItAnswers(int seed)
    {
        Play(Exchange, seed, "Barbarian", "HealerKnight", "DarkMonk");
        var scene = this["Scene"].Get<rvCutscene>()!;

        rvScript.ManualTrigger("Scene", Hero);
        // The trigger has already played the first line. Its speaker must be noted now, because
        // the next line replaces LastSpeaker.
        var first = scene.LastSpeaker;
        scene.OnPlayNext();

        Assert.Equal(Templates.Of(CharacterId.Barbarian), first?.Id);
        Assert.NotNull(scene.LastSpeaker);
        Assert.NotEqual(first, scene.LastSpeaker);
    }

    [Fact]
    public void InASceneThatGivesNoHeroLinesOfHisOwnALoneHeroSaysEveryLineForAnyHero()
    {
        // None of the events names a hero, so no line answers anybody and the lone hero is not
        // barred from speaking.
        Play("""
            rooms:
              Yard:
                grid: |
                  .....
                  .@.s.
                legend:
                  s: { is: Cutscene, name: Scene, TriggerId: Manual, Events: [{ Text: One. }, { Text: Two. }, { Text: Three. }] }
            """);

        rvScript.ManualTrigger("Scene", Hero);
        Game.Settle();
        Game.FinishCutscene();

        Assert.Equal(["One.", "Two.", "Three."], Said);
    }

    [Fact]
    public void ALineForAnyHeroIsPassedOverWhenOnlyTheHeroItAnswersIsThere()
    {
        Play(Exchange, "Barbarian");
        var scene = this["Scene"].Get<rvCutscene>()!;

        rvScript.ManualTrigger("Scene", Hero);
        // This leaves the barbarian's first line. The next one has no other hero to say it, so the
        // scene must go on to his last line rather than stop or let him answer himself.
        scene.OnPlayNext();
        Game.FinishCutscene();

        // The two words pick out the second and third lines of the exchange.
        Assert.DoesNotContain(Said, line => line.Contains("company"));
        Assert.Contains(Said, line => line.Contains("Quiet"));
    }
}
