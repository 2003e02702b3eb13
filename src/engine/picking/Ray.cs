namespace Ravenmoor.Engine;

/// <summary>A line through the world, usually from a camera through the pointer.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}

/// <summary>Where a ray meets a collider. Only a mesh collider gives a texture coordinate.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector2 Uv = default)
{
    public SceneObject SceneObject => Collider.SceneObject;
}
