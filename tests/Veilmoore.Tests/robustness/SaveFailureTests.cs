namespace Veilmoore.Tests;

[Collection(Sweep.Collection)]
public sealed class SaveFailureTests
{
    private const int Plays = 100;
    private const int FailuresEachPlay = 6;

    // What a save that cannot be written makes the game log, and the test store's refusal of a purchase.
    private static readonly string[] Expected = ["Could not write the save", "PurchasingUnavailable"];

    private static readonly Dictionary<SaveTrouble, string> Warnings = new()
    {
        [SaveTrouble.DiskFull] = "Your progress is not being saved: the disk is full.",
        [SaveTrouble.ReadOnly] = "Your progress is not being saved: the save file is read-only.",
    };

    [Fact]
    public void ASaveThatCannotBeWrittenLosesNothingKeptSellsNothingAndLeavesAWayOn()
    {
        var sweep = new Sweep("failing-saves");
        sweep.Play(Start.Many(Plays), inShortRun: 2, start =>
        {
            var game = Play.From(start.Saves);
            var (monkey, random) = (new Monkey(game, start.Seed), new Random(start.Seed));
            var inspector = new Inspector(game, sweep) { Expected = Expected };
            inspector.Watch(() => $"{monkey.Inputs} inputs, ending {monkey.LastMoves}", () =>
            {
                for (var failure = 0; failure < FailuresEachPlay; failure++)
                {
                    for (var moves = random.Next(300); moves > 0; moves--)
                    {
                        monkey.Move();
                        inspector.Check();
                    }

                    FailAndCarryOn(game, monkey, inspector, random, sweep);
                    game.FindWayOn(random);
                    inspector.Check();
                }
            });
        });
    }

    /// <summary>
    /// The save stops taking writes, half the time with the test store's sheet open, and the player carries on until
    /// the disk has room again or the game is stopped.
    /// </summary>
    private static void FailAndCarryOn(Play game, Monkey monkey, Inspector inspector, Random random, Sweep sweep)
    {
        var events = game.Platform.Analytics.Events;
        var isAtAPurchase = random.Next(2) == 0 && OpenAStoreSheet(game, monkey, inspector, random);
        var (kept, failedAt, count) = (Belongings.Of(game), events.Count, PersistenceWrapper.GetInAppCount());
        game.Platform.Save.FailsAs = random.Next(2) == 0 ? SaveTrouble.DiskFull : SaveTrouble.ReadOnly;
        game.Platform.Save.FailsWrites = true;
        if (isAtAPurchase)
        {
            game.Tap("Buy");
            Assert.False(game.CanTap("Buy"), "The store took payment for what the save cannot keep.");
        }

        for (var moves = random.Next(200); moves > 0; moves--)
        {
            monkey.Move();
            inspector.Check();
        }

        var whileFailing = events[failedAt..];
        Assert.DoesNotContain(whileFailing, sent => sent.Name == "cg_purchase_made");
        Assert.Equal(count, PersistenceWrapper.GetInAppCount());
        var warning = Warnings[game.Platform.Save.FailsAs];
        Assert.True(DeviceStore.Current.Trouble is null || game.Sees(warning), "The warning is not in view.");
        sweep.Count("failures");
        sweep.Count("failures with the store's sheet open", isAtAPurchase ? 1 : 0);
        sweep.Count("purchases refused", whileFailing.Count(sent => sent.Name == "cg_purchase_failed"));

        if (random.Next(2) == 0)
        {
            // Room again: the warning goes, and all that was held is kept whole.
            game.Platform.Save.FailsWrites = false;
            game.Wait(3);
            Assert.False(game.Sees(warning) || DeviceStore.Current.Trouble is not null, "The warning outlasts the trouble.");
            (kept, failedAt) = (Belongings.Of(game), events.Count);
            sweep.Count("recoveries");
        }
        else
        {
            // Stopped while failing: what was saved before is all there, and what was earned since may be earned again.
            game.Platform.Save.FailsWrites = false;
            inspector.Forget(events[failedAt..]);
            failedAt = events.Count;
            sweep.Count("stops while failing");
        }

        game.Kill();
        kept.AssertKept(game, events[failedAt..]);
        inspector.Check();
    }

    /// <summary>Plays on until the gems counter can be pressed, for a while at most, and asks for a product of gems.</summary>
    private static bool OpenAStoreSheet(Play game, Monkey monkey, Inspector inspector, Random random)
    {
        for (var moves = 0; moves < 100 && !game.CanTap("GemsCounter"); moves++)
        {
            monkey.Move();
            inspector.Check();
        }

        if (!game.CanTap("GemsCounter"))
        {
            return false;
        }

        game.Tap("GemsCounter");
        var products = game.Assets.Shop.GemProducts;
        var product = products[random.Next(products.Count)];
        if (game.CanTap(product.name))
        {
            game.Tap(product.name);
        }

        return game.CanTap("Buy");
    }
}
