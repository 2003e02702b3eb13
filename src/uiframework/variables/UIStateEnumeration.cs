namespace UIFramework;

/// <summary>A state variable that holds a value of any enumeration.</summary>
public sealed class UIStateEnumeration() : UIStateVariable<Enum>(null!), IStoredEnumeration
{
    public string _DefaultType { get; set; } = "";

    public string _DefaultValue { get; set; } = "";

    public string EnumValue { get; set; } = "";

    // The name keeps up with the value, because live controls are cloned without being stored first.
    private protected override Enum OwnValue
    {
        set
        {
            base.OwnValue = value;
            EnumValue = value?.ToString() ?? "";
        }
    }

    /// <summary>The value as the enumeration it is known to be.</summary>
    public TEnum As<TEnum>()
        where TEnum : struct, Enum => (TEnum)Value;

    /// <summary>Sets the default and the own value, without notifying or touching the binding.</summary>
    /// <param name="type">Not used: the value's own type is recorded.</param>
    public void SetDefaultEnum(Type type, Enum value)
    {
        this.RecordDefault(value);
        DefaultValue = OwnValue = value;
    }

    protected override void BeforeStore() => this.Store(OwnValue);

    protected override void AfterRestore()
    {
        if (this.Restore(OwnValue) is { } restored)
            OwnValue = restored;
    }
}
