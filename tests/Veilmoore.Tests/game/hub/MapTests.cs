/*
 * Crosses from the day map to the night map and back in each locale, with one tap each way, and
 * checks that each crossing reports the world it reached, in order.
 */
namespace Veilmoore.Tests;

public class MapTests
{
    [Theory, MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void BothWorldsAreOneTapApart(string locale)
    {
        using var game = Play.From(Saves.AfterTutorial with { Locale = locale });
        game.Screenshot("map-day");
        game.Tap("Help");
        game.Screenshot("help");
        game.Tap("Got It");

        game.Tap("Veilmoore");
        Assert.True(game.Shows<NightMenu>());
        game.Screenshot("map-night");

        game.Tap("Real World");
        Assert.True(game.Shows<DayMenu>());
        Assert.Equal(["Veilmoore", "RealWorld"], game.Sent("cg_world_switch").Select(sent => sent["world_id"]));
    }
}
