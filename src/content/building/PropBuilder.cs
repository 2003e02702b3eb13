using static RavenmoorSilverlight.WorldObjectFacingOrientationId;

namespace Ravenmoor.Content;

/// <summary>Describes a map object that is made of pictures. Flames, glows and loot belong under a look.</summary>
public sealed class PropBuilder : MapObjectBuilder<PropBuilder>
{
    internal PropBuilder(SceneObject root, string path, MapObjectType type)
        : base(root, path, type)
    {
        if (type is MapObjectType.Pickup or MapObjectType.ActivatePickup)
            View.Layer = MapLayerId.Loot;
    }

    /// <summary>The sorting layer of the looks.</summary>
    public SortingLayer Layer { get; private set; } = SortingLayer.Default;

    /// <summary>
    /// Adds one variation and hands it back, to hang parts under or to name as another's open or broken state.
    /// States come after the normal looks.
    /// </summary>
    public OrientationScript AddLook(
        string picture, WorldObjectFacingOrientationId facing = None, bool mirrored = false)
    {
        var look = AddVariation(ResourceLibrary.NameOf(picture), facing);
        look.SceneObject.Mirrored(mirrored).Show(picture, Layer);
        look.SceneObject.Add(new MeshCollider { Mesh = PickShape.Around(Assets.Picture(picture)) });
        View.EditorIcon ??= Assets.Texture(picture);
        return look;
    }

    /// <summary>Adds a variation for each picture.</summary>
    public PropBuilder Looks(params string[] pictures)
    {
        foreach (var picture in pictures)
            AddLook(picture);
        return this;
    }

    /// <summary>Adds a picture drawn facing the lower left, then its mirror image for the lower right.</summary>
    public PropBuilder FacesBothWays(string picture)
    {
        AddLook(picture, BottomLeft);
        AddLook(picture, BottomRight, mirrored: true);
        return this;
    }

    /// <summary>Adds the facings top right, top left, bottom left and bottom right, in this order.</summary>
    /// <param name="front">Drawn facing the lower left.</param>
    /// <param name="back">Drawn facing the upper right.</param>
    public PropBuilder FacesAllWays(string front, string back)
    {
        AddLook(back, TopRight);
        AddLook(back, TopLeft, mirrored: true);
        return FacesBothWays(front);
    }

    /// <summary>Does something to each of the looks so far.</summary>
    public PropBuilder EachLook(Action<OrientationScript> dress)
    {
        foreach (var look in AllLooks)
            dress(look);
        return this;
    }

    /// <summary>Gives the looks so far a footprint. The origin is the cell of smallest X and Y.</summary>
    public PropBuilder Covers(int x, int y) => EachLook(look => look.Size = new GridCell(x, y, 1));

    /// <summary>Lays the object flat, so that whatever stands on or beside it is drawn over it.</summary>
    public PropBuilder OnFloor()
    {
        View.Layer = MapLayerId.FloorSpecial;
        Layer = SortingLayer.FloorOverlay;
        return EachLook(look => look.Require<Renderer>().SortingLayer = Layer);
    }

    public PropBuilder BlocksPath() => Values(data => data.IsPathBlocker = true);

    public PropBuilder BlocksSight() => Values(data => data.IsSightBlocker = true);

    /// <summary>Ends a walk that steps on the object.</summary>
    public PropBuilder StopsWalks() => Values(data => data.StopPlayingMovement = true);

    /// <summary>Keeps the object unseen in play until it is revealed. Its hooks run all the same.</summary>
    public PropBuilder Hidden() => Values(data => data.IsHidden = true);
}
