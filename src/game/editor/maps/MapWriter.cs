using System.Globalization;
using System.Reflection;

namespace RavenmoorSilverlight;

/// <summary>
/// Writes an edited map, held as scene objects, as the map text that the game and the editor read. Its blanks and
/// line breaks are those that maps have always had.
/// </summary>
public static class MapWriter
{
    /// <summary>The longest map text that can be written.</summary>
    public const int Capacity = 1_000_000;

    /// <summary>
    /// The whole text, ending with the line "&lt;/Map&gt;", or null when it would be longer than
    /// <see cref="Capacity"/>.
    /// </summary>
    public static string? Write(SceneObject map, MapSettings settings, XmlData? automap, int objectCounter, int areaCounter)
    {
        var text = new CustomStringBuilder(Capacity);
        try
        {
            WriteMap(text, map, settings, automap, objectCounter, areaCounter);
            return text.ToString();
        }
        catch (TextBuilderFullException)
        {
            return null;
        }
    }

    /// <summary>The text that a value is saved as, the same on every machine. Nothing gives an empty text.</summary>
    public static string TextOf(object? value) => value switch
    {
        null => "",
        DynamicAbilityLoadFromResources power => power.PowerId ?? "",
        bool flag => flag ? "True" : "False",
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        double number => number.ToString(CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>Whether the members of this class may be saved: its own mark counts, not that of a base class.</summary>
    public static bool IsMarked(Type type) => type.GetCustomAttribute<UIMapObjectScriptAttribute>(inherit: false) is not null;

    public static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(UIMapObjectScriptAttribute), inherit: false);

    /// <summary>
    /// Whether an optional setting has been given a value. It is one when the class keeps its own value in a field named
    /// like the property with a small first letter.
    /// </summary>
    public static bool IsSet(PropertyInfo property, object holder) =>
        BackingFieldOf(property)?.GetValue(holder) is not null;

    public static FieldInfo? BackingFieldOf(PropertyInfo property) => property.DeclaringType?.GetField(
        char.ToLowerInvariant(property.Name[0]) + property.Name[1..], BindingFlags.NonPublic | BindingFlags.Instance);

    private static void WriteMap(
        CustomStringBuilder text, SceneObject map, MapSettings settings, XmlData? automap, int objectCounter,
        int areaCounter)
    {
        text.Append("<Map  MapObjects=\"").Append(objectCounter).Append("\" MapObjectCounter =\"").Append(areaCounter)
            .AppendLine("\"  >");
        WriteSettings(text, settings);

        // The element writer escapes its values itself, and leaves no line break after the block.
        automap?.Write(text);
        text.AppendLine("<Areas>");
        foreach (var area in map.Children.Where(area => !area.IsDestroyed))
            WriteArea(text, area);
        text.AppendLine("</Areas>").AppendLine("</Map>");
    }

    private static void WriteSettings(CustomStringBuilder text, MapSettings settings)
    {
        text.Append("<MapSettings");
        Attribute(text, "Title", settings.Title);
        Attribute(text, "Description", settings.Description);
        Attribute(text, "MaxPlayers", TextOf(settings.MaxPlayers));
        Attribute(text, "Difficulty", settings.Difficulty.ToString());
        Attribute(text, "GenerationId", settings.GenerationId.ToString());
        Attribute(text, "MinRoomsBeforeExitRevealed", TextOf(settings.MinRoomsBeforeExitRevealed));
        Attribute(text, "MaxRoomsBeforeExitRevealed", TextOf(settings.MaxRoomsBeforeExitRevealed));
        Attribute(text, "MinUniqueRoomsToVisit", TextOf(settings.MinUniqueRoomsToVisit));
        Attribute(text, "MaxUniqueRoomsToVisit", TextOf(settings.MaxUniqueRoomsToVisit));
        if (settings.RequiredRoomsToVisit is { Length: > 0 } required)
            Attribute(text, "RequiredRoomsToVisit", string.Join(", ", required));
        Attribute(text, "MapType", settings.MapType.ToString());
        text.AppendLine(" ></MapSettings>");
    }

    private static void WriteArea(CustomStringBuilder text, SceneObject area)
    {
        text.Append("<Area Id=\"").Append(XmlText.Escape(area.Name)).Append('"');
        if (area.Get<MapAreaScript>() is { } hints)
        {
            if (hints.Zoom is { } zoom)
                Attribute(text, "Zoom", TextOf(zoom));
            if (hints.CameraPosition is { } position)
                Attribute(text, "CameraPosition", CameraPositionText(position));
        }

        text.AppendLine(">").AppendLine("<MapObjects>");
        foreach (var mapObject in area.Children.Where(child => !child.IsDestroyed && child.Get<WorldObjectScript>() is not null))
            WriteMapObject(text, mapObject);
        text.AppendLine("</MapObjects>").AppendLine("</Area>");
    }

    // Written as it always was, in parentheses with one decimal. The readers take it with or without them.
    private static string CameraPositionText(Vector2 position) => string.Create(
        CultureInfo.InvariantCulture, $"({position.X:F1}, {position.Y:F1})");

    private static void WriteMapObject(CustomStringBuilder text, SceneObject mapObject)
    {
        var view = mapObject.Require<WorldObjectScript>();
        text.Append("<MapObject");
        Attribute(text, "Id", view.Id);
        Attribute(text, "PrefabIndex", TextOf(view.PrefabIndex));
        Attribute(text, "Position", new GridCell(view.X, view.Y, view.Z).ToString());
        Attribute(text, "Name", mapObject.Name);
        WriteLook(text, view, mapObject.Get<MapObjectDataScript>());
        text.AppendLine(" >");

        foreach (var component in mapObject.Components.Where(component => IsMarked(component.GetType())))
            WriteScripts(text, component);
        text.AppendLine("</MapObject>");
    }

    private static void WriteLook(CustomStringBuilder text, WorldObjectScript view, MapObjectDataScript? data)
    {
        if (view.AddScripts.Count > 0)
            Attribute(text, "AddScripts", string.Join(", ", view.AddScripts));
        if (view.RemoveScripts.Count > 0)
            Attribute(text, "RemoveScripts", string.Join(", ", view.RemoveScripts));

        var active = view.Active;
        if (active.Get<WallMeshScript>() is { } wall)
        {
            Attribute(text, "WallHeight", TextOf(wall.WallHeight));
            Attribute(text, "WallStartHeight", TextOf(wall.StartHeight));
            Attribute(text, "WallFlipped", TextOf(IsTurnedAround(active)));
        }

        if (!string.IsNullOrEmpty(view.ConnectingSceneName))
        {
            Attribute(text, "ConnectingScene", view.ConnectingSceneName);
            Attribute(text, "ConnectSceneTileName", view.ConnectSceneTileName);
        }

        if (active.Get<CustomMeshScript>() is { ActiveShades.Count: > 0 } floor)
            Attribute(text, "FloorShading", string.Join(", ", floor.ActiveShades));
        if (active.Get<MaterialVariationsScript>() is { } materials)
            Attribute(text, "VariationIndex", TextOf(materials.VariationIndex));
        if (data is { Gold: not 0 })
            Attribute(text, "Gold", TextOf(data.Gold));
        if (view.MaterialVariationIndex != 0 || view.MaterialVariationFliped)
        {
            Attribute(text, "MaterialIndex", TextOf(view.MaterialVariationIndex));
            Attribute(text, "MaterialFlip", TextOf(view.MaterialVariationFliped));
        }
    }

    private static bool IsTurnedAround(SceneObject variation) =>
        MathF.Abs(variation.LocalAngles.Y % 360) == 180;

    private static void WriteScripts(CustomStringBuilder text, Component component)
    {
        var type = component.GetType();
        foreach (var field in PublicMembers.FieldsOf(type).Where(IsMarked))
        {
            if (field.FieldType.IsArray)
                WriteArray(text, type.Name, field, field.GetValue(component) as Array);
            else
                WriteScript(text, type.Name, field.Name, field.GetValue(component));
        }

        foreach (var property in PublicMembers.PropertiesOf(type).Where(IsMarked))
        {
            if (IsSet(property, component))
                WriteScript(text, type.Name, property.Name, property.GetValue(component));
        }
    }

    private static void WriteScript(CustomStringBuilder text, string className, string name, object? value)
    {
        text.Append("<Script");
        Attribute(text, "Id", className);
        Attribute(text, "Name", name);
        Attribute(text, "Value", TextOf(value));
        text.AppendLine(" />");
    }

    private static void WriteArray(CustomStringBuilder text, string className, FieldInfo field, Array? elements)
    {
        text.Append("<Script");
        Attribute(text, "Id", className);
        Attribute(text, "Name", field.Name);
        text.AppendLine(" >");
        WriteArrayScripts(text, elements);
        text.AppendLine("</Script>");
    }

    /// <summary>
    /// One "ArrayElement" per element. A record gives its marked fields; a plain text is the element's own
    /// value, since there is no field to name it by.
    /// </summary>
    private static void WriteArrayScripts(CustomStringBuilder text, Array? elements)
    {
        if (elements is null)
            return;

        var isPlain = IsPlainValue(elements.GetType().GetElementType()!);
        foreach (var element in elements)
        {
            if (isPlain)
            {
                text.Append("<ArrayElement");
                Attribute(text, "Value", TextOf(element));
                text.AppendLine(" />");
                continue;
            }

            text.AppendLine("<ArrayElement>");
            if (element is not null && IsMarked(element.GetType()))
            {
                foreach (var field in PublicMembers.FieldsOf(element.GetType()).Where(IsMarked))
                {
                    text.Append("<ArrayElementData ");
                    Attribute(text, "Name", field.Name);
                    Attribute(text, "Value", TextOf(field.GetValue(element)));
                    text.AppendLine(" />");
                }
            }

            text.AppendLine("</ArrayElement>");
        }
    }

    /// <summary>An element type that is its own value rather than a record of fields. Readers know only texts.</summary>
    public static bool IsPlainValue(Type type) => type == typeof(string);

    private static void Attribute(CustomStringBuilder text, string name, string? value) =>
        text.Append(' ').Append(name).Append("=\"").Append(XmlText.Escape(value)).Append('"');
}
