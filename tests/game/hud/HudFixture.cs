/*
 * Gives HUD tests a dungeon with its real HUD and the clicks, waits and lookups they share. A test
 * calls Play first, since the host, the HUD and the slots are reached through the game it makes.
 * Clicks wait for the game to settle and for fades to end, so a test can check the screen straight
 * afterwards.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>A dungeon with the real HUD, and the player's ways of working it.</summary>
public abstract class HudFixture : IDisposable
{
    protected const string EmptyRoom = """
        rooms:
          Yard:
            grid: |
              .....
              .@...
              .....
        """;

    protected const string Standoff = """
        legend: { g: GoblinWarrior }
        rooms:
          Yard:
            grid: |
              ........g
              .@.......
              .........
        """;

    /// <summary>
    /// Null until Play is called; Dispose needs it as well.
    /// </summary>
    protected Dungeon Game { get; private set; } = null!;

    protected HeadlessHost Host => Game.Host;

    protected NewGameUIScript Hud => Game.Hud;

    protected List<UIGamePowerSlot> Slots => Hud.BottomBar.GetAllInDescendants<UIGamePowerSlot>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string? StateOf(SceneObject control) => control.Require<UIStateManager>().ActiveState;

    /// <param name="heroes">Each a hero's name followed by his items, with blanks between.</param>
    protected void Play(string plan, params string[] heroes)
    {
        // "Barbarian PotionLife" becomes the hero Barbarian with one item. The query is deferred,
        // so the heroes are made only when the dungeon calls the factory below.
        var party = heroes.Select(hero => hero.Split(' ')).Select(names => Party.Hero(names[0], names[1..]));
        Game = Dungeon.Play(plan, () => [.. party]);
        LetFadesEnd();
    }

    protected void LetFadesEnd() => Host.RunFor(0.7f);

    /// <summary>
    /// Finds a slot by the name of the power in it and throws if there is none.
    /// </summary>
    protected UIGamePowerSlot SlotOf(string item) => Slots.First(slot => slot.ItemHolderPower?.Power.Name == item);

    protected void Click(string path) => Click(Host.FindControl(path));

    protected void Click(UIGamePowerSlot slot) => Click(slot.SceneObject);

    protected void Click(SceneObject control)
    {
        Host.Click(control);
        Game.Settle();
        LetFadesEnd();
    }

    /// <summary>
    /// Single also demands that exactly one slot is for standing ground.
    /// </summary>
    protected void StandGround() => Click(Slots.Single(slot => slot.IsStandGround));

    /// <summary>Fails on any text of the HUD that is cut off, or drawn smaller than a player can read.</summary>
    protected void AssertTextsReadable(string screen)
    {
        const float smallestPixels = 14;
        // Labels in the world are passed over, since their size on screen depends on the camera.
        foreach (var label in Host.VisibleLabels.Where(label => Canvas.Of(label.SceneObject) is { IsInWorld: false }))
        {
            // Font size times canvas scale gives real pixels: 20 at a scale of 0.5 is 10, which
            // fails.
            var pixels = label.ShownFontSize * Canvas.Of(label.SceneObject)!.Scale;
            Assert.False(label.IsOverflowing, $"On {screen}, '{label.Text}' is cut off");
            Assert.True(pixels >= smallestPixels, $"On {screen}, '{label.Text}' is {pixels:0.#} pixels high");
        }
    }
}
