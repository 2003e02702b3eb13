/*
 * Turns one view of a rig into exhibits of single poses. The parts are painted once, at
 * construction; Standing and Strip then choose a clip and a moment, and Posed places the same
 * paintings by that pose. Paintings and placements are paired by position, so both must keep the
 * order of rig.Parts.
 */
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>One side of a rig on a contact sheet: standing, and as strips of its clips.</summary>
internal sealed class RigExhibits(string name, Rig rig)
{
    private const float PortraitScale = 2.5f;
    private const float StripScale = 0.62f;
    private static readonly float[] Moments = [0.12f, 0.24f, 0.35f, 0.5f, 0.75f];

    private readonly Painting[] parts = RigPainter.Paint(rig, density: 3);
    private readonly Poser poser = new(rig);
    private readonly RigClip[] clips = [.. rig.Clips.Select(clip => new RigClip(rig, clip))];

    /// <summary>
    /// Without a "stand" clip the first one serves, so the rig needs at least one clip.
    /// </summary>
    private RigClip Rest => clips.FirstOrDefault(clip => clip.Name == "stand") ?? clips[0];

    public Exhibit Standing(bool isEnlarged) =>
        Posed(name, Rest, 0) with { Scale = isEnlarged ? PortraitScale : 1 };

    public IEnumerable<Exhibit> Strip(string clipName) =>
        from clip in clips
        where clip.Name == clipName
        from moment in Moments
        select Posed($"{clip.Name} {moment:0%}", clip, moment) with { Scale = StripScale };

    public IEnumerable<string> ClipNames => clips.Select(clip => clip.Name);

    private Exhibit Posed(string caption, RigClip clip, float moment)
    {
        var pose = clip.PoseAt(moment);
        // Matrix3x2 keeps its translation in the third row and SKMatrix in the third column, hence
        // the swapped indices. A shift of (10, 5) at rig scale 2 arrives as (20, 10).
        SKMatrix[] placements =
        [
            .. rig.Parts.Select(part => poser.Placement(pose, rig.BoneOf(part)) * Matrix3x2.CreateScale(rig.Scale))
                .Select(m => new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1)),
        ];
        // The seed keeps the ground spot, which reaches down to 22, inside the bounds whatever the
        // pose.
        var bounds = parts.Zip(placements, (part, placement) => placement.MapRect(part.Bounds))
            .Aggregate(new SKRect(-50, -250, 50, 25), SKRect.Union);
        return new(caption, bounds, canvas =>
        {
            using var spot = new SKPaint { IsAntialias = true, Color = SKColors.Black.Fade(0.25f) };
            canvas.DrawOval(0, 0, 50, 22, spot);
            foreach (var (part, placement) in parts.Zip(placements))
                new Painter(canvas).Within(placement, () => canvas.Draw(part.Bitmap, part.Bounds));
        });
    }
}
