/*
 * Fills the profile panel in two independent parts. UpdateFrom writes the texts, comparing the
 * design values with a CharacterSheet of present ones. OnShow clones the character, places the
 * clone before a separate camera and renders it to a texture. OnHide removes that clone after a
 * delay, and a new OnShow cancels the removal.
 */
namespace RavenmoorSilverlight;

/// <summary>
/// The profile panel, in the dungeon and in the village: a character's statistics, coloured against their design
/// values, beside a live portrait.
/// </summary>
public sealed class CharacterProfileUIScript : Component
{
    /// <summary>The portrait stays while the panel fades out.</summary>
    private const float TeardownSeconds = 0.4f;

    [Wired] public SceneObject Title = null!;
    [Wired] public SceneObject MainStats = null!;
    [Wired] public SceneObject Description = null!;
    [Wired] public SceneObject Attributes = null!;
    [Wired] public Camera PortaitRenderCamera = null!;
    [Wired] public SceneObject PortaitRootPoint = null!;
    /// <summary>
    /// The panel owns this clone and destroys it; it is null after a teardown.
    /// </summary>
    public SceneObject? PortaitCharacterToRender;
    [Wired] public RenderTexture PortaitRenderTexture = null!;

    /// <summary>
    /// Red wins if both flags are set; with neither, the text is orange.
    /// </summary>
    public static string GetOrangeColor(string text, bool isGreen = false, bool isRed = false)
    {
        var color = isRed ? "#ff1e00" : isGreen ? "#3cf60aff" : "#ffa800ff";
        return $"<color={color}>{text}</color>";
    }

    public void UpdateFrom(SceneObject character)
    {
        var design = character.Require<MapObjectDataScript>();
        var now = CharacterSheet.Of(character);
        Title.Require<UIText>().Text = design.DisplayName ?? "";
        Description.Require<UIText>().Text = $"\"{design.Description}\"";
        MainStats.Require<UIText>().Text = DescribeStatistics(design, now);
        Attributes.Require<UIText>().Text = string.Join(
            '\n',
            "Sanity: " + TintChance(design.Sanity, now.Sanity),
            "Courage: " + TintChance(design.Courage, now.Courage),
            "Perception: " + TintChance(design.Perception, now.Perception));
    }

    public void OnShow(SceneObject character)
    {
        // A teardown still pending would take the new portrait with it.
        StopRoutines();
        // A clone is still here when another character is shown without a hide, or when the
        // teardown was just cancelled.
        PortaitCharacterToRender?.Destroy();

        var copy = PortaitCharacterToRender = character.Clone();
        var view = copy.Require<WorldObjectScript>();
        view.ChangeFacingDirection(WorldObjectFacingOrientationId.BottomLeft);
        copy.SetParent(PortaitRootPoint);
        copy.LocalScale = new Vector3(view.PortaitCameraScale);
        // The clone and its children take the portrait camera's layer in place of the one they had
        // in the world.
        Helpers.SetLayerRecursively(copy, PortaitRenderCamera.SceneObject.Layer);
        // The character may be faded or highlighted at this moment, and the portrait should show
        // neither.
        view.SetAlpha(1);
        copy.Get<GameObjectHighlightControllerScript>()?.BlinkOff();
        copy.LocalPosition = view.PortaitCameraOffset;

        PortaitRenderCamera.Target = PortaitRenderTexture;
        PortaitRenderCamera.SceneObject.IsActive = true;

        view.HealthBar?.Destroy();
        // The view must not keep a reference to the bar just destroyed.
        view.HealthBar = null;
        view.OverheadIcons?.IsActive = false;
    }

    public void OnHide() => Run(TearDownPortrait());

    private static string DescribeStatistics(MapObjectDataScript design, CharacterSheet now)
    {
        var isMagical = design.DamageType == DamageType.Magical;
        // With attack 3, extra damage 2 and design attack 3, a magical character reads 5 in green,
        // since the sum is compared. Any other reads 3 (+2) dmg in orange, since the bonus is left
        // out of the comparison.
        var damage = now.Attack + now.ExtraDamage;
        var attack = now.ExtraDamage > 0 ? $"{now.Attack} (+{now.ExtraDamage}) dmg" : $"{now.Attack}";
        // Life is coloured by its maximum, so wounds do not turn it red: 4/10 against a design of
        // 10 stays orange. A defence below 1 reads None in orange, whatever the design value.
        return string.Join(
            '\n',
            isMagical
                ? "Damage: " + Tint($"{damage}", design.Attack, damage)
                : "Attack: " + Tint(attack, design.Attack, now.Attack),
            "Type: " + GetOrangeColor($"{design.DamageType}"),
            "Range: " + GetOrangeColor($"{now.Range}"),
            "Accuracy:" + (isMagical ? GetOrangeColor(" N /A") : " " + TintChance(design.AttackPower, now.Accuracy)),
            "Defence: " + (now.Defence < 1 ? GetOrangeColor("None") : TintChance(design.DefensePower, now.Defence)),
            "Movement: " + Tint($"{now.Movement}", design.Movement, now.Movement),
            "Life: " + Tint($"{now.Life}/{now.MaxLife}", design.Life, now.MaxLife));
    }

    private static string Tint(string text, int design, int current) =>
        GetOrangeColor(text, isGreen: current > design, isRed: current < design);

    /// <summary>
    /// The raw numbers are compared; only the text goes through Percent.
    /// </summary>
    private static string TintChance(int design, int current) => Tint(HoverText.Percent(current), design, current);

    private IEnumerable<Wait> TearDownPortrait()
    {
        // The wait comes first so that camera and clone outlast the fade.
        yield return Wait.Seconds(TeardownSeconds);
        PortaitRenderCamera.SceneObject.IsActive = false;
        PortaitCharacterToRender?.Destroy();
        PortaitCharacterToRender = null;
    }
}
