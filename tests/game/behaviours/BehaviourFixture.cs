using Ravenmoor.Harness;
using Ravenmoor.MapPlans;

namespace Ravenmoor.Game.Tests;

/// <summary>A small map played through the real rules, with seeded dice, and the means to look into it.</summary>
public abstract class BehaviourFixture : IDisposable
{
    protected Dungeon Game { get; set; } = null!;

    protected MapObject Hero => Game.Hero;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="heroes">Each a hero's name followed by his items, with blanks between.</param>
    protected void Play(string plan, params string[] heroes) => Play(plan, seed: 0, heroes);

    protected void Play(string plan, int seed, params string[] heroes)
    {
        Game = Dungeon.Play(plan, () => [.. PartyOf(heroes)], seed);
        Game.Host.Drawing += NoteSpeech;
        Game.Host.RunFor(0.7f);
    }

    /// <summary>As <see cref="Play(string, string[])"/>, with every power and skill upgraded to the level.</summary>
    protected void PlayAtLevel(string plan, int level, params string[] heroes)
    {
        Game = Dungeon.Play(plan, () => [.. heroes.Select(hero => hero.Split(' '))
            .Select(names => Party.Hero(names[0], level, names[1..]))]);
        Game.Host.Drawing += NoteSpeech;
        Game.Host.RunFor(0.7f);
    }

    /// <summary>Plays a plan whose map text is first changed by hand, for what a plan cannot say.</summary>
    protected void PlayAltered(string plan, Func<string, string> alter, params string[] heroes)
    {
        Game = new Dungeon(HeadlessGame.Start());
        Game.Host.Drawing += NoteSpeech;
        Game.Load(alter(new MapPlan(plan).ToSketch()), [.. PartyOf(heroes)]);
    }

    protected static IEnumerable<PlayerProfileData.CheckpointHeroData> PartyOf(string[] heroes) =>
        heroes.Length == 0
            ? [Party.Hero("Barbarian")]
            : heroes.Select(hero => hero.Split(' ')).Select(names => Party.Hero(names[0], names[1..]));

    protected MapObject this[string name] => Game[name];

    protected bool Logged(string text) => Game.Host.Lines.Any(line => line.Text.Contains(text));

    /// <summary>The lines that units have said so far, as the speech bubble showed them from frame to frame.</summary>
    protected List<string> Said { get; } = [];

    /// <summary>Moves a unit in the model at once, as a teleport would, without a step.</summary>
    protected static void Put(MapObject unit, int x, int y) =>
        AppSupportFunctions.AlterPosition(unit, new GridCell(x, y, unit.Position.Z));

    private void NoteSpeech()
    {
        if (InputScript.Singleton?.OverheadChatUI?.TextTyper?.TextToType is { Length: > 0 } line
            && (Said.Count == 0 || Said[^1] != line))
            Said.Add(line);
    }
}
