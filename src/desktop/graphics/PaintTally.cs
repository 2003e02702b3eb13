namespace Ravenmoor.Desktop;

/// <summary>
/// The device work that makes a frame slow the first time: pictures brought in, programs built, and ways of drawing
/// (program, blending, filtering, target) not used before, for each of which a software rasteriser compiles code.
/// The counts run on; the upload time is the last frame's.
/// </summary>
public sealed class PaintTally
{
    public int TexturesUploaded { get; set; }

    public int ProgramsBuilt { get; set; }

    public int NewWaysOfDrawing { get; set; }

    /// <summary>How long the last frame took to decode and upload its new pictures, in milliseconds.</summary>
    public double Uploading { get; set; }
}
