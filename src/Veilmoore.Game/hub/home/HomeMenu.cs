/*
 * Runs the home screen while it is shown. OnShow seeds the read and rest counters if neither is
 * saved, initialises the two energy buttons, then starts a routine that refreshes them once a
 * second; OnHide stops it. The routine handle is the state that ties the two together, so an
 * override must keep both halves.
 */
namespace Veilmoore.Game;

/// <summary>Her room, where she reads for sun energy and rests for moon energy.</summary>
public sealed class HomeMenu : Menu
{
    /// <summary>
    /// Handed to both reads as the fallback and then compared with their results, so it must stay
    /// outside the range of real attempt counts.
    /// </summary>
    private const int Unsaved = -1;

    private Routine? refreshCoroutine;

    public required EnergyCollectButton sunEnergyButton { get; init; }

    public required EnergyCollectButton moonEnergyButton { get; init; }

    public required Node newItemsIndicatorWardrobe { get; init; }

    public override void OnShow()
    {
        base.OnShow();
        menuController.CurrencyBar?.ShowCurrencies(sunEnergy: true, moonEnergy: true, gems: true);
        // Both counters must be missing before either is written; one saved value is enough to
        // leave the pair alone.
        if (PersistenceWrapper.GetReadAttempts(Unsaved) == Unsaved && PersistenceWrapper.GetRestAttempts(Unsaved) == Unsaved)
        {
            PersistenceWrapper.SetReadAttempts(ExperienceHandler.CurrentLevel);
            PersistenceWrapper.SetRestAttempts(ExperienceHandler.CurrentLevel);
        }

        sunEnergyButton.Init();
        moonEnergyButton.Init();
        StartRefreshing();
        newItemsIndicatorWardrobe.Active = PersistenceWrapper.GetNewClothesWardrobeCodes().Count > 0;
    }

    public override void OnHide()
    {
        refreshCoroutine?.Stop();
        refreshCoroutine = null;
        base.OnHide();
    }

    public void RefreshEnergyButtons()
    {
        sunEnergyButton.Refresh();
        moonEnergyButton.Refresh();
    }

    public void WardrobeButtonClick()
    {
        menuController.LogClickEventForAnalytics("wardrobe");
        menuController.ShowMenu(menuController.customizationMenu);
        PlayClickSound();
    }

    /// <summary>
    /// Showing twice without a hide between finds the old routine still held; it is stopped first,
    /// so that two loops never refresh the same buttons.
    /// </summary>
    private void StartRefreshing()
    {
        if (refreshCoroutine is not null)
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic,
                "Starting refresh coroutine but current coroutine is not null - stopping current coroutine!",
                this);
            refreshCoroutine.Stop();
        }

        refreshCoroutine = StartRoutine(RefreshEverySecond());
    }

    private IEnumerable<Wait> RefreshEverySecond()
    {
        while (true)
        {
            // Refreshing comes before the wait, so the first pass is not a second late. The loop
            // has no exit of its own and relies on Stop.
            RefreshEnergyButtons();
            yield return Wait.Seconds(1);
        }
    }
}
