namespace RavenmoorSilverlight;

public sealed partial class InputScript
{
    private const float SmallestCursorScale = 0.8f;

    /// <summary>The markers shown while a power with a radius waits for its target.</summary>
    [Wired] public SceneObject SpellRadiusEffect = null!;
    [Wired] public SceneObject CursorRef = null!;

    /// <summary>The cell the cursor is on.</summary>
    public GridCell CellCoordinates;
    public Texture? BlueCursorTexture;
    public Texture? RedCursorTexture;

    /// <summary>How fast the cursor shrinks and grows back after a tap that acts, in scale units a second.</summary>
    public float PulseSpeed = 1.5f;
    public GridCell lastCellCoordinates;

    /// <summary>Lets the next confirmed tap cast a power.</summary>
    public void BeginSpellTarget(ItemHolder holder, BagItemUIScript? bagItem)
    {
        SpellToCastOnTargetAcquire = holder;
        BagItemToCastSpell = bagItem;
        CursorManager.SetSpellTarget();
        GameUI.ShowCancelSpell();
        if (holder.Power.UsesSpellRadiusPerLevel)
            SpellRadiusEffect.IsActive = true;
        SetCursorTexture(RedCursorTexture);
    }

    public void StopSpellTarget()
    {
        GameUI.CancelSpell();
        SpellToCastOnTargetAcquire = null;
        BagItemToCastSpell = null;
        CursorManager.SetDefault();
        SpellRadiusEffect.IsActive = false;
        SetCursorTexture(BlueCursorTexture);
    }

    /// <summary>Marks the floor that the waiting power would cover if it were cast on an object.</summary>
    public void UpdateSpellRadiusEffect(SceneObject topMostObject)
    {
        foreach (var marker in SpellRadiusEffect.Children)
            marker.IsActive = false;

        if (SpellToCastOnTargetAcquire is not { } holder)
            return;

        var centre = topMostObject.Require<WorldObjectScript>().Cell;
        var cells = FloorCellsAround(centre, holder.Power.SpellRadiusPerLevel[holder.Level]);
        foreach (var (marker, cell) in SpellRadiusEffect.Children.Zip(cells))
        {
            marker.Position = Helpers.GetRenderCoordinatesFromGridCell(cell, MapLayerId.FloorSpecial);
            marker.IsActive = true;
        }
    }

    /// <summary>Queues the cast of a power on one cell. A power from the bag counts as the first slot.</summary>
    internal static void QueueCast(MapObject hero, ItemHolder power, GridCell target, BagItemUIScript? bagItem) =>
        AppFunctionsManager.CastSpell(hero, power, [target], Math.Max(hero.Items.IndexOf(power), 0), true, bagItem);

    private static IEnumerable<GridCell> FloorCellsAround(GridCell centre, int radius)
    {
        var area = AppData.Session.Map.ActiveArea;
        for (var x = centre.X - radius; x <= centre.X + radius; x++)
        {
            for (var y = centre.Y - radius; y <= centre.Y + radius; y++)
            {
                var cell = new GridCell(x, y, 0);
                if (area.ContainsAt(cell, MapObjectType.Floor))
                    yield return cell;
            }
        }
    }

    private void SetCursorTexture(Texture? texture) =>
        CursorRef.GetInDescendants<MeshRenderer>()?.SharedMaterial?.Texture = texture;

    private IEnumerable<Wait> PulseCursor()
    {
        var scale = CursorRef.LocalScale.X;
        while ((scale -= PulseSpeed * GameTime.Delta) > SmallestCursorScale)
        {
            CursorRef.LocalScale = new Vector3(scale);
            yield return Wait.NextFrame;
        }

        scale = SmallestCursorScale;
        while ((scale += PulseSpeed * GameTime.Delta) < 1)
        {
            CursorRef.LocalScale = new Vector3(scale);
            yield return Wait.NextFrame;
        }

        CursorRef.LocalScale = Vector3.One;
    }
}
