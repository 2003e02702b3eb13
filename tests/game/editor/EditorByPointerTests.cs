/*
 * Plays one long story through the editor as a user would: build two areas, link them, save,
 * clear, reload, and test play until the map is won. The helpers act through clicks, drags and
 * keys, and read the editor's state only to aim and to check. Their order matters, because each
 * step relies on the area, selection and panel left by the one before. The map bytes taken after
 * building are the reference for both the reload and the return from play.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

public sealed class EditorByPointerTests : EditorFixture
{
    [Fact]
    public void AMapIsMadeSavedLoadedAndWonByPointerAndKeysAlone()
    {
        PaintFloors(new GridCell(0, 0), new GridCell(4, 3));
        PlaceFromPalette("OldRuins", "Wall", new GridCell(0, 0));
        var arrow1 = PlaceFromPalette("General", "FloorArrow", new GridCell(4, 1));
        PlaceFromPalette("Editor", "StartLocation", new GridCell(1, 1));
        var exit = PlaceFromPalette("OldRuins Gates", "DungeonExitDoor1", new GridCell(0, 3));
        PlaceFromPalette("General", "Chest", new GridCell(3, 0));

        ClickText("Add Area");
        PaintFloors(new GridCell(10, 10), new GridCell(13, 12));
        var arrow2 = PlaceFromPalette("General", "FloorArrow", new GridCell(10, 11));
        var goblin = PlaceFromPalette("Characters", "GoblinWarrior", new GridCell(12, 11));

        LinkTiles(arrow1, arrow2);
        SetHealthInTheInspector(goblin, "1");
        // Taken after the link and the health edit, so the later comparisons cover those as well.
        var made = Editor.GetMapBytes();

        SaveAs("First Map");
        ChooseFromFileMenu("New Map");
        // Proves that the map is really gone before loading, so the equal bytes below can only
        // come from the file.
        Assert.Equal(["Area 1"], Map.Children.Select(area => area.Name));
        LoadMap("First Map");
        Assert.Equal(made, Editor.GetMapBytes());

        TestPlayToVictory(exit.Name);
        Assert.Equal(made, Editor.GetMapBytes());
        // A test play must leave no saved profile behind.
        Assert.False(UserFiles.Exists("Saves/profiles.vo2"));
    }

    private Vector2 PointOf(GridCell cell) =>
        Editor.WorldCamera.WorldToScreen(Helpers.GetRenderCoordinatesFromGridCell(cell.X, cell.Y, 0, MapLayerId.None)).XY();

    // A click goes through the clear parts of a picture, so it aims at the middle of what is drawn.
    private Vector2 DrawnMiddleOf(SceneObject mapObject) =>
        Editor.WorldCamera.WorldToScreen(mapObject.Require<WorldObjectScript>().Active.GetInDescendants<Renderer>()!.Bounds.Center).XY();

    private void ClickText(string text)
    {
        Host.ClickText(text);
        Host.RunFor(0.4f);
    }

    private void PaintFloors(GridCell from, GridCell to)
    {
        // The area may already hold objects, so the check counts only what was added. Both corners
        // are included: (0, 0) to (4, 3) gives 5 * 4 = 20 floors.
        var before = Area.Children.Count;
        Host.Click(Editor.MainBrushButton);
        ClickText("Floor");
        Host.Drag(PointOf(from), PointOf(to));
        Host.Step(2);
        Assert.Equal(before + (to.X - from.X + 1) * (to.Y - from.Y + 1), Area.Children.Count);
    }

    private SceneObject PlaceFromPalette(string group, string entry, GridCell cell)
    {
        ShowSidePanel("Palette");
        var tab = Host.FindControl($"Groups/Viewport/Content/{group}");
        // Toggling opens the group only if it was closed, so it must be closed on entry, and it is
        // closed again at the end for the next call.
        ToggleGroup(tab);

        var item = tab.Require<EditorTabGroup>().GridLayout.Children.First(child => child.Name == entry);
        // An entry scrolled out of view cannot be grabbed, so it is brought into view and given
        // two frames to settle.
        item.GetInAncestors<ScrollView>()!.Reveal(item);
        Host.Step(2);
        Host.Drag(Host.PointOn(item), PointOf(cell), frames: 10);
        Host.Step(2);

        // Dropping an entry selects the new object alone, which is how it is found here. Its level
        // is not compared, as that depends on the kind of object.
        var placed = Assert.Single(Editor.SelectedObjects);
        Assert.Equal((cell.X, cell.Y), (LevelEditorScript.CellOf(placed).X, LevelEditorScript.CellOf(placed).Y));
        ToggleGroup(tab);
        return placed;
    }

    private void ToggleGroup(SceneObject tab)
    {
        var title = tab.Require<EditorTabGroup>().ToggleButton;
        title.GetInAncestors<ScrollView>()!.Reveal(title);
        Host.Step(2);
        Host.Click(title);
        Host.Step(2);
    }

    private void ShowSidePanel(string view)
    {
        var list = Host.FindControl("Side Panel/View").Require<Dropdown>();
        // Choosing only when the view differs keeps the list from being opened without need.
        if (list.Text != view)
            Host.Choose(list, view);
        Host.Step();
    }

    private void SelectOnMap(SceneObject mapObject)
    {
        // An object's parent is its area, and only the area being edited can be clicked, so the
        // editor switches there first.
        if (mapObject.Parent != Area)
            GoToArea(mapObject.Parent!.Name);
        Host.Click(DrawnMiddleOf(mapObject), button: 1);
        Host.Step();
        Assert.Equal([mapObject], Editor.SelectedObjects);
    }

    private void GoToArea(string name)
    {
        var areas = Map.Children.Select(area => area.Name).ToList();
        // Right moves on in the list of areas and Left moves back. The name must be that of an
        // area on the map, because the loop below ends only when it is reached.
        var key = areas.IndexOf(name) > areas.IndexOf(Area.Name) ? Key.Right : Key.Left;
        // Clicks a cell far from everything this test places, which clears the selection before
        // the keys are used.
        Host.Click(PointOf(new GridCell(40, 40)));
        while (Area.Name != name)
            Host.Press(key);
    }

    private void LinkTiles(SceneObject first, SceneObject second)
    {
        SelectOnMap(first);
        // The held tile is remembered while the selection and the area change, so the two ends may
        // lie in different areas.
        ClickText("Hold 1");
        SelectOnMap(second);
        ClickText("Hold 2");
        ClickText("Connect");
        // The two ends are checked by different members: the first tile names the other tile, the
        // second names the area of the first.
        Assert.Equal(second.Name, first.Require<WorldObjectScript>().ConnectSceneTileName);
        Assert.Equal(first.Parent!.Name, second.Require<WorldObjectScript>().ConnectingSceneName);
    }

    private void SetHealthInTheInspector(SceneObject unit, string health)
    {
        SelectOnMap(unit);
        var input = Host.FindControl("Rows/Viewport/Content/Health/Value");
        Host.Click(input);
        // Clears the old number before typing; three presses are enough for a field of two
        // characters.
        for (var i = 0; i < 3; i++)
            Host.Press(Key.Backspace);
        Host.Type(health);
        Host.Press(Key.Return);
        Assert.Equal(int.Parse(health), unit.Require<rvScriptCharacterStartingProperties>().Health);
    }

    private void ChooseFromFileMenu(string entry)
    {
        ClickText("File");
        ClickText(entry);
    }

    private void SaveAs(string name)
    {
        ChooseFromFileMenu("Save Map");
        // Types without clicking the field first, so the dialog must take the keys as soon as it
        // opens.
        Host.Type(name);
        ClickText("Save");
        Assert.True(MapFiles.Exists(name));
        Assert.False(Editor.FileDialog.IsOpen);
    }

    private void LoadMap(string name)
    {
        ChooseFromFileMenu("Load Map");
        Host.Click(Host.FindControl($"Files/Viewport/Content/{name}"));
        ClickText("Load");
        Assert.False(Editor.FileDialog.IsOpen);
    }

    private void TestPlayToVictory(string exitName)
    {
        ClickText("Test Play");
        ClickText("Start");
        var game = new Dungeon(Host);
        game.WaitForPlay();
        Assert.Equal(["Barbarian"], game.Heroes.Select(hero => ResourceLibrary.NameOf(hero.Id)));
        // HasWon stays null until the game is decided. One tap may not bring the hero to the exit,
        // so it is repeated up to ten times, with time to move in between.
        for (var taps = 0; taps < 10 && game.HasWon is null; taps++)
        {
            Host.RunFor(0.7f);
            game.Tap(game[exitName].Position);
        }

        Host.RunFor(0.7f);
        Assert.True(game.HasWon);
        Host.Click("Continue");
        // Waits for both the editor object and its scene, since the caller reads the map bytes
        // right after this returns.
        Host.RunUntil(() => LevelEditorScript.Instance is not null && Scenes.ActiveName == SceneNames.Editor, withinSeconds: 5);
        Host.Step(2);
    }
}
