using static Ravenmoor.Content.MapObjects;
using static Ravenmoor.Content.ObjectParts;

namespace Ravenmoor.Content;

/// <summary>Those whom a party meets in a dungeon without fighting them.</summary>
internal static class Encounters
{
    private const string Art = "Objects/Encounters/";

    public static void Register()
    {
        Prop(General + "GoblinShop", MapObjectType.Trigger, shop => shop
            .Named("Goblin Merchant", "Sells potions for the gold found down here, and asks no questions.")
            .FacesBothWays(Art + "GoblinShop")
            .Glows(Art + "ShopLantern")
            .BlocksPath()
            .With<rvScriptGoblinShop>());

        // He only fades when he is freed, so he must not block the path, and all of him must be in the one picture.
        Prop(General + "Prisoner", MapObjectType.Trigger, prisoner => prisoner
            .Named("Prisoner", "Break the chains.")
            .FacesBothWays(Art + "Prisoner")
            .FacesBothWays(Art + "PrisonerWoman")
            .With(new rvScriptPrisoner { Sfx = Assets.Sound("PrisonerFreed") }));

        Prop(General + "MagicMirror", MapObjectType.Trigger, mirror => mirror
            .Named("Black Mirror", "Something in the glass moves before you do.")
            .FacesBothWays(Art + "MagicMirror")
            .Glows(Art + "MirrorMist")
            .BlocksPath()
            .With(new rvScriptMagicMirror { SFX = Assets.Sound("MagicMirror") }));
    }
}
