namespace RavenmoorSilverlight;

/// <summary>The small moves that many events and animations make: spawning, placing, tinting and sounding.</summary>
internal static class Stage
{
    /// <summary>Creates an unparented instance of an effect template, or logs that there is none.</summary>
    public static SceneObject? SpawnEffect(string name)
    {
        if (ResourceLibrary.LoadTemplate(ResourcePaths.Effects + name) is { } template)
            return template.Clone();

        Log.Warning("WARNING: Failed to find effect " + name);
        return null;
    }

    /// <summary>Puts a map object's view on a cell, unless the object has gone.</summary>
    public static void Place(SceneObject? mapObject, GridCell cell)
    {
        if (mapObject.Exists())
            Helpers.SetObjectPosition(cell.X, cell.Y, cell.Z, mapObject);
    }

    /// <summary>Turns a unit towards a cell, unless it has gone.</summary>
    /// <returns>Whether its facing changed.</returns>
    public static bool Turn(SceneObject? unit, GridCell cell) =>
        unit.Exists() && Helpers.RotateCharacterTowardsPoint(unit, cell);

    /// <summary>Shows or hides an object that may be unset or gone.</summary>
    public static void Switch(SceneObject? sceneObject, bool isActive)
    {
        if (sceneObject.Exists())
            sceneObject.IsActive = isActive;
    }

    /// <summary>Plays one of the object's own sounds, if it has that one.</summary>
    public static void PlaySound(SceneObject? owner, Func<SoundRefScript, SoundClip?> pick)
    {
        if (owner?.Get<SoundRefScript>() is { } sounds)
            sounds.Play(pick(sounds));
    }

    /// <summary>What the visible variation knows about its facing and its other states.</summary>
    public static OrientationScript? OrientationOf(WorldObjectScript? view) => view?.Active?.Get<OrientationScript>();

    /// <summary>Swaps the visible variation for one of its states (open, broken), if it has that state.</summary>
    /// <returns>Whether it has.</returns>
    public static bool ShowState(WorldObjectScript? view, Func<OrientationScript, SceneObject?> pick)
    {
        if (view is null || OrientationOf(view) is not { } orientation || pick(orientation) is not { } state)
            return false;

        view.Activate(state);
        return true;
    }

    /// <summary>Hides what a search finds: the first child of the visible variation.</summary>
    public static void HideSearchedPart(WorldObjectScript? view) =>
        Switch(view?.Active?.Children is [var first, ..] ? first : null, false);

    /// <summary>Hides all three loot piles of a chest.</summary>
    public static void HideLoot(WorldObjectScript? chest)
    {
        var orientation = OrientationOf(chest);
        Switch(orientation?.LootHigh, false);
        Switch(orientation?.LootLow, false);
        Switch(orientation?.LootMedium, false);
    }

    /// <summary>Where effects sit on a unit's body.</summary>
    public static SceneObject BodyOf(WorldObjectScript view) => view.RootAnchorPoint ?? view.SceneObject;

    public static Color White(float alpha) => new(1, 1, 1, alpha);

    /// <summary>The object's own material, which can be changed without touching any other object.</summary>
    public static Material? MaterialOf(SceneObject? sceneObject) => sceneObject?.Get<Renderer>()?.Material;
}
