namespace RavenmoorSilverlight;

// Healing and resurrection.
public static partial class AppSupportFunctions
{
    /// <summary>Heals a unit that is not poisoned. The text and the hook carry the amount asked for.</summary>
    public static void Heal(MapObject mapObject, int amount)
    {
        if (mapObject.IsPoisoned)
            return;

        mapObject.Health = Math.Min(Math.Max(mapObject.Health, 0) + amount, mapObject.MaxHealth.Value);
        ShowOverheadText(mapObject, $"+{amount}", TextEffectTemplateId.Heal);
        new UpdateHealthEvent(mapObject.PrefabInstanceRef).Queue();
        foreach (var script in mapObject.Scripts())
            script.OnAfterHealed(mapObject, amount);
    }

    /// <summary>Heals the units that are not poisoned, with one event and no hook.</summary>
    public static void GroupHeal(List<MapObject> mapObjects, int amount)
    {
        var healed = mapObjects.FindAll(unit => !unit.IsPoisoned);
        foreach (var unit in healed)
            unit.Health = Math.Min(unit.Health + amount, unit.MaxHealth.Value);

        if (healed.Count > 0)
            new GroupHealEvent(healed, healed.ConvertAll(_ => amount)).Queue();
    }

    /// <summary>
    /// Brings a dead unit back. A <paramref name="healthUpdate"/> of 0, 1, 2 or 3 gives it no health, one point, just
    /// over half or all of it.
    /// </summary>
    public static void RessurectCreature(MapObject character, int healthUpdate, bool hasActions)
    {
        if (hasActions)
        {
            character.ActionsRemaining.Value = 1;
            character.MovesRemaining = character.Movement.Value;

            // Left over from the action he died in, this would keep the new one from ever being charged.
            character.TimesTriedToEndActionThisTurn = 0;
            ShowAsReady(character);
        }
        else
        {
            character.Exhaust();
        }

        character.IsDead = false;
        character.IsHidden = false;
        var life = GetAttributeValueFromMapObject(AttributeId.Life, character);
        character.Health = healthUpdate switch
        {
            0 => 0,
            1 => 1,
            2 => life / 2 + 1,
            3 => life,
            _ => character.Health,
        };

        new UpdateHealthEvent(character.PrefabInstanceRef).Queue();
        new RessurectCharacterEvent(character.PrefabInstanceRef).Queue();
    }
}
