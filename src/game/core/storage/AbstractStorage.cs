using System.Reflection;

namespace RavenmoorSilverlight;

/// <summary>
/// A record that is stored as a counted list of named values: its public fields. A missing entry leaves its field alone
/// and an unknown one is skipped, so fields can come and go between versions, but must keep their type.
/// </summary>
[NotCloned]
public partial class AbstractStorage
{
    /// <summary>The kinds of value that a field can hold.</summary>
    public enum DataTypeId
    {
        Boolean,
        Byte,
        SByte,
        Char,
        Decimal,
        Double,
        Single,
        Int32,
        UInt32,
        Int64,
        UInt64,
        Int16,
        UInt16,
        String,
        DataStorageObject,
        GeneralObject,
        Array,
        List,
        Enumeration,
        DateTime,
    }

    private FieldInfo[] Fields => PublicMembers.FieldsOf(GetType());

    public static DataTypeId GetTypeForField(FieldInfo field) => GetTypeForType(field.FieldType);

    public static DataTypeId GetTypeForType(Type type) => Type.GetTypeCode(type) switch
    {
        // An enumeration has the type code of its underlying integer.
        _ when type.IsEnum => DataTypeId.Enumeration,
        TypeCode.Boolean => DataTypeId.Boolean,
        TypeCode.Byte => DataTypeId.Byte,
        TypeCode.SByte => DataTypeId.SByte,
        TypeCode.Char => DataTypeId.Char,
        TypeCode.Decimal => DataTypeId.Decimal,
        TypeCode.Double => DataTypeId.Double,
        TypeCode.Single => DataTypeId.Single,
        TypeCode.Int32 => DataTypeId.Int32,
        TypeCode.UInt32 => DataTypeId.UInt32,
        TypeCode.Int64 => DataTypeId.Int64,
        TypeCode.UInt64 => DataTypeId.UInt64,
        TypeCode.Int16 => DataTypeId.Int16,
        TypeCode.UInt16 => DataTypeId.UInt16,
        TypeCode.String => DataTypeId.String,
        TypeCode.DateTime => DataTypeId.DateTime,
        _ when type.IsArray => DataTypeId.Array,
        _ when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) => DataTypeId.List,
        _ when type == typeof(AbstractStorage) || type.BaseType == typeof(AbstractStorage) =>
            DataTypeId.DataStorageObject,
        _ => DataTypeId.GeneralObject,
    };

    /// <summary>Reads a file written by <see cref="Save"/> into a new record. A missing file gives none.</summary>
    public static T? Load<T>(string fileName) where T : AbstractStorage, new()
    {
        if (!File.Exists(fileName))
            return null;

        var record = new T();
        record.Load(fileName);
        return record;
    }

    /// <summary>Writes the record to a file of its own, after its length in bytes. A failed write keeps the old file.</summary>
    public void Save(string fileName)
    {
        var bytes = ConvertDataStorageObjectToBytes(this);
        StoredBytes.WriteWhole(fileName, writer => writer.WriteBlock(bytes));
    }

    /// <summary>Reads a file written by <see cref="Save"/>. A missing file changes nothing.</summary>
    public void Load(string fileName)
    {
        var offset = 0;
        if (File.Exists(fileName))
            Load(File.ReadAllBytes(fileName).TakeBlock(ref offset));
    }
}
