/*
 * Holds the stories, the story state, the progress and the selected love interest, each made on
 * first read.
 */
namespace Veilmoore.Game;

public sealed partial class GameAssets
{
    public StoriesHolderSO Stories => field ??= StoriesHolderSO.From(Run.Current.Content);

    public StoryStateControllerSO StoryState => field ??= new() { characterListSO = Characters };

    public CurrentProgressSO CurrentProgress => field ??= new();

    public LoveInterestSO SelectedLoveInterest => field ??= new();
}
