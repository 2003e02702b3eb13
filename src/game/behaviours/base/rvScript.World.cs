using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

// Spawning, targeting and other questions about the running game.
public partial class rvScript
{
    /// <summary>The running game.</summary>
    public static GameSession Session => AppData.Session;

    /// <summary>Whether a campaign mission is being played in earnest, so that it counts for the profile.</summary>
    protected static bool IsCampaignPlay => LoadingGameScript.IsCampaignType() && !LoadingGameScript.IsTestingMode;

    /// <summary>
    /// Creates a map object during play; its view appears when the sequence gets there. A path that names no template
    /// is logged and gives null.
    /// </summary>
    public static MapObject? Spawn(
        string templateId, GridCell cell, MapArea area, float delay = 0, bool randomVariation = true)
    {
        if (AppSupportFunctions.CreateMapObject(templateId, area, cell) is not { } spawned)
            return null;

        spawned.IsMonsterAwake = true;
        spawned.Explored = true;
        foreach (var script in new HookRound(spawned.GetAllScripts(true)))
            script.Created();

        spawned.PrefabInstanceRef.IsActive = false;
        new SpawnObjectEvent(spawned.PrefabInstanceRef, delay, randomVariation).Queue();
        if (spawned.Type == MapObjectType.Character)
        {
            new UpdateHealthEvent(spawned.PrefabInstanceRef).PlayNow();
            new UpdateOverheadIcons(spawned, spawned.LatestSpellStatus).PlayNow();
        }

        return spawned;
    }

    public static void DropCoins(int amount, GridCell cell, MapArea area) =>
        Spawn(Templates.CoinsOnFloor, cell, area)?.Gold = amount;

    /// <summary>Deals the chaos damage of a trap or a curse, which has no attacker.</summary>
    public static void Harm(MapObject victim, int skulls) =>
        AppSupportFunctions.ReceiveDamage(null, victim, skulls, DamageType.Chaos, isDefaultAttack: false);

    /// <summary>Adds the caster's vulnerable enemies in the square around a cell to a list, each once.</summary>
    public static void GatherEnemiesInArea(MapObject caster, GridCell centre, int range, List<MapObject> enemies)
    {
        for (var dy = -range; dy <= range; dy++)
        {
            for (var dx = -range; dx <= range; dx++)
            {
                var enemy = AppSupportFunctions.FindEnemyInTile(caster, centre + new GridCell(dx, dy, 0));
                if (enemy is { SpellModifiers.IsInvulnerable: <= 0 } && !enemies.Contains(enemy))
                    enemies.Add(enemy);
            }
        }
    }

    /// <summary>Finds a living enemy on a cell that is neither shielded nor invulnerable.</summary>
    public static bool HasSingleTargetEnemy(
        MapObject caster, ItemHolder holder, GridCell cell, [NotNullWhen(true)] out MapObject? target) =>
        HasCharacter(caster, cell, out target, unit =>
            unit is { IsDead: false, SpellModifiers: { AbsorbDivineShield: <= 0, IsInvulnerable: <= 0 } }
            && AppSupportFunctions.AreEnemies(caster, unit));

    /// <summary>Finds a living friend on a cell that is not under a divine shield.</summary>
    public static bool HasSingleTargetAlly(
        MapObject caster, ItemHolder holder, GridCell cell, [NotNullWhen(true)] out MapObject? target) =>
        HasCharacter(caster, cell, out target, unit =>
            unit is { IsDead: false, SpellModifiers.AbsorbDivineShield: <= 0 }
            && AppSupportFunctions.AreFriends(caster, unit));

    /// <summary>Finds a dead friend on a cell.</summary>
    public static bool HasSingleTargetAllyWhoIsDead(
        MapObject caster, ItemHolder holder, GridCell cell, [NotNullWhen(true)] out MapObject? target) =>
        HasCharacter(caster, cell, out target, unit => unit.IsDead && AppSupportFunctions.AreFriends(caster, unit));

    /// <summary>Whether the item has been found on this map or lies in the profile's bag.</summary>
    public static bool DoIOwnThisItemAlready(string id) =>
        Session.ItemsEarned.Concat(PlayerProfileData.ActiveProfile.BagItems).Any(item => item.Id == id);

    /// <summary>Whether the unit has one of the shield stances up.</summary>
    public static bool IsShieldStandActive(MapObject caster) =>
        caster.Items.Any(item => item.IsActivated && item.Power.SceneObject.GetAll<rvScript>()
            .Any(script => script is rvScriptDeflect or rvScriptFortify or rvScriptCounterBash));

    protected static MapObject? RandomPresentHero() => Dice.PickOrNone(Session.HeroRefs.Where(hero => hero.IsPresent));

    /// <summary>Gives a monster a turn of its own as soon as the hero's action is over.</summary>
    protected static void LetActAtOnce(MapObject monster)
    {
        Session.PlayMonstersTurnAndAdavance = true;
        Session.ListOfMonstersThatPlayImmediately.Add(monster);
    }

    protected static void Award(SteamStatsAchievements.Achievement achievement) =>
        SteamStatsAchievements.Instance.UnlockAchievement(achievement);

    /// <summary>Loads a template; a path that names none is logged.</summary>
    protected static SceneObject? LoadTemplate(string path)
    {
        var template = ResourceLibrary.LoadTemplate(path);
        if (template is null)
            Log.Warning($"template not found: {path}");
        return template;
    }

    /// <summary>
    /// Whether the party has just entered this object's room for the first time. The flag records that it has, and is
    /// set here.
    /// </summary>
    protected bool IsFirstEntry(MapArea area, ref bool entered)
    {
        if (entered || area != Me.MapAreaRef)
            return false;

        entered = true;
        return true;
    }

    /// <summary>Spawns a map object on this one's cell.</summary>
    protected MapObject? SpawnHere(string templateId) => Spawn(templateId, Me.Position, Me.MapAreaRef);

    private static bool HasCharacter(
        MapObject caster, GridCell cell, [NotNullWhen(true)] out MapObject? target, Func<MapObject, bool> suits)
    {
        target = caster.MapAreaRef.ObjectsAt(cell)
            .FirstOrDefault(tile => tile.Type == MapObjectType.Character && suits(tile));
        return target is not null;
    }
}
