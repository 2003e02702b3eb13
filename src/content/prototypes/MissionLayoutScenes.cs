namespace Ravenmoor.Content;

/// <summary>
/// Developer scenes that lay out missions on a grid and dungeons along a winding trail. Each opens with one layout
/// drawn; its button draws another in its place.
/// </summary>
internal static class MissionLayoutScenes
{
    public const string MissionMap = "TestMissionMap";
    public const string QuestMap = "TestQuestMap";

    private const float Spacing = 100;
    private const int GridWidth = 6;
    private const int GridHeight = 4;
    private const float MissionSide = 64;
    private const float ConnectorThickness = 12;

    private const float QuestMapWidth = 1600;
    private const float QuestMapHeight = 900;
    private const float DungeonSide = 128;
    private const float PathLength = 24;
    private const float PathThickness = 10;
    private const string Seal = "Services/Seals/Road";

    /// <summary>Pale enough in its rim to show the green of the first mission and the red of the last.</summary>
    private const string MissionSeal = "Services/Seals/Detour";

    public static void Register()
    {
        Scenes.Register(MissionMap, BuildMissionMap);
        Scenes.Register(QuestMap, BuildQuestMap);
    }

    private static void BuildMissionMap()
    {
        var canvas = Controls.NewCanvas("Interface");
        canvas.AddPanel("Board").Place(Anchor.Center, 0, 20, GridWidth * Spacing + 80, GridHeight * Spacing + 80);
        var panel = canvas.AddContainer("Missions").Place(Anchor.Center, 0, 20, GridWidth * Spacing, GridHeight * Spacing);
        var templates = canvas.AddChild("Templates", isActive: false);
        var generator = canvas.Add(new VO2MissionGenerator
        {
            DungeonMiniPrefab = AddMission(templates),
            DungeonHorizontalConnectionPrefab = AddConnector(templates, "Across", Spacing, ConnectorThickness, new(-0.5f, 0.5f)),
            DungeonVerticalConnectionPrefab = AddConnector(templates, "Down", ConnectorThickness, Spacing, new(0.5f, -0.5f)),
            DungeonMapUI = panel,
            SpaceX = Spacing,
            SpaceY = Spacing,
            MaxWidth = GridWidth,
            MaxHeight = GridHeight,
            MinDungeons = 5,
            MaxDungeons = 10,
        });
        canvas.AddButton("New missions", generator.Generate).Place(Anchor.TopLeft, 30, 30);
        generator.Generate();
    }

    /// <summary>A seal in the middle of its cell of the grid: the cell's corner is its place.</summary>
    private static SceneObject AddMission(SceneObject templates)
    {
        var seal = templates.AddImage("Mission", MissionSeal).Place(Anchor.TopLeft, 0, 0, MissionSide, MissionSide);
        var margin = (Spacing - MissionSide) / 2 / MissionSide;
        seal.Require<UITransformation>().GetActiveState().Pivot.Value = new Vector2(-margin, -margin);
        return seal;
    }

    /// <summary>
    /// A bar from the middle of one cell to the middle of the next. Its place lies half a cell before its start along
    /// the bar and half a cell off the line across it, so the pivot lies outside the bar.
    /// </summary>
    private static SceneObject AddConnector(SceneObject templates, string name, float width, float height, Vector2 pivot)
    {
        var bar = templates.AddImage(name).Place(Anchor.TopLeft, 0, 0, width, height).Tinted(Theme.FadedInk);
        bar.Require<UITransformation>().GetActiveState().Pivot.Value = pivot;
        return bar;
    }

    private static void BuildQuestMap()
    {
        var canvas = Controls.NewCanvas("Interface");
        var panel = canvas.AddPanel("Quest Map").Place(Anchor.TopLeft, 160, 150, QuestMapWidth, QuestMapHeight);
        var templates = canvas.AddChild("Templates", isActive: false);
        var generator = canvas.Add(new VO2QuestmapGenerator
        {
            DungeonPrefab = AddOnMap(templates.AddPlainImage("Dungeon", Seal), DungeonSide, DungeonSide),
            PathUpDownPrefab = AddPath(templates, "Path Up Down", PathThickness, PathLength),
            PathLeftRightPrefab = AddPath(templates, "Path Left Right", PathLength, PathThickness),
            MapRoot = panel.AddChild("Dungeons").Place(Anchor.TopLeft, 0, 0, QuestMapWidth, QuestMapHeight),
            DistanceFromDungeonToPathX = 80,
            DistanceFromPathToPathX = 32,
            DistanceFromPathToDungeonX = 80,
            DistanceFromDungeonToPathY = 80,
            DistanceFromPathToPathY = 32,
            DistanceFromPathToDungeonY = 80,
        });
        canvas.AddButton("New quest map", generator.Generate).Place(Anchor.TopLeft, 30, 30);
        generator.Generate();
    }

    private static SceneObject AddPath(SceneObject templates, string name, float width, float height)
    {
        var piece = AddOnMap(templates.AddPlainImage(name), width, height);
        piece.Require<Picture>().Color = Theme.FadedInk;
        return piece;
    }

    /// <summary>Placed by its middle, counted from the map's top left corner.</summary>
    private static SceneObject AddOnMap(SceneObject picture, float width, float height) =>
        picture.Place(Anchor.TopLeft, 0, 0, width, height).Pivoted(Anchor.Center);
}
