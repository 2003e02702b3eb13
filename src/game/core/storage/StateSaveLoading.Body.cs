/*
 * Builds the XML text of a map in the shared TextBuilder. WriteMapToTextBuilder runs on the saving
 * thread and goes from the map to its areas and their objects; SaveStaticObjects calls
 * WriteMapObject directly, after swapping in a builder of its own. An element is opened with
 * HelperWriteXmlBegin, takes its attributes, and then either gets HelperWriteXmlBeginChildren or
 * is closed at once. Most attributes are left out when they hold their default, which keeps the
 * text short.
 */
using System.Globalization;
using Element = RavenmoorSilverlight.StateSaveLoading.MapObjectElementId;

namespace RavenmoorSilverlight;

// The XML body of a state file. Names and numbers go straight into the builder, so a save makes next to no garbage.
public static partial class StateSaveLoading
{
    /// <summary>
    /// Sets both the length of the two tables and the range that WriteGCNumber looks up in them.
    /// </summary>
    private const int PreparedNumbers = 1000;

    /// <summary>The attribute names, in the order of <see cref="MapObjectElementId"/>.</summary>
    public static readonly string[] GCMapObjectElementIdString = Enum.GetNames<Element>()[..(int)Element.Count];

    public static readonly string GCHelperTrue = "true";
    public static readonly string GCHelperFalse = "false";

    /// <summary>The text of each number from 0 to 999, made once so that a save need not make it again.</summary>
    public static readonly string[] GCHelperNumbers = PrepareNumbers("");

    /// <summary>The text of each number from 0 to -999, by its size.</summary>
    public static readonly string[] GCHelperNumbersNegative = PrepareNumbers("-");

    public static readonly string GCHelperEqualsDiv = "=\"";
    public static readonly string GCHelperComma = ", ";
    /// <summary>
    /// Ends with a space, so the next attribute can follow directly and BeginParameter needs no
    /// separator.
    /// </summary>
    public static readonly string GCHelperDiv = "\" ";

    /// <summary>The attributes that an object's element can have.</summary>
    public enum MapObjectElementId : byte
    {
        /// <summary>
        /// The values must run from 0 without gaps, because NameOf uses them as indexes. The names
        /// are the attribute names in the file, so renaming a member changes the format.
        /// </summary>
        Id,
        Name,
        Position,
        PixelOffset,
        TileIndex,
        DropId,
        LinkToObject,
        IsDead,
        IsCharmedThisTurn,
        IsBlindedThisTurn,
        Health,
        BlockMagicCharges,
        IsBlockingAttacksThisTurn,
        IsExitedDungeon,
        IsMonsterAwake,
        IsPowerUp,
        MovesRemaining,
        RetaliationBlade,
        ActionsRemaining,
        RenderAngle,
        Team,
        Gold,
        MovementPoolRemaining,
        HasTriggered,
        IsBroken,
        IsOpen,
        HasSearched,
        IsDisarmed,
        IsHidden,
        ScriptRefs,
        SkillIds,
        EndMapObject,
        /// <summary>
        /// Must stay last: its value, 32, cuts the table of names off just before its own.
        /// </summary>
        Count,
    }

    public static void WriteMapToTextBuilder(Map map)
    {
        // Checked before the builder is touched. During a save the exception is caught in
        // TryWriteStateFile, and no file is written.
        var header = map.XmlHeader ?? throw new InvalidOperationException("The map was not built from a text.");
        // The builder still holds the text of the save before.
        TextBuilder.Clear();
        HelperWriteXmlBegin("Map");
        foreach (var pair in header.NameValues)
            HelperWriteXmlParameter(pair.Name, pair.Value);
        HelperWriteXmlBeginChildren();

        BeginList("Areas");
        map.Areas.ForEach(WriteArea);
        HelperWriteXmlClose(hasChildren: true, "Areas");
        HelperWriteXmlClose(hasChildren: true, "Map");
    }

    public static void WriteMapObject(MapObject mapObjectRef)
    {
        HelperWriteXmlBegin("MapObject");
        WriteIdentity(mapObjectRef);
        WriteCondition(mapObjectRef);
        // The pattern does not match null, so a kind without a state adds nothing. A state that
        // exists is written even when false: a closed door gets IsOpen with the value false.
        if (StateOfKind(mapObjectRef) is var (id, value))
            HelperWriteXmlParameter(NameOf(id), value);
        // Written for either value, unlike the flags that go through WriteIfSet.
        HelperWriteXmlParameter(NameOf(Element.IsHidden), mapObjectRef.IsHidden);
        WriteAbilities(mapObjectRef);
        HelperWriteXmlClose(hasChildren: false, "MapObject");
    }

    /// <summary>
    /// Leaves the start tag open for attributes.
    /// </summary>
    public static void HelperWriteXmlBegin(string xmlType) => TextBuilder.AppendTagStart(xmlType);

    /// <summary>
    /// Ends the start tag, so it has to come after the last attribute.
    /// </summary>
    public static void HelperWriteXmlBeginChildren() => TextBuilder.Append('>');

    /// <summary>
    /// Pass true for hasChildren exactly when HelperWriteXmlBeginChildren was called for this
    /// element.
    /// </summary>
    public static void HelperWriteXmlClose(bool hasChildren, string xmlType) =>
        TextBuilder.AppendElementEnd(xmlType, hasChildren);

    public static void HelperWriteXmlParameter(string id, string? value)
    {
        // Only text needs escaping; the overloads for flags and numbers write no character that is
        // special in XML.
        BeginParameter(id).Append(XmlText.Escape(value));
        EndParameter();
    }

    public static void HelperWriteXmlParameter(string id, bool value)
    {
        BeginParameter(id).Append(value ? GCHelperTrue : GCHelperFalse);
        EndParameter();
    }

    public static void HelperWriteXmlParameter(string id, int value)
    {
        BeginParameter(id);
        WriteGCNumber(value);
        EndParameter();
    }

    /// <summary>Writes a cell without its height.</summary>
    public static void HelperWriteXmlParameter(string id, GridCell value)
    {
        BeginParameter(id);
        WriteGCNumber(value.X);
        TextBuilder.Append(GCHelperComma);
        WriteGCNumber(value.Y);
        EndParameter();
    }

    public static void HelperWriteXmlParameter(string id, Vector2 value)
    {
        BeginParameter(id).Append(value.X).Append(GCHelperComma).Append(value.Y);
        EndParameter();
    }

    public static void WriteGCNumber(int value)
    {
        // 999 and -999 come from the tables, 1000 and -1000 are formatted. Zero takes this first
        // branch, so the "-0" at the start of the negative table is not used.
        if (value is >= 0 and < PreparedNumbers)
            TextBuilder.Append(GCHelperNumbers[value]);
        else if (value is < 0 and > -PreparedNumbers)
            TextBuilder.Append(GCHelperNumbersNegative[-value]);
        else
            TextBuilder.Append(value);
    }

    /// <summary>
    /// Copies from the start of the source. Both sides must hold at least length characters, or
    /// CopyTo throws.
    /// </summary>
    public static void CopyIntoString(char[] destination, System.Text.StringBuilder source, int length) =>
        source.CopyTo(0, destination, 0, length);

    private static CustomStringBuilder BeginParameter(string id) => TextBuilder.Append(id).Append(GCHelperEqualsDiv);

    private static void EndParameter() => TextBuilder.Append(GCHelperDiv);

    private static string[] PrepareNumbers(string sign) =>
        [.. Enumerable.Range(0, PreparedNumbers).Select(number => sign + number.ToString(CultureInfo.InvariantCulture))];

    private static void BeginList(string xmlType)
    {
        HelperWriteXmlBegin(xmlType);
        HelperWriteXmlBeginChildren();
    }

    private static void WriteArea(MapArea area)
    {
        BeginList("Area");
        // Merge searches for this start tag, as ObjectListTag spells it, to insert the static
        // objects. An attribute here would keep it from being found, and they would be left out of
        // the loaded map.
        BeginList("MapObjects");
        // SaveStaticObjects stores the static ones, and Merge puts them back on loading; written
        // here too, they would appear twice.
        foreach (var mapObject in area.MapObjects.Where(mapObject => !IsStatic(mapObject)))
            WriteMapObject(mapObject);
        HelperWriteXmlClose(hasChildren: true, "MapObjects");
        HelperWriteXmlClose(hasChildren: true, "Area");
    }

    private static void WriteIdentity(MapObject mapObject)
    {
        HelperWriteXmlParameter(NameOf(Element.Name), mapObject.Name);
        HelperWriteXmlParameter(NameOf(Element.Id), mapObject.Id);
        HelperWriteXmlParameter(NameOf(Element.Position), mapObject.Position);
        WriteIfSet(Element.DropId, mapObject.DropId);
        WriteIfSet(Element.LinkToObject, mapObject.LinkToObject);
    }

    private static void WriteCondition(MapObject mapObject)
    {
        // A missing attribute stands for false or 0, so a creature at 0 health has no Health
        // attribute.
        WriteIfSet(Element.IsDead, mapObject.IsDead);
        WriteIfSet(Element.Health, mapObject.Health);
        WriteIfSet(Element.BlockMagicCharges, mapObject.SpellModifiers.BlockMagicCharges);
        WriteIfSet(Element.IsExitedDungeon, mapObject.IsExitedDungeon);
        WriteIfSet(Element.IsMonsterAwake, mapObject.IsMonsterAwake);
        WriteIfSet(Element.IsPowerUp, mapObject.SpellModifiers.IsPowerUp);
        WriteIfSet(Element.MovesRemaining, mapObject.MovesRemaining);
        WriteIfSet(Element.ActionsRemaining, mapObject.ActionsRemaining.Value);
        WriteIfSet(Element.RenderAngle, mapObject.RenderAngle);
        WriteIfSet(Element.Gold, mapObject.Gold);
        WriteIfSet(Element.MovementPoolRemaining, mapObject.MovementPoolRemaining);
    }

    /// <summary>
    /// Picks the one flag that matters for the kind of object; null means that the kind has none.
    /// </summary>
    private static (Element Id, bool Value)? StateOfKind(MapObject mapObject) => mapObject.Type switch
    {
        MapObjectType.ActivatePickup or MapObjectType.Trigger or MapObjectType.ItemTrigger =>
            (Element.HasTriggered, mapObject.HasTriggered),
        MapObjectType.BreakableTreasure => (Element.IsBroken, mapObject.IsBroken),
        MapObjectType.Chest or MapObjectType.Door => (Element.IsOpen, mapObject.IsOpen),
        MapObjectType.Searchable => (Element.HasSearched, mapObject.HasSearched),
        MapObjectType.Trap => (Element.IsDisarmed, mapObject.IsDisarmed),
        _ => null,
    };

    private static void WriteAbilities(MapObject mapObject)
    {
        if (mapObject.ScriptRefs is { Length: > 0 } scripts)
            WriteIfSet(Element.ScriptRefs, string.Join(GCHelperComma, scripts));
        // A stack is spelled out as repeated names: two of A and one of B give "A, A, B".
        if (mapObject.Items.Count > 0)
            WriteIfSet(Element.SkillIds, string.Join(GCHelperComma, mapObject.Items.Select(ListStack)));

        // Enumerable.Repeat throws on a negative count, so such a stack is listed as none.
        static string ListStack(ItemHolder item) =>
            string.Join(GCHelperComma, Enumerable.Repeat(item.Power.Name, Math.Max(item.Stack, 0)));
    }

    private static void WriteIfSet(Element id, string? value)
    {
        // Only null is left out; an empty text is still written.
        if (value is not null)
            HelperWriteXmlParameter(NameOf(id), value);
    }

    private static void WriteIfSet(Element id, bool value)
    {
        if (value)
            HelperWriteXmlParameter(NameOf(id), value);
    }

    private static void WriteIfSet(Element id, int value)
    {
        // Negative numbers are written too; only 0 is left out.
        if (value != 0)
            HelperWriteXmlParameter(NameOf(id), value);
    }

    private static string NameOf(Element id) => GCMapObjectElementIdString[(int)id];
}
