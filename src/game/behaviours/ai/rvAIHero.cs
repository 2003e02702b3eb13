namespace RavenmoorSilverlight;

/// <summary>Plays a hero that no player controls, such as a mirror's double.</summary>
public sealed class rvAIHero : rvAI
{
    public override void Play() => PlayDefaultAction();
}
