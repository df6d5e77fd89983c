/*
 * Chooses one of three looks for the energy card and fills its labels. Refresh reads the balance
 * and the time left anew on each call, and each of its branches ends in ShowOnly, which sets all
 * three nodes at once and then rewrites the attempts. The countdown is written only on the way
 * through Refresh, so it moves on only when Refresh runs again.
 */
namespace Veilmoore.Game;

// The three looks, of which exactly one is shown.
public sealed partial class EnergyCollectButton
{
    public required Label rewardText { get; init; }

    public required Label unlockTimerText { get; init; }

    public required Label attemptsText { get; init; }

    public required Label unlockPriceText { get; init; }

    public required Node lockedObject { get; init; }

    public required Node unlockedObject { get; init; }

    public required Node energyCapObject { get; init; }

    /// <summary>A full balance hides a cooldown, which goes on running underneath.</summary>
    public void Refresh()
    {
        if (Task.EnergyIn(assets.Wallet).IsOnOrOverUpperLimit())
        {
            SetEnergyCapped();
        }
        else if (assets.EnergyRefresh.GetTimeLeftForEnergy(isMoonEnergy) is { Ticks: > 0 } timeLeft)
        {
            SetLocked(timeLeft);
        }
        else
        {
            SetUnlocked();
        }
    }

    private void SetUnlocked()
    {
        ShowOnly(unlockedObject);
        rewardText.Text = $"+{Task.Amount}";
    }

    private void SetLocked(TimeSpan timeLeft)
    {
        ShowOnly(lockedObject);
        unlockTimerText.Text = timeLeft.ToDefaultHumanReadableString();
        unlockPriceText.Text = $"{Task.Price}";
    }

    private void SetEnergyCapped() => ShowOnly(energyCapObject);

    private void ShowOnly(Node look)
    {
        lockedObject.Active = look == lockedObject;
        unlockedObject.Active = look == unlockedObject;
        energyCapObject.Active = look == energyCapObject;
        // After the last press of a round the field already holds the refilled count, so at rank 3
        // a locked card would read 3/3; passing true makes it 0/3.
        RefreshAttemptsText(displayAsEmpty: look != unlockedObject);
    }

    private void RefreshAttemptsText(bool displayAsEmpty) =>
        attemptsText.Text = $"{(displayAsEmpty ? 0 : numberOfAttempts)}/{MaxNumberOfAttempts}";
}
