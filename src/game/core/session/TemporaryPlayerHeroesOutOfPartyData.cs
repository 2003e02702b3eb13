namespace RavenmoorSilverlight;

/// <summary>A hero whom a pit trap has taken out of play, and the player who gets him back.</summary>
public sealed class TemporaryPlayerHeroesOutOfPartyData
{
    public required GamePlayer Player;
    public required MapObject Hero;
}
