/*
 * Adds optional fields to the village's controller, none marked [Wired] and all starting without a
 * scene object, so an unfilled one stays null, empty, zero or false.
 */
namespace RavenmoorSilverlight;

// Places that a scene may fill. No code reads them.
public sealed partial class VillageUIScript
{
    /// <summary>
    /// Static, so it outlives the controller when its scene is destroyed.
    /// </summary>
    public static SceneObject? XboxAndGamepadSingleton;

    public SceneObject? Scroller;
    /// <summary>
    /// Empty rather than null, so a loop over an unfilled array simply runs zero times.
    /// </summary>
    public SceneObject[] AllUICanvas = [];
    public ConversationWithVillageNPCScript? ActiveConversationButtons;
    public ConversationWithNPCScript[] AllConversations = [];
    public ManageSpellSlotsUIScript? ManageSpellsUI;
    public BuyItemsScript? BuyItemsUI;
    public PlayProfileScript? PlayProfile;
    public UIDevLatestChanges? LatestVersion;
    public SceneObject? QuillMarkStartLogo, QuillMarkBackground, AutosaveUI;
    public SceneObject? UIGold, UIMagicPots, UIBagInventoryIcon, UIOptions, UIStartGameButton;

    public SteamUI? SteamUIRef;
    public SceneObject? UISteamParty, UISteamChat, UISteamChatInputbox;

    public SceneObject[] UISellSlots = [], UIMySellSlots = [], UICraftArtifactsSlots = [];
    /// <summary>
    /// Length is 3 even when unfilled, with null in each entry, so check elements, not the length.
    /// </summary>
    public BagItemUIScript?[] UICraftArtifactBagItems = new BagItemUIScript?[3];
    public SceneObject? UICraftSlotMain, UIBlacksmithArrowLeft, UIBlacksmithArrowRight;

    public SceneObject? UIQuestMapDungeonUIPrefab, QuestItemPrefab, CustomPagesNumber;
    public SceneObject? UIQuestSingleScenerationsNoMaps, UIQuestSingleScenerationsYesMaps;
    public SceneObject? UIQuestSingleScenerationsMapsRoot;
    public int CustomMapsPageIndex;

    public SoundSource? VillageCrowndAmbient;
    public SoundClip? RestAtTavernSound;
    /// <summary>
    /// Belongs to the instance, so a new controller starts again from false.
    /// </summary>
    public bool WasGlowVisibleWhenCharacterProfileVisible;
}
