namespace RavenmoorSilverlight;

// Speech, and the events that several rules queue alike.
public static partial class AppSupportFunctions
{
    internal const string PathBlockedLine = "My path is blocked!";

    private const float SpeechBaseSeconds = 1f;
    private const float SpeechSecondsPerLetter = 0.015f;

    private static readonly GridCell OverheadTextOffset = new(0, 0, 2);

    /// <summary>Queues a speech bubble. With <paramref name="manualEnd"/> it stays until it is closed.</summary>
    public static void CharacterTalk(MapObject character, string text, float delay = 0, bool manualEnd = false)
    {
        var seconds = text.Length * SpeechSecondsPerLetter + SpeechBaseSeconds;
        new CharacterTalkEvent(character.PrefabInstanceRef, text, seconds, delay, manualEnd).Queue();
    }

    /// <summary>Speaks one of the lines, which takes a draw of the session's generator.</summary>
    public static void CharacterTalk(
        MapObject character, IReadOnlyList<string> lines, float delay = 0, bool manualEnd = false) =>
        CharacterTalk(character, PickRandom(lines), delay, manualEnd);

    /// <summary>Queues the event on the one global sequence, in combat or out of it.</summary>
    public static void CreateParallelSequenceIfOutOfCombat(PresentationEvent eventData, MapObject character) =>
        eventData.Queue();

    public static void UpdateGoldAndPotsUI() =>
        new UpdateGoldEvent(Session.GoldEarned, Session.MagicPotsEarned).Queue();

    /// <summary>Clears the dotted path and the outline of the cells in reach.</summary>
    internal static void HidePathDisplay()
    {
        new UpdateDotPathEvent().Queue();
        new HideWalkablePathEvent().Queue();
    }

    internal static void ShowWalkableCells(MapObject unit) => new UpdateWalkablePathEvent(
        unit.PrefabInstanceRef, MoveBudget(unit), unit.MovementPoolRemaining + unit.Movement.Value).Queue();

    internal static void ShowAsSpent(MapObject unit) =>
        new PlayIndicatorCharacterHasRemainingActionsEvent(unit.PrefabInstanceRef, true).Queue();

    private static void ShowAsReady(MapObject unit) =>
        new PlayIndicatorCharacterHasRemainingActionsEvent(unit.PrefabInstanceRef, false).Queue();

    private static void ShowOverheadText(MapObject unit, string text, TextEffectTemplateId template) =>
        new PlayTextEffectEvent(text, template, unit.Position + OverheadTextOffset).Queue();

    /// <summary>Shows a tutorial, unless this profile has seen it.</summary>
    private static void OfferTutorial(GameTutorialId id, float delay)
    {
        if (!PlayerProfileData.ActiveProfile.IsGameTutorialCompletedAndCompleteIfnot(id))
            new ShowTutorialEvent(id, delay, CommonGameSounds.Instance.TutorialShowSound).Queue();
    }

    private static MoveCharacterEvent StepEvent(
        MapObject unit, GridCell from, GridCell to, bool isLastStep, bool isExitStep = false) =>
        new([from, to], unit.PrefabInstanceRef, isLastStep, false, isExitStep);

    /// <summary>Has the unit say why it won't. Returns false, for the caller to pass on.</summary>
    private static bool Refuse(MapObject unit, string line)
    {
        CharacterTalk(unit, line);
        return false;
    }

    private static bool Refuse(MapObject unit, string[] lines) => Refuse(unit, PickRandom(lines));
}
