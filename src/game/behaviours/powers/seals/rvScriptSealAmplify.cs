namespace RavenmoorSilverlight;

/// <summary>Draws a seal within which the caster's side deals double damage.</summary>
public sealed class rvScriptSealAmplify : SealPower;
