namespace UIFramework;

/// <summary>Configures the toolkit's <see cref="Mask"/>, which clips a control's children to the control.</summary>
public sealed class UIMask : UIStateOwner<UIMaskState>
{
    public UIMaskType Clip;

    public void SetMaskType(UIMaskType type, Sprite? sprite)
    {
        Clip = type;
        Require<Mask>().IsEnabled = type != UIMaskType.None;
        Require<Picture>().Sprite = sprite;
    }

    protected override void OnReset()
    {
        base.OnReset();
        Require<Mask>().ShowsGraphic = false;
        SetMaskType(UIMaskType.Rectangle, null);
    }
}
