/*
 * Shows where one pad stands: a translucent cursor on its cell while the dungeon is played, or the
 * marker on a hero icon while heroes are being chosen. OnFrame picks between the two from the
 * active scene, the state of InGameControllerPad and IsPlayerEnabled. ShowCursor also ends the
 * glow that GlowPulse animates, provided that the running routine was stored in GlowPulseRoutine.
 * OnCreated subscribes to the GamepadInput that it requires beside this component.
 */
namespace RavenmoorSilverlight;

/// <summary>One pad's presence in the dungeon: its colour, its cursor and its marker on the hero selector.</summary>
public sealed class GamepadPlayer : Component
{
    private const float CursorAlpha = 0.3f;
    private const float GlowPerSecond = 2;

    public AssignedColorId AssignedColor;
    public GridCell CellCoordinates;

    /// <summary>The cursor: its first child is the mesh, and the first child of its second the glow.</summary>
    [Wired] public SceneObject CursorRef = null!;
    public MeshRenderer? HandGlowMaterial;
    /// <summary>
    /// Indexed by the number of the AssignedColorId, as is GlowMaterialsPerColor, so both need
    /// their entries in the order of the enum: Blue at 0, Red at 3.
    /// </summary>
    public Material[] CursorMaterialsPerColor = [];
    public Material[] GlowMaterialsPerColor = [];
    public bool IsPlayerEnabled;

    /// <summary>The heroes that this pad plays.</summary>
    public List<SceneObject> HeroIdIAmPlaying = [];

    /// <summary>The hero icon that the selector's marker stands on.</summary>
    public int MySelectorStateIndex;
    public Routine? GlowPulseRoutine;

    public enum AssignedColorId
    {
        Blue,
        Yellow,
        Green,
        Red,
    }

    public Color GetPlayerColor() => AssignedColor switch
    {
        AssignedColorId.Blue => Color.FromBytes(0, 210, 255),
        AssignedColorId.Yellow => Color.FromBytes(255, 231, 0),
        AssignedColorId.Green => Color.FromBytes(0, 255, 49),
        AssignedColorId.Red => Color.FromBytes(255, 54, 0),
        _ => Color.White,
    };

    public void AssignPlayerColor(AssignedColorId id)
    {
        AssignedColor = id;
        CursorRef.Children[0].Require<MeshRenderer>().SharedMaterial = CursorMaterialsPerColor[(int)id];
        CursorRef.Children[1].Children[0].Require<MeshRenderer>().SharedMaterial = GlowMaterialsPerColor[(int)id];
    }

    /// <summary>
    /// Empties the hero list in place, so whoever holds the same list sees it emptied. The colour
    /// and the cell stay.
    /// </summary>
    public void ClearState()
    {
        IsPlayerEnabled = false;
        CursorRef.IsActive = false;
        HeroIdIAmPlaying.Clear();
        MySelectorStateIndex = 0;
    }

    public bool IsGamepadValidForGameplay() => Scenes.ActiveName == SceneNames.Game;

    public void SetAlphaForCursor(float alpha)
    {
        // Reaches the direct children only, so the glow, one level further down, keeps its own
        // alpha.
        foreach (var part in CursorRef.Children)
            part.Get<MeshRenderer>()?.Material.Color = Color.White.WithAlpha(alpha);
    }

    /// <summary>Receives this pad's presses. No game action is bound to a pad.</summary>
    public void OnButtonPress(GamepadButtonId id, GamepadInput gamePad)
    {
    }

    /// <summary>Lets the glow swell and fade until the routine is stopped.</summary>
    public IEnumerable<Wait> GlowPulse()
    {
        HandGlowMaterial?.SceneObject.IsActive = true;
        var (alpha, direction) = (0f, 1);
        while (true)
        {
            // The clamp makes alpha land exactly on 0 or 1, which turns the direction. At 2 per
            // second a swell takes half a second; with frames of 0.3 seconds, alpha runs 0.6, 1,
            // 0.4, 0, 0.6.
            alpha = Math.Clamp(alpha + direction * GlowPerSecond * GameTime.Delta, 0, 1);
            HandGlowMaterial?.SharedMaterial?.Color = Color.White.WithAlpha(alpha);
            direction = alpha switch { >= 1 => -1, <= 0 => 1, _ => direction };
            yield return Wait.NextFrame;
        }
    }

    protected override void OnCreated() => Require<GamepadInput>().OnButtonDownEvent.Add(OnButtonPress);

    protected override void OnFrame()
    {
        var controller = IsGamepadValidForGameplay() ? InGameControllerPad.Instance : null;
        if (controller is { IsSelectingHeroes: false } && IsPlayerEnabled)
        {
            ShowCursor();
            return;
        }

        CursorRef.IsActive = false;
        // IsPlayerEnabled is not asked here: being the selector's current pad is enough.
        if (controller is { IsSelectingHeroes: true } && controller.MultiplayerGamepadActivatedUI == this)
            controller.MarkHeroIcon(MySelectorStateIndex);
    }

    private void ShowCursor()
    {
        SetAlphaForCursor(CursorAlpha);
        CursorRef.Position = Helpers.GetRenderCoordinatesFromGridCell(CellCoordinates, MapLayerId.FloorSpecial);
        // An empty hero list hides the cursor too, because Exists finds nothing in it.
        CursorRef.IsActive = InputScript.Singleton.ActiveCutscene is null
            && HeroIdIAmPlaying.Exists(hero =>
                AppSupportFunctions.IsPresent(hero.Require<WorldObjectScript>().MapObjectRef));

        if (GlowPulseRoutine is null)
            return;

        // Runs once per stored routine, since the field is cleared at the end, and does so even if
        // the cursor was just hidden.
        HandGlowMaterial?.SceneObject.IsActive = false;
        GlowPulseRoutine.Stop();
        GlowPulseRoutine = null;
    }
}
