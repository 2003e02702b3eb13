namespace Ravenmoor.Content;

/// <summary>
/// The cast. Numbers are on a tabletop scale: a hero's blow does about two points, so a goblin falls to one or two, an
/// orc to about three, and a boss takes the whole party some rounds.
/// </summary>
internal static class Units
{
    public static void Register()
    {
        Heroes.Register();
        Goblins.Register();
        Orcs.Register();
        Bosses.Register();
    }
}
