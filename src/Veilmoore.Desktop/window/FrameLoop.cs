using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Veilmoore.Desktop;

/// <summary>Drives a run from a window: sleeps until input or the next timer, steps, and paints what changed.</summary>
public sealed unsafe class FrameLoop(Run run, GameWindow window)
{
    private const double ShortestFrame = 1.0 / 60;

    // A new screen is shown whole, once its pictures are ready, unless they take longer than this.
    private const double LongestHold = 1.5;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastStep;
    private double? holdingSince;
    private bool isClosing;

    /// <summary>Plays until the window is closed.</summary>
    public void Play()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        using var sound = new SoundDevice(AudioMixer.Current);
        run.MainThread.Woken += Wake;
        window.Show(run.Screen);
        run.Screen.Pictures.RasterizeAsync("ui/window-icon", 128).OnMainThread(ShowIcon);
        while (!isClosing)
        {
            CollectEvents();
            var now = clock.Elapsed.TotalSeconds;
            run.Step(now - lastStep);
            lastStep = now;
            window.TakesText = run.Input.FocusedField is not null;
            sound.IsPaused = run.Clock.IsPaused;
            PresentIfChanged();
        }

        run.MainThread.Woken -= Wake;
    }

    private static void Wake() => Push(SDL_EventType.SDL_EVENT_USER);

    /// <summary>Logging out or Ctrl+C closes the game as its window's button does, with a last pause to save in.</summary>
    private static void CloseInstead(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Push(SDL_EventType.SDL_EVENT_QUIT);
    }

    private static void Push(SDL_EventType type)
    {
        var e = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&e);
    }

    private void ShowIcon(Task<SkiaSharp.SKImage?> drawn)
    {
        using var icon = drawn.Result;
        if (icon is not null)
        {
            window.SetIcon(icon);
        }
    }

    /// <summary>Returns when a frame is due: when the run asked for one or anything happened, but not too soon.</summary>
    private void CollectEvents()
    {
        var earliest = lastStep + ShortestFrame;
        var wanted = Math.Min(lastStep + run.SecondsUntilNextStep, holdingSince + LongestHold ?? double.PositiveInfinity);
        var due = run.Clock.IsPaused ? double.PositiveInfinity : Math.Max(earliest, wanted);
        while (!isClosing)
        {
            var left = Math.Max(0, due - clock.Elapsed.TotalSeconds);
            SDL_Event e;
            if (!SDL_WaitEventTimeout(&e, (int)Math.Min(Math.Ceiling(left * 1000), int.MaxValue)))
            {
                return;
            }

            Handle(e);
            due = earliest;
        }
    }

    private void Handle(in SDL_Event e)
    {
        isClosing |= e.Type == SDL_EventType.SDL_EVENT_QUIT;
        if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
        {
            window.Show(run.Screen);
        }

        if (EventTranslator.Translate(e, window) is { } input)
        {
            run.Input.Send(input);
        }
    }

    private void PresentIfChanged()
    {
        if (!run.Screen.NeedsPaint || run.Clock.IsPaused)
        {
            return;
        }

        holdingSince ??= lastStep;
        if (run.Screen.PreparePictures() || lastStep - holdingSince >= LongestHold)
        {
            holdingSince = null;
            window.Present(run.Screen);
        }
    }
}
