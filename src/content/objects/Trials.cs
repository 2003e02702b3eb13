/*
 * Registers the test tiles and the two skulls as templates. Tile and Skull each derive the
 * template path from a name and attach a behaviour together with its animation. A tile's picture
 * comes from a separate emblem, so several tiles can share one, while a skull's pictures all
 * follow from its name.
 */
using static Ravenmoor.Content.MapObjects;
using static Ravenmoor.Content.ObjectParts;

namespace Ravenmoor.Content;

/// <summary>The tiles that test whoever steps on them, and the skulls that deal out doom and fate.</summary>
internal static class Trials
{
    private const string Art = "Objects/Trials/";

    public static void Register()
    {
        Tile("CourageTest", "Courage", () => new rvScriptCourageTest());
        Tile("PerceptionTest", "Perception", () => new rvScriptPerceptionTest());
        Tile("SkullTest", "Skull", () => new rvScriptSkullTest());

        // The editor cannot set these two up, so each useful setting has a template.
        Tile("FateTest", "Fate", () => new rvScriptFateTest { RemoveOnFail = true, RemoveOnSuccess = true });
        // Shares the Fate picture with the template above, but leaves both removal flags at their
        // defaults.
        Tile("FateTestForever", "Fate", () => new rvScriptFateTest());
        Tile("SanityTest", "Sanity", () => new rvScriptSanityTest());
        Tile("SanityTestForever", "Sanity", () => new rvScriptSanityTest { TestType = AttributeTestId.Forever });

        Skull<rvScriptSkullOfDoom>("SkullOfDoom", "Skull of Doom", "It asks for blood before it gives way.");
        Skull<rvScriptSkullOfFate>("SkullOfFate", "Skull of Fate", "Touch it, and take what fate deals you.");
    }

    /// <summary>
    /// The test comes as a factory, so each run of the callback makes its own instance.
    /// </summary>
    private static void Tile(string name, string emblem, Func<TestTile> test) =>
        Prop(General + name, MapObjectType.TestAttribute, tile => tile
            .OnFloor()
            .Looks($"{Art}{emblem}Tile")
            .StopsWalks()
            .With(test(), new HideAnimation()));

    /// <summary>
    /// The order matters: Glows and Becomes work on the looks present so far, so the facings come
    /// first, and the aura is added before the spent looks exist, which therefore get none.
    /// SkullOfDoom uses the pictures SkullOfDoom, SkullOfDoomAura and SkullOfDoomSpent.
    /// </summary>
    private static void Skull<TBehaviour>(string name, string title, string description)
        where TBehaviour : rvScript, new() => Prop(General + name, MapObjectType.Trigger, skull => skull
            .Named(title, description)
            .FacesBothWays(Art + name)
            .Glows($"{Art}{name}Aura")
            .Becomes($"{Art}{name}Spent", (look, spent) => look.OpenState = spent)
            .BlocksPath()
            .With(new TBehaviour(), new SkullFateAnimation { SoundEffect = Assets.Sound("SkullOpen") }));
}
