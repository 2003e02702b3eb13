namespace UIFramework;

/// <summary>Per-pixel hit testing, so that the see-through parts of a picture do not catch the pointer.</summary>
public static class AlphaSampling
{
    public const string UnreadableComplaint =
        "You must enable Read/Write settings on texture to have alpha test performed";

    /// <summary>
    /// Whether the object's picture has at least the given alpha under a screen point. An object without a picture is
    /// solid everywhere, and so is one whose pixels cannot be read, with a complaint in the log.
    /// </summary>
    /// <param name="complaint">The complaint about an unreadable picture, if a caller words it otherwise.</param>
    public static bool IsSolidAt(
        SceneObject control, Vector2 screenPoint, Camera? camera, float minimumAlpha,
        Func<Texture, string>? complaint = null)
    {
        if (MappedArea(control) is not var (texture, area))
            return true;

        if (!texture.IsReadable)
        {
            Log.Error(complaint?.Invoke(texture) ?? UnreadableComplaint);
            return true;
        }

        var rect = control.Rect;
        var share = rect.ScreenToLocal(screenPoint, camera) / rect.Size + rect.Pivot;
        var (x, y) = ((int)(area.X + area.Width * share.X), (int)(area.Y + area.Height * share.Y));
        return texture.GetAlpha(x, y) >= minimumAlpha;
    }

    /// <summary>The texels stretched over the control. Unsliced sprites are taken to fill their texture.</summary>
    private static (Texture, TexelRect)? MappedArea(SceneObject control)
    {
        if (control.Get<RawPicture>() is { } rawPicture)
            return Whole(rawPicture.Texture);

        var picture = control.Get<Picture>();
        return picture is { Mode: PictureMode.Sliced, Sprite: { } sliced }
            ? (sliced.Texture, sliced.Rect)
            : Whole(picture?.Sprite?.Texture);
    }

    private static (Texture, TexelRect)? Whole(Texture? texture) =>
        texture is null ? null : (texture, new TexelRect(0, 0, texture.Width, texture.Height));
}
