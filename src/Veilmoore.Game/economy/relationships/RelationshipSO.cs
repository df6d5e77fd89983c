/*
 * Loads, fits and saves the level, the points within it and the level's threshold for each love
 * interest. Reading compares the saved threshold with the remote table and, if they differ,
 * rescales the points and saves them at once, so even asking for the current level can write.
 * AddCharmingPoints starts from that fitted state, raises levels while the points suffice, reports
 * the gain and saves. The threshold is stored beside the points because rescaling needs the old
 * one.
 */
using System.Globalization;

namespace Veilmoore.Game;

/// <summary>Keeps the player's progress with each love interest.</summary>
public sealed partial class RelationshipSO
{
    /// <summary>Levels go on past the table's end, so absurd points would otherwise be counted off for hours.</summary>
    private const int MostLevelsAtOnce = 100;

    /// <summary>The saved progress, fitted to today's table. Before the first gift nothing is saved.</summary>
    public RelationshipPlayerExperience GetSavedRelationshipPlayerExperience(LoveInterest loveInterest)
    {
        // Only blank text takes this branch. Damaged text comes back as a default record and is
        // fitted to the table below.
        if (ParseRelationshipPlayerExperience(PersistenceWrapper.GetRelationshipPlayerExperience(loveInterest)) is not { } saved)
        {
            return new(charmingPointsForNextLevel: GetThreshold(loveInterest, 1));
        }

        // Fitting rounds down, so a table that is unreadable for a day must not cost points on the way there and back.
        var rows = ReadLevels(loveInterest);
        var threshold = Pick(rows, loveInterest, saved.currentLevel).charmingPointsForNextLevel;
        if (rows is not null && threshold != saved.charmingPointsForNextLevel)
        {
            // If the threshold falls from 300 to 200, 100 saved points become 66.
            saved = saved.RescaledTo(threshold);
            SaveRelationshipPlayerExperience(loveInterest, saved);
        }

        return saved;
    }

    public int GetCurrentRelationshipLevel(LoveInterest loveInterest) =>
        GetSavedRelationshipPlayerExperience(loveInterest).currentLevel;

    /// <summary>Surplus points carry over, so one gift can raise several levels.</summary>
    public void AddCharmingPoints(LoveInterest loveInterest, int charmingPointsToAdd)
    {
        var progress = GetSavedRelationshipPlayerExperience(loveInterest);
        // The sum is made as a long and clamped to the range of int, so a huge gift cannot wrap
        // round to negative points.
        var points = int.CreateSaturating((long)progress.charmingPointsInThisLevel + charmingPointsToAdd);
        progress = progress with { charmingPointsInThisLevel = points };
        // With 250 points at level 1 and thresholds of 100 and 120, the first round leaves 150 at
        // level 2 and the second 30 at level 3. Points left over when the cap ends the loop stay
        // saved, and the next gift goes on from there.
        for (var gained = 0; gained < MostLevelsAtOnce && CanLevelUp(progress); gained++)
        {
            progress = GetLeveledUpPlayerExp(loveInterest, progress);
        }

        FirebaseEvents.CharmingPointsGain(
            loveInterest.GetGeneralName(),
            charmingPointsToAdd,
            "Gift",
            progress.currentLevel,
            progress.charmingPointsInThisLevel);
        SaveRelationshipPlayerExperience(loveInterest, progress);
    }

    /// <summary>
    /// Reaching the threshold exactly is enough: 100 of 100 raises the level and leaves 0 points.
    /// </summary>
    private static bool CanLevelUp(RelationshipPlayerExperience data) =>
        data.charmingPointsInThisLevel >= data.charmingPointsForNextLevel;

    private static void SaveRelationshipPlayerExperience(LoveInterest loveInterest, RelationshipPlayerExperience data) =>
        PersistenceWrapper.SetRelationshipPlayerExperience(
            loveInterest, data.currentLevel, data.charmingPointsInThisLevel, data.charmingPointsForNextLevel);

    private static RelationshipPlayerExperience? ParseRelationshipPlayerExperience(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        // The text "3#40#100" gives level 3 with 40 of 100 points. The second arm is reached only
        // when one of three parts is no number, the last for any other count of parts.
        return Array.ConvertAll(text.Split('#'), Parse) switch
        {
            [{ } level, { } points, { } threshold] => new(level, points, threshold),
            { Length: 3 } => Default("could not parse one or more numbers after splitting"),
            var numbers => Default($"split data length is not right - it is {numbers.Length}"),
        };

        static int? Parse(string number) => int.TryParse(number, CultureInfo.InvariantCulture, out var value) ? value : null;

        RelationshipPlayerExperience Default(string problem)
        {
            DebugHelpers.Error(
                LogSubSystem.Persistence,
                $"Trying to parse relationship data from string {text} but {problem} - returning default value!",
                typeof(RelationshipPlayerExperience));
            return new();
        }
    }

    private RelationshipPlayerExperience GetLeveledUpPlayerExp(LoveInterest loveInterest, RelationshipPlayerExperience data) =>
        new(data.currentLevel + 1,
            data.charmingPointsInThisLevel - data.charmingPointsForNextLevel,
            GetThreshold(loveInterest, data.currentLevel + 1));

    private int GetThreshold(LoveInterest loveInterest, int level) =>
        GetRelationshipSettingsForLevel(loveInterest, level).charmingPointsForNextLevel;
}
