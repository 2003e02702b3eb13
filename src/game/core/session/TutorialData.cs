/*
 * Remembers first-time actions as flags that all start false. GameSession creates a fresh set for
 * itself, so a new session forgets them. The tips that must outlast a session are kept apart, in
 * the profile's TutorialsCompleted and GameTutorialsCompleted lists, which are written to the
 * profiles file.
 */
namespace RavenmoorSilverlight;

/// <summary>What the player has already done once in this game.</summary>
public sealed class TutorialData
{
    public bool TutorialHasSelectedWizard;
    public bool TutorialHasSelectedThief;
    public bool TutorialHasUsedTrigger;
    public bool TutorialHasUsedMoveFirsTime;
    public bool TutorialHasUsedOpenDoor;
    public bool TutorialHasUsedAttack;
    public bool TutorialHasSearch;
    public bool TutorialHasDiscoveredWeapon;
    public bool TutorialHasBreakedTreasure;
    public bool TutorialHasUsedElixir;
    public bool TutorialHasDisarmedTrap;
    public bool TutorialHasDetectedTraps;
    public bool TutorialHasCastedFirebolt;
    public bool TutorialHasOpenedChest;
    public bool TutorialHasUsedSecretPassage;
    public bool TutorialVillageBuyDetectTraps;
    public bool TutorialVillageBuyDisarmTraps;
    public bool TutorialVillageAcceptedMission;
    public bool TutorialVillageAcceptedAdvice;
    public bool TutorialScrolled;
    public bool TutorialHasClickedHourglass;
    public bool TutorialHasPickedup;
    public bool TutorialEnterStairs;
    public bool TutorialHasActivatePickedup;
}
