/*
 * Walks the Black Friday sale through its phases by moving the game's clock between restarts, and
 * checks that unusable dates give no sale. The clock starts about half a day before the
 * announcement, so the restarts land in the announcement, then in the sale, then a minute before
 * its end. Pop-ups, badge, shop banner and reported events are compared along the way.
 */
namespace Veilmoore.Tests;

public class SeasonalSaleTests
{
    private const string Badge = "Black Friday badge";

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void TheSaleRunsThroughItsPhases(string locale)
    {
        var saves = Saves.AfterTutorial with { Locale = locale };
        using var game = Play.From(saves.WithRemote(RemoteConfigKeys.BlackFridayOfferDates, new
        {
            startAnnouncementDate = "2026-03-15T00:00:00",
            blackFridayStartDate = "2026-03-17T00:00:00",
            blackFridayEndDate = "2026-03-20T00:00:00",
        }));
        Assert.False(game.CanTap(Badge));

        game.Restart(TimeSpan.FromDays(1));
        game.Screenshot("sale-announced");
        // While the sale is only announced, the pop-up names the starting day but offers no way to
        // the shop.
        Assert.True(game.Sees("17.3.2026.") && !game.CanTap("Go to Shop"));
        game.Tap("Close");
        game.Tap("GemsCounter");
        Assert.False(game.Sees("Black Friday is here!"));
        game.Tap("Back");
        game.Wait(1);
        game.Tap(Badge);

        game.Restart(TimeSpan.FromDays(2));
        game.Screenshot("sale-on");
        // Two days, eleven hours and fifty-odd minutes are left. The last digit is left out
        // because the minutes move on while the game runs.
        Assert.True(game.Sees("02:11:5"));
        game.Tap("Go to Shop");
        game.Screenshot("sale-shop");
        Assert.True(game.Sees("Black Friday is here!"));
        game.Tap("Back");
        game.Wait(1);
        game.Screenshot("sale-badge");

        game.Restart(new DateTimeOffset(2026, 3, 19, 23, 59, 0, TimeSpan.Zero) - game.Calendar.Now);
        game.Tap(Badge);
        // Crosses the end with the menu open, which must close by itself and take the badge with
        // it.
        game.Wait(60);
        Assert.False(game.Shows<BlackFridaySpecialOfferMenu>() || game.CanTap(Badge));
        game.Tap("GemsCounter");
        Assert.False(game.Sees("Black Friday is here!"));

        // The counter starts again at 1 in each phase, and the last restart adds no second pop-up
        // for the running sale.
        Assert.Equal(
            ["announcement pop_up 1", "announcement icon 2", "offerActive pop_up 1", "offerActive icon 2"],
            game.Sent("cg_so_open").Select(sent => $"{$"{sent["so_id"]}".Split('_')[^1]} {sent["placement"]} {sent["counter"]}"));
    }

    /// <summary>
    /// Wrong types and broken text are reported, but the game still starts and the shop can still
    /// be opened.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("{ broken", true)]
    [InlineData("""{ "blackFridayEndDate": "soon" }""", true)]
    [InlineData("""{ "blackFridayEndDate": 12 }""", true)]
    public void UnusableDatesMeanNoSale(string dates, bool isReported)
    {
        using var game = Play.From(Saves.AfterTutorial.WithRemote(RemoteConfigKeys.BlackFridayOfferDates, dates));
        Assert.False(game.CanTap(Badge));
        game.Tap("GemsCounter");
        Assert.Equal(isReported, game.IgnoreErrors("Error while deserializing Black Friday dates!") > 0);
    }
}
