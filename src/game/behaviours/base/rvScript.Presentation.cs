namespace RavenmoorSilverlight;

// What behaviours show: each routine queues presentation events and returns at once.
public partial class rvScript
{
    public static void Pause(float seconds) => new PauseTimeEvent(seconds).Queue();

    /// <summary>Has a unit say a line, in a bubble that closes by itself. An empty line says nothing.</summary>
    public static void Say(MapObject speaker, string? line, float delay = 0)
    {
        if (!string.IsNullOrEmpty(line))
            AppSupportFunctions.CharacterTalk(speaker, line, delay);
    }

    /// <summary>Has a unit say one of the lines, drawn by the dice. With no lines it says nothing.</summary>
    public static void SayOneOf(MapObject speaker, params IReadOnlyList<string> lines) =>
        Say(speaker, Dice.PickOrNone(lines));

    /// <summary>Floats a text some height levels above an object's cell.</summary>
    public static void ShowText(
        MapObject over, string text, int levels, TextEffectTemplateId style = TextEffectTemplateId.Gold) =>
        new PlayTextEffectEvent(text, style, over.Position + new GridCell(0, 0, levels)).Queue();

    public static void FocusCamera(MapObject mapObject) =>
        new CameraEvent(mapObject.PrefabInstanceRef, instant: false, isRoomTransition: false).Queue();

    public static void PlayAnimation(MapObject mapObject, MapObjectAnimationId animation, bool silent = false) =>
        new PlayAnimationEvent(mapObject.PrefabInstanceRef, animation, silent).Queue();

    public static void RotateCharacter(MapObject character, GridCell towards) =>
        new RotateCharacterEvent(character.PrefabInstanceRef, towards).Queue();

    public static void PlaySound(SoundClip? clip)
    {
        if (clip is not null)
            new PlaySoundEvent(clip).Queue();
    }

    /// <summary>Shows an effect object that has been created already.</summary>
    public static PlayEffectEvent PlayEffect(SceneObject effect, GridCell cell, SceneObject? attachTo = null) =>
        new PlayEffectEvent(effect, cell, attachTo).Queue();

    /// <summary>Shows the effect of that name, which is loaded when its turn comes.</summary>
    public static PlayEffectEvent PlayEffect(string id, GridCell cell, SceneObject? attachTo = null) =>
        new PlayEffectEvent(id, cell, attachTo).Queue();

    // The icons of fear and madness stand for the harm, so it is the passed test that crosses them out.
    public static void PlayRollFear(MapObject activator, bool success) =>
        PlayRoll("FearAttributeTest", activator, roll => roll.IsSuccess = !success);

    public static void PlayRollsanity(MapObject activator, bool success) =>
        PlayRoll("SanityAttributeTest", activator, roll => roll.IsSuccess = !success);

    public static void PlayRollCheatDeath(MapObject activator, bool success) =>
        PlayRoll("CheatDeathTest", activator, roll => roll.IsSuccess = success);

    public static void PlayRollPerception(MapObject activator, bool success) =>
        PlayRoll("PerceptionAttributeTest", activator, roll => roll.IsSuccess = success);

    public static void PlayRollSkullOfFate(MapObject activator) =>
        PlayRoll("SkullOfFate", activator, roll => roll.IsSuccess = true);

    /// <summary>Shows the power's icon over a unit.</summary>
    public static void PlayArtifactTriggered(MapObject activator, MagicPower power) =>
        PlayRoll("ArtifactEnabledEffect", activator, roll => roll.Power = power);

    /// <summary>Shows a tip, unless the active profile has seen it before.</summary>
    public static void ShowTutorialOnce(GameTutorialId id, float delay)
    {
        if (!PlayerProfileData.ActiveProfile.IsGameTutorialCompletedAndCompleteIfnot(id))
            new ShowTutorialEvent(id, delay, CommonGameSounds.Instance.TutorialShowSound).Queue();
    }

    public static void PreloadEffect(string name) => Preload(ResourcePaths.Effects + name);

    /// <summary>Loads a template ahead of time, so that its first use does not stall.</summary>
    public static void Preload(string path) => ResourceLibrary.LoadTemplate(path);

    private static void PlayRoll(string effectId, MapObject activator, Action<RollAttributeEffect> setOutcome)
    {
        if (LoadTemplate(ResourcePaths.Effects + effectId)?.Clone() is not { } effect)
            return;

        var roll = effect.Require<RollAttributeEffect>();
        setOutcome(roll);
        roll.CharacterActivated = activator.View;
        effect.IsActive = false;
        PlayEffect(effect, activator.Position, activator.PrefabInstanceRef);
    }
}
