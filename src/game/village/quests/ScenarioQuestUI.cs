namespace RavenmoorSilverlight;

/// <summary>An entry in a list of single scenarios. It only puts its tooltip away.</summary>
public sealed class ScenarioQuestUI : Component, IHoverListener
{
    public VillageUIScript? Villageref;
    public UIShopTooltipScript? TooltipForDrag;
    public UIShopTooltipScript.ArrowDirectionId TooltipDirection;
    public float TooltipOffsetX;
    public float TooltipOffsetY;

    public void OnClick() { }

    public void OnPointerEntered(PointerEvent? pointer) { }

    public void OnPointerLeft(PointerEvent? pointer) => TooltipForDrag?.Hide();
}
