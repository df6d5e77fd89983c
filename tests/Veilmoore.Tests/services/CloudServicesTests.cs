/*
 * Follows the online services from the dependency check through the remote configuration fetch to
 * the analytics events. The platform's cloud, remote values or fetch are set up first, because
 * starting the services reads them. A failed check must hold everything back, whereas a failed
 * fetch must still complete, on the defaults. The last tests pin how published numbers are read
 * and in what order event parameters are sent.
 */
namespace Veilmoore.Tests;

public sealed class CloudServicesTests
{
    /// <summary>
    /// The table holds a date with an offset because a JSON reader that turns such text into a date
    /// would write it back differently. The overlay test expects it unchanged, with just the spaces
    /// gone.
    /// </summary>
    private static readonly ContentStore Content = ContentStore.Shipped
        .With("config/remote_config_defaults/test.json", """{ "price": 3, "table": { "from": "2026-11-27T00:00:00+02:00" } }""");

    private static CorvantaGamesFirebaseRemoteConfig Remote => CorvantaGamesFirebaseRemoteConfig.Instance;

    [Theory]
    [InlineData(false, "Unavailable")]
    [InlineData(true, "It broke.")]
    public void AFailedCheckReleasesNothingAndDropsEvents(bool faults, string reason)
    {
        using var game = new PlatformRun();
        game.Platform.Cloud.Check = faults
            ? Task.FromException<DependencyStatus>(new IOException(reason))
            : Task.FromResult(DependencyStatus.Unavailable);
        var failures = new List<string>();
        // The listener is added before the services are shown, so a check that fails at once is
        // still heard.
        CorvantaGamesFirebaseInitialization.FirebaseInitializationFailedEvent.AddListener(failures.Add);

        game.Show(new OnlineServices().Build());
        game.Wait(5);
        // Sent after the failure, so the empty event list below shows that it was dropped and not
        // merely late.
        FirebaseEvents.IntroStart();

        Assert.Equal([$"Could not resolve all Firebase dependencies: {reason}"], failures);
        Assert.False(CorvantaGamesFirestorePlayerPrefs.IsInitialized || Remote.RemoteConfigFetchCompleted);
        Assert.Empty(game.Platform.Analytics.Events);
        game.ExpectError(reason);
    }

    [Fact]
    public void PublishedValuesOverlayTheDefaultsByTheTimeReadersAreReleased()
    {
        using var game = new PlatformRun(new TestPlatform().SetRemote("price", 9), Content);
        var prices = new List<int>();
        game.Show(new OnlineServices().Build());
        // Registered before the fetch has run. Receiving 9 once, and not 3, shows that readers are
        // released after the published value has replaced the default.
        Remote.WhenFetched(null, () => prices.Add(Remote.GetIntValue("price")));
        game.Wait(1);

        Assert.Equal([9], prices);
        Assert.True(Remote.DataLoadedFromServer);
        Assert.Equal("""{"from":"2026-11-27T00:00:00+02:00"}""", Remote.GetStringValue("table"));
    }

    [Fact]
    public void AFailedFetchStillCompletesOnTheDefaults()
    {
        using var game = new PlatformRun(content: Content);
        // The fetch must be broken before the services start, since starting them runs it.
        game.Platform.BreakRemoteConfig();
        game.StartServices();

        Assert.False(Remote.DataLoadedFromServer);
        Assert.Equal(3, Remote.GetIntValue("price"));
        game.ExpectError("RC Fetch failed");
    }

    /// <summary>
    /// Empty text reads as 0 without an error, while a word reads as 0 with one. 4294967297 is 2^32
    /// + 1, which would wrap to 1 if cut to 32 bits; it is held at int.MaxValue instead.
    /// </summary>
    [Theory]
    [InlineData("-12", -12, 0)]
    [InlineData("", 0, 0)]
    [InlineData("lots", 0, 1)]
    [InlineData("4294967297", int.MaxValue, 1)]
    public void AnUnusableNumberIsReported(string published, int read, int errors)
    {
        using var game = new PlatformRun(new TestPlatform().SetRemote("price", published)).StartServices();
        Assert.Equal(read, Remote.GetIntValue("price"));
        Assert.Equal(errors, game.IgnoreErrors("key: price"));
    }

    [Fact]
    public void OptionalParametersComeLastAndOnlyWhenTheyHaveAValue()
    {
        using var game = new PlatformRun().StartServices();
        // The blank place value and the null level are left out, but the balance of -1 is sent, as
        // it is not optional. The second call has both, and they follow the fixed parameters.
        FirebaseEvents.EarnVirtualCurrency("initial", " ", "gems", 5, -1, null);
        FirebaseEvents.EarnVirtualCurrency("bundle", "pack", "gems", 5, 9, "1_1");
        FirebaseEvents.ChoiceMade("1_1", "c", 0, true, false, "Q", "A", 0, null, 9, 2, "-1");
        FirebaseEvents.ChoiceMade("1_1", "c", 0, true, false, "Q", "A", 0, 4, 9, 2, "-1");

        const string choice = "cg_choice_made(level_id=1_1, choice_id=c, answer_id=0, premium_choice_present=1, "
            + "premium_choice_made=0, question_text=Q, answer_text=A, gems_spent=0, gems_balance_after=9, "
            + "total_choices_in_level=2, item_combination=-1";
        Assert.Equal(
            [
                "cg_earn_virtual_currency(earn_place_name=initial, currency_name=gems, earn_amount=5, new_balance=-1)",
                "cg_earn_virtual_currency(earn_place_name=bundle, currency_name=gems, earn_amount=5, new_balance=9, "
                    + "earn_place_value=pack, level_id=1_1)",
                choice + ")",
                choice + ", first_day_counter=4)",
            ],
            game.Platform.Analytics.Events.Select(sent => sent.ToString()));
        // The text form cannot tell 1 from "1", so this checks that a boolean is sent as a long.
        Assert.Equal(1L, game.Platform.Analytics.Events[2]["premium_choice_present"]);
    }
}
