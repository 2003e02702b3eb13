namespace RavenmoorSilverlight;

/// <summary>Can be used on a living friend, to no effect.</summary>
public sealed class rvScriptArtifactAnk : AllyPower
{
    /// <summary>Not read at present.</summary>
    public SceneObject? HealingEffect;
}
