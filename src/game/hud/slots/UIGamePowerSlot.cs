/*
 * Shows one item of a hero, or the end-of-turn action, as an icon, and turns pointer events into
 * its use or its description. Show, ShowStandGround and Clear decide what the slot holds, and
 * OnClick branches on the ItemHolderPower and IsStandGround they leave behind. OnFrame times a
 * press: released before 0.6 seconds it goes to OnClick, held longer it opens the spellbook with
 * the slot's text. Show greys what IsUnavailable rejects, but the grey blocks nothing: OnClick and
 * TryUse make their own checks at the moment of the tap.
 */
using static RavenmoorSilverlight.SpecialPowerTypeId;

namespace RavenmoorSilverlight;

/// <summary>One slot of the power bar. A tap uses its item or ends the turn; a long press describes it.</summary>
public sealed class UIGamePowerSlot : Component
{
    private const float LongPressSeconds = 0.6f;

    /// <summary>
    /// A spent icon is darkened as well as drained of colour, so that an icon drawn in greys and whites, such as the
    /// frost ring's, reads as spent too.
    /// </summary>
    private static readonly Color Spent = new(0.45f, 0.45f, 0.45f);

    /// <summary>Null for an empty slot and for the stand-ground slot.</summary>
    public ItemHolder? ItemHolderPower;
    public SpecialPowerTypeId SlotType;

    /// <summary>The slot's place among those of its kind.</summary>
    public int SlotIndex;
    public bool IsStandGround;

    /// <summary>Set by the HUD when it creates the slot.</summary>
    public NewGameUIScript GameUIRef = null!;
    public Material? MyGrayscaleMaterial;
    public Shader? MyGrayscaleShader;
    public Picture? Icon;
    public float CanvasOffset;
    public float TimeDown;
    public bool IsDown;

    /// <summary>
    /// SlotType picks the child, 0 for a potion and 1 for any other kind, so it must be set before
    /// Show or ShowStandGround runs.
    /// </summary>
    internal SceneObject IconControl => SceneObject.Children[SlotType == SpecialPowerTypeId.Potion ? 0 : 1];

    public void OnPointerDown() => (IsDown, TimeDown) = (true, 0);

    /// <summary>
    /// Once a press reaches 0.6 seconds OnFrame has handled it and left TimeDown as it stood, so
    /// the release returns here without a click. A release after 0.3 seconds clicks.
    /// </summary>
    public void OnPointerUp()
    {
        if (TimeDown >= LongPressSeconds)
            return;

        OnClick();
        (IsDown, TimeDown) = (false, 0);
    }

    public void OnPointerUpOutside() => IsDown = false;

    public void OnPointerEnter()
    {
        var (title, text) = SlotDescription.Of(this, InputScript.Singleton.SelectedHero);
        GameUIRef.SpellbookDescription.Require<UIText>().Text = text;
        GameUIRef.SpellbookTitle.Require<UIText>().Text = title;
    }

    /// <summary>Does nothing: the description stays until another slot replaces it.</summary>
    public void OnPointerExit()
    {
    }

    public void OnClick()
    {
        var input = InputScript.Singleton;
        // Queued events are still showing what the rules have decided, so a tap during playback
        // would act on a state the player has not yet seen.
        if (PresentationEventSystem.Singleton.HasSequences || input.IsOtherPlayerTurn()
            || input.ActiveCutscene is not null || input.SelectedHero is not { } hero)
            return;

        if (IsStandGround)
            StandGround(hero);
        else if (ItemHolderPower is { } item && !IsOutOfCharges(item) && !IsUsedUp(item, item.Owner))
            TryUse(item, hero);
    }

    public void EnableGray()
    {
        // The texture is taken afresh on each call, because ShowIcon may have given the icon
        // another sprite since the last one.
        MyGrayscaleMaterial?.Texture = Icon?.Sprite?.Texture;
        Icon?.Material = MyGrayscaleMaterial;

        // A fade that ran while the material was in use has left its alpha there.
        MyGrayscaleMaterial?.Color = Icon?.Color ?? Color.White;
        TintIcon(Spent);
    }

    public void DisableGray()
    {
        Icon?.Material = null;
        TintIcon(Color.White);
    }

    /// <summary>
    /// Dropping IsDown cancels a long press under way. A release that still arrives finds neither
    /// an item nor stand-ground, and does nothing.
    /// </summary>
    internal void Clear() => (ItemHolderPower, IsStandGround, IsDown) = (null, false, false);

    internal void Show(ItemHolder item, MapObject hero)
    {
        (ItemHolderPower, IsStandGround) = (item, false);
        // A drunk potion shows its empty picture instead of turning grey, as IsUnavailable passes
        // over consumed potions. Greying has to follow ShowIcon, which ends in DisableGray and
        // would undo it.
        var isDrunk = item is { Power.Type: SpecialPowerTypeId.Potion, IsConsumed: true };
        ShowIcon(isDrunk ? item.Power.IconEmpty : item.Power.Icon);
        if (IsUnavailable(item, hero))
            EnableGray();
    }

    internal void ShowStandGround(Sprite? icon)
    {
        (ItemHolderPower, IsStandGround) = (null, true);
        ShowIcon(icon);
    }

    /// <summary>
    /// Each slot makes its own material, since EnableGray writes this one icon's texture and colour
    /// into it.
    /// </summary>
    protected override void OnCreated() => MyGrayscaleMaterial = new Material(MyGrayscaleShader);

    protected override void OnFrame()
    {
        if (!IsDown)
            return;

        TimeDown += GameTime.Delta;
        if (TimeDown < LongPressSeconds)
            return;

        GameUIRef.Spellbook.TransitionTo(PopupStates.Visible);
        IsDown = false;
        OnPointerEnter();
    }

    private static bool IsOutOfCharges(ItemHolder item) => item is { Power.UsesCharges: true, ChargesRemaining: < 1 };

    private static bool IsUsedUp(ItemHolder item, MapObject hero) =>
        item.HasBeenUsed && hero.SpellModifiers.RefreshMindCharges < 1;

    /// <summary>
    /// Uses are counted per hero and turn, by kind. A charged artifact with 0 charges left is grey
    /// even if no artifact was used this turn, while a passive item that falls to the last arm is
    /// never grey.
    /// </summary>
    private static bool IsUnavailable(ItemHolder item, MapObject hero) => item.Power.Type switch
    {
        Artifact => hero.ArtifactsUsedThisTurn > 0 || IsOutOfCharges(item),
        SpecialPowerTypeId.Potion => !item.IsConsumed && hero.PotionsUsedThisTurn > 0,
        Power => hero.PowersCastedThisTurn > 0 || IsOutOfCharges(item) || IsUsedUp(item, hero),
        _ => item.Power.CastMethod != MagicPowerCastMethodId.Passive
            && (hero.PowersCastedThisTurn > 0 || IsOutOfCharges(item)),
    };

    // The tint is the icon's state's, which its fades work from.
    private void TintIcon(Color tint)
    {
        if (Icon?.Get<UIImage>() is { } image)
            image.GetActiveState().Color.Value = tint;
    }

    private void ShowIcon(Sprite? icon)
    {
        IconControl.Require<UIImage>().GetActiveState().Sprite.Value = icon;
        IconControl.SetVisible(true);
        DisableGray();
    }

    private void StandGround(MapObject hero)
    {
        GameUIRef.HideTooltip();
        SoundFxPlayerScript.Instance.Play(GameUIRef.StandGroundSound);
        InputScript.Singleton.StopSpellTarget();
        AppFunctionsManager.EndofTurn(hero, sendCommandToOthers: true);
    }

    private void TryUse(ItemHolder item, MapObject hero)
    {
        // The kinds are limited separately: after one potion this turn a second is refused with a
        // sound and a remark, but an artifact may still be used.
        var (usedThisTurn, kind) = item.Power.Type switch
        {
            SpecialPowerTypeId.Potion => (hero.PotionsUsedThisTurn, "potions"),
            Artifact => (hero.ArtifactsUsedThisTurn, "artifacts"),
            _ => (hero.PowersCastedThisTurn, "powers"),
        };
        if (usedThisTurn > 0)
        {
            SoundFxPlayerScript.Instance.Play(GameUIRef.ErrorSound);
            AppSupportFunctions.CharacterTalk(hero, $"I can't use any more {kind} this turn.");
            return;
        }

        GameUIRef.HideTooltip();
        if (item.Power.CastMethod == MagicPowerCastMethodId.RequiresTarget)
        {
            InputScript.Singleton.BeginSpellTarget(item, bagItem: null);
        }
        else if (item.Power.CastMethod == MagicPowerCastMethodId.NoTarget)
        {
            // IndexOf gives -1 for an item that is not in the hero's list. Max makes that 0,
            // because a byte cannot hold a negative position.
            var position = (byte)Math.Max(hero.Items.IndexOf(item), 0);
            AppFunctionsManager.CastSpell(
                hero, item, [hero.Position], position, sendCommandToOthers: true, bagItem: null);
        }
    }
}
