using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

/// <summary>
/// The dungeon's input: turns taps and keys into commands, pumps the command queue and moves the cursor and the camera.
/// It is also the hub through which events and the HUD reach the objects of the dungeon scene.
/// </summary>
public sealed partial class InputScript : Component
{
    private const int WalkableIndicatorCount = 100;

    [Wired] public WalkDotPathScript DotPathRef = null!;

    /// <summary>The character that blinks as the active one.</summary>
    public SceneObject? HighlightedCharacter;

    /// <summary>The hero for whom commands are issued.</summary>
    public SceneObject? SelectedCharacter;
    public SceneObject? DefenderCharacter;
    [Wired] public Camera WorldCamera = null!;

    /// <summary>The camera's parent, which is moved to shake the picture.</summary>
    [Wired] public SceneObject CameraContainer = null!;
    [Wired] public SceneObject DragSpellLineTargetVisual = null!;

    /// <summary>The power that waits for its target.</summary>
    public ItemHolder? SpellToCastOnTargetAcquire;
    [Wired] public CharacterTalkUITextScript OverheadChatUI = null!;

    /// <summary>The bag item that the waiting power comes from.</summary>
    public BagItemUIScript? BagItemToCastSpell;
    public SceneObject[] SpellbarIcons = [];
    public SceneObject? StatsScreen;
    public SceneObject? LastHighlightedObject;

    /// <summary>The topmost view on the cursor cell.</summary>
    public SceneObject? LastTopMostObject;

    /// <summary>The key for each <see cref="KeyBindId"/>.</summary>
    public Key[] KeyBindings = [];

    /// <summary>The pool of markers that outline where a hero can walk.</summary>
    public List<SceneObject> WalkableFloorIndicator = [];
    public CharacterStatsScript? CharacterStatsUI;
    public Shader? WorldTileGrayscaleShader;
    public Shader? WorldTileShader;
    public BottomInterfaceScript? InventoryInterface;
    public ManageSpellSlotsUIScript? ManageSpellsUI;

    /// <summary>The scene object of the area being shown.</summary>
    public SceneObject? ActiveMapArea;
    [Wired] public NewGameUIScript GameUI = null!;
    [Wired] public SceneObject BlackFade = null!;

    /// <summary>The running cutscene. While it is set, a press only advances it.</summary>
    public rvCutscene? ActiveCutscene;
    [Wired] public SceneObject TextEffectsPoolUsed = null!;
    [Wired] public SceneObject TextEFfectsPoolAvailable = null!;

    /// <summary>The input of the dungeon scene; null in every other scene.</summary>
    [AllowNull]
    public static InputScript Singleton { get; private set; } = null;

    internal MapObject? SelectedHero =>
        SelectedCharacter.Exists() ? SelectedCharacter.Require<WorldObjectScript>().MapObjectRef : null;

    private MapArea? ShownArea => ActiveMapArea?.Require<MapAreaScript>().MapAreaRef;

    /// <summary>
    /// Selects a hero and puts the cursor on him, so that the top panel speaks of the hero who acts now and not of
    /// the last cell read. The camera comes over when that hero is on another level than the last.
    /// </summary>
    public void SelectCharacter(SceneObject? character)
    {
        var previous = SelectedCharacter;
        SelectedCharacter = character;
        if (!previous.Exists() || !character.Exists() || previous == character)
            return;

        var cell = CellCoordinates = character.Require<WorldObjectScript>().Cell;
        if (cell.Z != previous.Require<WorldObjectScript>().Z)
            new CameraEvent(character, false, false, cell).Queue();
    }

    /// <summary>Whether the turn is a remote player's. All play is local.</summary>
    public bool IsOtherPlayerTurn() => false;

    /// <summary>Takes a floating text from the pool, or null when all are in use.</summary>
    public SceneObject? GetAvaiableTextEffect()
    {
        if (TextEFfectsPoolAvailable.Children is not [var effect, ..])
            return null;

        effect.SetParent(TextEffectsPoolUsed);
        effect.IsActive = true;
        return effect;
    }

    public void FreeTextEffect(SceneObject effect)
    {
        effect.SetParent(TextEFfectsPoolAvailable);
        effect.IsActive = false;
    }

    /// <summary>Lets Escape leave spell targeting.</summary>
    public void UpdateHotkeys()
    {
        if (!PresentationEventSystem.Singleton.HasSequences && !GameUI.HasKeyboard() && Input.Of(Key.Escape).Pressed)
            StopSpellTarget();
    }

    public void PlayNotMyTextText()
    {
        const string Line = "It's not my turn";
        if (AppData.MyPlayer?.Heroes is [var hero, ..])
            new CharacterTalkEvent(hero.PrefabInstanceRef, Line, Line.Length * 0.05f + 1, 0, false).PlayNow();
    }

    public void Highlight()
    {
    }

    protected override void OnCreated()
    {
        Singleton = this;
        WalkableFloorIndicator.AddRange(
            Helpers.CreatePool("Walkable Floor", "Prefabs/Misc/WalkableFloodIndicator", WalkableIndicatorCount));
        KeyBindings = KeyBindingTable.ForDungeon();
        UpdateMouseWheel();
        NewScrollingPosition = currentScrollingPosition = WorldCamera.SceneObject.LocalPosition;
    }

    protected override void OnFrame()
    {
        UpdateMouseWheel();
        UpdateClicksAndTouches();
        UpdateHotkeys();
        UpdateScrolling();
        AppFunctionsManager.Update(GameTime.Delta, GameTime.Now);
        CursorRef.Position = Helpers.GetRenderCoordinatesFromGridCell(CellCoordinates, MapLayerId.FloorSpecial);

        if (Input.Of(Key.F).Pressed)
            Screen.Capture("screenshot.png");
    }

    protected override void OnDestroyed()
    {
        AppData.Session = null;
        AppData.Players.Clear();
        Singleton = null;
        CursorManager.SetDefault();
    }
}
