namespace Veilmoore.Testing;

/// <summary>What a player does on the love interests' screens.</summary>
public static class LoveInterestSteps
{
    /// <summary>His building's button on the map.</summary>
    public static string PlaceOf(LoveInterest loveInterest) =>
        loveInterest switch { LoveInterest.Victor => "Hospital", LoveInterest.Asher => "Academy", _ => "Tower" };

    extension(Play game)
    {
        /// <summary>From either map to his profile, changing worlds if he lives in the other.</summary>
        public void Visit(LoveInterest loveInterest)
        {
            var livesByDay = loveInterest == LoveInterest.Victor;
            if (livesByDay != game.Shows<DayMenu>())
            {
                game.Tap(livesByDay ? "Real World" : "Veilmoore");
                game.WaitUntil(() => livesByDay == game.Shows<DayMenu>());
                game.CloseOffers();
            }

            game.Tap(PlaceOf(loveInterest));
        }

        /// <summary>On a profile: gives gifts until the condition holds or, without one, until none is left.</summary>
        public void GiveGifts(Func<bool>? until = null)
        {
            game.Tap("Gifts");
            game.RepeatWhile(
                () => game.Find<GiftsPopup>().selectedGift is not null && until?.Invoke() != true,
                () =>
                {
                    game.Tap("Give");
                    game.WaitUntil(() => !game.Assets.Menus.invisibleBlocker.IsShown());
                },
                most: PersistenceWrapper.GetOwnedGifts().Values.Sum(),
                "a gift is left to give");

            game.Tap("Close");
        }

        /// <summary>On the episode list: opens a card and presses its play button, which leads to the wardrobe.</summary>
        public void ChooseSideEpisode(int episodeNumber)
        {
            game.Tap($"Episode{episodeNumber}");
            game.Tap(game.EpisodeCard(episodeNumber).playButton);
        }

        /// <summary>From the episode list, through the wardrobe, the episode and its rewards, back to the list.</summary>
        public void PlaySideEpisode(int episodeNumber)
        {
            game.ChooseSideEpisode(episodeNumber);
            game.PassFashionTask();
            game.WaitForScene("Story");
            game.ReadLevel();
            game.PassEndScreens();
        }

        public LoveInterestEpisodeComponent EpisodeCard(int episodeNumber) =>
            game.Find<LoveInterestEpisodeSelectMenu>().episodeHolders[episodeNumber - 1];

        /// <summary>Whether, once any fade is over, the music that plays is this theme.</summary>
        public bool Hears(Func<VeilmooreAudioManager, VeilmooreAudioEvent> theme)
        {
            var audio = game.Find<VeilmooreAudioManager>();
            game.WaitUntil(() => !audio.IsFadingMusic);
            return audio.musicEvent.IsPlayingByName(theme(audio).GetAudioClipName()) && audio.musicEvent.GetVolume() > 0;
        }
    }
}
