namespace Ravenmoor.Baker;

/// <summary>Shows sources on a contact sheet, straight from their files.</summary>
/// <param name="assets">Where shared definitions are found.</param>
/// <param name="only">The pictures or clips to show; all if empty.</param>
internal sealed class Preview(AssetFolder assets, IReadOnlyCollection<string> only)
{
    public IEnumerable<Exhibit> Of(IEnumerable<string> sources)
    {
        var files = sources
            .SelectMany(source => Directory.Exists(source) ? assets.Files(Path.GetFullPath(source), "*.svg") : [source])
            .ToArray();
        var tasks = files
            .SelectMany(file => IsRig(file) ? [Figure(file, isAlone: files.Length == 1)] : Pictures(file))
            .Select(subject => Task.Run(() => subject.ToArray()))
            .ToArray();
        return tasks.SelectMany(task => task.GetAwaiter().GetResult());
    }

    private IEnumerable<IEnumerable<Exhibit>> Pictures(string file) =>
        Picture.AllIn(assets.Drawings, file).Where(picture => IsWanted(picture.Name)).Select(Frames);

    private bool IsRig(string file) => assets.Drawings.Load(file).Attribute("skeleton") is not null;

    /// <summary>
    /// A rig on its own is shown large and with its clips; among others, with only the clips asked for.
    /// </summary>
    private IEnumerable<Exhibit> Figure(string file, bool isAlone)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        var sides = Rig.Views
            .Select(view => new RigExhibits(name, new Rig(assets.Drawings, assets.Drawings.Load(file), view)))
            .ToArray();
        var standing = sides.Select(side => side.Standing(isEnlarged: isAlone))
            .Concat(isAlone ? sides.Select(side => side.Standing(isEnlarged: false)) : []);
        var strips = sides[0].ClipNames.Where(clip => IsWanted(clip) && (isAlone || only.Count > 0)).SelectMany(clip =>
            sides.SelectMany(side => side.Strip(clip)).Select((pose, i) => pose with { StartsRow = i == 0 }));
        foreach (var exhibit in standing.Concat(strips))
            yield return exhibit;
    }

    private bool IsWanted(string name) => only.Count == 0 || only.Contains(name, StringComparer.OrdinalIgnoreCase);

    private static IEnumerable<Exhibit> Frames(Picture picture)
    {
        foreach (var (index, frame) in picture.Paint().Index())
        {
            var caption = index == 0 ? picture.Name : $"{index}";
            yield return new(caption, frame.Bounds, canvas => canvas.Draw(frame.Bitmap, frame.Bounds))
            {
                StartsRow = index == 0 && picture.FrameCount > 1,
            };
        }
    }
}
