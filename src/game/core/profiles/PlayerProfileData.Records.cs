namespace RavenmoorSilverlight;

public sealed partial class PlayerProfileData
{
    /// <summary>A hero of the profile between missions.</summary>
    public sealed class CheckpointHeroData : AbstractStorage
    {
        /// <summary>The resource path of the hero's template.</summary>
        public string? Id;

        public int Health;
        public bool IsDead;
        public List<CheckpointItemData> Items = [];
        public List<HeroUpgradeId> Upgrades = [];
        public int ExtraPotionsEquip;
        public int ExtraArtifactsEquip;
        public int ExtraPowersEquip;
        public int ExtraBagEquip;
        public bool IsDeseased;
        public bool IsPoisoned;
        public List<HeroBonusStart> AdvenutureBonus = [];
        public int QuestsCompleted;

        /// <summary>
        /// The hero's design values. A hero from another version of the game may have none: he stays in the file, but
        /// cannot join the party.
        /// </summary>
        public MapObjectDataScript? Template => Id is null ? null : MapObjectDataScript.OfTemplate(Id);
    }

    /// <summary>An item that a stored hero carries.</summary>
    public sealed class CheckpointItemData : AbstractStorage
    {
        /// <summary>The name of the item's template.</summary>
        public string? Id;

        public int Count;
        public bool IsConsumed;
        public int SlotIndex;

        /// <summary>The item's level.</summary>
        public int Upgrades;
    }

    /// <summary>What the party has achieved in one mission.</summary>
    public sealed class CompletedMissionData : AbstractStorage
    {
        public VO2MissionQuestId QuestId;
        public int GoldEarned;
        public int MagicPotsFound;
        public int TimesCompleted = 1;
    }

    /// <summary>A stack of things in the party's bag.</summary>
    public sealed class ItemDropData : AbstractStorage
    {
        public ItemDropId Type;

        /// <summary>The resource path of the thing's template.</summary>
        public string? Id;

        public int Count;
    }
}
