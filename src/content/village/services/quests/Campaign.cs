/*
 * Holds the campaign as plain data, from which QuestMap builds its seals, trails and pad links.
 * Each stop names the one before it, so the list describes a tree that grows from Introduction.
 * The main way runs through the Road and Captain stops, and detours branch off it.
 */
using static Ravenmoor.Content.QuestSeal;
using static RavenmoorSilverlight.PlayerProfileData;
using static RavenmoorSilverlight.PlayerProfileData.VO2MissionQuestId;

namespace Ravenmoor.Content;

/// <summary>The seal that marks a mission on the quest map. Each names a picture under "Services/Seals".</summary>
internal enum QuestSeal
{
    Road,
    /// <summary>
    /// Leads nowhere but, in the case of Library, to a further detour.
    /// </summary>
    Detour,
    Captain,
    /// <summary>
    /// Borne by Adventure alone, the one stop for which QuestMap looks up no map.
    /// </summary>
    Unknown,
}

/// <summary>A mission, the one that opens it, and its place on the quest map, counted from the top left.</summary>
internal sealed record CampaignStop(VO2MissionQuestId Mission, VO2MissionQuestId Follows, QuestSeal Seal, float X, float Y)
{
    /// <summary>
    /// In the units of QuestMap's 860 by 640 leaf, with Y growing downwards; it marks the seal's
    /// middle.
    /// </summary>
    public Vector2 Position => new(X, Y);
}

/// <summary>The way from the mountain's foot up to the sorcerer's tower.</summary>
internal static class Campaign
{
    /// <summary>
    /// A mission may be listed only once, and the one it follows must be listed too, or building
    /// the map throws. Introduction follows None and gets no trail of its own. The order counts
    /// where two neighbours of a stop want the same direction on the pad, since the earlier one
    /// claims it.
    /// </summary>
    public static readonly CampaignStop[] Stops =
    [
        new(Introduction, None, Road, 130, 590),
        new(GoblinCavesPassage1, Introduction, Road, 245, 578),
        new(Adventure, GoblinCavesPassage1, Unknown, 222, 512),
        new(GoblinChests, GoblinCavesPassage1, Detour, 322, 610),
        new(GoblinCavesPassage2, GoblinCavesPassage1, Road, 400, 548),
        new(SearchingForDwarf, GoblinCavesPassage2, Road, 550, 556),
        new(AncientGraves, GoblinCavesPassage2, Detour, 462, 608),
        new(GoblinFort, SearchingForDwarf, Captain, 700, 556),
        new(SecretBonusRoom1, GoblinFort, Detour, 796, 596),

        new(KnightGuardians, GoblinFort, Road, 728, 458),
        new(EntranceToOldPalace, KnightGuardians, Road, 606, 446),
        new(Library, EntranceToOldPalace, Detour, 630, 378),
        new(DinerHall, Library, Detour, 722, 382),
        new(TreasuresOfOldPalace, EntranceToOldPalace, Captain, 456, 448),
        new(RetrievingTheBladeOfAthos, TreasuresOfOldPalace, Detour, 420, 378),
        new(EscapeThePalace, TreasuresOfOldPalace, Road, 288, 424),

        new(CastleEntrance, EscapeThePalace, Road, 280, 306),
        new(Labyrinth, CastleEntrance, Detour, 196, 300),
        new(RescueTheChildren, CastleEntrance, Road, 394, 300),
        new(CagesHorror, RescueTheChildren, Detour, 376, 234),
        new(KillButcher, RescueTheChildren, Captain, 514, 302),
        new(TortureChambers, KillButcher, Detour, 520, 234),
        new(KillExecutioner, KillButcher, Captain, 646, 284),

        new(Talisman, KillExecutioner, Road, 622, 166),
        new(FireBridge, Talisman, Road, 520, 164),
        new(HallOfBlackMirros, FireBridge, Detour, 534, 98),
        new(TowerOfSorcerer1_DefeatTheSummoners, FireBridge, Road, 414, 158),
        new(ChaosPortals, TowerOfSorcerer1_DefeatTheSummoners, Detour, 312, 160),
        new(ZidazEzOrururir2_DefeatEvilSorcerer, TowerOfSorcerer1_DefeatTheSummoners, Captain, 420, 74),
    ];
}
