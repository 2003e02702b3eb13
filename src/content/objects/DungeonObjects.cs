namespace Ravenmoor.Content;

/// <summary>Every map object, other than a unit, that a hero can touch or that carries a behaviour.</summary>
internal static class DungeonObjects
{
    public static void Register()
    {
        Doors.Register();
        Traps.Register();
        Containers.Register();
        Pickups.Register();
        Trials.Register();
        Encounters.Register();
        Conjurations.Register();
        Markers.Register();
    }
}
