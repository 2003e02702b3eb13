using System.Globalization;

namespace RavenmoorSilverlight;

/// <summary>
/// Collects a long text in one buffer that never grows, so that it can be reused without garbage. An append that does
/// not fit throws and adds nothing.
/// </summary>
public sealed class CustomStringBuilder(int capacity)
{
    private readonly char[] buffer = new char[capacity];

    public int Length { get; private set; }

    public ReadOnlySpan<char> Text => buffer.AsSpan(0, Length);

    public CustomStringBuilder Clear()
    {
        Length = 0;
        return this;
    }

    public CustomStringBuilder Append(string? text) => Append(text.AsSpan());

    public CustomStringBuilder Append(char[]? characters) => Append(new ReadOnlySpan<char>(characters));

    public CustomStringBuilder Append(char character) => Append(new ReadOnlySpan<char>(in character));

    public CustomStringBuilder Append(bool value) => Append(value.ToString());

    public CustomStringBuilder Append(object? value) => Append(Convert.ToString(value, CultureInfo.InvariantCulture));

    /// <summary>Appends a number of any type, written the same way on every machine.</summary>
    public CustomStringBuilder Append<T>(T number) where T : struct, ISpanFormattable =>
        Advance(number.TryFormat(buffer.AsSpan(Length), out var length, default, CultureInfo.InvariantCulture), length);

    public CustomStringBuilder AppendLine() => Append('\n');

    public CustomStringBuilder AppendLine(string? text) => Append(text).AppendLine();

    public void WriteToDisk(string path) => File.WriteAllText(path, Text);

    /// <summary>Writes the number of characters, not of bytes, and then the text.</summary>
    public void WriteToDisk(BinaryWriter writer)
    {
        writer.Write(Length);
        writer.Write(Text);
    }

    public override string ToString() => new(Text);

    private CustomStringBuilder Append(ReadOnlySpan<char> text) =>
        Advance(text.TryCopyTo(buffer.AsSpan(Length)), text.Length);

    private CustomStringBuilder Advance(bool didFit, int length)
    {
        Length += didFit ? length : throw new TextBuilderFullException();
        return this;
    }
}

/// <summary>What a full <see cref="CustomStringBuilder"/> throws: it never grows.</summary>
public sealed class TextBuilderFullException() : InvalidOperationException("no more space");
