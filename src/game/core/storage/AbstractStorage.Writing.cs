/*
 * Turns a record into bytes by way of its public fields. BuildDictionaryViaReflection finds the
 * kind of each field and has GetBytesForDataType encode the value; nested records and elements of
 * collections pass through that same method, so the encoding recurses. No kind is stored beside a
 * value, so a reader has to go by the type of the field.
 */
using System.Collections;
using System.Text;

namespace RavenmoorSilverlight;

public partial class AbstractStorage
{
    public static byte[] ConvertDataStorageObjectToBytes(AbstractStorage record) =>
        StoredBytes.FromEntries(record.BuildDictionaryViaReflection());

    /// <summary>Encodes one value. A kind that cannot be stored gives nothing.</summary>
    public static byte[]? GetBytesForDataType(DataTypeId kind, object? value) => (kind, value) switch
    {
        (DataTypeId.String, null or "") => [0],
        (DataTypeId.String, string text) => [1, .. Encoding.UTF8.GetBytes(text)],
        (DataTypeId.DataStorageObject, AbstractStorage record) => ConvertDataStorageObjectToBytes(record),
        (DataTypeId.Array or DataTypeId.List, IList elements) => EncodeElements(elements),
        (DataTypeId.Enumeration, Enum) => EncodeNumber(Convert.ToInt32(value)),
        (DataTypeId.DateTime, DateTime time) => EncodeNumber(time.Ticks),
        (DataTypeId.Decimal or DataTypeId.GeneralObject, _) or (_, null) => null,
        _ => EncodeNumber(value),
    };

    /// <summary>The encoded fields by name, in the order of their declaration. Empty references are left out.</summary>
    public OrderedDictionary<string, byte[]> BuildDictionaryViaReflection()
    {
        // RecordFile.KeepIfRepaired compares these bytes with those of the file, so the order of
        // the entries must not vary.
        OrderedDictionary<string, byte[]> entries = [];
        foreach (var field in Fields)
        {
            if (field.GetValue(this) is not { } value)
                continue;

            // A Decimal or GeneralObject field gives null: it is logged and dropped, and the rest
            // of the record is still stored.
            if (GetBytesForDataType(GetTypeForField(field), value) is { } bytes)
                entries.Add(field.Name, bytes);
            else
                Log.Warning(field.Name + ": valueBytes is null, some data doesn't exist!");
        }

        return entries;
    }

    private static byte[] EncodeElements(IList elements) => StoredBytes.Build(writer =>
    {
        var declaredType = ElementTypeOf(elements.GetType());
        writer.Write(elements.Count);
        foreach (var element in elements)
        {
            // An int in a List of object is stored as Int32, but in an object array it counts as
            // GeneralObject and throws. A null element falls back on the declared type: a string
            // becomes the single byte 0, a record throws.
            var type = elements is Array || element is null ? declaredType : element.GetType();
            // The count is already written, so an element cannot be left out as a field can.
            writer.WriteBlock(GetBytesForDataType(GetTypeForType(type), element)
                ?? throw new InvalidOperationException($"An element of type {type.Name} cannot be stored."));
        }
    });

    /// <summary>
    /// The width follows the runtime type: one byte for a byte, four for an int, eight for a long.
    /// A char goes out as a ushort because BinaryWriter would encode it as text of varying length.
    /// </summary>
    private static byte[] EncodeNumber(object value) => StoredBytes.Build(value switch
    {
        bool flag => writer => writer.Write(flag),
        byte number => writer => writer.Write(number),
        sbyte number => writer => writer.Write(number),
        char character => writer => writer.Write((ushort)character),
        short number => writer => writer.Write(number),
        ushort number => writer => writer.Write(number),
        int number => writer => writer.Write(number),
        uint number => writer => writer.Write(number),
        long number => writer => writer.Write(number),
        ulong number => writer => writer.Write(number),
        float number => writer => writer.Write(number),
        double number => writer => writer.Write(number),
        _ => throw new ArgumentException($"{value.GetType().Name} is not a number.", nameof(value)),
    });

    /// <summary>
    /// GetElementType gives null for a List, whose element type is its generic argument.
    /// </summary>
    private static Type ElementTypeOf(Type collection) =>
        collection.GetElementType() ?? collection.GenericTypeArguments[0];
}
