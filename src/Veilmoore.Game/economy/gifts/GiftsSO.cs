/*
 * Adds, removes and lists the player's gifts by working on counts kept in the save under each
 * gift's name. It holds no counts itself: each change reads the counts, alters one and writes them
 * back. Random draws pick from the catalogue by weight, and the listing joins the catalogue with
 * the counts.
 */
namespace Veilmoore.Game;

/// <summary>The gifts that the player has won and not yet given.</summary>
public sealed class GiftsSO
{
    /// <summary>Each draw is saved and reported, so a mistyped reward must not be allowed to ask for millions.</summary>
    private const int MostDrawsAtOnce = 1000;

    public required GiftsListSO giftsListSO { get; init; }

    /// <summary>Draws that many gifts at random.</summary>
    public void AddGifts(int amount)
    {
        if (amount > MostDrawsAtOnce)
        {
            Report($"Tried to add {amount} gifts to player at once - adding only {MostDrawsAtOnce}!");
        }

        // An amount of 5000 makes 1000 draws; 0 or a negative amount makes none.
        for (var drawn = 0; drawn < Math.Min(amount, MostDrawsAtOnce); drawn++)
        {
            if (GetRandomGift() is not { } gift)
            {
                Report("Tried to add gift to player, but could not get random gift - not doing anything!");
                // Gives up on the whole request, since the remaining draws would use the same
                // weights. Gifts already drawn stay saved.
                return;
            }

            AddGift(gift);
        }
    }

    public void DecreaseGift(GiftSO gift)
    {
        // A missing entry counts as 0, so it is reported here and the indexer below only meets
        // names that exist.
        var counts = PersistenceWrapper.GetOwnedGifts();
        if (counts.GetValueOrDefault(gift.name) <= 0)
        {
            DebugHelpers.Error(LogSubSystem.Persistence, $"Could not decrease gift {gift.name} - no such gifts owned!", this);
            return;
        }

        counts[gift.name]--;
        PersistenceWrapper.SetOwnedGifts(counts);
    }

    public bool IsGiftOwned(GiftSO gift) => PersistenceWrapper.GetOwnedGifts().GetValueOrDefault(gift.name) > 0;

    public bool HasAnyGiftForLoveInterest(LoveInterest loveInterest) => GetOwnedGiftsWithCount(loveInterest).Count > 0;

    /// <summary>In the catalogue's order. Without a love interest, everyone's.</summary>
    public OrderedDictionary<GiftSO, int> GetOwnedGiftsWithCount(LoveInterest? loveInterest = null)
    {
        var counts = PersistenceWrapper.GetOwnedGifts();
        // Starts from the catalogue rather than the save, which gives the order and leaves out
        // saved names that the catalogue does not know.
        return new(giftsListSO.GetGiftsForLoveInterest(loveInterest)
            .Select(gift => KeyValuePair.Create(gift, counts.GetValueOrDefault(gift.name)))
            .Where(owned => owned.Value > 0));
    }

    /// <summary>Makes sure that the player has something to give when the tutorial asks for it.</summary>
    public void Tut_GiveDefaultGiftForVictor()
    {
        if (!HasAnyGiftForLoveInterest(LoveInterest.Victor))
        {
            // Needs at least one gift of Victor's in the catalogue; an empty list would throw
            // here.
            AddGift(giftsListSO.GetGiftsForLoveInterest(LoveInterest.Victor)[0]);
        }
    }

    private static void AddGift(GiftSO gift)
    {
        var counts = PersistenceWrapper.GetOwnedGifts();
        // The clamp repairs a negative count and prevents overflow: -3 becomes 1, and a count
        // already at int.MaxValue stays there.
        counts[gift.name] = Math.Clamp(counts.GetValueOrDefault(gift.name), 0, int.MaxValue - 1) + 1;
        PersistenceWrapper.SetOwnedGifts(counts);
        FirebaseEvents.GiftGained(gift.name, gift.GetGiftHumanRedableNameForAnalytics() ?? "");
    }

    private GiftSO? GetRandomGift()
    {
        // The index drawn below counts positions in this filtered list, not in allGifts, so it may
        // only be used on the pool.
        var pool = giftsListSO.allGifts.Where(gift => gift.giftGainChanceWeight > 0).ToList();
        var index = new MathRange(pool.Select(gift => gift.giftGainChanceWeight)).GetIndexFromRandomValue();
        // Also covers an empty pool, for which no index is valid.
        if (!pool.ContainsIndex(index))
        {
            Report("Trying to add a gift but could not get valid gift index from randomness generator - not doing anything!");
            return null;
        }

        Log.Info($"Random gift {pool[index].name}");
        return pool[index];
    }

    private void Report(string message) => DebugHelpers.Error(LogSubSystem.Currency, message, this);
}
