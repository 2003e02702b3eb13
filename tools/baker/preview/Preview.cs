namespace Ravenmoor.Baker;

/// <summary>Shows sources on a contact sheet, straight from their files.</summary>
/// <param name="assets">Where shared definitions are found.</param>
/// <param name="only">The pictures or clips to show; all if empty.</param>
internal sealed class Preview(AssetFolder assets, IReadOnlyCollection<string> only)
{
    public IEnumerable<Exhibit> Of(IEnumerable<string> sources)
    {
        var tasks = sources
            .SelectMany(source => Directory.Exists(source) ? assets.Files(Path.GetFullPath(source), "*.svg") : [source])
            .SelectMany(Subjects)
            .Select(subject => Task.Run(() => subject.ToArray()))
            .ToArray();
        return tasks.SelectMany(task => task.GetAwaiter().GetResult());
    }

    private IEnumerable<IEnumerable<Exhibit>> Subjects(string file) =>
        Picture.AllIn(assets.Drawings, file).Where(picture => IsWanted(picture.Name)).Select(Frames);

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
