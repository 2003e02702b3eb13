namespace Ravenmoor.Content;

/// <summary>
/// Traces the solid part of a picture for its collider. Dungeon picking ignores transparency, so a plain rectangle
/// would take the taps meant for the tiles round an object.
/// </summary>
public static class PickShape
{
    private const int Bands = 8;
    private const int SamplesAcross = 48;
    private const int SamplesPerBand = 6;

    /// <summary>Above soft shadows and glows.</summary>
    private const float SolidAlpha = 0.6f;

    /// <summary>A stack of rectangles, each as wide as the picture is there; for a faint picture, all of it.</summary>
    public static Mesh Around(Sprite picture)
    {
        var alpha = picture.Texture.ReadAlphaOnce();
        var quads = Enumerable.Range(0, Bands).Select(band => TraceBand(picture, alpha, band)).OfType<Mesh>().ToList();
        if (quads.Count == 0)
            return WorldPictures.QuadOf(picture);

        return new Mesh
        {
            Positions = [.. quads.SelectMany(quad => quad.Positions)],
            Uvs = [.. quads.SelectMany(quad => quad.Uvs)],
            Triangles = [.. quads.SelectMany((quad, index) => quad.Triangles.Select(corner => 4 * index + corner))],
        };
    }

    private static Mesh? TraceBand(Sprite picture, Func<Vector2, float> alpha, int band)
    {
        var step = new Vector2(1f / SamplesAcross, 1f / (Bands * SamplesPerBand));
        var solid = (
            from column in Enumerable.Range(0, SamplesAcross)
            from row in Enumerable.Range(band * SamplesPerBand, SamplesPerBand)
            let place = new Vector2(column, row) * step
            where alpha(UvOf(place + step / 2)) >= SolidAlpha
            select place).ToList();
        if (solid.Count == 0)
            return null;

        var (min, max) = (solid.Aggregate(Vector2.Min), solid.Aggregate(Vector2.Max) + step);
        return Mesh.Quad(
            WorldPictures.PointOf(picture, min), WorldPictures.PointOf(picture, max), UvOf(min), UvOf(max));

        Vector2 UvOf(Vector2 place) => Vector2.Lerp(picture.UvMin, picture.UvMax, place);
    }
}
