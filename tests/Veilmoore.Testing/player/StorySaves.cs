namespace Veilmoore.Testing;

/// <summary>Saves that are some way into the main story.</summary>
public static class StorySaves
{
    private const int MostLevels = 6;

    /// <summary>Everything before this level is completed; one past the last episode completes the story.</summary>
    public static Saves Reaching(this Saves saves, int episode, int level = 1) => saves.And(() =>
    {
        const string Story = HardcodedPlaceholders.mainStoryName;
        for (var earlier = 1; earlier < episode; earlier++)
        {
            PersistenceWrapper.SetLastCompletedLevel(Story, earlier, MostLevels);
            PersistenceWrapper.SetIsEpisodeCompleted(Story, earlier, completed: true);
        }

        PersistenceWrapper.SetLastCompletedLevel(Story, episode, level - 1);
    });
}
