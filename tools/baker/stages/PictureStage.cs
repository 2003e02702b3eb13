namespace Ravenmoor.Baker;

/// <summary>
/// Bakes each picture of the files under "art" to "Art/(the file's folder)/(its id)". The frames of a sequence lie
/// in a folder of that name, as "00", "01" and so on.
/// </summary>
public sealed class PictureStage : IStage
{
    public int Version => Painter.Version;

    public IEnumerable<BakeJob> Plan(AssetFolder assets) =>
        from file in assets.Files("art", "*.svg")
        let source = assets.ResourcePath(file)
        from picture in Picture.AllIn(assets.Drawings, file)
        let path = $"Art{source["art".Length..source.LastIndexOf('/')]}/{picture.Name}"
        select new BakeJob(picture.Source, path + picture.Fingerprint, () => Bake(picture, path));

    private static IEnumerable<BakedResource> Bake(Picture picture, string path)
    {
        foreach (var (index, frame) in picture.Paint().Index())
        {
            var framePath = picture.FrameCount > 1 ? $"{path}/{index:00}" : path;
            using (frame)
                yield return new(PackagedKind.Picture, framePath, picture.Encode(frame));
        }
    }
}
