/*
 * Builds the inspector's rows by reflection over the selected object's behaviours. Select drops
 * the old rows and passes the public members of each marked behaviour to AddDataVariable, which
 * skips unmarked members, clones a template that suits the member, fills it and then ties it to
 * its holder. An array becomes a row for its size followed by rows for its elements, and the
 * fields of a record element go through AddDataVariable again with the element as holder. From
 * then on the rows write the edits themselves.
 */
using System.Reflection;

namespace RavenmoorSilverlight;

/// <summary>
/// The property inspector: a row of controls for each marked member of the selected object's marked behaviours.
/// A change goes straight into the behaviour.
/// </summary>
public sealed class LevelEditorPropertyManagerUI : Component
{
    /// <summary>The most elements that an array may be given here.</summary>
    public const int MostArrayElements = 1000;

    private const float ElementGap = 30;

    [Wired] public SceneObject VerticalLayout = null!;
    [Wired] public SceneObject BooleanPrefab = null!;
    [Wired] public SceneObject TextboxPrefab = null!;
    [Wired] public SceneObject EnumPrefab = null!;
    [Wired] public SceneObject SelectObjectPrefab = null!;
    [Wired] public SceneObject ChangeArraySizePrefab = null!;

    public IEnumerable<LevelEditorPropertyUI> Rows =>
        VerticalLayout.Children.Where(row => !row.IsDestroyed).Select(row => row.Get<LevelEditorPropertyUI>()).OfType<LevelEditorPropertyUI>();

    /// <summary>
    /// Compares exact types, so a mark whose class derives from the given one does not count.
    /// </summary>
    public static bool AttributesHaveType(IEnumerable<Attribute> marks, Type type) => marks.Any(mark => mark.GetType() == type);

    public static bool HasAttribute(MemberInfo? member, Type type) =>
        member is not null && AttributesHaveType(member.GetCustomAttributes(inherit: false).OfType<Attribute>(), type);

    /// <summary>
    /// Gives an empty text when there is no such mark or it names nothing; callers then fall back
    /// on a label of their own.
    /// </summary>
    public static string GetDisplayFromAttribute(IEnumerable<Attribute> marks) =>
        marks.OfType<UIMapObjectScriptAttribute>().FirstOrDefault()?.DisplayName ?? "";

    public static void HelperSetValue(MemberInfo member, object holder, object? value) =>
        AppHelpers.HelperSetValue(member, holder, value);

    /// <summary>Shows the rows of one map object.</summary>
    public void Select(SceneObject mapObject)
    {
        Clear();
        foreach (var component in mapObject.Components.Where(component => MapWriter.IsMarked(component.GetType())))
        {
            foreach (var member in PublicMembers.Of(component.GetType()))
                AddDataVariable(member, component, component, mapObject, hasGap: false);
        }
    }

    public void Clear()
    {
        // Runs over a copy, since detaching a row changes Children. Each row is detached before
        // Destroy so that it has left the layout, and with it Rows, before new ones are added.
        foreach (var row in VerticalLayout.Children.ToList())
        {
            row.SetParent(null);
            row.Destroy();
        }
    }

    public void AddDataVariable(MemberInfo member, object holder, Component root, SceneObject mapObject, bool hasGap)
    {
        var marks = member.GetCustomAttributes(inherit: false).OfType<Attribute>().ToList();
        if (!AttributesHaveType(marks, typeof(UIMapObjectScriptAttribute)))
            return;

        var display = GetDisplayFromAttribute(marks);
        var type = AppHelpers.HelperGetType(member);
        // A picker mark wins over the array split: such a member gets a single row even when its
        // type is an array.
        if (type.IsArray && !HasPicker(marks))
        {
            AddArrayRows(member, holder, root, mapObject, display);
            return;
        }

        var row = AddRow(TemplateFor(marks, type), member.Name, display.Length > 0 ? display : PlainLabel.Of(member.Name), hasGap);
        row.Fill(member, holder, marks);
        row.Store(member, holder, root, mapObject);
    }

    private static bool HasPicker(List<Attribute> marks) =>
        AttributesHaveType(marks, typeof(SelectObjectAndAreaAttribute)) || AttributesHaveType(marks, typeof(SelectObjectAttribute));

    /// <summary>
    /// The arms are tried in order. A picker mark decides before the type does, so a marked string
    /// gets the picker row and not a text box.
    /// </summary>
    private SceneObject TemplateFor(List<Attribute> marks, Type type) => type switch
    {
        _ when HasPicker(marks) => SelectObjectPrefab,
        _ when type == typeof(bool) => BooleanPrefab,
        _ when type == typeof(DynamicAbilityLoadFromResources) || type.IsEnum => EnumPrefab,
        _ => TextboxPrefab,
    };

    private LevelEditorPropertyUI AddRow(SceneObject template, string name, string label, bool hasGap)
    {
        var row = template.Clone();
        row.Name = name;
        row.SetParent(VerticalLayout, keepWorldPlacement: false);
        row.LocalScale = Vector3.One;
        row.LocalPosition = row.LocalPosition with { Z = 0 };
        row.IsActive = true;
        if (hasGap)
        {
            // Keeps the template's minimum height where it exceeds the row's own. A row 40 high
            // with a minimum of 25 ends up with 40 + 30 = 70.
            var layout = row.Get<LayoutElement>() ?? row.Add<LayoutElement>();
            layout.MinimumHeight = MathF.Max(layout.MinimumHeight, row.Rect.Size.Y) + ElementGap;
        }

        var script = row.Require<LevelEditorPropertyUI>();
        script.Label.Text = label;
        return script;
    }

    private void AddArrayRows(MemberInfo member, object holder, Component root, SceneObject mapObject, string display)
    {
        var sizeRow = AddRow(ChangeArraySizePrefab, member.Name, display.Length > 0 ? display : "Number of Objects", hasGap: false);
        sizeRow.Store(member, holder, root, mapObject);
        var elements = AppHelpers.HelperGetValue(member, holder) as Array;
        sizeRow.Inputfield!.Text = (elements?.Length ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A null array shows the size 0 and has no element rows; typing a size in that row creates
        // the array.
        if (elements is null)
            return;

        var elementType = elements.GetType().GetElementType()!;
        for (var index = 0; index < elements.Length; index++)
        {
            // Texts are edited by index, marked records field by field. A null record, or an
            // element of an unmarked type, gets no row although the size counts it.
            if (MapWriter.IsPlainValue(elementType))
                AddTextElementRow(member.Name, elements, index, root, mapObject);
            else if (elements.GetValue(index) is { } element && MapWriter.IsMarked(element.GetType()))
                AddElementRows(element, root, mapObject);
        }
    }

    private void AddTextElementRow(string name, Array elements, int index, Component root, SceneObject mapObject)
    {
        // Shown counting from 1 but stored counting from 0: element 0 of "Names" is the row "Names
        // 1" with the label "1.".
        var row = AddRow(TextboxPrefab, $"{name} {index + 1}", $"{index + 1}.", hasGap: false);
        row.Inputfield!.Text = elements.GetValue(index) as string ?? "";
        row.StoreElement(elements, index, root, mapObject);
    }

    private void AddElementRows(object element, Component root, SceneObject mapObject)
    {
        // The element is now the holder that edits go to, while root stays the behaviour that has
        // the array. The last public field asks for the gap, to set one record apart from the
        // next.
        var fields = PublicMembers.FieldsOf(element.GetType());
        foreach (var field in fields)
            AddDataVariable(field, element, root, mapObject, hasGap: field == fields[^1]);
    }
}
