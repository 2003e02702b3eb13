namespace RavenmoorSilverlight;

/// <summary>Despite its name, draws the same seal as <see cref="rvScriptSealAmplify"/>.</summary>
public sealed class rvScriptSealCannotDeath : SealPower;
