namespace Ravenmoor.Content;

/// <summary>
/// Declares map-object templates, one call for each family. Pictures are named by their path under "Art".
/// </summary>
/// <example>
/// <code>
/// Prop("Prefabs/Tilesets/General/Pillar", MapObjectType.Decoration, prop => prop
///     .Looks("Props/Pillar", "Props/PillarCracked")
///     .BlocksPath());
/// Monster("GoblinArcher", Kin.Goblin, unit => unit
///     .Named("Goblin Archer", "Keeps its distance.")
///     .Body(life: 2, movement: 5, defence: 2)
///     .Shoots("Prefabs/Projectiles/Arrow", dice: 2, power: 5, range: 5));
/// </code>
/// </example>
public static class MapObjects
{
    private const int UsualWallHeight = 3;

    /// <summary>Anything made of pictures: furniture, doors, traps, pickups.</summary>
    public static void Prop(string path, MapObjectType type, Action<PropBuilder> describe) =>
        Declare(path, root => new PropBuilder(root, path, type), describe);

    /// <summary>A carrier of story or spawn behaviours, whose picture only the editor shows.</summary>
    public static void Marker(string path, string picture, Action<PropBuilder>? describe = null) =>
        Prop(path, MapObjectType.Special, marker =>
        {
            marker.Looks(picture).OnFloor().Hidden().Values(data => data.IsEditorOnly = true);
            describe?.Invoke(marker);
        });

    public static void Marker<TBehaviour>(string path, string picture)
        where TBehaviour : Component, new() => Marker(path, picture, marker => marker.With<TBehaviour>());

    public static void Floor(string path, string sheet, bool isWalkable = true, int order = 0) =>
        Tile(path, isWalkable ? MapObjectType.Floor : MapObjectType.FloorNoGrid, sheet, tile => tile.AsFloor(order));

    /// <summary>A back wall. The path search ignores walls, so no floor may share its column.</summary>
    public static void Wall(string path, string sheet, string? coping = null, int order = 0) =>
        Tile(path, MapObjectType.Wall, sheet, tile => tile
            .AsFace(UsualWallHeight, SortingLayer.Default, order)
            .ToppedWith(coping)
            .Values(data => data.IsPathBlocker = data.IsSightBlocker = true));

    /// <summary>The face under a floor's front edge. It shares the floor's cell, and so blocks nothing.</summary>
    public static void Cliff(string path, string sheet) =>
        Tile(path, MapObjectType.Decoration, sheet, tile => tile.AsFace(1, SortingLayer.Floor, DrawOrder.Cliff));

    public static void Hero(string name, Action<UnitBuilder> describe) => Character(name, Kin.Human, hero =>
    {
        (hero.Data.CharacterType, hero.Data.Team) = (CharacterTypeId.Hero, TeamId.HeroesCooperative);
        hero.Data.SaveVsDeath = 1;
        describe(hero.ThinksWith(new rvAIHero()).Learns([], []));
    });

    public static void Monster(string name, Kin kin, Action<UnitBuilder> describe) => Character(name, kin, monster =>
    {
        (monster.Data.CharacterType, monster.Data.Team) = (CharacterTypeId.Monster, TeamId.EvilSorcerer);
        describe(monster
            .ThinksWith(new rvAIDefault())
            .With(new rvScriptCharacterStartingProperties(), new rvScriptMapObjectEvents())
            .Drops(new rvScriptMonsterDeathLoot()));
    });

    /// <summary>Something with a unit's rig and anchors but no AI, such as a ghost that rises from a tile.</summary>
    public static void Figure(string path, MapObjectType type, Kin kin, Action<UnitBuilder> describe) =>
        Declare(path, root => new UnitBuilder(root, path, type, kin), describe);

    private static void Character(string name, Kin kin, Action<UnitBuilder> describe) =>
        Figure(ResourcePaths.Characters + name, MapObjectType.Character, kin, describe);

    internal static void Tile(string path, MapObjectType type, string sheet, Action<TileBuilder> describe) =>
        Declare(path, root => new TileBuilder(root, path, type, sheet), describe);

    private static void Declare<T>(string path, Func<SceneObject, T> begin, Action<T> describe)
        where T : MapObjectBuilder<T> => ResourceLibrary.RegisterTemplate(path, root =>
        {
            var builder = begin(root);
            describe(builder);
            builder.Finish();
        });
}
