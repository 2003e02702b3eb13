using static Ravenmoor.Content.MapObjects;
using static Ravenmoor.Content.ObjectParts;
using static RavenmoorSilverlight.WorldObjectFacingOrientationId;

namespace Ravenmoor.Content;

/// <summary>The dungeon's traps, and the lever that works them and its doors.</summary>
internal static class Traps
{
    private const string Art = "Objects/Traps/";

    /// <summary>The cells that the picture of the wall spears spans.</summary>
    private const int LongestSpears = 3;

    /// <summary>The texture offset that leaves only the tips of the wall spears in sight.</summary>
    private static readonly Vector2 SpearsDrawnBack = new(0.95f, 0);

    public static void Register()
    {
        Prop(General + "SpearTrap", MapObjectType.Trap, trap => SpearTrap(trap.Hidden()));
        Prop(General + "SpearTrapVisible", MapObjectType.Trap, SpearTrap);
        Prop(General + "WallSpears", MapObjectType.Trap, trap => WallSpears(trap, reach: 1));
        Prop(General + "WallSpearsTriggered", MapObjectType.Special, trap => WallSpears(trap, reach: 1));
        Prop(General + "WallSpearsLong", MapObjectType.Special, trap => WallSpears(trap, LongestSpears));
        Prop(General + "FallingAxe", MapObjectType.Trap, FallingAxe);
        Prop(General + "Pit", MapObjectType.Special, pit => Pit(pit.Hidden()));
        Prop(General + "PitVisible", MapObjectType.Special, Pit);
        Prop(General + "Lever", MapObjectType.Trigger, Lever);
        Figure(General + "EvilGhost", MapObjectType.Special, Kin.Human, ghost => ghost
            .Named("Evil Ghost")
            .Strikes(dice: 2, power: 6)
            .AttacksWith(null)
            .Transparent()
            .With<rvScriptEvilGhost>());
    }

    /// <summary>Makes a prop a floor trap: a plate, with three rows of spears in its holes.</summary>
    public static void SpearsInFloor(PropBuilder trap, string plate, rvScriptSpearTrap behaviour)
    {
        const float RowSpacing = 0.22f;
        var look = trap.OnFloor().AddLook(plate).SceneObject;
        AddRow("SpearPair", RowSpacing);
        AddRow("SpearTrio", 0);
        AddRow("SpearPair", -RowSpacing);
        trap.With(behaviour, new TrapAnimation { AttackSound = Assets.Sound("SpearTrap") });

        void AddRow(string picture, float y)
        {
            var row = look.AddPicture(Art + picture).At(0, y);
            var thrust = row.Add<SpearTrapThrustScript>();
            row.Require<MeshRenderer>().ScrolledTo(new Vector2(0, thrust.MaxVHeight));
        }
    }

    private static void SpearTrap(PropBuilder trap) =>
        SpearsInFloor(trap.Named("Spear Trap"), Art + "SpearPlate", new rvScriptSpearTrap());

    private static void WallSpears(PropBuilder trap, int reach)
    {
        trap.Named("Wall Spears").View.Layer = MapLayerId.SpecialBeforeUnits;

        // The spears strike only towards +X and +Y, so one housing is seen from the front and one from behind.
        var alongY = trap.AddLook(Art + "SpearHousingFront", BottomRight).SceneObject;
        var alongX = trap.AddLook(Art + "SpearHousingBack", TopRight).SceneObject;
        Renderer[] spears =
        [
            .. Bank(alongY, new Vector2(-0.46f, 0.23f), Falling),
            .. Bank(alongX, new Vector2(-0.46f, -0.23f), Rising),
        ];
        alongX.AddPicture(Art + "SpearHousingBack");

        var thrust = new Vector2(1 - (float)reach / LongestSpears, 0);
        trap.With(new rvScriptWallSpearTrap { Spears = reach }, new WallSpearTrapAnimation
        {
            Spear = spears,
            StartOffsets = [.. spears.Select(_ => SpearsDrawnBack)],
            Offsets = [.. spears.Select(_ => thrust)],
            AttackSound = Assets.Sound("WallSpears"),
            AnimationSpeed = 4,
        });

        // Two columns of spears, side by side across the line of the thrust.
        static MeshRenderer[] Bank(SceneObject look, Vector2 middle, float slope)
        {
            var aside = new Vector2(0.2f, -0.2f * slope);
            return [Column(middle + aside), Column(middle - aside)];

            MeshRenderer Column(Vector2 at) =>
                look.AddSlider(Art + "WallSpears", at, slope).ScrolledTo(SpearsDrawnBack);
        }
    }

    private static void FallingAxe(PropBuilder trap)
    {
        trap.Named("Falling Axe").FacesBothWays(Art + "AxeGallows").View.Layer = MapLayerId.SpecialBeforeUnits;
        trap.With(new rvScriptFallingAxe(), new FallingAxeAnimation
        {
            Animators = Assets.Rig("FallingAxe/Front") is { } rig ? trap.AddToLooks(look => AddAxe(look, rig)) : [],
            TriggerSound = Assets.Sound("FallingAxe"),
        });

        // Taps go to the plate alone: the gallows would take those meant for the cells behind it.
        trap.PickedAs(Art + "AxePlate").View.EditorIcon = Assets.Texture(Art + "FallingAxe");

        static SkeletonAnimation AddAxe(SceneObject look, SkeletonData rig)
        {
            var axe = look.AddChild("Axe");
            axe.Add(new MeshRenderer { SharedMaterial = new Material(rig.Texture) });
            return axe.Add(new SkeletonAnimation { Data = rig });
        }
    }

    private static void Pit(PropBuilder pit) => pit.OnFloor().Looks(Art + "Pit").With<rvScriptPitTrap>();

    private static void Lever(PropBuilder lever)
    {
        lever.Named("Lever", "It works a mechanism somewhere.").FacesBothWays(Art + "Lever").BlocksPath();
        lever.With(new rvScriptRemoteTrigger(), new LeverAnimation
        {
            SpriteAnimations = lever.AddToLooks(look => look.PlaysOnRequest(Art + "Lever", framerate: 18)),
            SwitchSound = Assets.Sound("Lever"),
        });
    }
}
