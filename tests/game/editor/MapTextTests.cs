/*
 * Checks that a map survives being written as text and read back, and that bad text is turned
 * away. Tests build a map in the editor or take a shipped one, write it with GetMapBytes and load
 * the result. A save is compared as text with the save made after loading it, while an original
 * and its save are compared by AssertSameGame, which builds both trees into scene objects and
 * compares their values. Refused text must leave the open map as it was.
 */
using System.Reflection;

namespace Ravenmoor.Game.Tests;

public sealed class MapTextTests : EditorFixture
{
    private const string Start = "Prefabs/Editor/StartLocation";
    private const string Floor = "Prefabs/Tilesets/OldRuins/Floor";

    [Fact]
    public void ANewMapIsWrittenLineByLine()
    {
        var text = Editor.GetMapBytes()!;

        // The match is exact, down to the odd spaces in the first line. The counters 1 and 2 are
        // those of a new map for objects and areas, and the last empty string stands for the line
        // break at the end.
        Assert.Equal(
            [
                "<Map  MapObjects=\"1\" MapObjectCounter =\"2\"  >",
                "<MapSettings Title=\"\" Description=\"\" MaxPlayers=\"3\" Difficulty=\"Unknown\" GenerationId=\"Manual\""
                + " MinRoomsBeforeExitRevealed=\"3\" MaxRoomsBeforeExitRevealed=\"4\" MinUniqueRoomsToVisit=\"0\""
                + " MaxUniqueRoomsToVisit=\"0\" MapType=\"Campaign\" ></MapSettings>",
                "<Areas>", "<Area Id=\"Area 1\">", "<MapObjects>", "</MapObjects>", "</Area>", "</Areas>", "</Map>", "",
            ],
            text.Split('\n'));
    }

    [Theory]
    [InlineData("Demo")]
    [InlineData("Introduction")]
    [InlineData("Showcase")]
    public void EveryShippedMapComesBackFromASaveAsTheSameGame(string name)
    {
        var original = ShippedMap(name);
        Assert.True(Load(original));
        var saved = Editor.GetMapBytes()!;

        Assert.True(Load(saved));
        // The shipped text may be laid out differently from a save, so text is compared only
        // between the first save and the second. The original is compared by meaning on the next
        // line.
        Assert.Equal(saved, Editor.GetMapBytes());
        AssertSameGame(Parse(original), Parse(saved));
    }

    [Fact]
    public void EveryMapThatShipsOpensAndSavesAsTheSameGame()
    {
        var names = ResourceLibrary.PathsIn("Maps").Select(ResourceLibrary.NameOf).ToList();
        // Without a lower bound, an empty list would skip the loop and the test would pass without
        // looking at a map.
        Assert.True(names.Count >= 20, $"only {names.Count} maps");

        foreach (var name in names)
        {
            var original = ShippedMap(name);
            // One test covers all the maps, so the message has to name the one that failed.
            Assert.True(Load(original), $"{name}: {Editor.MessageLine.Text}");
            var saved = Editor.GetMapBytes()!;
            Assert.True(Load(saved), $"{name} saved: {Editor.MessageLine.Text}");
            Assert.Equal(saved, Editor.GetMapBytes());
            AssertSameGame(Parse(original), Parse(saved));
        }
    }

    [Fact]
    public void TextsKeepEveryCharacter()
    {
        // Holds quotes, an ampersand, angle brackets, a line break and letters outside ASCII, each
        // of which the writer must carry through an attribute.
        const string awkward = "Say \"hi\" & <run>\nthen go — Ærøskøbing";
        Editor.MapSettings.TitleUI.Text = awkward;
        // The blank line is dropped on reading, so three lines give two required rooms. The empty
        // trigger below is different: it is kept as an entry.
        Editor.MapSettings.RequiredAreasToVisit.Text = "Area 1\n\nA & <B>";
        Area.Name = "Hall & \"Tower\" <1>";
        Place(Floor, 0, 0, -1);
        Editor.TheGameMap.Clear();
        Editor.GameMapEditor.Reset();
        var walkIn = Place("Prefabs/Editor/CharacterWalkIn", 0, 0).Require<rvScriptCharacterWalkIn>();
        walkIn.Triggers = [awkward, ""];

        Assert.True(Load(Editor.GetMapBytes()!));

        var settings = Editor.MapSettings.GetValuesFromUI();
        Assert.Equal(awkward, settings.Title);
        Assert.Equal(["Area 1", "A & <B>"], settings.RequiredRoomsToVisit!);
        Assert.Equal("Hall & \"Tower\" <1>", Area.Name);
        Assert.Equal([awkward, ""], Area.GetAllInDescendants<rvScriptCharacterWalkIn>().Single().Triggers);
        Assert.True(Editor.TheGameMap.HasMap());
    }

    [Fact]
    public void OptionalValuesAreWrittenOnlyWhenSet()
    {
        var unit = Place("Prefabs/Characters/GoblinWarrior", 1, 1);
        // Zero counts as a set value for Attack and is written as "0", whereas Health is never set
        // and is left out. Gold works the other way: zero means that no attribute is written.
        unit.Require<rvScriptCharacterStartingProperties>().Attack = 0;
        unit.Require<MapObjectDataScript>().Gold = 0;
        Area.Require<MapAreaScript>().CameraPosition = new Vector2(3.5f, -2);
        Area.Require<MapAreaScript>().Zoom = 1.5f;

        var area = Written().Descendants().Single(element => element.Type == "Area");
        var scripts = area.Descendants().Where(element => element.Is("Script", nameof(rvScriptCharacterStartingProperties)));
        Assert.Contains(scripts, script => script.GetValue("Name") == "Attack" && script.GetValue("Value") == "0");
        Assert.DoesNotContain(scripts, script => script.GetValue("Name") == "Health");
        Assert.False(area.Descendants().Single(element => element.Type == "MapObject").HasKey("Gold"));
        // A vector's parts get at least one decimal, so -2 is written as "-2.0", and the point is
        // the decimal sign.
        Assert.Equal(("1.5", "(3.5, -2.0)"), (area.GetValue("Zoom"), area.GetValue("CameraPosition")));

        Assert.True(Load(Editor.GetMapBytes()!));
        Assert.Equal(new Vector2(3.5f, -2), Area.Require<MapAreaScript>().CameraPosition);
    }

    [Fact]
    public void AMapTooLongToWriteIsRefusedAndSaysSo()
    {
        // The description alone fills the writer's whole capacity, so the markup around it is
        // bound to go over.
        Editor.MapSettings.DescriptionUI.Text = new string('x', MapWriter.Capacity);

        Assert.Null(Editor.GetMapBytes());
        Assert.Contains("too large", Editor.MessageLine.Text);
        Assert.False(Editor.OnSaveMap("big"));
        Assert.False(MapFiles.Exists("big"));
    }

    /// <summary>
    /// Each case pairs a text with the words that lead to its fault: the attribute, the prefab
    /// path, or the object's name and position. 2147483647 is the largest int, so a counter that
    /// stands there has no next number to give.
    /// </summary>
    [Theory]
    [InlineData("this is no map", "not a map, or it is damaged")]
    [InlineData("<Map><Areas><Area Id=\"A\"><MapObjects><MapObject Id=\"", "not a map, or it is damaged")]
    [InlineData("<Map><MapSettings /></Map>", "no area")]
    [InlineData("<Map><Areas><Area Id=\"A\"><MapObjects><MapObject Id=\"Prefabs/Nothing\" /></MapObjects></Area></Areas></Map>",
        "Prefabs/Nothing")]
    [InlineData("<Map MapObjects=\"many\"><Areas><Area Id=\"A\" /></Areas></Map>", "MapObjects")]
    [InlineData("<Map MapObjects=\"2147483647\"><Areas><Area Id=\"A\" /></Areas></Map>", "MapObjects")]
    [InlineData("<Map MapObjects=\"-2147483647\"><Areas><Area Id=\"A\" /></Areas></Map>", "MapObjects")]
    [InlineData("<Map MapObjectCounter=\"2147483647\"><Areas><Area Id=\"A\" /></Areas></Map>", "MapObjectCounter")]
    [InlineData("<Map><Areas><Area Id=\"A\"><MapObjects><MapObject Id=\"Prefabs/Tilesets/OldRuins/Floor\" Position=\"a,b\""
        + " Name=\"Lost\" /></MapObjects></Area></Areas></Map>", "\"Lost\" at \"a,b\"")]
    public void AFileThatIsNoGoodMapIsRefusedAndTheMapStays(string text, string told)
    {
        // The object, the title and the second area give a half-finished load something to damage
        // in each part of the map.
        var start = Place(Start, 2, 2);
        Editor.MapSettings.TitleUI.Text = "Mine";
        Editor.OnAddArea();
        var before = Editor.GetMapBytes();

        Assert.False(Editor.OnLoadMap(Editor.ReadMapText(System.Text.Encoding.UTF8.GetBytes(text))));

        Assert.Contains(told, Editor.MessageLine.Text);
        // Equal text would not be enough, since a map torn down and rebuilt could match; the very
        // same object must live on.
        Assert.False(start.IsDestroyed);
        Assert.Equal(before, Editor.GetMapBytes());
    }

    [Fact]
    public void AGhostStaysInSightAfterALoad()
    {
        Editor.OnAddArea();
        var ghost = Place("Prefabs/Tilesets/General/EvilGhost", 1, 1);
        Editor.Select(ghost);
        Editor.Deselect();

        Assert.True(Load(Editor.GetMapBytes()!));

        // Loading replaces the objects, so the ghost is looked up again by its name.
        var loaded = Assert.Single(Editor.AllMapObjects(), placed => placed.Name == ghost.Name);
        var drawn = loaded.Require<WorldObjectScript>().Variations.SelectMany(look => look.SelfAndDescendants())
            .Select(part => part.Get<Renderer>()).OfType<Renderer>().ToList();
        // Assert.All passes on an empty list, so this makes sure that there are renderers to
        // check.
        Assert.NotEmpty(drawn);
        Assert.All(drawn, renderer => Assert.True(renderer.Material.Alpha > 0.5f, renderer.SceneObject.Name));
    }

    [Fact]
    public void NamesAfterALoadSkipThoseTheMapHas()
    {
        // The counters in this text lag behind its names. Area number 2 is taken, so the new area
        // becomes "Area 3"; "Floor1" is taken, so the new floor becomes "Floor2".
        Assert.True(Load("""
            <Map MapObjects="1" MapObjectCounter="2"><MapSettings /><Areas>
            <Area Id="Area 2"><MapObjects>
            <MapObject Id="Prefabs/Tilesets/OldRuins/Floor" Position="0,0,-1" Name="Floor1" />
            </MapObjects></Area></Areas></Map>
            """));

        Editor.OnAddArea();
        var floor = Helpers.CreateFloorAt(ResourceLibrary.LoadTemplate(Floor)!, new GridCell(1, 0, -1), Area)!;
        Editor.KeepNameUnique(floor);

        Assert.Equal(["Area 2", "Area 3"], Map.Children.Select(area => area.Name));
        Assert.Equal("Floor2", floor.Name);
    }

    /// <summary>
    /// The same objects on the same cells, with the same links, and every behaviour value that the original sets.
    /// </summary>
    private static void AssertSameGame(XmlData original, XmlData saved)
    {
        // This comes first because Zip stops at the shorter list: a missing object must fail here
        // and not drop out of the pairs below.
        Assert.Equal(Objects(original).Select(Identity), Objects(saved).Select(Identity));
        var (before, after) = (Build(original), Build(saved));
        // The pairs are right only while Build yields one object for each MapObject element, in
        // document order.
        foreach (var (element, (old, now)) in Objects(original).Zip(before.Zip(after)))
        {
            foreach (var script in element.Children.Where(child => child.Type == "Script"))
            {
                var type = ScriptSettings.FindComponentClass(script.GetValue("Id"))!;
                // A name without a public member gives an empty array, and the index then throws,
                // which fails the test.
                var member = type.GetMember(script.GetValue("Name")!, BindingFlags.Public | BindingFlags.Instance)[0];
                Assert.Equal(Shown(member, old.Get(type)!), Shown(member, now.Get(type)!));
            }
        }
    }

    private static IEnumerable<XmlData> Objects(XmlData root) => root.Descendants().Where(element => element.Type == "MapObject");

    /// <summary>
    /// A missing attribute counts as empty, so absent and empty compare as equal. A plain floor
    /// gives "Prefabs/Tilesets/OldRuins/Floor||0,0,-1|Floor1|||".
    /// </summary>
    private static string Identity(XmlData element) => string.Join(
        "|", new[] { "Id", "PrefabIndex", "Position", "Name", "ConnectingScene", "ConnectSceneTileName", "Gold" }
            .Select(key => element.GetValue(key) ?? ""));

    /// <summary>
    /// Builds the tree under a root and settings of its own, apart from the editor's map, then
    /// flattens the areas into one list of their direct children.
    /// </summary>
    private static List<SceneObject> Build(XmlData root)
    {
        var map = new SceneObject("Check");
        Helpers.CreatePrefabFromXmlDataWithChildren(root, map, null, new MapSettings());
        return [.. map.Children.SelectMany(area => area.Children)];
    }

    /// <summary>
    /// Arrays are turned into text because two builds hold different array instances. Elements are
    /// joined by ";" and an element's fields by ",", so two records of two fields look like
    /// "a,b;c,d".
    /// </summary>
    private static string Shown(MemberInfo member, Component holder) => AppHelpers.HelperGetValue(member, holder) switch
    {
        Array array => string.Join(";", array.Cast<object?>().Select(Record)),
        var value => MapWriter.TextOf(value),
    };

    private static string Record(object? element) => element is null or string || element.GetType().IsPrimitive
        ? MapWriter.TextOf(element)
        : string.Join(",", PublicMembers.FieldsOf(element.GetType()).Select(field => MapWriter.TextOf(field.GetValue(element))));
}
