/*
 * Entering with the pointer highlights the label and shows the tooltip, and leaving undoes both; a
 * click does nothing.
 */
namespace RavenmoorSilverlight;

/// <summary>A line in a list of maps. Its <see cref="Label"/> lights up under the pointer.</summary>
public sealed class QuestItemUIScript : Component, IHoverListener
{
    public bool IsCustomMap;
    public byte[]? MapBytes;
    public TextResource? MapAsset;
    public VillageUIScript? VillageUIRef;
    public UIShopTooltipScript? TooltipForDrag;
    public string? Description;
    public Color HighlightColor = Color.FromBytes(255, 235, 4);
    public Color NormalColor = Color.White;

    public void OnClick() { }

    public void OnPointerEntered(PointerEvent? pointer)
    {
        Require<Label>().Color = HighlightColor;
        // Without a tooltip, hovering changes only the colour.
        TooltipForDrag?.Show(SceneObject, 0, 0, UIShopTooltipScript.ArrowDirectionId.Bottom);
    }

    public void OnPointerLeft(PointerEvent? pointer)
    {
        // Sets this fixed colour, not the one the label had before, so a differently coloured
        // label changes after its first hover.
        Require<Label>().Color = NormalColor;
        TooltipForDrag?.Hide();
    }
}
