/*
 * Runs a list of errands on a game and has the inspector check the screens where they end. Errand
 * goes to the map, does its work, notes a PlayFailure in Missed and goes back to the map. Look
 * only visits, while Act also earns, spends and reads. Live uses both once to make the lived-in
 * save, placing the player near the end of an episode before and after the tour.
 */
namespace Veilmoore.Tests;

/// <summary>
/// Visits every screen that reads a remote or a saved value. A damaged value may rightly put an errand out of reach, as a
/// huge price does, but never the way back to the map.
/// </summary>
internal sealed class Tour(Play game, Inspector inspector)
{
    /// <summary>The saving name of the shop's rewarded video.</summary>
    public const string Video = "free_boost_pack";

    private const string MainStory = HardcodedPlaceholders.mainStoryName;

    /// <summary>
    /// Made on first use and then shared. Threads that ask at the same time wait for one run of
    /// Live, and if that run throws, later callers get the same exception.
    /// </summary>
    private static readonly Lazy<Dictionary<string, object>> Lived = new(Live);

    private readonly Random random = new(1);

    /// <summary>The save of a player who has done a little of everything, near the end of an episode of two stories.</summary>
    public static IReadOnlyDictionary<string, object> LivedInSave => Lived.Value;

    public static Saves LivedIn => Saves.Empty.Holding(LivedInSave);

    /// <summary>Why each errand that could not be done could not.</summary>
    public List<string> Missed { get; } = [];

    /// <summary>Looks at everything and changes nothing.</summary>
    public void Look()
    {
        Errand("Help");
        Errand("My Home");
        Errand("Story");
        Errand("GemsCounter", () => game.Tap("Packs"));
        Errand("Settings");
        Errand("Boutique");
        Errand("Hospital", () => game.Tap("Gifts"));
        Errand("Hospital", () => game.Tap("HisStory"));
        Errand("Academy", () => game.Tap("HisStory"));
        Errand("Tower", () => game.Tap("HisStory"));
    }

    /// <summary>Earns, spends and reads.</summary>
    public void Act()
    {
        Errand("My Home", () => Collect("Sun"));
        Errand("My Home", () => Collect("Moon"));
        Errand("SunCounter", () =>
        {
            game.Tap("Watch Ad", settle: false);
            game.Wait(30);
        });
        Errand("SunCounter", () => game.Purchase("PackCharms"));
        // With no BuyButton in reach, Find gives null, and a new node that is on no screen is
        // passed instead.
        Errand("Boutique", () => game.Tap(game.ReachableButtons().Find(button => button.Name == "BuyButton") ?? new Node()));
        Errand("Hospital", () =>
        {
            game.Tap("Gifts");
            game.Tap("Give");
        });
        // ReadOut finds its own way to the story through Resume, so no place on the map is given.
        Errand(() => ReadOut(MainStory));
        Errand(() => ReadOut(HardcodedPlaceholders.victorStoryName));
        Errand("Story", () =>
        {
            game.Tap(game.Find<LevelSelectMenu>().playButton);
            // A line, too little energy and a return to the map are all accepted as the end of
            // this errand.
            game.PressUntil(() => game.Line is not null || game.Shows<NotEnoughEnergyPopup>() || game.IsFreeOnMap, random);
        });
        Errand("Settings", () =>
        {
            game.Tap("SoundToggle");
            game.Tap("GdprToggle");
        });
    }

    private static Dictionary<string, object> Live()
    {
        var game = Play.From(Saves.Empty);
        // This sweep only takes the inspector's counts. Its Play is not called, so no report is
        // written.
        var inspector = new Inspector(game, new Sweep(""));
        inspector.Watch(() => "living in a save", () =>
        {
            game.FollowTutorial();
            PlaceNearTheEnd(game, episodeNumber: 2);
            var tour = new Tour(game, inspector);
            tour.Look();
            tour.Act();
            // Here nothing is damaged, so an errand that was missed means that the tour itself no
            // longer works.
            Assert.True(tour.Missed.Count == 0, string.Join("\n\n", tour.Missed));
            // Acting has read on in episode 2, so the player is placed afresh, one episode later,
            // for those who load this save.
            PlaceNearTheEnd(game, episodeNumber: 3);
        });
        return game.Platform.Save.Values;
    }

    /// <summary>At the last premium choice of an episode's last level, in the main story and in Victor's.</summary>
    private static void PlaceNearTheEnd(Play game, int episodeNumber)
    {
        foreach (var story in (string[])[MainStory, HardcodedPlaceholders.victorStoryName])
        {
            var episode = game.Assets.Stories.GetEpisode(story, episodeNumber) ?? throw new PlayFailure($"{story} is too short.");
            episode.DeserializeLevels();
            var last = episode.GetLevel(episode.levelMetadataList.Count) ?? throw new PlayFailure("There is no level.");
            var questions = last.GetAllPremiumChoiceLines();
            var asked = episode.lines.OfType<ChoiceLine>().Select(line => line.choiceId).Distinct();
            // Distinct is needed because ToDictionary throws on a repeated key, which two lines
            // with the same choice id would cause.
            PersistenceWrapper.SetCurrentChoicesForEpisode(story, episodeNumber, asked.ToDictionary(id => id, _ => 0));
            // Without a premium question the line is 0, which stands for the start of the level.
            PersistenceWrapper.SetCurrentProgress(story, episodeNumber, last.number, questions.LastOrDefault()?.id ?? 0);
            // If the last level is number 8, level 7 is put down as completed, so that level 8 is
            // the one under way.
            PersistenceWrapper.SetLastCompletedLevel(story, episodeNumber, last.number - 1);
            for (var earlier = 1; earlier < episodeNumber; earlier++)
            {
                var levels = game.Assets.Stories.GetEpisode(story, earlier)?.levelMetadataList.Count ?? 0;
                PersistenceWrapper.SetLastCompletedLevel(story, earlier, levels);
                PersistenceWrapper.SetIsEpisodeCompleted(story, earlier, completed: true);
            }
        }

        var opensTheTower = game.Assets.EpisodeUnlock.HuntersStoryUnlockMainStoryEpisodeRequirement;
        // Look also visits the Tower, which would be out of reach without this episode, however
        // early the player is placed.
        PersistenceWrapper.SetIsEpisodeCompleted(MainStory, opensTheTower, completed: true);

        // No cooldown runs, and the next video starts one.
        var lastYear = Time.UtcNow.AddYears(-1).ToUniversalSortableString();
        PersistenceWrapper.SetSunEnergyCollectReadyTimeString(lastYear);
        PersistenceWrapper.SetMoonEnergyCollectReadyTimeString(lastYear);
        PersistenceWrapper.SetVideoRewardReadyTimeString(Video, lastYear);
        PersistenceWrapper.SetVideoRewardCurrentAndMaxAttempts(Video, left: 1, maximum: 3);

        PersistenceWrapper.SetCurrency("gems", 400);
        PersistenceWrapper.SetCurrency("sunEnergy", 40);
        PersistenceWrapper.SetCurrency("moonEnergy", 40);
        PersistenceWrapper.SetOwnedGifts(new Dictionary<string, int> { ["VI5"] = 3 });
        // Starts the game again from the values just written.
        game.Restart();
    }

    private void Collect(string energy)
    {
        // Ends when the button can no longer be tapped, after 12 taps at most. Waiting for Back
        // lets whatever a tap has brought up pass before the next one.
        for (var taps = 0; taps < 12 && game.CanTap("Collect" + energy); taps++)
        {
            game.Tap("Collect" + energy);
            game.WaitUntil(() => game.CanTap("Back"));
        }

        if (game.CanTap("Skip" + energy))
        {
            game.Tap("Skip" + energy);
        }
    }

    private void ReadOut(string story)
    {
        game.Resume(story, random);
        game.WaitForScene("Story");
        // Takes the first paid answer. FindIndex gives -1 when none is paid, and Math.Max turns
        // that into 0, the first answer.
        game.ReadLevel(
            question => Math.Max(0, question.choices.FindIndex(answer => answer.isPaid)), play => play.LeaveFashionTaskUnmet());
    }

    /// <summary>
    /// Entering is part of the errand, so a place that cannot be opened counts as missed and does
    /// not end the tour.
    /// </summary>
    private void Errand(string placeOnMap, Action? there = null) => Errand(() =>
    {
        game.Enter(placeOnMap, random);
        there?.Invoke();
    });

    /// <summary>
    /// Only a PlayFailure inside the errand is forgiven. The presses back to the map stand outside
    /// the try, so a player who is stuck fails the tour, as does any other exception.
    /// </summary>
    private void Errand(Action errand)
    {
        game.PressUntil(() => game.IsFreeOnMap, random);
        try
        {
            errand();
        }
        catch (PlayFailure failure)
        {
            Missed.Add(failure.Message);
        }

        // Painted and checked before leaving, so that the screen where the errand ended is
        // inspected even if it was missed.
        inspector.Paint();
        inspector.Check();
        game.PressUntil(() => game.IsFreeOnMap, random);
        inspector.Check();
    }
}
