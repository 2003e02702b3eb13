namespace Ravenmoor.Engine.Tests;

public sealed class LibraryFolderTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFolderHoldsItsOwnPathsOnceAndSeesWhatComesLater()
    {
        ResourceLibrary.Register("ORCHARD/APPLE/1", () => new TextResource("declared"));
        ResourceLibrary.Mount(new Shelf("Orchard/Apple/0", "orchard/apple/1", "Orchard/Apples/0", "Orchard/Apple"));

        // A sibling that shares the name's start is another folder, and a path twice in other case is one path.
        Assert.Equal(["ORCHARD/APPLE/1", "Orchard/Apple/0"], ResourceLibrary.PathsIn("orchard/apple/"));

        // Each kind of change is looked at on its own, so that one cannot cover for another that the folder missed.
        ResourceLibrary.RegisterTemplate("Orchard/Apple/2", _ => { });
        Assert.Equal(
            ["ORCHARD/APPLE/1", "Orchard/Apple/0", "Orchard/Apple/2"], ResourceLibrary.PathsIn("Orchard/Apple"));
        ResourceLibrary.Mount(new Shelf("orchard/apple/3"));
        Assert.Equal(
            ["ORCHARD/APPLE/1", "Orchard/Apple/0", "Orchard/Apple/2", "orchard/apple/3"],
            ResourceLibrary.PathsIn("Orchard/Apple"));
        Assert.Equal(["Orchard/Apples/0"], ResourceLibrary.PathsIn("Orchard/Apples"));
        Assert.Empty(ResourceLibrary.PathsIn("Orchard/Pear"));
        Assert.Equal("declared", ResourceLibrary.LoadFolder<TextResource>("Orchard/Apple").Single().Text);

        ResourceLibrary.Clear();
        Assert.Empty(ResourceLibrary.PathsIn(""));
    }

    /// <summary>A packaged store that holds only names.</summary>
    private sealed class Shelf(params string[] paths) : IResourceSource
    {
        public IEnumerable<string> Paths => paths;

        public object? Load(string path, Type kind) => null;
    }
}
