namespace Ravenmoor.Harness.Playtester;

/// <summary>Random clicks, drags and keys, mixed into whatever screen is up, from the seed's own dice.</summary>
public sealed class Monkey(Random dice, TextWriter? trace = null)
{
    /// <summary>How often, between two of the bot's orders, the monkey has a go.</summary>
    private const double Chance = 0.35;

    // The keys that the screens listen to, and a few that they do not.
    private static readonly Key[] Keys =
    [
        Key.Escape, Key.Space, Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D, Key.R,
        Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3, Key.KeypadPlus, Key.KeypadMinus, Key.KeypadEnter,
        Key.Backspace, Key.F,
    ];

    public int Meddled { get; private set; }

    /// <summary>Now and then a few random gestures, each followed by a little time.</summary>
    public void Meddle(HeadlessHost host) => Meddle(host, _ => true, withKeys: true);

    /// <summary>
    /// As <see cref="Meddle(HeadlessHost)"/>, with every click and drag on points that it may touch, and keys only if
    /// asked.
    /// </summary>
    public void Meddle(HeadlessHost host, Func<Vector2, bool> mayTouch, bool withKeys)
    {
        if (dice.NextDouble() > Chance)
            return;

        Vector2 Anywhere() => AnywhereBut(mayTouch);

        for (var gestures = dice.Next(1, 4); gestures > 0; gestures--)
        {
            Meddled++;
            switch (dice.Next(withKeys ? 6 : 4))
            {
                case 0 or 1 or 2:
                    var point = Anywhere();
                    trace?.WriteLine($"  monkey: click {point} on {Pointers.HitAt(point)?.Path ?? "the world"}");
                    host.Click(point, button: dice.Next(5) == 0 ? 1 : 0);
                    break;
                case 3:
                    var (from, to) = (Anywhere(), Anywhere());
                    trace?.WriteLine($"  monkey: drag {from} on {Pointers.HitAt(from)?.Path ?? "the world"} to {to}");
                    host.Drag(from, to, frames: dice.Next(2, 10));
                    break;
                default:
                    var key = Keys[dice.Next(Keys.Length)];
                    trace?.WriteLine($"  monkey: key {key}");
                    host.Press(key);
                    break;
            }

            host.RunFor((float)dice.NextDouble() * 0.5f);
        }
    }

    public void Meddle(Dungeon dungeon) => Meddle(dungeon.Host);

    private Vector2 AnywhereBut(Func<Vector2, bool> mayTouch)
    {
        var point = Anywhere();
        for (var draws = 0; !mayTouch(point) && draws < 20; draws++)
            point = Anywhere();
        return mayTouch(point) ? point : Screen.Size / 2;
    }

    private Vector2 Anywhere() => new((float)dice.NextDouble() * Screen.Width, (float)dice.NextDouble() * Screen.Height);
}
