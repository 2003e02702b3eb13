/*
 * Builds stands in the world from resources, for a sheet or a single picture. Of tries a path as a
 * template, a rig, a map and a picture, in that order, and the first that loads decides which
 * builder runs. Several builders are lazy iterators, so their scene objects come into being only
 * when the result is enumerated. Measure reads the bounds as they are at that moment, so callers
 * run their frames before it.
 */
namespace Ravenmoor.Workbench;

/// <summary>Something put into the world to be looked at, on a stand that can be moved without disturbing it.</summary>
internal sealed record Exhibit(string Label, SceneObject Stand)
{
    /// <summary>
    /// In world units, not pixels.
    /// </summary>
    private const float GapBetweenPoses = 0.05f;

    /// <summary>Every look of the resource at a path; none if it cannot be drawn. An item shows its icon.</summary>
    public static IEnumerable<Exhibit> Of(string path, string label, int poses) =>
        ResourceLibrary.LoadTemplate(path) is { } template ? template.Get<MagicPower>()?.Icon is { } icon ? [OfPicture(icon, label)] : OfVariations(template, label)
        : ResourceLibrary.Load<SkeletonData>(path) is { } rig ? OfRig(rig, label, poses)
        : ResourceLibrary.Load<TextResource>(path) is { } map ? OfRooms(map, label)
        : PictureAt(path) is { } picture ? [OfPicture(picture, label)]
        : [];

    public static Exhibit OfTemplate(SceneObject template)
    {
        var stand = new SceneObject(template.Name);
        // A template with a rectangle but no renderer of its own is taken for a piece of interface
        // and needs a canvas above it.
        template.Clone(template.HasRect && template.Get<Renderer>() is null ? CanvasOn(stand) : stand);
        return new Exhibit(template.Name, stand);
    }

    /// <summary>The part of the world that it covers now.</summary>
    public Box Measure()
    {
        // Renderers that are not live or have no material are left out. If nothing is drawn, the
        // result is an empty box at the stand's position, which also keeps the unseeded Aggregate
        // from throwing.
        var drawn = Stand.GetAllInDescendants<Renderer>()
            .Where(renderer => renderer is { IsLive: true, SharedMaterial: not null })
            .Select(renderer => renderer.Bounds)
            .Concat(Stand.GetAllInDescendants<Graphic>().Select(BoundsOf))
            .DefaultIfEmpty(new Bounds(Stand.Position, Stand.Position))
            .Aggregate((all, next) => all.Union(next));
        return Box.Between(drawn.Min.XY(), drawn.Max.XY());
    }

    private static Bounds BoundsOf(Graphic graphic) =>
        Bounds.Around([graphic.Rect.Bounds.Min.WithZ(0), graphic.Rect.Bounds.Max.WithZ(0)], graphic.SceneObject);

    /// <summary>Where a piece of interface can stand in the world, a design pixel to each of its units.</summary>
    private static SceneObject CanvasOn(SceneObject stand)
    {
        var canvas = stand.AddChild("Canvas");
        // One design pixel becomes one sprite pixel, so at zoom 1 an element 200 wide covers 200
        // pixels of the sheet.
        canvas.LocalScale = new Vector3(1 / Sprite.PixelsPerUnit);
        canvas.Add(new Canvas { IsInWorld = true });
        return canvas;
    }

    private static IEnumerable<Exhibit> OfVariations(SceneObject template, string label)
    {
        if (template.Get<WorldObjectScript>() is not { Variations.Length: > 1 } view)
            return [OfTemplate(template) with { Label = label }];

        // Each variation gets its own clone, since Activate changes the object it is called on.
        // The first label carries the resource's name, and the rest begin with an empty line so
        // that the variation names stay level.
        return view.Variations.Select((variation, index) =>
        {
            var exhibit = OfTemplate(template);
            exhibit.Stand.GetInDescendants<WorldObjectScript>()?.Activate(index);
            return exhibit with { Label = index == 0 ? $"{label}\n{variation.Name}" : $"\n{variation.Name}" };
        });
    }

    /// <summary>Each room of a map as the editor builds it, with its markers and hidden things showing.</summary>
    private static IEnumerable<Exhibit> OfRooms(TextResource map, string label)
    {
        // A map that loads as null gives no exhibits.
        var areas = Helpers.LoadMapFromBytes(map.Bytes)?.SelfAndDescendants().Where(element => element.Type == "Area");
        foreach (var area in areas ?? [])
        {
            var stand = new SceneObject(label);
            Helpers.CreatePrefabFromXmlDataWithChildren(area, stand, null, new MapSettings());
            yield return new Exhibit($"{label}: {area.GetValue("Id")}", stand);
        }
    }

    private static Sprite? PictureAt(string path) =>
        ResourceLibrary.Load<Sprite>(path)
        ?? (ResourceLibrary.Load<Texture>(path) is { } texture ? new Sprite(texture) : null);

    private static Exhibit OfPicture(Sprite sprite, string label)
    {
        var stand = new SceneObject(label);
        var picture = stand.AddChild("Picture");
        picture.Add(new SpriteRenderer { Sprite = sprite });
        // Lifts the picture by the part below its pivot, so that its bottom edge rests on the
        // stand's origin: a pivot of 0.5 and a height of 64 raise it by 32 pixels.
        picture.LocalPosition = new Vector3(0, sprite.Pivot.Y * sprite.Size.Y / Sprite.PixelsPerUnit, 0);
        return new Exhibit(label, stand);
    }

    /// <summary>The rig facing both ways, then a strip of evenly spaced moments for each of its clips.</summary>
    private static IEnumerable<Exhibit> OfRig(SkeletonData rig, string label, int poses)
    {
        var mirrored = Figure(rig, rig.FindClip("stand"), 0);
        mirrored.LocalAngles = new Vector3(0, 180, 0);
        yield return Strip(label, [Figure(rig, rig.FindClip("stand"), 0), mirrored]);

        foreach (var clip in poses > 0 ? rig.Clips : [])
        {
            // Neither end of the clip is shown: 4 poses of a clip lasting 1 second fall at 0.2,
            // 0.4, 0.6 and 0.8.
            var moments = Enumerable.Range(1, poses).Select(pose => clip.Duration * pose / (poses + 1));
            yield return Strip($"{label}: {clip.Name}", moments.Select(time => Figure(rig, clip, time)));
        }
    }

    private static SceneObject Figure(SkeletonData rig, SkeletonClip? clip, float time)
    {
        var figure = new SceneObject(rig.Name);
        // Measure passes over a renderer without a material, so the figure is given one.
        figure.Add(new MeshRenderer { SharedMaterial = new Material() });
        // A time scale of 0 holds the pose while the studio runs its frames. Play comes before
        // Seek, so that the time applies to the chosen clip; without a clip, only Seek runs.
        var animation = figure.Add(new SkeletonAnimation { Data = rig, TimeScale = 0 });
        if (clip is not null)
            animation.Play(clip.Name);
        animation.Seek(time);
        return figure;
    }

    private static Exhibit Strip(string label, IEnumerable<SceneObject> figures)
    {
        var stand = new SceneObject(label);
        var right = 0f;
        foreach (var figure in figures)
        {
            // Bounds are read while the figure still stands where it was made, then its left edge
            // is set at right. With a left edge of -0.5 and a width of 1, the first figure goes to
            // 0.5 and the second to 1.55.
            var bounds = figure.Require<Renderer>().Bounds;
            figure.SetParent(stand);
            figure.LocalPosition = new Vector3(right - bounds.Min.X, 0, 0);
            right += bounds.Size.X + GapBetweenPoses;
        }
        return new Exhibit(label, stand);
    }
}
