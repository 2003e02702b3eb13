/*
 * Checks how a world object is placed, turned, faded and given its material, and how path dots are
 * laid out. Most tests take a ready view from the fixture's View, call one operation on it or on a
 * helper, and read the result from the active variation, since a view shows one child object for
 * each facing. Several tests make two calls in a row, because the point is what the second call
 * keeps or replaces.
 */
using static RavenmoorSilverlight.WorldObjectFacingOrientationId;

namespace Ravenmoor.Game.Tests;

public sealed class ObjectViewTests : ViewFixture
{
    /// <summary>
    /// A step in x moves 1.28 right and 0.64 up, a step in y 1.28 right and 0.64 down, and a level
    /// 1.28 up. For 2, 3, 1 that gives 5 * 1.28 = 6.4 across and -0.64 + 1.28 = 0.64 up. The depth
    /// is 0.1 * (2 - 3 - 1) = -0.2, and the Units layer takes off another 0.0017 to draw in front
    /// of its cell.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, MapLayerId.None, 1.28f, 0.64f, 0.1f)]
    [InlineData(0, 1, 0, MapLayerId.None, 1.28f, -0.64f, -0.1f)]
    [InlineData(0, 0, 1, MapLayerId.None, 0, 1.28f, -0.1f)]
    [InlineData(2, 3, 1, MapLayerId.Units, 6.4f, 0.64f, -0.2017f)]
    public void CellsAreProjected(int x, int y, int z, MapLayerId layer, float wx, float wy, float depth) =>
        AssertNear(new Vector3(wx, wy, depth), Helpers.GetRenderCoordinatesFromGridCell(x, y, z, layer));

    /// <summary>
    /// The x axis wins a tie, so -2, 2 turns to BottomLeft and 2, -2 to TopRight. Only a longer y
    /// distance gives TopLeft or BottomRight, and a zero distance keeps the facing the view started
    /// with.
    /// </summary>
    [Theory]
    [InlineData(0, 0, BottomLeft)]
    [InlineData(-2, 2, BottomLeft)]
    [InlineData(2, -2, TopRight)]
    [InlineData(1, -2, TopLeft)]
    [InlineData(-1, 2, BottomRight)]
    public void ACharacterTurnsAlongTheLongerAxis(int dx, int dy, WorldObjectFacingOrientationId expected)
    {
        var unit = View(MapObjectType.Character, new GridCell(5, 7, 1));

        // The target is two levels higher, which must not affect the turn.
        var turned = Helpers.RotateCharacterTowardsPoint(unit.SceneObject, new GridCell(5 + dx, 7 + dy, 3));

        Assert.Equal(expected, unit.Facing);
        // A new view faces BottomLeft, so the call reports true only when the facing really
        // changed.
        Assert.Equal(expected != BottomLeft, turned);
        Assert.Equal(unit.Active, Assert.Single(unit.Variations, variation => variation.IsActive));
    }

    [Fact]
    public void SpeedsStopAtTheirBoundsAndAVariationThatIsNotThereHidesAllButKeepsTheActiveOne()
    {
        var unit = View(MapObjectType.Character);
        var skeleton = unit.Active.Add<SkeletonAnimation>();
        var shown = unit.Active;

        skeleton.TimeScale = 0.25f;
        // The second argument is the bound: the lower limit here and the upper limit in the
        // increase below.
        unit.ReduceAnimationSpeed(0.1f, 0.2f);
        Assert.Equal(0.2f, skeleton.TimeScale);
        skeleton.TimeScale = 0.8f;
        unit.IncreaseAnimationSpeed(0.5f, 1);
        Assert.Equal(1, skeleton.TimeScale);

        // Null means that no turn took place, either because the view already faces that way or
        // because no variation has that facing.
        Assert.Null(unit.ChangeFacingDirection(unit.Facing));
        Assert.Null(unit.ChangeFacingDirection(None));
        Assert.Same(shown, unit.Active);
        Assert.Contains(Host.Lines, line => line.Text == "Failed to find direction for set active facing direction");
        // The length is one past the last index, so no variation matches. All are hidden, yet
        // Active still points to the one shown before, and callers can go on using it.
        unit.Activate(unit.Variations.Length);
        Assert.Same(shown, unit.Active);
        Assert.DoesNotContain(unit.Variations, variation => variation.IsActive);
    }

    [Fact]
    public void AProjectileTurnedToNoFacingShowsNone()
    {
        var arrow = new SceneObject("Arrow");
        var facings = arrow.Add(new ManageObjectFacingDirection
        {
            TopLeft = arrow.AddChild("TopLeft"),
            TopRight = arrow.AddChild("TopRight"),
            BottomLeft = arrow.AddChild("BottomLeft"),
            BottomRight = arrow.AddChild("BottomRight"),
        });

        facings.SetDirection(TopRight);
        Assert.Equal(["TopRight"], arrow.Children.Where(child => child.IsActive).Select(child => child.Name));
        // None matches no child, so the arrow that was showing must be switched off as well.
        facings.SetDirection(None);
        Assert.DoesNotContain(arrow.Children, child => child.IsActive);
    }

    [Fact]
    public void AFadeHoldsThroughShaderChangesAndTurnsAndStaysBelowTheCap()
    {
        var (unit, other) = (View(MapObjectType.Character), View(MapObjectType.Character));
        foreach (var variation in unit.Variations)
            variation.Add<SkeletonAnimation>();
        unit.MaxAlpha = 0.65f;

        // The cap of 0.65 applies when the alpha is set, and the shader change that follows must
        // carry the capped value over.
        unit.SetAlpha(0.9f);
        unit.SetGrayscaleShader(1);
        Assert.Equal((Shader.WorldGrey, 0.65f), LookOf(unit));

        unit.SetAlpha(0.3f);
        // The turn shows another variation with its own renderer, so the alpha has to belong to
        // the whole view and not just to the variation that was active when it was set.
        unit.ChangeFacingDirection(TopLeft);
        unit.SetDefaultShader();
        Assert.Equal((Shader.Default, 0.3f), LookOf(unit));
        Assert.Equal((Shader.Default, 1f), LookOf(other));

        static (Shader, float) LookOf(WorldObjectScript view) =>
            (view.Active.Require<Renderer>().Material.Shader, view.Active.Require<Renderer>().Material.Alpha);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    public void AMaterialIndexFromAMapThatNamesNoneGivesTheFirst(int index, int expected)
    {
        var view = View(MapObjectType.Decoration);
        var chooser = view.Variations[1].Add<MaterialVariationsScript>();
        // With no materials to choose from, both calls must do nothing at all: even the flip is
        // skipped, so the angle stays 0.
        view.UseMaterialVariation(index, flipped: true);
        chooser.SelectMaterial(index);
        Assert.Equal(0, view.Active.LocalAngles.Y);

        // With two materials, index 1 is used as it is, while 2 and -1 fall outside the list and
        // fall back to index 0. The flip now turns the active variation by 180 degrees.
        chooser.Materials = view.MaterialVariations = [new Material(), new Material()];
        view.UseMaterialVariation(index, flipped: true);
        chooser.SelectMaterial(index);

        Assert.Same(view.MaterialVariations[expected], view.Active.Require<Renderer>().SharedMaterial);
        Assert.Same(view.MaterialVariations[expected], chooser.Require<Renderer>().SharedMaterial);
        Assert.Equal(180, view.Active.LocalAngles.Y);
    }

    /// <summary>
    /// The number of dots is the smallest of the path length, the moves left and a ceiling of 50,
    /// so 80 cells with 99 moves show 50.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 3)]
    [InlineData(3, 2, 2)]
    [InlineData(3, 0, 0)]
    [InlineData(80, 99, 50)]
    public void PathDotsStopAtTheAllowanceAndReplaceTheLastPath(int length, int moves, int expected)
    {
        const string Dot = "Prefabs/Misc/DotPath";
        // ResourceLibrary is static and outlives a test, so the template may already be there.
        if (ResourceLibrary.LoadTemplate(Dot) is null)
            ResourceLibrary.RegisterTemplate(Dot, dot => dot.Add<MeshRenderer>());
        var dots = new SceneObject().Add(new WalkDotPathScript { DotGreen = new Material() });
        var hero = View(MapObjectType.Character).SceneObject;
        Host.Step();

        // A null path still marks the target cell with one dot, even with no moves left. The case
        // with zero moves below proves that this dot is hidden again when a new path is laid.
        dots.CreateDotPath(null, hero, new GridCell(9, 9, 1), 0);
        Assert.Single(dots.WalkableFloorIndicator, dot => dot.IsActive);

        List<GridCell> path = [.. Enumerable.Range(1, length).Select(x => new GridCell(x, 0, 1))];
        dots.CreateDotPath(path, hero, path[^1], moves);
        Assert.Equal(expected, dots.WalkableFloorIndicator.Count(dot => dot.IsActive));
    }
}
