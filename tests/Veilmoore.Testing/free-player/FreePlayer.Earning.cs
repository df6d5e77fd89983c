namespace Veilmoore.Testing;

// The two things that never run out: energy at home, and the shop's video.
public sealed partial class FreePlayer
{
    /// <summary>Longer than this for one level or one video, and she would have stopped playing.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromHours(1);

    public int VideosWatched { get; private set; }

    /// <summary>Goes home if she cannot pay, and collects all that there is until she can.</summary>
    /// <returns>How long she waited for cooldowns.</returns>
    private TimeSpan GatherEnergy(LevelEnergyCost price)
    {
        var waited = TimeSpan.Zero;
        if (Lacking(price).Count == 0)
        {
            return waited;
        }

        game.GoToMap();
        game.Tap("My Home");
        for (CollectAll(); Lacking(price) is [_, ..] lacking; CollectAll())
        {
            var cooldown = lacking.Min(game.Assets.EnergyRefresh.GetTimeLeftForEnergy);
            waited += cooldown;
            if (waited > Patience)
            {
                throw new PlayFailure($"No amount of collecting pays {price}.");
            }

            game.Suspend(cooldown);
            game.WaitUntil(() => game.CanTap("CollectSun") || game.CanTap("CollectMoon"));
        }

        return waited;
    }

    /// <summary>For each energy that is short, whether it is the moon's.</summary>
    private List<bool> Lacking(LevelEnergyCost price) =>
    [
        .. game.Wallet.SunEnergy < price.sunEnergy ? [false] : Array.Empty<bool>(),
        .. game.Wallet.MoonEnergy < price.moonEnergy ? [true] : Array.Empty<bool>(),
    ];

    private void CollectAll()
    {
        var home = game.Find<HomeMenu>();
        var attempts = game.Assets.ExperienceData.levelDataCollection.levelDataArray.Count;
        foreach (var (name, task) in new[] { ("CollectSun", home.sunEnergyButton), ("CollectMoon", home.moonEnergyButton) })
        {
            // She has as many attempts as her rank, which is at most the last.
            game.RepeatWhile(() => task.unlockedObject.Active, () => game.Tap(name), attempts, $"{name} is open");
        }
    }

    private void WatchVideo()
    {
        game.GoToMap();
        game.Tap("SunCounter");
        game.WaitUntil(() => game.CanTap("Watch Ad"), Patience.TotalSeconds);
        game.Tap("Watch Ad", settle: false);
        game.Wait(PromotionView.Seconds + 1);
        VideosWatched++;
    }
}
