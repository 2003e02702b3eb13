namespace RavenmoorSilverlight;

/// <summary>What starts a piece of story. Nothing reacts to a death or a hurt; use a relay for those.</summary>
public enum rvScriptEventTriggerId { EnterRoom, CharacterDeath, CharacterHurt, PartyHeroEnteredTile, Manual }

/// <summary>Who says a line or performs a step of a cutscene.</summary>
public enum rvScriptSpeakerId
{
    RandomPartyHero,
    RandomEnemy,
    SpecificCreature,
    Barbarian,
    Wizard,
    Dwarf,
    Cleric,
    Archer,
    DarkMonk,
}

/// <summary>What a step of a cutscene does. Victory and defeat count only as the last step.</summary>
public enum rvCutsceneActionId { Speak, MoveTo, Victory, Defeat, PlayAnimation, WalkInFade, WalkOutFade }
