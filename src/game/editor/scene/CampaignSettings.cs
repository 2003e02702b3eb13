namespace RavenmoorSilverlight;

/// <summary>A campaign of the player's own maps: its letter, heroes, tavern and maps.</summary>
public sealed class CampaignSettings
{
    public string GuardLetterText = "This is my custom campaign, i hope you enjoy it!";
    public string OfficialName = "Videzi ro Zaze";
    public string OfficialDescription = "You must defeat the evil sorcerer and his minions and save our village!";
    public List<TavernHero> StartingHeroes = [];
    public List<TavernHero> Tavern = [];
    public List<ReferencedMap> Maps = [];

    public enum TavernHeroUnlockMethod
    {
        Gold,
        QuestsCompleted,
        UnlockThroughQuest,
    }

    /// <summary>A hero of the campaign's tavern.</summary>
    public sealed class TavernHero
    {
        public string? Id;
        public List<string> StartingAbilitiesAndSkills = [];
        public int Cost;
        public TavernHeroUnlockMethod UnlockMethod;
    }

    /// <summary>A map of the campaign, and where it lies on the quest map.</summary>
    public sealed class ReferencedMap
    {
        public string? FullDiskPathAtCreatorsComputer;
        public Vector2 QuestMapPosition;
    }
}
