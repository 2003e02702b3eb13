namespace Ravenmoor.Content;

/// <summary>
/// Darkens a camera's view towards its corners. It is a ring, so the middle of the screen costs nothing.
/// </summary>
internal sealed class Vignette : Component
{
    private const int Spokes = 24;

    /// <summary>From the inside out, in halves of the view. The last ring encloses the corners.</summary>
    private static readonly (float Radius, float Alpha)[] Rings =
        [(0.7f, 0), (0.9f, 0.1f), (1.1f, 0.32f), (1.45f, 0.75f)];

    [Wired] public Camera Camera = null!;

    public static void AddTo(Camera camera)
    {
        var ring = camera.SceneObject.AddChild("Vignette").At(0, 0, 1);
        ring.Add(new MeshFilter { Mesh = BuildRing() });
        ring.Add(new MeshRenderer { SharedMaterial = new Material(), SortingOrder = DrawOrder.Vignette });
        ring.Add(new Vignette { Camera = camera });
    }

    protected override void OnLateFrame() =>
        SceneObject.LocalScale = new Vector3(Camera.Size * Screen.Width / Screen.Height, Camera.Size, 1);

    private static Mesh BuildRing()
    {
        var angles = Enumerable.Range(0, Spokes).Select(spoke => MathF.Tau * spoke / Spokes).ToList();
        return new Mesh
        {
            Positions =
            [
                .. from ring in Rings
                   from angle in angles
                   select ring.Radius * new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0),
            ],
            Colors = [.. Rings.SelectMany(ring => Enumerable.Repeat(Color.FromRgb(0x04030A, ring.Alpha), Spokes))],
            Triangles = [.. Enumerable.Range(0, (Rings.Length - 1) * Spokes).SelectMany(QuadOutwardOf)],
        };
    }

    private static int[] QuadOutwardOf(int vertex)
    {
        var next = vertex - vertex % Spokes + (vertex + 1) % Spokes;
        return [vertex, next, next + Spokes, vertex, next + Spokes, vertex + Spokes];
    }
}
