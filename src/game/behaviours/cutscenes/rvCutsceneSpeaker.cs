namespace RavenmoorSilverlight;

/// <summary>One step of a cutscene.</summary>
[UIMapObjectScript]
public sealed class rvCutsceneSpeaker
{
    [UIMapObjectScript] public rvScriptSpeakerId SpeakerId;
    [UIMapObjectScript] public rvCutsceneActionId Action;

    /// <summary>The performer's name, for <see cref="rvScriptSpeakerId.SpecificCreature"/>.</summary>
    [UIMapObjectScript, SelectObject] public string? Speaker;

    [UIMapObjectScript] public string? Text;
    [UIMapObjectScript] public MapObjectAnimationId Animation;
}
