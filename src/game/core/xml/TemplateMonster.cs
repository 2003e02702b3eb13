namespace RavenmoorSilverlight;

/// <summary>
/// The template database: the packaged template texts as element trees. A template is any element below a root, known
/// by its name and its "Id"; the first one found wins.
/// </summary>
public sealed class TemplateMonster
{
    private const string SceneObjectType = nameof(SceneObject);

    private static readonly string[] TextPaths = ["Xml/Data", "Xml/DataPowers", "Xml/DataItems", "Xml/DataScripts"];

    public List<XmlData> Roots = [];

    public TemplateMonster()
    {
        foreach (var path in TextPaths)
        {
            using var stream = new MemoryStream(ResourceLibrary.Require<TextResource>(path).Bytes);
            Load(stream);
        }
    }

    /// <summary>Makes an object from the template that is named after its class, if there is one.</summary>
    public static T? Create<T>(string id) where T : class, new() => Create<T>(typeof(T).Name, id);

    public static T? Create<T>(string typeString, string id) where T : class, new()
    {
        if (AppData.Templates.FindTemplate(typeString, id) is not { } template)
            return null;

        var created = new T();
        AppHelpers.SetTemplateValuesOnObject(created, template);
        return created;
    }

    /// <summary>Makes an object with its class's defaults, provided that it has a template.</summary>
    public static T? CreateUnbound<T>(string id) where T : class, new() =>
        AppData.Templates.FindTemplate(typeof(T).Name, id) is null ? null : new T();

    /// <summary>
    /// Whether the object template of that id is an item. Items are the only type that is told apart.
    /// </summary>
    public static bool IsTemplateIdOfType(string id, Type type) =>
        AppData.Templates.FindTemplate(SceneObjectType, id) is { } template
        && template.Children.Exists(child => child.Type == "ItemComponent");

    public XmlData Load(Stream stream)
    {
        var root = AppHelpers.LoadXmlDataFromFileContents(stream)
            ?? throw new InvalidDataException("A template text holds no element.");
        Roots.Add(root);
        return root;
    }

    public XmlData? FindTemplate(string type, string id) =>
        Roots.Select(root => RecursiveSearch(root, type, id)).FirstOrDefault(template => template is not null);

    public XmlData? RecursiveSearch(XmlData template, string type, string id) =>
        template.Descendants().FirstOrDefault(element => element.Is(type, id));

    public List<XmlData> FindAllTypes(string type) => [.. Roots.SelectMany(root => FindAllTypes(root, type))];

    public List<XmlData> FindAllTypes(XmlData xmlRoot, string type)
    {
        List<XmlData> found = [];
        RecursiveListSearchMaker(xmlRoot, type, found);
        return found;
    }

    public void RecursiveListSearchMaker(XmlData template, string type, List<XmlData> list) =>
        AppHelpers.FindAllXmlTypes(type, template, list);

    public void SetTemplateValuesOnObject(object generalobject, XmlData template) =>
        AppHelpers.SetTemplateValuesOnObject(generalobject, template);

    public void SetTemplateValuesOnObject(object generalobject, string type, string id) => SetTemplateValuesOnObject(
        generalobject, FindTemplate(type, id) ?? throw new KeyNotFoundException($"There is no {type} named {id}."));

    /// <summary>
    /// Reads back <see cref="AppHelpers.CreateMapObjectStringXml"/>, after it has been split at every "#".
    /// </summary>
    public void SetValuesOnObjectFromStringArray(object generalobject, string[] nameValuePair) =>
        AppHelpers.SetObjectFields(
            generalobject,
            [.. nameValuePair[1..^1].Select(piece => piece.Split(['=', '"'], StringSplitOptions.RemoveEmptyEntries))]);
}
