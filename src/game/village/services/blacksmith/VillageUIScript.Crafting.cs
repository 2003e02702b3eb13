/*
 * Lets the party craft artifacts for gold, either from the blacksmith's list or in a popup that
 * shows one at a time. Both ways go through Craft to OnBlacksmithCraftAcceptTrade, which checks,
 * charges and saves. The popup remembers only an index into the artifacts not yet crafted, a list
 * built anew from the profile at each use, so after a craft or a step in the popup BrowseArtifacts
 * renews the index and redraws.
 */
namespace RavenmoorSilverlight;

// Each artifact is crafted once, for its price. The craft popup leafs through those that remain.
public sealed partial class VillageUIScript
{
    [Wired] public SceneObject UICraftArtifacts = null!;

    /// <summary>A picture with a <see cref="ShowTooltipOverScript"/>.</summary>
    [Wired] public SceneObject UIBlacksmithCraftSellIcon = null!;

    /// <summary>The price: a <see cref="UIText"/> with a <see cref="UIAppearence"/>.</summary>
    [Wired] public SceneObject UIBlacksmithCraftGoldText = null!;

    /// <summary>Has the states "Normal" and "Disabled", and is bound to <see cref="CraftShownArtifact"/>.</summary>
    [Wired] public SceneObject UIBlacksmithCraftSellTextButton = null!;

    // Each arrow has UIInteractiveEvents and a GrayscaleImageScript.
    [Wired] public SceneObject UIBlacksmithCraftArrowLeft = null!;
    [Wired] public SceneObject UIBlacksmithCraftArrowRight = null!;
    [Wired] public SceneObject UIBlacksmithCraftBottomText = null!;

    /// <summary>The place of the artifact shown among those that remain, or -1.</summary>
    public int BlacksmithCraftItemIndex;
    public SoundClip? CraftSound;

    /// <summary>
    /// Null when the index is -1 or past the end of the remaining artifacts.
    /// </summary>
    private SceneObject? ShownArtifact =>
        GetRemainingArtifactsToBeCrafted().ElementAtOrDefault(BlacksmithCraftItemIndex);

    /// <summary>The crafted artifacts, in the order in which they were made.</summary>
    public List<SceneObject> CrafterArtifacts() =>
    [
        .. Profile.ArtifactsCrafted
            .Select(name => Array.Find(UIBlacksmithCraftableArtifactsList, artifact => artifact.Name == name))
            .OfType<SceneObject>(),
    ];

    /// <summary>
    /// Keeps the shop's order, but places shift with each craft: of A, B and C, once A is crafted,
    /// B moves from place 1 to 0. OnBlacksmithCraftAcceptTrade counts in the full list instead, so
    /// these places must not be passed to it.
    /// </summary>
    public List<SceneObject> GetRemainingArtifactsToBeCrafted() =>
        [.. UIBlacksmithCraftableArtifactsList.Where(artifact => !IsCrafted(artifact))];

    /// <param name="index">The artifact's place in <see cref="UIBlacksmithCraftableArtifactsList"/>.</param>
    public void OnBlacksmithCraftAcceptTrade(int index)
    {
        var artifact = UIBlacksmithCraftableArtifactsList[index];
        var price = artifact.Require<MagicPower>().Gold;
        // Gold equal to the price is enough: 50 gold buys an artifact of 50 and leaves 0. A
        // refusal here is silent and changes nothing.
        if (IsCrafted(artifact) || Profile.Gold < price)
            return;

        // Comes before Settle, which writes the profile to disk, so that the artifact and its
        // payment land in the same save.
        Profile.ArtifactsCrafted.Add(artifact.Name);
        Settle(gold: -price);
        Play(CraftSound);
        UpdateArtifactsInventorySlots();
    }

    public void OnBeginTalkToBlacksmithCraftArtifacts()
    {
        HideButtons(VillagerId.Blacksmith);
        if (GetRemainingArtifactsToBeCrafted() is [])
        {
            Say(VillagerId.Blacksmith, "You have no more equipment to craft.");
            return;
        }

        OpenPopup(UICraftArtifacts);
        BlacksmithCraftItemIndex = 0;
        BlacksmithCraftShowPreviousItem();
    }

    public void CraftShownArtifact()
    {
        if (ShownArtifact is { } artifact)
            Craft(artifact);

        // Runs whether or not anything was crafted. A craft shortens the remaining list, so the
        // index must be worked out again before drawing.
        BlacksmithCraftShowPreviousItem();
    }

    public void BlacksmithCraftShowPreviousItem() => BrowseArtifacts(-1);

    public void BlacksmithCraftShowNextItem() => BrowseArtifacts(1);

    /// <summary>Draws the artifact at <see cref="BlacksmithCraftItemIndex"/>, whichever index is given.</summary>
    public void UpdateBlacksmithCraftItem(int newIndex)
    {
        var artifact = ShownArtifact?.Require<MagicPower>();
        // Without an artifact the comparison with null is false, which disables the button too.
        var isAffordable = artifact?.Gold <= Profile.Gold;
        UIBlacksmithCraftGoldText.SetVisible(artifact is not null);
        UIBlacksmithCraftSellIcon.IsActive = artifact is not null;
        UIBlacksmithCraftSellTextButton.SetState(isAffordable ? ControlStates.Normal : ControlStates.Disabled);

        var (crafted, all) = (Profile.ArtifactsCrafted.Count, UIBlacksmithCraftableArtifactsList.Length);
        // Written before the early return, so that the count is also renewed once the last
        // artifact is crafted.
        UIBlacksmithCraftBottomText.SetText($"You have crafted {crafted} out of the {all} items");
        if (artifact is null)
            return;

        UIBlacksmithCraftSellIcon.Require<ShowTooltipOverScript>().CustomPrefab = artifact.SceneObject;
        UIBlacksmithCraftSellIcon.SetSprite(artifact.Icon);
        var price = UIBlacksmithCraftGoldText.Require<UIText>().GetActiveState();
        (price.Text.Value, price.Color.Value) = ($"{artifact.Gold}", isAffordable ? Color.White : Color.Red);
    }

    public IEnumerable<Wait> SwitchFromBlacksmithCraftToEquipment()
    {
        TooltipUI.Hide();
        CloseFrame();
        yield return Wait.Seconds(PopupSwitchDelay);
        // The profile may have gone during the wait, and the equipment popup reads it.
        if (HasProfile)
            OnBeginTalkToBlacksmithBuyArtifacts();
    }

    public void OnCloseCraftArtifacts() => CloseService();

    internal static bool IsCrafted(SceneObject artifact) => Profile.ArtifactsCrafted.Contains(artifact.Name);

    /// <summary>
    /// The artifact must be a template from the shop's list: for another, IndexOf gives -1 and the
    /// lookup throws.
    /// </summary>
    internal void Craft(SceneObject artifact) =>
        OnBlacksmithCraftAcceptTrade(Array.IndexOf(UIBlacksmithCraftableArtifactsList, artifact));

    private void BrowseArtifacts(int step)
    {
        var count = GetRemainingArtifactsToBeCrafted().Count;
        BlacksmithCraftItemIndex = ItemBrowser.Step(
            BlacksmithCraftItemIndex, step, count, UIBlacksmithCraftArrowLeft, UIBlacksmithCraftArrowRight);
        // The field must be set by now, since the drawing reads it and not the argument.
        UpdateBlacksmithCraftItem(BlacksmithCraftItemIndex);
    }
}
