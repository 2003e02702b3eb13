/*
 * Moves map settings between a MapSettings object and the input fields of a panel. OnCreated fills
 * the enum lists, SetValuesToUI writes a map's values into the fields, and GetValuesFromUI builds
 * a new object from whatever they hold then. The two directions must mirror each other, since a
 * setting handled in only one of them is lost when the map is written.
 */
using System.Globalization;

namespace RavenmoorSilverlight;

/// <summary>
/// The panel of the map's settings. It holds the values itself: the editor shows a map's settings in it, and reads
/// them back whenever the map is written.
/// </summary>
public sealed class LevelEditorMapSettings : Component
{
    [Wired] public SceneObject StateManager = null!;
    [Wired] public SceneObject RootPopup = null!;
    [Wired] public TextField TitleUI = null!;
    [Wired] public TextField DescriptionUI = null!;
    [Wired] public Dropdown MaxPlayersUI = null!;
    [Wired] public Dropdown DifficultyUI = null!;
    [Wired] public Dropdown MapTypeUI = null!;
    [Wired] public Dropdown GeneratorTypeUI = null!;
    [Wired] public TextField MinRooms = null!;
    [Wired] public TextField MaxRooms = null!;
    [Wired] public TextField MinUniqueRooms = null!;
    [Wired] public TextField MaxUniqueRooms = null!;
    [Wired] public TextField RequiredAreasToVisit = null!;

    public void Show()
    {
        // The popup is shown and put on its "General" page each time, whichever page was open
        // before. The names must match states of the two managers.
        RootPopup.Require<UIStateManager>().SetActiveState("Visible");
        StateManager.Require<UIStateManager>().SetActiveState("General");
    }

    public void Hide() => RootPopup.Require<UIStateManager>().SetActiveState("Hidden");

    public void SetValuesToUI(MapSettings settings)
    {
        TitleUI.Text = settings.Title ?? "";
        DescriptionUI.Text = settings.Description ?? "";
        // The list counts from 0 and players from 1: four players are entry 3, and reading back
        // adds the 1 again.
        Choose(MaxPlayersUI, settings.MaxPlayers - 1);
        Choose(DifficultyUI, (int)settings.Difficulty);
        Choose(MapTypeUI, (int)settings.MapType);
        Choose(GeneratorTypeUI, (int)settings.GenerationId);
        MinRooms.Text = Text(settings.MinRoomsBeforeExitRevealed);
        MaxRooms.Text = Text(settings.MaxRoomsBeforeExitRevealed);
        MinUniqueRooms.Text = Text(settings.MinUniqueRoomsToVisit);
        MaxUniqueRooms.Text = Text(settings.MaxUniqueRoomsToVisit);
        // One name per line, each closed by a line break; a null list gives an empty text.
        RequiredAreasToVisit.Text = string.Concat((settings.RequiredRoomsToVisit ?? []).Select(name => name + "\n"));
    }

    public MapSettings GetValuesFromUI()
    {
        // Splitting at both break characters and dropping empty pieces accepts either line ending:
        // "A\r\nB\n" gives A and B. Names are not trimmed.
        var required = RequiredAreasToVisit.Text.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        // A list with nothing chosen can have a negative index, which Math.Max turns into the
        // enum's value 0. An empty room text becomes null rather than an empty array, as it was
        // before it was shown.
        return new MapSettings
        {
            Title = TitleUI.Text,
            Description = DescriptionUI.Text,
            MaxPlayers = MaxPlayersUI.Index + 1,
            Difficulty = (PlayerProfileData.VO2QuestDifficultyId)Math.Max(DifficultyUI.Index, 0),
            MapType = (MapTypeId)Math.Max(MapTypeUI.Index, 0),
            GenerationId = (MapGenerationId)Math.Max(GeneratorTypeUI.Index, 0),
            MinRoomsBeforeExitRevealed = Number(MinRooms),
            MaxRoomsBeforeExitRevealed = Number(MaxRooms),
            MinUniqueRoomsToVisit = Number(MinUniqueRooms),
            MaxUniqueRoomsToVisit = Number(MaxUniqueRooms),
            RequiredRoomsToVisit = RequiredAreasToVisit.Text.Length == 0 ? null : required,
        };
    }

    protected override void OnCreated()
    {
        // An entry's position is cast straight to the enum's value and back, so these enums must
        // count up from 0 without gaps.
        DifficultyUI.SetOptions(Enum.GetNames<PlayerProfileData.VO2QuestDifficultyId>());
        GeneratorTypeUI.SetOptions(Enum.GetNames<MapGenerationId>());
        MapTypeUI.SetOptions(Enum.GetNames<MapTypeId>());
    }

    // Through nothing first, so that the list tells its listeners even when the value is the one it shows.
    private static void Choose(Dropdown list, int index)
    {
        list.Index = Dropdown.Nothing;
        list.Index = index;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Empty text, letters or a number too large for an int give 0 instead of an error. Negative
    /// numbers pass through, as no range is checked.
    /// </summary>
    private static int Number(TextField input) =>
        int.TryParse(input.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
