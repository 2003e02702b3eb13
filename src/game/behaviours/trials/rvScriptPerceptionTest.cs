/*
 * Rolls perception for the unit that stepped on the tile and fires the objects tied to that
 * result, first the single one and then the list. The base class ends the unit's turn beforehand
 * and hides the tile afterwards if it has retired.
 */
namespace RavenmoorSilverlight;

/// <summary>A test of perception, which fires one set of objects when passed and another when failed.</summary>
[UIMapObjectScript]
public sealed class rvScriptPerceptionTest : TestTile
{
    [UIMapObjectScript, SelectObject] public string? OnSuccessTrigger;
    [UIMapObjectScript] public MassTrigger[] OnMassSuccessTrigger = [];
    [UIMapObjectScript, SelectObject] public string? OnFailTrigger;
    [UIMapObjectScript] public MassTrigger[] OnMassFailTrigger = [];
    [UIMapObjectScript] public AttributeTestId TestType;

    protected override void Test(MapObject unit)
    {
        var passed = AppSupportFunctions.RollVsPerception(unit);
        PlayRollPerception(unit, passed);
        Pause(RollPause);
        // With UntilSuccess, a failed roll leaves the tile active for another visit.
        hasTriggered = Retires(TestType, passed);
        ManualTrigger(passed ? OnSuccessTrigger : OnFailTrigger, unit);
        FireAll(passed ? OnMassSuccessTrigger : OnMassFailTrigger, unit);
    }

    /// <inheritdoc/>
    [UIMapObjectScript]
    public sealed class MassTrigger : TriggerLink;
}
