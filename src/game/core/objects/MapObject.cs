using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

/// <summary>
/// Anything placed on a map, from a floor tile to a hero. One flat set of fields serves all kinds, and
/// <see cref="Type"/> says which of them matter. The rules change them at once; the view catches up later.
/// </summary>
[NotCloned]
public sealed partial class MapObject : RavenmoorGameObject
{
    /// <summary>The scene object that carries the view and the behaviours.</summary>
    [AllowNull] public SceneObject PrefabInstanceRef;

    public SceneObject? FogGameObject;
    public int UniqueNetworkUid = GameSession.UniqueMultiplayerUidCounter++;
    public int TimesCheatedDeath;
    public MapAreaRoom? RevealsRoomRef;
    public MapAreaRoom? RoomRef;

    public int Level = 1;
    public int Experience;
    public int ExperienceGainedThisAdventure;
    public int ManaRemaning;
    public int MaxMana;

    public int MaxArtifacts = 1;
    public int MaxPowers = 4;
    public int MaxPotions = 2;

    /// <summary>Slots for skills and bag artifacts.</summary>
    public int MaxBag = 5;

    public int ExtraArtifactsEquip;
    public int ExtraPowersEquip;
    public int ExtraPotionsEquip;
    public int ExtraBagEquip;

    public bool IsDisarmed;

    /// <summary>Names of objects in the same area.</summary>
    public string[]? MapObjectsToRevealOnTrigger;

    public List<GridCell> LastPathWalked = [];
    public GamePlayer? OwnedByPlayer;

    /// <summary>A hero who joined the party during the mission and is not saved with it.</summary>
    public bool IsHenchmanHero;

    /// <summary>A character who joined while the profile had a hero of his kind, whom he must not replace.</summary>
    public bool IsNamesake;

    public bool Explored;
    public bool HasSearched;
    public MapObjectType Type;
    public bool EditorOnly;
    public string? MagicPowerHolding;
    public string? Text;

    /// <summary>A mechanism rather than a trap.</summary>
    public bool IsTrigger;

    public bool HasTriggered;
    public bool IsExitedDungeon;
    public bool IsWaitingToEnterNextRoom;
    public WorldObjectFacingOrientationId NextRoomDirection;
    public MapArea? ExitRoomWaitingToEnter;
    public DamageType DamageType;

    /// <summary>The footprint, from <see cref="Position"/> towards +X and +Y, and the height.</summary>
    public GridCell Size = new(1, 1, 0);

    public int RenderAngle;

    /// <summary>The name of a partner, such as a teleporter's other end.</summary>
    public string? LinkToObject;

    public MapLayerId Layer;
    public bool IsSightBlocker;
    public bool IsPathBlocker;
    public TeamId Team;
    public CharacterTypeId CharacterType;
    public TrapTypeId TrapType;

    /// <summary>The highest face with which an attack die hits.</summary>
    public int AttackPower;

    public int DefensePower;

    /// <summary>The item that an item trigger accepts.</summary>
    public string? DropId;

    /// <summary>The area that a dungeon exit links to.</summary>
    public string? MapLink;

    public bool IsHealthBarVisible = true;
    public bool IsNameBarVisible;
    public bool IsInteract;
    public GridCell InteractFrom;
    public bool IsLooted;
    public int Charges;
    public string? Class;
    public int Courage = 1;
    public int Balance = 1;
    public int Luck = 1;

    public bool CanAttackDiagonal;
    public AttackType AttackType;
    public int AttackMinRange;
    public int AttackMaxRange;

    /// <summary>The number of attack dice.</summary>
    public ObjectValue<int> Attack = new();

    public ObjectValue<int> MaxHealth = new();
    public ObjectValue<int> Movement = new();
    public int Sanity;

    /// <summary>Neither shown nor in play.</summary>
    public bool IsHidden;

    public bool IsOpen;
    public bool IsBroken;
    public bool IsUsed;

    /// <summary>The world cell. A unit stands one level above the floor under it.</summary>
    public GridCell Position;

    public GridCell LastPosition;
    public bool PostionChangedOnce;

    /// <summary>The area that holds the object. Cleared when the object is destroyed.</summary>
    [AllowNull] public MapArea MapAreaRef;

    public List<ItemHolder> Items = [];

    /// <summary>Where a hero who waits at an exit will arrive.</summary>
    public GridCell ExitScenePosition;

    public ItemHolder? SpellAttackCastHolder;

    public int MovesRemaining;
    public int MovementPoolRemaining;
    public int TimesTriedToEndActionThisTurn;
    public int PowersCastedThisTurn;
    public ObjectValue<int> ActionsPerTurn = new(1);
    public ObjectValue<int> ActionsRemaining = new();

    public bool IsMonsterAwake;
    public int Gold;
    public int Perception;
    public bool IsDead;
    public bool IsDesease;
    public bool IsPoisoned;
    public bool RessurectAtEndOfTurn;
    public int Health;

    public int[] GeneralModifiers = new int[(int)GeneralModifierId.Count];
    public int[] SelfRestrictions = new int[(int)SelfRestrictionId.Count];
    public int[] OthersRestrictions = new int[(int)OthersRestrictionsId.Count];
    public MapObject? LastAttacker;
    public MapObject? LastCastedSpellOnMe;
    public string[]? ScriptRefs;

    /// <summary>The icons shown over the unit; a status with charges is listed once for each.</summary>
    public List<AffectedBySpellId> LatestSpellStatus = [];

    public SpellModifiersForMapObject SpellModifiers = new();
    public int PotionsUsedThisTurn;
    public int ArtifactsUsedThisTurn;

    /// <summary>The one list that <see cref="GetAllScripts"/> refills and hands out.</summary>
    public List<ScriptOwnerData> AllScriptsPool = [];
}
