namespace RavenmoorSilverlight;

// Each screen has a set of hints that say what the pad's buttons do. A scene need not provide them.
public sealed partial class MenuControllerPad
{
    /// <summary>The parent of all the sets.</summary>
    public SceneObject? RootHelperButtons;

    /// <summary>Its last child is the hint for deleting, shown only for a slot that holds a profile.</summary>
    public SceneObject? ProfileHelperButtons;

    /// <summary>Its first child is the hint for equipping, and its third that for crafting.</summary>
    public SceneObject? BlacksmithHelperButtons;

    /// <summary>The brothel's set.</summary>
    public SceneObject? LizieElixirHelperButtons;
    public SceneObject? MainMenuHelperButtons, ProfileDifficultyHelperButtons, VillageHelperButtons;
    public SceneObject? GraveyardHelperButtons, MerchantHelperButtons, TavernHelperButtons, MagicianHelperButtons;
    public SceneObject? AlchemistHelperButtons, QuestHelperButtons, AssemblePartyHelperButtons;
    public SceneObject? SelectCharacterHelperButtons, CharacterStatsHelperButtons, BagArtifactsHelperButtons;
    public SceneObject? TutorialHelperButtons, Options1HelperButtons, Options2HelperButtons;

    /// <summary>The set that showed when the options were opened.</summary>
    public SceneObject? StoredActiveHelperObject;

    /// <summary>Every screen names its set here as it opens. The game shows no hints, so nothing changes.</summary>
    public IEnumerable<Wait> SwitchHelperButtonsToCurrentState(SceneObject? buttonView) => [];

    public void StoreActiveHelper() =>
        StoredActiveHelperObject = RootHelperButtons?.Children.FirstOrDefault(set => set.IsActive);

    /// <summary>Sets the alpha of an object's picture or text, and of all those below it.</summary>
    public void SetAllAlphaTo(SceneObject rootUI, float totalAlpha)
    {
        foreach (var part in rootUI.SelfAndDescendants())
        {
            part.Get<UIToolkitLayerAlpha>()?.ObjectAlpha = totalAlpha;
            if (part.Get<Graphic>() is { } graphic)
                graphic.Color = graphic.Color.WithAlpha(totalAlpha);
        }
    }

    internal void ShowHints(SceneObject? set) => Run(SwitchHelperButtonsToCurrentState(set));

    private SceneObject? HintsFor(VillagerId villager) => villager switch
    {
        VillagerId.Brothel => LizieElixirHelperButtons,
        VillagerId.Gravedigger => GraveyardHelperButtons,
        VillagerId.Elder => QuestHelperButtons,
        VillagerId.Magician => MagicianHelperButtons,
        VillagerId.Tavern => TavernHelperButtons,
        VillagerId.Merchant => MerchantHelperButtons,
        VillagerId.Alchemist => AlchemistHelperButtons,
        _ => BlacksmithHelperButtons,
    };
}
