/*
 * Builds the bar of power slots and the aiming prompt at the bottom of the HUD, and hands them to
 * the HUD script by setting its fields. Build makes the containers first, then the slot and
 * background templates under an inactive holder, and last the prompt, which starts hidden. AddSlot
 * gives a template its states, its icon and its pointer handlers, and AddPiece makes a background
 * piece.
 */
namespace Ravenmoor.Content;

/// <summary>The bar of the selected hero's powers, and the prompt that takes its place while one is aimed.</summary>
internal static class SlotBar
{
    /// <summary>The fullest hero's 18 slots just fit the narrowest screen that shows the bar at full size.</summary>
    private const float Pitch = 96;
    /// <summary>
    /// A Pitch of 96 leaves 6 units between slots. A highlighted slot grows to 99, which is 4.5
    /// more on each side, and so still stops 1.5 short of its neighbour.
    /// </summary>
    private const float SlotSize = 90;
    private const float Height = 120;

    public static void Build(SceneObject parent, NewGameUIScript hud, InputScript input)
    {
        var dock = parent.AddContainer("Bar Dock").Place(Anchor.Bottom, 0, 0, Pitch, Height);
        hud.RealBottomBar = dock.AddContainer("Bar").Place(Anchor.Center);
        hud.BottomInterfaceBackgroundRoot = hud.RealBottomBar.AddContainer("Background");
        hud.BottomBar = hud.RealBottomBar.AddContainer("Slots").Place(Anchor.Center, 0, 4);
        hud.SpellBarTriangle = dock.AddIcon("Pad Marker", Glyphs.Down).Place(Anchor.Top, 0, -Theme.IconSize).Hidden();

        // The script shifts the bar by 100 beyond half its width; this start takes that back.
        (hud.DistanceBetweenSlots, hud.LeftStartForSlots) = (Pitch, Pitch / 2 - 100);

        var templates = dock.AddChild("Templates", isActive: false);
        (hud.PrefabPower, hud.PrefabArtifact) = (AddSlot(templates, "Power"), AddSlot(templates, "Artifact"));
        (hud.PrefabPotion, hud.PrefabSkill) = (AddSlot(templates, "Potion"), AddSlot(templates, "Skill"));
        hud.BottomInterfaceLeftPart = AddPiece(templates, "BarLeft");
        hud.BottomInterfaceMiddlePart = AddPiece(templates, "BarMiddle");
        hud.BottomInterfaceRightPart = AddPiece(templates, "BarRight");
        hud.StandGroundSprite = Assets.Picture("Icons/StandGround");
        (hud.ErrorSound, hud.StandGroundSound) = (Assets.Sound("Error"), Assets.Sound("StandGround"));

        var prompt = parent.AddPanel("Aiming", Surface.Plate).Place(Anchor.Bottom, 0, 18, 740, 92);
        // The right inset of 236 keeps the text off the button, which takes 16 + 210 from that
        // edge and leaves a gap of 10.
        prompt.AddLabel("Prompt", "Click a target, then click it again.", Theme.Light).Fill(24, 0, 236, 0);
        prompt.AddButton("Cancel", input.StopSpellTarget).Place(Anchor.Right, 16, 0, 210, Theme.ButtonHeight);
        // The field holds the whole prompt and not just its button, so showing it brings up the
        // text too.
        hud.CancelSpellButton = prompt.Hidden();
    }

    private static SceneObject AddPiece(SceneObject holder, string name)
    {
        var piece = holder.AddImage(name, "Hud/" + name).Hittable();
        // Ties the hit area to the picture's opaque parts, so that its transparent corners do not
        // catch clicks.
        piece.Require<Picture>().MinimumHitAlpha = 0.5f;
        return piece;
    }

    private static SceneObject AddSlot(SceneObject holder, string kind)
    {
        var root = holder.AddSlot(kind).Sized(SlotSize)
            .WithStates(States.Normal, HudStates.Highlighted)
            .InState(HudStates.Highlighted, state => state.Scale(1.1f))
            .TimedBothWays(States.Normal, HudStates.Highlighted, Theme.QuickSeconds);
        // The order of these children matters: glow, icon, rim puts the icon at index 1 and the
        // rim over it. A child added before the icon would shift that index.
        var glow = root.AddImage("Glow", Surface.Selection).Fill(-10).ShownIn(root, HudStates.Highlighted);
        var icon = root.AddSlotIcon().Fill(5);
        root.AddImage("Rim", $"Hud/{kind}Rim").Fill();

        // The script takes the second child for the icon, but in a potion's slot the first.
        if (kind == "Potion")
            glow.SiblingIndex = 1;

        var slot = root.Add(
            new UIGamePowerSlot { Icon = icon.Require<Picture>(), MyGrayscaleShader = Shader.InterfaceGrey });
        // The hint finds its slot through Require, so both must sit on the same object, and the
        // slot's GameUIRef must be set before the first hover.
        var hint = root.Add<SlotHint>();
        return root
            .OnPress(slot.OnPointerDown)
            .OnRelease(slot.OnPointerUp)
            .OnRelease(slot.OnPointerUpOutside, UIMouseLocationId.Outside)
            .OnHover(slot.OnPointerEnter, slot.OnPointerExit)
            .OnHover(hint.Show, hint.Hide)
            .OnPress(hint.Hide);
    }
}
