/*
 * Casts rays along positive z from z = -100 at colliders placed around the origin. One test checks
 * which colliders CastAll reports and in what order, the other what a single mesh collider returns
 * when it is turned, flattened and then emptied.
 */
namespace Ravenmoor.Engine.Tests;

public sealed class PickingTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ACastFindsLiveCollidersAtAnyDepthInHierarchyOrder()
    {
        new SceneObject("far") { Position = new(0, 0, 30) }.Add<BoxCollider>();
        new SceneObject("behind the ray") { Position = new(0, 0, -500) }.Add<BoxCollider>();
        // The box reaches half a unit from its centre, so the ray touches its very corner, which
        // counts as a hit; at 0.51 it misses by 0.01.
        new SceneObject("by its edge") { Position = new(0.5f, 0.5f, 0) }.Add<BoxCollider>();
        new SceneObject("aside") { Position = new(0.51f, 0, 0) }.Add<BoxCollider>();
        new SceneObject("disabled").Add<BoxCollider>().IsEnabled = false;
        new SceneObject("inactive", isActive: false).Add<BoxCollider>();
        new SceneObject("portrait") { Layer = Layers.Portrait }.Add<BoxCollider>();
        new SceneObject("no mesh").Add<MeshCollider>();
        new SceneObject("degenerate").Add<MeshCollider>().Mesh = Mesh.Quad(0, 0);

        Assert.Equal(
            ["far", "behind the ray", "by its edge"], Picking.CastAll(At(0, 0)).Select(hit => hit.SceneObject.Name));
    }

    [Fact]
    public void AMirroredFlatMeshGivesItsTextureCoordinateAndFollowsChanges()
    {
        // Half a turn about y maps x to -x and the scale doubles it, so world x = -0.5 is 0.25 on
        // the mesh.
        var wall = new SceneObject("wall") { LocalAngles = new(0, 180, 0), LocalScale = new(2, 1, 0) };
        var mesh = Mesh.Quad(Vector2.Zero, Vector2.One);
        var collider = wall.Add(new MeshCollider { Mesh = mesh });

        Assert.True(collider.Cast(At(-0.5f, 0.75f), out var hit));
        Assert.Equal(new Vector2(0.25f, 0.75f), hit.Uv);
        Assert.False(collider.Cast(At(0.5f, 0.75f), out _));
        Assert.Equal(new Bounds(new(-2, 0, 0), new(0, 1, 0)), collider.Bounds);

        // Emptied in place: the collider must notice without being given the mesh again.
        mesh.Clear();
        Assert.False(collider.Cast(At(-0.5f, 0.75f), out _));
    }

    private static Ray At(float x, float y) => new(new(x, y, -100), Vector3.UnitZ);
}
