/*
 * Rolls a unit's fate on entry, then either kills it or uses up one of its saves. Each result has
 * its own flag for retiring the tile, which the base class carries out.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A tile that kills anyone who has no save against death to spend.</summary>
public sealed class rvScriptFateTest : TestTile
{
    [UIMapObjectScript] public bool RemoveOnFail;
    [UIMapObjectScript] public bool RemoveOnSuccess;

    protected override void Test(MapObject unit)
    {
        var isSaved = RollVsFate(unit);
        PlayRollCheatDeath(unit, isSaved);
        // The roll has already decided, so no further save is allowed here.
        if (!isSaved)
            KillCharacter(unit, null, playDeathAnimation: true, allowSaveVsDeath: false);

        Pause(RollPause);
        hasTriggered = isSaved ? RemoveOnSuccess : RemoveOnFail;
        if (isSaved)
            SpendSave(unit);
    }

    private static void SpendSave(MapObject unit)
    {
        unit.SpellModifiers.CheatDeathCharges--;
        unit.LatestSpellStatus.Remove(AffectedBySpellId.CheatDeath);
        // Comes after the status is removed, so that the display is built from the new state.
        unit.CreatePresentationEventForSpellStatus();
        unit.TimesCheatedDeath++;
    }
}
