namespace RavenmoorSilverlight;

/// <summary>
/// Maps pad buttons to the commands that taps issue and to the HUD's screens, and keeps the bag's marker on the
/// selected slot. No pad is subscribed to <see cref="OnButtonPress"/>, so only the marker is seen in play.
/// </summary>
public sealed partial class InGameControllerPad : SingletonComponent<InGameControllerPad>
{
    /// <summary>The pad player whose marker the hero selector shows.</summary>
    public GamepadPlayer? MultiplayerGamepadActivatedUI;

    /// <summary>The hero selector; its first child is active while it is open.</summary>
    [Wired] public SceneObject MultiplayerHeroSelectRoot = null!;
    public SceneObject[] MultiplayerHeroIcons = [];
    public SceneObject[] MultiplayerHeroSelectors = [];
    public SceneObject?[] HeroPerSlotToSelect = new SceneObject?[3];

    /// <summary>The selected slot among the active slots of the power bar.</summary>
    public int SpellSelectedIndex;
    public bool IsSelectingSpell;
    public UIGamePowerSlot? ActivePowerSlot;
    public float ManageMapScrollSpeed = 14;
    public SceneObject[] BagItems = [];
    public SceneObject? BagArtifactsSelector;
    public SceneObject? BagSelected;

    internal bool IsSelectingHeroes => MultiplayerHeroSelectRoot.Children[0].IsActiveInHierarchy;

    private static InputScript Dungeon => InputScript.Singleton;

    private static NewGameUIScript Hud => Dungeon.GameUI;

    private static IEnumerable<SceneObject> ActiveSlots => Hud.BottomBar.Children.Where(slot => slot.IsActive);

    /// <summary>Puts the bag's marker behind the selected slot.</summary>
    public void UpdateSelector()
    {
        if (!BagArtifactsSelector.Exists() || !BagSelected.Exists() || !Hud.BagInventoryScreen.IsActiveInHierarchy)
            return;

        CentreOn(BagArtifactsSelector, BagSelected, BagSelected.Parent?.Parent?.Parent);
        BagArtifactsSelector.SiblingIndex = 0;
    }

    public void HighlightNewPowerSlot(UIGamePowerSlot? newSlot)
    {
        if (newSlot == ActivePowerSlot)
            return;

        ActivePowerSlot?.Require<UITransitions>().TransitionToState("Normal");
        ActivePowerSlot = newSlot;
        if (newSlot is null)
            return;

        Run(WaitFrameAndRepositionTriangle(newSlot.SceneObject));
        newSlot.Require<UITransitions>().TransitionToState("Highlighted");
    }

    public int GetMaxSpellSlots() => ActiveSlots.Count();

    public SceneObject? GetSpellSlotFromAbilityBar(int indexShouldHave) =>
        ActiveSlots.ElementAtOrDefault(indexShouldHave);

    public bool IsInteractiveTile() => Dungeon.LastTopMostObject?.Get<WorldObjectScript>() is not null;

    /// <summary>Moves the power bar's marker over a slot, once the bar has settled.</summary>
    public IEnumerable<Wait> WaitFrameAndRepositionTriangle(SceneObject parentSlot)
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        Hud.SpellBarTriangle.Position = Hud.SpellBarTriangle.Position with { X = parentSlot.Position.X };
    }

    /// <summary>Told when the camera moves to another hero. The pad's cursor does not follow.</summary>
    public void SetCellCoordinatesForActiveCharacter(GridCell newCell)
    {
    }

    /// <summary>Puts the hero selector's marker in front of an icon.</summary>
    internal void MarkHeroIcon(int index)
    {
        var icon = MultiplayerHeroIcons[index];
        CentreOn(MultiplayerHeroSelectors[0], icon, icon.Parent?.Parent);
    }

    protected override void OnFrame() => UpdateSelector();

    /// <summary>Centres a marker on a control, and leaves it as the last child of another.</summary>
    private static void CentreOn(SceneObject marker, SceneObject target, SceneObject? home)
    {
        marker.SetParent(target);
        marker.Position = Vector3.Zero;
        marker.Rect.AnchoredPosition = Vector2.Zero;
        marker.SetParent(home);
    }
}
