/*
 * Draws a unit's health as a row of cloned pips between two end caps. UpdateHealth stores the
 * latest values in the LastKnown fields, and UpdateColors paints from them, first calling
 * AdjustNumberOfParts when the number of pips no longer fits. Pip count, positions and materials
 * all derive from those fields, so they must be set before a repaint. OnStart fills the bar from
 * its unit unless an earlier update has already built it.
 */
namespace RavenmoorSilverlight;

/// <summary>
/// The bar over a unit: one pip for each point of maximum health, dark where it is lost, green for friends and red
/// for foes.
/// </summary>
public sealed class HealthBarScript : Component
{
    /// <summary>A map may give a unit any health at all.</summary>
    private const int MostPips = 999;

    private const float PipScale = 0.32f;
    private const float LeftCapInset = 0.024f;

    public SceneObject? HealthPointPrefab;
    public SceneObject? DropletsStyle;
    public SceneObject? HeartStyle;
    public int LastKnownMaxHealth;
    public int LastKnownHealth;
    public int LastKnownMaxMana;
    public int LastKnownMana;
    public bool LastKnownIsFriendly;

    /// <summary>The template of one pip, whose first child is its picture.</summary>
    [Wired] public SceneObject MiddlePrefab = null!;

    public SceneObject? LeftPart;
    public SceneObject? RightPart;

    /// <summary>The pips, left to right.</summary>
    public SceneObject[] MiddleInstances = [];

    public float DistanceBetweenBars = 0.192f;
    public int MaxHealthPoints = 7;
    public Material? RedNormalMaterial;
    public Material? RedDarkMaterial;
    public Material? GreenNormalMaterial;
    public Material? GreenDarkMaterial;
    public Material? ManaNormalMaterial;
    public Material? ManaDarkMaterial;

    public WorldObjectScript? MyWorld => SceneObject.Parent?.Get<WorldObjectScript>();

    private int HealthPips => Math.Clamp(LastKnownMaxHealth, 0, MostPips);

    /// <summary>
    /// Mana pips follow the health pips and give way first at the cap: 998 health and 4 mana make
    /// 999 pips, one of them mana.
    /// </summary>
    private int PipCount => Math.Clamp(HealthPips + LastKnownMaxMana, 0, MostPips);

    public void UpdateHealth(int maxHealth, int health, bool isFriendlyToPlayer, bool updateGraphic)
    {
        LastKnownMaxHealth = maxHealth;
        LastKnownHealth = health;
        LastKnownIsFriendly = isFriendlyToPlayer;
        if (updateGraphic)
            UpdateColors();
    }

    /// <summary>Does nothing: no unit shows its mana.</summary>
    public void UpdateMana(int maxMana, int mana, bool updateGraphic)
    {
    }

    /// <summary>
    /// Gives 6 health and 4 mana pips, 10 in all, once UpdateColors is called; nothing is redrawn
    /// here.
    /// </summary>
    public void SetTestValues()
    {
        LastKnownIsFriendly = true;
        LastKnownMaxHealth = LastKnownHealth = 6;
        LastKnownMaxMana = LastKnownMana = 4;
    }

    public void AdjustNumberOfParts()
    {
        if (LeftPart is null)
            return;

        // The old pips are scene objects of their own and would stay in the bar if only the array
        // were replaced.
        foreach (var pip in MiddleInstances)
            pip.DestroyNow();
        MiddleInstances = [.. Enumerable.Range(0, PipCount).Select(CreatePip)];
        LeftPart.LocalPosition = PlaceOf(-1) - Vector3.UnitX * LeftCapInset;
        RightPart?.LocalPosition = PlaceOf(PipCount);
    }

    public void UpdateColors()
    {
        if (LeftPart is null)
            return;

        // The test for an empty array matters when PipCount is 0: the lengths then agree, yet the
        // caps still have to be placed.
        if (MiddleInstances is [] || MiddleInstances.Length != PipCount)
            AdjustNumberOfParts();
        foreach (var (index, pip) in MiddleInstances.Index())
            pip.Children[0].Require<Renderer>().SharedMaterial = MaterialOf(index);
    }

    protected override void OnStart()
    {
        if (MyWorld?.MapObjectRef is not { } unit)
            return;

        if (!GameHardwareSettingsDedicated.Instance.ShowHealthbars)
        {
            SceneObject.IsActive = false;
            return;
        }

        HeartStyle?.IsActive = true;
        DropletsStyle?.IsActive = false;
        // Existing pips mean that an update arrived before the start, and its values are kept.
        if (MiddleInstances is not [])
            return;

        var (maxHealth, isFriendly) = HitFeedback.BarOf(unit);
        UpdateHealth(maxHealth, unit.Health, isFriendly, updateGraphic: true);
    }

    /// <summary>
    /// Index -1 and index PipCount are the places of the caps. With 6 pips spaced 0.192 apart, the
    /// pips run from -0.768 to 0.192 and the right cap sits at 0.384.
    /// </summary>
    private Vector3 PlaceOf(int index) => Vector3.UnitX * (index - (PipCount + 2) / 2f) * DistanceBetweenBars;

    private SceneObject CreatePip(int index)
    {
        var pip = MiddlePrefab.Clone(SceneObject);
        pip.LocalScale = new Vector3(PipScale);
        pip.LocalPosition = PlaceOf(index);
        return pip;
    }

    /// <summary>
    /// Lost health darkens from the right, spent mana from the left. At 4 of 6 health, pips 4 and 5
    /// are dark; at 1 of 4 mana, the first three mana pips are dark and the last is bright.
    /// </summary>
    private Material? MaterialOf(int pip)
    {
        if (pip >= HealthPips)
            return pip - HealthPips < LastKnownMaxMana - LastKnownMana ? ManaDarkMaterial : ManaNormalMaterial;
        if (pip < LastKnownHealth)
            return LastKnownIsFriendly ? GreenNormalMaterial : RedNormalMaterial;
        return LastKnownIsFriendly ? GreenDarkMaterial : RedDarkMaterial;
    }
}
