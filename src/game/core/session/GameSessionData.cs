/*
 * Holds the passing state of one GameSession, which creates it as its Data: the attack and its
 * dice, the turn change, missiles, dialogue and pickup rolls. It has no methods and resets nothing
 * by itself, so a value stays until other code overwrites it or a new session begins.
 */
namespace RavenmoorSilverlight;

/// <summary>Scratch values of the action, roll or dialogue in progress.</summary>
public sealed class GameSessionData
{
    public bool BossDefeated;
    public string? NextMap;
    public string? NextArea;
    public string? NextAdventure;

    public List<MapObject> Rollers = [];
    public List<int> RollNumbers = [];
    public AttributeTestId AttributeTest;

    /// <summary>
    /// Null until an attack sets it, whereas Defenders starts as an empty list and can be walked at
    /// any time.
    /// </summary>
    public MapObject? Attacker;
    public DamageType AttackDamageType;
    public InGameStateId StateOnAdvanceTurn;
    public bool IsDefaultAttack;
    public List<MapObject> Defenders = [];
    public int AttackSkulls;
    public int AttackSkullsExtra;

    public bool GameEnded;
    public MapObject? NextCharacterTurn;
    public float TimeMovementOccured;

    public float OpacityAnimation;
    public float OpacityAnimationSpeed;
    public int OpacityAnimationRounds;
    public MapObject? OpacityAnimationMapObject;
    public List<Projectile> Projectiles = [];

    public TextTyper TextTyper = new();
    public List<SpeechTextData> DialogueSpeeches = [];
    public int DialogueSpeechIndex;
    public bool IsWaitingUserInputForNextDialogue;
    public bool SpeechStarted;
    public MapObject? LastSpeaker;
    public bool SkipDialogue;
    public GridCell SwapPosition;
    public bool DialogueIsApproved;

    public int RollPickupNumber;
    public MapObject? RollPickupObject;
    public MapObject? RollPickupCharacter;
}
