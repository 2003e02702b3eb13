namespace RavenmoorSilverlight;

/// <summary>Whom a targeted effect may hit, by side.</summary>
public enum TargetAlignmentId
{
    Any,
    Enemies,
    Allies,
    Neutral,
}
