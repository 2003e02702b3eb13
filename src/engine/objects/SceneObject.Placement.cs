namespace Ravenmoor.Engine;

// Position, angles and scale. X points right, y up, and smaller z is nearer.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Vector3 localAngles;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool hasMoved = true;
    private LayoutRect? rect;

    /// <summary>The object's rectangle for UI layout. Reading this gives it one.</summary>
    public LayoutRect Rect => rect ??= new LayoutRect(this, localPosition.XY());

    public bool HasRect => rect is not null;

    public Vector3 LocalPosition
    {
        get => rect is null ? localPosition : rect.LocalPosition.WithZ(localPosition.Z);
        set
        {
            localPosition = value;
            rect?.LocalPosition = value.XY();
            MarkMoved();
        }
    }

    /// <summary>Degrees about x, y and z, each reading back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => localAngles;
        set
        {
            localAngles = Wrap(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>The sum of the angles down from the root, which is exact while all turn about one axis.</summary>
    public Vector3 Angles
    {
        get => Parent is null ? localAngles : Wrap(Parent.Angles + localAngles);
        set => LocalAngles = value - (Parent?.Angles ?? Vector3.Zero);
    }

    /// <summary>The product of the scales down from the root.</summary>
    public Vector3 WorldScale
    {
        get => localScale * (Parent?.WorldScale ?? Vector3.One);
        set => LocalScale = Divide(value, Parent?.WorldScale ?? Vector3.One, localScale);
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (hasMoved)
            {
                var local = Matrix4x4.CreateScale(localScale) * Rotation;
                local.Translation = LocalPosition;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                hasMoved = false;
            }

            return ref worldMatrix;
        }
    }

    /// <summary>Turns the object about its own axes, by degrees about x, y and z.</summary>
    public void Rotate(Vector3 degrees)
    {
        var step = Vector3.DegreesToRadians(degrees);
        var turned = Matrix4x4.CreateFromYawPitchRoll(step.Y, step.X, step.Z) * Rotation;
        LocalAngles = Vector3.RadiansToDegrees(new Vector3(
            MathF.Asin(Math.Clamp(-turned.M32, -1, 1)),
            MathF.Atan2(turned.M31, turned.M33),
            MathF.Atan2(turned.M12, turned.M22)));
    }

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>Undoes each step by itself, since a scale of 0 leaves the matrix without an inverse.</summary>
    public Vector3 WorldToLocal(Vector3 point)
    {
        var offset = (Parent?.WorldToLocal(point) ?? point) - LocalPosition;
        return Divide(Vector3.Transform(offset, Matrix4x4.Transpose(Rotation)), localScale, Vector3.Zero);
    }

    internal void MarkMoved()
    {
        // Whatever lies below a stale matrix is stale already.
        if (hasMoved)
            return;

        hasMoved = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    // Built from half-turn sines, so that quarter and half turns are exact.
    internal Matrix4x4 Rotation
    {
        get
        {
            if (localAngles == Vector3.Zero)
                return Matrix4x4.Identity;

            var (sx, cx) = float.SinCosPi(localAngles.X / 180);
            var (sy, cy) = float.SinCosPi(localAngles.Y / 180);
            var (sz, cz) = float.SinCosPi(localAngles.Z / 180);
            return new Matrix4x4(cz, sz, 0, 0, -sz, cz, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1)
                * new Matrix4x4(1, 0, 0, 0, 0, cx, sx, 0, 0, -sx, cx, 0, 0, 0, 0, 1)
                * new Matrix4x4(cy, 0, -sy, 0, 0, 1, 0, 0, sy, 0, cy, 0, 0, 0, 0, 1);
        }
    }

    private void CopyPlacementOf(SceneObject source, Cloner cloner)
    {
        (localPosition, localAngles, localScale) = (source.localPosition, source.localAngles, source.localScale);
        if (source.rect is null)
            return;

        rect = source.rect.CopyFor(this);
        cloner.Pair(source.rect, rect);
    }

    private static Vector3 Wrap(Vector3 angles) => new(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z));

    private static float Wrap(float degrees) => degrees is > 0 and < 360 ? degrees : (degrees % 360 + 360) % 360;

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        by.X == 0 ? whereZero.X : value.X / by.X,
        by.Y == 0 ? whereZero.Y : value.Y / by.Y,
        by.Z == 0 ? whereZero.Z : value.Z / by.Z);
}
