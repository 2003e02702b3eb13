/*
 * Checks the widgets drawn at a unit: the health bar's pips and the overhead status icons. Each
 * test feeds values to a widget and reads back the parts it built, by material name or by rounded
 * position. Cell supplies the middle prefab for both widgets, and its nesting must match where the
 * pips' renderers are looked up.
 */
namespace Ravenmoor.Game.Tests;

public sealed class UnitWidgetTests : PresentationFixture
{
    private readonly HealthBarScript bar;

    /// <summary>
    /// The one-letter material names let a row of pips read as a string: capitals for filled pips,
    /// small letters for empty ones.
    /// </summary>
    public UnitWidgetTests() => bar = new SceneObject().Add(new HealthBarScript
    {
        MiddlePrefab = Cell(),
        LeftPart = new SceneObject(),
        RightPart = new SceneObject(),
        GreenNormalMaterial = new Material { Name = "G" },
        GreenDarkMaterial = new Material { Name = "g" },
        RedNormalMaterial = new Material { Name = "R" },
        RedDarkMaterial = new Material { Name = "r" },
    });

    [Theory]
    [InlineData(5, 3, true, "GGGgg")]
    [InlineData(2, 9, false, "RR")]
    [InlineData(3, -1, false, "rrr")]
    [InlineData(-4, -4, false, "")]
    public void PipsShowHealthAndSide(int maxHealth, int health, bool isFriendly, string expected)
    {
        // Draws seven friendly pips first, so leftovers or a stale colour would show in the second
        // result.
        bar.UpdateHealth(7, 7, true, updateGraphic: true);
        bar.UpdateHealth(maxHealth, health, isFriendly, updateGraphic: true);
        var pips = bar.SceneObject.Children.Select(pip => pip.Children[0].Require<Renderer>().SharedMaterial?.Name);
        Assert.Equal(expected, string.Concat(pips));
    }

    [Fact]
    public void PipsLieBetweenTheCapsAndAreLimitedInNumber()
    {
        bar.UpdateHealth(5, 3, true, updateGraphic: true);
        Assert.Equal(
            [-0.888, -0.672, -0.48, -0.288, -0.096, 0.096, 0.288],
            Places([bar.LeftPart, .. bar.MiddleInstances, bar.RightPart]));

        bar.UpdateHealth(int.MaxValue, 1, true, updateGraphic: true);
        Assert.Equal(999, bar.MiddleInstances.Length);
    }

    [Fact]
    public void StatusesGivenInAHiddenRoomAreLaidOutAndCanBeCleared()
    {
        var icons = new SceneObject(isActive: false).Add<OverheadCharacterIcons>();
        // Called before the prefab and caps are set, so it must cope without them.
        icons.AdjustNumberOfParts();
        icons.MiddlePrefab = Cell();
        (icons.LeftPartInstance, icons.RightPartInstance) = (new SceneObject(), new SceneObject());

        icons.UpdateSpellAffected([AffectedBySpellId.Stun]);
        icons.SceneObject.IsActive = true;
        Assert.Equal(
            [-0.453, -0.2566, -0.0166],
            Places([icons.LeftPartInstance, .. icons.MiddleInstances, icons.RightPartInstance]));

        icons.UpdateSpellAffected([]);
        Assert.Empty(icons.MiddleInstances);
        Assert.False(icons.LeftPartInstance.IsActive || icons.RightPartInstance.IsActive);
    }

    private static double[] Places(SceneObject?[] parts) =>
        [.. parts.Select(part => Math.Round(part!.LocalPosition.X, 4))];

    /// <summary>
    /// Root climbs back from the renderer's child object to the parent, which serves as the prefab.
    /// </summary>
    private static SceneObject Cell() => new SceneObject().AddChild("Picture").Add<MeshRenderer>().SceneObject.Root;
}
