namespace RavenmoorSilverlight;

/// <summary>The names of the clips in a unit's rig.</summary>
public static class UnitClips
{
    public const string Stand = "stand";
    public const string Walk = "walk";
    public const string Attack = "attack";
    public const string ShieldBash = "attack2";
    public const string Suffer = "suffer";
    public const string Defence = "defence";

    /// <summary>Played once to cast, and looped as the fortified stance.</summary>
    public const string Spell = "spell";

    public const string Skill = "skill";

    /// <summary>What a rig without <see cref="Skill"/> plays instead.</summary>
    public const string Kill = "kill";
}
