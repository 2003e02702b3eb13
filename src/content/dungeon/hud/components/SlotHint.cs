namespace Ravenmoor.Content;

/// <summary>Shows the spellbook's page for a slot in the tooltip, so that a mouse needs no long press.</summary>
internal sealed class SlotHint : Component
{
    private NewGameUIScript Hud => Require<UIGamePowerSlot>().GameUIRef;

    public void Show()
    {
        var tooltip = Hud.TooltipUI.Require<UIShopTooltipScript>();
        tooltip.Title.Text = Hud.SpellbookTitle.Require<UIText>().Text;
        tooltip.Description.Text = Hud.SpellbookDescription.Require<UIText>().Text.Trim().Replace("\n\n", "\n");
        tooltip.Show(SceneObject, -HudTooltip.Distance, 0, UIShopTooltipScript.ArrowDirectionId.Bottom);
    }

    public void Hide() => Hud.HideTooltip();
}
