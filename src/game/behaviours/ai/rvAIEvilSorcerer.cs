namespace RavenmoorSilverlight;

/// <summary>The sorcerer's AI. He fights only when set to <c>Normal</c>; otherwise the map's story moves him.</summary>
[UIMapObjectScript]
public sealed class rvAIEvilSorcerer : rvAI
{
    public enum AITypeID { Normal, NoAction, SpecialApperance, EndGame }

    [UIMapObjectScript] public AITypeID AIType;
    public bool hasSummoned;

    public override void Play()
    {
        if (AIType == AITypeID.Normal)
            PlayDefaultAction();
    }
}
