/*
 * Covers the reading of story files into stories, episodes and levels: the start-up reader with
 * its two outcomes, the JSON rules for lines, and what is looked up afterwards, such as names and
 * translations. The start-up tests drive StoriesDeserialize frame by frame on a PlatformRun. The
 * others use a StoryRun, which reads all stories when it is built, and mostly go on to cut an
 * episode. Content is given as screenplay text, as a bare graph or as raw JSON, depending on what
 * the case must be able to express.
 */
namespace Veilmoore.Tests;

public sealed class StoryReadingTests
{
    private const string Main = StoryRun.Main;

    /// <summary>
    /// The shipped stories are taken out so that counts, orders and errors depend on nothing but
    /// the files a test adds.
    /// </summary>
    private static readonly ContentStore NoStories = ContentStore.Shipped.Without("stories");

    [Fact]
    public void StartUpReadsOneFileAFrameOnceTheCloudIsReadyAndOrdersEpisodesByNumber()
    {
        // Eleven episodes tell number order from text order, in which 10 and 11 would come before
        // 2.
        var episodes = Enumerable.Range(1, 11).Select(number => $"Narrator: Episode^Name {number}\n@end").ToArray();
        using var run = new PlatformRun(content: NoStories.WithStory(Main, episodes));
        var holder = StoriesHolderSO.From(run.Run.Content);
        var reader = run.Start(new StoriesDeserialize { storiesHolderSO = holder });
        var finished = 0;
        reader.deserializationFinished.AddListener(() => finished++);
        // The cloud services have not been started yet, so the reader must still be waiting after
        // a whole second.
        run.Wait(1);
        Assert.Empty(holder.stories);

        run.Start(new CorvantaGamesFirebaseInitialization());
        run.WaitUntil(() => holder.stories.Count > 0);
        // The story appears with its first episode. One more frame must add exactly one, which
        // gives two episodes and no finish yet.
        run.Step();
        Assert.Equal((2, 0), (holder.stories[0].episodes.Count, finished));

        run.Wait(1);
        Assert.Equal(1, finished);
        Assert.Equal(
            Enumerable.Range(1, 11).Select(number => $"Name {number}"),
            holder.stories[0].episodes.Select(episode => episode.GetEpisodeName("en-US")));
        Assert.Equal("Veilmoore episode 11", holder.GetEpisode(Main, 11)?.name);
    }

    [Theory]
    [InlineData("episode-2", """{"story": "Veilmoore", "lines": [{"id": 1""", "episode-2.json")]
    [InlineData("episode-2", """{"lines": [{"id": 1}]}""", "No line type found in line while reading JSON!")]
    [InlineData("episode-2", """{"lines": [{"type": " "}]}""", "Line type is empty or whitespace while reading JSON!")]
    [InlineData("episode-2", """{"lines": [{"id": 7, "type": "l"}]}""", "Line 7 has the unknown type 'l'")]
    [InlineData("episode-2", """{"lines": [{"type": "l", "next": 9, "id": 8}]}""", "Line 8 has the unknown type 'l'")]
    [InlineData("episode-2", """{"lines": [{"id": "seven", "type": "L"}]}""", "episode-2.json")]
    [InlineData("episode-2", """{"lines": [{"id": 99999999999, "type": "L"}]}""", "episode-2.json")]
    [InlineData("episode-2", """{"lines": [null]}""", "episode-2.json")]
    [InlineData("episode-2", "", "episode-2.json")]
    [InlineData("appendix", "[]", "appendix.json")]
    public void AnUnreadableFileFailsTheStartUpByName(string file, string text, string expected)
    {
        var path = $"stories/veilmoore/{file}.json";
        // A readable first episode stands beside the broken file, so one bad file is enough to
        // fail the whole start-up. The services are started here because the reader waits for
        // them.
        using var run = new PlatformRun(content: NoStories.WithStory(Main, "Me: Hi.\n@end").With(path, text)).StartServices();
        var reader = new StoriesDeserialize { storiesHolderSO = StoriesHolderSO.From(run.Run.Content) };
        List<string> outcomes = [];
        reader.deserializationFinished.AddListener(() => outcomes.Add("finished"));
        reader.deserializationFailed.AddListener(outcomes.Add);

        run.Start(reader);
        run.Wait(1);

        // Both events add to the same list, so a single entry also proves that a failed reading
        // does not report that it finished.
        Assert.Contains(expected, Assert.Single(outcomes));
        run.ExpectError(path);
        // Two of the rows log this as well. IgnoreErrors accepts that it is absent in the others.
        run.IgnoreErrors("Could not deserialize line of type 'l'!");
    }

    /// <summary>
    /// The type decides which class a line becomes, yet it may stand first, in the middle or last.
    /// Keys read before it, including the nested text and actions, must not be lost.
    /// </summary>
    [Theory]
    [InlineData("""{"type": "L", "id": 4, "next": 5, "speaker": "Nara", "text": {"en-us": "Hi."}, "actions": {"call": "Odile"}}""")]
    [InlineData("""{"id": 4, "next": 5, "speaker": "Nara", "type": "L", "text": {"en-us": "Hi."}, "actions": {"call": "Odile"}}""")]
    [InlineData("""{"actions": {"call": "Odile"}, "text": {"en-us": "Hi."}, "speaker": "Nara", "next": 5, "id": 4, "type": "L"}""")]
    public void ALineIsReadWholeWhereverItsTypeStands(string line)
    {
        using var run = new StoryRun($$"""{"story": "Veilmoore", "lines": [{{line}}, {"id": 5, "type": "E"}]}""");

        var read = Assert.IsType<TextLine>(run.Cut().lines[0]);

        Assert.Equal((4, 5, "Nara", "Hi.", "Odile"), (read.id, read.next, read.speaker, read.GetText("en-US"), read.actions.call));
    }

    [Fact]
    public void KeysMatchInAnyCaseAndAbsentNullOrForeignOnesLeaveTheDefaults()
    {
        // The number 9 in the file must not win over the episode's place as number 1. A null for
        // actions must leave the default object, whose call is "None", and a text that looks like
        // a date must come back letter for letter.
        using var run = new StoryRun("""
            {"STORY": "Veilmoore", "episodeNumber": 9, "lines": [
              {"Id": 4, "type": "L", "next": 5, "actions": null, "mood": 1, "text": {"en-us": "2026-01-02T03:04:05"}},
              {"id": 5, "type": "E", "actions": {"changeOutfit": [{"character": "Nara", "hair": "Updo"}]}}]}
            """);

        var episode = run.Cut();

        var line = Assert.IsType<TextLine>(episode.lines.GetById(4));
        Assert.Equal((1, 2), (episode.episodeNumber, episode.lines.Count));
        Assert.Equal(("S", "None", "2026-01-02T03:04:05"), (line.textType, line.actions.call, line.GetText("en-US")));
        Assert.Equal("Updo", Assert.Single(episode.lines[1].actions.changeOutfit).hair);
    }

    /// <summary>
    /// Each level gives two marks, F or - for a fashion task and P or - for a paid choice. In the
    /// third row the first E closes "F-" and the second closes "-P". The first row has no end line
    /// and still counts as one level, and isPaid is recognised with or without a space before its
    /// value.
    /// </summary>
    [Theory]
    [InlineData("""{"type":"F"}""", "F-")]
    [InlineData("""{"type":"E"},{"type":"Q","choices":[{"isPaid":true}]}""", "-P")]
    [InlineData("""{"type":"F"},{"type":"E"},{"type":"Q","choices":[{"isPaid": true}]},{"type":"E"}""", "F- -P")]
    [InlineData("""{"type":"E"},{"type":"Q","choices":[{"isPaid": false}]},{"type":"E"},{"type":"F"}""", "-- --")]
    public void LevelsAreCountedAndMarkedBeforeTheyAreCut(string lines, string expected)
    {
        using var run = new StoryRun($$"""{"story": "Veilmoore", "lines": [{{lines}}]}""");
        // The episode is taken straight from the holder because run.Cut would fill the levels,
        // which must still be empty here.
        var episode = run.Assets.Stories.stories[0].episodes[0];

        var marks = episode.levelMetadataList
            .Select(level => (level.hasFashionTask ? "F" : "-") + (level.hasPremiumChoice ? "P" : "-"));

        Assert.Equal(expected, string.Join(' ', marks));
        Assert.Empty(episode.levels);
    }

    [Fact]
    public void TheIntroSharesTheMainAppendixAndAMissIsAnErrorWithAnEmptyText()
    {
        // Lost has an appendix but no episodes, so its appendix has no story to join and is
        // reported. Asher's Story is the reverse, a story without an appendix.
        using var run = new StoryRun(NoStories
            .WithStory(Main, "Me: Hi.\n@end")
            .WithStory("VeilmooreIntro", "Me: Hi.\n@end")
            .WithStory("Asher's Story", "Me: Hi.\n@end")
            .With("stories/lost/appendix.json", """{"story": "Lost"}""")
            .With("stories/veilmoore/appendix.json", """
                {"story": "Veilmoore", "characters": {"Pell": {"en-us": "Mrs. Pell", "pt-br": "Sra. Pell"}}}
                """));
        var stories = run.Assets.Stories;
        run.ExpectError("Trying to add appendix to story Lost but story with that name not found - skipping!");

        // The intro has no appendix of its own, so the name comes from the main story's. The short
        // language "pt" must find the "pt-br" text.
        Assert.Equal("Sra. Pell", stories.GetStory("VeilmooreIntro")?.GetCharacterName("Pell", "pt"));
        Assert.Equal("", stories.GetStory(Main)?.GetBackgroundName("Pier", "en-US"));
        run.ExpectError("Story Veilmoore - Trying to get background name for Pier but no translations found");
        Assert.Equal("", stories.GetStory("Asher's Story")?.GetEpisodeDescriptionTranslation(null, "en-US"));
        run.ExpectError("Trying to get episode description for null episode but no appendix found");
        Assert.Null(stories.GetEpisode(Main, 2));
        run.ExpectError("Could not find episode number 2 (index 1) for story Veilmoore - returning null!");
    }

    /// <summary>
    /// The replacement needs both the switch and a readable file. With the switch on and a broken
    /// file, the ordinary level stays and one error is logged.
    /// </summary>
    [Theory]
    [InlineData(false, true, "Veilmoore episode 1 level 1")]
    [InlineData(true, true, "Veilmoore episode 1 level 1b")]
    [InlineData(true, false, "Veilmoore episode 1 level 1")]
    public void TheRemoteSwitchReplacesOnlyTheVeryFirstLevel(bool isOn, bool isReadable, string expected)
    {
        var twoLevels = StoryRun.Graph("1 L 2; 2 E 3; 3 L 4; 4 E -1");
        var content = NoStories.WithStory(Main, twoLevels, twoLevels)
            .With("stories/veilmoore/level-1b.json", isReadable ? StoryRun.Graph("7 L 8; 8 E -1") : "{");
        using var run = new StoryRun(content, new TestPlatform().SetRemote("level_1_1b_active", isOn));

        var episode = run.Cut();

        Assert.Equal(expected, episode.GetLevel(1)?.name);
        // A replaced level comes from another file, so its link back to the episode has to be set
        // for it as well.
        Assert.Same(episode, episode.GetLevel(1)?.episodeReference);
        Assert.Equal(3, episode.GetLevel(2)?.GetStart()?.id);
        Assert.Equal(1, run.Cut(2).GetLevel(1)?.GetStart()?.id);
        Assert.Equal(isReadable ? 0 : 1, run.IgnoreErrors("level-1b.json"));
    }

    [Fact]
    public void NamesComeFromTheTitlesAfterAnyOpeningFashionTask()
    {
        // The parts of a title are split by ^ and the last one is the name, so "Episode 1^Part
        // one^The Feather" gives "The Feather". The first level's title follows the episode's, and
        // both are found although a fashion task comes first. A level without a title has an empty
        // name.
        using var run = new StoryRun("""
            @fashion Elegant
            Narrator (big): Episode 1^Part one^The Feather
            Narrator (big): Level 1-1^Late Again
            @end
            Narrator (big): Level 1-2^The Ferry
            Me: No title here.
            @end
            Me: Nor here.
            @end
            """);

        var episode = run.Cut();

        Assert.Equal("The Feather", episode.GetEpisodeName("en-US"));
        Assert.Equal(["Late Again", "The Ferry", ""], episode.levels.Select(level => level.GetLevelName("en-US")));
        Assert.Equal(["Elegant"], episode.lines.GetFashionLineForLIStory()?.clothesTags);
    }

    [Fact]
    public async Task EveryCutHasLinesOfItsOwnAndTakesAReadingAheadOnlyOnceAndOnlyForItsEpisode()
    {
        var twoLevels = StoryRun.Graph("1 L 2; 2 E 3; 3 L 4; 4 E -1");
        using var run = new StoryRun(NoStories.WithStory(Main, twoLevels, twoLevels));
        var stories = run.Assets.Stories;
        var (first, second) = (run.Cut(1), run.Cut(2));
        // The list is copied because later cuts give the same episode new lines, and the old ones
        // are needed for the comparison at the end.
        var before = first.lines.ToList();

        var copy = stories.ReadAhead(first);
        // Asking again before the reading is taken must return the same task and not start
        // another.
        Assert.Same(copy, stories.ReadAhead(first));
        // A cut of another episode in between must not use up the reading made for episode 1.
        run.Cut(2);
        var readAhead = run.Cut(1).lines.ToList();
        var afterwards = run.Cut(1).lines.ToList();

        // The next cut of episode 1 takes over the very objects that were read ahead, so one
        // reading may serve one cut and no more.
        Assert.Same((await copy).lines[0], readAhead[0]);
        List<Line>[] cuts = [before, readAhead, afterwards, [.. second.lines]];
        Assert.All(cuts, lines => Assert.Equal([1, 2, 3, 4], lines.Select(line => line.id)));
        // Four cuts of four lines must give sixteen different objects. A shared line would lower
        // the distinct count.
        Assert.Equal(cuts.Sum(lines => lines.Count), cuts.SelectMany(lines => lines).Distinct().Count());
        Assert.Equal(3, first.GetLevel(2)?.GetStart()?.id);
        Assert.Same(first, first.GetLevel(2)?.episodeReference);
    }
}
