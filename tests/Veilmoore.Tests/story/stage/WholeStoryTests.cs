/*
 * Reads the four named stories from the first level to the last, the way a player would, answering
 * questions and passing fashion tasks. IsStagedAndLast looks at each line on the way and tells the
 * reader when to stop. Between levels the game goes back to the menu, and after its last level an
 * episode must be saved as completed.
 */
namespace Veilmoore.Tests;

public sealed class WholeStoryTests
{
    [Theory]
    [InlineData(HardcodedPlaceholders.mainStoryName)]
    [InlineData(HardcodedPlaceholders.victorStoryName)]
    [InlineData(HardcodedPlaceholders.asherStoryName)]
    [InlineData(HardcodedPlaceholders.hunterStoryName)]
    public void EveryLevelReadsToItsEndWithEachSpeakerInView(string story)
    {
        // The last answer is chosen each time and may cost gems, so the save starts with plenty.
        using var game = Play.From(Saves.AfterTutorial with { Gems = 100_000 });
        foreach (var episode in game.Assets.Stories.GetStory(story)?.episodes ?? throw new PlayFailure($"There is no {story}."))
        {
            for (var level = 1; level <= episode.levelMetadataList.Count; level++)
            {
                game.OpenLevel(episode.episodeNumber, level, story);
                game.ReadUntil(
                    line => IsStagedAndLast(game, line),
                    choose: question => question.choices.Count - 1,
                    dress: play => play.PassFashionTask());
                game.Assets.BackToMenu.BackToMenu();
                game.WaitForScene("Menu");
            }

            Assert.True(PersistenceWrapper.GetIsEpisodeCompleted(story, episode.episodeNumber));
        }
    }

    /// <summary>
    /// Serves as goal and check in one: it asserts on the lines it is given and returns true only
    /// for the line that ends the level. Narration, hidden characters and lines that start a phone
    /// call are not checked, as their speaker need not be on the stage.
    /// </summary>
    private static bool IsStagedAndLast(Play game, Line line)
    {
        if (line is ILineWithSpeaker spoken && !spoken.IsNarratorSpeaker()
            && line.actions is { characterVisible: true, call: not "Phone" })
        {
            var folder = spoken.Speaker == CharacterListSO.Me ? "avatar" : $"characters/{spoken.Speaker}";
            var speaker = game.OnStage.Find(character => character.Node.Name == spoken.Speaker);
            Assert.True(
                speaker?.Node.WorldPosition.X is > 0 and < Screen.Width
                    && game.SeesPicture($"{folder}/face#Brows-{spoken.Emotion}"),
                $"{game.Assets.StoryState.level?.name}, line {line.id}: {spoken.Speaker} is not in view with {spoken.Emotion}.");
        }

        return line is EndLevelLine;
    }
}
