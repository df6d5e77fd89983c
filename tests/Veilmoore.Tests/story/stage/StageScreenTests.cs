/*
 * Takes screenshots of the story screen in its various looks, with a few checks of scene, skin and
 * layout along the way. Most tests start from a prepared save, search the shipped stories for the
 * first line of a wanted kind and resume there through OpenAt and Reopen. Shoot then reads on to a
 * goal line, lets it play and takes the picture. Looks that need an exact sequence of lines come
 * from small inline levels instead.
 */
namespace Veilmoore.Tests;

/// <summary>Every look of the story screen, reached by reading the shipped stories.</summary>
public sealed class StageScreenTests
{
    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void AFirstStartReadsTheIntroToTheDayMapAndASecondGoesStraightThere(string locale)
    {
        using var game = Play.From(Saves.Empty with { Locale = locale });
        game.Screenshot("intro-tooltip");
        game.Tap("Info", settle: false);
        Shoot(game, "intro-title", line => line is TextLine { textType: TextTypes.Big });
        Shoot(game, "intro-item", line => line.actions.showItem.Length > 0);
        Shoot(game, "intro-dream", line => line is TextLine { textType: TextTypes.Dream });
        game.WaitUntil(() => game.Sees("Tap to continue"));
        game.Wait(0.5);
        game.Screenshot("intro-tap-hint");
        Shoot(game, "intro-aside", line => line is TextLine { textType: TextTypes.Center });
        Shoot(game, "intro-cinematic", line => line is CinematicLine);

        // Reads what is left of the intro; its end must lead to the menu without a further step
        // from the test.
        game.ReadLevel();
        game.WaitForScene("Menu");

        Assert.True(game.Assets.Menus.dayMenu.IsShown());
        Assert.Single(game.Sent("cg_intro_complete"));
        // The restart keeps the save, which now knows the intro as read, so the game must open in
        // the menu rather than in the story.
        game.Restart();
        Assert.Equal("Menu", game.Scene);
    }

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void SpeechThoughtAndAnswers(string locale)
    {
        using var game = OpenAt(locale, line => line is TextLine { speaker: "Victor", actions.call: not "Phone" });
        // A goal that accepts any line makes Shoot stay on the line at which the level was
        // resumed.
        Shoot(game, "story-speech", _ => true);

        Reopen(game, line => line is TextLine { textType: TextTypes.Thinking });
        Shoot(game, "story-thought", _ => true);

        Reopen(game, line => line is ChoiceLine { choices.Count: 4 });
        game.ShowAnswers();
        game.Wait(4);
        game.Screenshot("story-answers");

        // The pattern matches exactly three choices with the paid one last, which is why the
        // answer below is index 2. The 500 gems from OpenAt are there to pay for it.
        Reopen(game, line => line is ChoiceLine { choices: [_, _, { isPaid: true }] });
        game.ShowAnswers();
        game.Wait(4);
        game.Screenshot("story-premium");
        game.Answer(2);
        game.Wait(0.19);
        game.Screenshot("story-premium-bought");
    }

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void APhoneCallAndADrive(string locale)
    {
        using var game = OpenAt(locale, line => line.actions.call == "Phone");
        Shoot(game, "story-phone-ringing", _ => true);
        game.TapStage();
        // Looks one line ahead: reading stops on the last line of the call, when the line after it
        // would no longer show the phone.
        game.ReadUntil(_ => !game.Assets.StoryState.ShouldPhoneBeShown(game.Assets.StoryState.GetNext()));
        Shoot(game, "story-phone-call", _ => true);

        // The background line only sets the place, so Shoot reads on from it to the first line
        // Victor speaks.
        Reopen(game, line => line.actions.background.EndsWith("Car", StringComparison.Ordinal));
        Shoot(game, "story-car", line => line is TextLine { speaker: "Victor" });
    }

    [Fact]
    public void EveryLookOfALineInTheLightSkinAndDuringACallInTheDark()
    {
        using var game = InlineLevel.Open(
            """
            Me: The light one.
            Me (thinking): A thought.
            Narrator (big): Episode 2^The Fog
            Narrator (center): Later^The fog lifted.
            @call Juno
            Juno: Hello?
            Me (thinking): Not now.
            Narrator (big): Episode 2^The Call
            Narrator (center): Much later^The line went quiet.
            @call off
            Narrator: The end.
            @end
            """);
        string[] looks = ["speech", "thought", "big", "center"];
        // Each row is the first of four lines in the order of looks, and the offset picks the
        // look: 1 + 2 is the light big title, 6 + 3 the dark centred text. Row 5 is the call
        // itself, so adding or removing a line above shifts these numbers.
        foreach (var (row, skin) in new[] { (1, StorySkin.Light), (6, StorySkin.Dark) })
        {
            foreach (var (offset, look) in looks.Index())
            {
                game.ReadTo(row + offset);
                // The first line of the call stays hidden until the phone is answered, so a
                // ringing phone needs a tap of its own before the picture.
                if (game.Story.phoneController.IsWaitingOnClick)
                {
                    game.TapStage();
                }

                game.Wait(1);
                Assert.Equal(skin, game.UI.lineBoxes.Skin);
                game.Screenshot($"line-{look}-{(skin == StorySkin.Light ? "light" : "dark")}");
            }
        }
    }

    [Fact]
    public void EveryPlaceNameInEitherLanguageKeepsClearOfTheGemCounter()
    {
        const float Gap = 20;
        using var game = InlineLevel.Open(
            """
            @bg CottageEvening
            ? e1_way Me: Which way?
            * Left.
            $ Right.
              bubble: A scene of its own.
              Narrator: Right it is.
            Narrator: On we go.
            @end
            """);
        game.Wait(1);
        var banner = game.UI.backgroundNameBanner;
        var gems = game.Find<CurrenciesHolderSubmenu>().gemsCounter.button;
        Assert.True(banner.Node.IsActiveInScene && gems.IsActiveInScene);
        game.Screenshot("story-place-and-gems");

        // Gathers each place name of the stories that have an appendix, in all the languages
        // stored there. Places shared between stories repeat, hence the Distinct below.
        var names =
            from appendix in game.Assets.Stories.stories.Select(story => story.appendix).OfType<StoryAppendix>()
            from place in appendix.backgrounds.Values
            from name in place.Values
            select name;
        Assert.All(names.Distinct(), name =>
        {
            // Writing the name straight into the open banner measures it in the real layout
            // without opening a level for each place.
            banner.Text.Text = name;
            var (plate, counter) = (Assert.IsType<Panel>(banner.Text.Closest<Panel>()).WorldBounds, gems.WorldBounds);
            Assert.False(banner.Text.Overflows, name);
            // Being clear in one direction is enough: the plate ends at least 20 to the left of
            // the counter, or begins at least 20 below it. With a counter at x 800, a plate ending
            // at 780 passes and one ending at 781 must lie lower.
            Assert.True(plate.End.X + Gap <= counter.X || plate.Y >= counter.End.Y + Gap, $"{name}: {plate} {counter}");
        });
        banner.Text.Text = names.MaxBy(name => name.Length) ?? "";
        game.Screenshot("story-longest-place-and-gems");
    }

    /// <summary>
    /// Waits a second after the goal line is reached, so that the picture does not catch the line
    /// just as it begins.
    /// </summary>
    private static void Shoot(Play game, string name, Func<Line, bool> isGoal)
    {
        game.ReadUntil(isGoal);
        game.Wait(1);
        game.Screenshot(name);
    }

    /// <summary>
    /// The stories are deserialized before Reopen because it searches the lines of all of them. The
    /// caller owns the returned game and disposes it.
    /// </summary>
    private static Play OpenAt(string locale, Func<Line, bool> isWanted)
    {
        var game = Play.From(Saves.AfterTutorial with { Locale = locale, Gems = 500 });
        game.Assets.Stories.DeserializeAllStories();
        Reopen(game, isWanted);
        return game;
    }

    /// <summary>Leaves the level that is open, if any, and resumes the stories at the first line of a kind.</summary>
    private static void Reopen(Play game, Func<Line, bool> isWanted)
    {
        // A level can only be left from inside the story, so the first call, made from OpenAt,
        // skips this when the game starts elsewhere.
        if (game.Scene == "Story")
        {
            game.Tap("Leave", settle: false);
            game.WaitForScene("Menu");
        }

        // Takes the first match in the order of stories, episodes, levels and lines, leaving out
        // the intro. First throws when no line fits, so a look that vanishes from the stories
        // fails the test instead of going unpictured.
        var (episode, level, line) = (
            from story in game.Assets.Stories.stories
            where story.name != StoriesHolderSO.IntroStoryName
            from one in story.episodes
            from part in one.levels
            from candidate in part.lines
            where isWanted(candidate)
            select (one, part, candidate)).First();
        game.OpenLevel(episode.episodeNumber, level.number, episode.story, line.id);
    }
}
