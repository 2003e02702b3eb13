namespace UIFramework;

/// <summary>A value of an arbitrary enumeration in the form in which it is stored: by name.</summary>
internal interface IStoredEnumeration
{
    /// <summary>The enumeration's full name.</summary>
    string _DefaultType { get; set; }

    /// <summary>The name of the default value.</summary>
    string _DefaultValue { get; set; }

    /// <summary>The name of the own value.</summary>
    string EnumValue { get; set; }
}

/// <summary>Turns enumeration values into their stored names and back.</summary>
internal static class StoredEnumeration
{
    public static void RecordDefault(this IStoredEnumeration stored, Enum value)
    {
        stored._DefaultType = value.GetType().FullName!;
        stored._DefaultValue = stored.EnumValue = value.ToString();
    }

    public static void Store(this IStoredEnumeration stored, Enum? value)
    {
        if (stored._DefaultType.Length == 0)
            Log.Warning("Enumeration does not have a default type, errors will occur");
        if (stored._DefaultValue.Length == 0)
            Log.Warning("Enumeration does not have a default value, errors will occur");

        if (value is null)
            Log.Info("BeforeStore UIStateEnumeration: the value is null");
        else
            stored.EnumValue = value.ToString();
    }

    /// <summary>The value that the names stand for, or the current one if their type is gone.</summary>
    public static Enum? Restore(this IStoredEnumeration stored, Enum? current)
    {
        var type = current?.GetType().FullName == stored._DefaultType ? current.GetType() : Find(stored._DefaultType);
        if (type is not null)
            return (Enum)Enum.Parse(type, NameToRestore(stored), ignoreCase: true);

        Log.Warning(
            "Enumeration type: " + stored._DefaultType + " no longer exists, you must set a new default type");
        if (current is null)
            Log.Info("AfterRestore UIStateEnumeration: the value is null");
        return current;
    }

    private static string NameToRestore(IStoredEnumeration stored)
    {
        if (stored.EnumValue.Length > 0)
            return stored.EnumValue;

        Log.Warning("Failed to create enumeration with with value: " + stored.EnumValue
            + ", enumeration decleration may have changed");
        return stored._DefaultValue;
    }

    private static Type? Find(string fullName) => fullName.Length == 0
        ? null
        : AppDomain.CurrentDomain.GetAssemblies()
            .Prepend(typeof(StoredEnumeration).Assembly)
            .Select(assembly => assembly.GetType(fullName))
            .FirstOrDefault(type => type is not null);
}
