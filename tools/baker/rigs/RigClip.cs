/*
 * Computes a rig's pose at any moment of a clip. The constructor reads the keys through Poser and
 * completes them to span 0 to 1; PoseAt blends the two keys around a moment, adds the stance,
 * plants the feet and applies the travel. Pose arrays are indexed like rig.Joints.
 */
namespace Ravenmoor.Baker;

/// <summary>A clip's key poses, fitted to one rig. It starts and ends as drawn, unless it has keys there.</summary>
internal sealed class RigClip
{
    private const int Samples = 32;

    private readonly Poser poser;
    private readonly List<Key> keys;
    private readonly Motion[] stance;
    private readonly float travel;

    public RigClip(Rig rig, Node clip)
    {
        poser = new Poser(rig);
        Name = clip.Required("name");
        Length = clip.Number("length", 1);
        travel = clip.Number("travel");
        var asDrawn = new Motion[rig.Joints.Count];
        stance = rig.IsBack && rig.Setter("back-pose") is { } setter ? poser.Read(setter, "back-pose") : asDrawn;
        keys = [.. clip.Children.Select(key => new Key(key.Number("at"), poser.Read(key, "pose"), EaseOf(key)))];
        if (keys.Count == 0 || keys[0].Time > 0)
            keys.Insert(0, new(0, asDrawn, Ease.InOut));
        // The closing key repeats the first pose, so the clip ends where it began. A lone key at
        // 0.3 becomes keys at 0, 0.3 and 1.
        if (keys[^1].Time < 1)
            keys.Add(new(1, keys[0].Pose, Ease.InOut));
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw clip.Fault("keys must be in order of time");
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Moments from 0 to 1 that are close enough to be joined by straight lines.</summary>
    public IEnumerable<float> Moments =>
        Enumerable.Range(0, Samples + 1).Select(i => (float)i / Samples).Union(keys.Select(key => key.Time)).Order();

    public Motion[] PoseAt(float moment)
    {
        // Moment 0 finds key 0, which has none before it, so the span starts at key 1 at the
        // earliest. With keys at 0, 0.3 and 1, moment 0.5 blends the last two.
        var next = Math.Max(1, keys.FindIndex(key => key.Time >= moment));
        var (from, to) = (keys[next - 1], keys[next]);
        var weight = Curve.Through(to.Arrival, (from.Time, 0), (to.Time, 1)).Evaluate(moment);
        Motion[] pose =
            [.. stance.Select((basis, bone) => basis + Motion.Lerp(from.Pose[bone], to.Pose[bone], weight))];
        poser.PlantFeet(pose);
        // Travel grows evenly with the moment, whatever the keys' easing.
        pose[0].Shift += poser.Travel(travel * moment);
        return pose;
    }

    private static Ease EaseOf(Node key) => key["ease"] switch
    {
        null or "both" => Ease.InOut,
        "in" => Ease.In,
        "out" => Ease.Out,
        "linear" => Ease.Linear,
        _ => throw key.Fault("ease is in, out, both or linear"),
    };

    private sealed record Key(float Time, Motion[] Pose, Ease Arrival);
}
