/*
 * Puts heroes on a map's start locations. CompleteStartLocations checks the list and may lengthen
 * it, then PlaceHeroes chooses by the map's own type: a campaign map takes the players' stored
 * heroes, any other map takes the characters its start locations name, or the default party. Both
 * ways end in TakeStand, which gives the hero the team and direction of the start location and
 * links it to its owner. The PvP conditions must be among the map's quests by then, because
 * SetRivals fills in only those it finds there.
 */
using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

// Start locations, and the heroes who stand on them.
public sealed partial class LoadingGameScript
{
    private const int MaxStartLocations = 4;
    private const int MaxItemLevel = 2;
    private const int EasyExtraHealth = 3;
    private const int BonusMagicShields = 2;
    private const string StartLocationPath = "Prefabs/Editor/StartLocation";

    /// <summary>
    /// Indexed by start location, so it needs MaxStartLocations entries. StartObjects and
    /// CompleteStartLocations keep the list of start locations from growing beyond that.
    /// </summary>
    private static readonly CharacterId[] DefaultHeroes =
        [CharacterId.Barbarian, CharacterId.WizardHero, CharacterId.Dwarf, CharacterId.HealerKnight];

    /// <summary>Places a stored hero, alive and at full health. A hero without a template gives none.</summary>
    public static MapObject? CreatePlayerHero(
        GamePlayer player, CheckpointHeroData savedData, MapArea area, GridCell position)
    {
        if (savedData.Id is not { } id || AppSupportFunctions.CreateMapObject(id, area, position) is not { } hero)
            return null;

        hero.OwnedByPlayer = player;
        hero.IsDead = hero.IsHidden = false;
        hero.IsDesease = savedData.IsDeseased;
        hero.IsPoisoned = savedData.IsPoisoned;

        // Cleared before the stored items are restored, so that nothing the hero was created with
        // stays beside them.
        hero.Items.Clear();
        savedData.Items.ForEach(item => RestoreItem(hero, item));
        savedData.AdvenutureBonus.ForEach(bonus => GrantStartBonus(hero, bonus));
        if (ActiveProfile.Difficulty == VO2GameDifficult.Easy)
            hero.MaxHealth.Value += EasyExtraHealth;
        // Filled last, after everything that raises the maximum. A maximum of 8 with one
        // ExtraHealth bonus on Easy becomes 8 + 1 + 3 = 12, and the hero starts with 12.
        hero.Health = hero.MaxHealth.Value;

        // A start bonus lasts for one placement: once applied, it is cleared from the local
        // player's profile. Nothing is written to disk here; CompleteLoad saves only when it knows
        // that the map can be played.
        if (player.PlayerType == PlayerTypeId.Local)
            ActiveProfile.GetHero(id)?.AdvenutureBonus.Clear();
        return hero;
    }

    private static void RestoreItem(MapObject hero, CheckpointItemData item)
    {
        // An item that cannot be made is logged and skipped, and the hero's other items are still
        // restored.
        if (item.Id is null || AppSupportFunctions.CreateHolderPower(item.Id, hero) is not { } holder)
        {
            Log.Warning("failed to create holder at loading for:" + item.Id);
            return;
        }

        holder.SlotIndex = item.SlotIndex;
        holder.Stack = item.Count;
        // A stored count outside the range is pulled into it, so 5 upgrades give level 2.
        holder.Level = Math.Clamp(item.Upgrades, 0, MaxItemLevel);
        // Charges are refilled from the power's table rather than restored. A table shorter than
        // the levels repeats its last entry: level 2 with two entries reads index 1.
        if (holder.Power.ChargesPerLevel is { Length: > 0 } charges)
            holder.ChargesRemaining = charges[Math.Min(holder.Level, charges.Length - 1)];
    }

    private static void GrantStartBonus(MapObject hero, HeroBonusStart bonus)
    {
        switch (bonus)
        {
            case HeroBonusStart.ExtraHealth:
                hero.MaxHealth.Value++;
                break;
            case HeroBonusStart.ExtraAttack:
                hero.Attack.Value++;
                break;
            case HeroBonusStart.ExtraMagicShields:
                hero.SpellModifiers.BlockMagicCharges += BonusMagicShields;
                break;
        }
    }

    private static rvScriptStartLocation SettingsOf(MapObject start) =>
        start.PrefabInstanceRef.Require<rvScriptStartLocation>();

    // Either every start location names its hero, or none does and there is room for a full party.
    private static void CompleteStartLocations(List<MapObject> starts)
    {
        if (starts.Count == 0)
            throw new InvalidDataException("It has no start location.");

        var named = starts.Count(start => SettingsOf(start).Character != CharacterId.None);
        if (named > 0 && named < starts.Count)
            throw new InvalidDataException("Some of its start locations name a character and some do not.");

        // A map with one unnamed start location gets up to three more. The loop also ends when no
        // free tile is found or the object cannot be created, so a cramped map is played with a
        // smaller party.
        while (named == 0 && starts.Count < MaxStartLocations && AddStartLocationNear(starts[0]) is { } added)
            starts.Add(added);
    }

    private static MapObject? AddStartLocationNear(MapObject first)
    {
        var area = first.MapAreaRef;
        if (!AppSupportFunctions.FindEmptyTileAroundPositionWithNoStartLocation(first.Position, area, out var cell))
            return null;

        var added = AppSupportFunctions.CreateMapObject(StartLocationPath, area, cell);
        added?.Get<rvScriptStartLocation>()?.Direction = SettingsOf(first).Direction;

        // The player drew the map's own rings; one that the party may need beside them is there, but not drawn.
        added?.PrefabInstanceRef.IsActive = false;
        return added;
    }

    private static void PlaceHeroes(List<MapObject> starts)
    {
        if (Session.Map.Settings.MapType == MapTypeId.Campaign)
            PlaceStoredHeroes(starts);
        else
            PlaceMapHeroes(starts);
    }

    /// <summary>
    /// Fills the start locations in list order, player by player. The character that a start
    /// location names is not consulted here.
    /// </summary>
    private static void PlaceStoredHeroes(List<MapObject> starts)
    {
        var free = new Queue<MapObject>(starts);
        foreach (var player in AppData.Players)
        {
            foreach (var stored in player.Ids)
            {
                // Peeks first and dequeues only once the hero exists, so a hero who cannot be
                // created leaves the place to the next one. When the places run out,
                // CreatePlayerHero is not called, and the remaining heroes keep their start
                // bonuses.
                if (free.TryPeek(out var start)
                    && CreatePlayerHero(player, stored, start.MapAreaRef, start.Position) is { } hero)
                {
                    TakeStand(hero, free.Dequeue(), player);
                }
            }
        }
    }

    private static void PlaceMapHeroes(List<MapObject> starts)
    {
        var player = AppData.MyPlayer ?? throw new InvalidDataException("Nobody is here to play it.");
        var isPvP = Session.Map.Settings.MapType == MapTypeId.PvP;
        List<MapObject> heroes = [];
        foreach (var (index, start) in starts.Index())
        {
            var named = SettingsOf(start).Character;
            var path = ResourcePaths.Characters + (named == CharacterId.None ? DefaultHeroes[index] : named);
            if (AppSupportFunctions.CreateMapObject(path, start.MapAreaRef, start.Position) is not { } hero)
                continue;

            // Counts the heroes made, not the start locations passed: if the first hero cannot be
            // created, the second becomes the player's own.
            TakeStand(hero, start, isPvP && heroes.Count > 0 ? null : player);
            heroes.Add(hero);
        }

        // The pattern also matches a single hero, who then gets an empty list of rivals.
        if (isPvP && heroes is [var mine, .. var rivals])
            SetRivals(mine, rivals);
    }

    /// <summary>
    /// A hero without an owner takes the team and direction but joins no player's list. An owner
    /// with several heroes ends up with the team of the last one placed.
    /// </summary>
    private static void TakeStand(MapObject hero, MapObject start, GamePlayer? owner)
    {
        var settings = SettingsOf(start);
        hero.Team = settings.Team;
        hero.View.ChangeFacingDirection(settings.Direction);
        hero.OwnedByPlayer = owner;
        owner?.Heroes.Add(hero);
        owner?.Team = settings.Team;
    }

    /// <summary>
    /// Completes the two conditions that AddObjectives added before any hero existed. Each gets its
    /// own copy of the list.
    /// </summary>
    private static void SetRivals(MapObject mine, List<MapObject> rivals)
    {
        var quests = Session.Map.Quests;
        foreach (var victory in quests.VictoryConditions.OfType<QuestEngine.PvPMyHeroAliveAllOthersDead>())
            (victory.MyHero, victory.OtherHeroes) = (mine, [.. rivals]);
        foreach (var defeat in quests.DefeatConditions.OfType<QuestEngine.PvPMyHeroDeadOnly1OtherAlive>())
            (defeat.MyHero, defeat.OtherHeroes) = (mine, [.. rivals]);
    }
}
