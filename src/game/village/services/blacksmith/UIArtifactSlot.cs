namespace RavenmoorSilverlight;

/// <summary>An artifact in the blacksmith's list, or one of the hero's artifact slots.</summary>
public sealed class UIArtifactSlot : Component, IClickListener
{
    private const float UnavailableAlpha = 0.3f;

    /// <summary>
    /// The slot's icon. In the list it is of the kind <see cref="UIDragAndDropType.DragArtifactToSlot"/>, and has a
    /// <see cref="ShowTooltipOverScript"/>.
    /// </summary>
    [Wired] public SceneObject Icon = null!;
    public SceneObject? GoldIcon;
    public SceneObject? GoldText;

    /// <summary>The slot is the hero's.</summary>
    public bool IsSellSlot;

    /// <summary>The template of the artifact shown, if there is one.</summary>
    public SceneObject? Artifact => Icon.IsActive ? Icon.Require<UIDragIconScript>().PrefabRef : null;

    public void OnClicked(PointerEvent pointer) => Select();

    public void Select()
    {
        var touch = TouchController.Instance;
        touch.SelectedBlacksmithSlot = SceneObject;
        if (IsSellSlot)
            touch.SetText(touch.BlacksmithButtonText, "Unequip");

        VillageUIScript.DescribeIconIn(SceneObject);
    }

    public void CraftEquipUnequip()
    {
        if (!IsSellSlot && Artifact is { } artifact && !VillageUIScript.IsCrafted(artifact))
            MenuControllerPad.Instance.VillageRef.Craft(artifact);
        else
            EquipOrUnequip();

        Select();
    }

    internal void EquipOrUnequip()
    {
        if (Artifact is not { } artifact)
            return;

        var village = MenuControllerPad.Instance.VillageRef;
        if (IsSellSlot)
            village.TakeOff(artifact);
        else
            village.EquipInFreeSlot(artifact);
    }

    /// <summary>Shows an artifact in the list, greyed and undraggable unless the selected hero can put it on.</summary>
    internal void Show(MagicPower artifact, bool canEquip, string? objection)
    {
        SceneObject.IsActive = Icon.IsActive = true;
        Icon.SetSprite(artifact.Icon);
        Icon.SetOpacity(canEquip ? 1 : UnavailableAlpha);

        var (drag, tooltip) = (Icon.Require<UIDragIconScript>(), Icon.Require<ShowTooltipOverScript>());
        (drag.PrefabRef, drag.IsEnabled) = (artifact.SceneObject, canEquip);
        tooltip.IsEnabled = VillageUIScript.IsCrafted(artifact.SceneObject);
        GoldIcon?.IsActive = !tooltip.IsEnabled;
        tooltip.CustomErrorEquipedByHero = objection;
        if (canEquip)
            tooltip.SetNormal();
        else
            tooltip.SetGrayscale();
    }
}
