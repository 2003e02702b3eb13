namespace RavenmoorSilverlight;

/// <summary>A magical shot at one enemy.</summary>
public sealed class rvScriptChaosArrow() : SingleShot(DamageType.Magical);
