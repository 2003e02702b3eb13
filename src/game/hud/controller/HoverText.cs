namespace RavenmoorSilverlight;

/// <summary>What the HUD says of the object under the cursor: what it is, and what acting on it would do.</summary>
public readonly record struct HoverText(string? Title, string? Text)
{
    /// <summary>Null where there is nothing to say.</summary>
    public static HoverText? For(MapObject target, MapObject hero) => target.Data.Type switch
    {
        MapObjectType.TestAttribute => ForTestTile(target, hero),
        MapObjectType.Character => ForUnit(target),
        _ => target.IsHidden ? null : ForProp(target, hero),
    };

    /// <summary>A chance out of ten, as a percentage.</summary>
    internal static string Percent(int chance) => $"{chance * 10}%";

    private static HoverText? ForTestTile(MapObject tile, MapObject hero) => TestOf(tile) switch
    {
        { hasTriggered: true } => null,
        rvScriptFateTest => new("Death", "You will instantly die if you step here"),
        rvScriptPerceptionTest =>
            new("Test of Perception", $"{Percent(hero.Perception)} to walk carefully and pass through"),
        rvScriptSanityTest => new("Test of Sanity", $"{Percent(hero.Sanity)} to keep your sanity"),
        rvScriptCourageTest => new("Test of Courage", $"{Percent(hero.Courage)} to show bravery"),
        _ => null,
    };

    /// <summary>The test that a tile is told by: looked for in this order, whatever the order of its behaviours.</summary>
    private static TestTile? TestOf(MapObject tile) =>
        (TestTile?)tile.Get<rvScriptFateTest>() ?? (TestTile?)tile.Get<rvScriptPerceptionTest>()
        ?? (TestTile?)tile.Get<rvScriptSanityTest>() ?? tile.Get<rvScriptCourageTest>();

    private static HoverText? ForUnit(MapObject unit)
    {
        if (unit.IsDead)
            return AppData.Session.IsMyHero(unit) ? new(unit.Data.DisplayName, "Dead") : null;
        if (unit.IsExitedDungeon || unit.IsWaitingToEnterNextRoom || unit.IsHidden)
            return null;

        var defence = unit.Data.DefensePower <= 0 && unit.DefensePower <= 0
            ? "Cannot defend"
            : $"{Percent(unit.DefensePower)} to block";
        return new(
            unit.Data.DisplayName, $"{defence}, deals up to {unit.Attack.Value} damage ({Percent(unit.AttackPower)})");
    }

    private static HoverText? ForProp(MapObject prop, MapObject hero)
    {
        var (name, description) = (prop.Data.DisplayName, prop.Data.Description);
        return prop switch
        {
            _ when prop.Get<rvScriptDoor>() is { } door => new("Gate", DescribeGate(door, IsOpen(door, prop))),
            _ when Has<rvScriptPickUpTalismanPiece>() => new(name, $"{description} (Ends Quest)"),
            { HasSearched: false } when Has<rvScriptSearchForTreasure>() =>
                new(name, $"{Percent(hero.Perception)} to find treasure"),
            _ when Has<rvScriptPickupCoins>() => new(name, description),
            _ when Has<rvScriptPickUpInventoryItem>() => new(name, "A valuable item that can be put in your bag"),
            _ when Has<rvScriptPickUpArtifact>() => new(name, "Artifact"),
            _ when Has<rvScriptPickupMagicPot>() => new(name, "Can be used to learn new abilities and skills"),
            { HasTriggered: false } when Has<rvScriptRemoteTrigger>() => new(name, description),
            { HasTriggered: false } when Has<rvScriptSkullOfFate>() =>
                new("Skull of Fate", "A random event will occur"),
            _ when Has<rvScriptSecretDoor>() => new(name, description),
            { Data.Type: MapObjectType.DungeonExit } => new(name, description),
            _ when Has<rvScriptConnectRooms>() => new("Leave Room", "This character will leave this room"),
            { IsDisarmed: true } when Has<rvScriptSpearTrap>() =>
                new("Spear Trap (Disarmed)", "This trap is now harmless"),
            _ when Has<rvScriptSpearTrap>() => new("Spear Trap", "Stepping to this tile will trigger the trap"),
            { HasTriggered: false } when Has<rvScriptPrisoner>() => new("Prisoner", "Free this prisoner"),

            // The advice promises that the first click on a thing tells what it is, and a chest takes two uses.
            _ when Has<rvScriptOpenChest>() => new(name, DescribeChest(prop)),
            { IsBroken: false } when Has<rvScriptBreakBarrel>() =>
                new(name, $"{Percent(hero.Perception)} to find treasure"),
            _ => null,
        };

        bool Has<T>() where T : rvScript => prop.Get<T>() is not null;
    }

    // An exit gate never counts as open in the rules, which keep offering it; once it has swung open, the next
    // use leaves the dungeon, and that is what the panel says.
    private static bool IsOpen(rvScriptDoor door, MapObject gate) =>
        gate.IsOpen || door is { IsExitDoor: true, HasOpened: true };

    private static string DescribeChest(MapObject chest) =>
        !chest.IsOpen ? "Open the chest" : chest.IsLooted ? "Empty" : "Take the gold";

    private static string DescribeGate(rvScriptDoor door, bool isOpen) => isOpen
        ? door.IsExitDoor ? "Exit this dungeon" : "Enter this gate"
        : door.IsOpenByMechanism ? "Opens though a merchanism" : "Open gate";
}
