/*
 * Registers the props of five tilesets, one general and four with a style of their own, along with
 * their flames and lights. Register makes a TilesetBuilder for each and hands it to the method
 * that fills it; the four styled ones run Staples first and then add their own pieces. The builder
 * method chosen sets the behaviour: Low blocks the path, Tall blocks sight as well, and Hanging
 * and Litter block neither. A name serves as both template path and picture path, so renaming a
 * prop changes both.
 */
using static Ravenmoor.Content.Lighting;

namespace Ravenmoor.Content;

/// <summary>What makes a room a place: props that stand in it, hang on its walls and litter its floor.</summary>
internal static class Furniture
{
    public static void Register()
    {
        Shared(new TilesetBuilder("General"));
        OldRuins(new TilesetBuilder("OldRuins"));
        OldPalace(new TilesetBuilder("OldPalace"));
        Dungeons(new TilesetBuilder("Dungeons"));
        DarkCastle(new TilesetBuilder("DarkCastle"));
    }

    private static void Shared(TilesetBuilder set)
    {
        set.Low("Table");
        set.Low("Chair");
        set.Low("Anvil");
        set.Low("SkullPile");
        set.Low("Cauldron").Lit(Venom, height: 0.8f, reach: 2.4f);
        set.Low("Candelabra").Burning("CandelabraFlames").Lit(Candlelight, height: 1.2f, reach: 3);
        set.Tall("Shelf");
        set.Tall("Armour");

        set.Hanging("WallTorch")
            .Burning("TorchFlame")
            .Lit(Firelight, height: 2.3f, reach: 2.6f, across: 0.45f)
            .LightsFloor(Firelight);
        set.Hanging("Chains");
        set.Hanging("Ivy");
        set.Hanging("Cobweb");
        set.Hanging("Shield");
        set.Hanging("HangedSkeleton");

        // The cast gives the list a type, which foreach needs. Each name stands for three
        // pictures, such as Bones/00 to Bones/02.
        foreach (var name in (string[])["Bones", "Moss", "Puddle", "Straw", "Blood", "Cracks", "Papers"])
            set.Litter(name);
        // Lowers the alpha from 0.9 to 0.4 on a copy, so other users of Witchlight keep theirs.
        set.Litter("Runes").Lit(Witchlight with { A = 0.4f }, height: 0, reach: 1.5f);
        set.Litter("Candles").Lit(Candlelight, height: 0.2f, reach: 1.8f);
    }

    /// <summary>The roles that every tileset fills in its own manner.</summary>
    private static void Staples(TilesetBuilder set, string flame, Color fire, Color daylight)
    {
        set.Tall("Pillar");
        set.Tall("Statue");
        set.Low("BrokenPillar");
        set.Low("Tomb");
        set.Low("Altar").Lit(Candlelight, height: 0.9f, reach: 2);
        // Flame and colour are separate arguments that have to be chosen together: WitchFlame
        // comes with Witchlight, BrazierFlame with Firelight or Candlelight.
        set.Low("Brazier").Burning(flame).Lit(fire, height: 0.5f, reach: 3.8f);
        set.Hanging("Banner");
        // Daylight colours only the light on the floor; the shaft is given no colour here.
        set.Hanging("Window").Shining("WindowShaft").LightsFloor(daylight);
        set.Litter("Rubble");
    }

    private static void OldRuins(TilesetBuilder set)
    {
        Staples(set, "BrazierFlame", Firelight, Moonlight);
        set.Tall("DeadTree");
        set.Tall("Totem");
        set.Low("Boulder");
        set.Low("Gravestone");
        set.Low("Well");
        set.Low("Mushrooms").Lit(Foxfire, height: 0.4f, reach: 2.4f);
        set.Low("Campfire").Burning("CampfireFlame").Lit(Firelight, height: 0.3f, reach: 4);
    }

    private static void OldPalace(TilesetBuilder set)
    {
        Staples(set, "BrazierFlame", Candlelight, Candlelight);
        set.Tall("Throne");
        set.Low("Fountain").Lit(Moonlight, height: 0.4f, reach: 1.8f);
        // Does not clash with the general Table, because the tileset's folder is part of the path.
        set.Low("Table");
        set.Low("Planter");
        set.Low("Bust");
        set.Low("Couch");
    }

    private static void Dungeons(TilesetBuilder set)
    {
        Staples(set, "BrazierFlame", Firelight, Moonlight);
        set.Tall("IronMaiden");
        set.Low("Cage");
        set.Low("Rack");
        set.Low("Stocks");
        set.Low("Block");
        set.Low("Cot");
    }

    private static void DarkCastle(TilesetBuilder set)
    {
        Staples(set, "WitchFlame", Witchlight, Witchlight);
        set.Tall("Throne");
        set.Tall("Obelisk").Lit(Firelight, height: 1, reach: 2);
        set.Tall("Crystal").Lit(Witchlight, height: 0.6f, reach: 2.8f);
        set.Low("Lectern");
        set.Low("Orb").Lit(Foxfire, height: 1.1f, reach: 2.2f);
        set.Low("Spikes");
    }
}
