namespace RavenmoorSilverlight;

/// <summary>The AI of an ordinary monster: close in and attack.</summary>
public sealed class rvAIDefault : rvAI
{
    public override void Play() => PlayDefaultAction();
}
