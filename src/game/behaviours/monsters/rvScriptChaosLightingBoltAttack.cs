namespace RavenmoorSilverlight;

/// <summary>A bolt of chaos lightning, which differs from the plain one only in its look.</summary>
public sealed class rvScriptChaosLightingBoltAttack() : LightningBolt("ChaosLightingBolt");
