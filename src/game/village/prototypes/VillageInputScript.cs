/*
 * Switches between the main menu and the town, and finds the scene object under the pointer. On
 * start it shows the item chooser, hides the hero chooser, then enters the town or the menu
 * according to a static flag. The live instance is published through Singleton from creation until
 * destruction.
 */
namespace RavenmoorSilverlight;

/// <summary>An earlier controller of the village, which no scene of the game uses. It picks by the pixel.</summary>
public sealed class VillageInputScript : Component
{
    /// <summary>
    /// Static, so a value set before this scene loads is still there when OnStart chooses between
    /// town and menu.
    /// </summary>
    public static bool IsComingFromGame;

    [Wired] public Camera WorldCamera = null!;
    [Wired] public SceneObject ChooseHeroUI = null!;
    [Wired] public SceneObject ChooseItemsUI = null!;
    [Wired] public MainMenuScript MainMenu = null!;
    public SceneObject? SelectedHero;
    public SceneObject[] AvailableHeroes = [];
    public int RaycastMask = Layers.World;

    // Places that a scene may fill. No code reads them.
    public SceneObject? QuestsUI, QuestTableUI, SelectQuestScreenUI, AcceptSelectedHeroButton, StartGameButton, UIRoot;
    public SceneObject? ShowOfficialQuestsButton, ShowCustomQuestsButton, DragDropItem, PurchasedObjectDraggingToSell;
    public SceneObject? TalkToElderButton, ElderConversation, ElderConversationChat, ConversationChatGeneral;
    public SceneObject? ElderDefaultButtonGroup, ElderQuestionsButtonGroup, ElderQuestButtonGroup;
    public SceneObject? MechantPanel, ConversationWithMerchant, ConversationWithMagician, ConversationWithBlacksmith;
    public SceneObject? ConversationWithAlchemist, ConversationWithTavern, ScrollVillage;
    public SceneObject[] InitiateConversationButtons = [], ConversationGroups = [];
    public BottomInterfaceScript? InventoryScreenUI;
    public BuyItemsScript? BuyItemsUI;
    public ManagePartyScript? ManagePartyUI;
    public CraftArtifactsScript? CraftArtifactsUI;
    public FadeOutScreenScript? FadeOutScreen;
    public Vector3 ScrollingPointForCamera, ScrollingPointForQuests, ScrollingPointForTavern, ScrollingPointForShops;
    public Vector3 lastSampledMousePosition;
    public float CameraZoomNow, CameraZoomNext;
    public bool scrolledWhileButtonWasDown, wasScrollButtonDownLastFrame;

    public static VillageInputScript? Singleton { get; private set; }

    public void EnterTown() => MainMenu.SceneObject.IsActive = false;

    /// <summary>
    /// Besides showing the menu it drops the active profile, so code that runs afterwards must not
    /// count on one being loaded.
    /// </summary>
    public void EnterMenu()
    {
        MainMenu.SceneObject.IsActive = true;
        PlayerProfileData.ActiveProfile = null;
    }

    /// <summary>
    /// Returns null when no hero has the id. A hero without a WorldObjectScript is passed over
    /// rather than failing.
    /// </summary>
    public SceneObject? GetAvailableHero(string id) =>
        Array.Find(AvailableHeroes, hero => hero.Get<WorldObjectScript>()?.Id == id);

    /// <summary>
    /// Does nothing without a selection, but a selected hero is required to carry the highlight
    /// controller.
    /// </summary>
    public void HighlightSelectedHero() =>
        SelectedHero?.Require<GameObjectHighlightControllerScript>().ShowConstantly(Color.Green);

    public void UpdateIconsForSpellbar() { }

    public void DetectClicksInTherHeroScene() { }

    public SceneObject? GetTopMostObject()
    {
        var ray = WorldCamera.ScreenToRay(Input.PointerPosition);
        // The ray is cast a second time mirrored in depth, and both sets of hits go through the
        // same tests below.
        var hits = Picking.CastAll(ray, RaycastMask)
            .Concat(Picking.CastAll(Intersections.MirroredInDepth(ray), RaycastMask));
        SceneObject? best = null;
        foreach (var hit in hits)
        {
            var target = hit.SceneObject;
            // A skeleton is tested against its own shape with the unmirrored ray. Anything else
            // needs enough visible pixels at the hit point and a Z no greater than the best so
            // far: after a hit at Z 3, one at Z 1 replaces it, and an equal Z goes to the later
            // hit.
            var wins = target.Get<SkeletonAnimation>() is { } skeleton
                ? Intersections.IntersectSkeleton(skeleton, ray)
                : Intersections.IsPixelAreaVisibleEnough(target, hit.Uv)
                    && (best is null || target.Position.Z <= best.Position.Z);
            if (wins)
                best = target;
        }

        return best;
    }

    protected override void OnCreated()
    {
        Singleton = this;
        CursorManager.Initialize();
    }

    protected override void OnStart()
    {
        (ChooseItemsUI.IsActive, ChooseHeroUI.IsActive) = (true, false);
        if (IsComingFromGame)
            EnterTown();
        else
            EnterMenu();
    }

    /// <summary>
    /// Clears the static reference so that it does not keep pointing at a destroyed component.
    /// </summary>
    protected override void OnDestroyed() => Singleton = null;
}
