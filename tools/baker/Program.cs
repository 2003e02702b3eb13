/*
 * Parses the command line and runs one of three commands: bake writes the package, preview draws a
 * contact sheet and listen writes WAV files. Each command is built by a local function that ties
 * its options to an action, and the number that the action returns becomes the exit code. Bake
 * gathers the faults of its sources in a report, while preview and listen stop at the first
 * SourceException; either way Report prints the faults and picks the code.
 */
using System.CommandLine;
using System.Diagnostics;
using Ravenmoor.Baker;

// Recursive lets the option stand after a command's name too. The local functions below read this
// variable, so it must be set before they are called.
var assets = new Option<string>("--assets")
{
    Description = "The folder of sources.",
    DefaultValueFactory = _ => "assets",
    Recursive = true,
};
var baker = new RootCommand("Turns the game's asset sources into its resource package.")
{
    assets, BakeCommand(), PreviewCommand(), ListenCommand(),
};
return baker.Parse(args).Invoke();

Command BakeCommand()
{
    var package = new Option<string>("--out")
    {
        Description = "The folder of the package.",
        DefaultValueFactory = _ => "artifacts/package",
    };
    var command = new Command("bake", "Bakes what has changed.") { package };
    command.SetAction(line =>
    {
        var clock = Stopwatch.StartNew();
        var report = new Bakery(Bakery.AllStages, BakeCache.OfUser)
            .Bake(new AssetFolder(line.GetRequiredValue(assets)), line.GetRequiredValue(package), Progress(clock));
        // A run that bakes nothing stays silent here, but its faults are still printed below.
        if (report.Baked > 0)
            Console.WriteLine($"Baked {report.Baked} of {report.Jobs} assets in {clock.Elapsed.TotalSeconds:0.0} s.");
        return Report(report.Faults);
    });
    return command;
}

// A first bake takes minutes, so it says how far it has come every few seconds; a quick one says nothing.
Action<int, int> Progress(Stopwatch clock)
{
    var lastSaid = TimeSpan.Zero;
    var gate = new Lock();
    return (done, jobs) =>
    {
        // The lock keeps the test and the update of lastSaid together, so two threads that report
        // at once can't both print. With calls at 4 s, 6 s and 9 s only the second prints; the
        // next line is due from 11 s on.
        lock (gate)
        {
            if (clock.Elapsed - lastSaid < TimeSpan.FromSeconds(5))
                return;
            lastSaid = clock.Elapsed;
            Console.WriteLine($"Baking: {done} of {jobs} assets done.");
        }
    };
}

Command PreviewCommand()
{
    var sources = new Argument<string[]>("sources")
    {
        Description = "SVG files or folders.",
        Arity = ArgumentArity.OneOrMore,
    };
    var file = new Option<string>("--out")
    {
        Description = "The PNG to write.",
        DefaultValueFactory = _ => "artifacts/preview.png",
    };
    var zoom = new Option<float>("--zoom") { Description = "1 is game size.", DefaultValueFactory = _ => 1 };
    var only = new Option<string>("--only") { Description = "Pictures or clips to show, with commas between." };
    var ground = new Option<string>("--ground")
    {
        Description = "The colour behind the pictures.",
        DefaultValueFactory = _ => "#3b3a40",
    };
    var command = new Command("preview", "Draws pictures and rigs on a contact sheet.")
    {
        sources.AcceptLegalFilePathsOnly(), file, zoom, only, ground,
    };
    command.SetAction(line => ReportingFault(() =>
    {
        // Without --only the list is empty. Split doesn't trim, so a space after a comma becomes
        // part of the name.
        var preview = new Preview(new(line.GetRequiredValue(assets)), line.GetValue(only)?.Split(',') ?? []);
        // A colour that can't be read gives black, not an error.
        var color = Colors.FromHex(line.GetRequiredValue(ground)) ?? SkiaSharp.SKColors.Black;
        ContactSheet.Save(
            preview.Of(line.GetRequiredValue(sources)), line.GetValue(zoom), color, line.GetRequiredValue(file));
    }));
    return command;
}

Command ListenCommand()
{
    var sources = new Argument<FileInfo[]>("sources")
    {
        Description = "Files of recipes, or scores.",
        Arity = ArgumentArity.OneOrMore,
    };
    var folder = new Option<string>("--out")
    {
        Description = "The folder for the WAV files.",
        DefaultValueFactory = _ => "artifacts/sounds",
    };
    var command = new Command("listen", "Writes sounds and music as WAV files.") { sources, folder };
    command.SetAction(line => ReportingFault(() => Listening.Write(
        new(line.GetRequiredValue(assets)),
        line.GetRequiredValue(sources).Select(source => source.FullName),
        line.GetRequiredValue(folder))));
    return command;
}

// The exit code of a command that stops at the first broken source, which it names.
static int ReportingFault(Action work)
{
    // Other exceptions pass through, so only broken sources get the short message and the exit
    // code 1 from here.
    try
    {
        work();
        return 0;
    }
    catch (SourceException fault)
    {
        return Report([fault]);
    }
}

static int Report(IReadOnlyList<SourceException> faults)
{
    foreach (var fault in faults)
        Console.Error.WriteLine(fault.Message);
    return faults.Count == 0 ? 0 : 1;
}
