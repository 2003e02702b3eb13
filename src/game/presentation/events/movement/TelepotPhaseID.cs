namespace RavenmoorSilverlight;

/// <summary>The two halves of a teleport.</summary>
public enum TelepotPhaseID
{
    PhaseOut,
    PhaseIn,
}
