/*
 * Writes its own title and message into the HUD's tooltip each time before showing it, because
 * other controls use the same one. For that reason Hide closes whatever the tooltip is showing,
 * not just this control's text.
 */
namespace RavenmoorSilverlight;

/// <summary>Shows a fixed text in the HUD's tooltip, beside its own control.</summary>
public sealed class ShowCustomTooltip : Component
{
    public string TooltipTitle = "";
    public string TooltipMessage = "";
    [Wired] public NewGameUIScript GameUIRef = null!;
    public float YOffset;
    public float XOffset;
    public UIShopTooltipScript.ArrowDirectionId ArrowDirection;

    public void Show()
    {
        GameUIRef.TooltipHeaderTextUI.Require<Label>().Text = TooltipTitle;
        GameUIRef.TooltipDescriptionTextUI.Require<Label>().Text = TooltipMessage;
        GameUIRef.TooltipUI.Require<UIShopTooltipScript>().Show(SceneObject, YOffset, XOffset, ArrowDirection);
    }

    public void Hide() => GameUIRef.HideTooltip();
}
