namespace Ravenmoor.Content;

/// <summary>
/// Makes a flat wall face look solid, whatever height and side a map gives it: keeps its coping on top, and shades it
/// when it is turned away from the light.
/// </summary>
internal sealed class WallFinish : Component
{
    private static readonly Color Shade = new(0.7f, 0.7f, 0.78f);

    public Renderer? Coping;

    private (int Height, bool IsFlipped)? finishedFor;

    protected override void OnLateFrame()
    {
        var state = (Height: Require<WallMeshScript>().WallHeight, IsFlipped: SceneObject.LocalAngles.Y != 0);
        if (state == finishedFor)
            return;

        finishedFor = state;
        Coping?.IsEnabled = state.Height > 0;
        Coping?.SceneObject.At(0, state.Height * Helpers.GridHeight);
        if (Require<MeshFilter>().Mesh is { } face)
            Array.Fill(face.Colors, state.IsFlipped ? Shade : Color.White);
    }
}
