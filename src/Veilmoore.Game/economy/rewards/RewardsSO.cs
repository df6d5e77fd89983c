/*
 * Turns a story, episode, level or video name into a Rewards bundle by reading the remote tables.
 * Read fetches a table, ForStory picks a story's entry from it, and ForEpisode goes on to pick
 * from that story's list. A failed step is reported once and ends in defaultRewards, so callers
 * need no error handling. The video lookup alone may return null, which means that no reward is
 * configured.
 */
namespace Veilmoore.Game;

/// <summary>Looks rewards up in the remote tables. Whatever a table lacks is reported, and rewards nothing.</summary>
public sealed class RewardsSO
{
    private const string FallingBack = " - returning default rewards!";

    /// <summary>
    /// Every amount is 0 and there are no clothes, so HasValue is false. One instance serves all
    /// failed lookups, which is fine because the properties of Rewards are set at creation alone.
    /// </summary>
    public Rewards defaultRewards { get; } = new();

    public Rewards GetLevelCompleteRewards(string storyName) =>
        ForStory<Rewards>(RemoteConfigKeys.LevelCompleteRewards, "Level Complete", storyName) ?? defaultRewards;

    public Rewards GetLevelPremiumChoiceRewards(string storyName) =>
        ForStory<Rewards>(RemoteConfigKeys.LevelPremiumChoiceRewards, "Level Premium Choice", storyName) ?? defaultRewards;

    public Rewards GetEpisodeCompleteRewards(string storyName, int episodeNumber) =>
        ForEpisode(RemoteConfigKeys.EpisodeCompleteRewards, "Episode Complete", storyName, episodeNumber);

    public Rewards GetLoveInterestEpisodePremiumChoiceRewards(string storyName, int episodeNumber) => ForEpisode(
        RemoteConfigKeys.LoveInterestStoryPremiumChoiceRewards, "Love Interest episode complete", storyName, episodeNumber);

    /// <summary>Only the main story rewards its fashion tasks.</summary>
    public Rewards GetLevelFashionRewards(int episodeNumber, int levelNumber)
    {
        // Read has already reported a table that it could not use, so this returns without a
        // second report.
        if (Read<FashionRewards>(RemoteConfigKeys.LevelFashionRewards, "Level Fashion") is not { } table)
        {
            return defaultRewards;
        }

        var notFound = $"Could not find fashion rewards for main story episode {episodeNumber}";
        // Episodes and levels count from 1 and the lists from 0: episode 2, level 3 reads
        // fashionRewards[1].rewards[2]. ElementAtOrDefault gives null for an index outside the
        // list, even -1, so a wrong number ends in Missing instead of an exception.
        return table.fashionRewards.ElementAtOrDefault(episodeNumber - 1) is { } episode
            ? episode.rewards.ElementAtOrDefault(levelNumber - 1) ?? Missing($"{notFound} level {levelNumber - 1}")
            : Missing(notFound);
    }

    /// <summary>Null when the video has no remote reward at all.</summary>
    public Rewards? GetFreeBoostPackVideoRewards(string name)
    {
        var key = name + RemoteConfigKeys.VideoRewardSuffix;
        // Asking IsSet first keeps two cases apart: a video without a key gives null, while one
        // whose record cannot be read gives the default rewards.
        return RemoteTable.IsSet(key)
            ? RemoteTable.Read<Rewards>(key, this, _ => $"Error while deserializing Rewards for : {key}{FallingBack}")
                ?? defaultRewards
            : null;
    }

    private Rewards ForEpisode(string key, string subject, string storyName, int episodeNumber)
    {
        if (ForStory<List<Rewards>>(key, subject, storyName) is not { } episodes)
        {
            return defaultRewards;
        }

        var index = episodeNumber - 1;
        return episodes.ElementAtOrDefault(index)
            ?? Missing($"Could not find rewards for episode {episodeNumber} - index {index} for story {storyName}");
    }

    private T? ForStory<T>(string key, string subject, string storyName)
        where T : class
    {
        var table = Read<Dictionary<string, T>>(key, subject);
        // The comparison with false matters: for a null table the left side is null, not false, so
        // a table that failed to load is not reported again as a missing story.
        if (table?.ContainsKey(storyName) == false)
        {
            Report($"Could not find rewards for story {storyName}");
        }

        return table?.GetValueOrDefault(storyName);
    }

    private T? Read<T>(string key, string subject)
        where T : class =>
        RemoteTable.Read<T>(key, this, problem => $"Error while deserializing Rewards for {subject}: {problem}{FallingBack}");

    /// <summary>
    /// Returns the default after reporting, so that a lookup can end in it as the right side of a
    /// ?? or a conditional.
    /// </summary>
    private Rewards Missing(string problem)
    {
        Report(problem);
        return defaultRewards;
    }

    private void Report(string problem) => DebugHelpers.Error(LogSubSystem.RemoteConfig, problem + FallingBack, this);
}
