/*
 * Run gathers the exhibits of the given folders, lets them play some frames, has ContactSheet lay
 * them out, and then fits the screen and camera to the finished sheet. The order matters: frames
 * can change what is drawn, the layout measures it, and the camera depends on the layout's size.
 * Faults logged on the way do not stop the picture, but they make the exit code 1.
 */
using System.CommandLine;

namespace Ravenmoor.Workbench;

/// <summary>Lays out every template, picture, rig and room of a resource folder on one labelled sheet.</summary>
internal static class SheetCommand
{
    public static Command Create()
    {
        var folders = new Argument<string[]>("folder")
        {
            Description = "Resource folders, or the paths of single resources.",
            Arity = ArgumentArity.OneOrMore,
        };
        var zoom = new Option<float>("--zoom") { Description = "1 is game size.", DefaultValueFactory = _ => 1 };
        var poses = new Option<int>("--poses")
        {
            Description = "How many moments of each clip of a rig to show; 0 for none.",
            DefaultValueFactory = _ => 4,
        };
        var frames = new Option<int>("--frames")
        {
            Description = "How many frames templates run first, at 30 a second.",
            DefaultValueFactory = _ => 6,
        };
        var output = Studio.OutOption();

        var command = new Command("sheet", "Draw a contact sheet.") { folders, zoom, poses, frames, output };
        command.SetAction(line => Run(
            line.GetRequiredValue(folders), line.GetValue(zoom), line.GetValue(poses), line.GetValue(frames),
            line.GetRequiredValue(output)));
        return command;
    }

    private static int Run(string[] folders, float zoom, int poses, int frames, FileInfo output)
    {
        // Written as a negation so that NaN is refused too.
        if (!(zoom > 0))
            throw new WorkbenchException("The zoom must be above 0.");

        using var studio = new Studio();
        // Copying into a list runs the lazy builders now, so the objects exist before the frames
        // are stepped.
        List<Exhibit> exhibits = [.. folders.SelectMany(folder => ExhibitsIn(folder, poses))];
        studio.Step(frames);

        var sheet = new ContactSheet(zoom * Sprite.PixelsPerUnit);
        var size = sheet.Arrange(exhibits);
        if (size.X > Studio.LargestSide || size.Y > Studio.LargestSide)
            throw new WorkbenchException($"The sheet would be {size.X} x {size.Y}: lower --zoom or --poses.");

        // The screen is sized before Aim, which reads its height. The sheet hangs below the
        // origin, so the centre has a negative y: 2000 x 1000 at 50 pixels a unit is centred on
        // (20, -10).
        studio.Host.ScreenSize = ((int)size.X, (int)size.Y);
        Studio.Aim(size * new Vector2(0.5f, -0.5f) / sheet.PixelsPerUnit, sheet.PixelsPerUnit);
        studio.Save(output);
        return studio.ExitCode;
    }

    private static List<Exhibit> ExhibitsIn(string folder, int poses)
    {
        // The prefix is cut from the labels: with or without a closing slash, Heroes turns
        // Heroes/Dwarf into Dwarf.
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        List<Exhibit> exhibits =
        [
            .. Exhibit.Of(folder, ResourceLibrary.NameOf(folder), poses),
            .. ResourceLibrary.PathsIn(folder).SelectMany(path => Exhibit.Of(path, path[prefix.Length..], poses)),
        ];
        // One folder with nothing to draw stops the whole command.
        return exhibits.Count > 0 ? exhibits : throw new WorkbenchException($"There is nothing to draw in {folder}.");
    }
}
