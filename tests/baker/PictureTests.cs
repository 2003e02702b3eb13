/*
 * Checks what drawings turn into by baking small SVG sources and comparing sizes, borders and
 * single texels of the result. Each test writes its source with Draw; Load then bakes it and opens
 * the package, so a fault in the source fails the test before a picture is looked at. xUnit makes
 * a new instance for each test, so no two share a workshop folder.
 */
using Ravenmoor.Engine.UI;

namespace Ravenmoor.Baker.Tests;

public sealed class PictureTests : IDisposable
{
    private readonly Workshop workshop = new();

    public void Dispose() => workshop.Dispose();

    [Fact]
    public void ATrimmedPictureKeepsItsOriginAndHasNoDarkFringe()
    {
        workshop.Draw("<svg id='Post' density='1'><rect x='10' y='-50' width='16' height='36' fill='#f80'/></svg>");

        var sprite = workshop.Load<Sprite>("Art/Test/Post");

        // A margin of 2 goes round the shape: 16 + 4 = 20 and 36 + 4 = 40. The trimmed box starts
        // 10 - 2 = 8 right of the origin and 14 - 2 = 12 above it, so the pivot falls outside the
        // picture and is negative.
        Assert.Equal(new Vector2(20, 40), sprite.Size);
        Assert.Equal(new Vector2(-8, -12), sprite.Pivot * sprite.Size);
        // Column 1 lies in the margin: it has no alpha but keeps the fill's colour, so filtering
        // across the edge blends in no black.
        Assert.Equal([255, 0x88, 0, 0], Texel(sprite.Texture, 1, 20));
    }

    [Fact]
    public void ABoxedPictureHasItsSizeBordersAndWrap()
    {
        workshop.Draw("<svg id='Frame' viewBox='0 0 40 30' slice='1 2 3 4' wrap='repeat'/>");

        var sprite = workshop.Load<Sprite>("Art/Test/Frame");

        Assert.Equal(new Vector2(40, 30), sprite.Size);
        // The slice reads left, top, right, bottom, and each number comes out doubled.
        Assert.Equal(new SpriteBorders(Left: 2, Bottom: 8, Right: 6, Top: 4), sprite.Borders);
        Assert.Equal(TextureWrap.Repeat, sprite.Texture.Wrap);
    }

    [Fact]
    public void FramesShareOneBoxAndInterpolateTheirKeys()
    {
        workshop.Draw("<svg id='Slide' frames='3'><rect x='0;40' width='10' height='10' fill='#000;#fff'/></svg>");

        var middle = workshop.Load<Texture>("Art/Test/Slide/01");

        // The box holds both ends of the slide, 0 to 50, plus margins. Halfway, the square covers
        // columns 22 to 31: 27 is inside it, while 7, where the first frame has it, must be empty.
        Assert.Equal(new Vector2(54, 14), middle.Size);
        Assert.Equal([128, 128, 128, 255], Texel(middle, 27, 7));
        Assert.Equal(0, middle.GetAlpha(7, 7));
    }

    [Theory]
    [InlineData("scale(1)")]
    [InlineData("scale(-1 1)")]
    [InlineData("rotate(170)")]
    public void LightComesFromTheUpperLeftHoweverAShapeIsTurned(string transform)
    {
        workshop.Draw($"<svg id='Ball'><circle class='matte' r='18' transform='{transform}'/></svg>");

        var ball = workshop.Load<Texture>("Art/Test/Ball");

        Assert.True(Texel(ball, 26, 26)[0] > Texel(ball, 54, 54)[0] + 50);
    }

    [Fact]
    public void AWallsColumnsEndAlikeSoThatTheyJoinInAnyOrder()
    {
        workshop.Draw("""
            <svg id="Wall" viewBox="0 0 384 576" density="1"><wall>
              <courses area="0 0 384 384" size="40 48" bay="128" class="stone" fill="stone+{-40~40}" rough="1"/>
            </wall></svg>
            """);

        var wall = workshop.Load<Texture>("Art/Test/Wall");

        // Columns 127 and 383 each end a bay of 128, and 128 and 256 each begin one. The middles,
        // 192 and 320, must differ, or a wall of identical bays would pass.
        Assert.InRange(Difference(127, 383), 0, 2);
        Assert.InRange(Difference(128, 256), 0, 2);
        Assert.InRange(Difference(192, 320), 10, 255);

        // The wall slants down one row for every two columns, so adding half the column compares
        // stones of the same height.
        double Difference(int left, int right) => Enumerable.Range(5, 370)
            .Average(y => Math.Abs(Texel(wall, left, y + left / 2)[0] - Texel(wall, right, y + right / 2)[0]));
    }

    [Fact]
    public void EveryFloorTileEdgeIsAJoint()
    {
        workshop.Draw("""
            <svg id="Floor" viewBox="0 0 768 384" density="1"><floor>
              <rect width="384" height="384" fill="#000"/>
              <flagstones area="0 0 384 384" size="300" gap="8" fill="#fff"/>
            </floor></svg>
            """);

        var floor = workshop.Load<Texture>("Art/Test/Floor");

        for (var slot = 0; slot < 9; slot++)
        {
            // The centre of each of the 3 by 3 tiles, projected to a diamond 256 wide and 128
            // high: slot 5 gives (512, 128). The two points after it are the middles of its upper
            // edges, which must be joints although the stones may be 300 wide.
            var (x, y) = (128 + 128 * (slot / 3 + slot % 3), 192 + 64 * (slot / 3 - slot % 3));
            Assert.Equal([255, 255, 255, 255], Texel(floor, x, y));
            Assert.Equal([0, 0, 0, 255], Texel(floor, x + 64, y - 32));
            Assert.Equal([0, 0, 0, 255], Texel(floor, x - 64, y - 32));
        }
    }

    [Fact]
    public void TheFontsGlyphsStandOnTheBaselineAndPointIntoTheAtlas()
    {
        using var foundry = new Workshop { Stages = [new FontStage()] };

        var font = foundry.Load<Font>(Font.DefaultPath);

        var (stem, atlas) = (font[FontStyle.Bold].GlyphFor('I'), Assert.IsType<Texture>(font.Atlas));
        // A glyph's box reaches one spread beyond its outline, so a letter standing on the
        // baseline starts at minus the spread.
        Assert.Equal(-font.Spread, stem.Min.Y, tolerance: 0.04);
        Assert.True(atlas.GetAlpha((stem.UvMin + stem.UvMax) / 2) > 0.6f);
        Assert.True(atlas.GetAlpha(stem.UvMin) < 0.1f);
        Assert.True(font[FontStyle.Bold].GlyphFor('m').Advance > font[FontStyle.Italic].GlyphFor('m').Advance);
    }

    /// <summary>
    /// Four bytes a texel, in rows from the top. An x beyond the width reads from the next row
    /// instead of failing.
    /// </summary>
    private static byte[] Texel(Texture texture, int x, int y) =>
        texture.Pixels.Slice(4 * (y * texture.Width + x), 4).ToArray();
}
