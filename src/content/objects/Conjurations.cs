/*
 * Registers the prefabs that powers lay on the map: fire, a seal, a taunting tile, two barrels and
 * a trap. Each Prop call pairs a path and an object type with a callback that gives the object its
 * look and its behaviour. The barrels share one helper, and the trap reuses the floor spears of
 * Traps.
 */
using static Ravenmoor.Content.MapObjects;

namespace Ravenmoor.Content;

/// <summary>What the heroes' powers put on the map.</summary>
internal static class Conjurations
{
    private const string Art = "Objects/Conjurations/";
    private const string Folder = "Prefabs/Special/";

    public static void Register()
    {
        Prop(Folder + "Firewall", MapObjectType.Special, fire =>
        {
            fire.View.Layer = MapLayerId.SpecialBeforeUnits;
            // One name serves for both the still picture and the loop played on it; the glow is a
            // separate picture.
            fire.AddLook(Art + "Firewall").SceneObject.LoopsThrough(Art + "Firewall");
            fire.Glows(Art + "FirewallGlow").With(new rvScriptFirewallBurn(), new FirewallFadeOutAnimation());
        });

        Prop(Folder + "SealProtectionEffect", MapObjectType.Special, seal => seal
            .OnFloor()
            .Looks(Art + "Seal")
            .Covers(3, 3)
            .With<rvScriptSealAreaAmplify>());

        // Spawning shows even a hidden object, so its look draws nothing. Only the power lays it, so the palette,
        // where it would be a blank entry, leaves it out.
        Prop("Prefabs/Editor/BarrelTauntEnterTile", MapObjectType.Special, tile => tile
            .OnFloor()
            .Looks(Art + "Nothing")
            .Values(data => (data.Team, data.NotAvailabileInEditor) = (TeamId.HeroesCooperative, true))
            .With<rvScriptBarrelBlockTauntTile>());

        Barrel("DwarvenBarrel", "Dwarven Barrel", hasThorns: false);
        Barrel("ThornedBarrel", "Thorned Barrel", hasThorns: true);

        // The script's team is set to the heroes before the shared helper receives it.
        Prop(Folder + "LaidTrap", MapObjectType.Trap, trap => Traps.SpearsInFloor(
            trap.Named("Laid Trap"), Art + "LaidTrap", new rvScriptSpearTrap { Team = TeamId.HeroesCooperative }));
    }

    /// <summary>
    /// The name makes both the path and the picture. Breaks follows Looks because it acts on the
    /// looks already added.
    /// </summary>
    private static void Barrel(string name, string title, bool hasThorns) =>
        Prop(Folder + name, MapObjectType.BreakableTreasure, barrel => barrel
            .Named(title)
            .Looks(Art + name)
            .BlocksPath()
            .With(new rvScriptBreakDwarvenBarrel { ApplyThornDamage = hasThorns })
            .Breaks("Objects/Containers/BarrelBroken"));
}
