namespace RavenmoorSilverlight;

/// <summary>One slot of the power bar.</summary>
public sealed class UIGamePowerSlot : Component
{
    public void OnClick() => throw new NotImplementedException();

    public void OnPointerEnter() => throw new NotImplementedException();
}
