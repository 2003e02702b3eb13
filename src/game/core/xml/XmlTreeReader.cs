using System.Xml;

namespace RavenmoorSilverlight;

/// <summary>Parses the bytes of an XML document into a tree of <see cref="XmlData"/>.</summary>
internal static class XmlTreeReader
{
    // The walks over a tree recurse, and a crafted map must not overflow the stack.
    private const int MaxDepth = 256;

    // A fragment, since a text without any element is no error. What else a document forbids is checked below.
    private static readonly XmlReaderSettings Settings = new()
    {
        ConformanceLevel = ConformanceLevel.Fragment,
        DtdProcessing = DtdProcessing.Prohibit,
        IgnoreWhitespace = true,
    };

    public static XmlData? Read(byte[] bytes)
    {
        using var reader = XmlReader.Create(new MemoryStream(bytes, 0, LengthBeforeNul(bytes)), Settings);
        XmlData? root = null;
        XmlData? open = null;
        while (reader.Read())
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.Element when open is null && root is not null:
                case XmlNodeType.Text or XmlNodeType.CDATA when open is null:
                    throw new XmlException("There is content outside the root element.");
                case XmlNodeType.Element:
                    var element = ReadElement(reader, open, root);
                    root ??= element;
                    open = reader.IsEmptyElement ? open : element;
                    break;
                case XmlNodeType.EndElement:
                    open = open?.Parent;
                    break;
            }
        }

        return root;
    }

    private static XmlData ReadElement(XmlReader reader, XmlData? parent, XmlData? root)
    {
        if (reader.Depth >= MaxDepth)
            throw new XmlException($"Elements are nested more than {MaxDepth} deep.");

        var element = new XmlData(reader.Name) { Parent = parent, Root = root };
        while (reader.MoveToNextAttribute())
            element.With(reader.Name, reader.Value);
        reader.MoveToElement();
        parent?.Children.Add(element);
        return element;
    }

    // Maps from the editor may be padded with NUL characters, which are wider than a byte in some encodings.
    private static int LengthBeforeNul(byte[] bytes)
    {
        var width = bytes switch
        {
            [0xFF, 0xFE, 0, 0, ..] or [0, 0, 0xFE, 0xFF, ..] => 4,
            [0xFF, 0xFE, ..] or [0xFE, 0xFF, ..] or [(byte)'<', 0, ..] or [0, (byte)'<', ..] => 2,
            _ => 1,
        };
        for (var start = 0; start + width <= bytes.Length; start += width)
        {
            if (!bytes.AsSpan(start, width).ContainsAnyExcept((byte)0))
                return start;
        }

        return bytes.Length;
    }
}
