namespace RavenmoorSilverlight;

/// <summary>A power without an effect; casting it only spends it.</summary>
public sealed class rvScriptMagicMissiles : rvScript;
