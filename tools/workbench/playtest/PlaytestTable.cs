using System.Globalization;
using Ravenmoor.Harness.Playtester;

namespace Ravenmoor.Workbench;

/// <summary>
/// Per mission: how many tries were won, and the average turns, deaths and gold; then the adventures played between
/// tries, and every fault, by seed.
/// </summary>
internal sealed class PlaytestTable(IReadOnlyList<SeedReport> reports)
{
    public bool HasFaults => reports.Any(report => report.Fault is not null);

    public void Print(TextWriter output)
    {
        // Adventures played between tries come last: they are no mission of the campaign.
        var rows = reports.SelectMany(report => report.Missions).GroupBy(run => run.Mission)
            .OrderBy(runs => runs.Key == Playtester.AdventureRecord);
        output.WriteLine($"{"Mission",-40} {"Wins",9} {"Won %",6} {"Turns",6} {"Deaths",6} {"Gold",6}");
        foreach (var runs in rows)
        {
            var list = runs.ToList();
            var wins = list.Count(run => run.Won);
            output.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{runs.Key,-40} {$"{wins}/{list.Count}",9} {100.0 * wins / list.Count,6:0} {list.Average(run => run.Turns),6:0.0} {list.Average(run => run.Deaths),6:0.00} {list.Average(run => run.Gold),6:0}"));
        }

        var faults = reports.Where(report => report.Fault is not null).ToList();
        output.WriteLine($"{reports.Count} seeds, {faults.Count} with a fault.");
        foreach (var report in faults)
            output.WriteLine($"seed {report.Seed}: {report.Fault}");
    }
}
