using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>
/// A scripted scene, advanced by the player's presses: units speak, animate and walk in or out of view, and the last
/// step may end the mission.
/// </summary>
[UIMapObjectScript]
public sealed class rvCutscene : StoryMoment
{
    [UIMapObjectScript] public rvScriptEventTriggerId TriggerId;
    [UIMapObjectScript] public rvCutsceneSpeaker[] Events = [];

    /// <summary>The step last performed. It is never reset, so a scene plays only once.</summary>
    public int EventIndex = -1;

    /// <summary>The performer on screen, whose speech must be stopped before the next step.</summary>
    public MapObject? LastSpeaker;

    protected override rvScriptEventTriggerId StartsOn => TriggerId;

    public override void Created() =>
        Me.Data.StopPlayingMovement = TriggerId == rvScriptEventTriggerId.PartyHeroEnteredTile;

    /// <summary>Performs steps up to the next one that waits for a press, or to the end of the scene.</summary>
    public void OnPlayNext()
    {
        while (++EventIndex < Events.Length)
        {
            var step = Events[EventIndex];
            if (IsAnswerForNobody(step))
                continue;

            SpeakForTrigger(step);

            var isLast = EventIndex == Events.Length - 1;
            if (isLast && step.Action == rvCutsceneActionId.Victory)
                Session.Map.Quests.IsManualVictory = true;
            else if (isLast && step.Action == rvCutsceneActionId.Defeat)
                Session.Map.Quests.IsManualDefeat = true;
            else if (!IsActedOut(step.Action))
                return;

            // The scene ends on its last step, so that the index still names it.
            if (isLast)
                break;
        }

        End();
    }

    /// <summary>Performs one step.</summary>
    public void SpeakForTrigger(rvCutsceneSpeaker step)
    {
        var performer = step.Action == rvCutsceneActionId.Speak || IsActedOut(step.Action)
            ? ChoosePerformer(step)
            : null;
        StopSpeech();
        if (performer is null)
            return;

        LastSpeaker = performer;
        FocusCamera(performer);
        Perform(step, performer);
    }

    /// <summary>The present hero made from that template; any present hero stands in for a missing one.</summary>
    public static MapObject? GetSpecificHeroOrRandom(string heroId) =>
        Session.HeroRefs.FirstOrDefault(hero => hero.IsPresent && hero.Id == heroId) ?? RandomPresentHero();

    protected override bool IsStartedBy(TeamId team) => team == TeamId.HeroesCooperative;

    protected override void Begin()
    {
        new BeginCutsceneEvent(this).Queue();
        OnPlayNext();
    }

    /// <summary>Whether the step is a silent performance, which does not wait for a press.</summary>
    private static bool IsActedOut(rvCutsceneActionId action) =>
        action is rvCutsceneActionId.PlayAnimation or rvCutsceneActionId.WalkInFade or rvCutsceneActionId.WalkOutFade;

    private static CharacterId? KindOf(rvScriptSpeakerId speaker) => speaker switch
    {
        rvScriptSpeakerId.Barbarian => CharacterId.Barbarian,
        rvScriptSpeakerId.Wizard => CharacterId.WizardHero,
        rvScriptSpeakerId.Dwarf => CharacterId.Dwarf,
        rvScriptSpeakerId.Cleric => CharacterId.HealerKnight,
        rvScriptSpeakerId.Archer => CharacterId.ArcherHero,
        rvScriptSpeakerId.DarkMonk => CharacterId.DarkMonk,
        _ => null,
    };

    private MapObject? ChoosePerformer(rvCutsceneSpeaker step) => step.SpeakerId switch
    {
        _ when KindOf(step.SpeakerId) is { } kind => GetSpecificHeroOrRandom(Templates.Of(kind)),
        rvScriptSpeakerId.RandomPartyHero => Dice.PickOrNone(Answerers()),
        _ => ChooseSpeaker(step.SpeakerId, step.Speaker),
    };

    /// <summary>
    /// The present heroes who may say a line written for any hero. In a scene that gives a hero lines of his own, such
    /// a line answers him, so he is left out, and so is whoever stood in for him. In a scene that names no hero, any
    /// present hero may say it, the one who spoke last included, or a lone hero would lose every line but the first.
    /// </summary>
    private IEnumerable<MapObject> Answerers()
    {
        var named = Events.Select(step => KindOf(step.SpeakerId)).OfType<CharacterId>().Select(Templates.Of).ToList();
        return named.Count == 0
            ? Session.HeroRefs.Where(hero => hero.IsPresent)
            : Session.HeroRefs.Where(hero => hero.IsPresent && hero != LastSpeaker && !named.Contains(hero.Id));
    }

    /// <summary>An answer with nobody present to give it is passed over, rather than said by the hero it answers.</summary>
    private bool IsAnswerForNobody(rvCutsceneSpeaker step) =>
        step is { SpeakerId: rvScriptSpeakerId.RandomPartyHero, Action: rvCutsceneActionId.Speak } && !Answerers().Any();

    private static void Perform(rvCutsceneSpeaker step, MapObject performer)
    {
        switch (step.Action)
        {
            case rvCutsceneActionId.Speak when !string.IsNullOrEmpty(step.Text):
                CharacterTalk(performer, step.Text, manualEnd: true);
                break;
            case rvCutsceneActionId.PlayAnimation:
                PlayAnimation(performer, step.Animation);
                if (step.Animation == MapObjectAnimationId.Hide)
                    HideMapObject(performer);
                break;
            case rvCutsceneActionId.WalkInFade:
                performer.IsHidden = false;
                new HideOrShowMapObjectEvent(performer, show: true, setAlphaToZero: true).Queue();
                Walks.StepIn(performer, performer.View.Facing, atWalkingSpeed: true);
                Pause(0.5f);
                break;
            case rvCutsceneActionId.WalkOutFade:
                Walks.StepOut(performer);
                break;
        }
    }

    private void StopSpeech()
    {
        if (LastSpeaker is not null)
            new StopCharacterChatEvent(LastSpeaker.PrefabInstanceRef, showAllTextFirst: false).Queue();
        LastSpeaker = null;
    }

    private void End()
    {
        StopSpeech();
        InputScript.Singleton.ActiveCutscene = null;
        new EndCutsceneEvent(this).Queue();
    }
}
