namespace RavenmoorSilverlight;

/// <summary>The row of status icons just above a unit's health bar, one for each entry of its status list.</summary>
public sealed class OverheadCharacterIcons : Component
{
    private const float Lift = 0.248f;
    private const float Depth = -0.01f;
    private const float CellWidth = 0.32f;
    private const float CentringMargin = 0.016f;
    private const float LeftInset = 0.043f;
    private const float RightInset = 0.042f;
    private const float RightCapOverlap = 0.066f;
    private static readonly Vector3 BarScale = new(0.75f, 0.75f, 1);

    /// <summary>The template of one icon, whose first child is its picture.</summary>
    public SceneObject? MiddlePrefab;

    public SceneObject? LeftPartPrefab;
    public SceneObject? RightPartPrefab;

    /// <summary>The icons, left to right.</summary>
    public SceneObject[] MiddleInstances = [];

    public SceneObject? LeftPartInstance;
    public SceneObject? RightPartInstance;
    public float DistanceBetweenBars = 0.307f;
    public float FirstMiddlePartLeft = 0.1964f;

    /// <summary>The picture of each status. Some have none, and take an empty cell.</summary>
    public Material?[] AffectedSpells = [];

    public List<AffectedBySpellId> LatestSpellStatus = [];

    public void UpdateSpellAffected(IEnumerable<AffectedBySpellId> statuses)
    {
        LatestSpellStatus = [.. statuses];
        AdjustNumberOfParts();
        foreach (var (icon, status) in MiddleInstances.Zip(LatestSpellStatus))
            icon.Children[0].Require<Renderer>().SharedMaterial = AffectedSpells[(int)status];
    }

    public void AdjustNumberOfParts()
    {
        LoadParts();
        foreach (var icon in MiddleInstances)
            icon.DestroyNow();

        var count = LatestSpellStatus.Count;
        var half = (count + 2) * CellWidth / 2 + CentringMargin;
        var left = LeftInset - half;
        MiddleInstances = MiddlePrefab is { } template
            ? [.. Enumerable.Range(0, count).Select(index => CreateIcon(template, left + CellLeft(index)))]
            : [];
        PlaceCap(LeftPartInstance, left);
        PlaceCap(RightPartInstance, CellLeft(count) - RightCapOverlap + RightInset - half);
    }

    protected override void OnCreated()
    {
        LoadParts();

        // Not left to the start: a unit may walk in before that, and a step puts the row back where it found it.
        SceneObject.LocalScale = BarScale;
        if (SceneObject.Parent?.Get<WorldObjectScript>()?.HealthBar is { } bar)
            SceneObject.LocalPosition = new Vector3(bar.LocalPosition.X, bar.LocalPosition.Y + Lift, Depth);
    }

    protected override void OnStart()
    {
        if (!GameHardwareSettingsDedicated.Instance.ShowHealthbars)
            SceneObject.IsActive = false;
    }

    private static Material? LoadPicture(AffectedBySpellId status)
    {
        var name = status switch
        {
            AffectedBySpellId.SpellShield => "SpellShield",
            AffectedBySpellId.Stun => "stun1",
            AffectedBySpellId.BarbarianDoubleStrike => "doubleStrike",
            AffectedBySpellId.CheatDeath => "cheatDeath",
            AffectedBySpellId.Rage => "Rage",
            AffectedBySpellId.Stoneskin => "stoneskin",
            AffectedBySpellId.SealForshaken => "forsaken",
            AffectedBySpellId.Deathrattle => "Deathrattle",
            _ => null,
        };
        return name is null ? null : ResourceLibrary.Load<Material>("Materials/AffectedSpells/" + name);
    }

    /// <summary>Runs on first need, since a unit gets its statuses before its room is first shown.</summary>
    private void LoadParts()
    {
        if (AffectedSpells is not [])
            return;

        AffectedSpells = [.. Enum.GetValues<AffectedBySpellId>()[..(int)AffectedBySpellId.Count].Select(LoadPicture)];
        LeftPartPrefab = ResourceLibrary.LoadTemplate("Prefabs/UI/StatusBarLeft");
        MiddlePrefab = ResourceLibrary.LoadTemplate("Prefabs/UI/StatusBarMiddle");
        RightPartPrefab = ResourceLibrary.LoadTemplate("Prefabs/UI/StatusBarRight");
        LeftPartInstance = LeftPartPrefab?.Clone(SceneObject);
        RightPartInstance = RightPartPrefab?.Clone(SceneObject);
        PlaceCap(LeftPartInstance, 0);
        PlaceCap(RightPartInstance, 0);
    }

    private float CellLeft(int index) => FirstMiddlePartLeft + index * DistanceBetweenBars;

    private SceneObject CreateIcon(SceneObject template, float x)
    {
        var icon = template.Clone(SceneObject);
        icon.LocalPosition = Vector3.UnitX * x;
        return icon;
    }

    private void PlaceCap(SceneObject? cap, float x)
    {
        cap?.IsActive = LatestSpellStatus.Count > 0;
        cap?.LocalPosition = Vector3.UnitX * x;
    }
}
