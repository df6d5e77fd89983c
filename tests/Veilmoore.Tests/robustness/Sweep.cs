using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Veilmoore.Tests;

/// <summary>
/// Plays many seeded cases side by side, goes on past those that fail, and leaves its figures in artifacts/robustness/.
/// VEILMOORE_LONG plays them all, VEILMOORE_CASE only those whose name matches, VEILMOORE_CORES sets how many at once.
/// </summary>
internal sealed partial class Sweep(string name)
{
    public const string Collection = "Robustness";

    private const int FailuresShown = 20;

    private static readonly TimeSpan LongestCase = TimeSpan.FromMinutes(3);
    private static readonly string? Chosen = Environment.GetEnvironmentVariable("VEILMOORE_CASE");

    private readonly ConcurrentDictionary<string, long> figures = [];
    private readonly ConcurrentQueue<string> failures = [];

    public static bool IsLong { get; } = Environment.GetEnvironmentVariable("VEILMOORE_LONG") is { Length: > 0 };

    private static int Cores =>
        int.TryParse(Environment.GetEnvironmentVariable("VEILMOORE_CORES"), CultureInfo.InvariantCulture, out var cores)
            ? cores
            : IsLong ? Environment.ProcessorCount : 2;

    public void Count(string figure, long amount = 1) => figures.AddOrUpdate(figure, amount, (_, sum) => sum + amount);

    /// <summary>Counts a logged error with those that differ from it only by their numbers.</summary>
    public void CountError(string message) =>
        Count("logged: " + Numbers().Replace(message.Split('\n')[0].Truncate(200), "#"));

    /// <param name="inShortRun">How many of the cases, from the first, an ordinary run plays.</param>
    public void Play<T>(IEnumerable<T> cases, int inShortRun, Action<T> play)
        where T : notnull
    {
        var watch = Stopwatch.StartNew();
        var waiting = new ConcurrentQueue<T>(
            Chosen is { Length: > 0 } ? cases.Where(each => Regex.IsMatch($"{each}", $"^(?:{Chosen})$"))
            : IsLong ? cases
            : cases.Take(inShortRun));
        var shards = Enumerable.Range(0, Cores).Select(_ => OnOwnThread(() =>
        {
            while (waiting.TryDequeue(out var next))
            {
                PlayOne(next, play);
            }
        }));
        Task.WaitAll([.. shards]);

        Report(watch.Elapsed);
        Assert.True(failures.IsEmpty, $"{failures.Count} cases failed.\n\n{string.Join("\n\n", failures.Take(FailuresShown))}");
    }

    // The pool's threads are left to the game, which waits for its own tasks.
    private static Task OnOwnThread(Action work) => Task.Factory.StartNew(
        work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();

    private void PlayOne<T>(T one, Action<T> play)
    {
        Count("cases");
        var playing = OnOwnThread(() => play(one));
        if (Task.WaitAny([playing], LongestCase) < 0 || playing.IsFaulted)
        {
            var fault = playing.Exception?.InnerException;
            var why = fault is PlayFailure or Xunit.Sdk.TrueException ? fault.Message : fault?.ToString() ?? "It hangs.";
            failures.Enqueue($"VEILMOORE_CASE='{one}'\n{why.Truncate(6000)}");
        }
    }

    private void Report(TimeSpan elapsed)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Screenshots.Repository, "artifacts", "robustness"));
        File.WriteAllLines(
            Path.Combine(folder.FullName, name + ".txt"),
            [
                $"{failures.Count,9} failed, in {elapsed.TotalSeconds:0} s on {Cores} cores",
                .. figures.Keys.Order(StringComparer.Ordinal).Select(figure => $"{figures[figure],9} {figure}"),
                .. failures.Select(failure => "\n" + failure),
            ]);
    }
}
