using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

/// <summary>What a profile's progress means for each villager.</summary>
public static class VillagerRules
{
    /// <summary>The name that the villager's scene object must have.</summary>
    public static string ObjectName(this VillagerId villager) => villager switch
    {
        VillagerId.Brothel => "Harlot1",
        VillagerId.Gravedigger => "Gravedigger",
        VillagerId.Elder => "elder",
        VillagerId.Magician => "classTrainer",
        VillagerId.Tavern => "tavern",
        VillagerId.Merchant => "merchant",
        VillagerId.Alchemist => "alchemist",
        VillagerId.Blacksmith => "blacksmith",
        _ => throw new ArgumentOutOfRangeException(nameof(villager)),
    };

    /// <summary>The tip that explains the villager's service the first time that it opens. The elder has none.</summary>
    public static TutorialCompletedId? Tip(this VillagerId villager) => villager switch
    {
        VillagerId.Brothel => TutorialCompletedId.Brothel,
        VillagerId.Gravedigger => TutorialCompletedId.Gravedigger,
        VillagerId.Magician => TutorialCompletedId.Magician,
        VillagerId.Tavern => TutorialCompletedId.Tavern,
        VillagerId.Merchant => TutorialCompletedId.Merchant,
        VillagerId.Alchemist => TutorialCompletedId.Alchemist,
        VillagerId.Blacksmith => TutorialCompletedId.Blacksmith,
        _ => null,
    };

    /// <summary>Where death is final there is no gravedigger.</summary>
    public static bool IsPresentFor(this VillagerId villager, PlayerProfileData? profile) =>
        villager != VillagerId.Gravedigger || profile?.Difficulty != VO2GameDifficult.Hardcore;

    /// <summary>
    /// Every hero is dead and nobody can raise them: only the tavern can give such a party someone to set out with.
    /// </summary>
    public static bool HasFallenForGood(this PlayerProfileData profile) =>
        profile.Heroes.TrueForAll(hero => hero.IsDead) && !VillagerId.Gravedigger.IsPresentFor(profile);

    /// <summary>
    /// The party has fallen for good and the inn has hired out every hero it had: nobody is left to set out, and
    /// the profile's tale is over.
    /// </summary>
    public static bool IsOver(this PlayerProfileData profile) =>
        profile.HasFallenForGood() && VillageUIScript.Recruits.All(name => profile.GetHero(name) is not null);

    public static bool IsUnlockedFor(this VillagerId villager, PlayerProfileData profile) => villager switch
    {
        VillagerId.Brothel => profile.IsBrothelUnlocked(),
        VillagerId.Gravedigger => profile.IsGravediggerUnlocked(),
        VillagerId.Magician => profile.IsMagicianUnlocked(),
        VillagerId.Tavern => profile.IsTavernUnlocked() || profile.HasFallenForGood(),
        VillagerId.Merchant => profile.IsMerchantUnlocked(),
        VillagerId.Alchemist => profile.IsAlchemistUnlocked(),
        VillagerId.Blacksmith => profile.IsBlacksmithUnlocked(),
        _ => true,
    };

    /// <summary>
    /// Whether the villager wears the "new" mark: until the first visit, but the merchant whenever there is loot.
    /// </summary>
    public static bool HasNewsFor(this VillagerId villager, PlayerProfileData profile) =>
        villager == VillagerId.Merchant
            ? profile.HasLootInBag()
            : villager.IsPresentFor(profile) && villager.IsUnlockedFor(profile) && !villager.VisitedFlag(profile);

    internal static ref bool VisitedFlag(this VillagerId villager, PlayerProfileData profile)
    {
        switch (villager)
        {
            case VillagerId.Brothel: return ref profile.BrothelVisisted;
            case VillagerId.Gravedigger: return ref profile.GravediggerVisited;
            case VillagerId.Elder: return ref profile.ElderVisited;
            case VillagerId.Magician: return ref profile.MagicianVisited;
            case VillagerId.Tavern: return ref profile.TavernVisited;
            case VillagerId.Merchant: return ref profile.MerchantVisited;
            case VillagerId.Alchemist: return ref profile.Alchemistvisited;
            case VillagerId.Blacksmith: return ref profile.BlacksmithVisited;
            default: throw new ArgumentOutOfRangeException(nameof(villager));
        }
    }
}
