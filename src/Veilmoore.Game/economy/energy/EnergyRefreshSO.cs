/*
 * Adds collected energy to the wallet and answers how long it is until more can be collected. Of a
 * cooldown only its end is saved, as a sortable string for each energy, and the time left is
 * worked out from it on each query. The class keeps no count of presses: EnergyCollectButton does,
 * and says through startTimer when a round is over.
 */
namespace Veilmoore.Game;

/// <summary>Collects energy at home, and keeps the cooldowns between collections on the network clock.</summary>
public sealed class EnergyRefreshSO
{
    public required CurrencyHolderSO currencyHolderSO { get; init; }

    public TimeSpan GetTimeLeftForEnergy(bool isMoonEnergy)
    {
        var task = EnergyTask.Of(isMoonEnergy);
        // A query can also write: LeftUntil is handed a callback that saves a ready time, and the
        // configured wait as a function that it may call.
        return Cooldowns.LeftUntil(
            GetReadyTime(task), () => RemoteNumber.Wait(task.TimerKey), ready => task.SaveReadyTime(ready.ToUniversalSortableString()));
    }

    public bool HasAnyEnergyToCollect() => CanCollect(isMoonEnergy: true) || CanCollect(isMoonEnergy: false);

    public void EnergyClick(bool isMoonEnergy, bool startTimer)
    {
        var task = EnergyTask.Of(isMoonEnergy);
        var left = GetTimeLeftForEnergy(isMoonEnergy);
        if (left > TimeSpan.Zero)
        {
            Error($"called EnergyClick but time left for {task.Name} energy is {left.ToInvariantString()} - not doing anything!");
            return;
        }

        task.EnergyIn(currencyHolderSO).Add(task.Amount, "my_home", "", fireGameEvent: true, useUpperLimit: true);
        if (startTimer)
        {
            SetEnergyCollectReadyTime(task, GetWaitTimeForEnergy(task));
        }
    }

    public void ResetWaitTimeForEnergy(bool isMoonEnergy) =>
        SetEnergyCollectReadyTime(EnergyTask.Of(isMoonEnergy), TimeSpan.Zero);

    private static void SetEnergyCollectReadyTime(EnergyTask task, TimeSpan fromNow) =>
        task.SaveReadyTime(Cooldowns.EndAfter(fromNow).ToUniversalSortableString());

    /// <summary>
    /// A finished cooldown is not enough: with the balance at its limit this is false, just as the
    /// card then shows its capped look.
    /// </summary>
    private bool CanCollect(bool isMoonEnergy) =>
        GetTimeLeftForEnergy(isMoonEnergy) == TimeSpan.Zero
        && !EnergyTask.Of(isMoonEnergy).EnergyIn(currencyHolderSO).IsOnOrOverUpperLimit();

    private DateTime GetReadyTime(EnergyTask task)
    {
        var saved = task.ReadReadyTime();
        // A blank string raises no error, unlike text that cannot be parsed; either way the result
        // is what the parser left in ready.
        if (!DateTimeHelpers.TryParseUniversalSortableString(saved, out var ready) && !string.IsNullOrWhiteSpace(saved))
        {
            Error($"Tried to parse collectReadyTime as DateTime from saved string {saved} "
                + $"but parse failed - setting to {ready:u}!");
        }

        return ready;
    }

    private static TimeSpan GetWaitTimeForEnergy(EnergyTask task) => RemoteNumber.Wait(
        task.TimerKey,
        typeof(EnergyRefreshSO),
        LogSubSystem.UILogic,
        (text, wait) => $"EnergyRefreshSO - Tried to parse wait time for {task.Name} energy from RemoteConfig as TimeSpan "
            + $"from saved string {text} but parse failed - returning {wait}!");

    private void Error(string message) => DebugHelpers.Error(LogSubSystem.UILogic, $"EnergyRefreshSO - {message}", this);
}
