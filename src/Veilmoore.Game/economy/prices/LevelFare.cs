namespace Veilmoore.Game;

/// <summary>The energy that one level of the main story, or one side episode, asks of the wallet.</summary>
/// <param name="levelId">What analytics calls the level.</param>
public sealed class LevelFare(LevelEnergyCost price, string levelId, CurrencyHolderSO wallet)
{
    public LevelEnergyCost Price => price;

    /// <summary>How many of the two energies fall short.</summary>
    public int Shortages => Lacking.Count();

    /// <summary>The energies that the level costs anything of.</summary>
    public IEnumerable<Currency> Charged => Due.Select(charge => charge.Kind);

    private IEnumerable<Charge> Charges =>
        [new(Currency.SunEnergy, wallet.sunEnergy, price.sunEnergy), new(Currency.MoonEnergy, wallet.moonEnergy, price.moonEnergy)];

    private IEnumerable<Charge> Due => Charges.Where(charge => charge.Amount > 0);

    private IEnumerable<Charge> Lacking => Charges.Where(charge => !charge.Energy.GetValue().CanDecreaseBy(charge.Amount, 0));

    public void ReportShortages()
    {
        foreach (var (_, energy, amount) in Lacking)
        {
            FirebaseEvents.NotEnoughEnergy(levelId, energy.nameForAnalytics, energy.GetValue(), amount - energy.GetValue());
        }
    }

    /// <summary>
    /// Spends the energy and, in the same frame, saves the level's start as the reading position, so that closing the game
    /// while the level loads leaves it paid for.
    /// </summary>
    /// <returns>The saved position.</returns>
    public CurrentProgress Pay(string storyName, int episodeNumber, int levelNumber)
    {
        foreach (var (_, energy, amount) in Due)
        {
            energy.DecreaseBy(amount, "level", levelId, fireGameEvent: true);
        }

        PersistenceWrapper.SetCurrentProgress(storyName, episodeNumber, levelNumber, 0);
        return new(episodeNumber, levelNumber, lineId: 0);
    }

    private sealed record Charge(Currency Kind, CurrencySO Energy, int Amount);
}
