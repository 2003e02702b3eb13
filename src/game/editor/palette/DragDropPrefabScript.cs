/*
 * Turns the drag of a palette entry into map objects. All the work happens when the drag starts:
 * the brush is switched, the editor's current cell is read and one object is built for each
 * template. The results go to the editor as a separate PrefabData, and the later drag events
 * change nothing here, so following the pointer is left to the editor.
 */
namespace RavenmoorSilverlight;

/// <summary>An entry of the palette. Dragging it onto the map makes its objects, which follow the pointer until released.</summary>
public sealed class DragDropPrefabScript : Component, IDragListener
{
    [NotCloned] public PrefabData? Prefab;
    [Wired] public Label Caption = null!;
    [Wired] public RawPicture Picture = null!;

    public void OnDragStarted(PointerEvent pointer) => OnBeginDrag();

    public void OnDragged(PointerEvent pointer) => OnDrag();

    public void OnDragEnded(PointerEvent pointer) => OnEndDrag();

    public void OnBeginDrag()
    {
        Log.Info("BEGIN DRAG");
        if (LevelEditorScript.Instance is not { } editor || Prefab is null)
            return;

        editor.BrushId = BrushActionId.CreatePrefab;
        var cell = editor.GridPosition;
        CreatePrefabAt(cell.X, cell.Y, cell.Z, Prefab);
    }

    public void OnDrag()
    {
    }

    public void OnEndDrag() => Log.Info("End DRAG");

    /// <summary>Makes the entry's objects in the area being edited, and hands them to the editor to place.</summary>
    public static void CreatePrefabAt(int x, int y, int z, PrefabData data)
    {
        if (LevelEditorScript.Instance is not { ActiveMapArea: { } area } editor)
            return;

        // The entry's own data is reused by its next drag, so the new objects go into a separate
        // record that shares the template and offset lists. Instances is filled with nulls first,
        // which lets a template that fails keep its empty slot while the others stay at their own
        // index.
        var placing = new PrefabData
        {
            Prefabs = data.Prefabs,
            DataOffsets = data.DataOffsets,
            Instances = [.. data.Prefabs.Select(_ => (SceneObject?)null)],
        };
        foreach (var (index, template) in data.Prefabs.Index())
        {
            var offset = data.OffsetOf(index);
            var created = Helpers.CreateObjectFromPrefab(
                template, x + offset.X, y + offset.Y, z + offset.Z, area, data.RandPrefabOnCreate,
                data.VariationOf(index));
            if (created is null)
                continue;

            editor.KeepNameUnique(created);
            // Gold is drawn only for objects that carry the data component; without it the right
            // side isn't evaluated at all.
            created.Get<MapObjectDataScript>()?.Gold = Chance.Between(data.GoldMin, data.GoldMax);
            if (data.UseRandomMaterialVariation)
                LevelEditorScript.SelectRandomMaterialVariation(created);
            placing.Instances[index] = created;
        }

        editor.PrefaInstancesCreating = placing;
    }
}
