namespace Veilmoore.Testing;

/// <summary>Finding the way around the menus.</summary>
public static class Navigation
{
    /// <summary>More screens than any lies behind another.</summary>
    private const int MostScreens = 12;

    /// <summary>Every special offer, and the seasonal one, each popping up once.</summary>
    private const int MostOffers = 6;

    extension(Play game)
    {
        /// <summary>Backs out of any screen to a map, and closes the offers that pop up there.</summary>
        public void GoToMap()
        {
            game.CloseOffers();
            game.RepeatWhile(() => !game.Shows<MapMenu>(), () =>
            {
                game.Tap("Back");
                game.CloseOffers();
            }, MostScreens);
        }

        public void CloseOffers() => game.RepeatWhile(
            () => game.Shows<SpecialOfferMenu>() || game.Shows<BlackFridaySpecialOfferMenu>(),
            () => game.Tap("Close"),
            MostOffers);
    }
}
