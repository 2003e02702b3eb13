/*
 * Registers doors, gates, stairs and other passages, each as a prefab path with a callback that
 * describes it. Door wraps Prop for those of the door type and gives them their layer and a
 * blocked cell; the rest call Prop and set what they need themselves. Most builders first add the
 * looks for both facings, then hang moving parts on each look through AddToLooks and give those
 * parts to an animation. Pictures added later cover earlier ones, so that order matters.
 */
using static Ravenmoor.Content.MapObjects;
using static Ravenmoor.Content.ObjectParts;

namespace Ravenmoor.Content;

/// <summary>
/// The ways into, through and out of a room. A door stands in a frame of its own on the far edge of its cell, so it
/// can span a passage as well as lean on a wall.
/// </summary>
internal static class Doors
{
    private const string Art = "Objects/Doors/";
    private const string Gates = "Prefabs/Tilesets/OldRuins/Gates/";

    /// <summary>The foot of a door's leaves, in the middle of its frame's depth.</summary>
    private static readonly Vector2 Threshold = new(0.5f, 0.25f);

    /// <summary>The texture offset that leaves only an edge of the left wing in sight.</summary>
    private static readonly Vector2 WingSlide = new(0.44f, 0);

    /// <summary>
    /// The vertical part is the horizontal one times Falling, so the wings slide along the slope of
    /// the wall, as the bookcase does in Move.
    /// </summary>
    private static readonly Vector2 TalismanWingSlide = new(0.51f, 0.51f * Falling);

    public static void Register()
    {
        // The behaviour is created inside the callback, so the two portcullis prefabs do not share
        // one; they differ only in IsSelfGate.
        Door(General + "Portcullis", door => Portcullis(door, new rvScriptDoor()));
        Door(General + "PortcullisPassage", door => Portcullis(door, new rvScriptDoor { IsSelfGate = true }));
        Door(General + "Gate", Gate);
        Door(General + "TalismanGate", TalismanGate);
        Door(General + "Tunnel", tunnel => tunnel
            .Named("Tunnel", "It leads on into the dark.")
            .FacesBothWays(Art + "Tunnel")
            .With<rvScriptTunnelPassage>());
        Door(Gates + "DungeonExitDoor1", Exit);
        Door(Gates + "SecretDoorOldRuins", SecretDoor);
        // Hidden is applied first, then the same description as for the visible secret door.
        Door(General + "HiddenSecretDoor", door => SecretDoor(door.Hidden()));

        // Not a door by type, or a tap would work it and its cell could not be entered once it is open.
        Prop(General + "SpikeGate", MapObjectType.Special, SpikeGate);
        // Going through Prop rather than Door leaves the cell unblocked.
        Prop(General + "Stairs", MapObjectType.Special, stairs => Stairs(stairs.OnFloor(), "StairsDown"));
        Prop(General + "StairsUp", MapObjectType.Special, stairs => Stairs(stairs.OnFloor(), "StairsUp"));
        Prop(General + "EscapeBookcase", MapObjectType.Decoration, EscapeBookcase);
    }

    private static void Door(string path, Action<PropBuilder> describe) => Prop(path, MapObjectType.Door, door =>
    {
        // Behind whoever stands in the doorway.
        door.View.Layer = MapLayerId.SpecialBeforeUnits;
        // Runs after the layer is set, so a description may still replace it. Blocking is applied
        // here for all doors, tunnel and exit included.
        describe(door.BlocksPath());
    });

    private static void Portcullis(PropBuilder door, rvScriptDoor behaviour) =>
        RisingDoor(door.Named("Portcullis"), behaviour, "Portcullis");

    private static void Exit(PropBuilder door) => RisingDoor(
        door.Named("Dungeon Exit", "Lead every hero out to end the quest."),
        new rvScriptDoor { IsExitDoor = true },
        "Exit");

    /// <summary>
    /// The design is the stem of four picture names: "Exit" gives ExitRecess, ExitGrille, ExitFrame
    /// and plain Exit, and all of them must exist.
    /// </summary>
    private static void RisingDoor(PropBuilder door, rvScriptDoor behaviour, string design)
    {
        behaviour.ArrowTrapProjectile = TrapArrow;
        // FacesBothWays is evaluated before the arguments of With, so the looks are there when
        // AddToLooks adds a grille to each.
        door.FacesBothWays($"{Art}{design}Recess").With(behaviour, new OpenPortcullisAnimation
        {
            Animators = door.AddToLooks(look => look.AddSlider($"{Art}{design}Grille", Threshold)),
            // Far enough for a hero to pass upright.
            MaxMaterialVOffset = 0.72f,
            OpenAnimationSpeed = 0.8f,
            OpenSfx = Assets.Sound("PortcullisOpen"),
            JammedSfx = Assets.Sound("PortcullisJammed"),
        });
        // Comes after the grille, so the frame covers the grille's edges.
        door.Overlaid($"{Art}{design}Frame").PickedAs(Art + design);
    }

    private static void Gate(PropBuilder gate)
    {
        gate.Named("Gate").FacesBothWays(Art + "GateRecess");
        // Each offset is listed twice, once for each facing. The wings take opposite signs, so
        // they part from the middle.
        gate.With(new rvScriptDoor { ArrowTrapProjectile = TrapArrow }, new OpenGatesSidedaysAnimation
        {
            LeftDoor = gate.AddToLooks(look => look.AddSlider(Art + "GateLeftWing", Threshold)),
            RightDoor = gate.AddToLooks(look => look.AddSlider(Art + "GateRightWing", Threshold)),
            LeftDoorOpenOffset = [WingSlide, WingSlide],
            RightDoorOpenOffset = [-WingSlide, -WingSlide],
            OpenSound = Assets.Sound("GateOpen"),
            CloseSound = Assets.Sound("GateClose"),
            JammedSound = Assets.Sound("GateJammed"),
        });
        gate.Overlaid(Art + "GateFrame").PickedAs(Art + "Gate");
    }

    private static void TalismanGate(PropBuilder gate)
    {
        gate.Named("Talisman Gate", "Three faces are carved round an empty socket.")
            .FacesBothWays(Art + "TalismanRecess");
        // The left wing takes the negative slide here but the positive one in Gate, where the
        // offset moves a texture within a slider rather than a plain picture. The frame is added
        // last to lie over the wings, and through AddToLooks instead of Overlaid because the
        // animation needs a reference to it.
        gate.With(new rvScriptTalismanGate(), new OpenTalismanGate
        {
            LeftDoor = gate.AddToLooks(look => look.AddPicture(Art + "TalismanLeftWing")),
            RightDoor = gate.AddToLooks(look => look.AddPicture(Art + "TalismanRightWing")),
            Masks = gate.AddToLooks(look => look.AddPicture(Art + "TalismanFrame")),
            LeftDoorOpenOffset = [-TalismanWingSlide, -TalismanWingSlide],
            RightDoorOpenOffset = [TalismanWingSlide, TalismanWingSlide],
            OpenSound = Assets.Sound("GateOpen"),
            CloseSound = Assets.Sound("GateClose"),
            JammedSound = Assets.Sound("GateJammed"),
        });
        gate.PickedAs(Art + "TalismanGate");
    }

    private static void SecretDoor(PropBuilder door)
    {
        door.Named("Loose Stones", "A cold draught comes through the joints.").FacesBothWays(Art + "SecretDoor");
        // Has no separate leaf: the animation plays on the look itself, under the same name as its
        // still picture.
        door.With(new rvScriptSecretDoor(), new SecretDoorAnimation
        {
            SpriteAnimations = door.AddToLooks(look => look.PlaysOnRequest(Art + "SecretDoor", framerate: 10)),
            Sound = Assets.Sound("SecretDoor"),
        });
    }

    private static void SpikeGate(PropBuilder gate)
    {
        // Blocks the path itself, as this gate does not pass through Door.
        gate.OnFloor().FacesBothWays(Art + "SpikeGateSill").BlocksPath().PickedAs(Art + "SpikeGate");
        gate.With(new rvScriptTriggerBlockedDoor(), new SpikeHoleBlockedEntranceAnimation
        {
            Spikes = gate.AddToLooks(look => look.AddSlider(Art + "SpikeGateSpikes", Vector2.Zero)),
            MaterialOffsetEnd = new Vector2(0, 0.92f),
        });
    }

    /// <summary>
    /// Both directions share one behaviour; only the picture differs.
    /// </summary>
    private static void Stairs(PropBuilder stairs, string picture) =>
        stairs.FacesBothWays(Art + picture).StopsWalks().With<rvScriptStairsConnect>();

    private static void EscapeBookcase(PropBuilder bookcase)
    {
        const float SlideTime = 1.4f;
        // Created before the looks because each look's event function must point to it, while its
        // own animators can be filled in only once the looks have theirs.
        var animation = new PlayEngineAnimation { OpenSound = Assets.Sound("BookcaseSlide") };
        bookcase.FacesBothWays(Art + "BookcaseTrack").PickedAs("Objects/Containers/Bookshelf").With(animation);
        animation.AnimatorsRef = bookcase.AddToLooks(look =>
        {
            var shelves = look.AddPicture("Objects/Containers/Bookshelf");
            shelves.Add(new AnimationEventFunction { Anim = animation });
            return shelves.Add(new KeyframeAnimator { States = [Shut(), Slide()] });
        });

        // Has no tracks, so the shelves stay put until "Play" moves them on to Slide.
        static KeyframeState Shut() => new("Shut") { Next = "Slide", When = "Play" };

        // Calls the animation back at 1.4 seconds, the moment both tracks reach their end.
        // Changing SlideTime moves the tracks and the event together.
        static KeyframeState Slide() => new("Slide", SlideTime)
        {
            Tracks = [Move(KeyframeProperty.X, 1.2f), Move(KeyframeProperty.Y, 1.2f * Falling)],
            Events = [KeyframeEvent.Call<AnimationEventFunction>(SlideTime, end => end.OnEventTrigger())],
        };

        // Starts at 0 and eases to the full distance: for X, from (0, 0) to (1.4, 1.2).
        static KeyframeTrack Move(KeyframeProperty axis, float distance) =>
            new(axis, Curve.Through(Ease.InOut, (0, 0), (SlideTime, distance)));
    }
}
