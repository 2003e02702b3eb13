namespace RavenmoorSilverlight;

/// <summary>
/// The villagers who run a service, by their places in <see cref="VillageUIScript.NPCConversations"/>.
/// </summary>
public enum VillagerId
{
    Brothel,
    Gravedigger,
    Elder,
    Magician,
    Tavern,
    Merchant,
    Alchemist,
    Blacksmith,
}
