namespace Ravenmoor.Harness.Playtester;

/// <summary>Pictures of what the bot saw, one per room and per ending, named after the seed.</summary>
/// <param name="save">Draws the current frame into the PNG at the path; the host that can draw supplies it.</param>
public sealed class Snapshots(string folder, int seed, Action<string> save)
{
    private int count;

    public void Take(string what)
    {
        Directory.CreateDirectory(folder);
        var name = string.Concat($"{seed:000}-{++count:000}-{what}".Select(c => char.IsLetterOrDigit(c) || c == '-' ? c : '_'));
        save(Path.Combine(folder, name + ".png"));
    }
}
