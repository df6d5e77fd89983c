/*
 * Measures start-up times and idle costs by running programs on a virtual display and polling
 * single pixels. Each round times the empty window, then the game with a returning player's save,
 * and Close clears the display before the next start. After the rounds, a game with a fresh data
 * folder is tapped forward and its processor use measured. The medians over the rounds are printed
 * last.
 */
namespace Veilmoore.Benchmarks;

/// <summary>Starts the real program and an empty window by turns, and watches both from outside.</summary>
internal static class LaunchBenchmark
{
    private const int Launches = 7;

    // Brighter than the letterbox, which is all that a window shows before its first picture.
    private const int Lit = 100;

    // The day map's meadow, where the splash has dark water.
    private const int Meadow = 250;

    public static void Measure()
    {
        using var display = new VirtualDisplay(540);
        List<double> empty = [], firstPicture = [], dayMap = [];
        for (var launch = 1; launch <= Launches; launch++)
        {
            var clock = Stopwatch.StartNew();
            var window = display.StartSelf("empty-window");
            display.WaitForPixel(270, 400, brightness => brightness > Lit);
            empty.Add(clock.Elapsed.TotalSeconds);
            // Only the last round passes a name, so the 20 seconds of idle measuring are spent
            // once for each program.
            Close(window, display, launch == Launches ? "Empty window" : null);

            // The save is written before the clock restarts, so preparing it does not count as
            // launch time.
            var folder = FolderOfReturningPlayer(display);
            clock.Restart();
            var game = StartGame(display, folder);
            display.WaitForPixel(270, 400, brightness => brightness > Lit);
            firstPicture.Add(clock.Elapsed.TotalSeconds);
            // The clock keeps running from the same start, so the day map's time includes that of
            // the first picture.
            display.WaitForPixel(20, 700, brightness => brightness > Meadow);
            dayMap.Add(clock.Elapsed.TotalSeconds);
            Close(game, display, launch == Launches ? "Day map, left alone" : null);
        }

        var reading = StartReading(display);
        Figures.Report("Story line, its first 10 s", $"{CoreShare(reading, TimeSpan.FromSeconds(10)) * 100:F1}% of a core");
        Close(reading, display, "Story line, left alone");
        Figures.Report("Empty window's first picture", $"{empty.Percentile(50):F2} s (median of {Launches})");
        Figures.Report("The game's first picture", $"{firstPicture.Percentile(50):F2} s");
        Figures.Report("The day map", $"{dayMap.Percentile(50):F2} s");
    }

    private static Process StartGame(VirtualDisplay display, string folder) =>
        display.Start(Path.Combine(AppContext.BaseDirectory, "veilmoore"), "--data-dir", folder, "--size", "540x960");

    private static Process StartReading(VirtualDisplay display)
    {
        // The data folder is new and empty, so the game starts without a save. Each of the three
        // taps comes after a pause of 2.5 seconds, which gives the screen before it time to
        // appear.
        var game = StartGame(display, display.NewDataFolder());
        for (var tap = 0; tap < 3; tap++)
        {
            Thread.Sleep(2500);
            display.Start("xdotool", "mousemove", "270", "500", "click", "1").WaitForExit();
        }

        return game;
    }

    /// <summary>
    /// Both using declarations end on return, so the save file is closed before the game opens it.
    /// </summary>
    private static string FolderOfReturningPlayer(VirtualDisplay display)
    {
        var folder = display.NewDataFolder();
        using var game = Play.From(Saves.AfterTutorial);
        using var save = new SqliteSaveFile(Path.Combine(folder, "save.db"));
        save.Write(game.Platform.Save.Values.ToDictionary(entry => entry.Key, object? (entry) => entry.Value));
        return folder;
    }

    /// <summary>The share of one core that the program uses over the coming span.</summary>
    private static double CoreShare(Process program, TimeSpan span)
    {
        // Process caches its figures, so each reading needs a Refresh first. With 1.5 s of
        // processor time used over 15 s the share is 0.1; several busy threads can take it above
        // 1.
        program.Refresh();
        var (used, clock) = (program.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(span);
        program.Refresh();
        return (program.TotalProcessorTime - used) / clock.Elapsed;
    }

    /// <summary>Closes a program; when it has a name, after measuring what it costs while nobody touches it.</summary>
    private static void Close(Process program, VirtualDisplay display, string? name)
    {
        if (name is not null)
        {
            // Five seconds let the start-up work die down before the idle share is taken.
            // CoreShare's last Refresh also brings the peak memory up to date.
            Thread.Sleep(TimeSpan.FromSeconds(5));
            var share = CoreShare(program, TimeSpan.FromSeconds(15));
            Figures.Report(name, $"{share * 100:F1}% of a core, at most {Figures.Mebibytes(program.PeakWorkingSet64):F0} MiB");
        }

        program.Kill();
        program.WaitForExit();
        program.Dispose();
        // The next launch waits for a bright pixel, which a leftover picture would satisfy at
        // once, so the display must be black again first.
        display.WaitForPixel(270, 400, brightness => brightness == 0);
    }
}
