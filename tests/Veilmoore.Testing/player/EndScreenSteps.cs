namespace Veilmoore.Testing;

/// <summary>The taps that take a player from the last line of a level back to the menus.</summary>
public static class EndScreenSteps
{
    extension(Play game)
    {
        /// <summary>Takes every chest, up to the list of rewards.</summary>
        public void ClaimChests()
        {
            game.WaitUntil(game.Shows<EndLevelMenu>, description: "the end of the level");
            // A chest for the level, one for the fashion task and one for the premium answer, and a tap that comes while
            // a chest is still opening may go unheard.
            game.RepeatWhile(game.Shows<LevelEndRewardsPopup>, () =>
            {
                game.Tap("Claim", settle: false);
                game.Wait(0.3);
            }, most: 12);
        }

        /// <summary>Goes through the chests, the list, and the rank-up and the end of the episode where they are due.</summary>
        public void PassEndScreens()
        {
            game.ClaimChests();
            game.Tap("Continue", settle: false);
            if (game.Shows<LevelUpRewardsPopup>())
            {
                game.Tap("Collect", settle: false);
            }

            if (game.Shows<EndEpisodeMenu>())
            {
                game.Tap("Claim", settle: false);
            }

            game.WaitForScene("Menu");
            game.Settle();
        }
    }
}
