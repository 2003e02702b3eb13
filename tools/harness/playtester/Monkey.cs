namespace Ravenmoor.Harness.Playtester;

/// <summary>Random clicks, drags and keys, mixed into whatever screen is up, from the seed's own dice.</summary>
public sealed class Monkey(Random dice, TextWriter? trace = null)
{
    /// <summary>How often, between two of the bot's orders, the monkey has a go.</summary>
    private const double Chance = 0.35;

    /// <summary>Frames that a held key stays down, as a player scrolling the view holds an arrow.</summary>
    private const int MostFramesHeld = 20;

    // The keys that the screens listen to, and a few that they do not.
    private static readonly Key[] Keys =
    [
        Key.Escape, Key.Space, Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D, Key.R,
        Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3, Key.KeypadPlus, Key.KeypadMinus, Key.KeypadEnter, Key.Return,
        Key.Backspace, Key.Delete, Key.Home, Key.End, Key.F,
    ];

    // What a player types when a text field or the chat has the keys: words, and what breaks a careless line.
    private static readonly string[] Texts = ["hello", "x", "  ", "<b>", "{0}", "\\n", "ünïcødé", "12345678901234567890"];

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

        Vector2 Touchable() => AnywhereBut(mayTouch);

        for (var gestures = dice.Next(1, 4); gestures > 0; gestures--)
        {
            Meddled++;
            switch (dice.Next(withKeys ? 9 : 6))
            {
                case 0 or 1 or 2:
                    var point = Touchable();
                    trace?.WriteLine($"  monkey: click {point} on {WhatIsAt(point)}");
                    host.Click(point, button: dice.Next(5) == 0 ? 1 : 0);
                    break;
                case 3:
                    var (from, to) = (Touchable(), Touchable());
                    trace?.WriteLine($"  monkey: drag {from} on {WhatIsAt(from)} to {to}");
                    host.Drag(from, to, frames: dice.Next(2, 10));
                    break;
                case 4:
                    DoubleClick(host, Touchable());
                    break;
                case 5:
                    TurnWheel(host, Touchable());
                    break;
                case 6:
                    HoldKey(host);
                    break;
                case 7:
                    var text = Texts[dice.Next(Texts.Length)];
                    trace?.WriteLine($"  monkey: type {text}");
                    host.Type(text);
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

    /// <summary>Two clicks on one point within a frame or two, as an impatient player gives them.</summary>
    private void DoubleClick(HeadlessHost host, Vector2 point)
    {
        trace?.WriteLine($"  monkey: double click {point} on {WhatIsAt(point)}");
        host.Click(point);
        host.Step(dice.Next(0, 2));
        host.Click(point);
    }

    /// <summary>A few notches of the wheel either way, over whatever lies there: the view zooms, a list scrolls.</summary>
    private void TurnWheel(HeadlessHost host, Vector2 point)
    {
        var notches = dice.Next(-6, 7);
        trace?.WriteLine($"  monkey: wheel {notches} at {point} on {WhatIsAt(point)}");
        host.MovePointer(point);
        InputFeed.TurnWheel(notches);
        host.Step();
    }

    private void HoldKey(HeadlessHost host)
    {
        var (key, frames) = (Keys[dice.Next(Keys.Length)], dice.Next(2, MostFramesHeld));
        trace?.WriteLine($"  monkey: hold {key} for {frames} frames");
        InputFeed.SetKey(key, true);
        host.Step(frames);
        InputFeed.SetKey(key, false);
        host.Step();
    }

    /// <summary>The control under a point, for the trace.</summary>
    private static string WhatIsAt(Vector2 point) => Pointers.HitAt(point)?.Path ?? "the world";

    private Vector2 AnywhereBut(Func<Vector2, bool> mayTouch)
    {
        var point = Anywhere();
        for (var draws = 0; !mayTouch(point) && draws < 20; draws++)
            point = Anywhere();
        return mayTouch(point) ? point : Screen.Size / 2;
    }

    private Vector2 Anywhere() => new((float)dice.NextDouble() * Screen.Width, (float)dice.NextDouble() * Screen.Height);
}
