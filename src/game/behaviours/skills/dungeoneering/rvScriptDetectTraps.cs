namespace RavenmoorSilverlight;

/// <summary>Reveals the traps near its holder; from the second level on, also as he enters a room.</summary>
public sealed class rvScriptDetectTraps : TrapSense
{
    protected override bool SearchesOnEntry => Holder is { Level: > 0 };

    /// <summary>Whether the unit has this skill at its last level, or a torch, which counts as that.</summary>
    public static bool HasLevel3DetectTraps(MapObject activator) =>
        activator.ItemWith<rvScriptDetectTraps>(minLevel: 2) is not null
        || activator.ItemWith<rvScriptArtifactTorch>() is not null;

    protected override int SearchDistance(MapObject searcher) =>
        base.SearchDistance(searcher) + searcher.SpellModifiers.DetectTrapsBonusRange;
}
