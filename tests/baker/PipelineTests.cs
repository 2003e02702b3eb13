/*
 * Checks when the bakery works again, what it leaves in the package, and how a packaged text is
 * read back. The constructor writes a shared jewel and two pictures, of which only Gem uses the
 * jewel, so rewriting the jewel should touch one bundle and not the other. Tests then change
 * sources, bundles or folders between calls of Bake and compare the counts and faults it reports.
 */
using System.Runtime.CompilerServices;

namespace Ravenmoor.Baker.Tests;

public sealed class PipelineTests : IDisposable
{
    private const string TwoPictures = """
        <svg id="Gem"><use href="#jewel"/></svg>
        <svg id="Rock"><circle class="stone" r="9" rough="1" fill="stone+{-20~20}"/></svg>
        """;

    private readonly Workshop workshop = new();

    public PipelineTests()
    {
        ShareJewel("#f00");
        workshop.Draw(TwoPictures);
    }

    public void Dispose() => workshop.Dispose();

    [Fact]
    public void OnlyPicturesThatUseAChangedDefinitionAreBakedAgain()
    {
        Assert.Equal(2, workshop.Bake().Baked);
        Assert.Equal(0, workshop.Bake().Baked);

        ShareJewel("#00f");
        // Gem depends on the hue only through the jewel it uses, so the change must be followed
        // through both steps.
        Assert.Equal(1, workshop.Bake().Baked);
        // Still two bundles: the one made from the old hue must not stay beside the new one.
        Assert.Equal(2, Bundles(workshop.Package).Length);

        // With the package gone and the cache kept, a count of 0 shows that the cache spares the
        // baking.
        Directory.Delete(workshop.Package, recursive: true);
        Assert.Equal(0, workshop.Bake().Baked);
    }

    [Fact]
    public void BundlesCutShortAreBakedAgainToTheSameBytes()
    {
        workshop.Bake();
        // Read into an array now, since a lazy query would read the files only after they are cut.
        var whole = Bundles(workshop.Package).Select(File.ReadAllBytes).ToArray();
        // The cache is cut too, or it could supply whole bundles without a bake. Equal bytes
        // afterwards also require that Rock's random shade and roughness come out the same each
        // time.
        foreach (var file in Bundles(workshop.Package).Concat(Bundles(workshop.Cache)))
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..^10]);

        Assert.Equal(2, workshop.Bake().Baked);
        Assert.Equal(whole, Bundles(workshop.Package).Select(File.ReadAllBytes));
    }

    [Fact]
    public async Task BakesOfOnePackageTakeTurns()
    {
        var reports = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(workshop.Bake)));

        Assert.Empty(reports.SelectMany(report => report.Faults));
        // One bake does both pictures and the other three find them done; without turns the sum
        // could reach 8. Each call makes its own Bakery and BakeCache, so the turns cannot rest on
        // the state of one such object.
        Assert.Equal(2, reports.Sum(report => report.Baked));
    }

    [Theory]
    [InlineData("<circle r='3' fill='puce'/>", "is no colour")]
    [InlineData("<circle r='3' class='velvet'/>", "nothing is called")]
    [InlineData("<circle r='3' transform='spin(4)'/>", "is no transform")]
    [InlineData("<limb points='1 2 3 4'/>", "3 numbers each")]
    [InlineData("<g id='self'><use href='#self'/></g>", "uses itself")]
    [InlineData("<text/>", "cannot be drawn")]
    [InlineData("<circle r=3/>", "unexpected token")]
    [InlineData("</svg><svg id='broken'>", "is also made by")]
    public void ABrokenSourceNamesItsLineAndLeavesThePackageAsItWas(string element, string problem)
    {
        workshop.Bake();
        workshop.Draw($"<svg id='Broken'>\n{element}\n</svg>");

        var fault = Assert.Single(workshop.Bake().Faults);

        Assert.Contains("drawing.svg(3): error:", fault.Message);
        Assert.Contains(problem, fault.Message);
        // Opened directly, because the workshop's Load would bake again and fail on the fault.
        var kept = new ResourcePackage(workshop.Package).Load("Art/Test/Rock", typeof(Texture));
        Assert.False(Assert.IsType<Texture>(kept).Pixels.IsEmpty);
    }

    [Fact]
    public void ATextLoadsAsItsOwnKindOnly()
    {
        workshop.Write("text/Maps/Crypt.xml", "<Map/>");

        // The name drops the top folder and the extension, and its case does not matter.
        Assert.Equal("<Map/>", workshop.Load<TextResource>("maps/CRYPT").Text);
        Assert.Null(new ResourcePackage(workshop.Package).Load("Maps/Crypt", typeof(Texture)));
    }

    /// <summary>The start reads every campaign map for its description: none of them may stay in memory after.</summary>
    [Fact]
    public void APackagedTextIsReadWhenAskedAndLetGoOnceNobodyHoldsIt()
    {
        workshop.Write("text/Maps/Crypt.xml", "<Map/>");
        var map = workshop.Load<TextResource>("Maps/Crypt");

        var read = BytesHeldBriefly(map);
        GC.Collect();

        Assert.False(read.IsAlive);
        Assert.Equal("<Map/>"u8.ToArray(), map.Bytes);
        // The first array is still held as an argument while the second is asked for, so both must
        // be the same one.
        Assert.Same(map.Bytes, map.Bytes);
    }

    /// <summary>
    /// Kept out of line so that the only strong reference ends with this call; inlined, it might
    /// live on in the test's own frame and survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference BytesHeldBriefly(TextResource text) => new(text.Bytes);

    /// <summary>
    /// Sorted, since the order of GetFiles is not guaranteed and the contents are compared in turn.
    /// </summary>
    private static string[] Bundles(string folder) => [.. Directory.GetFiles(folder, "*.bundle").Order()];

    private void ShareJewel(string color) => workshop.Write("shared/test.svg", $"""
        <svg><color id="testHue" fill="{color}"/><circle id="jewel" class="gem" fill="testHue-10" r="8"/></svg>
        """);
}
