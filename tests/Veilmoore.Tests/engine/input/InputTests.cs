/*
 * Sends pointer, wheel and keyboard events to the engine and checks which buttons are clicked, how
 * a list scrolls and what a text field holds. Buttons made by the helper add their name to a
 * shared list when clicked, so the list shows both target and order. Send queues its events and
 * then steps once, so the events of one call are handled together.
 */
namespace Veilmoore.Tests;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Bounds.Center;

    private readonly EngineRun run = new();
    private readonly List<string> clicks = [];

    [Fact]
    public void TheFrontmostButtonGetsEveryClickAndASortOrderChangesTheFront()
    {
        var (back, front) = (run.Show(Button("back")), run.Show(Button("front")));
        Send(Down(Middle), Up(Middle), Down(Middle), Up(Middle));
        // A button that is not interactable still covers the one behind it, so this click reaches
        // nobody.
        front.Interactable = false;
        Send(Down(Middle), Up(Middle));
        back.SortOrder = 1;
        Send(Down(Middle), Up(Middle));
        Send(Down(Middle), Up(Vector2.Zero));

        Assert.Equal(["front", "front", "back"], clicks);
    }

    [Fact]
    public void DraggingScrollsInsteadOfClickingAndWhatIsClippedCannotBeHit()
    {
        var view = run.Show(new ScrollView(new Column { Enumerable.Range(0, 10).Select(i => Button($"{i}")) }).Sized(200, 400));
        // The view is 400 high and centred, so it ends 200 below the middle. A button's unscrolled
        // place is here, but it is clipped.
        var below = Middle + new Vector2(0, 300);
        Send(Down(below), Up(below));
        Send(Down(Middle + new Vector2(0, 150)), new InputEvent.PointerMoved(Middle));
        run.Wait(1);
        Send(Up(Middle));
        Assert.Equal(150, view.Scroll);
        Assert.Empty(clicks);

        Send(new InputEvent.Wheel(Middle, 100));
        run.Wait(3);
        // Scrolled to its end, the view shows buttons 8 and 9 with their border in the middle. One
        // unit further down hits 9.
        Send(Down(Middle + Vector2.One), Up(Middle + Vector2.One));
        Assert.Equal(["9"], clicks);
        Assert.Equal(double.PositiveInfinity, run.Run.SecondsUntilNextStep);
    }

    [Fact]
    public void AFieldEditsWholeLettersWithinItsLimitAndOnlyWhileShown()
    {
        var field = run.Show(new TextField(new Label()) { CharacterLimit = 6 }.Sized(600, 100));
        // The line break is dropped, Left passes the moon as one letter, and Backspace removes the
        // e together with its accent.
        Send(new InputEvent.Text("Zo\ne\u0301🌙"), new InputEvent.KeyPressed(Key.Left), new InputEvent.KeyPressed(Key.Backspace));
        Assert.Equal("Zo🌙", field.Text);

        // The moon takes two chars, so "Zoëa" and the moon fill the limit of six, and b and c are
        // dropped.
        Send(new InputEvent.Text("ëabc"));
        field.Active = false;
        // Had the field still been shown, Delete would have removed the moon after the caret.
        Send(new InputEvent.KeyPressed(Key.Delete));
        Assert.Equal("Zoëa🌙", field.Text);
    }

    public void Dispose() => run.Dispose();

    private static InputEvent.PointerDown Down(Vector2 point) => new(point);

    private static InputEvent.PointerUp Up(Vector2 point) => new(point);

    private Button Button(string name) => new Button(name).Sized(200).OnClick(() => clicks.Add(name));

    private void Send(params InputEvent[] events)
    {
        Array.ForEach(events, run.Run.Input.Send);
        run.Step();
    }
}
