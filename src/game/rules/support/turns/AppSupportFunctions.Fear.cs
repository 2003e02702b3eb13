namespace RavenmoorSilverlight;

// Fear, and the narrator's interventions.
public static partial class AppSupportFunctions
{
    private const float PauseBeforeFear = 0.4f;
    private const float PauseAfterFear = 0.6f;
    private const float CourageTutorialDelay = 0.6f;

    private static readonly string[] FearLines = ["I don't want to die..", "There is no victory here.. but death!"];

    /// <summary>
    /// The character loses the rest of its turn and flees a step. Fear that strikes during the monsters' phase costs
    /// the next turn too.
    /// </summary>
    public static void BecomeAfraid(
        MapObject character, bool focusCameraAndPlayAnimation, bool wasCastedDuringMonsterTurn)
    {
        if (IsAfraid(character))
            return;

        if (focusCameraAndPlayAnimation)
        {
            new CameraEvent(character.PrefabInstanceRef, false, false).Queue();
            new PauseTimeEvent(PauseBeforeFear).Queue();
            rvScript.PlayRollFear(character, false);
        }

        character.Exhaust();
        ShowAsSpent(character);
        character.SpellModifiers.IsAfraidForTurnsRemaining = wasCastedDuringMonsterTurn ? 2 : 1;
        if (character.OwnedByPlayer is not null)
            CharacterTalk(character, FearLines);

        Sidestep(character, useNormalWalkingSpeed: false);
        new PauseTimeEvent(PauseAfterFear).Queue();
    }

    /// <summary>While monsters are about, each hero on his last point of health must pass a test of courage.</summary>
    public static void TestCourageForLowHealthHeroes()
    {
        if (GatherNonPlayerControlledCharactersThatCanPlay().Count == 0)
            return;

        var anyLostNerve = false;
        foreach (var hero in Heroes.ByIndex())
        {
            if (!FearsForHisLife(hero) || RollVsCourage(hero))
                continue;
            BecomeAfraid(hero, focusCameraAndPlayAnimation: true, wasCastedDuringMonsterTurn: false);
            anyLostNerve = true;
        }

        if (anyLostNerve)
            OfferTutorial(GameTutorialId.Courage, CourageTutorialDelay);
    }

    public static void BeginRidevudeIntervention(MapObject? hero, RidevudeInterventionId id)
    {
        var narrator = Session.Ridevude;
        narrator.InterventionHeroes.Clear();
        if (hero is not null)
            narrator.InterventionHeroes.Add(hero);
        narrator.InterventionId = id;

        Session.Data.DialogueSpeeches.Clear();
        Session.Data.DialogueSpeechIndex = 0;
        Session.Data.SpeechStarted = false;
    }

    /// <summary>Whether the intervention concerns the hero at this place in the party.</summary>
    public static bool IsMultiplayerHeroSummonedForSkullofFate(int playerIndex) =>
        Session.Ridevude.InterventionHeroes is [var hero, ..] && playerIndex == (byte)Math.Max(Heroes.IndexOf(hero), 0);

    private static bool IsAfraid(MapObject unit) => unit.SpellModifiers.IsAfraidForTurnsRemaining > 0;

    private static bool FearsForHisLife(MapObject hero) =>
        hero is { CharacterType: CharacterTypeId.Hero, Health: <= 1 }
        && hero.SpellModifiers is { IsInvisible: false, IsIllusion: false }
        && IsInPlay(hero);
}
