using System.CommandLine;
using System.CommandLine.Parsing;

namespace Ravenmoor.Workbench;

/// <summary>Takes a picture of one scene or template.</summary>
internal static class ShowCommand
{
    private const float ShareOfScreenFilled = 0.9f;
    private const float ClosestPixelsPerUnit = 2 * Sprite.PixelsPerUnit;

    public static Command Create()
    {
        var subject = new Argument<string>("subject") { Description = "A scene's name or a template's path." };
        var size = new Option<(int, int)>("--size")
        {
            Description = "The screen in pixels.",
            HelpName = "WxH",
            DefaultValueFactory = _ => (1280, 720),
            CustomParser = ParseSize,
            Arity = ArgumentArity.ExactlyOne,
        };
        var frames = new Option<int>("--frames")
        {
            Description = "How many frames to run first, at 30 a second.",
            DefaultValueFactory = _ => 10,
        };
        var output = Studio.OutOption();

        var command = new Command("show", "Draw a scene or a template.") { subject, size, frames, output };
        command.SetAction(line => Run(
            line.GetRequiredValue(subject), line.GetValue(size), line.GetValue(frames), line.GetRequiredValue(output)));
        return command;
    }

    private static int Run(string subject, (int, int) size, int frames, FileInfo output)
    {
        using var studio = new Studio();
        studio.Host.ScreenSize = size;
        if (Scenes.Names.Contains(subject))
        {
            Scenes.Load(subject);
            studio.Step(1 + frames);
        }
        else
        {
            ShowTemplate(studio, subject, frames);
        }

        studio.Save(output);
        return studio.ExitCode;
    }

    private static void ShowTemplate(Studio studio, string path, int frames)
    {
        var template = ResourceLibrary.LoadTemplate(path) ?? throw new WorkbenchException(
            $"There is no scene or template called {path}. The scenes are: {string.Join(", ", Scenes.Names)}.");
        var specimen = Specimen.OfTemplate(template);
        studio.Step(frames);

        var extent = specimen.Measure();
        var fit = Screen.Size * ShareOfScreenFilled / extent.Size;
        Studio.Aim(extent.Center, Math.Min(ClosestPixelsPerUnit, Math.Min(fit.X, fit.Y)));
    }

    private static (int, int) ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width) && width is > 0 and <= Studio.LargestSide
            && int.TryParse(down, out var height) && height is > 0 and <= Studio.LargestSide)
            return (width, height);

        argument.AddError("A size is written like 1280x720.");
        return default;
    }
}
