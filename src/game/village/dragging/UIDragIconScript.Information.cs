namespace RavenmoorSilverlight;

// A touch screen has no hovering, so a shop describes the icon last pointed at or tapped in two fixed texts.
public sealed partial class UIDragIconScript
{
    /// <summary>The shop's two texts. An icon without them describes nothing.</summary>
    public SceneObject? XboxTooltipTitle;
    public SceneObject? XboxTooltipDescription;

    /// <summary>What the two texts say while the icon stands for nothing.</summary>
    public string NoTooltipTitle = "";
    public string NoTooltipDescription = "";

    /// <summary>Follows the description, as a potion's price does.</summary>
    public string AditionalTooltipText = "";

    public void OnPointerEntered(PointerEvent? pointer)
    {
        var (title, description) = Describe();
        XboxTooltipTitle?.SetText(title);
        XboxTooltipDescription?.SetText(description);

        if (PrefabRef?.Get<MagicPower>() is { Type: SpecialPowerTypeId.Artifact } artifact
            && TouchController.Instance is { } touch)
        {
            touch.SetText(touch.BlacksmithButtonText, BlacksmithAction(artifact));
        }
    }

    public void OnPointerLeft(PointerEvent? pointer) { }

    private (string? Title, string? Description) Describe()
    {
        var isOnTavernCard = FindInParents<UITavernHeroScript>(SceneObject) is not null;
        if (isOnTavernCard && PrefabRef?.Get<MapObjectDataScript>() is { } hero)
            return (hero.DisplayName, hero.Description + AditionalTooltipText);

        if (PrefabRef?.Get<MagicPower>() is not { } item)
            return (NoTooltipTitle, NoTooltipDescription);

        var status = item.Type == SpecialPowerTypeId.Artifact ? CraftingStatus(item) : null;
        return (item.DisplayName, item.GetFullDescription()
            + AditionalTooltipText
            + ItemTexts.WhoMayUse(item)
            + Markup.Paragraph(status)
            + Markup.Paragraph(Get<ShowTooltipOverScript>()?.CustomErrorEquipedByHero));
    }

    private string? CraftingStatus(MagicPower artifact)
    {
        if (!VillageUIScript.IsCrafted(artifact.SceneObject))
            return "Craft Cost: " + Markup.Accent($"{artifact.Gold} gold");

        var isReady = !PlayerProfileData.ActiveProfile.IsPowerEquipedByAnyHero(artifact.Name)
            && VillageUIRef?.GetActivePartyCharacterCheckpoingData() is { } hero
            && artifact.CanBeLearnedByHero(hero.Id);
        return isReady ? Markup.Good("Ready to equip") : null;
    }

    private string BlacksmithAction(MagicPower artifact)
    {
        if (!VillageUIScript.IsCrafted(artifact.SceneObject))
            return "Craft";

        return FindInParents<UIArtifactSlot>(SceneObject) is { IsSellSlot: true } ? "Unequip" : "Equip";
    }
}
