/*
 * Works as parent and as child. A range of seeds makes RunSideBySide start this same command once
 * per seed, with the hidden --lines option, and RunChild reads the printed lines back into a
 * SeedReport. A single seed is played in this process. Either way, the parent prints one table of
 * the reports and exits with 1 if any has a fault.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Ravenmoor.Harness.Playtester;

namespace Ravenmoor.Workbench;

/// <summary>
/// Lets the bot play missions, adventures or the whole campaign over a range of seeds, prints what became of them,
/// and fails with the seed on any fault. Seeds run side by side, each in a process of its own, since the game's state
/// is static.
/// </summary>
internal static class PlaytestCommand
{
    public static Command Create()
    {
        var kind = new Argument<PlaytestKind>("kind") { Description = "mission, campaign or adventure." };
        var mission = new Argument<string?>("mission")
        {
            Description = "For a mission, its name, such as Introduction.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // No default value: the help would show it as a pair in brackets, not as it is written.
        var seeds = new Option<(int First, int Last)?>("--seeds")
        {
            Description = "The seeds to play, as A..B or a single number; 1 if not given.",
            HelpName = "A..B",
            CustomParser = ParseSeeds,
            Arity = ArgumentArity.ExactlyOne,
        };
        var monkey = new Option<bool>("--monkey") { Description = "Mix random clicks, drags and keys into every screen." };
        var shots = new Option<DirectoryInfo?>("--shots") { Description = "Where to put a picture of every room seen." };
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many seeds to play at once; at most half the cores.",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var party = new Option<string[]>("--party")
        {
            Description = "For a mission, the heroes who play it, each with his items: Barbarian,ThrowingAxe,PotionLife Dwarf.",
            AllowMultipleArgumentsPerToken = true,
        };
        var veteran = new Option<bool>("--veteran")
        {
            Description = "For a mission, first play the campaign on the same seed up to it, and bring the party it has by then.",
        };
        var trace = new Option<bool>("--trace") { Description = "Print every order of a single seed and what it changed." };
        var lines = new Option<bool>("--lines") { Hidden = true, Description = "Print raw result lines, for a parent process." };

        var command = new Command("playtest", "Let the bot play, and report wins, turns, deaths, gold and faults.")
        {
            kind, mission, seeds, monkey, shots, jobs, party, veteran, trace, lines,
        };
        command.SetAction(line =>
        {
            var plan = new PlaytestPlan(
                line.GetValue(kind), line.GetValue(mission), line.GetValue(monkey), line.GetValue(shots)?.FullName, Studio.SaveScreen,
                line.GetValue(trace) ? Console.Error : null, line.GetValue(party), line.GetValue(veteran));
            // These checks come before any play, so a bad combination is refused before child
            // processes are started.
            if (plan is { Kind: PlaytestKind.Mission, Mission: null })
                throw new WorkbenchException("Name the mission to play, such as: playtest mission Introduction.");
            if (plan is { Veteran: true, Party.Count: > 0 })
                throw new WorkbenchException("Give a mission either a party or --veteran, not both.");

            var (first, last) = line.GetValue(seeds) ?? (1, 1);
            if (line.GetValue(lines))
            {
                // A child plays one seed, the first. It returns 0 even when the report holds a
                // fault, since that travels in the lines; another exit code tells the parent that
                // the process itself failed.
                foreach (var text in Playtester.Run(plan, first).ToLines())
                    Console.WriteLine(text);
                return 0;
            }

            // With 8 cores the limit is 4, whatever was asked for. The inner Max matters on a
            // single core, where half is 0 and Clamp would throw because its upper bound lay below
            // its lower one.
            var parallel = Math.Clamp(line.GetValue(jobs), 1, Math.Max(1, Environment.ProcessorCount / 2));
            // Played in this process, a single seed can write its trace straight to the console,
            // whereas a child's error output is captured. The first command line argument is the
            // program itself and is dropped.
            var reports = first == last
                ? [Playtester.Run(plan, first)]
                : RunSideBySide([.. Environment.GetCommandLineArgs()[1..]], first, last, parallel);
            var table = new PlaytestTable(reports);
            table.Print(Console.Out);
            return table.HasFaults ? 1 : 0;
        });
        return command;
    }

    /// <summary>Plays each seed in a child process of this same command, at most so many at a time.</summary>
    private static List<SeedReport> RunSideBySide(List<string> args, int first, int last, int parallel)
    {
        var passOn = WithoutSeeds(args);
        // One slot for each seed, so that parallel runs write to separate elements without a lock
        // and the table stays in seed order however they finish. For seeds 5..8, seed 7 goes to
        // index 2.
        var reports = new SeedReport[last - first + 1];
        // The upper bound of Parallel.For is exclusive, hence last + 1.
        Parallel.For(first, last + 1, new ParallelOptions { MaxDegreeOfParallelism = parallel }, seed =>
        {
            reports[seed - first] = RunChild([.. passOn, "--seeds", $"{seed}", "--lines"], seed);
            // Progress marks appear in the order in which runs finish, not in seed order.
            Console.Error.Write(reports[seed - first].Fault is null ? "." : "F");
        });
        Console.Error.WriteLine();
        return [.. reports];
    }

    /// <summary>
    /// Drops the options that the parent settles itself, as a child gets its own single seed.
    /// "mission Introduction --seeds 1..20 --jobs 4 --monkey" becomes "mission Introduction
    /// --monkey".
    /// </summary>
    private static List<string> WithoutSeeds(List<string> args)
    {
        List<string> kept = [];
        for (var i = 0; i < args.Count; i++)
        {
            // The value is a separate argument here, so it is skipped as well. The next branch
            // drops the joined form, such as --seeds=1..20.
            if (args[i] is "--seeds" or "--jobs")
                i++;
            else if (!args[i].StartsWith("--seeds", StringComparison.Ordinal) && !args[i].StartsWith("--jobs", StringComparison.Ordinal))
                kept.Add(args[i]);
        }

        return kept;
    }

    private static SeedReport RunChild(List<string> args, int seed)
    {
        using var child = WorkbenchProcess.Start(args, readsOutput: true);
        // Error output is drained in the background while standard output is read. Reading them
        // one after the other could hang both processes, once the child filled the pipe that
        // nobody was reading.
        var errors = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var report = SeedReport.FromLines(seed, output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        // A fault told in the lines is the more exact one and is kept. Otherwise a failed exit
        // becomes the fault, with the first line of the error output, so a crashed child still
        // counts against its seed.
        if (child.ExitCode != 0 && report.Fault is null)
            return report with { Fault = $"The run's process ended with {child.ExitCode}: {errors.Result.Trim().Split('\n').FirstOrDefault()}" };
        return report;
    }

    private static (int, int)? ParseSeeds(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        var ends = text.Split("..");
        // A lone number is both the first and the last element, so 7 gives (7, 7) and 1..20 gives
        // (1, 20). A falling range such as 5..2 is refused, which keeps the report array's length
        // at 1 or more.
        if (ends.Length is 1 or 2 && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
            return (first, last);

        argument.AddError("Seeds are written like 1..20, or as one number.");
        return default;
    }
}
