namespace Ravenmoor.Content;

/// <summary>The monsters' spell attacks, and the bosses' immunities.</summary>
internal static class MonsterPowers
{
    private static readonly string[] UselessAgainstBosses = ["DarkFate", "FriendsFromThePast"];

    public static void Register()
    {
        // A bolt's MaxDamage is one more than the most it deals.
        SpellAttack("LightingBoltAttack", item => item
            .Named("Lightning Bolt", "Deals 1 magical damage.")
            .Does(new rvScriptLightingBoltAttack { MinDamage = 1, MaxDamage = 2 })
            .AimedAtUnit());

        SpellAttack("ChaosLightingBoltAttack", item => item
            .Named("Chaos Bolt", "Deals 1 to 2 magical damage.")
            .Does(new rvScriptChaosLightingBoltAttack { MinDamage = 1, MaxDamage = 3 })
            .AimedAtUnit());

        SpellAttack("BannerFear", item => item
            .Named("Dread Banner", "A random hero must pass a test of courage or be frightened.")
            .Does(new rvScriptBannerFear())
            .Untargeted());

        SpellAttack("EvilSorcererIllusions", item => item
            .Named("False Faces", "Conjures an illusion that fights for its maker.")
            .Does(new rvScriptEvilSorcererIllusions())
            .Untargeted());

        Items.Declare("BossImmunities", SpecialPowerTypeId.Skill, item => item
            .Named("Iron Will", "Immune to Dark Fate and to Friends from the Past.")
            .Does(new rvScriptBossImmunities
            {
                SpellsImmune = [.. UselessAgainstBosses.Select(id => Items.Template(ResourcePaths.Powers + id))],
            })
            .NotForSale());
    }

    // A skill without charges, range or sight: as a power it would fire once in a mission.
    private static void SpellAttack(string id, Action<ItemBuilder> describe) =>
        Items.Declare(id, SpecialPowerTypeId.Skill, item => describe(item.NotForSale().NotInEditor()));
}
