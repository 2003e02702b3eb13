/*
 * Checks the XML tree in three stages: reading text into XmlData, looking up and changing
 * attributes, and writing the tree back as text or bytes. Later tests add parsed trees to
 * AppData.Templates.Roots and look templates up there by type and id, so the order in which roots
 * are added matters. The last test covers the fixed-size CustomStringBuilder, which TextOf also
 * uses for writing a tree as text.
 */
using System.Text;
using System.Xml;
using CsCheck;

namespace Ravenmoor.Game.Tests;

public sealed class XmlTests : CoreFixture
{
    /// <summary>
    /// Holds a declaration, a comment, loose text, a repeated sibling and a non-ASCII value, so a
    /// wrongly chosen encoding or a stray node shows up in the tree.
    /// </summary>
    private const string Document = """<?xml version="1.0"?><A x="1"><!-- c --><B><C y="é" />text</B><D /><B /></A>""";

    /// <summary>
    /// Draws 0 to 12 characters, so the empty value is covered along with markup signs, both quotes
    /// and a non-ASCII letter.
    /// </summary>
    private static readonly Gen<string> AwkwardValues = Gen.String[Gen.Char["ab &<>\"';é"], 0, 12];

    [Theory]
    [InlineData("utf-8")]
    [InlineData("utf-16")]
    [InlineData("utf-16BE")]
    public void The_tree_mirrors_the_document_and_ends_at_a_nul(string encodingName)
    {
        var encoding = Encoding.GetEncoding(encodingName);
        // The byte order mark comes first. Reading must stop at the first NUL, because text after
        // the root element is otherwise refused.
        using var stream = new MemoryStream([.. encoding.Preamble, .. encoding.GetBytes(Document + "\0\0junk")]);
        var root = AppHelpers.LoadXmlDataFromFileContents(stream)!;

        // The root has no parent, so its entry ends in a blank. Elements come parent first, in
        // document order; the comment and the text add none.
        Assert.Equal(
            ["A in ", "B in A", "C in B", "D in A", "B in A"],
            root.SelfAndDescendants().Select(element => $"{element.Type} in {element.Parent?.Type}"));
        Assert.All(root.Descendants(), element => Assert.Same(root, element.Root));
        // Both names differ in case from the document. Only the first B has a child, so
        // Children[0] also proves that the first match is returned.
        Assert.Equal("é", root.GetFirstChildType("b")!.Children[0].GetValue("Y"));
        Assert.True(stream.CanRead);
    }

    [Fact]
    public void A_text_without_an_element_gives_none() => Assert.Null(Parse("""<?xml version="1.0"?> <!-- c -->"""));

    [Theory]
    [InlineData("<A><B></A>")]
    [InlineData("<A>")]
    [InlineData("<A /><B />")]
    [InlineData("<A />junk")]
    [InlineData("<A x=\"&nothing;\" />")]
    [InlineData("<!DOCTYPE A [<!ENTITY e SYSTEM \"secret.txt\">]><A>&e;</A>")]
    public void A_malformed_document_is_refused(string text) => Assert.Throws<XmlException>(() => Parse(text));

    [Fact]
    public void Nesting_is_limited()
    {
        Assert.Equal(256, Parse(Nest(256)).SelfAndDescendants().Count());
        Assert.Throws<XmlException>(() => Parse(Nest(257)));

        static string Nest(int depth) =>
            string.Concat(Enumerable.Repeat("<A>", depth).Concat(Enumerable.Repeat("</A>", depth)));
    }

    [Fact]
    public void Attribute_lookups_ignore_case_and_take_the_first_match()
    {
        var element = Parse("""<A id="1" Id="2" />""");
        // Only the first match changes and it keeps its own spelling, "id"; replacing an absent
        // name adds nothing.
        element.Replace("ID", "7");
        element.Replace("absent", "8");
        Assert.Equal([new("id", "7"), new("Id", "2")], element.NameValues);

        element.Remove("ID");
        Assert.Equal("2", element.GetValue("id"));
    }

    [Fact]
    public void The_text_form_has_a_fixed_layout() => Assert.Equal(
        "\n\r\t<A  >\n\r\t<X  />\n\r\t<X A=\"1\"  />\n\r</A>", TextOf(Parse("""<A><X /><X A="1" /></A>""")));

    [Fact]
    public void Any_value_survives_the_text_and_the_byte_form() => AwkwardValues.Sample(value =>
    {
        // The value goes through the byte form first and the text form second, so a loss in either
        // one fails the comparison.
        var tree = new XmlData("Map") { Children = [new XmlData("Room").With("Name", value)] };
        using var stream = new MemoryStream();
        tree.Write(new BinaryWriter(stream));
        stream.Position = 0;
        var copy = new XmlData();
        copy.Read(new BinaryReader(stream));

        Assert.Equal(value, Parse(TextOf(copy)).Children[0].GetValue("Name"));
    });

    [Fact]
    public void The_first_template_of_a_type_and_id_wins_and_a_root_is_none()
    {
        // This root matches the type and id itself but has no Angle. Getting 90 shows that it was
        // passed over for its nested element, and that the earlier root beats the later 180.
        AppData.Templates.Roots.Add(Parse("""<MapRegion Id="r"><G><MapRegion ID="r" Angle="90" /></G></MapRegion>"""));
        AppData.Templates.Roots.Add(Parse("""<Data><MapRegion Id="r" Angle="180" /></Data>"""));

        Assert.Equal(90, TemplateMonster.Create<MapRegion>("r")?.Angle);
        // Id values are compared with case, although the attribute name may be spelt Id or ID.
        Assert.Null(TemplateMonster.Create<MapRegion>("R"));
    }

    [Fact]
    public void An_object_template_is_an_item_when_it_holds_an_item_component()
    {
        AppData.Templates.Roots.Add(Parse("""
            <Data>
                <SceneObject Id="Axe"><ItemComponent /></SceneObject>
                <SceneObject Id="Door"><Renderer /></SceneObject>
                <Item Id="Ring"><ItemComponent /></Item>
            </Data>
            """));

        Assert.True(TemplateMonster.IsTemplateIdOfType("Axe", typeof(MapObject)));
        Assert.False(TemplateMonster.IsTemplateIdOfType("Door", typeof(MapObject)));
        Assert.False(TemplateMonster.IsTemplateIdOfType("Ring", typeof(MapObject)));
        Assert.False(TemplateMonster.IsTemplateIdOfType("Shield", typeof(MapObject)));
    }

    [Fact]
    public void A_full_text_builder_refuses_more_and_keeps_what_it_has()
    {
        // "True" and "1.5" fill 7 of 8 places. "-12" would need 10 and "ab" 9, so both are refused
        // whole, while 'c' still fits.
        var text = new CustomStringBuilder(8).Append(true).Append(1.5f);

        Assert.Throws<TextBuilderFullException>(() => text.Append(-12));
        Assert.Throws<TextBuilderFullException>(() => text.Append("ab"));
        Assert.Equal("True1.5c", text.Append('c').ToString());
    }

    private static string TextOf(XmlData element)
    {
        var text = new CustomStringBuilder(1000);
        element.Write(text);
        return text.ToString();
    }
}
