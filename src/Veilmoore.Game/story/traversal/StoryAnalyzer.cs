namespace Veilmoore.Game.StoryTraversal;

/// <summary>
/// Finds the lines of one level. It follows first paths to their end, then the other paths of each fork in the order
/// the forks were met; a path stops where it rejoins one already walked. An analyzer serves one walk.
/// </summary>
public sealed class StoryAnalyzer
{
    private readonly HashSet<int> passedIDs = [];
    private readonly Queue<Branch> BranchesLeftToPass = new();
    private readonly List<Branch> Branches = [];
    private readonly OrderedDictionary<int, Merge> Merges = [];
    private readonly LineList allLines = [];

    /// <summary>Walks from the start, and no further than <paramref name="endLine"/>, the next level's start.</summary>
    public LevelData GetLevelData(Episode story, Line? start, Line? endLine)
    {
        Follow(story, start, endLine);
        while (BranchesLeftToPass.TryPeek(out var fork))
        {
            fork.currentChoice++;
            if (fork.currentChoice + 1 == fork.Branches.Count)
            {
                BranchesLeftToPass.Dequeue();
            }

            Follow(story, story.lines.GetById(fork.Branches[fork.currentChoice]), endLine);
        }

        return new LevelData(start, Branches, [.. Merges.Values.Select(merge => merge.Line)], allLines);
    }

    private void Follow(Episode story, Line? line, Line? endLine)
    {
        while (line is not null)
        {
            allLines.Add(line);
            if (!passedIDs.Add(line.id))
            {
                RecordMerge(line);
                return;
            }

            if (line is ChoiceLine or BranchLine)
            {
                RecordFork(story, new Branch(line));
            }

            line = line == endLine ? null : story.lines.GetNext(line, null);
        }
    }

    private void RecordFork(Episode story, Branch fork)
    {
        Branches.Add(fork);
        if (fork.Branches.Count > 1)
        {
            BranchesLeftToPass.Enqueue(fork);
        }
        else
        {
            story.Report($"The fork on line {fork.Line.id} has fewer than two paths!");
        }

        foreach (var target in fork.Branches.Where(id => story.lines.GetById(id) is null))
        {
            story.Report($"The fork on line {fork.Line.id} leads to line {target}, which does not exist!");
        }
    }

    private void RecordMerge(Line line)
    {
        if (!Merges.TryAdd(line.id, new Merge(line)))
        {
            Merges[line.id].mergeCounter++;
        }
    }
}
