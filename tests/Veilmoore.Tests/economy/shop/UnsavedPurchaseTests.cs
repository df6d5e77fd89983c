/*
 * Checks that a purchase is refused before any payment while the save cannot be written, and that
 * it works again once writing succeeds. The tests switch failure on and off through the platform's
 * save, and BreakTheSave also forces a write so that the game notices. Errors the game logs on the
 * way are declared with ExpectError.
 */
using static Veilmoore.Tests.ShopRecords;

namespace Veilmoore.Tests;

/// <summary>Nothing is sold that the save cannot keep.</summary>
public class UnsavedPurchaseTests
{
    private const string CannotBeKept = "This purchase cannot be made now, because your progress is not being saved.";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseIsRefusedBeforePaymentWhileTheSaveCannotBeWrittenAndMadeOnceItCan(bool isTroubleKnown)
    {
        using var game = Play.From(Saves.AfterTutorial);
        var (before, pack) = (game.Wallet, game.Assets.Shop.GemProducts[0]);
        game.Tap("GemsCounter");
        // When the trouble is known, a write has already failed before the product is tapped.
        // Otherwise writes start to fail with the sheet open, and only the tap on Buy meets the
        // problem.
        if (isTroubleKnown)
        {
            BreakTheSave(game);
        }

        game.Tap(pack.name);
        if (!isTroubleKnown)
        {
            // The disk fills while the player reads the sheet: no commit has failed yet.
            game.Platform.Save.FailsWrites = true;
            game.Tap("Buy");
        }

        game.Screenshot("test-store-refused");
        Assert.True(game.Sees(CannotBeKept) && !game.CanTap("Buy"));
        Assert.Equal(before, game.Wallet);
        Assert.Empty(game.Sent("cg_purchase_made"));
        // The refusal is reported once, with its reason, and not as a purchase.
        Assert.Equal("PurchasingUnavailable", Assert.Single(game.Sent("cg_purchase_failed"))["reason"]);
        game.Tap("Got It");
        Assert.False(game.Sees(CannotBeKept));
        game.ExpectError("PurchasingUnavailable");
        game.ExpectError("Could not write the save");

        game.Platform.Save.FailsWrites = false;
        game.Purchase(pack.name);
        // Killing the game before looking at the wallet shows that the purchase reached the save
        // and not just memory.
        game.Kill();
        Assert.Equal(before.Plus(pack), game.Wallet);
        Assert.Single(game.Sent("cg_purchase_made"));
    }

    [Fact]
    public void AnOffersClothesAreNotGrantedWhileTheSaveCannotKeepThem()
    {
        using var game = Play.From(Awaiting(Lunar).WithOffer(Lunar, clothes: "DR10"));
        var before = game.Wallet;
        BreakTheSave(game);
        game.Tap("Buy offer");
        game.Tap("Got It");
        game.ExpectError("PurchasingUnavailable");
        game.ExpectError("Could not write the save");

        Assert.DoesNotContain(game.Assets.Wardrobe.GetItems(owned: true), item => item.name == "DR10");
        // The offer must stay active, so that the refused player can still buy it later.
        Assert.True(game.Assets.Shop.ClothesOffer.IsActive);
        Assert.Equal(before, game.Wallet);
        Assert.Equal(0, PersistenceWrapper.GetInAppCount());
    }

    [Theory]
    [InlineData(SaveTrouble.ReadOnly, "the save file is read-only")]
    [InlineData(SaveTrouble.DiskFull, "the disk is full")]
    public void TheWarningStaysWhileWritesFailNamesTheCauseAndGoesWhenOneIsKept(SaveTrouble trouble, string cause)
    {
        // A line of the prologue, which is still once its hint has pulsed.
        using var game = Play.From(Saves.Empty);
        game.Platform.Save.FailsAs = trouble;
        BreakTheSave(game);
        game.ExpectError("Could not write the save");
        // A minute of waiting shows that the warning does not time out while writes still fail.
        game.Wait(60);
        game.Screenshot($"save-warning-{trouble}");
        Assert.True(game.Sees($"Your progress is not being saved: {cause}."));

        // Nobody touches anything, and still the game finds out that it can write again.
        game.Platform.Save.FailsWrites = false;
        game.Wait(3);
        Assert.False(game.Sees("Your progress is not being saved"));
        // The value set while writes failed was not lost: the later write carried the 7 from
        // BreakTheSave.
        Assert.Equal(7, game.Platform.Save.Values["broken"]);
    }

    /// <summary>
    /// Setting the flag alone goes unnoticed. A changed value and one step give the game something
    /// to write, and that write fails.
    /// </summary>
    private static void BreakTheSave(Play game)
    {
        game.Platform.Save.FailsWrites = true;
        DeviceStore.Current.SetInt("broken", 7);
        game.Step();
    }
}
