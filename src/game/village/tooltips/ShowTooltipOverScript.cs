namespace RavenmoorSilverlight;

/// <summary>
/// Swells an item's icon under the pointer and describes the item in the shared tooltip. The see-through parts of the
/// icon do not catch the pointer.
/// </summary>
public sealed class ShowTooltipOverScript : SwellingControl, IHoverListener, IHitFilter
{
    private const float LeastSolidAlpha = 0.1f;

    public VillageUIScript? VillageUIRef;

    /// <summary>The item to describe. Without one, it is that of the drag icon on the same object.</summary>
    public SceneObject? CustomPrefab;
    public UIShopTooltipScript? TooltipForDrag;
    public Shader MyGrayscaleShader = Shader.InterfaceGrey;
    public float HighlightScaleFactor = 1.05f;
    public UIShopTooltipScript.ArrowDirectionId TooltipDirection;
    public float TooltipOffsetX;
    public float TooltipOffsetY;

    /// <summary>Why the selected hero cannot take the item.</summary>
    public string? CustomErrorEquipedByHero;

    public Material MyGrayscaleMaterial => field ??= new Material(MyGrayscaleShader, Get<Picture>()?.Sprite?.Texture);

    private MagicPower? Item => (CustomPrefab ?? Get<UIDragIconScript>()?.PrefabRef)?.Get<MagicPower>();

    public static string GetNiceTextForEquipmentType(EquipmentTypeId type) => type switch
    {
        EquipmentTypeId.HeavyArmor => "Heavy Armor",
        EquipmentTypeId.RangedWeapon => "Ranged Weapon",
        _ => type.ToString(),
    };

    public void SetGrayscale() => SceneObject.SetMaterial(MyGrayscaleMaterial);

    public void SetNormal() => SceneObject.SetMaterial(null);

    public void OnPointerEntered(PointerEvent? pointer)
    {
        if (Item is { } item && TooltipForDrag is { } tooltip)
        {
            tooltip.Title.SceneObject.SetText(item.DisplayName);
            tooltip.Description.SceneObject.SetText(Describe(item));
            tooltip.Show(SceneObject, TooltipOffsetY, TooltipOffsetX, TooltipDirection);
        }

        SwellTo(HighlightScaleFactor);
    }

    public void OnPointerLeft(PointerEvent? pointer)
    {
        if (Item is not null)
            TooltipForDrag?.Hide();

        SwellTo(1);
    }

    /// <summary>The transparent parts of an icon do not catch the pointer.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera) =>
        IsAlphaHitTestSuccesfull(screenPoint, camera, LeastSolidAlpha);

    bool IHitFilter.AcceptsHit(Vector2 screenPoint, Camera? camera) => IsRaycastLocationValid(screenPoint, camera);

    /// <summary>An icon whose pixels cannot be read catches the pointer everywhere, and names its texture in the log.</summary>
    public bool IsAlphaHitTestSuccesfull(Vector2 screenPoint, Camera? camera, float alphaRef) =>
        AlphaSampling.IsSolidAt(
            SceneObject, screenPoint, camera, alphaRef, texture => AlphaSampling.UnreadableComplaint + ":" + texture.Name);

    private string Describe(MagicPower item)
    {
        var equipment = item.EquipmentType == EquipmentTypeId.None
            ? ""
            : Markup.Accent(GetNiceTextForEquipmentType(item.EquipmentType)) + "\n\n";
        var kind = item.Type switch
        {
            SpecialPowerTypeId.Skill => Markup.Accent("Skill"),
            SpecialPowerTypeId.Power => Markup.Accent("Ability"),
            _ => null,
        };

        return equipment
            + item.GetFullDescription()
            + Markup.Paragraph(kind)
            + ItemTexts.WhoMayUse(item)
            + Markup.Paragraph(CustomErrorEquipedByHero);
    }
}
