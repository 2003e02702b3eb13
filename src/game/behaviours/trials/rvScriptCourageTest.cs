using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A test of courage: a hero who fails it flees in fear.</summary>
[UIMapObjectScript]
public sealed class rvScriptCourageTest : TestTile
{
    [UIMapObjectScript] public AttributeTestId TestType;

    protected override void Test(MapObject unit)
    {
        var passed = RollVsCourage(unit);
        PlayRollFear(unit, passed);
        Pause(RollPause);
        hasTriggered = Retires(TestType, passed);
        if (!passed)
            BecomeAfraid(unit, focusCameraAndPlayAnimation: false, wasCastedDuringMonsterTurn: false);
    }
}
