/*
 * Shows the new health bar, amount and effect for each unit, all within Start.
 */
namespace RavenmoorSilverlight;

/// <summary>Heals several units at once, each on the cell where it stood when the healing was cast.</summary>
public sealed class GroupHealEvent(List<MapObject> units, List<int> healAmounts) : PresentationEvent
{
    public readonly List<MapObject> DefenderRef = units;
    public readonly List<int> HealAmount = healAmounts;
    /// <summary>
    /// Copied at construction, so later changes to a unit do not alter what is shown.
    /// </summary>
    public readonly int[] NewHealth = [.. units.Select(unit => unit.Health)];
    public readonly int[] MaxHealth = [.. units.Select(unit => unit.MaxHealth.Value)];
    public readonly bool[] IsFriendly = [.. units.Select(unit => HitFeedback.BarOf(unit).IsFriendly)];
    public readonly GridCell[] Positions = [.. units.Select(unit => unit.Position)];

    public override void Start()
    {
        // The lists run in parallel: a shorter HealAmount would throw here.
        for (var i = 0; i < DefenderRef.Count; i++)
        {
            // A unit without a view skips only its bar; text and effect still play on the recorded
            // cell.
            ViewOf(DefenderRef[i].PrefabInstanceRef)?.OnHealthBarChanged(NewHealth[i], MaxHealth[i], IsFriendly[i]);
            HitFeedback.ShowText($"+{HealAmount[i]}", TextEffectTemplateId.Heal, Positions[i]);
            new PlayEffectEvent("Healing", Positions[i]).PlayNow();
        }

        End();
    }
}
