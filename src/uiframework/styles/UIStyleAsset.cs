namespace UIFramework;

/// <summary>One shared value that many controls can follow, so that a colour or size is kept in one place.</summary>
public abstract class UIStyleAsset : Asset
{
    public uint UniqueId;

    public abstract Type GetValueType();

    public abstract object? GetValue();

    public abstract void SetValue(object? value);
}
