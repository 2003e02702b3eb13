using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>
/// The barrel that the dwarf sets down. It stays on the map once smashed, but no longer blocks the way.
/// </summary>
[UIMapObjectScript]
public sealed class rvScriptBreakDwarvenBarrel : Treasure
{
    /// <summary>Hurts whoever smashes it.</summary>
    public bool ApplyThornDamage;

    public readonly List<MapObject> TauntTiles = [];

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        Me.HasTriggered = true;
        Me.IsPathBlocker = false;
        Smash(activator);
        if (ApplyThornDamage)
            Harm(activator, 1);

        foreach (var tile in TauntTiles)
            DestroyMapObject(tile);
        TauntTiles.Clear();
    }
}
