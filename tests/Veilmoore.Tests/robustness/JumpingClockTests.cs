using System.Globalization;

namespace Veilmoore.Tests;

[Collection(Sweep.Collection)]
public sealed class JumpingClockTests
{
    private const int Plays = 100;
    private const int JumpsEachPlay = 8;

    /// <summary>How far the network time stands from the device's after a jump: back and forth, past 2038 and before.</summary>
    private static readonly TimeSpan[] Offsets =
    [
        TimeSpan.FromDays(-5000), TimeSpan.FromDays(-1), TimeSpan.FromHours(-3), TimeSpan.FromMinutes(-4), TimeSpan.Zero,
        TimeSpan.FromMinutes(4), TimeSpan.FromHours(3), TimeSpan.FromDays(1), TimeSpan.FromDays(5000),
    ];

    private static readonly string[] TimerFormats = [@"mm\:ss", @"hh\:mm\:ss", @"dd\.hh\:mm\:ss"];

    [Fact]
    public void AJumpingNetworkClockLosesNothingGrantsNothingTwiceAndStretchesNoWait()
    {
        var sweep = new Sweep("jumping-clock");
        sweep.Play(Start.Many(Plays), inShortRun: 2, start =>
        {
            var game = Play.From(start.Saves);
            var (monkey, inspector, random) = (new Monkey(game, start.Seed), new Inspector(game, sweep), new Random(start.Seed));
            var jumps = new List<string>();
            inspector.Watch(() => $"jumps {string.Join(", ", jumps)}; {monkey.Inputs} inputs, ending {monkey.LastMoves}", () =>
            {
                for (var jump = 0; jump < JumpsEachPlay; jump++)
                {
                    for (var moves = random.Next(40, 250); moves > 0; moves--)
                    {
                        monkey.Move();
                        inspector.Check();
                    }

                    // What the last moves set going, such as a flight that pays for a level, comes to an end first.
                    game.Settle();
                    var (owned, running, eventsBefore) = (Belongings.Of(game), LongRunning(game), game.Platform.Analytics.Events.Count);
                    var timeBefore = CorvantaGamesTimeManager.CurrentTime;
                    var to = Offsets[random.Next(Offsets.Length)];
                    game.Platform.Network.ClockOffset = to;
                    var byRestart = random.Next(2) == 0;
                    jumps.Add($"{to} by {(byRestart ? "a restart" : "a return from the background")}");
                    if (byRestart)
                    {
                        game.Restart();
                    }
                    else
                    {
                        game.Suspend(TimeSpan.FromSeconds(random.Next(1, 90)));
                    }

                    // A level that the last moves began may be paid for while the jump is taken up.
                    var since = game.Platform.Analytics.Events[eventsBefore..];
                    (owned with { Wallet = Less(owned.Wallet, since) }).AssertKept(game, since);

                    // Jumps of the computer's clock between two fetches move the network time too, so the offset alone
                    // does not tell which way it went.
                    var wentBack = CorvantaGamesTimeManager.CurrentTime < timeBefore;
                    if (wentBack)
                    {
                        Assert.All(running, name => Assert.True(
                            game.Assets.Shop.Offers.Single(offer => offer.name == name).IsActive, $"{name} ended as the clock went back."));
                    }

                    AssertNoWaitStretched(game);
                    inspector.Check();
                    game.FindWayOn(random);
                    inspector.Check();
                    sweep.Count(wentBack ? "jumps back" : "jumps forward, or none");
                }
            });
        });
    }

    private static Shopping.Balances Less(Shopping.Balances wallet, List<SentEvent> since)
    {
        return new(wallet.Gems - Spent("gems"), wallet.SunEnergy - Spent("sun_energy"), wallet.MoonEnergy - Spent("moon_energy"));

        int Spent(string currency) => since
            .Where(sent => sent.Name == "cg_spend_virtual_currency" && Equals(sent["currency_name"], currency))
            .Sum(sent => (int)(long)sent["spend_amount"]);
    }

    /// <summary>
    /// The offers that are running with more than a few minutes left, which no jump back may end. An offer counts down
    /// only while its countdown is on screen, so each is first brought up to the clock as a countdown would.
    /// </summary>
    private static List<string> LongRunning(Play game)
    {
        var running = game.Assets.Shop.Offers.Where(offer => offer.IsActive).ToList();
        running.ForEach(offer => offer.UpdateTimer());
        return [.. running.Where(offer => offer.IsActive && offer.GetTimerInTimeSpan() > TimeSpan.FromMinutes(5))
            .Select(offer => offer.name)];
    }

    private static void AssertNoWaitStretched(Play game)
    {
        foreach (var offer in game.Assets.Shop.Offers.Where(offer => offer.IsActive && !offer.config.isTimedByEndDate))
        {
            Assert.True(
                offer.GetTimerInTimeSpan() <= TimeSpan.FromSeconds(offer.config.startTimerInSeconds),
                $"{offer.name} has {offer.GetTimerInTimeSpan()} left of {offer.config.startTimerInSeconds} s.");
        }

        foreach (var isMoon in (bool[])[false, true])
        {
            var left = game.Assets.EnergyRefresh.GetTimeLeftForEnergy(isMoon);
            var length = Remote(isMoon ? RemoteConfigKeys.MoonEnergyCollectTimer : RemoteConfigKeys.SunEnergyCollectTimer);
            Assert.True(left <= length, $"A collect cooldown has {left} left of {length}.");
        }

        if (game.Run.Scenes.Find<TimeLimitedVideoRewardItem>() is { Node.IsActiveInScene: true } video
            && TimeSpan.TryParseExact(video.unlockTimerText.Text, TimerFormats, CultureInfo.InvariantCulture, out var shown))
        {
            var length = Remote(Tour.Video + RemoteConfigKeys.VideoRewardTimerSuffix);
            Assert.True(shown <= length, $"The video's cooldown shows {shown} of {length}.");
        }

        var firstOpen = game.Assets.AnalyticsUserData.GetFirstOpenTime();
        Assert.True(firstOpen <= CorvantaGamesTimeManager.CurrentTime, $"The first opening lies ahead, at {firstOpen:u}.");
    }

    private static TimeSpan Remote(string key) =>
        TimeSpan.Parse(CorvantaGamesFirebaseRemoteConfig.Instance.GetStringValue(key), CultureInfo.InvariantCulture);
}
