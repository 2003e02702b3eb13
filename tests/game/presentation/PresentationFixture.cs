/*
 * Gives presentation tests an engine, an event system and helpers that build units and sounds
 * without loading assets. The options are one static instance shared by all tests, so they are
 * reset before the event system is created and again on disposal. Derived tests queue events, call
 * PlayOut to run them, and read the result from the unit's view.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>A running engine with a presentation system and default options, but no map.</summary>
public abstract class PresentationFixture : IDisposable
{
    protected PresentationFixture()
    {
        ResetOptions();
        Events = new SceneObject("Presentation").Add<PresentationEventSystem>();
    }

    protected static GameHardwareSettingsDedicated Options => GameHardwareSettingsDedicated.Instance;

    /// <summary>
    /// Initializers run before the constructor's body, so the engine exists when the first
    /// SceneObject is made.
    /// </summary>
    protected HeadlessHost Host { get; } = new();

    protected PresentationEventSystem Events { get; }

    public void Dispose()
    {
        ResetOptions();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The length is what counts: at 100 samples a second, half a second gives 50, and the data
    /// source delivers none.
    /// </summary>
    protected static SoundClip Sound(float seconds) => new(100, 1, (int)(seconds * 100), () => []);

    /// <summary>A unit with four facings, whose rig has the given half-second clips or the usual ones.</summary>
    protected static WorldObjectScript Unit(params string[] clips)
    {
        // An empty list stands for the usual clips, so a unit with no clips at all cannot be asked
        // for this way.
        string[] names = clips is [] ? ["stand", "walk", "attack", "attack2", "suffer", "defence", "spell"] : clips;
        var rig = new SkeletonData
        {
            Atlas = new TextureAtlas(Texture.White, new Dictionary<string, AtlasRegion>()),
            Bones = [],
            Slots = [],
            Skins = [],
            Clips = [.. names.Select(name => new SkeletonClip(name, 0.5f))],
        };

        var root = new SceneObject("Unit", isActive: false);
        var view = root.Add<WorldObjectScript>();
        root.Add<CharacterAnimation>();
        // The first enum value is skipped, and each of the others gets a variation. The four share
        // one rig, but each has its own material. They must be in place before Activate picks
        // number 0.
        view.Variations = [.. Enum.GetValues<WorldObjectFacingOrientationId>().Skip(1).Select(AddFacing)];
        view.Activate(0);
        view.Shadow = root.AddChild("Shadow");
        view.HealthBar = root.AddChild("HealthBar");
        view.HealthBar.Add<HealthBarScript>();
        root.IsActive = true;
        return view;

        SceneObject AddFacing(WorldObjectFacingOrientationId facing)
        {
            var variation = root.AddChild($"{facing}");
            variation.Add<OrientationScript>().FacingDirection = facing;
            variation.Add<MeshRenderer>().SharedMaterial = new Material();
            variation.Add<SkeletonAnimation>().Data = rig;
            return variation;
        }
    }

    /// <summary>
    /// This is the skeleton of the facing shown now, so ask again after the unit has turned.
    /// </summary>
    protected static SkeletonAnimation SkeletonOf(WorldObjectScript unit) => unit.Active.Require<SkeletonAnimation>();

    protected static int HealthShownOn(WorldObjectScript unit) =>
        unit.HealthBar!.Require<HealthBarScript>().LastKnownHealth;

    /// <returns>The seconds that the sequence took.</returns>
    protected float PlayOut(float withinSeconds = 8)
    {
        var start = GameTime.Now;
        // Events that were released from the sequence, or that run in a unit's own queue, may
        // still be playing when this returns.
        Host.RunUntil(() => !Events.HasSequences, withinSeconds);
        return GameTime.Now - start;
    }

    private static void ResetOptions()
    {
        Options.SetDefaultSettings();
        // The speed is copied from a new instance, so a speed set by an earlier test does not
        // carry over.
        Options.AnimationSpeedOption = new GameHardwareSettingsDedicated().AnimationSpeedOption;
    }
}
