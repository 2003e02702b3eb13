using System.Reflection;
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace RavenmoorSilverlight;

// Damaged data raises InvalidDataException. A record is read whole before any of its fields is assigned, so it is
// never left half filled.
public partial class AbstractStorage
{
    /// <summary>Decodes the value at the offset and moves past it. Only a text needs the count of its bytes.</summary>
    public static object? GetValueFromBytes(byte[] bytes, DataTypeId kind, Type type, ref int offset, int count) =>
        kind switch
        {
            DataTypeId.Boolean => bytes.Take(ref offset, 1)[0] != 0,
            DataTypeId.Byte => bytes.Take(ref offset, 1)[0],
            DataTypeId.SByte => (sbyte)bytes.Take(ref offset, 1)[0],
            DataTypeId.Char => (char)ReadUInt16LittleEndian(bytes.Take(ref offset, 2)),
            DataTypeId.Int16 => ReadInt16LittleEndian(bytes.Take(ref offset, 2)),
            DataTypeId.UInt16 => ReadUInt16LittleEndian(bytes.Take(ref offset, 2)),
            DataTypeId.Int32 => bytes.TakeInt32(ref offset),
            DataTypeId.UInt32 => ReadUInt32LittleEndian(bytes.Take(ref offset, 4)),
            DataTypeId.Single => ReadSingleLittleEndian(bytes.Take(ref offset, 4)),
            DataTypeId.Int64 => ReadInt64LittleEndian(bytes.Take(ref offset, 8)),
            DataTypeId.UInt64 => ReadUInt64LittleEndian(bytes.Take(ref offset, 8)),
            DataTypeId.Double => ReadDoubleLittleEndian(bytes.Take(ref offset, 8)),
            DataTypeId.Enumeration => Enum.ToObject(type, bytes.TakeInt32(ref offset)),
            DataTypeId.DateTime => DecodeTime(ReadInt64LittleEndian(bytes.Take(ref offset, 8))),
            DataTypeId.String => DecodeText(bytes.Take(ref offset, count)),
            DataTypeId.DataStorageObject => DecodeRecord(bytes, type, ref offset),
            DataTypeId.Array or DataTypeId.List => DecodeElements(bytes, type, ref offset),
            DataTypeId.Decimal => null,
            _ => ReportUnknown(kind),
        };

    /// <summary>Reads bytes that hold one record and nothing else.</summary>
    public void Load(byte[] bytes)
    {
        var offset = 0;
        var values = DecodeFields(bytes, ref offset);
        bytes.EnsureEnd(offset);
        Assign(values);
    }

    /// <summary>Reads the record at the offset and moves past it.</summary>
    public void Load(byte[] bytes, ref int offset) => Assign(DecodeFields(bytes, ref offset));

    private Dictionary<FieldInfo, object> DecodeFields(byte[] bytes, ref int offset)
    {
        Dictionary<FieldInfo, object> values = [];
        foreach (var (name, encoded) in bytes.TakeEntries(ref offset))
        {
            if (Array.Find(Fields, field => field.Name == name) is not { } field)
                Log.Warning("WARNING: Failed to find field name = " + name);
            else if (DecodeField(field, encoded) is { } value)
                values[field] = value;
        }

        return values;
    }

    private void Assign(Dictionary<FieldInfo, object> values)
    {
        foreach (var (field, value) in values)
            field.SetValue(this, value);
    }

    private static object? DecodeField(FieldInfo field, byte[] bytes)
    {
        var offset = 0;
        var value = GetValueFromBytes(bytes, GetTypeForField(field), field.FieldType, ref offset, bytes.Length);

        // A profile or list whose count was wiped would otherwise pass for an empty one.
        if (value is not null)
            bytes.EnsureEnd(offset);
        return value;
    }

    private static AbstractStorage DecodeRecord(byte[] bytes, Type type, ref int offset)
    {
        var record = (AbstractStorage)Activator.CreateInstance(type)!;
        record.Load(bytes, ref offset);
        return record;
    }

    private static object? DecodeElements(byte[] bytes, Type type, ref int offset)
    {
        var elementType = ElementTypeOf(type);
        var kind = GetTypeForType(elementType);
        var elements = Array.CreateInstance(elementType, bytes.TakeCount(ref offset, bytesEach: sizeof(int)));
        for (var i = 0; i < elements.Length; i++)
        {
            var length = bytes.TakeCount(ref offset, bytesEach: 1);
            elements.SetValue(GetValueFromBytes(bytes, kind, elementType, ref offset, length), i);
        }

        return type.IsArray ? elements : Activator.CreateInstance(type, [elements]);
    }

    // The first byte only says whether there is a text, so a stored null comes back empty.
    private static string DecodeText(ReadOnlySpan<byte> bytes) => bytes.IsEmpty
        ? throw new InvalidDataException("A text has no bytes.")
        : Encoding.UTF8.GetString(bytes[1..]);

    private static DateTime DecodeTime(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
        ? new DateTime(ticks)
        : throw new InvalidDataException($"{ticks} is not a time.");

    private static object? ReportUnknown(DataTypeId kind)
    {
        Log.Warning("WARNING: Trying to load unknown general object! : " + kind);
        return null;
    }
}
