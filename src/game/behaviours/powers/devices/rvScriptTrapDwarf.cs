namespace RavenmoorSilverlight;

/// <summary>The dwarf's trap, which may be laid on top of another.</summary>
public sealed class rvScriptTrapDwarf : TrapPower;
