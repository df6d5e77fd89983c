namespace Veilmoore.Testing;

/// <summary>Finding the way around the menus.</summary>
public static class Navigation
{
    extension(Play game)
    {
        /// <summary>Backs out of any screen to a map, and closes the offers that pop up there.</summary>
        public void GoToMap()
        {
            for (game.CloseOffers(); !game.Shows<MapMenu>(); game.CloseOffers())
            {
                game.Tap("Back");
            }
        }

        public void CloseOffers()
        {
            while (game.Shows<SpecialOfferMenu>() || game.Shows<BlackFridaySpecialOfferMenu>())
            {
                game.Tap("Close");
            }
        }
    }
}
