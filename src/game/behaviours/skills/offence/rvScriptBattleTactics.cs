namespace RavenmoorSilverlight;

/// <summary>Does nothing itself; the barbarian's other powers and skills ask for it, level by level.</summary>
public sealed class rvScriptBattleTactics : rvScript
{
    public static bool HasThrowingAxeBonus(MapObject activator) => Knows(activator, minLevel: 0);

    public static bool HasFearOfSteelBonus(MapObject activator) => Knows(activator, minLevel: 1);

    public static bool HasDoubleStrikeBonus(MapObject activator) => Knows(activator, minLevel: 2);

    private static bool Knows(MapObject unit, int minLevel) =>
        unit.ItemWith<rvScriptBattleTactics>(minLevel) is not null;
}
