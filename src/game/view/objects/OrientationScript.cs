namespace RavenmoorSilverlight;

/// <summary>Describes one visual variation of a view: its facing, footprint, states and materials.</summary>
public sealed class OrientationScript : Component
{
    public TileCollapseStyleID CollapseStyle;
    public WorldObjectFacingOrientationId FacingDirection;
    public OrientationStateID State;
    public SceneObject? Uncollapsed;
    public SceneObject? Collapsed;

    /// <summary>The variation shown once a chest or skull is opened.</summary>
    public SceneObject? OpenState;
    public SceneObject? ClosedState;

    /// <summary>The variation shown once a barrel is broken or a secret door revealed.</summary>
    public SceneObject? BrokenState;
    public bool HideOnCollapse;
    public Material? SkeletalCustomMaterial;

    /// <summary>The instance's own normal material. Templates leave it empty, or all instances would fade.</summary>
    public Material? DefaultMaterial;

    /// <summary>The variation shown after a search.</summary>
    public SceneObject? AlternativeState;
    public SceneObject? LootLow;
    public SceneObject? LootMedium;
    public SceneObject? LootHigh;
    public int WallHeightBeforeCollapse;

    /// <summary>The footprint, in cells.</summary>
    public GridCell Size = new(1, 1, 1);
    public VO2Direction GeneratDirection;
    public Material? GrayscaleMaterial;
    public Material? ColorMaterial;

    /// <summary>Makes the grey and the flat-colour twin of the variation's material.</summary>
    public void BuildGrayscaleMaterial()
    {
        var texture = Require<MeshRenderer>().SharedMaterial?.Texture;
        GrayscaleMaterial = new Material(Shader.WorldGrey, texture) { IsPerObject = true };
        ColorMaterial = new Material(Shader.WorldTint, texture) { IsPerObject = true };
    }

    /// <summary>Lowers or hides a wall so that it does not cover the room.</summary>
    public void Collapse()
    {
        if (CollapseStyle == TileCollapseStyleID.Hide)
        {
            ShowObject(false);
        }
        else if (LowerableWall is { } wall)
        {
            WallHeightBeforeCollapse = wall.WallHeight;
            SetWallHeight(wall, 1, showIfRaised: false);
        }
    }

    public void Uncollapse()
    {
        if (CollapseStyle == TileCollapseStyleID.Hide)
            ShowObject(true);
        else if (LowerableWall is { } wall)
            SetWallHeight(wall, WallHeightBeforeCollapse, showIfRaised: true);
    }

    protected override void OnCreated() => Get<SkeletonAnimation>()?.SetToSetupPose();

    private WallMeshScript? LowerableWall =>
        CollapseStyle == TileCollapseStyleID.ChangeWallHeight ? Get<WallMeshScript>() : null;

    // A wall that starts above the ground, such as a lintel, cannot be lowered; it comes and goes whole.
    private void SetWallHeight(WallMeshScript wall, int height, bool showIfRaised)
    {
        wall.WallHeight = height;
        if (wall.StartHeight <= 0)
            wall.Regenerate();
        else
            ShowObject(showIfRaised);
    }

    private void ShowObject(bool shown) => SceneObject.Parent?.IsActive = shown;
}
