/*
 * Shared building blocks with which the combat events show a result that is already decided. Each
 * method starts its effects at once through PlayNow or Stage and changes no rules data. Suffer and
 * Block also return the clip, so that the caller can update it, chain on its end or cancel it.
 */
namespace RavenmoorSilverlight;

/// <summary>How a hit shows on its victim, whether it came from a blade, an arrow, a blast or a tornado.</summary>
internal static class HitFeedback
{
    public const string SpellBlockEffect = "SpellBlockEffect";
    public const string MissText = "Miss";
    public const string EvasionText = "Evasion";

    /// <summary>
    /// Added to the cell, so text for (3, 4, 0) is placed at (3, 4, 2).
    /// </summary>
    private static readonly GridCell TextLift = new(0, 0, 2);

    /// <summary>What a unit's health bar needs besides the health, as it is right now.</summary>
    public static (int MaxHealth, bool IsFriendly) BarOf(MapObject? unit) =>
        unit is null ? default : (unit.MaxHealth.Value, AppData.MyPlayer?.IsFriendlyToPlayer(unit) == true);

    public static void ShowText(string text, TextEffectTemplateId template, GridCell cell) =>
        new PlayTextEffectEvent(text, template, cell + TextLift).PlayNow();

    /// <summary>
    /// A null view shows nothing, which lets callers pass the result of ViewOf unchecked.
    /// </summary>
    public static void ShowText(string text, WorldObjectScript? over)
    {
        if (over is not null)
            ShowText(text, TextEffectTemplateId.DamageReport, over.Cell);
    }

    public static void ShowDamage(int damage, WorldObjectScript victim) => ShowText($"{damage}", victim);

    public static void ShowAbsorb(int absorbed, WorldObjectScript victim)
    {
        ShowText($"Absorb({absorbed})!", victim);
        // The sound comes from the game UI, so the victim's own sound set is ignored.
        Stage.PlaySound(victim.SceneObject, _ => InputScript.Singleton.GameUI.MagicShieldAbsorbSfx);
    }

    public static void ShowResist(WorldObjectScript victim, List<AffectedBySpellId>? statuses)
    {
        new PlayEffectEvent(SpellBlockEffect, victim.Cell, Stage.BodyOf(victim)).PlayNow();
        ShowStatuses(victim, statuses);
    }

    /// <summary>
    /// A null list means the icons stay as they are, whereas an empty list is still passed on as an
    /// update.
    /// </summary>
    public static void ShowStatuses(WorldObjectScript victim, List<AffectedBySpellId>? statuses)
    {
        if (victim.MapObjectRef is { } unit && statuses is not null)
            new UpdateOverheadIcons(unit, statuses).PlayNow();
    }

    public static void ShowCheatDeath(WorldObjectScript victim, GridCell cell)
    {
        if (Stage.SpawnEffect("CheatDeathTest") is not { } instance)
            return;

        // The roll is told its result and its unit before the effect is played. An effect without
        // this component still plays.
        if (instance.Get<RollAttributeEffect>() is { } roll)
        {
            roll.IsSuccess = true;
            roll.CharacterActivated = victim;
        }

        // Switched off after the setup and handed over inactive to the event that plays it.
        instance.IsActive = false;
        new PlayEffectEvent(instance, cell, victim.SceneObject).PlayNow();
    }

    /// <summary>The victim flinches and cries out, and its bar drops.</summary>
    public static ClipPlayback Suffer(WorldObjectScript victim, int health, int maxHealth, bool isFriendly)
    {
        var flinch = ClipPlayback.Play(victim, UnitClips.Suffer, victim.HurtAnimSpeed);
        Stage.PlaySound(victim.SceneObject, sounds => sounds.Hurt);
        // Sets the bar to the given health; the damage is not subtracted here, so callers must
        // pass the value after the hit.
        victim.OnHealthBarChanged(health, maxHealth, isFriendly);
        return flinch;
    }

    /// <summary>
    /// Unlike Suffer, this leaves the health bar untouched, since a blocked hit brings no new
    /// health to show.
    /// </summary>
    public static ClipPlayback Block(WorldObjectScript defender)
    {
        var parry = ClipPlayback.Play(defender, UnitClips.Defence, defender.DefendAnimSpeed);
        Stage.PlaySound(defender.SceneObject, sounds => sounds.BlockAttackDefault);
        return parry;
    }
}
