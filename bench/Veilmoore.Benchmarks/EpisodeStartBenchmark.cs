/*
 * Builds a synthetic episode and measures how long reading it and cutting it into levels takes at
 * two sizes. Measure runs BenchmarkDotNet, which calls WriteEpisode once for each value of
 * ChoicesInALevel, then StartEpisode repeatedly, then Close. Printing both medians with their
 * ratio shows whether the cost grows in step with the text: ten times the lines at ten times the
 * time is linear.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.NoEmit;

namespace Veilmoore.Benchmarks;

/// <summary>
/// The part of starting a level that grows with its episode: reading all the lines and cutting them into levels.
/// </summary>
public class EpisodeStartBenchmark
{
    private const int Levels = 6;

    private Play? game;

    /// <summary>Five lines each; seven a level is about the size of a shipped episode.</summary>
    [Params(7, 70)]
    public int ChoicesInALevel { get; set; }

    public static void Measure()
    {
        // The in-process toolchain runs the benchmark inside this program, without building and
        // starting another one.
        var job = Job.Default.WithWarmupCount(8).WithIterationCount(15).WithToolchain(InProcessNoEmitToolchain.Instance);
        var config = ManualConfig.CreateEmpty().AddJob(job).AddLogger(NullLogger.Instance)
            .WithArtifactsPath("artifacts/benchmarks");
        // Statistics are in nanoseconds, so dividing by 1e6 gives milliseconds.
        var times = BenchmarkRunner.Run<EpisodeStartBenchmark>(config).Reports
            .Select(report => report.ResultStatistics?.Median / 1e6).ToList();
        Figures.Report("An episode, and ten times its lines",
            $"{times[0]:F1} ms and {times[1]:F1} ms: {times[1] / times[0]:F1} times");
    }

    [GlobalSetup]
    public void WriteEpisode()
    {
        var scenes = Enumerable.Range(0, Levels * ChoicesInALevel).Select(scene =>
            $"Nara: Well?\n? c{scene} Me: Which way?\n* Left.\n  Me: Left.\n* Right.\n  Me: Right.\nNara: Good.\n"
            + ((scene + 1) % ChoicesInALevel == 0 ? "@end\n" : ""));
        var content = ContentStore.Shipped.WithStory(HardcodedPlaceholders.mainStoryName, string.Concat(scenes));
        game = Play.From(Saves.AfterTutorial with { Content = content });
    }

    [Benchmark]
    public void StartEpisode()
    {
        // Whatever the call logs is cleared within the same invocation, so that it cannot pile up
        // over the iterations.
        game?.Assets.Stories.GetEpisode(HardcodedPlaceholders.mainStoryName, 1)?.DeserializeLevels();
        game?.Logged.Clear();
    }

    [GlobalCleanup]
    public void Close() => game?.Dispose();
}
