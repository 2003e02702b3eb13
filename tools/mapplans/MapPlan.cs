using System.Reflection;
using System.Xml.Linq;

namespace Ravenmoor.MapPlans;

/// <summary>
/// A map as its designer writes it: YAML with one character grid per room (see docs/maps.md). The game's templates must
/// be registered. Whatever is wrong with a plan is reported by a <see cref="PlanException"/>.
/// </summary>
public sealed class MapPlan
{
    private static readonly string[] PlanKeys = ["rooms", "legend", "tileset", "wallHeight", "hang", "scatter"];

    private readonly PlanNode plan;
    private readonly TemplateIndex templates = new();

    public MapPlan(string text, string file = "plan")
    {
        plan = PlanNode.Parse(file, text);
        plan.AllowOnly(key => PlanKeys.Contains(key) || SettingNamed(key) is not null);
    }

    private IEnumerable<(PlanNode Key, PlanNode Value)> RoomSources => plan.Require("rooms").Entries;

    /// <summary>The map text of a mission, which must be playable from its start to a victory.</summary>
    public string ToMission() => ToMap(mustBePlayable: true);

    /// <summary>The map text of a scrap of dungeon, which need have no way to win.</summary>
    public string ToSketch() => ToMap(mustBePlayable: false);

    /// <summary>Each room, once for each of its "turns", as a template for random adventures.</summary>
    public List<(string Name, string Text)> ToAdventureRooms() =>
    [
        .. from source in RoomSources
           from turns in source.Value["turns"]?.Items.Select(item => item.Number) ?? [0]
           let name = $"{source.Key.Text}{turns}"
           select (name, ToAdventureRoom(source.Value, name, turns)),
    ];

    private static FieldInfo? SettingNamed(string key) => typeof(MapSettings).GetField(key);

    private static XAttribute ReadSetting(FieldInfo field, PlanNode value) => new(field.Name, field.FieldType switch
    {
        { IsEnum: true } enumeration => value.MemberOf(enumeration),
        var type when type == typeof(int) => value.Number,
        _ => string.Join(", ", value.Items.Select(item => item.Text)),
    });

    private string ToMap(bool mustBePlayable)
    {
        var isLinkedAtRandom = plan[nameof(MapSettings.GenerationId)]?.As<MapGenerationId>() == MapGenerationId.RandomRooms;
        var isWonByCombat = plan[nameof(MapSettings.MapType)]?.As<MapTypeId>() == MapTypeId.PvP;

        var layout = new Layout([.. RoomSources.Select(source => ReadRoom(source.Value, source.Key.Text))]);
        layout.LinkRooms(allowLooseExits: isLinkedAtRandom || !mustBePlayable);
        layout.PlaceRooms();
        if (mustBePlayable)
            PlayRules.CheckMap(layout, plan, isWonByCombat, isLinkedAtRandom);

        return MapXml.OfMap(
            layout,
            from entry in plan.Entries
            let setting = SettingNamed(entry.Key.Text)
            where setting is not null
            select ReadSetting(setting, entry.Value));
    }

    private string ToAdventureRoom(PlanNode source, string name, int turns)
    {
        // Scripts look for names across the whole adventure.
        var namePrefix = $"{name}.";
        var room = ReadRoom(source, name, turns, namePrefix);
        AdventureRoom.ReserveFloors(room, templates, source);
        AdventureRoom.Check(new Layout([room], namePrefix), source);
        return MapXml.OfRoom(room);
    }

    private Room ReadRoom(PlanNode source, string name, int turns = 0, string namePrefix = "") =>
        new RoomReader(plan, source, name, templates, turns, namePrefix).Read();
}
