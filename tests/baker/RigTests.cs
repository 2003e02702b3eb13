/*
 * Checks baked skeletons by working out where their bones stand at given moments of their clips.
 * Load writes one dummy figure, with attributes and parts that vary by test, and returns its front
 * or back view. Place then follows a bone up through its parents, and AssertNear compares such
 * places to within 0.005.
 */
namespace Ravenmoor.Baker.Tests;

public sealed class RigTests : IDisposable
{
    private const string Bow = """
        <g bone="upperString" parent="offhand"><circle r="9"/></g>
        <g bone="lowerString" parent="offhand"><circle r="9"/></g>
        <g bone="arrow" parent="offhand"><circle r="9"/></g>
        """;

    private readonly Workshop workshop = new();

    public void Dispose() => workshop.Dispose();

    [Theory]
    [InlineData("human", "slashing")]
    [InlineData("stocky", "thrusting")]
    [InlineData("goblin", "shooting")]
    [InlineData("brute", "drumming")]
    [InlineData("beast", "clawing")]
    [InlineData("robed", "casting")]
    public void EverySkeletonHasEveryClipAndBreathesWithItsFeetPlanted(string skeleton, string clips)
    {
        var rig = Load("Front", $"skeleton='{skeleton}' clips='{clips}'", Bow);

        // Sorted before comparing, so the order of the clips in the rig is left open.
        Assert.Equal(
            ["attack", "attack2", "defence", "skill", "spell", "stand", "suffer", "walk"],
            rig.Clips.Select(clip => clip.Name).Order());
        Assert.NotEqual(Place(rig, "head", "stand", 0), Place(rig, "head", "stand", 0.7f));
        AssertNear(Place(rig, "foot", "stand", 0), Place(rig, "foot", "stand", 0.7f));
        // The attack must end where standing begins, or the weapon would jump when the clips
        // change.
        AssertNear(Place(rig, "weapon", "stand", 0), Place(rig, "weapon", "attack", 1));
    }

    [Theory]
    [InlineData("Front", -0.64f)]
    [InlineData("Back", 0.64f)]
    public void WalkingCrossesOneTileLinearlyWhateverTheFiguresSize(string view, float rise)
    {
        var rig = Load(view, "skeleton='goblin' scale='1.3'");

        // At 0.3 of the walk the root has done 0.3 of the step, (0.384, -0.192) for the front, and
        // the scale of 1.3 must not stretch it.
        AssertNear(new Vector2(1.28f, rise) * 0.3f, Place(rig, "root", "walk", 0.3f));
        // The walk's last pose is the standing pose moved by one whole tile, so standing can take
        // over there without a jolt.
        AssertNear(Place(rig, "foot", "stand", 0) + new Vector2(1.28f, rise), Place(rig, "foot", "walk", 1));
    }

    [Theory]
    [InlineData("Front", "cape", "torso", "skirt")]
    [InlineData("Back", "torso", "cape")]
    public void EachSideHasItsOwnPartsAndOrder(string view, params string[] bones)
    {
        var rig = Load(view, "skeleton='human'");

        // The front keeps the source's order. The back has no skirt, which is marked for the front
        // view only, and puts the cape after the torso.
        Assert.Equal(bones, rig.Slots.Select(slot => rig.Bones[slot.Bone].Name));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.005f, $"Expected {expected}, not {actual}.");

    /// <summary>
    /// The moment is a share of the clip, from 0 to 1. The clip must exist, and have exactly one
    /// track for each bone on the way up, or Single throws.
    /// </summary>
    private static Vector2 Place(SkeletonData rig, string bone, string clipName, float moment)
    {
        var clip = rig.Clips.Single(clip => clip.Name == clipName);
        var point = Vector2.Zero;
        // Runs from the bone to the root, whose parent is negative. A name that is not found gives
        // -1, so the loop is skipped and the result is zero.
        for (var i = rig.Bones.ToList().FindIndex(data => data.Name == bone); i >= 0; i = rig.Bones[i].Parent)
        {
            var track = clip.Bones.Single(track => track.Bone == i);
            // Turn first, then shift: a bone's rotation swings what hangs on it about its own
            // origin, and its position is measured in its parent's space.
            point = Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(Value(track.Rotation))))
                + rig.Bones[i].Position + new Vector2(Value(track.X), Value(track.Y));
        }
        return point;

        // A track without a curve for a value adds nothing to the resting pose.
        float Value(Curve? curve) => curve?.Evaluate(moment * clip.Duration) ?? 0;
    }

    private SkeletonData Load(string view, string attributes, string moreParts = "")
    {
        workshop.Write("rigs/Dummy.svg", $"""
            <svg {attributes}>
              <g bone="cape"><circle r="9"/></g>
              <g bone="torso"><circle r="9"/></g>
              <g bone="skirt" view="front"><circle r="9"/></g>
              {moreParts}
            </svg>
            """);
        return workshop.Load<SkeletonData>($"Rigs/Dummy/{view}");
    }
}
