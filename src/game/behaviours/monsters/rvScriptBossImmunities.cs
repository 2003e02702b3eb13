namespace RavenmoorSilverlight;

/// <summary>A power held by a boss, listing the powers that cannot be aimed at it.</summary>
public sealed class rvScriptBossImmunities : rvScript
{
    public SceneObject[] SpellsImmune = [];

    public bool IsImmune(SceneObject power) => SpellsImmune.Any(template => template.Name == power.Name);
}
