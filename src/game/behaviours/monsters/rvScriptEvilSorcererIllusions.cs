namespace RavenmoorSilverlight;

/// <summary>The sorcerer's own mirror images.</summary>
public sealed class rvScriptEvilSorcererIllusions : MirrorImages;
