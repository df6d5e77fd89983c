/*
 * Cutting turns an episode's graph of lines into levels, and these tests compare the result as
 * text. Ids writes the line ids level by level, with " | " between levels, so both the order and
 * the repeats count. Broken graphs must report their error and still be cut up to the break,
 * whether they are cut on the spot or ahead of time.
 */
using Veilmoore.Game.StoryTraversal;

namespace Veilmoore.Tests;

public sealed class LevelCuttingTests
{
    [Theory]
    [InlineData("1 L 2; 2 E 3; 3 M 4; 4 E -1", "1 2 | 3 4")]
    [InlineData("1 F 2; 2 G 4; 3 L 4; 4 L -1", "1 2 4")]
    // All later paths of the first fork come before those of the second; each arrival at a merge is listed.
    [InlineData("1 Q 2 5 6; 2 B 3 4; 3 L 7; 4 L 7; 5 L 7; 6 L 7; 7 E -1", "1 2 3 7 5 7 6 7 4 7")]
    // A path that runs into the next level stops on its first line.
    [InlineData("1 Q 2 3; 2 E 4; 3 L 4; 4 L 5; 5 E -1", "1 2 3 4 | 4 5")]
    public void AnEpisodeIsCutAtItsEndLines(string graph, string expected)
    {
        using var run = new StoryRun(StoryRun.Graph(graph));
        // The result of this cut is dropped, so the comparison below also shows that a second cut
        // does not add to the first.
        run.Cut();

        Assert.Equal(expected, Ids(run.Cut()));
    }

    [Theory]
    [InlineData("1 Q 2; 2 E -1", "1 2", "Veilmoore episode 1 - The fork on line 1 has fewer than two paths!")]
    [InlineData("1 L 2; 2 Q; 3 E -1", "1 2", "Veilmoore episode 1 - The fork on line 2 has fewer than two paths!")]
    [InlineData("1 Q 2 9; 2 E -1", "1 2", "Veilmoore episode 1 - The fork on line 1 leads to line 9")]
    [InlineData("1 L 2; 2 Q 1 3; 3 E -1", "1 2 1 3", "Veilmoore episode 1 - The first answers lead back to line 1")]
    [InlineData("1 L 9; 2 E -1", "1", "Didn't find line with id 9!")]
    [InlineData("1 E 9; 2 E -1", "1 | ", "Veilmoore episode 1 - Could not get start of level 2 - Got null at level 1")]
    public async Task ABrokenGraphIsReportedAndCutAsFarAsItGoes(string graph, string expected, string error)
    {
        using var run = new StoryRun(StoryRun.Graph(graph));

        var episode = run.Cut();
        Assert.Equal(expected, Ids(episode));
        var told = run.IgnoreErrors(error);
        // The count is kept because the cut from a reading ahead must report the error equally
        // often.
        Assert.NotEqual(0, told);

        // Cut on another thread ahead of its start, it is told the same, as often, and only where it is taken.
        await run.Assets.Stories.ReadAhead(episode);
        Assert.Equal(0, run.IgnoreErrors(error));
        Assert.Equal(expected, Ids(run.Cut()));
        Assert.Equal(told, run.IgnoreErrors(error));
    }

    [Fact]
    public void AWalkRecordsItsForksAndEachMergeOnce()
    {
        using var run = new StoryRun(StoryRun.Graph("1 Q 2 3 4; 2 L 4; 3 L 4; 4 B 5 5; 5 E -1"));
        var episode = run.Cut();

        var walk = new StoryAnalyzer().GetLevelData(episode, episode.lines[0], null);

        Assert.Equal([1, 4], walk.branches.Select(fork => fork.Line.id));
        Assert.Equal([4, 5], walk.merges.Select(line => line.id));
    }

    [Fact]
    public void ALineReachedOnlyByAnAnswerIsFirstInItsLevelButNotInItsEpisode()
    {
        using var run = new StoryRun(StoryRun.Graph("1 Q 2 3; 2 L 3; 3 E 4; 4 E -1"));
        var episode = run.Cut();
        var answered = episode.lines[1];

        Assert.True(episode.levels[0].IsFirstLine(answered));
        Assert.False(episode.IsFirstLine(answered));
        Assert.Equal((1, 2), (episode.GetLevelNumberForLineId(2), episode.GetLevelNumberForLineId(4)));
    }

    private static string Ids(Episode episode) =>
        string.Join(" | ", episode.levels.Select(level => string.Join(' ', level.lines.Select(line => line.id))));
}
