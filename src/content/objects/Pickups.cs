/*
 * Registers the templates of the loot that heroes pick up. Register names each piece, either
 * straight through Loot or through a helper that derives its template path and picture from a
 * short id. All of them end in Loot, which makes the prop, gives it a picture, a sparkle and a
 * pickup sound, and only then hands it to the piece's own callback for a name and a behaviour.
 * That order lets a callback replace what Loot has set.
 */
using static Ravenmoor.Content.MapObjects;
using static Ravenmoor.Content.ObjectParts;

namespace Ravenmoor.Content;

/// <summary>The loot that lies on the floor. The bag shows a valuable by the picture of its look.</summary>
internal static class Pickups
{
    private const string Art = "Objects/Pickups/";
    private const string Drops = "Prefabs/ItemDrops/";

    /// <summary>
    /// Each id serves twice: as the template's name under Drops and, capitalised, as the picture's
    /// name. Mask takes an index into this list, so its argument must be 0 to 2.
    /// </summary>
    private static readonly string[] Masks = ["mask1", "mask2", "mask3"];

    public static void Register()
    {
        Loot("Prefabs/Tilesets/OldRuins/Interactable/coinsFloor", "Coins", coins => Gold(coins, "Gold Coins"));
        Loot(Templates.CoinBag, "CoinBag", bag => Gold(bag, "Bag of Gold"));
        Loot(Templates.MagicVase, "MagicVase", vase => vase
            .Named("Magic Pot", "The village magician teaches a power for each of these.")
            .With<rvScriptPickupMagicPot>());

        Runestone(rvScriptPickupRunestone.RunestoneId.Ability, "Runestone of Power");
        Runestone(rvScriptPickupRunestone.RunestoneId.Skill, "Runestone of Skill");

        Valuable("blackPearl", "Black Pearl", "Cold to the touch, and worth a small farm.", price: 200);
        Valuable("blueCrystal", "Blue Crystal", "It keeps a little of the moonlight.", price: 100);
        Valuable("redCrystal", "Red Crystal", "Still warm from the deep rock.", price: 120);
        Valuable("redGem", "Ruby", "Cut for a ring that was never finished.", price: 160);
        Valuable("goldenChalice", "Golden Chalice", "Kings drank from it once.", price: 250);
        Valuable("ancientCrown", "Ancient Crown", "It outlasted its kingdom.", price: 400);
        Valuable("ancientScroll", "Ancient Scroll", "A scholar would pay well for it.", price: 250);
        Valuable("ancientBlade", "Ancient Blade", "Too brittle to fight with, too famous to leave.", price: 350);

        Artifact("ArtifactCloakOfMagic", "Cloak of Magic", "Shields the whole party against a spell.");
        Artifact("ArtifactCrossbow", "Crossbow of Fate", "Lets the whole party cheat death.");
        Artifact("AlludanWrath", "Wrath of Alludan", "Curses whoever strikes a hero down.");

        Mask(0, "Mask of Sorrow");
        Mask(1, "Mask of Wrath");
        Mask(2, "Mask of Silence");
    }

    /// <summary>
    /// Runs after Loot has set the common pickup sound, so the assignment here replaces it with the
    /// sound of coins.
    /// </summary>
    private static void Gold(PropBuilder gold, string title)
    {
        gold.View.Layer = MapLayerId.LootGold;
        gold.Named(title, "Gold to spend in the village.")
            .With<rvScriptPickupCoins>()
            .Sounds(sounds => sounds.OnPickup = Assets.Sound("PickupCoins"));
    }

    /// <summary>
    /// The enum member's name becomes part of both paths: Skill gives SkillRuneStoneSkill for the
    /// template and RunestoneSkill for the picture, so renaming the member would change both.
    /// </summary>
    private static void Runestone(rvScriptPickupRunestone.RunestoneId type, string title) =>
        Loot($"{General}SkillRuneStone{type}", $"Runestone{type}", stone => stone
            .Named(title, "Teaches its finder something new, or deepens what he knows.")
            .With(new rvScriptPickupRunestone { RuneType = type }));

    private static void Valuable(string id, string title, string description, int price) =>
        Loot(Drops + id, Capitalised(id), valuable => valuable
            .Named(title, description)
            .With(new rvScriptPickUpInventoryItem { Price = price }));

    /// <summary>
    /// The item id has to fit three places: after Pickup in the template path, as the picture's
    /// name, and under the powers, where the artifact's own template is looked up.
    /// </summary>
    private static void Artifact(string item, string title, string description) =>
        Loot($"{General}Pickup{item}", item, artifact => artifact
            .Named(title, description)
            .With(new rvScriptPickUpArtifact { ArtifactPRefab = Assets.Template(ResourcePaths.Powers + item)! }));

    private static void Mask(int index, string title) =>
        Loot(Drops + Masks[index], Capitalised(Masks[index]), mask =>
        {
            // The masks come first and the talisman last, as the property below expects. OfType
            // drops any path for which the lookup gives null.
            string[] set = [.. Masks.Select(id => Drops + id), ResourcePaths.Powers + "Talisman"];
            mask.Named(title, "One of the three pieces of the talisman.").With(new rvScriptPickUpTalismanPiece
            {
                AllPiecesWithArtifactAtEnd = [.. set.Select(Assets.Template).OfType<SceneObject>()],
            });
        });

    /// <summary>
    /// Looks has to come before Glows, which lights only the looks added so far.
    /// </summary>
    private static void Loot(string path, string picture, Action<PropBuilder> describe) =>
        Prop(path, MapObjectType.Pickup, loot => describe(loot
            .Looks(Art + picture)
            .Glows(Art + "Sparkle")
            .Sounds(sounds => sounds.OnPickup = Assets.Sound("Pickup"))));

    /// <summary>
    /// Turns mask1 into Mask1 and blackPearl into BlackPearl. The invariant rule keeps the picture
    /// paths the same under every system language; an empty id would throw.
    /// </summary>
    private static string Capitalised(string id) => char.ToUpperInvariant(id[0]) + id[1..];
}
