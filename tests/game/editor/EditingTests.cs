/*
 * Drives the level editor through a mix of simulated pointer and key input and direct calls to its
 * handlers, then checks the resulting scene objects, selection, brush and inspector rows. Tests
 * usually place objects from templates, select them, act, and read the state back from the editor.
 * Some effects only show after a frame, which is why Host.Step stands between an action and its
 * check. PointOf turns a grid cell into the screen point to aim at, and Row finds an inspector row
 * by its member name.
 */
namespace Ravenmoor.Game.Tests;

public sealed class EditingTests : EditorFixture
{
    private const string Floor = "Prefabs/Tilesets/OldRuins/Floor";
    private const string Arrow = "Prefabs/Tilesets/General/FloorArrow";
    private const string Start = "Prefabs/Editor/StartLocation";

    private LevelEditorPropertyManagerUI Inspector => Editor.Properties;

    [Fact]
    public void EveryEntryOfThePaletteIsCaptionedLegibly()
    {
        // Each child of the content is a group, and the entries lie in that group's GridLayout;
        // flattening both levels gives the captions of the whole palette.
        var captions = Host.FindControl("Groups/Viewport/Content").Children
            .SelectMany(group => group.Require<EditorTabGroup>().GridLayout.Children)
            .Select(entry => entry.Require<DragDropPrefabScript>().Caption)
            .ToList();

        Assert.Contains(captions, caption => caption.Text == "Spawn Random Monster");
        // The size checked is the one shown, so a caption shrunk to fit its entry fails once it
        // drops below 20.
        Assert.All(captions, caption => Assert.True(caption.ShownFontSize >= 20, $"{caption.Text}: {caption.ShownFontSize}"));
    }

    [Fact]
    public void ThePaletteSpellsOutTheMarkersWhoseKeysAreMisspelt()
    {
        var captions = Host.FindControl("Groups/Viewport/Content").Children
            .SelectMany(group => group.Require<EditorTabGroup>().GridLayout.Children)
            .Select(entry => entry.Require<DragDropPrefabScript>().Caption.Text)
            .ToList();

        // The captions must be spelt correctly even though the keys behind them are not, so the
        // keys can stay as they are.
        Assert.Contains("Spawn Roam Monster", captions);
        Assert.Contains("Sorcerer Appearance", captions);
        Assert.DoesNotContain(captions, caption => caption.Contains("Spawm") || caption.Contains("Appearence"));
    }

    [Fact]
    public void ThePaletteOffersNoneOfThePrototypesStandIns()
    {
        var offered = Host.FindControl("Groups/Viewport/Content").Children
            .SelectMany(group => group.Require<EditorTabGroup>().GridLayout.Children)
            .Select(entry => entry.Require<DragDropPrefabScript>().Prefab!.Prefabs[0].Name)
            .ToList();

        Assert.Contains("Floor", offered);
        Assert.DoesNotContain("BarrelTauntEnterTile", offered);
        // Loads every template in the two folders directly, because the palette does not list them
        // and so cannot be asked about them.
        var standIns = ResourceLibrary.PathsIn("Prefabs/FinalEnviroment")
            .Concat(ResourceLibrary.PathsIn("Prefabs/LineArt"))
            .Select(path => ResourceLibrary.LoadTemplate(path)!.Get<MapObjectDataScript>())
            .ToList();
        // Assert.All passes on an empty list, so a renamed or emptied folder would otherwise go
        // unnoticed.
        Assert.NotEmpty(standIns);
        Assert.All(standIns, data => Assert.True(data!.NotAvailabileInEditor, data.SceneObject.Name));
        Assert.DoesNotContain(Host.FindControl("Groups/Viewport/Content").Children, group => group.Name is
            "FinalEnviroment" or "LineArt");
    }

    [Fact]
    public void AFloorRectanglePaintsEachCellOnceAndSelectsIt()
    {
        // Puts the grid on level 1, while PointOf still aims at level 0. Under the same screen
        // point the level 1 cell is one lower in x and one higher in y, so pointing at (5, 2)
        // paints cell (4, 3). The floor itself goes one level down, to 0.
        Editor.GridPosition = new GridCell(0, 0, 1);
        Editor.ChangeBrushToFloorGrid();
        Host.MovePointer(PointOf(5, 2));
        Host.SetMouseButton(true);
        Host.MovePointer(PointOf(3, 4));
        // While the button is held the rectangle is only previewed by cursors; objects are created
        // on release.
        Assert.Empty(Area.Children);
        // The drag runs from (5, 2) to (3, 4), backwards in x, yet the cursors are expected in
        // ascending order, x first and then y. GridSquare is the pointer's own marker and is left
        // out.
        Assert.Equal(
            [.. from x in new[] { 3, 4, 5 } from y in new[] { 2, 3, 4 }
                select Helpers.GetRenderCoordinatesFromGridCell(x, y, 0, MapLayerId.None)],
            CursorsShown().Where(cursor => cursor != Editor.GridSquare).Select(cursor => cursor.Position));
        Host.SetMouseButton(false);

        // On release the preview cursors must be gone, leaving only the pointer's marker.
        Assert.Equal([Editor.GridSquare], CursorsShown());
        var cells = Area.Children.Select(LevelEditorScript.CellOf).ToList();
        Assert.Equal([.. from x in new[] { 2, 3, 4 } from y in new[] { 3, 4, 5 } select new GridCell(x, y, 0)], cells);
        Assert.Equal(Area.Children, Editor.SelectedObjects);
        // The brush is dropped after one rectangle, so the next press selects instead of painting
        // again.
        Assert.Equal(BrushActionId.None, Editor.BrushId);
    }

    /// <summary>
    /// Covers both sides of zero, since rounding towards zero instead of downwards would only show
    /// in negative cells.
    /// </summary>
    [Theory]
    [InlineData(3, -2)]
    [InlineData(0, 0)]
    [InlineData(-4, 7)]
    public void ThePointerOnACellsMiddleFindsThatCell(int x, int y)
    {
        Host.MovePointer(PointOf(x, y));
        Assert.Equal(new GridCell(x, y, 0), Editor.GridPosition);
    }

    [Fact]
    public void ClicksSelectAddAndDeselect()
    {
        var (first, second) = (Place(Arrow, 0, 0), Place(Arrow, 3, 0));
        Host.Click(PointOf(0, 0));
        Assert.Equal([first], Editor.SelectedObjects);

        Host.MovePointer(PointOf(3, 0));
        // With Control held, a click adds to the selection, and the order of selecting is kept.
        Hold(Key.LeftControl, () => Host.Click(PointOf(3, 0)));
        Assert.Equal([first, second], Editor.SelectedObjects);

        // Measured from the last press of an area brush, so a press on the selection drags it.
        Host.Click(PointOf(3, 0));
        // A plain click on an object that is already selected leaves the whole selection alone, so
        // that several objects can be dragged together.
        Assert.Equal([first, second], Editor.SelectedObjects);
        // Nothing stands at (8, -8), and a click on an empty place clears the selection.
        Host.Click(PointOf(8, -8));
        Assert.Empty(Editor.SelectedObjects);
        Host.Click(PointOf(0, 0), button: 1);
        Assert.Equal([first], Editor.SelectedObjects);
    }

    [Fact]
    public void AClickPassesThroughTheClearPartsOfAPicture()
    {
        // Lays floors one level below, so a click that passes the goblin has something behind it
        // to hit.
        for (var x = 0; x < 5; x++)
        {
            for (var y = 0; y < 5; y++)
                Place(Floor, x, y, -1);
        }

        var goblin = Place("Prefabs/Characters/GoblinWarrior", 2, 2);
        Host.Step(2);
        var box = goblin.Require<WorldObjectScript>().Active.Require<BoxCollider>().Bounds;

        // Inside the box that catches the ray, beside the goblin's head, where nothing of him is drawn.
        var beside = new Vector3(box.Min.X + 0.02f, box.Max.Y - 0.02f, box.Center.Z);
        Host.Click(Editor.WorldCamera.WorldToScreen(beside).XY(), button: 1);
        // Only the goblin's absence is checked, because the click may rightly select a floor
        // behind him.
        Assert.DoesNotContain(goblin, Editor.SelectedObjects);

        // The middle of the drawn bounds lies on the figure itself, so the same button now has to
        // pick him.
        Host.Click(Editor.WorldCamera.WorldToScreen(goblin.Require<WorldObjectScript>().Active.Require<Renderer>().Bounds.Center).XY(), button: 1);
        Assert.Equal([goblin], Editor.SelectedObjects);
    }

    // Their colliders are traced from a picture of the whole thing, which the look does not draw.
    [Theory]
    [InlineData("Prefabs/Tilesets/General/FallingAxe")]
    [InlineData("Prefabs/Tilesets/General/Chest")]
    public void AThingPickedByAPictureOfItsWholeIsPickedWhereThatIsSolid(string template)
    {
        for (var x = 0; x < 5; x++)
        {
            for (var y = 0; y < 5; y++)
                Place(Floor, x, y, -1);
        }

        var thing = Place(template, 2, 2);
        Host.Step(2);
        // Aims by the collider's bounds instead of the renderer's, as the two cover different
        // shapes here.
        var traced = thing.Require<WorldObjectScript>().Active.Require<MeshCollider>().Bounds;

        Host.Click(Editor.WorldCamera.WorldToScreen(traced.Center).XY(), button: 1);
        Assert.Equal([thing], Editor.SelectedObjects);
    }

    // The axe is tapped in a room by its plate alone, but a user clicks its posts or its blade to edit it.
    [Theory]
    [InlineData("AxeGallows", 0.19f, 0.46f)]
    [InlineData("Axe", 0.69f, 0.3f)]
    public void TheFallingAxeIsPickedByItsPostsAndItsBlade(string part, float across, float up)
    {
        for (var x = 0; x < 5; x++)
        {
            for (var y = 0; y < 5; y++)
                Place(Floor, x, y, -1);
        }

        var axe = Place("Prefabs/Tilesets/General/FallingAxe", 2, 2);
        Host.Step(2);
        // Single fails the test if the look has no part of this name or more than one, so the
        // click cannot land on the wrong piece.
        var drawn = axe.Require<WorldObjectScript>().Active.GetAllInDescendants<MeshRenderer>()
            .Single(renderer => renderer.SceneObject.Name == part).Bounds;
        // The part's corners are projected to the screen, and across and up are fractions of the
        // way between them. With low at (100, 200) and high at (300, 400), the fractions 0.19 and
        // 0.46 give the point (138, 292).
        var (low, high) = (Editor.WorldCamera.WorldToScreen(drawn.Min).XY(), Editor.WorldCamera.WorldToScreen(drawn.Max).XY());

        Host.Click(low + (high - low) * new Vector2(across, up), button: 1);
        Assert.Equal([axe], Editor.SelectedObjects);
    }

    [Fact]
    public void EveryStartLocationOfTheAreaIsRingedBrightly()
    {
        var starts = new[] { Place(Start, 1, 1), Place(Start, 4, 2) };
        // The marks are brought up to date during a frame, so they are read only after a step.
        Host.Step();
        Assert.Equal(starts.Select(start => start.Position), Editor.ShownStartMarks.Select(mark => mark.Position));
        Assert.All(Editor.ShownStartMarks, mark => Assert.True(mark.IsActiveInHierarchy));

        starts[0].Destroy();
        Host.Step();
        Assert.Equal([starts[1].Position], Editor.ShownStartMarks.Select(mark => mark.Position));

        // Adding an area also switches to it, and the new one has no start locations to ring.
        Editor.OnAddArea();
        Host.Step();
        Assert.Empty(Editor.ShownStartMarks);
        // The marks belong to the editor's display alone and must not end up in the saved map.
        Assert.DoesNotContain("Start Mark", Editor.GetMapBytes());
    }

    [Fact]
    public void KeysRaiseCopyPasteAndDelete()
    {
        var (low, high) = (Place(Arrow, 4, 4), Place(Arrow, 5, 6, 1));
        Editor.Select(low);
        Editor.Select(high);
        // W raises the whole selection by one level, so the arrows now stand on levels 1 and 2.
        Host.Press(Key.W);
        Host.Press(Key.C);
        Host.MovePointer(PointOf(10, 2));
        Host.Press(Key.V);

        var copies = Editor.SelectedObjects.ToList();
        // The lower arrow lands on the pointer's cell and the other keeps its offset of (1, 2, 1),
        // which gives (10, 2, 1) and (11, 4, 2). The levels come from the raised originals, not
        // from the pointer.
        Assert.Equal([new GridCell(10, 2, 1), new GridCell(11, 4, 2)], copies.Select(LevelEditorScript.CellOf));
        // Links between objects are stored by name, so a copy must get a name of its own.
        Assert.Equal(4, Area.Children.Select(child => child.Name).Distinct().Count());

        Editor.OnHoldConnectRoom1();
        Host.Press(Key.Delete);
        Host.Step();
        Assert.All(copies, copy => Assert.True(copy.IsDestroyed));
        // An object held for a connection must be let go when it is deleted, or a later connect
        // would work on a destroyed object.
        Assert.Null(Editor.ObjectToConnect1);
        Assert.Empty(Editor.SelectedObjects);
    }

    [Fact]
    public void ASelectionDoesNotFollowIntoAnotherArea()
    {
        var chest = Place("Prefabs/Tilesets/General/Chest", 1, 1);
        Editor.Select(chest);

        Editor.OnAddArea();
        Assert.Empty(Editor.SelectedObjects);
        Assert.Empty(Inspector.Rows);

        // Delete is held for two frames while the chest lies in the area that was left; with
        // nothing selected it has to survive.
        InputFeed.SetKey(Key.Delete, true);
        Host.Step(2);
        InputFeed.SetKey(Key.Delete, false);
        Assert.False(chest.IsDestroyed);
    }

    [Fact]
    public void RemovingAnAreaEditsTheAreaThatTheListNames()
    {
        Editor.OnAddArea();
        Editor.OnAddArea();
        // The index counts from zero, so this switches to Area 2, and the arrow placed next
        // belongs to it.
        Editor.RoomsDropDown.Index = 1;
        var waiting = Place(Arrow, 0, 0);
        Editor.Select(waiting);
        Editor.OnHoldConnectRoom2();

        Editor.OnRemoveArea();
        Host.Step();

        // Areas marked as destroyed are filtered out, so the check does not depend on when they
        // leave the list.
        Assert.Equal(["Area 1", "Area 3"], Map.Children.Where(area => !area.IsDestroyed).Select(area => area.Name));
        Assert.Equal(Editor.RoomsDropDown.Text, Area.Name);
        Assert.Null(Editor.ObjectToConnect2);
        Editor.OnAddArea();
        // Two areas are left, yet the next is number 4 and not 3, because Area 3 still exists and
        // names must stay unique.
        Assert.Equal("Area 4", Area.Name);
    }

    [Fact]
    public void TheInspectorEditsTheMarkedValuesOfTheSelection()
    {
        var spawner = Place("Prefabs/Editor/SpawnRandomMonster", 0, 0).Require<rvScriptSpawnRandomMonster>();
        spawner.Monsters = [new() { Monster = MonsterId.OrcWarrior }, new() { Monster = MonsterId.Werewolf }];
        // Two objects are selected so that the edit below can show that it narrows the selection
        // to the object it changed.
        var other = Place(Arrow, 1, 1);
        Editor.Select(other);
        Editor.Select(spawner.SceneObject);

        Assert.Contains(Inspector.Rows, row => row.Label.Text == "Monster Pool");
        var count = Row("Monsters");
        count.Inputfield!.Text = "3";
        // Setting the text does not resize the array by itself; this handler reads the field and
        // applies the count.
        count.OnChangeArraySize();

        // Growing keeps the existing entries in place and fills the rest with the default value.
        Assert.Equal([MonsterId.OrcWarrior, MonsterId.Werewolf, default], spawner.Monsters.Select(entry => entry.Monster));
        Assert.Equal([spawner.SceneObject], Editor.SelectedObjects);
        Assert.Equal(3, Inspector.Rows.Count(row => row.SceneObject.Name == "Monster"));

        // Covers a count that is too large, a negative one and one that is no number; each leaves
        // the array at 3.
        foreach (var refused in new[] { "1001", "-1", "many" })
        {
            Row("Monsters").Inputfield!.Text = refused;
            Row("Monsters").OnChangeArraySize();
            Assert.Equal(3, spawner.Monsters.Length);
        }

        Row("Monsters").Inputfield!.Text = "0";
        Row("Monsters").OnChangeArraySize();
        // A count of zero stores null, not an empty array, so code that reads such a member must
        // expect null.
        Assert.Null(spawner.Monsters);
    }

    [Theory]
    [InlineData("Prefabs/Editor/SpawnRandomMonster", "Monsters", "Monster Pool")]
    [InlineData("Prefabs/Editor/Counter", "Events", "Number of Objects")]
    [InlineData("Prefabs/Editor/Guard", "GuardedObjects", "Number of Objects")]
    public void AnArrayIsCountedUnderItsOwnLabelOrAsObjects(string template, string array, string label)
    {
        // The count row is found by the member's name, while its label may come from the behaviour
        // or be the general "Number of Objects".
        Editor.Select(Place(template, 0, 0));

        Assert.Equal(label, Row(array).Label.Text);
    }

    // Labels that a behaviour names stay as named; the others read as plain words.
    [Theory]
    [InlineData("Prefabs/Characters/GoblinWarrior", "IsHidden", "Hidden")]
    [InlineData("Prefabs/Characters/GoblinWarrior", "MagicShields", "Magic Shields")]
    [InlineData("Prefabs/Characters/GoblinWarrior", "Accurancy", "Accuracy")]
    [InlineData("Prefabs/Characters/GoblinWarrior", "AbilitySlots", "Abilities & Skills")]
    [InlineData("Prefabs/Tilesets/General/Chest", "ArrowTrapDamage", "Arrow Trap Damage")]
    [InlineData("Prefabs/Tilesets/General/EvilGhost", "TriggerId", "Trigger Id")]
    public void AnInspectorRowIsLabelledInPlainWords(string template, string member, string label)
    {
        // The rows are still found by member name, misspelt ones included; only the label is put
        // into plain words, as when "IsHidden" becomes "Hidden".
        Editor.Select(Place(template, 0, 0));

        Assert.Equal(label, Row(member).Label.Text);
    }

    [Fact]
    public void TextArraysGrowWithEmptyTextsAndEditOneRowEach()
    {
        var walkIn = Place("Prefabs/Editor/CharacterWalkIn", 0, 0).Require<rvScriptCharacterWalkIn>();
        Editor.Select(walkIn.SceneObject);

        Row("Triggers").Inputfield!.Text = "2";
        Row("Triggers").OnChangeArraySize();
        // Element rows are numbered from 1, so "Triggers 2" edits index 1. The untouched first
        // element must be an empty text and not null.
        Row("Triggers 2").Inputfield!.Text = "Gate";

        Assert.Equal(["", "Gate"], walkIn.Triggers);
    }

    [Fact]
    public void OptionalSettingsTakeTwoDigitsAndPicksNameObjects()
    {
        var unit = Place("Prefabs/Characters/GoblinWarrior", 0, 0);
        var target = Place(Arrow, 2, 2);
        Editor.Select(unit);
        // The field takes digits only and at most two characters, so 99 is the highest value that
        // can be typed.
        Assert.Equal((true, 2), (Row("Health").Inputfield!.IsIntegerOnly, Row("Health").Inputfield!.CharacterLimit));

        var door = Place("Prefabs/Tilesets/General/Portcullis", 3, 3);
        // Select adds to the selection, so the unit has to be dropped first for the door to stand
        // alone.
        Editor.Deselect();
        Editor.Select(door);
        Row("OnTriggered").Inputfield!.Text = "1";
        Row("OnTriggered").OnChangeArraySize();
        // Starts a pick: the brush changes, and the next click on the map supplies the object
        // instead of selecting it. The member stores that object's name, the door stays selected
        // and the brush goes back to None.
        Row("MapObject").OnSelectNewConnection();
        Assert.Equal(BrushActionId.SelectTileConnection, Editor.BrushId);
        Host.Click(PointOf(2, 2));

        Assert.Equal(target.Name, door.Require<rvScriptDoor>().OnTriggered[0].MapObject);
        Assert.Equal([door], Editor.SelectedObjects);
        Assert.Equal(BrushActionId.None, Editor.BrushId);
    }

    [Theory]
    [InlineData("delete")]
    [InlineData("new map")]
    public void APickThatWaitsForAnObjectBeingRemovedIsCancelled(string removal)
    {
        var door = Place("Prefabs/Tilesets/General/Portcullis", 3, 3);
        Place(Arrow, 2, 2);
        Editor.Select(door);
        Row("OnTriggered").Inputfield!.Text = "1";
        Row("OnTriggered").OnChangeArraySize();
        Row("MapObject").OnSelectNewConnection();

        // Both ways remove the door while its property waits for a pick. The click that follows
        // must find nothing waiting, or it would write to a removed object.
        if (removal == "delete")
            Host.Press(Key.Delete);
        else
            Editor.OnNewMap();
        Host.Click(PointOf(2, 2));

        Assert.Equal((BrushActionId.None, null), (Editor.BrushId, Editor.ConnectTileAndAreaWithProperty));
        Assert.True(Editor.PropertiesGroupActive.IsActive);
    }

    [Fact]
    public void ThreeThousandObjectsStillDrawQuickly()
    {
        // Fills 60 columns and 50 rows without overlap; i = 61, for example, gives cell (1, 1).
        for (var i = 0; i < 3000; i++)
            Place(Floor, i % 60, i / 60, -1);
        // Runs the first frames outside the measurement, so one-time work after placing does not
        // count.
        Host.Step(5);

        var watch = System.Diagnostics.Stopwatch.StartNew();
        Host.Step(30);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(1), $"30 frames took {watch.Elapsed.TotalMilliseconds} ms");
    }

    /// <summary>
    /// The preview cursors share the name of GridSquare, so they are found by the name of their
    /// root. A cursor with several renderers would appear more than once, hence Distinct.
    /// </summary>
    private static List<SceneObject> CursorsShown() =>
    [
        .. Scenes.FindAll<Renderer>().Select(renderer => renderer.SceneObject)
            .Where(drawn => drawn.IsActiveInHierarchy && drawn.Root.Name == Editor.GridSquare.Name).Select(drawn => drawn.Root)
            .Distinct(),
    ];

    /// <summary>
    /// Returns the first match when several rows share a name, as array elements do, and throws
    /// when there is none.
    /// </summary>
    private LevelEditorPropertyUI Row(string name) => Inspector.Rows.First(row => row.SceneObject.Name == name);

    /// <summary>
    /// Aims at level 0 whatever level the grid is on, and uses the camera as it stands at the time
    /// of the call.
    /// </summary>
    private Vector2 PointOf(int x, int y) =>
        Editor.WorldCamera.WorldToScreen(Helpers.GetRenderCoordinatesFromGridCell(x, y, 0, MapLayerId.None)).XY();

    private void Hold(Key key, Action action)
    {
        InputFeed.SetKey(key, true);
        action();
        InputFeed.SetKey(key, false);
    }
}
