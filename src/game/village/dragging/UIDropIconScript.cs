namespace RavenmoorSilverlight;

/// <summary>
/// A slot on which a <see cref="UIDragIconScript"/> can be dropped. It only reports the drop: the village or the
/// dungeon's interface decides what comes of it, and redraws the slot.
/// </summary>
public sealed class UIDropIconScript : SwellingControl, IDropListener, IHoverListener
{
    /// <summary>The slot's position in its row.</summary>
    public int SlotIndex;

    /// <summary>The hero who has been put here.</summary>
    public string? HeroId;

    /// <summary>Every slot in the village needs it.</summary>
    public VillageUIScript? VillageUIRef;

    /// <summary>Every slot in the dungeon needs it.</summary>
    public NewGameUIScript? GameUIRef;

    /// <summary>
    /// The child that shows what the slot holds. It carries a drag icon, by which that is taken out again.
    /// </summary>
    public Picture? receivingImage;
    public float HighlightScaleFactor = 1.05f;

    /// <summary>The slot swells under the pointer.</summary>
    public bool EnableHighlight;
    public Shader GrayscaleShader = Shader.InterfaceGrey;

    public Material GrayscaleMaterial
    {
        get => field ??= new Material(GrayscaleShader);
        set;
    }

    public bool HasHero => !string.IsNullOrEmpty(HeroId);

    public void OnDropped(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<UIDragIconScript>() is not { } icon)
            return;

        if (icon.SceneObject == receivingImage?.SceneObject)
        {
            TakeBack(icon);
        }
        else
        {
            GameUIRef?.OnDragDropOperationFinished(this, icon);
            VillageUIRef?.OnDragDropOperationFinished(this, icon);
        }

        icon.DestroyDragIcon(pointer);
    }

    public void OnPointerEntered(PointerEvent? pointer)
    {
        if (EnableHighlight)
            SwellTo(HighlightScaleFactor);
    }

    public void OnPointerLeft(PointerEvent? pointer)
    {
        if (EnableHighlight)
            SwellTo(1);
    }

    public void PlaceHero(string? heroId)
    {
        ShowHero(heroId);
        var view = ResourceLibrary.LoadTemplate(heroId)?.Get<WorldObjectScript>();
        receivingImage?.SceneObject.SetSprite(view?.FullAvatarSprite);
    }

    public void RemoveHero() => ShowHero(null);

    public void SetColorIndicatorToWaitingToDrop() { }

    public void SetColorIndicatorToWaitingToAllReady() { }

    public void SetColorIndicatorToWaitingToNotGood() { }

    public void SetColorIndicatorToWaitingToClear() { }

    protected override void OnFrame()
    {
        if (EnableHighlight)
            base.OnFrame();
    }

    private static void TakeBack(UIDragIconScript icon)
    {
        Log.Info("Drop aborted on self");

        // The end of the drag sells a potion only if its icon still stands for one.
        if (icon.DragId == UIDragAndDropType.DragPotionOut)
            icon.PrefabRef = null;
    }

    private void ShowHero(string? heroId)
    {
        HeroId = heroId;
        receivingImage?.Get<UIDragIconScript>()?.HeroId = heroId;
        receivingImage?.SceneObject.IsActive = HasHero;
    }
}
