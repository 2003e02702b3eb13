using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Ravenmoor.MapPlans;

/// <summary>A value in a plan's YAML. Reading it as the wrong kind, like every other refusal, names its line.</summary>
internal sealed class PlanNode(string file, YamlNode node)
{
    public int Line => (int)node.Start.Line;

    public bool IsMapping => node is YamlMappingNode;

    public string Text => (node as YamlScalarNode)?.Value ?? throw Fault("a single value is expected here");

    public int Number => int.TryParse(Text, out var number) ? number : throw Fault($"'{Text}' is not a whole number");

    /// <summary>The items of a list; any other value counts as a list of one.</summary>
    public IEnumerable<PlanNode> Items => node is YamlSequenceNode list ? list.Select(Wrap) : [this];

    public IEnumerable<(PlanNode Key, PlanNode Value)> Entries => node is YamlMappingNode mapping
        ? mapping.Select(entry => (Wrap(entry.Key), Wrap(entry.Value)))
        : throw Fault("names with values are expected here");

    public PlanNode? this[string key] => IsMapping ? Entries.FirstOrDefault(entry => entry.Key.Text == key).Value : null;

    public static PlanNode Parse(string file, string text)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(text));
            return stream.Documents is [var document]
                ? new PlanNode(file, document.RootNode)
                : throw new PlanException(file, 1, "a plan is one YAML document");
        }
        catch (YamlException fault)
        {
            throw new PlanException(file, (int)fault.Start.Line, fault.Message);
        }
    }

    public PlanNode Require(string key) => this[key] ?? throw Fault($"'{key}' is missing");

    public T As<T>() where T : struct, Enum => Enum.Parse<T>(MemberOf(typeof(T)));

    /// <summary>The text, which must name a member of the enumeration.</summary>
    public string MemberOf(Type enumeration) => Enum.GetNames(enumeration).Contains(Text)
        ? Text
        : throw Fault($"'{Text}' is not one of {string.Join(", ", Enum.GetNames(enumeration))}");

    /// <summary>Refuses a key that is none of these, which would otherwise be a silent misspelling.</summary>
    public void AllowOnly(Func<string, bool> isKnown)
    {
        foreach (var (key, _) in Entries.Where(entry => !isKnown(entry.Key.Text)))
            throw key.Fault($"'{key.Text}' means nothing here");
    }

    public PlanException Fault(string problem, int linesBelow = 0) => new(file, Line + linesBelow, problem);

    private PlanNode Wrap(YamlNode child) => new(file, child);
}
