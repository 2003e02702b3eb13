namespace RavenmoorSilverlight;

/// <summary>The krusher's AI: close in and attack.</summary>
public sealed class rvAIOrcKrusher : rvAI
{
    public override void Play() => PlayDefaultAction();
}
