namespace RavenmoorSilverlight;

/// <summary>A chance of a free attack once a room has been entered, unless a cutscene begins there.</summary>
public sealed class rvScriptSupriseAttack() : OpeningAttack(pauseBeforeCamera: 4, pauseAfterCamera: 0.9f)
{
    private static readonly int[] ChancePerLevel = [2, 4, 6];

    public override void OnAfterEnterRoom(MapArea area)
    {
        if (hasCutScene())
            Log.Info("skip suprise attack due to cutscene");
        else
            TryAttack(area, ChancePerLevel[Holder.Level]);
    }

    /// <summary>Whether a cutscene is running or about to start.</summary>
    public static bool hasCutScene() =>
        InputScript.Singleton.ActiveCutscene is not null
        || PresentationEventSystem.Singleton.HasSequenceOfType<BeginCutsceneEvent>();
}
