/*
 * Builds three rooms of floor tiles under one root, puts the party in the first and shows one room
 * at a time. OnCreated loads the floor template before it builds the rooms, and builds the rooms
 * before it adds the heroes, since each step uses the result of the last. Each frame, digit keys
 * change the room, Tab changes the hero, and a click selects a hero, takes a passage or moves the
 * selected hero. A hero's parent object is the record of which room it is in.
 */
namespace RavenmoorSilverlight;

/// <summary>A walkabout in three rooms: click a hero to select it and a floor to put it there.</summary>
public sealed class DungeonRoomsScript : Component
{
    private static readonly (int Width, int Depth)[] RoomSizes = [(3, 3), (3, 5), (4, 4)];
    private static readonly string[] Party = ["Barbarian", "WizardHero", "Dwarf"];

    [Wired] public Camera DefaultCamera = null!;
    public SceneObject SelectedCharacter = null!;
    public List<SceneObject> Characters = [];

    /// <summary>The parent of the areas.</summary>
    public SceneObject RootScene = null!;
    public SceneObject FloorPrefab = null!;

    public void ActivateArea(int index)
    {
        // Hiding every room first leaves exactly one active, whichever was shown before.
        foreach (var area in RootScene.Children)
            area.IsActive = false;
        RootScene.Children[index].IsActive = true;
    }

    /// <summary>
    /// The sibling index serves as the room index, so the area must be a direct child of RootScene.
    /// </summary>
    public void ActivateArea(SceneObject area) => ActivateArea(area.SiblingIndex);

    public void BuildFloorAt(int x, int y, int z, SceneObject area)
    {
        var floor = FloorPrefab.Clone(area);
        // Click reads the cell back from these fields to place a hero, so they must agree with the
        // position set below.
        var view = floor.Require<WorldObjectScript>();
        (view.X, view.Y, view.Z) = (x, y, z);
        floor.Position = Helpers.GetRenderCoordinatesFromGridCell(x, y, z, MapLayerId.Floor);
        foreach (var child in floor.Children)
            child.Get<CustomMeshScript>()?.Regenerate();
    }

    protected override void OnCreated()
    {
        FloorPrefab = ResourceLibrary.Require<SceneObject>("Prefabs/FinalEnviroment/Floor");
        RootScene = new SceneObject("RootScene");
        foreach (var (width, depth) in RoomSizes)
            BuildArea(width, depth);

        foreach (var hero in Party.Select(name => ResourcePaths.Characters + name))
            Characters.Add(ResourceLibrary.Require<SceneObject>(hero).Clone(RootScene.Children[0]));
        LineUp(new GridCell(0, 0, 0));
        SelectedCharacter = Characters[0];
        ActivateArea(0);
    }

    protected override void OnFrame()
    {
        for (var area = 0; area < RoomSizes.Length; area++)
        {
            if (Input.Of(Key.Digit1 + area).Pressed)
                ActivateArea(area);
        }

        if (Input.Of(Key.Tab).Pressed)
            SelectNextCharacter();

        // The ray meets the drawn part, while the view script is looked up on that part's parent.
        if (Input.Mouse(0).Pressed
            && PrototypePicking.TopMostAtPointer(DefaultCamera)?.Parent?.Get<WorldObjectScript>() is { } view)
        {
            Click(view);
        }
    }

    /// <summary>
    /// Takes the floor's level and puts the hero one above it: a floor at level 0 gives level 1.
    /// </summary>
    private static void StandOn(SceneObject character, int x, int y, int floorLevel) =>
        character.Position = Helpers.GetRenderCoordinatesFromGridCell(x, y, floorLevel + 1, MapLayerId.Units);

    private void BuildArea(int width, int depth)
    {
        var area = RootScene.AddChild($"Area {RootScene.Children.Count + 1}");
        for (var y = 0; y < depth; y++)
        {
            for (var x = 0; x < width; x++)
                BuildFloorAt(x, y, 0, area);
        }
    }

    /// <summary>
    /// Gives each hero the next cell along X. From (0, 0) the three stand at X 0, 1 and 2, which
    /// just fills a room three wide.
    /// </summary>
    private void LineUp(GridCell firstFloor)
    {
        foreach (var (place, character) in Characters.Index())
            StandOn(character, firstFloor.X + place, firstFloor.Y, firstFloor.Z);
    }

    private void SelectNextCharacter()
    {
        // The remainder wraps round the party: after index 2 of three, (2 + 1) % 3 gives 0.
        SelectedCharacter = Characters[(Characters.IndexOf(SelectedCharacter) + 1) % Characters.Count];
        if (SelectedCharacter.Parent is { } area)
            ActivateArea(area);
    }

    private void Click(WorldObjectScript view)
    {
        Log.Info(view.Name);
        if (view.Get<MapObjectDataScript>()?.Type == MapObjectType.Character)
            SelectedCharacter = view.SceneObject;
        else if (view.ConnectingScene is { } area)
            TakePassage(view, area);
        else
            StandOn(SelectedCharacter, view.X, view.Y, view.Z);
    }

    /// <summary>Sends the selected hero ahead. The picture follows once the whole party has gone through.</summary>
    private void TakePassage(WorldObjectScript passage, SceneObject area)
    {
        SelectedCharacter.SetParent(area);
        // Until the last hero has changed parent, the current room stays on screen.
        if (Characters.Exists(character => character.Parent != area))
            return;

        ActivateArea(area);
        var tile = AppSupportFunctions.GetMapObjectInArea(passage.ConnectingSceneName, passage.ConnectSceneTileName);
        // Without a matching tile the room still changes, but the heroes are not lined up.
        if (tile is not null)
            LineUp(tile.Position);
    }
}
