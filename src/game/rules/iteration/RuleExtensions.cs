namespace RavenmoorSilverlight;

/// <summary>The walks that rules and behaviours share: over scripts, footprints and lists that hooks change.</summary>
public static class RuleExtensions
{
    /// <summary>The scripts that act for the object now, in hook order.</summary>
    public static HookRound Scripts(this MapObject mapObject) => new(mapObject.GetAllScripts(false));

    /// <summary>The scripts of every object of the area, object by object.</summary>
    public static IEnumerable<rvScript> Scripts(this MapArea area)
    {
        foreach (var mapObject in area.MapObjects.ByIndex())
        {
            foreach (var script in mapObject.Scripts())
                yield return script;
        }
    }

    /// <summary>Walks a list that the loop's body may change. Items appended meanwhile are visited too.</summary>
    public static IndexWalk<T> ByIndex<T>(this IReadOnlyList<T> list) => new(list);

    /// <summary>The cells that the object covers.</summary>
    public static Footprint Footprint(this MapObject mapObject) => new(mapObject.Position, mapObject.Size);
}
