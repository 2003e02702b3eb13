namespace RavenmoorSilverlight;

/// <summary>A skill without an effect.</summary>
public sealed class rvScriptFirstStrike : rvScript;
