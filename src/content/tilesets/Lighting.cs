namespace Ravenmoor.Content;

/// <summary>
/// The lights of a room. They brighten whatever is drawn beneath them, and leave the dark beyond it dark.
/// </summary>
internal static class Lighting
{
    public static readonly Color Firelight = Color.FromRgb(0xFF8C14);
    public static readonly Color Candlelight = Color.FromRgb(0xFFA838, 0.55f);
    public static readonly Color Moonlight = Color.FromRgb(0x78B4FF, 0.7f);
    public static readonly Color Witchlight = Color.FromRgb(0xA850FF, 0.9f);
    public static readonly Color Foxfire = Color.FromRgb(0x30E0D8, 0.8f);
    public static readonly Color Lava = Color.FromRgb(0xFF5000, 0.6f);
    public static readonly Color Venom = Color.FromRgb(0x70E030, 0.7f);

    public static void AddLight(this SceneObject parent, Color color, Vector2 centre, Vector2 radii)
    {
        var light = parent.AddPicture("Tilesets/General/Light", shader: Shader.Light).At(centre.X, centre.Y);
        var quad = Mesh.Quad(-radii, radii);
        quad.Colors = [color, color, color, color];
        light.Require<MeshFilter>().Mesh = quad;
        light.Require<Renderer>().SortingOrder = DrawOrder.Light;
    }
}
