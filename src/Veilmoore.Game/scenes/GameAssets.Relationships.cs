/*
 * Supplies gifts, relationships and love interest art. What reads the run's content waits for its
 * first use, while Relationships is made at once and handed to EpisodeUnlock.
 */
namespace Veilmoore.Game;

public sealed partial class GameAssets
{
    public GiftsListSO GiftsList => field ??= GiftsListSO.Load(Run.Current.Content);

    public GiftsSO Gifts => field ??= new() { giftsListSO = GiftsList };

    public RelationshipSO Relationships { get; } = new();

    public EpisodeUnlockSO EpisodeUnlock => field ??= new() { relationshipSO = Relationships, storiesHolder = Stories };

    public IReadOnlyDictionary<LoveInterest, LoveInterestPictures> LoveInterestArt =>
        field ??= LoveInterestPictures.ReadAll(Run.Current.Content);
}
