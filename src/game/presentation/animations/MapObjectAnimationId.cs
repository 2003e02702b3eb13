namespace RavenmoorSilverlight;

/// <summary>What a map object can be asked to show. Cutscenes in map files name these.</summary>
public enum MapObjectAnimationId
{
    Open,
    Close,
    Attack,
    Death,
    Hurt,
    Defend,
    Jammed,
    Break,
    Search,
    Disarm,
    Hide,
    Skill,
    Detect,
    BesomeStealth,
    ExitStealth,
    Loot,
    Switch,
    CastSpellWithAttackAnimation,
    Spell,
    Trigger,
    Custom,
    ShieldBash,
    FortifyPositionBegin,
    FortifyPositionEnd,
    Idle,
}
