using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>
/// Once lit, burns the enemies in the square that reaches towards +X and +Y from each cell its caster steps on.
/// </summary>
public sealed class rvScriptInnerLight : ItemScript
{
    private static readonly GridCell Reach = new(3, 3);

    public bool IsActivated;

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation) =>
        IsActivated = itemHolder.IsActivated = true;

    public override void Moved(MapObject character, GridCell newPosition)
    {
        if (!IsActivated)
            return;

        foreach (var cell in new Footprint(newPosition, Reach))
        {
            foreach (var unit in character.MapAreaRef.ObjectsAt(cell).ByIndex())
            {
                if (unit.IsOnStage && AreEnemies(character, unit))
                    DealMagic(character, unit, 1);
            }
        }
    }
}
