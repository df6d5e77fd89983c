using SkiaSharp;

namespace Veilmoore.Benchmarks;

/// <summary>Lets the test player play in a real window, with sound, and times every frame that it causes.</summary>
internal sealed class PlayBenchmark
{
    private readonly Play game;
    private readonly GameWindow window;
    private readonly Dictionary<string, List<double>> frames = [];
    private readonly List<double> waitsForPictures = [];
    private readonly List<double> hiddenWaitsForPictures = [];
    private readonly List<double> levelStarts = [];
    private readonly List<double> taps = [];
    private bool wasTapped;
    // The first frame puts up the splash in an empty window, which is the launch, measured on its own.
    private bool showedLoading = true;
    private int tapsHeld;
    private bool isScrolling;
    private double work;

    private PlayBenchmark(Play game, GameWindow window)
    {
        (this.game, this.window) = (game, window);
        window.Show(game.Run.Screen);
        Footprint.TidyBetweenScenes(game.Run.Scenes);
        game.Stepped += Present;
        game.Run.Input.PointerReleased.AddListener(_ => wasTapped = true);
    }

    private string Activity =>
        showedLoading ? "Behind a loading screen"
            : game.Assets.Menus.ingameMenu.IsShown() ? "Stage"
            : game.Assets.Menus.boutiqueMenu.IsShown() ? isScrolling ? "Boutique scrolling" : "Boutique opening and tabs"
            : "Other screens'";

    /// <summary>Whether the picture in the window shows a loading screen, behind which a player expects to wait.</summary>
    private bool ShowsLoading =>
        game.Run.Screen.Root.Find("Scenes/Loading") is { Active: true } || game.Run.Screen.Root.Find("Scenes/Splash") is not null
        || game.Assets.Menus.loadingWithTips.IsShown();

    public static void Measure(int width)
    {
        Footprint.LimitNativeHeap();
        using var window = new GameWindow(new SKSizeI(width, width * 16 / 9));
        PlayBenchmark? benchmark = null;
        using var game = Play.From(
            Saves.AfterTutorial with { Gems = 100_000, SunEnergy = 100_000, MoonEnergy = 100_000 },
            opened => benchmark = new PlayBenchmark(opened, window));
        using var sound = new SoundDevice(AudioMixer.Current) { IsPaused = false };
        benchmark!.ScrollTheBoutique();
        game.Tap("Story");
        var memory = Enumerable.Range(0, width == 540 ? 30 : 4).Select(_ => benchmark.PlayLevel()).ToList();
        benchmark.Report(memory);
    }

    private void ScrollTheBoutique()
    {
        game.Tap("Boutique");
        foreach (var tab in new[] { "ClothesTab", "AccessoryTab", "HairstyleTab" })
        {
            game.Tap(tab);
            isScrolling = true;
            foreach (var notches in Enumerable.Repeat(3, 8).Concat(Enumerable.Repeat(-3, 8)))
            {
                game.Send(new InputEvent.Wheel(new Vector2(540, 1500), notches));
                game.Wait(0.4);
            }

            isScrolling = false;
        }

        game.Tap("Back");
    }

    /// <summary>Plays the next level from the level select, and gives the memory in use afterwards.</summary>
    private double PlayLevel()
    {
        work = 0;
        var clock = Stopwatch.StartNew();
        game.Tap("Play", settle: false);
        game.WaitForScene("Story");
        game.WaitForLine();

        // Game time passes for free here, so what is left besides the animations' own frames is the loading.
        levelStarts.Add(clock.Elapsed.TotalMilliseconds - work);
        game.ReadLevel(dress: player => player.PassFashionTask());
        game.PassEndScreens();
        game.Logged.Clear();
        game.Platform.Analytics.Events.Clear();
        return Figures.Mebibytes(Environment.WorkingSet);
    }

    private void Present(TimeSpan stepping)
    {
        var screen = game.Run.Screen;
        var (clock, waited) = (Stopwatch.StartNew(), 0.0);
        var paints = screen.NeedsPaint;
        if (paints)
        {
            if (!screen.PreparePictures())
            {
                // The real loop goes on taking input while it holds a frame for its pictures.
                var waiting = Stopwatch.StartNew();
                SpinWait.SpinUntil(screen.PreparePictures);
                waited = waiting.Elapsed.TotalMilliseconds;
                (showedLoading ? hiddenWaitsForPictures : waitsForPictures).Add(waited);
            }

            window.Present(screen);
        }

        var took = (stepping + clock.Elapsed).TotalMilliseconds - waited;
        if (paints)
        {
            // A frame with nothing to paint costs next to nothing, and would make the rest look cheaper than they are.
            var activity = Activity;
            (frames.TryGetValue(activity, out var list) ? list : frames[activity] = []).Add(took);

            // A player who looks at a loading screen sees no stall while the frames behind it take their time.
            showedLoading = ShowsLoading;
        }

        work += Math.Min(took, 1000 * EngineRun.FrameSeconds);
        if (wasTapped)
        {
            taps.Add(took);
            tapsHeld += waited > 0 ? 1 : 0;
            wasTapped = false;
        }
    }

    private void Report(List<double> memory)
    {
        foreach (var (activity, times) in frames)
        {
            Figures.Report($"{activity} painted frames ({times.Count})", Spread(times));
        }

        Figures.Report($"Frames with a tap ({taps.Count})", Spread(taps));
        Figures.Report("Taps held for pictures, unanswered in their frame", $"{tapsHeld}");
        Figures.Report($"Frames held for pictures ({waitsForPictures.Count})", Spread(waitsForPictures));
        Figures.Report($"Held behind a loading screen ({hiddenWaitsForPictures.Count})", Spread(hiddenWaitsForPictures));
        Figures.Report($"Play to first line, beyond animations ({levelStarts.Count})", Spread(levelStarts));
        Figures.Report("Memory after each level", string.Join(' ', memory.Select(used => $"{used:F0}")) + " MiB");
        Figures.Report("Memory at its highest", $"{Figures.Mebibytes(Process.GetCurrentProcess().PeakWorkingSet64):F0} MiB");

        static string Spread(List<double> times) =>
            $"median {times.Percentile(50):F1} ms, 99% under {times.Percentile(99):F1} ms, longest {times.Max():F1} ms";
    }
}
