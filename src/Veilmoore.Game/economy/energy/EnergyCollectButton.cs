/*
 * Handles the two presses of an energy card, collecting and paying to skip the wait. Init has to
 * load the saved attempts first, since a press counts down from the field. A collecting press
 * saves the lowered count, then EnergyRefresh adds the energy and, on the last attempt, starts the
 * cooldown. A paid skip ends the cooldown instead; it and the last collecting press both refill
 * the attempts.
 */
namespace Veilmoore.Game;

/// <summary>Gives energy as many times in a row as the player's rank, and then cools down. Gems end the cooldown.</summary>
public sealed partial class EnergyCollectButton : Component
{
    /// <summary>
    /// A copy of the saved count. ExperienceHandler.LevelUp saves a new count without touching this
    /// one, so Init must run again to pick that up.
    /// </summary>
    private int numberOfAttempts;

    public required bool isMoonEnergy { get; init; }

    public required GameAssets assets { get; init; }

    private static int MaxNumberOfAttempts => ExperienceHandler.CurrentLevel;

    private EnergyTask Task => EnergyTask.Of(isMoonEnergy);

    private MenuControllerSO Menus => assets.Menus;

    public void Init()
    {
        numberOfAttempts = Math.Max(0, Task.ReadAttempts(MaxNumberOfAttempts));
        RefreshAttemptsText(displayAsEmpty: false);
    }

    public void ButtonClick()
    {
        Log.Info(Node.Name);
        Menus.LogClickEventForAnalytics($"{Task.Name}_energy_task");
        ReduceAttempts();
        AddCurrency();
        VeilmooreAudioManager.Instance?.energyCollect.TriggerEvent();
        // At rank 3 the count runs 2, 1, 0, so the third press is the last. A press from 0 gives
        // -1 and counts as the last too.
        var wasLast = numberOfAttempts <= 0;
        assets.EnergyRefresh.EnergyClick(isMoonEnergy, startTimer: wasLast);
        if (wasLast)
        {
            ResetAttempts();
        }

        RefreshHome();
    }

    public void ButtonClickLocked()
    {
        Menus.LogClickEventForAnalytics($"reset_{Task.Name}_energy");
        // Read before the reset, as the analytics event below reports the wait that was skipped.
        var timeLeft = assets.EnergyRefresh.GetTimeLeftForEnergy(isMoonEnergy);
        if (timeLeft == TimeSpan.Zero)
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic,
                "EnergyCollectButton - clicked locked button but time left is zero - not doing anything!",
                this);
            return;
        }

        var price = Task.Price;
        var gems = new GemCheckout(price, PersistenceWrapper.GetLastPlayedLevelIdForAnalytics(), assets.Wallet, Menus);
        if (!gems.TryPay("energy_reset", Task.Name, $"{Task.Name}_energy_reset", till: Node, Menus.invisibleBlockerTop))
        {
            VeilmooreAudioManager.Instance?.notEnoughGems.TriggerEvent();
            return;
        }

        VeilmooreAudioManager.Instance?.spendCurrency.TriggerEvent();
        assets.EnergyRefresh.ResetWaitTimeForEnergy(isMoonEnergy);
        var minutes = (int)Math.Min(int.MaxValue, Math.Round(timeLeft.TotalMinutes));
        FirebaseEvents.ResetEnergyTime(price, Task.EnergyIn(assets.Wallet).nameForAnalytics, minutes);
        ResetAttempts();
        RefreshHome();
    }

    private void ReduceAttempts() => Task.SaveAttempts(--numberOfAttempts);

    private void ResetAttempts() => Task.SaveAttempts(numberOfAttempts = MaxNumberOfAttempts);

    /// <summary>
    /// Only plays the animation; the balance rises in EnergyRefresh.EnergyClick. The blocker goes
    /// up first and comes down through Unblock, and without a currency bar neither is used.
    /// </summary>
    private void AddCurrency()
    {
        if (Menus.CurrencyBar is { } bar)
        {
            Menus.ShowMenu(Menus.invisibleBlockerTop);
            bar.ShowCurrencyAddAnimation(Node, [Task.Energy], Unblock);
        }
    }

    private void Unblock() => Menus.HideMenu(Menus.invisibleBlockerTop);

    private void RefreshHome() => Menus.GetMenuInScene<HomeMenu>(Menus.homeMenu)?.RefreshEnergyButtons();
}
