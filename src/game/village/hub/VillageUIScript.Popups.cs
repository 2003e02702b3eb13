namespace RavenmoorSilverlight;

// Every popup is a container inside one shared frame. Closing hides the frame; the next opening swaps the container.
public sealed partial class VillageUIScript
{
    /// <summary>The seconds that the frame is given to hide before another popup opens in it.</summary>
    private const float PopupSwitchDelay = 0.4f;

    /// <summary>
    /// Holds the backdrop and the frame. Its states are "Visible", "Hiding" and "Hidden"; it must start in "Hidden" and
    /// return there by itself, because services open only then.
    /// </summary>
    [Wired] public SceneObject RootPopups = null!;

    /// <summary>
    /// The frame, with the same states. It hides in under 0.4 s. Child 0 has a <see cref="UITransformation"/>.
    /// </summary>
    [Wired] public SceneObject PopupAnimator = null!;

    /// <summary>Like every popup's container, it has a <see cref="UIAppearence"/> and starts hidden.</summary>
    [Wired] public SceneObject UIFriends = null!;
    [Wired] public UIShopTooltipScript TooltipUI = null!;

    /// <summary>The container that carries the <see cref="BagUIScript"/>.</summary>
    [Wired] public SceneObject UIBagInventory = null!;

    /// <summary>The bag's four artifact cells.</summary>
    [Wired] public BagItemUIScript[] BagItems = null!;
    public SoundClip? LeatherBagSound;

    // A box with the states "Visible" and "Hidden", and its three texts.
    public SceneObject? UIMessageBox;
    public SceneObject? UIMessageBoxTitle;
    public SceneObject? UIMessageBoxDescription;
    public SceneObject? UIMessageBoxButton;

    /// <summary>How the frame is placed on a wide screen, as the scene built it.</summary>
    private (Vector3 Scale, float Left, float Right, float Top, float Bottom)? wideFrame;

    private BagUIScript Bag => UIBagInventory.Require<BagUIScript>();

    private bool IsFrameClosed => RootPopups.IsInState(PopupStates.Hidden);

    private SceneObject[] PopupContainers => field ??=
    [
        UIQuestConfirmReplayLevel, UIQuestSingleScenarios, UIQuestbook, UIQuestHeroes, UIAlchemistPotions,
        UIAlchemistCure, UIMagicianPowers, UIBlacksmithArtifacts, UITavernHeroes, UITavernRest, UIMechantSell,
        UIBrothelFun, UIGravediggerRessurect, UIFriends, UIBagInventory, UICraftArtifacts,
    ];

    /// <summary>Despite the name, a conversation does not count. Nor do the bag and the list of friends.</summary>
    public bool AreAnyOverlaysActivatedOrInConversation()
    {
        foreach (var popup in PopupContainers)
        {
            if (popup.IsActiveInHierarchy && popup != UIFriends && popup != UIBagInventory)
                return true;
        }

        return UIChat.IsActiveInHierarchy
            || UICharacterProfile.Children[0].IsActiveInHierarchy
            || OptionsPopup.IsVisible();
    }

    public void HideAllPopupContainers()
    {
        foreach (var container in PopupContainers)
            container.SetVisible(false);
    }

    public void OnShowFriendsUI() => OpenPopup(UIFriends);

    public void OnCloseFriendsUI() => CloseFrame();

    public void OnShowBagInventory()
    {
        Bag.OpenMode = BagUIScript.BagOpenModeID.Normal;
        IPadParty.IsActive = false;
        OpenPopup(UIBagInventory);
        Play(LeatherBagSound);
        Touch.BagSelectedSlot = BagItems[0].SceneObject;
        BagItems[0].OnPointerEntered(null);
    }

    public void OnCloseBagInventory() => CloseFrame();

    public void ShowMessageBox(string title, string description, string buttonName)
    {
        UIMessageBoxTitle?.SetText(title);
        UIMessageBoxDescription?.SetText(description);
        UIMessageBoxButton?.SetText(buttonName);
        UIMessageBox?.TransitionTo(PopupStates.Visible);
    }

    /// <summary>Fills a shop's two texts as if the pointer had come over the slot's icon.</summary>
    internal static void DescribeIconIn(SceneObject slot) =>
        slot.GetInDescendants<UIDragIconScript>()?.OnPointerEntered(null);

    private void OpenPopup(SceneObject container)
    {
        FitFrameToScreen();
        HideAllPopupContainers();
        container.SetVisible(true);
        RootPopups.TransitionTo(PopupStates.Visible);
        PopupAnimator.TransitionTo(PopupStates.Visible);
    }

    private void CloseFrame()
    {
        RootPopups.Dismiss();
        PopupAnimator.Dismiss();
    }

    /// <summary>Closes a popup and undoes whatever a service may have done to the party strip.</summary>
    private void CloseService()
    {
        RevokeIpadParty();
        CloseFrame();
        TooltipUI.Hide();
        ShowSelectionGlow(false);
        DisablePartyDragging();
    }

    /// <summary>
    /// On a narrow screen the frame shrinks and moves aside for the party panel. The window may have been resized since
    /// the last popup, so each opening fits the frame again.
    /// </summary>
    private void FitPopupsToScreen()
    {
        IPadParty.IsActive = IsIPadScreen();
        FitFrameToScreen();
    }

    private void FitFrameToScreen()
    {
        var frame = PopupAnimator.Children[0].Placement();
        wideFrame ??= (frame.Scale.Value, frame.MarginLeft.Value, frame.MarginRight.Value, frame.MarginTop.Value,
            frame.MarginBottom.Value);

        var (scale, left, right, top, bottom) = IsIPadScreen() ? (new Vector3(0.9f, 0.9f, 1), 120, -120, -68, 68) : wideFrame.Value;
        frame.Scale.Value = scale;
        (frame.MarginLeft.Value, frame.MarginRight.Value) = (left, right);
        (frame.MarginTop.Value, frame.MarginBottom.Value) = (top, bottom);
    }
}
