using System.Xml.Linq;

namespace Ravenmoor.Baker;

/// <summary>One side of a cut-out figure: its bones, the groups drawn on them and the clips that move them.</summary>
internal sealed class Rig
{
    public static readonly string[] Views = ["Front", "Back"];

    private readonly Node root;

    /// <summary>The rig's skeleton, then the one that it is based on, and so on.</summary>
    private readonly List<Node> skeletons = [];

    public Rig(DrawingLibrary library, XElement element, string view)
    {
        root = new Node(library, element) { View = view.ToLowerInvariant() };
        for (var name = root.Required("skeleton"); name is not null; name = skeletons[^1]["base"])
            skeletons.Add((skeletons.LastOrDefault() ?? root).Follow(name));

        var groups =
            root.Children.Where(child => child.Has("bone") && (child["view"] ?? root.View) == root.View).ToArray();
        if (groups.Length == 0)
            throw root.Fault("a rig needs groups that name a bone");

        Joints = ReadJoints();
        Parts = IsBack ? [.. groups.OrderBy(group => BackRank(BoneOf(group)))] : groups;
    }

    public bool IsBack => root.View == "back";

    public IReadOnlyList<Joint> Joints { get; }

    /// <summary>The groups, from the farthest to the nearest.</summary>
    public IReadOnlyList<Node> Parts { get; }

    /// <summary>Enlarges the whole figure, but not the distance that it walks.</summary>
    public float Scale => root.Number("scale", 1);

    /// <summary>For each name, the rig's own clip, else that of its clip sets, else its skeleton's.</summary>
    public IEnumerable<Node> Clips => skeletons.Prepend(root)
        .SelectMany(owner => Words(owner["clips"]).Select(owner.Follow).Prepend(owner))
        .SelectMany(set => set.Children.Where(child => child.Tag == "clip"))
        .DistinctBy(clip => clip.Required("name"));

    /// <summary>The nearest of the rig and its skeletons that has the attribute.</summary>
    public Node? Setter(string attribute) => skeletons.Prepend(root).FirstOrDefault(owner => owner.Has(attribute));

    public int BoneOf(Node group) => IndexOf(group.Required("bone"), group);

    public int IndexOf(string bone, Node user) => IndexOf(Joints.Select(joint => joint.Name), bone, user);

    private static int IndexOf(IEnumerable<string> bones, string bone, Node user) =>
        bones.ToList().IndexOf(bone) is >= 0 and var index ? index : throw user.Fault($"there is no bone \"{bone}\"");

    private static string[] Words(string? text) => text?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    private List<Joint> ReadJoints()
    {
        var bones = skeletons.SelectMany(skeleton => skeleton.Children).Where(child => child.Tag == "bone")
            .Select(bone => (Name: bone.Required("name"), Node: bone))
            .Concat(root.Children.Where(group => group.Has("parent"))
                .Select(group => (Name: group.Required("bone"), Node: group)))
            .DistinctBy(bone => bone.Name);
        var joints = new List<Joint>();
        foreach (var (name, node) in bones)
        {
            var parent =
                node["parent"] is { } carrier ? IndexOf(joints.Select(joint => joint.Name), carrier, node) : -1;
            var pivot = PivotOf(name);
            var tip = Drawn(name, "tip") ?? (node["towards"] is { } next ? PivotOf(next) : pivot - Vector2.UnitY);
            joints.Add(new(name, parent, pivot, tip));
        }
        return joints;
    }

    private Vector2 PivotOf(string bone) => Drawn(bone, "pivot") ?? Setter(bone)?.Point(bone) ?? Vector2.Zero;

    private Vector2? Drawn(string bone, string attribute) =>
        root.Children.FirstOrDefault(group => group["bone"] == bone && group.Has(attribute))?.Point(attribute);

    /// <summary>A bone that the back order leaves out is drawn with its parent.</summary>
    private int BackRank(int bone)
    {
        var rank = Array.IndexOf(Words(Setter("back-order")?["back-order"]), Joints[bone].Name);
        return rank < 0 && Joints[bone].Parent >= 0 ? BackRank(Joints[bone].Parent) : rank;
    }
}
