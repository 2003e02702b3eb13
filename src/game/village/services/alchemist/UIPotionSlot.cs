namespace RavenmoorSilverlight;

/// <summary>A potion on the alchemist's shelf, or one of the hero's potion slots. Its icon lies below it.</summary>
public sealed class UIPotionSlot : Component, IClickListener
{
    /// <summary>The slot is the hero's.</summary>
    public bool IsSellSlot;

    public void OnClicked(PointerEvent pointer) => Select();

    public void Select()
    {
        var touch = TouchController.Instance;
        touch.SelectedAlchemistSlot = SceneObject;
        VillageUIScript.DescribeIconIn(SceneObject);
        touch.SetText(touch.AlchemistButtonText, IsSellSlot ? "Sell" : "Purchase");
    }

    public void BuyOrSell()
    {
        var village = MenuControllerPad.Instance.VillageRef;
        var icon = SceneObject.GetInDescendants<UIDragIconScript>();
        if (IsSellSlot)
            village.OnDragDropOperationFinished(null, icon);
        else
            village.BuyFromShelf(icon);

        Select();
    }
}
