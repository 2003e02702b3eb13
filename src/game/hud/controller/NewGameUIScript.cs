namespace RavenmoorSilverlight;

/// <summary>
/// Controls everything the dungeon scene shows over the world. It decides no rule: events, input and the rules call
/// it.
/// </summary>
public sealed partial class NewGameUIScript : Component
{
    [Wired] public SceneObject MapBagTransitionScreen = null!;
    [Wired] public SceneObject SpellBarTriangle = null!;
    [Wired] public SceneObject BottomBar = null!;
    [Wired] public SceneObject CharacterProfileUI = null!;
    [Wired] public SceneObject VictoryUI = null!;
    [Wired] public SceneObject DefeatUI = null!;
    [Wired] public SceneObject BagInventoryScreen = null!;
    [Wired] public SceneObject OptionsScreen = null!;
    [Wired] public SceneObject MapUI = null!;
    [Wired] public SceneObject TutorialRoot = null!;
    [Wired] public ManageMap GameMap = null!;
    public SoundClip? MagicShieldAbsorbSfx;
    [Wired] public SceneObject MapHelperButtons = null!;
    [Wired] public SceneObject ArtifactHelperButtons = null!;
}
