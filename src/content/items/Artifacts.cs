/*
 * Declares the artifacts in four groups, through two helpers that differ in type and price:
 * Artifact asks for gold, while Relic marks its item as not for sale. Both give Items.Declare a
 * callback that settles the sale first and then runs the item's own description. The numbers in
 * the texts are plain words and are not passed to the behaviour classes, so a change of balance
 * has to touch both.
 */
namespace Ravenmoor.Content;

/// <summary>What the blacksmith makes, and what the party may find for its bag.</summary>
internal static class Artifacts
{
    public static void Register()
    {
        RegisterWeapons();
        RegisterArmour();
        RegisterCharms();
        RegisterRelics();
    }

    private static void RegisterWeapons()
    {
        Artifact("ArtifactBastardSword", gold: 250, item => item
            .Named("Bastard Sword", "+1 attack die.")
            .Does(new rvScriptArtifactBastardSword()));

        // The id and the shown name are separate: the player reads Vanquisher, while the item is
        // declared as ArtifactVanquishSword. Changing the id would break whatever looks the item
        // up by it.
        Artifact("ArtifactVanquishSword", gold: 900, item => item
            .Named("Vanquisher", "Every attack deals +1 damage, even when all its dice miss.")
            .Does(new rvScriptArtifactVanquishSword()));

        // Ids are declared as written and no prefix is added, so this one stands without the
        // Artifact that its neighbours carry.
        Artifact("Flail", gold: 600, item => item
            .Named("Flail", "Each attack is followed by a swing at another enemy beside the bearer.")
            .Does(new rvScriptArtifactFlail()));

        // The three bows state their equipment type, while the swords and the flail leave it to
        // whatever the builder starts with.
        Artifact("ArtifactBowRange", gold: 250, item => item
            .Named("Longbow", "+2 attack range.")
            .Does(new rvScriptArtifactBowRange())
            .WornAs(EquipmentTypeId.RangedWeapon));

        Artifact("ArtifactBowDamage", gold: 300, item => item
            .Named("Hunter's Bow", "Each attack die hits 10% more often.")
            .Does(new rvScriptArtifactBowDamage())
            .WornAs(EquipmentTypeId.RangedWeapon));

        Artifact("ArtifactBowAttackRange", gold: 650, item => item
            .Named("Ravenwood Bow", "+1 attack die and +1 attack range.")
            .Does(new rvScriptArtifactBowAttackRange())
            .WornAs(EquipmentTypeId.RangedWeapon));
    }

    private static void RegisterArmour()
    {
        // Chain mail and plate share the type HeavyArmor, and the two pairs of boots share Boots,
        // whereas the helm and the shield name none.
        Artifact("ArtifactChainMail", gold: 200, item => item
            .Named("Chain Mail", "+1 defence.")
            .Does(new rvScriptArtifactChainMail())
            .WornAs(EquipmentTypeId.HeavyArmor));

        Artifact("ArtifactPlateArmor", gold: 500, item => item
            .Named("Plate Armour", "+2 defence, -1 movement.")
            .Does(new rvScriptArtifactPlateArmor())
            .WornAs(EquipmentTypeId.HeavyArmor));

        Artifact("ArtifactIronHelmet", gold: 500, item => item
            .Named("Spiked Helm", "Whoever wounds the wearer with a melee attack takes 1 chaos damage.")
            .Does(new rvScriptArtifactIronHelmet()));

        Artifact("ArtifactKnightShield", gold: 350, item => item
            .Named("Knight's Shield", "Blocks every physical shot, unless the bearer is stunned.")
            .Does(new rvScriptArtifactKnightShield()));

        Artifact("ArtifactFeatherBoots", gold: 250, item => item
            .Named("Feather Boots", "The wearer walks over traps without springing them.")
            .Does(new rvScriptArtifactFeatherBoots())
            .WornAs(EquipmentTypeId.Boots));

        Artifact("ArtifactTravellerBoots", gold: 250, item => item
            .Named("Traveller's Boots", "+2 movement and +1 perception.")
            .Does(new rvScriptArtifactTravellerBoots())
            .WornAs(EquipmentTypeId.Boots));
    }

    private static void RegisterCharms()
    {
        // The behaviour takes its sound as a property, so the clip is looked up when the
        // description runs. The staff below gets its own in the same way.
        Artifact("ArtifactTorch", gold: 150, item => item
            .Named("Torch", "Reveals the hidden traps within 2 cells, and lets the bearer dodge a trap "
                + "that lies on the way by a test of perception.")
            .Does(new rvScriptArtifactTorch { DetectTrapClip = Assets.Sound("TrapFound") }));

        Artifact("ArtifactPedantLife", gold: 300, item => item
            .Named("Pendant of Life", "+2 maximum health.")
            .Does(new rvScriptArtifactPedantLife()));

        Artifact("ArtifactAmuletAlludan", gold: 700, item => item
            .Named("Amulet of Alludan", "Cheats two killing blows in each mission.")
            .Does(new rvScriptArtifactAmuletAlludan()));

        // Three books have similar names but different effects: by their texts this one adds an
        // attack die, BookOfMagic raises spell damage and BookSpell adds charges.
        Artifact("ArtifactSpellbok", gold: 450, item => item
            .Named("Battle Grimoire", "+1 attack die.")
            .Does(new rvScriptArtifactSpellbok()));

        Artifact("BookOfMagic", gold: 800, item => item
            .Named("Book of Magic", "The bearer's spells deal +1 magical damage to each victim.")
            .Does(new rvScriptBookOfMagic()));

        Artifact("BookSpell", gold: 750, item => item
            .Named("Book of Echoes", "+1 charge in each mission for everything of the bearer's that has charges.")
            .Does(new rvScriptBookSpell()));

        // Without the need for sight it would cross walls.
        Artifact("ArtifactStaffTeleport", gold: 550, item => item
            .Named("Staff of Passage", "Teleports the bearer to a free cell in sight.")
            .Does(new rvScriptArtifactStaffTeleportation { SfxClip = Assets.Sound("Teleport") })
            .AimedAtFloor().NeedsSight().Charges(3, 3, 3));
    }

    // A bag artifact gets Created and no other hook, so only these behaviours work in the bag.
    private static void RegisterRelics()
    {
        // Has no Does, so this declaration gives it a name and a text but no behaviour.
        Relic("Talisman", item => item.Named("Talisman", "Three masks made whole. It opens the talisman gate."));

        Relic("ArtifactCloakOfMagic", item => item
            .Named("Cloak of Warding", "Every hero begins each mission with +1 spell shield.")
            .Does(new rvScriptArtifactCloakOfMagic()));

        Relic("ArtifactCrossbow", item => item
            .Named("Martyr's Crossbow", "A relic, long past shooting. Every hero begins each mission "
                + "with +1 death save.")
            .Does(new rvScriptArtifactCrossbow()));

        // The text speaks of a hero's death, yet Created is the one hook that a bag artifact gets,
        // so the behaviour has to arrange from there to learn of deaths.
        Relic("AlludanWrath", item => item
            .Named("Wrath of Alludan", "When a hero dies, a bolt deals 3 chaos damage to a random enemy in the room.")
            .Does(new rvScriptAlludanWrath()));
    }

    /// <summary>
    /// The behaviours are created inside the callback, so each run of it makes new objects instead
    /// of sharing one.
    /// </summary>
    private static void Artifact(string id, int gold, Action<ItemBuilder> describe) =>
        Items.Declare(id, SpecialPowerTypeId.Artifact, item => describe(item.Costs(gold)));

    /// <summary>
    /// NotForSale takes the place of the price, which is why there is no gold parameter here.
    /// </summary>
    private static void Relic(string id, Action<ItemBuilder> describe) =>
        Items.Declare(id, SpecialPowerTypeId.BagArtifact, item => describe(item.NotForSale()));
}
