/*
 * Plays a deal in a real game window, kills the process around it and checks the save file left
 * behind. Rehearse first plays the same deal without a window, which yields the click points and
 * the save before and after. PlayAndKill writes the earlier save to disk, clicks those points and
 * kills the window. AssertResumes then starts a windowless game from what was read back and reads
 * on.
 */
namespace Veilmoore.Tests;

/// <summary>
/// xUnit does not run classes of one collection at the same time, so this sweep does not compete
/// for threads with the others that share it.
/// </summary>
[Collection(Sweep.Collection)]
[Trait("Needs", "Display")]
public sealed class RealKillTests
{
    private const int Kills = 50;
    private const string Story = HardcodedPlaceholders.mainStoryName;

    private static readonly string[] Balances = ["gems", "sunEnergy", "moonEnergy"];

    /// <summary>Each deal starts some taps before a frame that changes the wallet together with something else.</summary>
    private static readonly Deal[] Deals =
    [
        new("answer", $"currentChoices_{Story}_1", level => level.GetAllPremiumChoiceLines()[0]),
        new("level", $"currentProgress_{Story}", _ => null),
        new("reward", $"rewardCollectedLevelComplete_{Story}_1_3", level => level.lines.OfType<LineWithNext>()
            .Last(line => line is TextLine && level.lines.GetById(line.next) is EndLevelLine)),
    ];

    [Fact]
    public void AKilledProcessLeavesADealWholeOrUndoneAndASaveThatResumes()
    {
        var sweep = new Sweep("real-kills");
        sweep.Play(Enumerable.Range(0, Kills).Select(seed => $"kill-{seed}"), inShortRun: 1, name =>
        {
            var seed = int.Parse(name["kill-".Length..], System.Globalization.CultureInfo.InvariantCulture);
            // The seed comes from the name, so a case picked by name draws the same random numbers
            // again. Seed 4 gives 4 % 3 = 1, the "level" deal.
            var (deal, random) = (Deals[seed % Deals.Length], new Random(seed));
            var rehearsal = Rehearse(deal);

            var saved = PlayAndKill(deal, rehearsal, random);

            var isDone = saved.ContainsKey(deal.Receipt);
            // Receipt and wallet must agree: with the receipt saved, the balances must be those
            // after the deal, and without it those before. A deal saved by halves fails either
            // way.
            var expected = isDone ? rehearsal.After : rehearsal.Before;
            Assert.Equal(Balances.Select(key => expected[key]), Balances.Select(key => saved[key]));
            AssertResumes(saved, random);
            sweep.Count($"{deal.Name}: killed {(isDone ? "after" : "before")} the deal");
        });
    }

    /// <summary>Plays the deal without a window, to learn where to click and what it does to the wallet.</summary>
    private static Rehearsal Rehearse(Deal deal)
    {
        using var game = Play.From(Saves.AfterTutorial.Reaching(1, 3) with { Gems = 100, SunEnergy = 60, MoonEnergy = 60 });
        var episode = game.Assets.Stories.GetEpisode(Story, 1);
        episode?.DeserializeLevels();
        if (episode?.GetLevel(3) is { } level && deal.SavedAt(level) is { } line)
        {
            PersistenceWrapper.SetCurrentProgress(Story, 1, 3, line.id);
        }

        game.Restart();
        // A copy, because the taps below go on changing the save and would overwrite the balances
        // from before the deal.
        var before = new Dictionary<string, object>(game.Platform.Save.Values);
        var storyButton = PointOf(game, game.ReachableButtons().Single(button => button.Name == "Story"));
        game.TapAt(storyButton);
        var playButton = PointOf(game, game.Find<LevelSelectMenu>().playButton);
        game.TapAt(playButton);
        game.WaitForScene("Story");
        var onStage = new Vector2(Screen.Width / 2, Screen.Height / 2);
        // On a question the taps go to its first paid answer; otherwise the middle of the screen
        // is tapped.
        if (game.Line is ChoiceLine question)
        {
            game.ShowAnswers();
            onStage = PointOf(game, game.Story.ingameUIController.choiceButtons[question.GetPaidChoiceIndices()[0]].button);
        }

        for (var taps = 0; taps < 20 && !game.Platform.Save.Values.ContainsKey(deal.Receipt); taps++)
        {
            game.TapAt(onStage);
        }

        // A level that was joined half way has questions without an answer.
        game.IgnoreErrors("Chosen choices do not contain");
        // Fails a rehearsal whose taps, 20 at most, leave the wallet as it was, since before and
        // after could then not be told apart.
        Assert.NotEqual(Balances.Select(key => before[key]), Balances.Select(key => game.Platform.Save.Values[key]));
        return new(before, game.Platform.Save.Values, storyButton, playButton, onStage);
    }

    private static Vector2 PointOf(Play game, Node button) =>
        game.PointThatReaches(button) ?? throw new PlayFailure($"Cannot tap {button}.");

    /// <summary>Every other kill comes as soon after the deal as can be, and the rest after a random number of clicks.</summary>
    private static Dictionary<string, object> PlayAndKill(Deal deal, Rehearsal rehearsal, Random random)
    {
        using var window = new RealWindow();
        var path = Path.Combine(window.DataDir, "save.db");
        // The file is closed before the window opens, so the game finds a finished save.
        using (var file = new SqliteSaveFile(path))
        {
            file.Write(rehearsal.Before.ToDictionary(entry => entry.Key, object? (entry) => entry.Value));
        }

        window.Open();
        window.Until("the map", () => window.Count("DayMenu") > 0);
        window.Until("the levels", () => window.Count("LevelSelectMenu") > 0, () => window.Click(rehearsal.StoryButton));
        // With int.MaxValue, in effect only the receipt ends the clicking. Otherwise 1 to 7 is
        // drawn: with 3, the condition sees 3, 2, 1 and then 0, so its fourth check ends the wait
        // unless the receipt is saved first.
        var clicksLeft = random.Next(2) == 0 ? int.MaxValue : random.Next(1, 8);
        window.Until("the deal", () => clicksLeft-- == 0 || window.ReadSave().ContainsKey(deal.Receipt), () =>
            window.Click(window.Count("cg_level_start") == 0 ? rehearsal.PlayButton : rehearsal.OnStage), pause: random.Next(60));
        window.Kill();

        using var reopened = new SqliteSaveFile(path);
        Assert.False(reopened.WasDamaged);
        return new(reopened.Load());
    }

    private static void AssertResumes(Dictionary<string, object> saved, Random random)
    {
        using var game = Play.From(Saves.Empty.Holding(saved));
        if (ReadingPlace.Saved(game, Story) is { } place)
        {
            // A saved line of 0 stands for the start of the level. The wallet must stay as it was,
            // or resuming would charge or pay again.
            var wallet = game.Wallet;
            game.Resume(Story, random);
            Assert.Equal(place.lineId == 0 ? game.Assets.StoryState.level?.GetStart()?.id : place.lineId, game.Line?.id);
            Assert.Equal(wallet, game.Wallet);
        }
    }

    /// <param name="Receipt">The saved key that appears with the deal.</param>
    /// <param name="SavedAt">The line of level 1-3 at which the play starts, if the level has been begun.</param>
    private sealed record Deal(string Name, string Receipt, Func<Level, Line?> SavedAt);

    private sealed record Rehearsal(
        Dictionary<string, object> Before,
        Dictionary<string, object> After,
        Vector2 StoryButton,
        Vector2 PlayButton,
        Vector2 OnStage);
}
