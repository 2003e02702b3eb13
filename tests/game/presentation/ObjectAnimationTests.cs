/*
 * Plays animation requests on bare props and checks when they let go of the sequence and what pose
 * they leave. Prop builds the object with its view and one animation component, a
 * PlayAnimationEvent carries the request, and PlayOut from the fixture runs the host until the
 * sequence is free. An animation may run on after that point, so some tests step the host further
 * before they look at the final pose.
 */
namespace Ravenmoor.Game.Tests;

public sealed class ObjectAnimationTests : PresentationFixture
{
    /// <summary>
    /// The kinds are found by reflection, so a new concrete subclass in that assembly is swept
    /// without a change here.
    /// </summary>
    public static TheoryData<Type> Kinds => new(typeof(MapObjectAnimationBase).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(MapObjectAnimationBase)) && !type.IsAbstract));

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindFinishesEveryRequestInSightOrNot(Type kind)
    {
        // Each request gets two new props, so no state is carried over from the request before.
        // The check lies in PlayOut, which has to see the sequence end within two seconds.
        foreach (var request in Enum.GetValues<MapObjectAnimationId>())
        {
            new PlayAnimationEvent(Prop(kind, isActive: true), request).Queue();
            new PlayAnimationEvent(Prop(kind, isActive: false), request).Queue();
            PlayOut(withinSeconds: 2);
        }
    }

    [Fact]
    public void SidewaysGateReleasesTheSequenceBeforeItIsFullyOpen()
    {
        var gate = Prop(typeof(OpenGatesSidedaysAnimation), isActive: true).Require<OpenGatesSidedaysAnimation>();
        var wing = gate.SceneObject.Children[0].Require<MeshRenderer>();
        (gate.LeftDoor, gate.LeftDoorOpenOffset) = ([wing], [Vector2.UnitX]);

        new PlayAnimationEvent(gate.SceneObject, MapObjectAnimationId.Open).Queue();
        PlayOut();
        // The sequence is free at about three quarters of the way, and the wing covers the rest
        // during the next 0.3 seconds.
        Assert.InRange(wing.Material.Offset.X, 0.7f, 0.8f);
        Host.RunFor(0.3f);
        Assert.Equal(Vector2.UnitX, wing.Material.Offset);
    }

    [Fact]
    public void PortcullisOpenedInAnotherRoomStandsOpen()
    {
        var gate = Prop(typeof(OpenPortcullisAnimation), isActive: false);
        var grille = gate.Add<MeshRenderer>();
        new PlayAnimationEvent(gate, MapObjectAnimationId.Open).Queue();
        PlayOut();
        // An inactive gate has nobody to watch it move, so the material must already have the
        // offset of the open pose when the sequence ends.
        Assert.Equal(new Vector2(0, -0.55f), grille.Material.Offset);
    }

    [Fact]
    public void DetectedTrapReleasesTheSequenceAtOnceAndFinishesWithItsSpears()
    {
        var trap = Prop(typeof(TrapAnimation), isActive: true).Require<TrapAnimation>();
        var spear = trap.SceneObject.Children[0].AddChild("Spear").Add<SpearTrapThrustScript>();
        new PlayAnimationEvent(trap.SceneObject, MapObjectAnimationId.Detect).Queue();

        // The sequence may last 0.1 seconds at most, while the trap itself has up to ten to
        // finish.
        PlayOut(withinSeconds: 0.1f);
        Host.RunUntil(() => trap.State == MapObjectAnimationBase.AnimationStateId.Finished, withinSeconds: 10);
        Assert.Equal(spear.MinVHeight, spear.VOffset);
    }

    private static SceneObject Prop(Type animation, bool isActive)
    {
        // The object stays inactive while its parts are added and connected, and gets the
        // requested state last, so an active prop does not come to life with a half-built view.
        var prop = new SceneObject("Prop", isActive: false);
        var view = prop.Add<WorldObjectScript>();
        view.Active = prop.AddChild("Look");
        view.Active.Add<MeshRenderer>();
        view.Variations = [view.Active];
        prop.Add(animation);
        prop.IsActive = isActive;
        return prop;
    }
}
