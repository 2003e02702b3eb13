/*
 * Turns one key and value of a legend entry into a setting of a map object's behaviour. Read finds
 * the one member that the key means, and the constructor converts the value by that member's type,
 * so a wrong value is refused while its line is known. A plain value ends up in Value and an array
 * in elements, and ToXml writes whichever there is. On the way Refer gathers object names in
 * References, by which PlayRules traces what opens the way.
 */
using System.Reflection;
using System.Xml.Linq;

namespace Ravenmoor.MapPlans;

/// <summary>A value that a plan gives to a field or property of one of a piece's behaviours.</summary>
internal sealed class ScriptSetting
{
    private readonly List<XElement> elements = [];

    /// <summary>
    /// Script and NamePrefix must be set before a value is read: ReadElement looks at the one and
    /// Refer at the other.
    /// </summary>
    private ScriptSetting(Type script, MemberInfo member, PlanNode value, string namePrefix)
    {
        (Script, Field, NamePrefix) = (script, member.Name, namePrefix);
        var type = TypeOf(member);
        if (type.IsArray)
            elements.AddRange(value.Items.Select(item => ReadElement(type.GetElementType()!, item)));
        else
            Value = ReadValue(member, value);
    }

    public Type Script { get; }

    public string Field { get; }

    /// <summary>The value as map text; null for an array.</summary>
    public string? Value { get; }

    /// <summary>The map objects that the value names, each with the place where it does.</summary>
    public List<(string Name, PlanNode Place)> References { get; } = [];

    private string NamePrefix { get; }

    /// <summary>Reads a legend entry's key, "Field" or "Behaviour.Field", and its value.</summary>
    public static ScriptSetting Read(Template template, PlanNode key, PlanNode value, string namePrefix)
    {
        // A bare "Field" is sought in all the template's behaviours. Should two of them have
        // IsExitDoor, the key is refused with both full spellings to choose from.
        var parts = key.Text.Split('.');
        var matches = (
            from script in template.Root.GetAll<rvScript>().Select(script => script.GetType())
            where parts.Length == 1 || script.Name == parts[0]
            from member in script.GetMember(parts[^1], BindingFlags.Public | BindingFlags.Instance)
            where member is FieldInfo or PropertyInfo { CanWrite: true }
            select (script, member)).ToList();

        return matches switch
        {
            [var (script, member)] => new ScriptSetting(script, member, value, namePrefix),
            [] => throw key.Fault($"no behaviour of {template.Name} has a setting '{key.Text}'"),
            _ => throw key.Fault($"write {string.Join(" or ", matches.Select(m => $"{m.script.Name}.{key.Text}"))}"),
        };
    }

    /// <summary>Whether the last element of an array setting holds this value.</summary>
    public bool EndsWith(string field, string value) => elements.LastOrDefault()?.Elements()
        .Any(data => (string?)data.Attribute("Name") == field && (string?)data.Attribute("Value") == value) == true;

    public XElement ToXml() => new(
        "Script",
        new XAttribute("Id", Script.Name),
        new XAttribute("Name", Field),
        Value is null ? elements : new XAttribute("Value", Value));

    private static Type TypeOf(MemberInfo member)
    {
        var type = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
        // An optional number or enumeration is read like a plain one.
        return Nullable.GetUnderlyingType(type) ?? type;
    }

    private static XElement Data(string field, object value) =>
        new("ArrayElementData", new XAttribute("Name", field), new XAttribute("Value", value));

    /// <summary>
    /// Reflection does not promise the order of GetFields, so the first field is taken to be the
    /// one with the lowest metadata token.
    /// </summary>
    private XElement ReadElement(Type type, PlanNode item)
    {
        if (type == typeof(string))
        {
            // In an array of strings, only this behaviour's items name map objects and need the
            // prefix and a reference; others stay as written.
            var namesObjects = Script == typeof(rvScriptCharacterWalkIn);
            return new XElement("ArrayElement", new XAttribute("Value", namesObjects ? Refer(item) : item.Text));
        }

        // A bare value goes into the record's first field.
        var first = type.GetFields().MinBy(field => field.MetadataToken)!;
        return new XElement(
            "ArrayElement",
            item.IsMapping
                ? item.Entries.SelectMany(entry => ReadField(type, entry.Key, entry.Value)).ToList()
                : Data(first.Name, ReadValue(first, item)));
    }

    private IEnumerable<XElement> ReadField(Type record, PlanNode key, PlanNode value)
    {
        // A field's name wins over a speaker's. Failing that, a cutscene step takes the key for a
        // speaker, while other records refuse it.
        if (record.GetField(key.Text) is { } field)
            return [Data(field.Name, ReadValue(field, value))];

        return record == typeof(rvCutsceneSpeaker)
            ? ReadSpokenLine(key, value)
            : throw key.Fault($"{record.Name} has no field '{key.Text}'");
    }

    /// <summary>A cutscene step written as a play is: the speaker, then the line.</summary>
    private IEnumerable<XElement> ReadSpokenLine(PlanNode speaker, PlanNode line)
    {
        // A role gives two values, SpeakerId and Text. Any other name is taken for a map object
        // and gives three, with the prefixed name as Speaker.
        var isRole = Enum.GetNames<rvScriptSpeakerId>().Contains(speaker.Text);
        yield return Data(nameof(rvCutsceneSpeaker.SpeakerId), isRole ? speaker.Text : rvScriptSpeakerId.SpecificCreature);
        if (!isRole)
            yield return Data(nameof(rvCutsceneSpeaker.Speaker), Refer(speaker));
        yield return Data(nameof(rvCutsceneSpeaker.Text), line.Text);
    }

    /// <summary>
    /// The plan's spelling is evened out: "true" becomes "True", which PlayRules compares with
    /// bool.TrueString, and a power becomes the name of its template.
    /// </summary>
    private string ReadValue(MemberInfo member, PlanNode value) => TypeOf(member) switch
    {
        { IsEnum: true } enumeration => value.MemberOf(enumeration),
        var type when type == typeof(int) => $"{value.Number}",
        var type when type == typeof(bool) => bool.TryParse(value.Text, out var flag)
            ? $"{flag}"
            : throw value.Fault($"'{value.Text}' is neither true nor false"),
        var type when type == typeof(DynamicAbilityLoadFromResources) =>
            ResourceLibrary.LoadTemplate($"Prefabs/Powers/{value.Text}")?.Name
            ?? throw value.Fault($"there is no power named '{value.Text}'"),
        _ => member.IsDefined(typeof(SelectObjectAttribute)) ? Refer(value) : value.Text,
    };

    private string Refer(PlanNode name)
    {
        // An empty name refers to nothing, and must not become a reference made of the prefix
        // alone.
        if (name.Text.Length == 0)
            return "";

        References.Add((NamePrefix + name.Text, name));
        return NamePrefix + name.Text;
    }
}
