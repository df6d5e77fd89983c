/*
 * Grants a new player's starting currencies once per saved state. Start waits for the remote
 * values, then for the saved state, and only then runs Initialize, which returns at once if the
 * saved flag is already set.
 */
namespace Veilmoore.Game;

/// <summary>Fills a new player's wallet, once the remote values and the saved state are both there.</summary>
public sealed class InitStartingValues : Component
{
    public required CurrencyHolderSO currencyHolderSO { get; init; }

    public void Initialize()
    {
        if (PersistenceWrapper.GetIsStartingValuesSet())
        {
            return;
        }

        Log.Info("Init starting values!");
        const string Key = RemoteConfigKeys.StartingCurrencyValues;
        var remote = RemoteTable.Read<Rewards>(
            Key, this, problem => $"Error while deserializing starting values: {problem} - using defaults!");
        // A null from Read falls back to the shipped table under the same key.
        currencyHolderSO.Deposit(remote ?? RemoteTable.Shipped<Rewards>(Key, this), "initial", "", fireGameEvent: true);
        // Set only after Deposit returns, so if that throws, the flag stays unset and a later
        // Initialize grants again.
        PersistenceWrapper.SetIsStartingValuesSet();
    }

    protected override void Start() => CorvantaGamesFirebaseRemoteConfig.Instance.WhenFetched(this, () =>
        CorvantaGamesFirestorePlayerPrefs.OnInitialized.NowOrOnce(
            CorvantaGamesFirestorePlayerPrefs.IsInitialized, this, Initialize));
}
