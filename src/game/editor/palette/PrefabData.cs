namespace RavenmoorSilverlight;

/// <summary>What one entry of the palette places: its templates, where each lands and how it looks.</summary>
[NotCloned]
public sealed class PrefabData
{
    public string? ScriptName;
    public List<SceneObject> Prefabs = [];
    public List<OffsetData> DataOffsets = [];

    /// <summary>Which offset and variation of each template's <see cref="OffsetData"/> is used.</summary>
    public int ActiveIndex;
    public bool RandPrefabOnCreate;
    public int GoldMin;
    public int GoldMax;
    public bool UseRandomMaterialVariation;

    /// <summary>The objects made by one drag, one for each template; null where one could not be made.</summary>
    public List<SceneObject?> Instances = [];

    public PrefabData()
    {
    }

    /// <summary>One template on the drop cell, with its first variation.</summary>
    public PrefabData(SceneObject template)
    {
        Prefabs = [template];
        DataOffsets = [new OffsetData { Offsets = [GridCell.Zero], PrefabIndex = [0] }];
    }

    /// <summary>The cell offset of template i at the active index.</summary>
    public GridCell OffsetOf(int index) =>
        DataOffsets.ElementAtOrDefault(index)?.Offsets.ElementAtOrDefault(ActiveIndex) ?? GridCell.Zero;

    public int VariationOf(int index) =>
        DataOffsets.ElementAtOrDefault(index)?.PrefabIndex.ElementAtOrDefault(ActiveIndex) ?? 0;

    /// <summary>Where and how one template of an entry is placed.</summary>
    public sealed class OffsetData
    {
        public List<GridCell> Offsets = [];
        public List<int> PrefabIndex = [];
    }
}
