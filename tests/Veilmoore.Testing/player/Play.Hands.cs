namespace Veilmoore.Testing;

// What a player does. Everything goes through the real input queue and real hit-testing.
public sealed partial class Play
{
    private const double Patience = 12;

    /// <summary>
    /// Taps the button with this text or name (an English text finds its translation too), scrolling to it and waiting
    /// for it if need be. A button that stays covered, hidden or disabled fails the test.
    /// </summary>
    public void Tap(string textOrName, bool settle = true) => Tap(() => Matching(textOrName), $"\"{textOrName}\"", settle);

    public void Tap(Node node, bool settle = true) => Tap(() => [node], node.ToString(), settle);

    /// <summary>Taps a point of the canvas, whatever is there.</summary>
    public void TapAt(Vector2 point, bool settle = true)
    {
        Run.Input.Send(new InputEvent.PointerDown(point));
        Send(new InputEvent.PointerUp(point));
        if (settle)
        {
            Settle();
        }
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Send(new InputEvent.PointerDown(from));
        for (var frame = 1; frame <= frames; frame++)
        {
            Send(new InputEvent.PointerMoved(Vector2.Lerp(from, to, (float)frame / frames)));
        }

        Send(new InputEvent.PointerUp(to));
    }

    public void Type(string text) => Send(new InputEvent.Text(text));

    /// <summary>
    /// Does a step again and again while the condition holds, and fails after <paramref name="most"/> steps, so that a
    /// step that the game ignores fails the test that relies on it instead of hanging it.
    /// </summary>
    public void RepeatWhile(
        Func<bool> condition,
        Action step,
        int most,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var steps = 0; condition(); steps++)
        {
            if (steps == most)
            {
                throw Failure($"Still true after {most} steps: {description}");
            }

            step();
        }
    }

    public void Press(Key key, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Send(new InputEvent.KeyPressed(key));
        }
    }

    public void Send(InputEvent input)
    {
        Run.Input.Send(input);
        Step();
    }

    /// <summary>Whether a tap would reach the button with this text or name right now.</summary>
    public bool CanTap(string textOrName) => Matching(textOrName).Any(node => PointThatReaches(node) is not null);

    public bool CanTap(Node node) => PointThatReaches(node) is not null;

    /// <summary>Every button that a tap would reach right now.</summary>
    public List<Button> ReachableButtons() =>
        [.. Run.Screen.Drawn.Select(drawn => drawn.Node).OfType<Button>().ToList().Where(CanTap)];

    /// <summary>A point at which a tap presses the node's button: its middle if that is free, else near an edge.</summary>
    public Vector2? PointThatReaches(Node node)
    {
        if (node.Closest<Button>() is not { Interactable: true, IsActiveInScene: true } button)
        {
            return null;
        }

        var bounds = button.WorldBounds;
        ReadOnlySpan<Vector2> places = [Place.Center, new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.1f, 0.5f), new(0.9f, 0.5f)];
        foreach (var place in places)
        {
            var point = bounds.Origin + (bounds.Size * place);
            if (Run.Screen.HitTest(point)?.Closest<Button>() == button)
            {
                return point;
            }
        }

        return null;
    }

    private void Tap(Func<List<Node>> candidates, string description, bool settle)
    {
        Vector2? point = null;
        if (!TryWaitUntil(() => (point = Reach(candidates())) is not null, Patience) || point is not { } found)
        {
            throw Failure($"Cannot tap {description}: it is missing, covered or disabled.");
        }

        TapAt(found, settle);
    }

    private Vector2? Reach(List<Node> candidates)
    {
        var point = candidates.Select(PointThatReaches).FirstOrDefault(found => found is not null);
        if (point is null && candidates.Find(node => node.Closest<ScrollView>() is not null) is { } scrolledAway)
        {
            scrolledAway.Closest<ScrollView>()?.Reveal(scrolledAway);
            return PointThatReaches(scrolledAway);
        }

        return point;
    }
}
