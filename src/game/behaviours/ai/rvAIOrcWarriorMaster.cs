namespace RavenmoorSilverlight;

/// <summary>The orc champion's AI: close in and attack.</summary>
public sealed class rvAIOrcWarriorMaster : rvAI
{
    public override void Play() => PlayDefaultAction();
}
