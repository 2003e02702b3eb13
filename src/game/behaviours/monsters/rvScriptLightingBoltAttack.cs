namespace RavenmoorSilverlight;

/// <summary>A bolt of plain lightning.</summary>
public sealed class rvScriptLightingBoltAttack() : LightningBolt("LightingStrike");
