namespace RavenmoorSilverlight;

/// <summary>A chance of a free attack on entering a room.</summary>
public sealed class rvScriptSplitshot() : OpeningAttack(pauseBeforeCamera: 1, pauseAfterCamera: 0.2f)
{
    private static readonly int[] ChancePerLevel = [4, 5, 6];

    public override void OnEnterRoom(MapArea area) => TryAttack(area, ChancePerLevel[Holder.Level]);
}
