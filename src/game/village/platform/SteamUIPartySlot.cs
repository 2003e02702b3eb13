/*
 * Shows one party member on hover and in the slot's icon, with UserData deciding both. While it is
 * null the tooltip reads as an invitation and the frame update leaves the icon's texture alone.
 */
namespace RavenmoorSilverlight;

/// <summary>A party member's place on the lobby screen.</summary>
public sealed class SteamUIPartySlot : Component
{
    private const float TooltipHeight = 150;

    public SteamUI? SteamUIRef;
    public int SlotIndex;
    public SteamUserDatabase.SteamUserData? UserData;
    [Wired] public RawPicture Icon = null!;
    [Wired] public UIShopTooltipScript TooltipForDrag = null!;
    public SceneObject? WaitingInvitation;

    /// <summary>
    /// False when no invitation object is assigned, so the slot works without one; ShowLoading and
    /// HideLoading then do nothing.
    /// </summary>
    public bool IsLoading => WaitingInvitation.Exists() && WaitingInvitation.IsActive;

    public void OnEnter()
    {
        TooltipForDrag.Title.Text = UserData?.PersonaName ?? "Invite Player";
        TooltipForDrag.Description.Text = UserData is null
            ? "Click on the icon to bring up the party invitation screen"
            : "This is another player in the party.";
        TooltipForDrag.Show(SceneObject, TooltipHeight, 0, UIShopTooltipScript.ArrowDirectionId.Top);
    }

    public void OnExit() => TooltipForDrag.Hide();

    public void OnClick() { }

    public void ShowLoading() => WaitingInvitation?.IsActive = true;

    public void HideLoading() => WaitingInvitation?.IsActive = false;

    /// <summary>
    /// Copies the avatar every frame, so one that is assigned after UserData still reaches the
    /// icon.
    /// </summary>
    protected override void OnFrame()
    {
        if (UserData is not null)
            Icon.Texture = UserData.MediumAvatar;
    }
}
