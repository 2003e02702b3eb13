/*
 * Declares behaviours as types that other code can name, for instance as the type argument of
 * ItemWith. The empty ones add nothing to what they inherit from rvScript. The methods of the
 * other three throw NotImplementedException as soon as they are called, so no caller gets a
 * result.
 */
namespace RavenmoorSilverlight;

// Declarations that the rules and the dungeon's behaviours name; each goes as its power is written.
public sealed class rvScriptDeflect : rvScript;

public sealed class rvScriptFortify : rvScript;

public sealed class rvScriptCounterBash : rvScript;

public sealed class rvScriptFriendsFromThePastBreak : rvScript;

public sealed class rvScriptDivineShield : rvScript
{
    public static void Remove(MapObject character, bool instant) => throw new NotImplementedException();
}

public sealed class rvScriptDetectTraps : rvScript
{
    public static bool HasLevel3DetectTraps(MapObject activator) => throw new NotImplementedException();
}

public sealed class rvScriptExtraGold : rvScript
{
    public static rvScriptExtraGold? HasPartyExtraGold() => throw new NotImplementedException();

    public void OnPartyMemberPickedupGold(MapObject activator, int amount) => throw new NotImplementedException();
}
