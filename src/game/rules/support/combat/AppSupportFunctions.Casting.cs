/*
 * Carries a unit's use of an item from the rule checks through payment to the item's own script.
 * CastSpell settles on one target cell and asks three finders in turn; the first to return a text
 * instead of null ends the cast with nothing spent. PayForUse then changes counters on the caster
 * and the holder, which the finders read at the next cast. The cast hooks come last and see the
 * cost already paid.
 */
namespace RavenmoorSilverlight;

// Using powers, skills, potions and artifacts.
public static partial class AppSupportFunctions
{
    /// <summary>
    /// Uses an item on the first of the cells: checks it, pays for it and hands over to its behaviour. False when the
    /// rules refuse, and the caster then says why. Casting neither needs nor spends an action.
    /// </summary>
    public static bool CastSpell(
        MapObject character, GridCell[]? positions, ItemHolder holder, bool allowMoveToSpellTarget)
    {
        // With null or no cells the caster's own position is the target; cells after the first
        // play no part.
        var target = positions is [var first, ..] ? first : character.Position;
        var refusal = FindItemRefusal(holder)
            ?? FindAimRefusal(character, holder.Power, target)
            ?? FindPowerRefusal(character, holder);
        if (refusal is not null)
            return Refuse(character, refusal);

        var behaviour = holder.Script;
        // A script that declines still makes the result true, but nothing is paid and no hook
        // runs. An item without a script gives null here, so its use goes ahead and is paid for.
        if (behaviour?.CanSpellBeCasted(character, holder, target) == false)
            return true;

        PayForUse(character, holder);
        if (character.OwnedByPlayer is not null)
        {
            new UpdateSpellBarEvent(character.PrefabInstanceRef).Queue();
            new UpdateHealthEvent(character.PrefabInstanceRef).Queue();
        }

        foreach (var script in character.Scripts())
            script.OnAboutToCastSpell(character);
        behaviour?.OnCastThisSpell(character, holder, target);
        return true;
    }

    /// <summary>Whether every one of the cells is in the skill's range and, where it needs that, in sight.</summary>
    public static bool CanSpellBeCasted(
        GridCell[]? positions, MapObject hero, MagicPower skill, out bool isInRange, out bool hasLineofSight)
    {
        // Null or empty input passes both tests, because All is true for no cells.
        var cells = positions ?? [];
        hasLineofSight = !skill.LineofSight || cells.All(cell => HasLineofSight(hero.Position, cell, hero.MapAreaRef));
        isInRange = cells.All(
            cell => AreCellsinRange(cell, hero.Position, skill.MinRange, skill.MaxRange, skill.CanTargetDiagonally));
        return hasLineofSight && isInRange;
    }

    public static string GetMapObjectTypeInTextForFailToCastSpell(MapObjectType type) =>
        type == MapObjectType.Trap ? "traps" : type.ToString();

    private static string? FindItemRefusal(ItemHolder holder) => holder switch
    {
        { IsActivated: true } => "This spell is already active.",
        { Power.Type: SpecialPowerTypeId.Potion, IsConsumed: true } => "This potion is empty.",
        { Power.UsesCharges: true, ChargesRemaining: <= 0 } => "There are no charges left.",
        _ => null,
    };

    private static string? FindAimRefusal(MapObject caster, MagicPower power, GridCell target)
    {
        // Here mustBeAdjacent means sharing a row or column, not touching: with MaxRange 3, a cell
        // three to the east passes, while one east and one north is refused.
        if (power.MustBeInRange && !IsInRange(caster.Position, target, power.MaxRange, mustBeAdjacent: true))
            return "That is too far away.";
        if (FindTargetRefusal(caster, power, target) is { } refusal)
            return refusal;
        if (power.LineofSight && !HasLineofSight(caster.Position, target, caster.MapAreaRef))
            return "I have no sight of the target!";
        return null;
    }

    private static string? FindTargetRefusal(MapObject caster, MagicPower power, GridCell cell)
    {
        // A power that needs no target, or lists no kinds, skips the checks below and may be aimed
        // at an empty cell.
        if (power is not { CastMethod: MagicPowerCastMethodId.RequiresTarget, Targets: [_, ..] kinds })
            return null;

        // When several objects of the listed kinds share the cell, the last one in ObjectsAt's
        // order is judged.
        var target = caster.MapAreaRef.ObjectsAt(cell).LastOrDefault(tile => kinds.Contains(tile.Type));
        if (target is null)
            return "Invalid Target";
        // Immunity matters for enemies alone; friendly characters and objects that are not
        // characters are accepted here.
        if (target.Type != MapObjectType.Character || !AreEnemies(caster, target))
            return null;
        if (target.Items.Exists(item => GrantsImmunity(item, power)))
            return "This creature is immune to this ability.";
        if (target.SpellModifiers.IsMagicImmune > 0)
            return "This creature cannot be targeted by abilities and skills.";
        return null;
    }

    private static bool GrantsImmunity(ItemHolder item, MagicPower power) =>
        item.Power.SceneObject.Get<rvScriptBossImmunities>()?.IsImmune(power.SceneObject) == true;

    private static string? FindPowerRefusal(MapObject caster, ItemHolder holder)
    {
        if (holder.Power.Type != SpecialPowerTypeId.Power)
            return null;
        // Skills raise this counter too, so a skill used earlier in the turn blocks a power, while
        // this check does not stop a skill.
        if (caster.PowersCastedThisTurn > 0)
            return "I have already used a power this turn.";
        if (holder.HasBeenUsed && caster.SpellModifiers.RefreshMindCharges <= 0)
            return "I have already used this power.";
        return null;
    }

    private static void PayForUse(MapObject caster, ItemHolder holder)
    {
        var kind = holder.Power.Type;
        if (kind == SpecialPowerTypeId.Potion)
        {
            caster.PotionsUsedThisTurn++;
            holder.IsConsumed = true;
            SaveCampaignHero(caster);
            return;
        }

        if (kind is SpecialPowerTypeId.Power or SpecialPowerTypeId.Skill)
            caster.PowersCastedThisTurn++;
        else
            caster.ArtifactsUsedThisTurn++;

        // Charges replace the other costs: a power that has them spends no mana and is not marked
        // as used, so FindPowerRefusal does not hold the earlier use against it.
        if (holder.Power.UsesCharges)
            holder.ChargesRemaining--;
        else if (kind == SpecialPowerTypeId.Power)
            PayForPower(caster, holder);
        else if (kind == SpecialPowerTypeId.BagArtifact)
            holder.HasBeenUsed = true;
    }

    private static void PayForPower(MapObject caster, ItemHolder holder)
    {
        // HasBeenUsed picks the currency, so it must be read before it is set. With 3 mana and 1
        // refresh charge, the first use leaves 2 mana; the next takes the refresh charge to 0 and
        // leaves the mana alone.
        if (holder.HasBeenUsed)
            caster.SpellModifiers.RefreshMindCharges--;
        else
            caster.ManaRemaning--;
        holder.HasBeenUsed = true;
    }
}
