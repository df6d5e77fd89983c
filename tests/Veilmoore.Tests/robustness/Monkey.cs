/*
 * Turns one seed into a stream of player inputs: each Move picks an action by chance, sends it to
 * the game and then steps a few frames. Spells set how strongly button taps favour the way onward,
 * and the press counts steer the other taps. Every action passes through Note, which keeps the
 * input count and the short history that failure messages quote.
 */
namespace Veilmoore.Tests;

/// <summary>
/// A player without patience or purpose. So that it gets deep into the game, it has spells of pressing on, and otherwise
/// prefers the buttons that it has pressed least.
/// </summary>
internal sealed class Monkey(Play game, int seed)
{
    private const int MovesRemembered = 14;

    private static readonly string[] Words =
    [
        "a", "Ana", " ", "é", "****", "<b>", "{0}", "#", "😀", "e\u0301\u0301", "\n", "\t", "مرحبا", "'\"\\", "cas",
        new('W', 400),
    ];

    private static readonly TimeSpan[] Jumps =
        [TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(4), TimeSpan.FromHours(2), TimeSpan.FromDays(3), TimeSpan.FromDays(400)];

    private readonly Random random = new(seed);
    private readonly Dictionary<string, int> presses = [];
    private readonly Queue<string> moves = new();
    private int spellLeft;
    private double eagerness;

    /// <summary>A tap, a drag, a typed word, a pause or a jump of the clock each count as one.</summary>
    public int Inputs { get; private set; }

    public string LastMoves => string.Join(", ", moves);

    /// <summary>Makes one move and lets a few frames pass, seldom enough for an animation to end.</summary>
    public void Move()
    {
        // The counter starts at zero, so the first move already draws a spell: 100 to 499 eager
        // moves, or 20 to 199 idle ones.
        if (--spellLeft <= 0)
        {
            (spellLeft, eagerness) = random.Next(2) == 0 ? (random.Next(100, 500), 0.99) : (random.Next(20, 200), 0.1);
        }

        // In an eager spell five draws in six become 100, which falls to TapButton. The others
        // range from 0 to 99, where 26 pauses, 27 moves the clock and 28 upwards taps a button, so
        // mischief comes to about 28 in 100 when idle and under 5 when eager.
        var mischief = eagerness > 0.5 && random.Next(6) > 0 ? 100 : random.Next(100);
        Action move = mischief switch
        {
            < 8 => () => Tap(Anywhere(), "anywhere"),
            < 18 => TapTwice,
            < 23 => Drag,
            < 26 => Type,
            < 27 => Pause,
            < 28 => JumpClock,
            _ => TapButton,
        };
        move();
        game.Step(random.Next(3) == 0 ? 1.0 / 60 : 0.1);
        for (var frames = random.Next(8) == 0 ? random.Next(8) : 0; frames > 0; frames--)
        {
            game.Wait(EngineRun.FrameSeconds);
        }
    }

    private Vector2 Anywhere() => new(random.Next(-20, 1100), random.Next(-20, 1940));

    private void TapButton()
    {
        var buttons = game.ReachableButtons();
        var isEager = random.NextDouble() < eagerness;
        var button = isEager ? game.ButtonOnward(buttons, random) : null;
        // An eager move that finds no button onward while ingameMenu is shown picks none, and so
        // taps anywhere instead.
        if (button is null && !(isEager && game.Assets.Menus.ingameMenu.IsShown()))
        {
            // The lowest score wins: an unpressed button scores below 3, one pressed 27 times
            // anything up to 30. Without the added 3 all unpressed buttons would tie at zero and
            // the first would always be taken.
            button = buttons.MinBy(each => (presses.GetValueOrDefault(each.Name) + 3) * random.NextDouble());
        }

        if (button is not null && game.PointThatReaches(button) is { } point)
        {
            presses[button.Name] = presses.GetValueOrDefault(button.Name) + 1;
            Tap(point, button.Name);
        }
        else
        {
            Tap(Anywhere(), "nothing");
        }
    }

    /// <summary>Both taps are aimed at the same picture and arrive in one frame.</summary>
    private void TapTwice()
    {
        var buttons = game.ReachableButtons().ToArray();
        // GetItems throws on an empty array, hence the guard; with no buttons the move sends
        // nothing and counts no input.
        var pair = buttons.Length == 0 ? [] : random.GetItems(buttons, 2);
        foreach (var button in random.Next(2) == 0 ? pair : pair.Select(_ => pair[0]))
        {
            Tap(game.PointThatReaches(button) ?? Anywhere(), $"{button.Name} (of two)");
        }
    }

    private void Tap(Vector2 point, string what) =>
        Send(what, new InputEvent.PointerDown(point), new InputEvent.PointerUp(point));

    private void Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        Note("drag");
        game.Drag(from, to, frames: random.Next(1, 4));
        game.Run.Input.Send(new InputEvent.Wheel(from, random.Next(-9, 10)));
    }

    private void Type() => Send(
        "typing",
        new InputEvent.Text(Words[random.Next(Words.Length)]),
        new InputEvent.KeyPressed(random.GetItems(Enum.GetValues<Key>(), 1)[0]));

    private void Pause()
    {
        // The upper bound leaves out the last entry, so the longest absence is three days.
        var away = Jumps[random.Next(Jumps.Length - 1)];
        Send($"pause for {away}", new InputEvent.Focus(false), new InputEvent.Pause(true));
        game.Step();
        game.Run.Input.Send(new InputEvent.Pause(false));
        game.Run.Input.Send(new InputEvent.Focus(true));
        // The first step after the return spans the whole absence at once.
        game.Step(away.TotalSeconds);
    }

    private void JumpClock()
    {
        var jump = Jumps[random.Next(Jumps.Length)] * (random.Next(3) == 0 ? -1 : 1);
        Note($"clock by {jump}");
        game.Calendar.Now += jump;
    }

    private void Send(string move, params InputEvent[] inputs)
    {
        // Noted before sending, so that an input which throws already stands in LastMoves.
        Note(move);
        Array.ForEach(inputs, game.Run.Input.Send);
    }

    private void Note(string move)
    {
        Inputs++;
        moves.Enqueue(move);
        if (moves.Count > MovesRemembered)
        {
            moves.Dequeue();
        }
    }
}
