namespace RavenmoorSilverlight;

// Firing objects by name, which is how a map's levers, traps and story are wired together.
public partial class rvScript
{
    private static readonly List<MapObject> BeingFired = [];

    /// <summary>Fires the map object of that name as a mechanism. An empty name fires nothing.</summary>
    public static void ManualTrigger(string? name, MapObject character)
    {
        if (FindNamed(name) is { } target)
            RaiseTrigger(character, target, byMechanism: true);
    }

    /// <summary>
    /// Raises <see cref="Trigger"/> on an object's behaviours, unless the object's own firing has led back to it.
    /// </summary>
    public static void RaiseTrigger(MapObject activator, MapObject target, bool byMechanism)
    {
        // A counter may feed itself: its count moves on, which ends the loop.
        if (BeingFired.Contains(target) && !target.Carries<rvScriptCounter>())
        {
            Log.Warning($"trigger loop, not firing again: {target.Name}");
            return;
        }

        BeingFired.Add(target);
        try
        {
            foreach (var script in target.Scripts())
                script.Trigger(activator, target, byMechanism);
        }
        finally
        {
            BeingFired.RemoveAt(BeingFired.Count - 1);
        }
    }

    /// <summary>Fires each linked object in order.</summary>
    protected static void FireAll(IEnumerable<TriggerLink> links, MapObject character)
    {
        foreach (var link in links)
            ManualTrigger(link.MapObject, character);
    }

    /// <summary>The map object that a setting names, in any room. A name that nothing bears is logged.</summary>
    public static MapObject? FindNamed(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        var found = AppSupportFunctions.FindGlobalMapObjectWithName(Session.Map, name);
        if (found is null)
            Log.Info($"remote object not found: {name}");
        return found;
    }
}
