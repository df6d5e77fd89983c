/*
 * Owns the three currencies and pays reward bundles into them and into the gifts. AddRewards is
 * the public way in and announces the change itself, while Deposit only pays and leaves it to its
 * caller whether each currency raises its own event.
 */
namespace Veilmoore.Game;

/// <summary>The wallet: the three currencies and the gifts.</summary>
public sealed class CurrencyHolderSO
{
    /// <summary>
    /// Each currency receives this wallet while it is still being built. giftsSO is set only after
    /// the constructor, so a currency must not reach for it during its own creation.
    /// </summary>
    public CurrencyHolderSO(
        GameEventsSO gameEventsSO, ExperienceDataSO experienceDataSO, FirebaseDataGetterSO firebaseDataGetterSO)
    {
        this.gameEventsSO = gameEventsSO;
        gems = Standard("Gems", "gems", "gems");
        sunEnergy = Standard("SunEnergy", "sunEnergy", "sun_energy");
        moonEnergy = Standard("MoonEnergy", "moonEnergy", "moon_energy");

        StandardCurrency Standard(string name, string nameForSaving, string nameForAnalytics) => new()
        {
            name = name,
            nameForSaving = nameForSaving,
            nameForAnalytics = nameForAnalytics,
            gameEventsSO = gameEventsSO,
            currencyHolderSO = this,
            experienceDataSO = experienceDataSO,
            firebaseDataGetterSO = firebaseDataGetterSO,
        };
    }

    public CurrencySO gems { get; }

    public CurrencySO sunEnergy { get; }

    public CurrencySO moonEnergy { get; }

    public required GiftsSO giftsSO { get; init; }

    public GameEventsSO gameEventsSO { get; }

    /// <summary>Grants a bundle's currencies and gifts, uncapped. Experience and clothes are the caller's to grant.</summary>
    public void AddRewards(Rewards? rewards, string earnPlaceName, string earnPlaceValue)
    {
        if (rewards is null)
        {
            DebugHelpers.Error(LogSubSystem.UILogic, "Trying to add rewards, but rewards are null - not doing anything!", this);
            return;
        }

        // The currencies are kept quiet here so that a bundle of gems, sun and moon energy raises
        // one change event below instead of one for each.
        Deposit(rewards, earnPlaceName, earnPlaceValue, fireGameEvent: false);
        if (rewards.HasValue())
        {
            gameEventsSO.onCurrencyChangedEvent.Invoke();
        }
    }

    internal void Deposit(Rewards rewards, string earnPlaceName, string earnPlaceValue, bool fireGameEvent)
    {
        Earn(gems, rewards.gems);
        Earn(sunEnergy, rewards.sunEnergy);
        Earn(moonEnergy, rewards.moonEnergy);
        giftsSO.AddGifts(rewards.gifts);

        void Earn(CurrencySO currency, int amount)
        {
            // Skips the kinds that the bundle lacks, and keeps a negative amount from reaching
            // Add, which would throw.
            if (amount > 0)
            {
                currency.Add(amount, earnPlaceName, earnPlaceValue, fireGameEvent, useUpperLimit: false);
            }
        }
    }
}
