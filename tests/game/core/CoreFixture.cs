/*
 * Gives the tests that derive from it a known set of templates, a headless host and short ways to
 * build maps from XML text. The constructor fills the static resource library and resets the
 * game's statics; Dispose puts the full game content back. Because this state is static, tests
 * that use it must not run at the same time as others that do. Build turns a parsed map into a
 * model by working through a queue of elements, and BuildArea wraps that for a single area.
 */
using Ravenmoor.Content;
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>A fresh process in small: an empty data folder, new statics, and a handful of plain templates.</summary>
public abstract class CoreFixture : IDisposable
{
    protected const string Barbarian = "Prefabs/Characters/Barbarian";
    protected const string Ogre = "Prefabs/Characters/Ogre";
    protected const string Floor = "Prefabs/Floor";

    protected CoreFixture()
    {
        ResourceLibrary.Clear();
        StartUpResources.Register();
        RegisterItem("ThrowingAxe", SpecialPowerTypeId.Skill);
        RegisterItem("Fireball", SpecialPowerTypeId.Power);
        RegisterItem("PotionLife", SpecialPowerTypeId.Potion);
        RegisterItem("ArtifactBastardSword", SpecialPowerTypeId.Artifact);
        RegisterItem("ArtifactRing", SpecialPowerTypeId.Artifact);
        RegisterItem("Talisman", SpecialPowerTypeId.BagArtifact);
        RegisterObject(Floor, data => data.Type = MapObjectType.Floor);
        // The only template here with a footprint of 2 by 2 cells; the others keep size 1.
        RegisterObject(Ogre, data => (data.Type, data.Life) = (MapObjectType.Character, 9), size: 2);
        RegisterObject(Barbarian, data =>
        {
            (data.Type, data.CharacterType, data.Life) = (MapObjectType.Character, CharacterTypeId.Hero, 6);
            // Loads a template, so ThrowingAxe has to be registered before the Barbarian.
            data.SkillsAndPowersToLearn = [MagicPower.LoadTemplate("ThrowingAxe")!];
        });
        GameStatics.Reset();
    }

    /// <summary>
    /// The initializer runs before the constructor body, so the host exists before any template is
    /// registered.
    /// </summary>
    protected HeadlessHost Host { get; } = new();

    /// <summary>
    /// Evaluated at each enumeration, so it includes lines logged since the last look.
    /// </summary>
    protected IEnumerable<string> Logged => Host.Lines.Select(line => line.Text);

    public void Dispose()
    {
        Host.Dispose();
        ResourceLibrary.Clear();
        // Later test classes may expect the full content, not the handful of templates above.
        GameContent.Register();
        GameStatics.Reset();
        GC.SuppressFinalize(this);
    }

    protected static XmlData Parse(string text) => Helpers.LoadMapFromBytes(System.Text.Encoding.UTF8.GetBytes(text))!;

    /// <summary>
    /// Clones the template, so changing the held power does not touch the template or another
    /// holder. The id must be registered, and the new holder is returned from the end of the
    /// owner's list.
    /// </summary>
    protected static ItemHolder Hold(MapObject owner, string id, int slot = 0)
    {
        owner.Items.Add(new ItemHolder(MagicPower.LoadTemplate(id)!.Clone().Require<MagicPower>(), slot, owner));
        return owner.Items[^1];
    }

    protected static void RegisterObject(string path, Action<MapObjectDataScript> design, int size = 1) =>
        ResourceLibrary.RegisterTemplate(path, root =>
        {
            var view = root.Add<WorldObjectScript>();
            view.Id = path;
            // Two variations are made but the first is active, and it alone carries the size.
            view.Variations = [root.AddChild("First"), root.AddChild("Second")];
            view.Active = view.Variations[0];
            view.Active.Add<OrientationScript>().Size = new GridCell(size, size, 1);
            design(root.Add<MapObjectDataScript>());
        });

    protected static Map Build(string text) => Build(Parse(text));

    /// <summary>Builds a map's model as the loader does, but all at once.</summary>
    protected static Map Build(XmlData root)
    {
        var instance = ResourceLibrary.Require<SceneObject>(Map.TemplatePath).Clone();
        var map = new Map { XmlHeader = root, MapInstanceRef = instance.Require<MapScript>() };
        // Set before any object is created, with a fixed seed so that draws from the session
        // repeat from run to run.
        AppData.Session = new GameSession { Map = map, Random = new CustomRandom(1) };
        // Elements are handled first in, first out, so a parent is created before its children.
        // The root starts without an area, and children inherit the area reported by their
        // parent's creation.
        var pending = new Queue<(XmlData Element, MapArea? Area)>([(map.XmlHeader, null)]);
        while (pending.TryDequeue(out var next))
        {
            var children = new LoadingGameScript.MapLoadingMapObjectData();
            AppSupportFunctions.CreateGameObjectFromXml(next.Element, map, next.Area, children);
            children.XmlObjects.ForEach(child => pending.Enqueue((child, children.Area)));
        }

        // Waits until the queue is empty, so the grids are built with all objects in place.
        map.Areas.ForEach(area => area.BuildGrids());
        return map;
    }

    /// <summary>
    /// The map name holds an escaped ampersand, so each such build also passes an XML entity
    /// through the parser.
    /// </summary>
    protected static MapArea BuildArea(string objects) =>
        Build($"""<Map Name="Crypt &amp; Co"><Area Id="Hall">{objects}</Area></Map>""").Areas[0];

    private static void RegisterItem(string id, SpecialPowerTypeId type) =>
        ResourceLibrary.RegisterTemplate(ResourcePaths.Powers + id, root => root.Add<MagicPower>().Type = type);
}
