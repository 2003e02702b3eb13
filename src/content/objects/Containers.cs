using static Ravenmoor.Content.MapObjects;
using static Ravenmoor.Content.ObjectParts;

namespace Ravenmoor.Content;

/// <summary>What a hero opens, smashes or searches in the hope of loot.</summary>
internal static class Containers
{
    private const string Art = "Objects/Containers/";

    /// <summary>Tells a hiding place that has not been searched, or a barrel to smash, from mere furniture.</summary>
    private const string Glint = Art + "Glint";

    public static void Register()
    {
        Prop(General + "Chest", MapObjectType.Chest, Chest);
        Prop(General + "Barrel", MapObjectType.BreakableTreasure, barrel => barrel
            .Named("Barrel")
            .Looks(Art + "Barrel")
            .Glows(Glint)
            .BlocksPath()
            .With(new rvScriptBreakBarrel { ArrowTrapProjectile = TrapArrow })
            .Breaks(Art + "BarrelBroken"));

        Rummaged("Crate", "Crate");
        Rummaged("Urn", "Urn");
        Rummaged("Bookshelf", "Bookshelf");
        Rummaged("WeaponRack", "Weapon Rack");
        Rummaged("Sacks", "Sacks");

        // A searched object goes on blocking its cell, so those that end up flat never do.
        Searchable("Pots", "Pots", pots =>
        {
            pots.Glows(Glint).Breaks(Art + "PotsBroken");
            pots.Root.Require<rvScriptSearchForTreasure>().IsBreakableTreasure = true;
        });

        // The purse must be the look's first child: that is what a search takes away.
        Searchable("SkeletonCorpse", "Dead Adventurer", corpse => corpse
            .Overlaid(Art + "CorpsePurse")
            .With<SearchSkeletonCorpseAnimation>());
    }

    /// <summary>Lets the looks so far burst into a heap of pieces.</summary>
    public static PropBuilder Breaks(this PropBuilder prop, string pieces)
    {
        // Under the loot that it leaves, and under whoever steps into the pieces.
        prop.View.Layer = MapLayerId.SpecialBeforeUnits;
        return prop
            .Becomes(pieces, (look, broken) => look.BrokenState = broken)
            .With(new BarrelAnimation { BreakSound = Assets.Sound("BarrelBreak") });
    }

    private static void Chest(PropBuilder chest)
    {
        chest.Named("Chest").FacesBothWays(Art + "ChestBody").PickedAs(Art + "Chest").BlocksPath().EachLook(look =>
        {
            look.LootLow = Pile(look, "LootLow");
            look.LootMedium = Pile(look, "LootMedium");
            look.LootHigh = Pile(look, "LootHigh");
        });
        chest.With(new rvScriptOpenChest { ArrowTrapProjectile = TrapArrow }, new ChestAnimation
        {
            SpriteAnimations = chest.AddToLooks(look =>
                look.AddPicture(Art + "ChestLid").PlaysOnRequest(Art + "ChestLid", framerate: 18)),
            OpenSound = Assets.Sound("ChestOpen"),
            Lootsound = Assets.Sound("ChestLoot"),
        });
        chest.Sounds(sounds => sounds.OnOpen = Assets.Sound("ChestOpen"));

        static SceneObject Pile(OrientationScript look, string picture)
        {
            var pile = look.SceneObject.AddPicture(Art + picture);
            pile.IsActive = false;
            return pile;
        }
    }

    private static void Rummaged(string name, string title) => Searchable(name, title, prop => prop
        .BlocksPath()
        .Glows(Glint)
        .Becomes($"{Art}{name}Searched", (look, searched) => look.AlternativeState = searched));

    private static void Searchable(string name, string title, Action<PropBuilder> describe) =>
        Prop(General + name, MapObjectType.Searchable, prop =>
        {
            prop.View.Layer = MapLayerId.SpecialBeforeUnits;
            describe(prop
                .Named(title)
                .FacesBothWays(Art + name)
                .With(new rvScriptSearchForTreasure { ArrowTrapProjectile = TrapArrow })
                .Sounds(sounds => sounds.OnTrigger = Assets.Sound("Search")));
        });
}
