using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Veilmoore.Tests;

/// <summary>The real program on a virtual display of its own, with a data folder that outlasts a restart.</summary>
internal sealed class RealWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    // The box's name is in UTF-8, which a search by name does not read, so every window is asked for its name.
    private const string PressReturnInTheBox = """
        for window in $(xdotool search --class ''); do
          [ "$(xdotool getwindowname "$window")" = 'Veilmoore cannot start' ] && xdotool key --window "$window" Return && exit 0
        done
        exit 1
        """;

    private readonly Process xvfb =
        Start("Xvfb", null, "-displayfd", "1", "-screen", "0", "540x960x24", "-nolisten", "tcp", "-noreset");
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veilmoore-");
    private readonly Dictionary<string, string> sound;
    private Process? game;

    /// <summary>Without a recording, the game plays silently; with one, SDL writes what it plays to that file.</summary>
    public RealWindow(string? recording = null)
    {
        Display = ":" + xvfb.StandardOutput.ReadLine();
        sound = recording is null ? [] : new()
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording,
            ["SDL_AUDIO_FORMAT"] = "F32",
            ["SDL_AUDIO_CHANNELS"] = $"{AudioMixer.Channels}",
            ["SDL_AUDIO_FREQUENCY"] = $"{AudioMixer.SampleRate}",
        };
    }

    public string Display { get; }

    public string DataDir => folder.FullName;

    public string Analytics => ReadShared("analytics.jsonl");

    public string CrashReports => ReadShared("crash-reports.jsonl");

    /// <summary>Runs the program until it ends by itself.</summary>
    public static (int ExitCode, string Output) RunToEnd(
        string? display, Dictionary<string, string> environment, params string[] arguments)
    {
        using var program = StartGame(display, environment, arguments);
        var output = program.StandardOutput.ReadToEnd() + program.StandardError.ReadToEnd();
        program.WaitForExit();
        return (program.ExitCode, output.Trim());
    }

    /// <summary>
    /// Runs the program until it ends, pressing Return in the message box that says why it cannot start. Tells whether
    /// there was such a box.
    /// </summary>
    public static (int ExitCode, string Output, bool WasBoxed) RunToEndPastItsBox(
        string display, Dictionary<string, string> environment, params string[] arguments)
    {
        using var program = StartGame(display, environment, arguments);
        var output = program.StandardOutput.ReadToEndAsync();
        var errors = program.StandardError.ReadToEndAsync();
        var wasBoxed = false;

        // A key that comes before the box is ready to hear it is lost, so it is pressed until the program ends.
        var waited = Stopwatch.StartNew();
        while (!program.WaitForExit(500))
        {
            Assert.True(waited.Elapsed < Patience, "The program did not end.");
            using var press = Start("sh", display, "-c", PressReturnInTheBox);
            press.WaitForExit();
            wasBoxed |= press.ExitCode == 0;
        }

        return (program.ExitCode, (output.Result + errors.Result).Trim(), wasBoxed);
    }

    /// <summary>How often a text stands in the analytics so far.</summary>
    public int Count(string text) => Analytics.AsSpan().Count(text);

    public void Open()
    {
        game?.Dispose();
        var starts = Count("cg_loading_start");
        game = StartGame(Display, sound, "--data-dir", DataDir, "--size", "540x960");
        Until("the game start", () => Count("cg_loading_start") > starts);
        Xdotool("search", "--sync", "--onlyvisible", "--name", "^Veilmoore$", "windowfocus", "--sync");
    }

    /// <summary>Asks the program to quit, as closing its window does, and gives its exit code.</summary>
    public int Close()
    {
        var running = game ?? throw new InvalidOperationException("The game is not open.");
        using var signal = Start("sh", null, "-c", $"kill {running.Id}");
        return running.WaitForExit(Patience) ? running.ExitCode : throw new TimeoutException("The game did not close.");
    }

    public void Kill()
    {
        game?.Kill();
        game?.WaitForExit();
    }

    /// <summary>Clicks a point of the canvas.</summary>
    public void Click(Vector2 point) => Xdotool("mousemove", Pixel(point.X), Pixel(point.Y), "click", "1");

    public void Xdotool(params string[] arguments) => Tool("xdotool", arguments);

    /// <summary>Runs a program on this display.</summary>
    public void Tool(string program, params string[] arguments)
    {
        using var tool = Start(program, Display, arguments);
        Assert.True(tool.WaitForExit(Patience) && tool.ExitCode == 0, $"{program} {arguments[0]} failed.");
    }

    /// <summary>The committed save.</summary>
    public Dictionary<string, object> ReadSave()
    {
        Dictionary<string, object> values = [];
        var path = Path.Combine(DataDir, "save.db");
        if (File.Exists(path))
        {
            using var database = new SqliteConnection($"Data Source={path};Pooling=false");
            database.Open();
            using var rows = new SqliteCommand("SELECT key, value FROM saved", database).ExecuteReader();
            while (rows.Read())
            {
                values[rows.GetString(0)] = rows.GetValue(1);
            }
        }

        return values;
    }

    /// <summary>Waits for an outcome, repeating an action meanwhile if there is one, some milliseconds apart.</summary>
    public void Until(string outcome, Func<bool> condition, Action? meanwhile = null, int pause = 100)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(pause))
        {
            Assert.True(
                waited.Elapsed < Patience && game is { HasExited: false }, $"Never saw {outcome}.\n{Analytics}\n{CrashReports}");
            meanwhile?.Invoke();
        }
    }

    public void Dispose()
    {
        Kill();
        game?.Dispose();
        using (Start("sh", null, "-c", $"kill {xvfb.Id}"))
        {
            xvfb.WaitForExit();
        }

        xvfb.Dispose();
        folder.Delete(recursive: true);
    }

    private static string Pixel(float canvasUnits) => ((int)(canvasUnits / 2)).ToString(CultureInfo.InvariantCulture);

    private static Process StartGame(string? display, Dictionary<string, string> environment, params string[] arguments)
    {
        var silentUnlessTold = new Dictionary<string, string>(environment);
        silentUnlessTold.TryAdd("SDL_AUDIO_DRIVER", "dummy");
        string[] program = [Path.Combine(AppContext.BaseDirectory, "veilmoore.dll"), .. arguments];
        return Start("dotnet", display, silentUnlessTold, program);
    }

    private static Process Start(string program, string? display, params string[] arguments) =>
        Start(program, display, [], arguments);

    private static Process Start(string program, string? display, Dictionary<string, string> environment, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["LC_ALL"]) = (display, "C.UTF-8");
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start) ?? throw new InvalidOperationException($"Could not start {program}.");
    }

    private string ReadShared(string name)
    {
        var path = Path.Combine(DataDir, name);
        using var reader = File.Exists(path)
            ? new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
            : StreamReader.Null;
        return reader.ReadToEnd();
    }
}
