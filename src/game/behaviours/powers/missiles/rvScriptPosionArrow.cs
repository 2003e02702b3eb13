namespace RavenmoorSilverlight;

/// <summary>A magical shot at one enemy. Despite its name it leaves no poison.</summary>
public sealed class rvScriptPosionArrow() : SingleShot(DamageType.Magical);
