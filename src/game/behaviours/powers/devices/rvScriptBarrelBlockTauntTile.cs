using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A cell beside a dwarven barrel. An enemy who steps on it wastes an action on smashing the barrel.</summary>
[UIMapObjectScript]
public sealed class rvScriptBarrelBlockTauntTile : rvScript
{
    public MapObject? BarrelToBreakRef;

    public override bool ShouldCharacterStopMoving(MapObject activator) => AreEnemies(activator, Me);

    public override void AfterWalkIn(MapObject character, MapObject tileWalkInto)
    {
        if (BarrelToBreakRef is null || !AreEnemies(character, Me))
            return;

        RaiseTrigger(character, BarrelToBreakRef, byMechanism: false);
        ReduceActionPoint(character);
    }
}
