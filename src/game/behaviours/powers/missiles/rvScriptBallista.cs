namespace RavenmoorSilverlight;

/// <summary>A physical shot at one enemy.</summary>
public sealed class rvScriptBallista() : SingleShot(DamageType.Physical);
