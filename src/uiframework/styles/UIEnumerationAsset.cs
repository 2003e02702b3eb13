namespace UIFramework;

/// <summary>A style asset that holds a value of any enumeration.</summary>
public sealed class UIEnumerationAsset : UIBaseStyleAsset<Enum>, IStoredEnumeration
{
    public string _DefaultType { get; set; } = "";

    public string _DefaultValue { get; set; } = "";

    public string EnumValue { get; set; } = "";

    /// <param name="type">Not used: the value's own type is recorded.</param>
    public void SetDefaultEnum(Type type, Enum value)
    {
        this.RecordDefault(value);
        Value = value;
    }

    public void BeforeStore() => this.Store(Value);

    public void AfterRestore() => Value = this.Restore(Value) ?? Value;
}
