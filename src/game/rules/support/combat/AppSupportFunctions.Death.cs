/*
 * Turns a lethal result into either a spent cheat-death charge or a full death. KillCharacter
 * chooses between them: TestCheatDeath pays for the escape, while Die runs the hooks around the
 * change of state, after which a hero is saved and the kill is counted. Group damage calls
 * TestCheatDeath by itself and later enters KillCharacter with the save turned off, so one blow is
 * not saved against twice.
 */
namespace RavenmoorSilverlight;

// Death, and the last chance to cheat it.
public static partial class AppSupportFunctions
{
    private const float CheatDeathPause = 0.5f;
    private const string ExecutionerId = "Prefabs/Characters/OrcExecutioner";

    /// <summary>Kills the unit, unless it is dead already or cheats death.</summary>
    public static void KillCharacter(
        MapObject character, MapObject? killer, bool playDeathAnimation, bool allowSaveVsDeath)
    {
        if (character.IsDead)
            return;

        if (allowSaveVsDeath && TestCheatDeath(character))
        {
            rvScript.PlayRollCheatDeath(character, true);
            new PauseTimeEvent(CheatDeathPause).Queue();
        }
        else
        {
            Die(character, killer, playDeathAnimation);
            if (character.CharacterType == CharacterTypeId.Hero)
                SaveCampaignHero(character);
            CountKill(character, killer);
        }

        // Runs for a unit that cheated death as well as for one that died.
        CheckForPitTrapDeath(character);
    }

    /// <summary>Spends a cheat-death charge if the unit has one. Its health is left as it is.</summary>
    public static bool TestCheatDeath(MapObject character)
    {
        // The dead and illusions are turned away before RollVsFate is called, so they spend no
        // charge.
        if (character.IsDead || character.SpellModifiers.IsIllusion || !RollVsFate(character))
            return false;

        character.SpellModifiers.CheatDeathCharges--;
        character.LatestSpellStatus.Remove(AffectedBySpellId.CheatDeath);
        character.CreatePresentationEventForSpellStatus();
        character.TimesCheatedDeath++;
        return true;
    }

    private static void Die(MapObject character, MapObject? killer, bool playDeathAnimation)
    {
        // These hooks still find IsDead false and the movement pool untouched; the OnAfterDeath
        // hooks find the death complete.
        foreach (var script in character.Scripts())
            script.OnBeforeDeath(character, killer);

        Session.TutorialData.TutorialHasUsedAttack = true;
        character.IsDead = true;
        character.MovementPoolRemaining = 0;
        character.Exhaust();
        if (playDeathAnimation)
            new DeathCharacterEvent(character.PrefabInstanceRef).Queue();
        killer?.GainExperience(1);

        foreach (var script in character.Scripts())
            script.OnAfterDeath(character, killer);
    }

    /// <summary>Counts a kill towards the achievements.</summary>
    internal static void CountKill(MapObject victim, MapObject? killer)
    {
        // The killer has no say in this achievement: the quest and the victim's exact Id decide.
        // The monster count below looks at the killer alone.
        if (LoadingGameScript.ZirureVaRavuCampaignQuestId == PlayerProfileData.VO2MissionQuestId.KillExecutioner
            && victim.Id == ExecutionerId)
            SteamStatsAchievements.Instance.UnlockAchievement(SteamStatsAchievements.Achievement.ACH_EXECUTIONER);

        if (CountsForStatistics(killer))
            SteamStatsAchievements.Instance.IncrementMonstersKilled();
    }
}
