/*
 * Plays a one-second clip on a two-bone rig and checks progress, completion reports and the mesh
 * that is drawn. The constructor subscribes a handler that records lap numbers in completions, so
 * each test can tell which clips ran out. The clip moves the body bone's X from 0 to 4, so the
 * drawn X is four times the progress while nothing is mirrored.
 */
namespace Ravenmoor.Engine.Tests;

public sealed class SkeletonAnimationTests : IDisposable
{
    private readonly HeadlessHost host = new() { FrameTime = 1 / 16f };
    private readonly SkeletonAnimation animation = new SceneObject("Unit").Add(new SkeletonAnimation { Data = Rig() });
    private readonly List<int> completions = [];

    public SkeletonAnimationTests() => animation.Completed += (_, _, laps) => completions.Add(laps);

    /// <summary>Where the rig's one picture is drawn.</summary>
    private float DrawnX => animation.Mesh!.Positions.Average(corner => corner.X);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AOneShotClipCompletesOnceAndHoldsItsLastPose()
    {
        animation.Play("walk");
        host.Step(8);
        Assert.Equal((0.5f, 2), (animation.PercentCompleted, DrawnX));

        // Time runs to three seconds in all, yet a clip that does not loop reports lap 1 once and
        // stays at X 4.
        host.Step(40);
        Assert.Equal([1], completions);
        Assert.Equal(("walk", 1, 4), (animation.AnimationName, animation.PercentCompleted, DrawnX));
    }

    [Fact]
    public void ALoopCompletesEveryLapAndAReplacedClipNever()
    {
        animation.Play("walk");
        host.Step(15);
        // The first clip is dropped at 15/16 of its length, so it never completes, and the loop
        // starts again from 0.
        animation.Play("walk", loop: true);
        host.Step(15);
        Assert.Empty(completions);

        // One frame now counts for two seconds: the loop goes from 15/16 to 2 15/16 and passes two
        // lap ends, each reported in turn.
        animation.TimeScale = 32;
        host.Step();
        Assert.Equal([1, 2], completions);
    }

    [Fact]
    public void AHandlerSetsTheNextClipBeforeTheFrameIsDrawnAndItsSuccessorWaitsForThatOne()
    {
        var arrivals = 0;
        animation.Completed += StepOn;
        animation.Play("walk");
        host.Step(16);
        // X 0 proves that the new clip's first pose replaced the old clip's last one within the
        // same frame. The handler added during the report must not hear that same report, so
        // arrivals is still 0.
        Assert.Equal((0, 0), (arrivals, DrawnX));

        host.Step(16);
        Assert.Equal(1, arrivals);

        void StepOn(SkeletonAnimation walker, int track, int laps)
        {
            walker.Completed -= StepOn;
            walker.Completed += (_, _, _) => arrivals++;
            walker.Play("walk");
        }
    }

    [Fact]
    public void ACloneKeepsTheClipButNoHandlersAndAdvancesOnlyWhileActive()
    {
        animation.Play("walk");
        host.Step(4);
        var clone = animation.SceneObject.Clone().Require<SkeletonAnimation>();
        animation.SceneObject.IsActive = false;
        // The source stays at 0.25 with X 1, while the clone goes on from 0.25 and ends at 1. Its
        // completion leaves the list empty because the recording handler was not copied.
        host.Step(20);

        Assert.Equal((0.25f, 1, 1), (animation.PercentCompleted, DrawnX, clone.PercentCompleted));
        Assert.Empty(completions);
    }

    [Fact]
    public void TheLocalPoseHookMovesChildBonesAndMirroredOnesStayClockwise()
    {
        // The hook runs before world placement is worked out, so mirroring the root also turns the
        // body's X from 2 to -2.
        animation.LocalPoseApplied += posed => posed.FindBone("root")!.Scale = new(-1, 1);
        animation.Play("walk");
        host.Step(8);

        var mesh = animation.Mesh!;
        var corners = mesh.Triangles.Select(corner => mesh.Positions[corner].XY()).ToArray();
        Assert.Equal(-2, DrawnX);
        Assert.True(animation.FindBone("body")!.IsFlippedInWorld);
        // A negative cross product means clockwise with Y up. Mirroring alone would reverse the
        // winding, so the corner order has to make up for it.
        Assert.True(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0]) < 0);
    }

    private static SkeletonData Rig()
    {
        var skin = new Skin(SkeletonData.DefaultSkinName);
        skin.Add(0, new RegionAttachment("body", new(Vector2.Zero, Vector2.One), Vector2.Zero, Vector2.One));
        // The track's index 1 picks the body bone, whose parent is the root at index 0.
        var stride = new BoneTrack(1) { X = Curve.Through(Ease.Linear, (0, 0), (1, 4)) };
        return new SkeletonData
        {
            Atlas = new TextureAtlas(Texture.White, new Dictionary<string, AtlasRegion>()),
            Bones = [new("root", -1, Vector2.Zero), new("body", 0, Vector2.UnitY)],
            Slots = [new("body", 1, "body")],
            Skins = [skin],
            Clips = [new("walk", 1) { Bones = [stride] }],
        };
    }
}
