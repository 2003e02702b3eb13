/*
 * The action sizes the screen, puts the subject on it through Show, performs the clicks in order
 * and saves the picture. Show decides what the subject is by trying the village, the scene names,
 * a map and lastly a template. Names that cannot be resolved become a WorkbenchException that says
 * which option or subject was wrong. The studio is shared by these steps, so each acts on the game
 * as the one before left it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Ravenmoor.Harness;
using Ravenmoor.MapPlans;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Workbench;

/// <summary>Takes a picture of one scene, map or template.</summary>
internal static class ShowCommand
{
    /// <summary>Long enough for any fade or popup.</summary>
    private const int FramesToSettle = 20;
    /// <summary>
    /// Leaves a twentieth of the screen free on either side of the dimension that fits most
    /// tightly.
    /// </summary>
    private const float ShareOfScreenFilled = 0.9f;
    /// <summary>
    /// Keeps a tiny template from being blown up to fill the screen.
    /// </summary>
    private const float ClosestPixelsPerUnit = 2 * Sprite.PixelsPerUnit;

    public static Command Create()
    {
        var subject = new Argument<string>("subject")
        {
            Description = "A scene's name, Village, a template's path, a map's path (Maps/Showcase) or a plan's file.",
        };
        // No default value: the help would show it as a pair in brackets, not as it is written.
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The screen in pixels; 1280x720 if not given.",
            HelpName = "WxH",
            CustomParser = ParseSize,
            Arity = ArgumentArity.ExactlyOne,
        };
        var frames = new Option<int>("--frames")
        {
            Description = "How many frames to run first, at 30 a second.",
            DefaultValueFactory = _ => 10,
        };
        var party = new Option<string[]>("--party")
        {
            Description = "The heroes who play a map, each with his items: Barbarian,ThrowingAxe,PotionLife Dwarf.",
            DefaultValueFactory = _ => ["Barbarian,ThrowingAxe,PotionLife"],
            AllowMultipleArgumentsPerToken = true,
        };
        var clicks = new Option<string[]>("--click")
        {
            Description = "What to click before the picture, in order: controls by name, a map's cells as 3,4, "
                + "a villager's service as Alchemist:Potions.",
            AllowMultipleArgumentsPerToken = true,
        };
        var output = Studio.OutOption();

        var command = new Command("show", "Draw a scene, a map being played or a template.")
        {
            subject, size, frames, party, clicks, output,
        };
        command.SetAction(line =>
        {
            using var studio = new Studio();
            // Set before Show, because a template is scaled to the current screen.
            studio.Host.ScreenSize = line.GetValue(size) ?? (1280, 720);
            Show(studio, line.GetRequiredValue(subject), line.GetValue(frames), line.GetRequiredValue(party));
            foreach (var target in line.GetValue(clicks) ?? [])
                Click(studio, target);
            studio.Save(line.GetRequiredValue(output));
            return studio.ExitCode;
        });
        return command;
    }

    private static void Show(Studio studio, string subject, int frames, string[] party)
    {
        if (subject == nameof(Village))
        {
            new Village(studio.Host).Enter(Village.Veteran(heroes: 4));
        }
        else if (Scenes.Names.Contains(subject))
        {
            Scenes.Load(subject);
            studio.Step(1 + frames);
        }
        else if (ReadMap(subject) is { } map)
        {
            // The first name is the hero and the rest are his items:
            // Barbarian,ThrowingAxe,PotionLife is a Barbarian with two items. The query is lazy,
            // so an unknown name is refused when the array for Load is built, before the map
            // loads.
            var heroes = party.Select(hero => hero.Split(',')).Select(names => HeroOf(names[0], names[1..]));
            new Dungeon(studio.Host).Load(map, [.. heroes]);
            studio.Step(FramesToSettle + frames);
        }
        else
        {
            ShowTemplate(studio, subject, frames);
        }
    }

    /// <summary>
    /// A file on disk wins over a resource of the same path. Null means that the subject is no map,
    /// and Show goes on to templates.
    /// </summary>
    private static string? ReadMap(string subject) => File.Exists(subject)
        ? new MapPlan(File.ReadAllText(subject), subject).ToSketch()
        : ResourceLibrary.Load<TextResource>(subject)?.Text;

    private static void Click(Studio studio, string target)
    {
        // Two whole numbers such as 3,4 are a cell, and a known villager with a choice, such as
        // Alchemist:Potions, is a talk. Whatever fits neither form, including an unknown villager,
        // is looked up as a control's path.
        if (target.Split(',') is [var column, var row]
            && int.TryParse(column, out var x) && int.TryParse(row, out var y))
            studio.Host.Click(new Dungeon(studio.Host).ScreenPointOf(new GridCell(x, y)));
        else if (target.Split(':') is [var name, var choice] && Enum.TryParse<VillagerId>(name, out var villager))
            new Village(studio.Host).Talk(villager, choice);
        else
            studio.Host.Click(ControlNamed(studio.Host, target));
        // Runs after each click, so that the next one meets the screen this one led to.
        studio.Step(FramesToSettle);
    }

    /// <summary>A hero of <c>--party</c>; a name that the game does not have is a refusal, not a crash.</summary>
    private static CheckpointHeroData HeroOf(string name, string[] items)
    {
        try
        {
            // Only the two exception types in the filter count as a bad name; others pass through
            // with their own trace.
            return Party.Hero(name, items);
        }
        catch (Exception unknown) when (unknown is ArgumentException or InvalidOperationException)
        {
            throw new WorkbenchException($"--party: {unknown.Message}");
        }
    }

    private static SceneObject ControlNamed(HeadlessHost host, string path)
    {
        try
        {
            // A missing control is reported as a mistake in the option, with the host's own
            // message.
            return host.FindControl(path);
        }
        catch (InvalidOperationException missing)
        {
            throw new WorkbenchException($"--click: {missing.Message}");
        }
    }

    private static void ShowTemplate(Studio studio, string path, int frames)
    {
        var template = ResourceLibrary.LoadTemplate(path) ?? throw new WorkbenchException(
            $"There is no scene, map or template called {path}. The scenes are: {string.Join(", ", Scenes.Names)}.");
        // The clone must exist before the frames run, and they must run before it is measured.
        var exhibit = Exhibit.OfTemplate(template);
        studio.Step(frames);

        var extent = exhibit.Measure();
        // On a 1280 x 720 screen, an extent of 4 x 6 units gives 288 across and 108 down, and the
        // smaller is used so that both fit. An extent of zero gives infinity, which the cap on
        // closeness replaces.
        var fit = Screen.Size * ShareOfScreenFilled / extent.Size;
        Studio.Aim(extent.Center, Math.Min(ClosestPixelsPerUnit, Math.Min(fit.X, fit.Y)));
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // The arity guarantees one token. It must have exactly two parts around a small x, each
        // from 1 to LargestSide, so 1280x720 passes while 0x720 and 1280 do not.
        if (argument.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width) && width is > 0 and <= Studio.LargestSide
            && int.TryParse(down, out var height) && height is > 0 and <= Studio.LargestSide)
            return (width, height);

        // The added error is what refuses the value; the null returned after it just fills the
        // return type.
        argument.AddError("A size is written like 1280x720.");
        return default;
    }
}
