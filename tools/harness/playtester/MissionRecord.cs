namespace Ravenmoor.Harness.Playtester;

/// <summary>How one attempt at a mission ended.</summary>
/// <param name="Deaths">How many times a hero fell.</param>
/// <param name="Gold">The gold that the party found.</param>
public sealed record MissionRecord(string Mission, bool Won, int Turns, int Deaths, int Gold);

/// <summary>All that one seed did: the missions it played and, if it stopped on one, the fault.</summary>
public sealed record SeedReport(int Seed, List<MissionRecord> Missions, string? Fault)
{
    /// <summary>One line per mission and one for a fault, with tabs between fields, for a parent process to read.</summary>
    public IEnumerable<string> ToLines() =>
    [
        .. Missions.Select(run => string.Join('\t', "mission", Seed, run.Mission, run.Won, run.Turns, run.Deaths, run.Gold)),
        .. Fault is null ? [] : new[] { string.Join('\t', "fault", Seed, Fault.ReplaceLineEndings(" | ")) },
    ];

    /// <summary>Reads what <see cref="ToLines"/> wrote; other lines are ignored.</summary>
    public static SeedReport FromLines(int seed, IEnumerable<string> lines)
    {
        List<MissionRecord> missions = [];
        string? fault = null;
        foreach (var fields in lines.Select(line => line.Split('\t')))
        {
            if (fields is ["mission", _, var name, var won, var turns, var deaths, var gold])
                missions.Add(new(name, bool.Parse(won), int.Parse(turns), int.Parse(deaths), int.Parse(gold)));
            else if (fields is ["fault", _, var text])
                fault = text;
        }

        return new(seed, missions, fault);
    }
}
