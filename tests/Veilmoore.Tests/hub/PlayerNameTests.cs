/*
 * Covers the player's name from the first welcome to the wardrobe: how it is typed, filtered, cut
 * to 30 characters, saved and shown. The same input field also takes commands once a configured
 * name has been saved, and the later tests use that to change the wallet, the wardrobe and the
 * story progress. AtNameScreen opens the field, InCommandMode goes on to switch it over, and
 * Retype and Command do the typing. Results are read from stored values as well as from the
 * labels, since the two can differ.
 */
namespace Veilmoore.Tests;

public sealed class PlayerNameTests
{
    private const string Main = HardcodedPlaceholders.mainStoryName;
    private const string Asher = HardcodedPlaceholders.asherStoryName;

    [Theory, MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void NaraAsksForTheNameOnceAndMovesOnByHerself(string locale)
    {
        // The welcome is marked as not shown again, so that the stored 1 at the end must come from
        // this run.
        var notYetWelcomed = Saves.AfterTutorial.And(() => PersistenceWrapper.SetWelcomePopUpShown(0));
        using var game = Play.From(notYetWelcomed with { Locale = locale });
        game.Assets.Menus.ShowMenu(game.Assets.Menus.naraPopUp);
        game.Wait(1);
        Assert.True(game.Sees(HardcodedPlaceholders.naraWelcome));
        game.Screenshot("nara-welcome");

        game.Tap("Next");
        game.Screenshot("player-name");
        Retype(game, "Inês");
        // The pause with an unsaved name checks that the popup waits for "Save" instead of moving
        // on.
        game.Wait(6);
        game.Tap("Save", settle: false);
        // Nara's closing words must still be up after 4.5 seconds and both menus gone a second
        // later, without a tap in between.
        game.Wait(4.5);
        Assert.True(game.Sees(HardcodedPlaceholders.naraLetsExplore));

        game.Wait(1);
        Assert.False(game.Shows<NaraPopUp>() || game.Shows<SetPlayerNameMenu>());
        Assert.Equal(("Inês", 1), (PersistenceWrapper.GetPlayerName(), PersistenceWrapper.GetWelcomePopUpShown()));
        Assert.Single(game.Sent("cg_name_entry_start"));
    }

    [Fact]
    public void ANameSavedOnTheWelcomeIsOnTheMapsPlateAtOnce()
    {
        using var game = Play.From(TutorialJourneyTests.AfterIntro);
        game.Tap("Next");
        Retype(game, "Zoé Marchetti");
        game.Press(Key.Enter);
        game.Wait(1);

        var plate = game.Find<DayMenu>().playerNameText;
        Assert.True(game.Assets.Menus.dayMenu.IsShown());
        Assert.Equal("Zoé Marchetti", plate.Text);
        game.Screenshot("welcome-name-on-map");
    }

    /// <summary>
    /// Digits and angle brackets are dropped, so "4&lt;b&gt;" leaves "b", and text is cut after 30
    /// characters. An emptied field saves Amelia again but still counts as one change, so the
    /// change event follows what was typed and not whether the saved name differs.
    /// </summary>
    [Theory]
    [InlineData("Amelia", "Amelia", 0)]
    [InlineData("", "Amelia", 1)]
    [InlineData("Mary-Jo 4<b>", "Mary-Jo b", 1)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWx", "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", 1)]
    public void ANameIsFilteredCutAndSavedOnce(string typed, string saved, int changes)
    {
        using var game = AtNameScreen();
        Retype(game, typed);
        Assert.DoesNotContain(game.Find<SetPlayerNameMenu>().inputText.Children, child => child is Label { Overflows: true });
        // The second Enter must not save again; the single name_entry_end event below would catch
        // it.
        game.Press(Key.Enter, times: 2);

        Assert.Equal(saved, PersistenceWrapper.GetPlayerName());
        Assert.Equal(saved, Assert.Single(game.Sent("cg_name_entry_end"))["character_name"]);
        Assert.Equal(changes, game.Sent("cg_name_change").Count);
        Assert.Equal(saved, game.Find<CustomizationMenu>().playerNameText.Text);
    }

    /// <summary>
    /// These names are put straight into the save, past the name screen, so the rules must hold on
    /// reading too. Control characters vanish, the tag loses its brackets, signs and zeros but
    /// keeps its letters, and "1234 " has no letter left, so Amelia is shown.
    /// </summary>
    [Theory]
    [InlineData("Inês O'Hara", "Inês O'Hara")]
    [InlineData("Ann\nBelle\t\u0007", "AnnBelle")]
    [InlineData("<color=#FF0000FF>Red</color>", "colorFFFFRedcolor")]
    [InlineData("1234 ", "Amelia")]
    public void ASavedNameIsReadByTheRulesOfTheNameScreen(string saved, string shown)
    {
        using var game = Play.From(Saves.AfterTutorial.Holding(
            new Dictionary<string, object> { ["playerName"] = saved }));
        Assert.Equal(shown, game.Find<DayMenu>().playerNameText.Text);

        game.Tap("Wardrobe");
        Assert.Equal(shown, game.Find<CustomizationMenu>().playerNameText.Text);
        game.Tap("ChangeName");
        Assert.Equal(shown, game.Find<SetPlayerNameMenu>().inputText.Text);
    }

    [Fact]
    public void AHugeSavedNameIsCutLikeATypedOne()
    {
        using var game = Play.From(Saves.AfterTutorial.Holding(
            new Dictionary<string, object> { ["playerName"] = string.Concat(Enumerable.Repeat("Wilhelmina ", 1000)) }));
        game.Tap("Wardrobe");
        game.Screenshot("wardrobe-long-saved-name");

        var name = game.Find<CustomizationMenu>().playerNameText;
        // The saved text has 11,000 characters and keeps 30: 10 + 1 + 10 + 1 + 8.
        Assert.Equal("Wilhelmina Wilhelmina Wilhelmi", name.Text);
        Assert.False(name.Overflows);
    }

    [Fact]
    public void ALongNameKeepsItsSizeAndScrollsWithTheCaret()
    {
        using var game = AtNameScreen();
        var field = game.Find<SetPlayerNameMenu>().inputText;
        var name = field.Children.OfType<Label>().Single();

        Retype(game, "Wilhelmina Maximiliana Montagu");
        // Equal sizes mean that the label was not shrunk to fit. With the caret at the end the
        // right edges of name and field meet and the start sticks out on the left; Home then
        // brings the left edges together.
        Assert.Equal(name.FontSize, name.FittedFontSize);
        Assert.Equal(field.WorldBounds.X + field.Size.X, name.WorldBounds.X + name.Size.X, tolerance: 1);
        Assert.True(name.WorldBounds.X < field.WorldBounds.X);
        game.Screenshot("name-long");

        game.Press(Key.Home);
        Assert.Equal(field.WorldBounds.X, name.WorldBounds.X, tolerance: 1);

        game.Tap("Save");
        game.Screenshot("wardrobe-long-name");
    }

    [Fact]
    public void CommandsChangeTheWalletAndWardrobeButNotTheName()
    {
        using var game = InCommandMode();
        var wallet = game.Assets.Wallet;
        // Sending gems7 twice shows that an amount is set and not added, as the wallet would
        // otherwise hold 514. allresources does add: 7 + 10000 gems, 3 + 15000 sun and 0 + 15000
        // moon.
        Command(game, "gems500", "gems7", "gems7", "sun3", "moon0", "allresources", "allclothes");
        Assert.Equal((10007, 15003, 15000), (wallet.gems.GetValue(), wallet.sunEnergy.GetValue(), wallet.moonEnergy.GetValue()));
        Assert.Equal(game.Assets.Catalogue.allItems.Count, PersistenceWrapper.GetOwnedClothesCodes().Count);

        Command(game, "noclothes");
        Assert.Equal(PersistenceWrapper.defaultOwnedClothes.Split(','), PersistenceWrapper.GetOwnedClothesCodes());
        Assert.True(game.Shows<SetPlayerNameMenu>() && game.Sees("Amelia"));

        // Without a number this is no command, so it is saved as an ordinary name. Only the ending
        // is compared because the command prefix was typed in front of it.
        Command(game, "gemsmany");
        Assert.EndsWith("gemsmany", PersistenceWrapper.GetPlayerName());
    }

    [Fact]
    public void CommandsMoveThroughTheStories()
    {
        using var game = InCommandMode();
        // With a level number, the story is placed on the closing line of 2-3: everything before
        // it is completed, but 2-3 itself is not. With a story name in its place, the named
        // episode 2 counts as completed too.
        Command(game, "lastline_2_3", "lastline_2_Asher");
        var position = game.Assets.CurrentProgress.GetCurrentProgressData(Main);
        Assert.Equal((2, 3), (position.episodeNumber, position.levelNumber));
        Assert.IsType<EndLevelLine>(game.Assets.Stories.GetEpisode(Main, 2)?.GetLevel(3)?.lines.GetById(position.lineId));
        Assert.Equal([1], Completed(Main));
        Assert.True(PersistenceWrapper.GetIsLevelCompleted(Main, 2, 2) && !PersistenceWrapper.GetIsLevelCompleted(Main, 2, 3));
        Assert.Equal([1, 2], Completed(Asher));
        Assert.Equal(2, game.Assets.CurrentProgress.GetCurrentProgressData(Asher).episodeNumber);

        // Completing everything also removes the half-read positions of both stories.
        Command(game, "completelevels");
        Assert.All(
            [Main, Asher], story => Assert.Equal(game.Assets.Stories.GetStory(story)?.episodes.Count, Completed(story).Count));
        Assert.False(PersistenceWrapper.GetIsCurrentProgressExisting(Main));
        Assert.False(PersistenceWrapper.GetIsCurrentProgressExisting(Asher));

        Command(game, "clearlevels");
        Assert.Empty(Completed(Main).Concat(Completed(Asher)));
        Assert.False(PersistenceWrapper.GetIsLevelCompleted(Main, 1, 1));
    }

    [Theory]
    [InlineData("gems-1", "Tried to set Gems to -1")]
    [InlineData("lastline_99_1", "Could not find episode number 99")]
    [InlineData("lastline_2_0", "Trying to get level number 0")]
    [InlineData("lastline_-1_Asher", "Could not find episode number -1")]
    public void AnImpossibleCommandIsReportedAndChangesNothing(string command, string error)
    {
        using var game = InCommandMode();
        // Read before the command, so the comparison holds whatever balance the save starts with.
        var gems = game.Assets.Wallet.gems.GetValue();
        Command(game, command);

        game.ExpectError(error);
        Assert.Equal(("Amelia", gems), (PersistenceWrapper.GetPlayerName(), game.Assets.Wallet.gems.GetValue()));
        Assert.Empty(Completed(Main).Concat(Completed(Asher)));
    }

    private static Play AtNameScreen()
    {
        var game = Play.From(Saves.AfterTutorial);
        game.Tap("Wardrobe");
        game.Tap("ChangeName");
        return game;
    }

    /// <summary>
    /// Saving the name kept in the freeInputName setting switches the field to commands. The screen
    /// stays open and the stored name is still Amelia, which Command and the tests rely on.
    /// </summary>
    private static Play InCommandMode()
    {
        var game = AtNameScreen();
        Retype(game, Settings.Current.Get("freeInputName", ""));
        game.Tap("Save");
        return game;
    }

    /// <summary>
    /// The field must be in command mode already. Each command replaces the whole text and is sent
    /// with Enter before the next one is typed.
    /// </summary>
    private static void Command(Play game, params string[] commands)
    {
        foreach (var command in commands)
        {
            Retype(game, Settings.Current.Get("commandPrefix", "") + command);
            game.Press(Key.Enter);
        }
    }

    /// <summary>
    /// Deletes one character per Backspace, so the caret has to be at the end of the text.
    /// </summary>
    private static void Retype(Play game, string text)
    {
        game.Press(Key.Backspace, times: game.Find<SetPlayerNameMenu>().inputText.Text.Length);
        game.Type(text);
    }

    /// <summary>
    /// Looks at episodes 1 to 20, so a story with more would be counted short.
    /// </summary>
    private static List<int> Completed(string story) =>
        [.. Enumerable.Range(1, 20).Where(episode => PersistenceWrapper.GetIsEpisodeCompleted(story, episode))];
}
