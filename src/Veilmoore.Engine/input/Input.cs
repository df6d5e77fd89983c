/*
 * Events wait in a queue until the run's step calls Dispatch, which hands each to the pointer, the
 * focused text field or the active components. A waiting event makes HasWork true, and the run
 * then reports its next step as due at once. Each delivery goes through its own Log.Guard call.
 */
namespace Veilmoore.Engine;

/// <summary>Queues the host's events and delivers them, in order, in the next frame.</summary>
public sealed class Input
{
    private readonly Queue<InputEvent> queue = new();
    private readonly Run run;
    private readonly Pointer pointer;

    internal Input(Run run)
    {
        this.run = run;
        pointer = new Pointer(run);
    }

    /// <summary>Raised wherever the pointer is let go, on a button or not.</summary>
    public Signal<Vector2> PointerReleased { get; } = new();

    /// <summary>The field that typing goes to: of those on the screen, the one that came last.</summary>
    public TextField? FocusedField => Fields.Count > 0 ? Fields[^1] : null;

    internal List<TextField> Fields { get; } = [];

    internal bool HasWork => queue.Count > 0;

    public void Send(InputEvent input) => queue.Enqueue(input);

    internal void Dispatch()
    {
        // The loop ends only on an empty queue, so an event sent by a handler here still arrives
        // in this frame.
        while (queue.TryDequeue(out var input))
        {
            Log.Guard(input, Deliver);
        }
    }

    private void Deliver(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved(var point):
                pointer.Move(point);
                break;
            case InputEvent.PointerDown(var point):
                pointer.Press(point);
                break;
            case InputEvent.PointerUp(var point):
                pointer.Release(point);
                // Any click has already been raised inside Release by the time this signal goes
                // out.
                PointerReleased.Invoke(point);
                break;
            case InputEvent.Wheel(var point, var notches):
                pointer.Wheel(point, notches);
                break;
            case InputEvent.Text(var text):
                FocusedField?.Insert(text);
                break;
            case InputEvent.KeyPressed(var key):
                FocusedField?.Press(key);
                break;
            case InputEvent.Focus(var hasFocus):
                TellActiveComponents(component => component.OnFocus(hasFocus));
                break;
            // A repeat of the present state matches no case and is dropped. The clock has already
            // advanced for this step, so a pause holds time from the next step on.
            case InputEvent.Pause(var isPaused) when isPaused != run.Clock.IsPaused:
                run.Clock.IsPaused = isPaused;
                TellActiveComponents(component => component.OnPause(isPaused));
                break;
        }
    }

    private void TellActiveComponents(Action<Component> tell)
    {
        // Activity is tested as the loop reaches each component, not for all of them beforehand.
        foreach (var component in run.Scenes.FindAll<Component>().Where(component => component.Node.IsActiveInScene))
        {
            Log.Guard(component, tell);
        }
    }
}
