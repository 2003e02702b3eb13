using Ravenmoor.Content;
using Ravenmoor.MapPlans;

namespace Ravenmoor.Baker;

/// <summary>Turns the plans in maps/ into missions, and those in rooms/ into the rooms of random adventures.</summary>
public sealed class MapStage : IStage
{
    // Plans are checked against the game's templates, and the engine that holds those has one thread.
    private static readonly Lock Engine = new();
    private static bool areTemplatesRegistered;

    public int Version => 1;

    /// <summary>Changes with the templates, the behaviours and the plan reader, all of which a map depends on.</summary>
    private static string CodeFingerprint => string.Join(
        ' ', new[] { typeof(MapPlan), typeof(GameContent) }.Select(type => type.Module.ModuleVersionId));

    public IEnumerable<BakeJob> Plan(AssetFolder assets) =>
    [
        .. assets.Files("maps", "*.yaml").Select(file =>
            Job(file, plan => [($"Maps/{Path.GetFileNameWithoutExtension(file)}", plan.ToMission())])),
        .. assets.Files("rooms", "*.yaml").Select(file =>
            Job(file, plan => plan.ToAdventureRooms().Select(room => ($"Rooms/{room.Name}", room.Text)))),
    ];

    private static BakeJob Job(string file, Func<MapPlan, IEnumerable<(string Path, string Text)>> compile)
    {
        var source = File.ReadAllText(file);
        return new BakeJob(new(file), $"{CodeFingerprint} {Path.GetFileName(file)} {source}", () =>
        {
            lock (Engine)
            {
                if (!areTemplatesRegistered)
                    GameContent.Register();
                areTemplatesRegistered = true;
                return Compile(file, source, compile);
            }
        });
    }

    private static List<BakedResource> Compile(
        string file, string source, Func<MapPlan, IEnumerable<(string Path, string Text)>> compile)
    {
        try
        {
            return
            [
                .. compile(new MapPlan(source, file))
                    .Select(map => new BakedResource(PackagedKind.Text, map.Path, System.Text.Encoding.UTF8.GetBytes(map.Text))),
            ];
        }
        catch (PlanException fault)
        {
            throw new SourceException(new(file, fault.Line), fault.Problem);
        }
    }
}
