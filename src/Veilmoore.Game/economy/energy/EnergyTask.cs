/*
 * Lets the button and EnergyRefreshSO run the same steps for either energy without branching on
 * it. Of picks one of two fixed instances, which hold config keys, a selector for the balance in a
 * wallet, and the persistence calls as delegates. They store no amounts, times or counts, so each
 * use asks for the value again.
 */
namespace Veilmoore.Game;

/// <summary>Everything in which reading for sun energy differs from resting for moon energy.</summary>
internal sealed record EnergyTask(
    string Name,
    Currency Energy,
    string AmountKey,
    string TimerKey,
    string PriceKey,
    Func<CurrencyHolderSO, CurrencySO> EnergyIn,
    Func<string> ReadReadyTime,
    Action<string> SaveReadyTime,
    Func<int, int> ReadAttempts,
    Action<int> SaveAttempts)
{
    /// <summary>
    /// The three keys are all strings, so swapping them would still compile; their order is amount,
    /// timer, price. The attempts are saved under the activity, hence Read here and Rest for the
    /// moon.
    /// </summary>
    private static readonly EnergyTask Reading = new(
        "sun",
        Currency.SunEnergy,
        RemoteConfigKeys.SunEnergyCollectAmount,
        RemoteConfigKeys.SunEnergyCollectTimer,
        RemoteConfigKeys.SunEnergyCollectPriceGems,
        wallet => wallet.sunEnergy,
        PersistenceWrapper.GetSunEnergyCollectReadyTimeString,
        PersistenceWrapper.SetSunEnergyCollectReadyTimeString,
        PersistenceWrapper.GetReadAttempts,
        PersistenceWrapper.SetReadAttempts);

    private static readonly EnergyTask Resting = new(
        "moon",
        Currency.MoonEnergy,
        RemoteConfigKeys.MoonEnergyCollectAmount,
        RemoteConfigKeys.MoonEnergyCollectTimer,
        RemoteConfigKeys.MoonEnergyCollectPriceGems,
        wallet => wallet.moonEnergy,
        PersistenceWrapper.GetMoonEnergyCollectReadyTimeString,
        PersistenceWrapper.SetMoonEnergyCollectReadyTimeString,
        PersistenceWrapper.GetRestAttempts,
        PersistenceWrapper.SetRestAttempts);

    /// <summary>The energy that one press gives.</summary>
    public int Amount => RemoteNumber.Amount(AmountKey, typeof(EnergyCollectButton));

    /// <summary>The gems that end a cooldown at once.</summary>
    public int Price => RemoteNumber.Price(PriceKey, typeof(EnergyCollectButton));

    public static EnergyTask Of(bool isMoonEnergy) => isMoonEnergy ? Resting : Reading;
}
