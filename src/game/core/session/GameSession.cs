using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

/// <summary>
/// One game in a dungeon: its dice, turn, map and sides, what the party has earned and who is on the way where.
/// </summary>
[NotCloned]
public sealed class GameSession
{
    public static int UniqueMultiplayerUidCounter = 1;

    /// <summary>
    /// Every roll and random choice of the rules draws from this, so a seed and the commands fix the game.
    /// </summary>
    [AllowNull] public CustomRandom Random;

    public CustomRandom? LevelGeneratorRandom;
    public int Turn;

    /// <summary>Monsters that wake when the next turn starts.</summary>
    public List<MapObject> MonstersToWakeup = [];

    public bool AllowChangeCharacter;
    public int MaxTurns;
    public int ProgressMeter;
    public int AdventuresCompleted;
    public int LuckyStarsFound;

    /// <summary>Counts attempts to act with a hero who has neither an action nor a move left.</summary>
    public int WrongHeroTryToActCounter;

    public int MaxRoamMonstersPerRoom = int.MaxValue;
    public int MaxRoamMonstersAllowedToSpawnPerRoomSession = int.MaxValue;
    [AllowNull] public Map Map;
    public XmlData? XmlHeader;

    /// <summary>The narrator.</summary>
    public RidevudeWizard Ridevude = new();

    public bool IsReplayingGame;
    public bool IsPlayingCutscene;

    /// <summary>Not indexed by <see cref="TeamId"/>, and the neutral side has no entry.</summary>
    public Team[] Teams = Team.CreateAll();

    public GameSessionData Data = new();
    public string? AdventurePlaying;
    public TutorialData TutorialData = new();

    /// <summary>While set, only <see cref="ListOfMonstersThatPlayImmediately"/> act in the monsters' turn.</summary>
    public bool PlayMonstersTurnAndAdavance;

    /// <summary>The heroes have come back to a room that they visited before.</summary>
    public bool IsRenterRoomAttack;

    public List<MapObject> ListOfMonstersThatPlayImmediately = [];

    /// <summary>The rest of the party, while one hero is down a pit.</summary>
    public List<TemporaryPlayerHeroesOutOfPartyData> TemporaryHeroesOutOfPlay = [];

    public rvScriptPitTrap? ActivePitTrap;
    public MapObject? HeroInThePits;

    public int GoldEarned;
    public int MagicPotsEarned;
    public int TotalMagicPotsInMap;
    public bool HasLastMonsterDroppedVase;
    public List<PlayerProfileData.ItemDropData> ItemsEarned = [];

    public bool IsDotPathVisible;

    /// <summary>Where the previewed path ends. It starts as a cell that no map has.</summary>
    public GridCell DotPathEnd = new(int.MinValue, 0, 0);

    public List<MapObject> HeroesWaitingToChangeScene = [];

    // The step between two random rooms.
    public MapArea? LastRandomRoomIn;
    public WorldObjectFacingOrientationId LastRoomEntryDirection;
    public MapArea? NextRandomRoom;
    public MapObject? NextRandomRoomEntryTile;
    public WorldObjectFacingOrientationId NextRoomDirectionEntry;

    public List<MapObject> AllPlayerHeroes = [];

    /// <summary>
    /// Every player's heroes. Each read refills and returns the same list, so copy it before changing it, and walk it
    /// by index if the loop may read it again.
    /// </summary>
    public List<MapObject> HeroRefs
    {
        get
        {
            AllPlayerHeroes.Clear();
            foreach (var player in AppData.Players)
                AllPlayerHeroes.AddRange(player.Heroes);
            return AllPlayerHeroes;
        }
    }

    public int AliveHeroesCount() => HeroRefs.Count(hero => !hero.IsDead);

    public bool IsMyHero(MapObject? mapObject) => mapObject is not null && HeroRefs.Contains(mapObject);

    /// <summary>Rolls a hundred-sided die.</summary>
    public int Roll() => Random.Next(1, 101);

    /// <summary>Rolls several dice and counts those that show one of the lowest, winning sides.</summary>
    public int RollDice(int diceCount, int winningSides, int sides)
    {
        var wins = 0;
        for (var die = 0; die < diceCount; die++)
        {
            if (RollBooleanDice(winningSides, sides))
                wins++;
        }

        return wins;
    }

    public bool RollBooleanDice(int winningSides, int sides) => Random.Next(1, sides + 1) <= winningSides;
}
