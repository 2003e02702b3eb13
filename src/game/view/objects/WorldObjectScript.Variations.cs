namespace RavenmoorSilverlight;

public sealed partial class WorldObjectScript
{
    /// <summary>The index of <see cref="Active"/> among the variations, as maps store it.</summary>
    public int PrefabIndex => Math.Max(Array.IndexOf(Variations, Active), 0);

    /// <summary>The way the shown variation faces.</summary>
    public WorldObjectFacingOrientationId Facing =>
        Active?.Get<OrientationScript>()?.FacingDirection ?? WorldObjectFacingOrientationId.None;

    /// <summary>Shows one variation and hides the rest. An index that names none hides them all.</summary>
    public void Activate(int index)
    {
        for (var i = 0; i < Variations.Length; i++)
        {
            if (i == index)
                Active = Variations[i];
            Variations[i].IsActive = i == index;
        }
    }

    /// <summary>Shows a variation and hides the rest. Anything that is not a variation is ignored.</summary>
    public void Activate(SceneObject? variation)
    {
        if (Array.IndexOf(Variations, variation) is >= 0 and var index)
            Activate(index);
    }

    /// <summary>Shows the first variation that faces this way.</summary>
    /// <returns>The variation it replaced, or null when nothing changed.</returns>
    public SceneObject? ChangeFacingDirection(WorldObjectFacingOrientationId direction) =>
        SwitchToFirst(orientation => orientation.FacingDirection == direction);

    /// <summary>Shows the first variation that lies along this axis.</summary>
    /// <returns>The variation it replaced, or null when nothing changed.</returns>
    public SceneObject? ChangeGeneralDirection(VO2Direction direction) =>
        SwitchToFirst(orientation => orientation.GeneratDirection == direction);

    /// <summary>Dresses the shown variation in one of <see cref="MaterialVariations"/>, mirrored or not.</summary>
    public void UseMaterialVariation(int index, bool flipped)
    {
        if (MaterialVariations.Length == 0)
            return;

        // The index comes from a map, which may be older than the template.
        Active.Get<Renderer>()?.SharedMaterial = MaterialVariations.ElementAtOrDefault(index) ?? MaterialVariations[0];
        Active.LocalAngles = new Vector3(0, flipped ? -180 : 0, 0);
    }

    private SceneObject? SwitchToFirst(Func<OrientationScript, bool> matches)
    {
        var found = OnVariations<OrientationScript>().FirstOrDefault(matches)?.SceneObject;
        if (found is null)
            Log.Info("Failed to find direction for set active facing direction");
        if (found is null || found == Active)
            return null;

        var previous = Active;
        Activate(found);
        return previous;
    }

    private IEnumerable<T> OnVariations<T>()
        where T : Component => Variations.Select(variation => variation.Get<T>()).OfType<T>();
}
