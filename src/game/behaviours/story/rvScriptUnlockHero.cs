/*
 * Adds one chosen hero to the active profile and saves it, with an achievement for those heroes
 * that have one. The map picks which event counts: entering a room, or a cooperative hero stepping
 * on the tile. Both handlers lead through UnlockOnce, which lets only the first event through to
 * Unlock. Unlock then turns the choice into a template path, which also serves as the stored
 * hero's id.
 */
using static RavenmoorSilverlight.SteamStatsAchievements;

namespace RavenmoorSilverlight;

/// <summary>Adds a kind of hero to the campaign's profile, on entering any room or stepping on this tile.</summary>
[UIMapObjectScript]
public sealed class rvScriptUnlockHero : rvScript
{
    public enum UnlockHeroId { Barbarian, Wizard, Dwarf, HealerKnight, DarkMonk, Archer }

    [UIMapObjectScript] public rvScriptEventTriggerId TriggerId;
    [UIMapObjectScript] public UnlockHeroId Hero;
    public bool TriggeredOnce;

    /// <summary>
    /// Barbarian falls to the last arm, as would an undefined value, and brings no achievement.
    /// </summary>
    private (CharacterId Kind, Achievement? Achievement) Reward => Hero switch
    {
        UnlockHeroId.Wizard => (CharacterId.WizardHero, Achievement.ACH_WIZARD),
        UnlockHeroId.Dwarf => (CharacterId.Dwarf, Achievement.ACH_DWARF),
        UnlockHeroId.HealerKnight => (CharacterId.HealerKnight, Achievement.ACH_HOLY_KNIGHT),
        UnlockHeroId.DarkMonk => (CharacterId.DarkMonk, Achievement.ACH_DARK_MONK),
        UnlockHeroId.Archer => (CharacterId.ArcherHero, Achievement.ACH_ARCHER),
        _ => (CharacterId.Barbarian, null),
    };

    /// <summary>
    /// The area is not compared with this object's own, so entering any room counts.
    /// </summary>
    public override void OnEnterRoom(MapArea area)
    {
        if (TriggerId == rvScriptEventTriggerId.EnterRoom)
            UnlockOnce();
    }

    public override void AfterWalkIn(MapObject character, MapObject tileWalkInto)
    {
        if (TriggerId == rvScriptEventTriggerId.PartyHeroEnteredTile && character.Team == TeamId.HeroesCooperative)
            UnlockOnce();
    }

    /// <summary>
    /// Does not look at TriggeredOnce; a repeated call is stopped by the profile lookup instead.
    /// </summary>
    public void Unlock()
    {
        if (!IsCampaignPlay)
            return;

        var profile = PlayerProfileData.ActiveProfile;
        var path = Templates.Of(Reward.Kind);
        // A hero already in the profile is left as he is, so his saved health and items are not
        // reset and no achievement is awarded again.
        if (profile.GetHero(path) is not null || LoadTemplate(path) is not { } template)
            return;

        profile.Heroes.Add(Recruit(path, template.Require<MapObjectDataScript>()));
        profile.SaveToDisk();
        if (Reward.Achievement is { } achievement)
            Award(achievement);
    }

    private void UnlockOnce()
    {
        if (TriggeredOnce)
            return;

        // Spent even when Unlock then adds nothing, for instance outside campaign play.
        TriggeredOnce = true;
        Unlock();
    }

    /// <summary>
    /// Builds the starting record from the template: its Life as health, and one of each skill in
    /// consecutive slots, so two skills take slots 0 and 1. Without a skill list the hero starts
    /// with no items.
    /// </summary>
    private static PlayerProfileData.CheckpointHeroData Recruit(string path, MapObjectDataScript design) => new()
    {
        Id = path,
        Health = design.Life,
        Items =
        [
            .. (design.SkillsToLearnWhenUnlocked ?? []).Select((skill, slot) =>
                new PlayerProfileData.CheckpointItemData { Id = skill.Name, Count = 1, SlotIndex = slot }),
        ],
    };
}
