namespace RavenmoorSilverlight;

/// <summary>
/// A power or skill that the magician offers. Its object also has the drop slot that takes the magic pot.
/// </summary>
public sealed class UILearnPowerOrSkillSlot : Component, IClickListener, IHoverListener
{
    [Wired] public VillageUIScript VillageUIRef = null!;
    [Wired] public SceneObject LockedSlot = null!;

    // The two looks, each a background and a picture for the icon.
    [Wired] public SceneObject PowerBackground = null!;
    [Wired] public SceneObject PowertIcon = null!;
    [Wired] public SceneObject SkillBackground = null!;
    [Wired] public SceneObject SkillIcon = null!;

    /// <summary>Its children are three pips, which light up from the last one.</summary>
    [Wired] public SceneObject MagicPotsLayout = null!;

    // The magician's two texts, which all his slots share.
    [Wired] public SceneObject TooltipHeader = null!;
    [Wired] public SceneObject TooltipDescription = null!;
    [Wired] public UIShopTooltipScript TooltipForDrag = null!;

    /// <summary>The template of the power on offer.</summary>
    public SceneObject? PrefabRef;

    /// <summary>0 until the power is learned.</summary>
    public int CurrentLevelOfSkillOrAbility;
    public bool IsLocked;
    public int QuestsHeroCompleted;

    private MagicPower? Power => PrefabRef?.Get<MagicPower>();

    public void Upgrade()
    {
        VillageUIRef.OnDragDropOperationFinished(
            Require<UIDropIconScript>(), VillageUIRef.MagicianDragPot.Require<UIDragIconScript>());
        Select();
    }

    public void Select()
    {
        OnPointerEntered(null);
        TouchController.Instance.SelectedMagicianPower = SceneObject;
    }

    public void OnClicked(PointerEvent pointer) => Select();

    public void OnPointerEntered(PointerEvent? pointer)
    {
        TooltipHeader.SetText(Power?.DisplayName);
        TooltipDescription.SetText(Power is { } power ? Describe(power) : "");

        var touch = TouchController.Instance;
        if (Power is not null && !IsLocked)
            touch.SetText(touch.MagicianButtonText, CurrentLevelOfSkillOrAbility == 0 ? "Learn" : "Upgrade");
    }

    public void OnPointerLeft(PointerEvent? pointer)
    {
        if (Power is not null)
            TooltipForDrag.Hide();
    }

    /// <summary>Shows a power at the hero's level in it, or hides the slot if there is none for it.</summary>
    internal void Show(MagicPower? power, PlayerProfileData.CheckpointHeroData? hero)
    {
        PrefabRef = power?.SceneObject;
        SceneObject.IsActive = power is not null;
        if (power is null || hero is null)
            return;

        PowerBackground.IsActive = PowertIcon.IsActive = power.Type == SpecialPowerTypeId.Power;
        SkillBackground.IsActive = SkillIcon.IsActive = power.Type == SpecialPowerTypeId.Skill;
        (SkillIcon.IsActive ? SkillIcon : PowertIcon).SetSprite(power.Icon);

        var known = hero.Items.Find(item => item.Id == power.Name && item.Design()?.Type == power.Type);
        CurrentLevelOfSkillOrAbility = known is null ? 0 : 1 + known.Upgrades;
        QuestsHeroCompleted = hero.QuestsCompleted;
        LockedSlot.IsActive = IsLocked = false;

        MagicPotsLayout.IsActive = true;
        foreach (var (index, pip) in MagicPotsLayout.Children.Reverse().Index())
            pip.SetOpacity(index < CurrentLevelOfSkillOrAbility ? 1 : 0);
    }

    private string Describe(MagicPower power)
    {
        if (!IsLocked)
            return power.GetFullDescription() + (UsageOf(power) is { } usage ? "\n\n" + Markup.Accent(usage) : "");

        var missing = Markup.Accent(power.MinimumQuestsCompleted - QuestsHeroCompleted);
        return Markup.Accent("Locked") + $"\n\nYou must complete {missing} quests with this hero to unlock this power.";
    }

    private string? UsageOf(MagicPower power) => power switch
    {
        { CastMethod: MagicPowerCastMethodId.Passive } => "Passive",
        { Type: SpecialPowerTypeId.Skill } => "Always available",
        { UsesCharges: true, ChargesPerLevel: [_, ..] charges } =>
            $"{power.ChargesTooltipWord}: {charges[Math.Clamp(CurrentLevelOfSkillOrAbility, 1, charges.Length) - 1]}",
        { Type: SpecialPowerTypeId.Power } => "May only be used once",
        _ => null,
    };
}
