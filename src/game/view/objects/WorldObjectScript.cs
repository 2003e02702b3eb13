using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

/// <summary>
/// The view of one map object: its cell, its visual variations, of which one is shown, and the anchors and bars that
/// other views attach to. It decides nothing; presentation events drive it.
/// </summary>
public sealed partial class WorldObjectScript : Component
{
    /// <summary>The alpha of a character in stealth.</summary>
    public const float StealthAlpha = 0.65f;

    /// <summary>Whether the pointer can pick this view.</summary>
    public bool AllowIntersectionTest;

    /// <summary>The ice shown over a frozen character.</summary>
    public SceneObject? FrozenInstance;
    public float PortaitCameraScale = 1;
    public Vector3 PortaitCameraOffset;
    public GridCell SpawnEditorOffset;
    public Sprite? FullAvatarSprite;
    public Texture? EditorIcon;

    /// <summary>For a room connector: the name of the area it leads to.</summary>
    public string ConnectingSceneName = "";
    public SceneObject? ConnectingScene;
    public bool IsDefendingLoop;

    /// <summary>For a room connector: the name of the object it leads to.</summary>
    public string ConnectSceneTileName = "";
    public bool IsCollapsedWall;

    /// <summary>Keeps the view out of all picking, so that what lies beneath it answers.</summary>
    public bool IgnoreGameCollision;
    public bool IsFogGeometry;
    public int X;
    public int Y;
    public int Z;
    public MapLayerId Layer;
    public WallTypeId WallType;
    public SceneObject[] Variations = [];
    public SceneObject? Shadow;

    /// <summary>The one entry of <see cref="Variations"/> that is shown.</summary>
    [Wired] public SceneObject Active = null!;
    public SceneObject? HealthBar;
    public SceneObject? AttackBar;
    public SceneObject? DefenseBar;
    public SceneObject? OverheadTextAnchorPoint;
    public SceneObject? DamageReportEffectPosition;
    public SceneObject? OverheadIcons;
    public SceneObject? RootAnchorPoint;
    public SceneObject? AttributeTestAnchorPoint;

    /// <summary>The resource path of the template.</summary>
    public string Id = "";

    /// <summary>The object shown. Set while a map is in play; null in the editor, the village and on remains.</summary>
    [AllowNull] public MapObject MapObjectRef = null;
    public Shader? ActiveShader;
    public float GrayscaleValue;
    public Sprite? PortaitIcon;

    /// <summary>The upper bound of every alpha this view sets.</summary>
    public float MaxAlpha = 1;
    public float DeathSkeletonScale = 1;
    public List<string> AddScripts = [];
    public List<string> RemoveScripts = [];

    /// <summary>The template of the remains that replace the body.</summary>
    public SceneObject? DeathSkeletonEffect;
    public int MaterialVariationIndex;
    public bool MaterialVariationFliped;
    public Material[] MaterialVariations = [];
    public float SpellAnimationBreakTime = 1;
    public float SpellAnimSpeed = 1.1f;
    public float AttackAnimSpeed = 1.3f;
    public float ShieldBashAnimSpeed = 1.3f;
    public float DefendLoopAnimSpeed = 1.3f;
    public float MovementAnimSpeed = 1.3f;
    public float DefendAnimSpeed = 1.3f;
    public float HurtAnimSpeed = 1.3f;
    public float StandAnimSpeed = 1.3f;

    public static Shader? CachedDefaultShader { get; set; }

    public static Shader? CachedGrayscaleShader { get; set; }

    /// <summary>The cell the view stands on, which lags the model's while events are still to play.</summary>
    public GridCell Cell => new(X, Y, Z);

    public void Show() => SceneObject.IsActive = true;

    public void Hide() => SceneObject.IsActive = false;

    public void SetAnimationSpeed(float speed)
    {
        foreach (var skeleton in OnVariations<SkeletonAnimation>())
            skeleton.TimeScale = speed;
    }

    public void ReduceAnimationSpeed(float step, float minimum)
    {
        foreach (var skeleton in OnVariations<SkeletonAnimation>())
            skeleton.TimeScale = MathF.Max(skeleton.TimeScale - step, minimum);
    }

    public void IncreaseAnimationSpeed(float step, float maximum)
    {
        foreach (var skeleton in OnVariations<SkeletonAnimation>())
            skeleton.TimeScale = MathF.Min(skeleton.TimeScale + step, maximum);
    }

    public void OnHealthBarChanged(int health, int maxHealth, bool isFriendlyToPlayer) =>
        FindHealthBar()?.UpdateHealth(maxHealth, health, isFriendlyToPlayer, true);

    public void OnManaBarChanged(int mana, int maxMana, bool updateGraphic) =>
        FindHealthBar()?.UpdateMana(maxMana, mana, updateGraphic);

    /// <summary>Shows a damage number on a small plate beside the object.</summary>
    public void SpawnDamageReportEffect(int damage)
    {
        var report = ResourceLibrary.Require<SceneObject>(ResourcePaths.Effects + "DamageReportEffect")
            .Clone(SceneObject.Parent);
        report.Position = (DamageReportEffectPosition ?? SceneObject).Position;
        report.Children[0].Require<WorldText>().Text = damage.ToString();
    }

    /// <summary>The world box round the colliders of all variations; a mesh collider counts before a box.</summary>
    public Bounds GetBoundingBox()
    {
        Bounds? box = null;
        foreach (var variation in Variations)
        {
            if ((variation.Get<MeshCollider>() ?? variation.Get<Collider>()) is { } collider)
                box = box?.Union(collider.Bounds) ?? collider.Bounds;
            else
                Log.Info($"{Name} does not have a collider for bounding box");
        }

        return box ?? new Bounds(SceneObject.Position, SceneObject.Position);
    }

    protected override void OnCreated()
    {
        if (GameHardwareSettingsDedicated.Instance.GrayscaleShader)
            PrepareMaterials();
    }

    protected override void OnStart()
    {
        SetAnimationSpeed(StandAnimSpeed);
        HealthBar?.IsActive = true;
        if (Get<MapObjectDataScript>() is { IsStealth: true })
            SetAlpha(StealthAlpha);
    }

    private HealthBarScript? FindHealthBar()
    {
        if (HealthBar is null)
            return null;

        var bar = HealthBar.Get<HealthBarScript>();
        if (bar is null)
            Log.Warning($"DOES NOT HAVE HEALTHBAR PROPERLY: {Name}");
        return bar;
    }
}
