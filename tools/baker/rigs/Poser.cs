namespace Ravenmoor.Baker;

/// <summary>Fits the poses of shared clips to one rig: its size, its stance and the way that it faces.</summary>
internal sealed class Poser(Rig rig)
{
    /// <summary>How far a forward aim dips towards the viewer, or rises away from them, in degrees.</summary>
    private const float AimTilt = 16;

    private readonly float stride = rig.Setter("stride")?.Number("stride") ?? 1;

    /// <summary>One unit along the floor in the direction faced.</summary>
    private Vector2 Ahead => new(1, rig.IsBack ? -0.5f : 0.5f);

    /// <summary>Reads a pose such as "torso 12, hips.y 5, arm @90". What it leaves out stays as drawn.</summary>
    public Motion[] Read(Node owner, string attribute)
    {
        var pose = new Motion[rig.Joints.Count];
        var aims = new SortedDictionary<int, float>();
        const StringSplitOptions tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        foreach (var term in (owner[attribute] ?? "").Split(',', tidy))
        {
            if (term.Split(' ', tidy) is not [var target, var amount])
                throw owner.Fault($"\"{term}\" is not a bone and an amount");

            var names = target.Split('.');
            var (bone, value) = (rig.IndexOf(names[0], owner), owner.ToNumber(amount, 0));
            if (amount[0] == '@')
                aims[bone] = value;
            else
                pose[bone] += Channel(names.ElementAtOrDefault(1), value)
                    ?? throw owner.Fault($"\"{target}\" cannot move");
        }
        foreach (var (bone, aim) in aims)
        {
            var tilt = 2 * Ahead.Y * AimTilt * MathF.Max(0, MathF.Sin(float.DegreesToRadians(aim)));
            pose[bone].Turn += aim + tilt - rig.Joints[bone].Bearing - WorldTurn(pose, bone);
        }
        return pose;
    }

    /// <summary>Bends the legs, so that each foot stands where the pose puts it whatever the hips do.</summary>
    public void PlantFeet(Motion[] pose)
    {
        foreach (var (foot, joint) in rig.Joints.Index().Where(joint => joint.Item.Name is "foot" or "offFoot"))
        {
            var (shin, thigh) = (joint.Parent, rig.Joints[joint.Parent].Parent);
            var (hip, knee, ankle) = (rig.Joints[thigh].Pivot, rig.Joints[shin].Pivot, joint.Pivot);
            var start = Vector2.Transform(hip, Placement(pose, thigh));
            var goal = Vector2.Transform(ankle + pose[foot].Shift, Placement(pose, 0));
            var (upper, lower) = (Vector2.Distance(hip, knee), Vector2.Distance(knee, ankle));
            var reach = Math.Clamp(Vector2.Distance(start, goal), MathF.Abs(upper - lower) + 0.01f, upper + lower);
            var side = Wrap(Joint.BearingOf(knee - hip) - Joint.BearingOf(ankle - hip)) > 0 ? 1 : -1;
            var bearing = Joint.BearingOf(goal - start);

            Point(thigh, bearing + side * Corner(upper, reach, lower));
            Point(shin, bearing - side * Corner(lower, reach, upper));
            pose[foot] = pose[foot] with { Shift = default, Turn = Wrap(pose[foot].Turn - WorldTurn(pose, shin)) };
        }

        void Point(int bone, float bearing) =>
            pose[bone].Turn = Wrap(pose[bone].Turn + bearing - rig.Joints[bone].Bearing - WorldTurn(pose, bone));
    }

    /// <summary>Takes a point of the drawing to where the posed bone carries it.</summary>
    public Matrix3x2 Placement(Motion[] pose, int bone)
    {
        if (bone < 0)
            return Matrix3x2.Identity;

        var (joint, motion) = (rig.Joints[bone], pose[bone]);
        return Matrix3x2.CreateScale(Vector2.One + motion.Growth, joint.Pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(motion.Turn), joint.Pivot)
            * Matrix3x2.CreateTranslation(motion.Shift)
            * Placement(pose, joint.Parent);
    }

    /// <summary>The shift that carries the figure across a number of tiles.</summary>
    public Vector2 Travel(float tiles) => tiles * TileSheets.TileSide * Ahead / rig.Scale;

    private static float Wrap(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>The angle between two sides of a triangle.</summary>
    private static float Corner(float a, float b, float opposite) =>
        float.RadiansToDegrees(
            MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b + 1e-6f), -1, 1)));

    private float WorldTurn(Motion[] pose, int bone) =>
        bone < 0 ? 0 : pose[bone].Turn + WorldTurn(pose, rig.Joints[bone].Parent);

    private Motion? Channel(string? name, float value) => name switch
    {
        null => new Motion { Turn = value },
        "x" => new Motion { Shift = new(stride * value, 0) },
        "y" => new Motion { Shift = new(0, stride * value) },
        "ahead" => new Motion { Shift = stride * value * Ahead },
        "wide" => new Motion { Growth = new(value - 1, 0) },
        "tall" => new Motion { Growth = new(0, value - 1) },
        _ => null,
    };
}
