/*
 * Has a chosen unit say one line: the base class decides when to call Begin, which runs Apply to
 * pick the speaker and pass the text to Say.
 */
namespace RavenmoorSilverlight;

/// <summary>One unit says one line, with no need for input.</summary>
[UIMapObjectScript]
public sealed class rvSpeak : StoryMoment
{
    [UIMapObjectScript] public rvScriptEventTriggerId TriggerId;
    [UIMapObjectScript] public rvScriptSpeakerId SpeakerId;
    [UIMapObjectScript, SelectObject] public string? Speaker;
    [UIMapObjectScript] public string? Text;

    protected override rvScriptEventTriggerId StartsOn => TriggerId;

    public void Apply()
    {
        // Set before the speaker is chosen, so the flag is true even when nobody is found and
        // nothing is said.
        TriggeredOnce = true;
        if (ChooseSpeaker(SpeakerId, Speaker) is not { } speaker)
            return;

        if (TriggerId != rvScriptEventTriggerId.PartyHeroEnteredTile)
            Pause(0.8f);
        Say(speaker, Text);
    }

    protected override bool IsStartedBy(TeamId team) => team != TeamId.EvilSorcerer;

    protected override void Begin() => Apply();
}
