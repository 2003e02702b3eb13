namespace Ravenmoor.Content;

/// <summary>The pieces of the health bar and of the status icons over a unit.</summary>
internal static class UnitBars
{
    private const string PipPath = "Prefabs/UI/HealthPip";

    // Both bars lay their cells out left of the middle; these shifts of the pictures put them over the unit's head.
    private const float PipShift = 0.9f;
    private const float StatusShift = 0.265f;

    private static readonly string[] Statuses =
        ["SpellShield", "stun1", "doubleStrike", "cheatDeath", "Rage", "stoneskin", "forsaken", "Deathrattle"];

    public static void Register()
    {
        ResourceLibrary.RegisterTemplate(
            PipPath, pip => pip.AddPicture("Dungeon/PipGreen", SortingLayer.Overhead).At(PipShift, 0));

        // The icons are round medallions, which need no end caps.
        ResourceLibrary.RegisterTemplate("Prefabs/UI/StatusBarLeft", _ => { });
        ResourceLibrary.RegisterTemplate("Prefabs/UI/StatusBarRight", _ => { });
        ResourceLibrary.RegisterTemplate(
            "Prefabs/UI/StatusBarMiddle",
            cell => cell.AddPicture("Statuses/SpellShield", SortingLayer.Overhead).Ordered(DrawOrder.StatusIcon)
                .At(StatusShift, 0));

        foreach (var status in Statuses)
            ResourceLibrary.Register("Materials/AffectedSpells/" + status, () => Assets.Material("Statuses/" + status));
    }

    public static HealthBarScript HealthBar() => new()
    {
        MiddlePrefab = ResourceLibrary.Require<SceneObject>(PipPath),
        GreenNormalMaterial = Assets.Material("Dungeon/PipGreen"),
        GreenDarkMaterial = Assets.Material("Dungeon/PipGreenSpent"),
        RedNormalMaterial = Assets.Material("Dungeon/PipRed"),
        RedDarkMaterial = Assets.Material("Dungeon/PipRedSpent"),
    };
}
