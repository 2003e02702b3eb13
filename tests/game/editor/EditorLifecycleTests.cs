/*
 * Takes the editor through its working life: opening from the village, test play and the way back,
 * saving, loading and leaving. Each test begins in the editor scene that the base fixture has
 * opened, with one empty area. The fixture's Map and Area go through the current editor instance
 * on each use, so after a scene change they show the new editor's map. Tests call the editor's
 * entry points or click its buttons, then check the message line, the active scene, the static
 * test play state or the files on disk.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

public sealed class EditorLifecycleTests : EditorFixture
{
    private const string Start = "Prefabs/Editor/StartLocation";
    private const string Floor = "Prefabs/Tilesets/OldRuins/Floor";

    [Fact]
    public void ANewMapHasOneEmptyAreaAndFreshCounters()
    {
        Assert.Equal(["Area 1"], Map.Children.Select(area => area.Name));
        Assert.Same(Area, Map.Children[0]);
        // The area counter stands at 2 because "Area 1" has used up 1; no object is placed yet, so
        // the object counter is still 1.
        Assert.Equal((2, 1), (Editor.MapAreaCounter, Helpers.CreateObjectFromPrefabCounter));
        // The index counts from zero: a new map with index 2 is written with MaxPlayers 3.
        Assert.Equal(2, Editor.MapSettings.MaxPlayersUI.Index);
        Assert.Equal(("3", "4"), (Editor.MapSettings.MinRooms.Text, Editor.MapSettings.MaxRooms.Text));
    }

    [Fact]
    public void AGeneratedAdventureOpensInTheEditorWithEveryRoom()
    {
        // The generator is static and must be seeded before the map is made, so that each run
        // builds the same rooms.
        VO2AdventureCreator.RNGESUS = new CustomRandom(11);
        var builder = new SceneObject().Add<VO2AdventureCreator>();

        builder.GeneraMap();

        Assert.Equal(builder.FinalRooms.Select(room => room.Xml.GetValue("Id")), Map.Children.Select(area => area.Name));
        Assert.Contains(Map.SelfAndDescendants(), placed => placed.Name.StartsWith("dynamicObject", StringComparison.Ordinal));
    }

    [Fact]
    public void TheTitleLeadsIntoTheEditorAndExitLeadsBack()
    {
        // The fixture starts inside the editor, so the test must first go to the village to come
        // in by the button.
        Host.Open(SceneNames.Village);
        Host.RunUntil(() => Host.Shows("Editor"), withinSeconds: 30);
        Host.ClickText("Editor");
        Host.RunUntil(() => LevelEditorScript.Instance is not null, withinSeconds: 5);
        Host.Step(2);

        Host.Click("Editor Canvas/Chat");
        Host.RunFor(0.3f);
        Assert.True(Editor.UIChat!.IsActiveInHierarchy);
        Host.Click("Lobby/Sheet/Window/Close");
        Host.ClickText("File");
        Host.ClickText("Exit");
        Host.RunUntil(() => Scenes.ActiveName == SceneNames.Village, withinSeconds: 5);
        Assert.False(VillageUIScript.IsComingFromGame);
    }

    [Fact]
    public void TestPlayNeverChangesThePlayersProfiles()
    {
        var mine = new PlayerProfileData { ProfileIndex = 0, Gold = 777, PlayerIntroduction = true };
        GameSettings.Instance.SetSlot(0, mine);
        GameSettings.Instance.SaveToDisk();
        PlayerProfileData.ActiveProfile = mine;
        // Read after the save and before test play, these bytes are the baseline for the
        // comparison at the end.
        var stored = UserFiles.Read("Saves/profiles.vo2");
        AddPlayableRoom();

        Editor.TestMap();
        // Test play swaps in a profile that belongs to no slot, so what happens in the dungeon has
        // no slot to be saved to.
        Assert.Equal(PlayerProfileData.NoSlot, PlayerProfileData.ActiveProfile.ProfileIndex);
        Assert.True(LoadingGameScript.IsTestingMode);
        new Dungeon(Host).WaitForPlay();
        Host.Click("Options");
        Host.RunFor(0.5f);
        Host.ClickText("Surrender");
        Host.RunUntil(() => LevelEditorScript.Instance is not null);
        Host.Step(2);

        Assert.Equal(stored, UserFiles.Read("Saves/profiles.vo2"));
        Assert.Same(mine, GameSettings.Instance.InSlot(0));
        // Area now belongs to the editor opened after the surrender, so the single start location
        // shows that the edited map came back.
        Assert.Single(Area.Children, child => child.Get<rvScriptStartLocation>() is not null);
        Editor.OnExit();
        Assert.Same(mine, PlayerProfileData.ActiveProfile);
    }

    /// <summary>
    /// "none" lays a floor without a start location, "mixed" names a hero on one start location and
    /// leaves the second at its default, and "rooms" asks for random rooms with a minimum of 5,
    /// above the fresh maximum of 4, on a map of one area.
    /// </summary>
    [Theory]
    [InlineData("none", "no start location")]
    [InlineData("mixed", "either every start location")]
    [InlineData("rooms", "reveals its exit")]
    public void TestPlayRefusesAMapTheGameCouldNotStart(string fault, string told)
    {
        Place(Floor, 0, 0, -1);
        if (fault != "none")
            Place(Start, 0, 0).Require<rvScriptStartLocation>().Character = fault == "mixed" ? CharacterId.Dwarf : CharacterId.None;
        if (fault == "mixed")
            Place(Start, 1, 0);
        if (fault == "rooms")
        {
            Editor.MapSettings.GeneratorTypeUI.Index = (int)MapGenerationId.RandomRooms;
            Editor.MapSettings.MinRooms.Text = "5";
        }

        Editor.TestMap();
        Host.Step(2);

        Assert.Contains(told, Editor.MessageLine.Text);
        Assert.Equal(SceneNames.Editor, Scenes.ActiveName);
        // The mode must stay off after a refusal, because an editor that opens with it on tries to
        // rebuild the map from test play.
        Assert.False(LoadingGameScript.IsTestingMode);
    }

    [Fact]
    public void PickersFollowTheStartLocationsAndTheMapType()
    {
        // Five start locations face four pickers, and only the one at index 1 names its hero.
        for (var i = 0; i < 5; i++)
            Place(Start, i, 0).Require<rvScriptStartLocation>().Character = i == 1 ? CharacterId.Dwarf : CharacterId.None;

        Editor.PrepareTestScreen();
        // A new map is a campaign map, where the named Dwarf does not lock a picker. The
        // standalone map below locks picker 1, the one at the Dwarf's index.
        Assert.Equal([true, true, true, true], Editor.HerosToTestWith.Select(picker => picker.IsInteractable));

        Editor.MapSettings.MapTypeUI.Index = (int)MapTypeId.Standalone;
        Editor.PrepareTestScreen();
        Assert.Equal([true, false, true, true], Editor.HerosToTestWith.Select(picker => picker.IsInteractable));
    }

    [Fact]
    public void ThePickedHeroesComeWithTheirSkills()
    {
        AddPlayableRoom();
        Place(Start, 1, 0);
        Editor.PrepareTestScreen();
        // Two start locations bring two heroes, in picker order: index 1 gives the wizard and
        // index 4 the dark monk.
        Editor.HerosToTestWith[0].Index = 1;
        Editor.HerosToTestWith[1].Index = 4;

        Editor.TestMap();

        var heroes = AppData.MyPlayer!.Ids;
        Assert.Equal([ResourcePaths.Characters + "WizardHero", ResourcePaths.Characters + "DarkMonk"], heroes.Select(hero => hero.Id));
        Assert.All(heroes, hero => Assert.Contains(hero.Items, item => item.Upgrades == 2));
        Assert.Contains(heroes[0].Items, item => item.Id == "ArtifactStaffTeleport");
        Assert.Equal("EDITORTEST", AppData.MyPlayer.ChatName);
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("deeper/map")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("C:\\map")]
    public void ANameCannotLeaveTheMapsFolder(string name)
    {
        Assert.False(Editor.OnSaveMap(name));

        Assert.Contains("name", Editor.MessageLine.Text);
        Assert.Null(Editor.LastSavedPath);
        // The name is refused before anything touches the disk, so not even the user folder may
        // exist.
        Assert.False(Directory.Exists(UserFiles.Folder));
        Assert.False(File.Exists(Path.Combine(UserFiles.Folder, "..", "escape.xml")));
    }

    [Fact]
    public void AFailedSaveSaysSoAndKeepsTheOldFile()
    {
        Assert.True(Editor.OnSaveMap("Keep"));
        var (old, path) = (MapFiles.Read("Keep"), Editor.LastSavedPath);
        // The extra floor makes the new text differ from the stored one, so an overwritten file
        // would show.
        Place(Floor, 3, 3, -1);
        // A save goes through the temporary name first. A directory of that name makes the write
        // fail while Keep.xml is untouched.
        Directory.CreateDirectory(Path.Combine(UserFiles.Folder, "Maps", "Keep.xml.tmp"));

        Assert.False(Editor.OnSaveMap("Keep"));

        Assert.Contains("not saved", Editor.MessageLine.Text);
        Assert.Equal(old, MapFiles.Read("Keep"));
        Assert.Equal(path, Editor.LastSavedPath);
    }

    [Fact]
    public void CancellingALoadKeepsTheAutomap()
    {
        Place(Floor, 0, 0, -1);
        Editor.GameMapEditor.Reset();

        // Without an argument this only opens the dialog; the map is replaced on Confirm, so
        // closing must change nothing.
        Editor.OnLoadMap();
        Assert.True(Editor.FileDialog.IsOpen);
        Editor.FileDialog.Close();

        Assert.True(Editor.TheGameMap.HasMap());
        Assert.Single(Area.Children);
    }

    [Fact]
    public void ALoadedMapRemembersWhereItCameFrom()
    {
        Place(Floor, 0, 0, -1);
        // The name may carry its extension: the path checked below ends in one ".xml", and the
        // dialog knows the map as "Old Road".
        Assert.True(Editor.OnSaveMap("Old Road.xml"));
        Editor.OnNewMap();

        Editor.OnLoadMap();
        Editor.FileDialog.Choose("Old Road");
        Editor.FileDialog.Confirm();

        Assert.False(Editor.FileDialog.IsOpen);
        Assert.Equal("Maps/Old Road.xml", Editor.WorkingPath);
        Assert.Single(Area.Children);
    }

    [Fact]
    public void AnUnreadableMapBackFromTestPlayGivesANewMap()
    {
        // Both statics must be set before the scene opens, since the editor looks at them then.
        // The text breaks off inside the areas, so the rebuild fails and a new map takes its
        // place.
        LoadingGameScript.IsTestingMode = true;
        LoadingGameScript.XmlMapInBytes = "<Map><Areas>"u8.ToArray();

        Host.Open(SceneNames.Editor);

        Assert.Equal(["Area 1"], Map.Children.Select(area => area.Name));
        Assert.Contains(Host.Lines, line => line.Text.Contains("could not be rebuilt"));
    }

    [Fact]
    public void TheOlderConfirmLoadsTheTestMapOnlyWhenThereIsOneAndTheOlderExitLeavesForTheVillage()
    {
        var confirm = new SceneObject().Add<ConfirmloadselectedMapClickScript>();
        Place(Floor, 0, 0, -1);

        // No test map is stored yet, so this click must leave the placed floor alone.
        confirm.OnClick();
        Assert.Single(Area.Children);

        Assert.True(Editor.OnSaveMap(ConfirmloadselectedMapClickScript.TestMapName));
        // Emptying the map first means that the floor found after the click can only come from the
        // file.
        Editor.OnNewMap();
        confirm.OnClick();
        Assert.Equal(Floor, Assert.Single(Area.Children).Require<WorldObjectScript>().Id);

        new SceneObject().Add<ExitEditorClickScript>().OnClick();
        Host.RunUntil(() => Scenes.ActiveName == SceneNames.Village, withinSeconds: 5);
    }

    /// <summary>
    /// Lays three floor tiles side by side at level -1 and one start location on the first, one
    /// level higher.
    /// </summary>
    private static void AddPlayableRoom()
    {
        for (var x = 0; x < 3; x++)
            Place(Floor, x, 0, -1);
        Place(Start, 0, 0);
    }
}
