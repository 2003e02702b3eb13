namespace Ravenmoor.Engine.UI;

/// <summary>Shows a whole texture, or what a camera renders into one.</summary>
public sealed class RawPicture : Graphic
{
    public Texture? Texture { get; set; }

    private protected override Texture? DrawnTexture => Texture;

    private protected override void BuildMesh(ValueList<GraphicVertex> quads, Box bounds) =>
        quads.AddQuad(bounds.Min, bounds.Max, Vector2.Zero, Vector2.One, ByteColor.Round(Color));
}
