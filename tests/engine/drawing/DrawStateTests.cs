/*
 * Checks that draw states compare by value. Each row of Changes copies one shared baseline,
 * replaces at most one part and says whether the copy should still equal it; the theory then tries
 * both operator directions, Equals and, for equal pairs, the hash code. A separate test covers an
 * amount that is not a number.
 */
namespace Ravenmoor.Engine.Tests;

public sealed class DrawStateTests
{
    private static readonly Texture Picture = new(1, 1, () => new byte[4]);
    private static readonly Sprite Shape = new(Picture, new TexelRect(0, 0, 1, 1));
    /// <summary>
    /// Holds the same texture and rectangle as Shape but is another instance, and a mask using it
    /// is expected to differ.
    /// </summary>
    private static readonly Sprite SameLookingShape = new(Picture, new TexelRect(0, 0, 1, 1));
    private static readonly DrawState Plain = new(Picture, Shading.Tint)
    {
        Amount = 0.5f,
        Tint = new(1, 2, 3),
        Mask = new DrawMask(Shape, Vector2.Zero, Vector2.One),
    };

    public static TheoryData<string, DrawState, bool> Changes => new()
    {
        { "nothing", Plain with { }, true },
        { "a copy of the mask", Plain with { Mask = new DrawMask(Shape, Vector2.Zero, Vector2.One) }, true },
        { "texture", Plain with { Texture = Texture.White }, false },
        { "shading", Plain with { Shading = Shading.Grey }, false },
        { "amount", Plain with { Amount = 0.25f }, false },
        { "tint", Plain with { Tint = new(1, 2, 4) }, false },
        { "no mask", Plain with { Mask = null }, false },
        { "mask's sprite", Plain with { Mask = new DrawMask(SameLookingShape, Vector2.Zero, Vector2.One) }, false },
        { "mask's corner", Plain with { Mask = new DrawMask(Shape, Vector2.Zero, new(1, 2)) }, false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void StatesAreEqualOnlyWhenEveryPartIs(string change, DrawState other, bool isEqual)
    {
        // Both ways round: a state without a mask must not take one with a mask for its own.
        Assert.True(isEqual == (Plain == other), change);
        Assert.True(isEqual == (other == Plain), change);
        Assert.Equal(isEqual, Plain.Equals(other));
        // Unequal states may share a hash code, so only equal ones are compared.
        if (isEqual)
            Assert.Equal(Plain.GetHashCode(), other.GetHashCode());
    }

    [Fact]
    public void AnAmountThatIsNoNumberStillEqualsItself()
    {
        // NaN == NaN is false, so comparing amounts with that operator would make the state differ
        // from its own copy.
        var state = new DrawState(Picture) { Amount = float.NaN };

        Assert.True(state == state with { });
    }
}
