namespace RavenmoorSilverlight;

/// <summary>The wizard's mirror images, which his player moves like heroes.</summary>
public sealed class rvScriptIllusions : MirrorImages;
