namespace RavenmoorSilverlight;

/// <summary>
/// An XML element with its attributes and child elements; text content is not kept. Looking up an attribute or a child
/// ignores letter case, while the searches through the whole tree do not.
/// </summary>
[NotCloned]
public sealed class XmlData(string type = "")
{
    /// <summary>The element's name.</summary>
    public string Type = type;

    public List<XmlNameValuePair> NameValues = [];
    public List<XmlData> Children = [];

    // Only the reader fills these, and it leaves both empty on the root.
    public XmlData? Parent;
    public XmlData? Root;

    public string? GetValue(string name) => IndexOf(name) is var index and >= 0 ? NameValues[index].Value : null;

    public bool HasKey(string name) => IndexOf(name) >= 0;

    /// <summary>Appends an attribute, and returns the element so that calls chain.</summary>
    public XmlData With(string name, string value)
    {
        NameValues.Add(new XmlNameValuePair(name, value));
        return this;
    }

    /// <summary>Changes an attribute that the element already has.</summary>
    public void Replace(string name, string newValue)
    {
        if (IndexOf(name) is var index and >= 0)
            NameValues[index] = NameValues[index] with { Value = newValue };
    }

    public void Remove(string name)
    {
        if (IndexOf(name) is var index and >= 0)
            NameValues.RemoveAt(index);
    }

    public XmlData? GetFirstChildType(string type) => Children.Find(child => AreAlike(child.Type, type));

    /// <summary>Whether the element has exactly that name and that "Id".</summary>
    public bool Is(string type, string id) => Type == type && GetValue("Id") == id;

    /// <summary>Every element below this one, in document order.</summary>
    public IEnumerable<XmlData> Descendants() => Children.SelectMany(child => child.SelfAndDescendants());

    public IEnumerable<XmlData> SelfAndDescendants() => Descendants().Prepend(this);

    /// <summary>Lists each element of that name once for every such attribute that it has.</summary>
    public void FindRecursive(string type, string name, string value, List<XmlData> outputList) => outputList.AddRange(
        from element in SelfAndDescendants()
        where element.Type == type
        from pair in element.NameValues
        where pair.Name == name && pair.Value == value
        select element);

    public void AddXmlWithId(string id, List<XmlData> xmlList) =>
        xmlList.AddRange(SelfAndDescendants().Where(element => element.GetValue("Id") == id));

    /// <summary>Appends the element as XML text, escaping its values.</summary>
    public void Write(CustomStringBuilder textBuilder)
    {
        textBuilder.AppendTagStart(Type);
        foreach (var (name, value) in NameValues)
            textBuilder.AppendAttribute(name, value);

        if (Children.Count > 0)
            textBuilder.Append(" >");
        Children.ForEach(child => child.Write(textBuilder));
        textBuilder.AppendElementEnd(Type, hasChildren: Children.Count > 0);
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(Type);
        writer.Write(NameValues.Count);
        foreach (var (name, value) in NameValues)
        {
            writer.Write(name);
            writer.Write(value);
        }

        writer.Write(Children.Count);
        Children.ForEach(child => child.Write(writer));
    }

    /// <summary>Fills a new element from what <see cref="Write(BinaryWriter)"/> wrote.</summary>
    public void Read(BinaryReader reader)
    {
        Type = reader.ReadString();
        for (var left = reader.ReadInt32(); left > 0; left--)
            With(reader.ReadString(), reader.ReadString());

        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var child = new XmlData();
            child.Read(reader);
            Children.Add(child);
        }
    }

    private static bool AreAlike(string a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    private int IndexOf(string name) => NameValues.FindIndex(pair => AreAlike(pair.Name, name));
}
