/*
 * Turns what a locked episode asks for into one line of text. Describe goes through relationship
 * level, story episode and story level in that order, adds a translated phrase for each that is
 * set, and joins them behind a translated header.
 */
using static Veilmoore.Game.HardcodedPlaceholders;

namespace Veilmoore.Game;

/// <summary>Puts into words what a locked episode still needs.</summary>
internal static class UnlockRequirementsText
{
    public static string Describe(LIEpisodeUnlockRequirements needs, LoveInterest loveInterest, RelationshipSO relationshipSO)
    {
        var unmet = new List<string>();
        if (needs.HasRelationshipLevelRequirement)
        {
            // The level's name is a translation key too, so it is translated before it goes into
            // quotes.
            var level = relationshipSO.GetRelationshipSettingsForLevel(loveInterest, needs.relationshipLevelLoveInterest);
            Add(LoveInterestProfile.Of(loveInterest).LevelRequirement, "####", $"'{GetTranslation_UI(level.levelName)}'");
        }

        if (needs.HasMainStoryEpisodeRequirement)
        {
            Add(loveInterestEpisodeUnlockEpisodeComplete, "#", $"{needs.mainStoryEpisodeCompleted}");
        }

        if (needs.HasMainStoryLevelRequirement)
        {
            var (episode, level) = needs.mainStoryLevelCompleted;
            // Episode 2, level 5 gives "2-5".
            Add(loveInterestEpisodeUnlockLevelComplete, "#", $"{episode}-{level}");
        }

        return $"{GetTranslation_UI(loveInterestEpisodeUnlockHeader)} {string.Join(", ", unmet)}";

        void Add(string key, string mark, string value) => unmet.Add(GetTranslation_UI(key, mark, value));
    }
}
