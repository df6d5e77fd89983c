/*
 * Clears a story's saved reading position when one exists and otherwise logs a warning;
 * LevelSelectMenu calls it once the player confirms, then redraws the page.
 */
namespace Veilmoore.Game;

/// <summary>Forgets where the player stopped reading a story.</summary>
public sealed class ResetStoryButton : Component
{
    public required string storyName { get; init; }

    public void ResetStory()
    {
        if (PersistenceWrapper.GetIsCurrentProgressExisting(storyName))
        {
            PersistenceWrapper.ClearCurrentProgress(storyName);
        }
        else
        {
            Log.Warning($"Trying to reset progress for story {storyName} but progress does not exist!");
        }
    }
}
