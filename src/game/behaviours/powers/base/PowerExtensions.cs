using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>What powers and skills keep asking of, and doing to, their holders and targets.</summary>
public static class PowerExtensions
{
    extension(ItemHolder holder)
    {
        /// <summary>The one of three values that goes with the item's level.</summary>
        public T ByLevel<T>(params ReadOnlySpan<T> values) => values[holder.Level];

        /// <summary>Draws from the one of three inclusive ranges that goes with the item's level.</summary>
        public int RollByLevel(params ReadOnlySpan<(int Min, int Max)> ranges) =>
            Dice.Between(ranges[holder.Level].Min, ranges[holder.Level].Max);
    }

    extension(MapObject unit)
    {
        public int MissingHealth => unit.MaxHealth.Value - unit.Health;

        /// <summary>A character that has appeared in its room, lives, and has not left.</summary>
        public bool IsOnStage => unit is { Type: MapObjectType.Character, IsHidden: false, IsPresent: true };

        /// <summary>Whether the other unit is on the same cell or on one that shares a side with it.</summary>
        public bool IsBeside(MapObject other) =>
            AreCellsWithinMaxRange(unit.Position, other.Position, 1, allowDiagonals: false);

        /// <summary>Whether a cell is at most so many steps away, counting diagonal ones.</summary>
        public bool IsWithin(int steps, GridCell cell) =>
            !GridCell.IsDistanceOnXandYGreaterThan(unit.Position, cell, steps);

        /// <summary>The unit's first item that has this behaviour at that level or above.</summary>
        public ItemHolder? ItemWith<T>(int minLevel = 0) where T : rvScript =>
            unit.Items.Find(item => item.Script is T && item.Level >= minLevel);

        /// <summary>The enemies on stage in the unit's room.</summary>
        public List<MapObject> TargetsInRoom() =>
            unit.MapAreaRef.MapObjects.FindAll(other => other.IsOnStage && AreEnemies(unit, other));

        /// <summary>The living heroes of the unit's room, itself included, except those hostile to it.</summary>
        public List<MapObject> HeroesInRoom() => unit.MapAreaRef.MapObjects.FindAll(other =>
            other is { Type: MapObjectType.Character, CharacterType: CharacterTypeId.Hero, IsDead: false }
            && !AreEnemies(unit, other));

        /// <summary>Gives the unit a status behaviour, which gets the unit's hooks until it destroys itself.</summary>
        public void Attach(rvScript status) => unit.PrefabInstanceRef.Add(status);

        /// <summary>Adds a status icon and redraws the icons.</summary>
        public void ShowStatus(AffectedBySpellId status)
        {
            unit.LatestSpellStatus.Add(status);
            unit.CreatePresentationEventForSpellStatus();
        }

        /// <summary>Removes a status icon and redraws the icons.</summary>
        public void HideStatus(AffectedBySpellId status)
        {
            unit.LatestSpellStatus.Remove(status);
            unit.CreatePresentationEventForSpellStatus();
        }

        /// <summary>Adds charges that each stop a magical hit, and their icons, without redrawing.</summary>
        public void GrantSpellShields(int count)
        {
            unit.SpellModifiers.BlockMagicCharges += count;
            unit.AddStatus(AffectedBySpellId.SpellShield, count);
        }

        /// <summary>Adds charges that each cheat death once, and their icons, without redrawing.</summary>
        public void GrantDeathSaves(int count)
        {
            unit.SpellModifiers.CheatDeathCharges += count;
            unit.AddStatus(AffectedBySpellId.CheatDeath, count);
        }

        /// <summary>Stuns the unit. A longer stun is never cut short.</summary>
        public void Stun(int turns) =>
            unit.SpellModifiers.StunTurnsRemaining = Math.Max(turns, unit.SpellModifiers.StunTurnsRemaining);

        /// <summary>
        /// Meets whatever waits on the cell to which the unit has been teleported. A trap costs it its action.
        /// </summary>
        public void LandOn(GridCell cell)
        {
            var metTrap = CheckForTrapsOnPosition(unit, cell);
            RaiseAfterWalkIn(unit);
            if (!metTrap)
                return;

            ChargeActionOnce(unit);
            if (unit.ActionsRemaining.Value <= 0)
                CharacterHasMadeHisMove(unit);
        }
    }
}
