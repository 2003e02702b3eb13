using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

// Making the scene object of a map object from its template.
public static partial class Helpers
{
    // Floors and walls cycle through this many slots of their texture, cell by cell, to hide the repetition.
    internal const int TextureSlots = 3;

    // A crowd of one kind must not breathe in step.
    private const float SlowestIdleSpeed = 0.95f;
    private const float FastestIdleSpeed = 1.05f;

    /// <summary>The number that makes the name of the next unnamed object unique.</summary>
    public static int CreateObjectFromPrefabCounter = 1;

    /// <summary>
    /// Clones a template onto a cell and shows one of its variations. Without a usable template it gives none.
    /// </summary>
    public static SceneObject? CreateObjectFromPrefab(
        SceneObject? template,
        int x,
        int y,
        int z,
        SceneObject? parent,
        bool pickRandom = false,
        int variationIndex = 0,
        string? id = null,
        string? name = null,
        int materialIndex = 0,
        bool materialFlipped = false)
    {
        if (template is null)
        {
            Log.Info($"null prefab trying to load: {id ?? name}");
            return null;
        }

        if (!IsPlaceable(template))
        {
            Log.Warning($"Filed to create object from prefab: {template.Name}");
            return null;
        }

        var instance = template.Clone();
        var view = instance.Require<WorldObjectScript>();
        if (string.IsNullOrEmpty(view.Id))
            Log.Error("CreateObjectFromPrefab with null ID");

        instance.Name = name ?? template.Name + CreateObjectFromPrefabCounter++;
        ShowOnlyVariation(view, pickRandom ? Chance.Between(0, view.Variations.Length) : variationIndex);
        VaryAnimationSpeed(instance);
        UseMaterial(view, materialIndex, materialFlipped);
        SetObjectPosition(x, y, z, instance);
        instance.SetParent(parent);
        return instance;
    }

    public static SceneObject? CreateObjectFromPrefab(
        string path,
        int x,
        int y,
        int z,
        SceneObject? parent,
        bool pickRandom = false,
        int variationIndex = 0,
        string? name = null,
        int materialIndex = 0,
        bool materialFlipped = false) => CreateObjectFromPrefab(
        ResourceLibrary.LoadTemplate(path), x, y, z, parent, pickRandom, variationIndex, path, name, materialIndex,
        materialFlipped);

    /// <summary>Rebuilds the floor and wall meshes of every variation for the cell that the object stands on.</summary>
    public static void HelpersRegenerateMeshes(SceneObject sceneObject, bool flipped, int height, int startHeight)
    {
        var view = sceneObject.Require<WorldObjectScript>();
        foreach (var variation in view.Variations)
        {
            if (variation.Get<CustomMeshScript>() is { } floor)
                RetileFloor(floor, view.Cell);

            if (variation.Get<WallMeshScript>() is { } wall)
            {
                wall.StartHeight = startHeight;
                BuildWall(wall, view.Cell, height, flipped);
            }
        }
    }

    public static SceneObject? CreateWallAt(
        SceneObject template, GridCell cell, int height, bool flipped, SceneObject? parent)
    {
        var instance = CreateObjectFromPrefab(template, cell.X, cell.Y, cell.Z, parent);
        foreach (var child in instance?.Children ?? [])
            BuildWall(child.Require<WallMeshScript>(), cell, height, flipped);
        return instance;
    }

    /// <summary>Lays a random variation of a random floor of the pool.</summary>
    public static SceneObject? CreateFloorAt(SceneObject[] pool, GridCell cell, SceneObject? parent) =>
        CreateObjectFromPrefab(Chance.Pick(pool), cell.X, cell.Y, cell.Z, parent, pickRandom: true);

    public static SceneObject? CreateFloorAt(SceneObject template, GridCell cell, SceneObject? parent)
    {
        var instance = CreateObjectFromPrefab(template, cell.X, cell.Y, cell.Z, parent);
        if (instance?.Require<WorldObjectScript>().Active.Get<CustomMeshScript>() is { } floor)
            RetileFloor(floor, cell);
        return instance;
    }

    private static bool IsPlaceable([NotNullWhen(true)] SceneObject? template) =>
        template?.Get<WorldObjectScript>() is { Variations.Length: > 0 };

    private static int IndexOrFirst(int index, Array choices) => index >= 0 && index < choices.Length ? index : 0;

    /// <summary>The remainder keeps the sign of the cell, so negative cells cycle through the same slots.</summary>
    internal static int TextureSlotOf(int coordinate) => Math.Abs(coordinate % TextureSlots);

    private static void ShowOnlyVariation(WorldObjectScript view, int index)
    {
        foreach (var child in view.SceneObject.Children)
            child.IsActive = false;

        view.Active = view.Variations[IndexOrFirst(index, view.Variations)];
        view.Active.IsActive = true;
        view.Shadow?.IsActive = true;
        view.OverheadIcons?.IsActive = true;
        view.OverheadTextAnchorPoint?.IsActive = true;
        view.AttackBar?.IsActive = false;
        view.DefenseBar?.IsActive = false;
        view.SetDefaultShader();
    }

    private static void VaryAnimationSpeed(SceneObject instance)
    {
        foreach (var child in instance.Children)
            child.Get<SkeletonAnimation>()?.TimeScale *= Chance.Between(SlowestIdleSpeed, FastestIdleSpeed);
    }

    private static void UseMaterial(WorldObjectScript view, int index, bool flipped)
    {
        var hasChoices = view.MaterialVariations.Length > 0;
        view.MaterialVariationIndex = hasChoices ? IndexOrFirst(index, view.MaterialVariations) : index;
        view.MaterialVariationFliped = flipped;
        if (hasChoices)
            view.UseMaterialVariation(view.MaterialVariationIndex, flipped);
    }

    /// <summary>Gives a floor mesh the texture slots of its cell, so that neighbours differ, and builds it.</summary>
    internal static void RetileFloor(CustomMeshScript floor, GridCell cell)
    {
        // The texture's axes run across the grid's.
        floor.TextureSlotX = TextureSlotOf(cell.Y);
        floor.TextureSlotY = TextureSlotOf(cell.X);
        floor.CreateMesh(floor.Material);
        floor.BuildMesh();
    }

    private static void BuildWall(WallMeshScript wall, GridCell cell, int height, bool flipped)
    {
        wall.ColumnOffset = TextureSlotOf(flipped ? cell.X : cell.Y);
        wall.CreateMesh(height);
        wall.BuildMesh();
        if (flipped)
            wall.SceneObject.LocalAngles = new Vector3(0, -180, 0);
    }
}
