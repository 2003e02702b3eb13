/*
 * Stores a style value with its type and serves it through untyped accessors.
 */
namespace UIFramework;

/// <summary>A style asset that holds a <typeparamref name="T"/>.</summary>
public abstract class UIBaseStyleAsset<T> : UIStyleAsset
{
    public T Value = default!;

    public override Type GetValueType() => typeof(T);

    public override object? GetValue() => Value;

    /// <summary>
    /// Unboxing needs the exact type: a boxed int fails for a float asset.
    /// </summary>
    public override void SetValue(object? value) => Value = value is null && typeof(T).IsValueType
        ? throw new InvalidCastException($"A {typeof(T).Name} cannot be null.")
        : (T)value!;
}
