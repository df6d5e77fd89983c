/*
 * Keeps one currency's balance as a whole number in saved state, under nameForSaving, with no copy
 * held here. Add and DecreaseBy both read the balance, work out the new one, store it through
 * SetValue and then report the move to analytics. Only the two energy currencies can have an upper
 * limit; it follows the player's level and is looked up anew each time it is asked for.
 */
namespace Veilmoore.Game;

/// <summary>A whole-number balance that lives in saved state.</summary>
public sealed class StandardCurrency : CurrencySO
{
    /// <summary>
    /// Must stay negative: HasUpperLimit takes 0 and above as a real limit, so a cap of 0 still
    /// counts as one.
    /// </summary>
    private const int NoLimit = -1;

    public required ExperienceDataSO experienceDataSO { get; init; }

    public required FirebaseDataGetterSO firebaseDataGetterSO { get; init; }

    private bool IsEnergy => nameForSaving.ToUpperInvariant() is "SUNENERGY" or "MOONENERGY";

    public override void Add(int amount, string earnPlaceName, string earnPlaceValue, bool fireGameEvent, bool useUpperLimit)
    {
        amount.AssertPositive();
        var current = GetValue();
        // Adding as long keeps the sum from wrapping to a negative balance: int.MaxValue plus 1
        // stays at int.MaxValue.
        var sum = int.CreateSaturating((long)current + amount);
        var balance = useUpperLimit ? Capped(sum, current) : sum;
        SetValue(balance, fireGameEvent: true);

        // Only gems carry the unfinished level's id into the earn event; other currencies send an
        // empty one.
        var isGems = nameForAnalytics == currencyHolderSO.gems.nameForAnalytics;
        var levelId = isGems ? PersistenceWrapper.GetLastPlayedLevelIdForAnalyticsIfUnfinished() : "";
        FirebaseEvents.EarnVirtualCurrency(earnPlaceName, earnPlaceValue, nameForAnalytics, amount, balance, levelId);
        AnnounceChange(fireGameEvent);
    }

    public override void DecreaseBy(int amount, string spendPlaceName, string spendPlaceValue, bool fireGameEvent)
    {
        amount.AssertPositive();
        var current = GetValue();
        // The check comes before the store and the analytics call, so a refused spend leaves the
        // balance as it was and reports nothing.
        if (!current.CanDecreaseBy(amount, 0))
        {
            throw new ApplicationException($"Trying to deduct {amount} from {name}with current value {current}.");
        }

        SetValue(current - amount, fireGameEvent: true);
        var levelId = firebaseDataGetterSO.GetCurrentFashionTaskLevelIdOrLastPlayedLevelId();
        FirebaseEvents.SpendVirtualCurrency(spendPlaceName, spendPlaceValue, nameForAnalytics, amount, current - amount, levelId);
        AnnounceChange(fireGameEvent);
    }

    public override int GetValue() => PersistenceWrapper.GetCurrency(nameForSaving);

    public override void SetValue(int value, bool fireGameEvent)
    {
        PersistenceWrapper.SetCurrency(nameForSaving, value);
        AnnounceChange(fireGameEvent);
    }

    public override bool HasUpperLimit() => GetUpperLimit() >= 0;

    public override bool IsOnOrOverUpperLimit() => HasUpperLimit() && GetValue() >= GetUpperLimit();

    /// <summary>
    /// Until the experience values are loaded, even an energy currency has no limit, because there
    /// is no level data to take the cap from.
    /// </summary>
    private int GetUpperLimit() => IsEnergy && ExperienceHandler.RemoteConfigValuesLoaded
        ? experienceDataSO.GetDataForLevel(ExperienceHandler.CurrentLevel).energyCap
        : NoLimit;

    /// <summary>
    /// With a cap of 100, going from 90 to 120 gives 100, while going from 130 to 140 gives
    /// Max(100, 130) = 130.
    /// </summary>
    private int Capped(int sum, int current)
    {
        if (!HasUpperLimit())
        {
            DebugHelpers.Error(
                LogSubSystem.Currency,
                $"Trying to add currency {name} using the upper limit, but upper limit is not set - ignoring it!",
                this);
            return sum;
        }

        if (sum <= GetUpperLimit())
        {
            return sum;
        }

        // A balance that rewards have taken over the cap is not cut back.
        var capped = Math.Max(GetUpperLimit(), current);
        Log.Info($"Surpassed the upper limit for {name} currency - setting the value to {capped} instead of {sum}!");
        return capped;
    }

    private void AnnounceChange(bool fireGameEvent)
    {
        if (fireGameEvent)
        {
            gameEventsSO.onCurrencyChangedEvent.Invoke();
        }
    }
}
