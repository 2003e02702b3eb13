using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

// The merchant buys all the loot at once. A handle swings along a bar, and where it is stopped decides the price.
public sealed partial class VillageUIScript
{
    private const float WorstBargain = 0.8f;
    private const float BestBargain = 1.2f;

    /// <summary>
    /// Its close button must be bound to <see cref="OnBeginTalkToMerchantGoodbye"/>, which stops the handle.
    /// </summary>
    [Wired] public SceneObject UIMechantSell = null!;

    /// <summary>Its children are the cells for the loot; child 0 of each is a <see cref="RawPicture"/>.</summary>
    [Wired] public SceneObject MerchantGridLayout = null!;
    [Wired] public SceneObject MerchantBarBackground = null!;

    /// <summary>At the bar's left end when its anchored x is 0.</summary>
    [Wired] public SceneObject MerchantBarHandle = null!;

    /// <summary>The worst price, which belongs at the bar's left end.</summary>
    [Wired] public SceneObject MerchantGoldTextLeft = null!;

    /// <summary>The best price, which belongs at the bar's right end.</summary>
    [Wired] public SceneObject MerchantGoldTextMiddle = null!;

    /// <summary>The worst price once more, so it too belongs at the bar's left end.</summary>
    [Wired] public SceneObject MerchantGoldTextRight = null!;

    // A popup may also leaf through the loot piece by piece, with controls like those of the craft popup.
    public SceneObject? UIMerchantGoldText;
    public SceneObject? UIMercantSellIcon;
    public SceneObject? UIMercantSellTextButton;
    public SceneObject? UIMercantArrowLeft;
    public SceneObject? UIMercantArrowRight;
    public int MerchantBagItemIndexShowing;

    /// <summary>The handle's place, from 0 at the left end to 1 at the right.</summary>
    public float MerchantT;
    public bool MerchantIsAnimating;

    /// <summary>In lengths of the bar per second.</summary>
    public float MerchantBarHandleSpeed = 6;

    /// <summary>What the loot is worth.</summary>
    public int MerchantTotalCost;

    private static IEnumerable<SceneObject?> LootTemplates =>
        Profile.BagItems.Where(IsLoot).Select(Valuables.TemplateOf);

    /// <summary>What the merchant pays for loot of some worth, with the handle at some place.</summary>
    public static int MerchantPayment(int worth, float handle) =>
        (int)(worth * Lerp.Between(WorstBargain, BestBargain, handle));

    public void OnBeginTalkToMerchantTrade()
    {
        if (IsFrameClosed && !Profile.HasLootInBag())
        {
            Say(VillagerId.Merchant, "You have nothing of interest.");
        }
        else if (TryBeginService(VillagerId.Merchant))
        {
            OpenPopup(UIMechantSell);
            Run(MerchantHandleAnimator());
            LayOutLoot();
        }
    }

    public IEnumerable<Wait> MerchantHandleAnimator()
    {
        (MerchantIsAnimating, MerchantT) = (true, 0);
        yield return Wait.NextFrame;

        for (var direction = 1; MerchantIsAnimating;)
        {
            MerchantT = Math.Clamp(MerchantT + GameTime.Delta * MerchantBarHandleSpeed * direction, 0, 1);
            direction = MerchantT switch { >= 1 => -1, <= 0 => 1, _ => direction };

            var handle = MerchantBarHandle.Rect;
            var travel = MerchantBarBackground.Rect.Size.X - handle.Size.X;
            handle.AnchoredPosition = handle.AnchoredPosition with { X = travel * MerchantT };
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Stops the handle, and sells a moment later. Once it stands, a further press does nothing.</summary>
    public IEnumerable<Wait> LaunchDelayedMerchantAccept()
    {
        if (!MerchantIsAnimating)
            yield break;

        MerchantIsAnimating = false;
        yield return Wait.Seconds(0.2f);
        OnMerchantAcceptTrade();
        Menu.ShowHints(Menu.VillageHelperButtons);
    }

    public void OnMerchantAcceptTrade()
    {
        var payment = MerchantPayment(MerchantTotalCost, MerchantT);
        Profile.BagItems.RemoveAll(IsLoot);
        Settle(gold: payment);
        OnBeginTalkToMerchantGoodbye();
        Say(VillagerId.Merchant, MerchantT < 0.5f
            ? $"HA! Now thats what i call a bargain! Here is your payment of {payment} gold."
            : $"You strike a hard bargain! Here is your {payment} gold.");
    }

    public void OnBeginTalkToMerchantGoodbye()
    {
        MerchantIsAnimating = false;
        OnCloseMerchant();
        HideButtons(VillagerId.Merchant);
        RetireMark(VillagerId.Merchant);
    }

    public void OnCloseMerchant() => CloseService();

    public List<ItemDropData> GetSellableMerchantItems() =>
        Profile.BagItems.FindAll(entry => IsLoot(entry) && Valuables.PriceOf(Valuables.TemplateOf(entry)) is not null);

    public void MerchantShowPreviousItem() => BrowseLoot(-1);

    public void MerchantShowNextItem() => BrowseLoot(1);

    /// <summary>Draws the loot at <see cref="MerchantBagItemIndexShowing"/>, whichever index is given.</summary>
    public void UpdateMerchantItem(int newIndex)
    {
        var entry = GetSellableMerchantItems().ElementAtOrDefault(MerchantBagItemIndexShowing);
        UIMerchantGoldText?.SetVisible(entry is not null);
        UIMercantSellIcon?.IsActive = entry is not null;
        UIMercantSellTextButton?.SetState(entry is null ? ControlStates.Disabled : ControlStates.Normal);
        if (entry is null)
            return;

        var template = Valuables.TemplateOf(entry);
        UIMercantSellIcon?.SetTexture(Valuables.PictureOf(template));
        UIMerchantGoldText?.SetText($"{Valuables.PriceOf(template)}");
    }

    private static bool IsLoot(ItemDropData entry) => entry.Type == ItemDropId.Default;

    private void LayOutLoot()
    {
        var goods = LootTemplates.Where(template => Valuables.PriceOf(template) is not null).ToList();
        foreach (var (index, cell) in MerchantGridLayout.Children.Index())
        {
            cell.Children[0].IsActive = index < goods.Count;
            cell.Children[0].SetTexture(Valuables.PictureOf(goods.ElementAtOrDefault(index)));
        }

        MerchantTotalCost = goods.Sum(Valuables.PriceOf) ?? 0;
        MerchantGoldTextLeft.SetText($"{MerchantPayment(MerchantTotalCost, handle: 0)}");
        MerchantGoldTextMiddle.SetText($"{MerchantPayment(MerchantTotalCost, handle: 1)}");
        MerchantGoldTextRight.SetText($"{MerchantPayment(MerchantTotalCost, handle: 0)}");
    }

    private void BrowseLoot(int step)
    {
        var count = GetSellableMerchantItems().Count;
        MerchantBagItemIndexShowing =
            ItemBrowser.Step(MerchantBagItemIndexShowing, step, count, UIMercantArrowLeft, UIMercantArrowRight);
        UpdateMerchantItem(MerchantBagItemIndexShowing);
    }
}
