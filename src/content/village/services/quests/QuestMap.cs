/*
 * Draws the quest map from Campaign.Stops. ReadMaps may run beforehand to fill Summaries, and its
 * task must have finished before Build reads them; a map that is missing there is summarised on
 * the spot. Build first makes a node for every stop, and then, for each stop that follows another,
 * a trail and the pad links in both directions. What a node says of its mission comes from the
 * map's own settings, except for Adventure, whose words and size are set here.
 */
using System.Xml;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Content;

/// <summary>The mountain cut open, with a seal for each mission of the <see cref="Campaign"/> and the trails between.</summary>
internal static class QuestMap
{
    /// <summary>
    /// The stops and the regions are placed by hand in these units, so another size means moving
    /// them all. The height equals ServiceWindow.InnerHeight, 780 - 84 - 56 = 640.
    /// </summary>
    public const float Width = 860;
    public const float Height = 640;

    private const float StepLength = 13;

    /// <summary>A trail keeps this far from the middles of its seals.</summary>
    private const float Clearance = 31;

    private const string AdventureRumour = "The goblins dig new warrens every night. No two are alike, and all hold plunder.";

    private static readonly (string Name, float X, float Y)[] Regions =
    [
        ("The Dark Castle", 160, 100),
        ("The Dungeons", 112, 236),
        ("The Buried Palace", 130, 396),
        ("The Old Ruins", 100, 512),
    ];

    /// <summary>What the maps that <see cref="ReadMaps"/> has read say of themselves, by map.</summary>
    private static readonly Dictionary<TextResource, MapSummary> Summaries = [];

    public static void Build(SceneObject leaf, VillageUIScript village)
    {
        leaf.AddImage("Painting", "Services/QuestMap").Fill();
        leaf.AddImage("Frame", Surface.Frame).Fill(-6);
        foreach (var (name, x, y) in Regions)
            At(leaf.AddLabel("Region", name, Theme.LightSmall with { Size = 23, Face = FontStyle.Italic }), new(x, y)).Sized(220, 34);

        var map = village.UIQuestsMap = leaf.AddContainer("Missions");
        // Made before the nodes so that the trails lie beneath the seals, although they are filled
        // after them.
        var trails = map.AddContainer("Trails");
        // All nodes must exist before the loop below, which looks up both ends of every trail. A
        // mission listed twice would throw here.
        var nodes = Campaign.Stops.ToDictionary(stop => stop.Mission, stop => AddNode(map, stop, village));
        foreach (var stop in Campaign.Stops.Where(stop => stop.Follows != VO2MissionQuestId.None))
        {
            var start = Campaign.Stops.First(other => other.Mission == stop.Follows);
            AddTrail(trails, start.Position, stop.Position)
                .Add(new ConnectionDungeonPathUI { DungeonsConnecting = [nodes[start.Mission], nodes[stop.Mission]] });
            // Linked both ways, so that the pad can also walk back down the trail.
            LinkForPad(nodes[start.Mission], nodes[stop.Mission], stop.Position - start.Position);
            LinkForPad(nodes[stop.Mission], nodes[start.Mission], start.Position - stop.Position);
        }

        village.IntroductionQuestUI = nodes[VO2MissionQuestId.Introduction];
        // The banner is a child of the seal where the party stands, and it starts at the
        // introduction.
        village.PartyLocationUI = village.IntroductionQuestUI.SceneObject.AddPlainImage("Party", "Services/PartyBanner");
    }

    private static DungeonQuestUI AddNode(SceneObject map, CampaignStop stop, VillageUIScript village)
    {
        var seal = At(map.AddImage($"{stop.Mission}", $"Services/Seals/{stop.Seal}"), stop.Position);
        // The tick is set only when it is enabled, so a victory shows the next time that happens.
        seal.AddPlainImage("Won", Glyphs.Check).Place(Anchor.BottomRight, -8, -6, 32, 32)
            .Add(new CompletionMark { Mission = stop.Mission });
        var node = seal.Add(new DungeonQuestUI { VillageUIRef = village, MissionId = stop.Mission });
        seal.AsButton(node.OnClick);

        // Adventure has no map to be read, so it would otherwise fall through to InDevelopment, as
        // any other stop does whose map is not found.
        if (stop.Mission == VO2MissionQuestId.Adventure)
            (node.Description, node.MaxPlayers) = (AdventureRumour, PartyChoice.Places);
        else if (MapOf(stop) is { } text)
            Describe(node, text);
        else
            node.InDevelopment = true;
        return node;
    }

    /// <summary>
    /// Reads the campaign's maps, which its seals describe themselves from, and then on another thread what each says of
    /// itself, so that the building of the village need not.
    /// </summary>
    public static Task ReadMaps()
    {
        // The array is filled here, before Task.Run, so that the resources are loaded on the
        // caller's thread and only the parsing moves to another. Stops without a map drop out.
        TextResource[] maps =
        [
            .. Campaign.Stops.Where(stop => stop.Mission != VO2MissionQuestId.Adventure).Select(MapOf).OfType<TextResource>(),
        ];
        return Task.Run(() =>
        {
            foreach (var map in maps)
                Summaries[map] = Summarise(map);
        });
    }

    private static TextResource? MapOf(CampaignStop stop) => ResourceLibrary.Load<TextResource>($"Maps/{stop.Mission}");

    private static void Describe(DungeonQuestUI node, TextResource map)
    {
        // The lookup is by resource, so it succeeds only if loading the map again gives a key
        // equal to the one that ReadMaps stored. Otherwise the map is merely parsed again.
        var (description, size) = Summaries.TryGetValue(map, out var read) ? read : Summarise(map);
        node.MapAsset = map;
        node.Description = description;
        // Never more than there are niches to fill: a map made for 6 counts as one for 4.
        node.MaxPlayers = Math.Min(size, PartyChoice.Places);
    }

    /// <summary>Reads no further than the map's settings, which come first.</summary>
    private static MapSummary Summarise(TextResource map)
    {
        using var reader = XmlReader.Create(new MemoryStream(map.Bytes));
        reader.ReadToFollowing(nameof(MapSettings));
        // A map that gives no size gets the default of a new MapSettings. A size that is not a
        // whole number throws.
        var size = reader.GetAttribute(nameof(MapSettings.MaxPlayers)) is { } given
            ? XmlConvert.ToInt32(given)
            : new MapSettings().MaxPlayers;
        return new MapSummary(reader.GetAttribute(nameof(MapSettings.Description)), size);
    }

    private static SceneObject AddTrail(SceneObject trails, Vector2 from, Vector2 to)
    {
        var trail = trails.AddContainer("Trail");
        var ahead = Vector2.Normalize(to - from) * Clearance;
        var (first, last) = (from + ahead, to - ahead);
        // From (130, 590) to (245, 578) is about 115.6, less 31 at each end 53.6; divided by 13
        // and rounded that is 4, and one more makes 5 steps. The extra one also keeps a trail from
        // being empty where hardly any room is left between its seals.
        var steps = (int)MathF.Round(Vector2.Distance(first, last) / StepLength) + 1;
        // The half sets each step in the middle of its share: with 5 steps they stand at 0.1, 0.3,
        // 0.5, 0.7 and 0.9 of the way.
        for (var i = 0; i < steps; i++)
            At(trail.AddPlainImage("Step", "Services/TrailStep"), Vector2.Lerp(first, last, (i + 0.5f) / steps));
        return trail;
    }

    /// <summary>Gives the neighbour the direction in which it mostly lies or, if that is taken, the other one.</summary>
    private static void LinkForPad(DungeonQuestUI node, DungeonQuestUI neighbour, Vector2 way)
    {
        // These are references to the node's own fields, so the assignments below write straight
        // into it. Y grows downwards, hence bottom for a positive one.
        ref var across = ref way.X > 0 ? ref node.KeyPadRight_Dungeon : ref node.KeyPadLeft_Dungeon;
        ref var upright = ref way.Y > 0 ? ref node.KeyPadBottom_Dungeon : ref node.KeyPadTop_Dungeon;
        // Level means more than three times as wide as high: (155, -30) goes to the right, but
        // (77, 32) to the bottom. If both directions are taken, the later neighbour replaces the
        // one across.
        var isLevel = MathF.Abs(way.X) > 3 * MathF.Abs(way.Y);
        if (upright is not null || (isLevel && across is null))
            across = neighbour;
        else
            upright = neighbour;
    }

    private static SceneObject At(SceneObject control, Vector2 point) =>
        control.Place(Anchor.TopLeft, point.X, point.Y).Pivoted(Anchor.Center);

    private readonly record struct MapSummary(string? Description, int MaxPlayers);
}
