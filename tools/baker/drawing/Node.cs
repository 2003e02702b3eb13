using System.Xml.Linq;
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>
/// One use of an element in a picture. Its attributes read with parameters, random ranges and keyframes resolved.
/// </summary>
internal sealed partial record Node(DrawingLibrary Library, XElement Element)
{
    private const int DeepestNesting = 64;

    public Node? Parent { get; private init; }

    /// <summary>Progress through the animation, or through a particle's life, from 0 to 1.</summary>
    public float Time { get; init; }

    /// <summary>Differs between the copies that a generator makes.</summary>
    public int Seed { get; init; }

    /// <summary>The side of a rig that is being drawn.</summary>
    public string View { get; init; } = "front";

    /// <summary>The face of a solid that is being drawn.</summary>
    public string? Face { get; private init; }

    /// <summary>Whether this stands for a shape that a generator made. The generator applies the effects.</summary>
    public bool IsGenerated { get; private init; }

    public string Tag => Element.Name.LocalName;

    public IEnumerable<Node> Children => Element.Elements().Select(Enter);

    /// <summary>The material or look that this element has or inherits.</summary>
    public Node? Class => Lineage().FirstOrDefault(node => node.Has("class"))?.OwnClass;

    private int Depth { get; init; }

    private bool IsShape => IsGenerated || Outlines.IsShape(Tag);

    private Node? OwnClass => this["class"] is not { } name ? null
        : Follow(name) is { Tag: "material" or "look" } found ? found
        : throw Fault($"\"{name}\" is neither a material nor a look");

    /// <summary>An attribute of this very element.</summary>
    public string? this[string name] => Element.Attribute(name) is { } found ? Resolve(name, found.Value) : null;

    public bool Has(string name) => Element.Attribute(name) is not null;

    /// <summary>
    /// An attribute that groups hand down. The search ends at the nearest class, which has the defaults.
    /// </summary>
    public string? Inherited(string name)
    {
        var owner = Lineage().FirstOrDefault(node => node.Has(name) || node.Has("class"));
        return owner?[name] ?? owner?.OwnClass?[name];
    }

    /// <summary>
    /// An attribute of this element or of its own class, such as opacity, which groups apply as a whole.
    /// </summary>
    public string? Effect(string name) => IsGenerated ? null : this[name] ?? OwnClass?[name];

    public Node Enter(XElement element)
    {
        if (Depth > DeepestNesting)
            throw Fault("a symbol uses itself");

        var child = this with { Element = element, Parent = this, Depth = Depth + 1, IsGenerated = false };
        return child.Has("seed") ? child with { Seed = Noise.Hash(Seed, (int)child.Number("seed")) } : child;
    }

    /// <summary>Enters the element that "id", "#id", "file.svg#id" or "url(#id)" names.</summary>
    public Node Follow(string reference)
    {
        var name = reference.StartsWith("url(", StringComparison.Ordinal) ? reference[4..].TrimEnd(')') : reference;
        return Enter(Find(name) ?? throw Fault($"nothing is called \"{name}\""));
    }

    /// <summary>This generator as one of the shapes that it makes, which has its children for details.</summary>
    public Node AsFace(string face) => this with { Face = face, IsGenerated = true };

    public string Required(string name) => this[name] ?? throw Fault($"<{Tag}> needs {name}");

    public float Number(string name, float fallback = 0) => ToNumber(this[name], fallback);

    public float InheritedNumber(string name, float fallback = 0) => ToNumber(Inherited(name), fallback);

    public float ToNumber(string? text, float fallback) => text is null ? fallback : ToNumbers(text, 1)[0];

    /// <summary>A list of as many numbers as there are fallbacks.</summary>
    public float[] Numbers(string name, params float[] fallback) =>
        this[name] is { } text ? ToNumbers(text, fallback.Length) : fallback;

    public float[] ToNumbers(string text, int count) =>
        Values.Numbers(text) is var numbers && numbers.Length == count
            ? numbers
            : throw Fault($"expected {count} number(s), not \"{text}\"");

    public Vector2 Point(string name, float x = 0, float y = 0) => new(Numbers(name, x, y));

    /// <summary>A rectangle written as "x y width height".</summary>
    public SKRect Area(string name)
    {
        var numbers = ToNumbers(Required(name), 4);
        return numbers[2] > 0 && numbers[3] > 0
            ? SKRect.Create(numbers[0], numbers[1], numbers[2], numbers[3])
            : throw Fault($"{name} needs a width and a height above 0");
    }

    public SourceException Fault(string problem) => new(DrawingLibrary.Locate(Element), problem);

    /// <summary>A name handed in as a parameter may be defined in the caller's file.</summary>
    private XElement? Find(string name) => Library.Find(name, Element) ?? Parent?.Find(name);

    /// <summary>This node and the groups round it. The details inside a shape inherit nothing from it.</summary>
    private IEnumerable<Node> Lineage()
    {
        yield return this;
        for (var node = Parent; node is { IsShape: false }; node = node.Parent)
            yield return node;
    }
}
