/*
 * Follows a level from the menu through the loading scene into the story and back, and checks the
 * assets held, the scenes passed, the analytics sent and the progress saved. The constructor
 * builds the whole setting for each test: three stories with the same text, an asset catalogue,
 * empty scenes and an open menu. Start and Leave then drive the way in and out, and wait for the
 * scene to change. Scene changes are noted together with the number of assets held at that moment,
 * which shows when assets are loaded and released.
 */
namespace Veilmoore.Tests;

/// <summary>The way into a level and out again, between empty scenes.</summary>
public sealed class StoryStartTests : IDisposable
{
    /// <summary>
    /// The backgrounds cover a bare name, which gets the story's prefix, names that already carry
    /// one, and Nowhere, which has no address in the catalogue. Pier is named in both ways and must
    /// be loaded once. The second level has a name that cannot be an asset and a speaker who must
    /// not be loaded for the first.
    /// </summary>
    private const string Level = """
        @bg Pier
        Nara: All aboard.
        @bg VictorsStory_Garage
        Victor: Mind the paint.
        @bg Veilmoore_Pier
        @cinematic Crossing
        @bg Nowhere
        Me: Where are we?
        @end
        @bg Pier.svg
        Juno: Not in the first level.
        @end
        """;

    private static readonly string[] Stories = [StoryRun.Main, "VeilmooreIntro", "Asher's Story"];

    private readonly StoryRun run =
        new(Stories.Aggregate(ContentStore.Shipped.Without("stories"), (all, one) => all.WithStory(one, Level)));
    private readonly AssetLoader loader = new() { catalogue = new() };
    private readonly List<string> scenes = [];

    public StoryStartTests()
    {
        // More addresses are registered than the first level may load, such as Veilmoore_Garage
        // and Veilmoore_Juno, so that loading too much would show.
        string[] addresses =
        [
            "Veilmoore_Pier", "AshersStory_Pier", "Veilmoore_Garage", "VictorsStory_Garage",
            "Veilmoore_Nara", "Veilmoore_Victor", "Veilmoore_Juno", "Veilmoore_Cinematic_Crossing",
        ];
        foreach (var address in addresses)
        {
            loader.catalogue.Register(address, () => new Node(address));
        }

        run.Start(loader);
        run.Start(new SceneAdditiveLoader { menuControllerSO = run.Assets.Menus });
        run.Show(AudioLayout.Build(run.Assets.AudioCatalogue));
        Scenes.Register("Menu", () => new Node
        {
            new MenuSceneStart { menuControllerSO = run.Assets.Menus, specialOffersControllerSO = run.Assets.SpecialOffers },
        });
        Scenes.Register("Loading", () => new Node());
        Scenes.Register("Story", () => new Node());
        Scenes.Load("Menu");
        run.Wait(1);
        // The listeners are added once the menu is open, and the events are cleared below, so
        // tests see only what follows. An entry such as "-Menu(4)" means that Menu was unloaded
        // while four assets were held.
        Scenes.SceneLoaded.AddListener(scene => scenes.Add($"+{scene}({loader.operationDictionary.Count})"));
        Scenes.SceneUnloaded.AddListener(scene => scenes.Add($"-{scene}({loader.operationDictionary.Count})"));
        run.Platform.Analytics.Events.Clear();
    }

    private SceneManager Scenes => run.Run.Scenes;

    private IEnumerable<string> Sent => run.Platform.Analytics.Events.Select(sent => sent.ToString());

    public void Dispose() => run.Dispose();

    [Fact]
    public void ALevelKeepsExactlyItsOwnAssetsForAsLongAsItsSceneLasts()
    {
        Start(StoryRun.Main);

        Assert.Equal(
            ["Veilmoore_Pier", "VictorsStory_Garage", "Veilmoore_Nara", "Veilmoore_Cinematic_Crossing"],
            loader.operationDictionary.Keys);
        Assert.Equal("Veilmoore_Nara", loader.GetGameObjectAsset("Veilmoore_Nara")?.Invoke().Name);

        Leave();

        // All four assets are there before the loading scene opens, and they stay until the Story
        // scene is gone. They are released before the loading scene closes, so the menu starts
        // with none.
        Assert.Equal(
            "+Loading(4) -Menu(4) -Loading(4) +Story(4) +Loading(4) -Story(4) -Loading(0) +Menu(0)", string.Join(' ', scenes));
        Assert.Null(loader.GetGameObjectAsset("Veilmoore_Nara"));
        run.ExpectError("Tried to get game object asset by name Veilmoore_Nara");
    }

    [Fact]
    public void TheFrameThatStartsALevelAsksForNoPicture()
    {
        // Only a screen with pixels asks for pictures, and a picture that is missing says when it is asked for.
        run.Run.Screen.PixelScale = 0.5f;
        loader.catalogue.Register("Veilmoore_Nowhere", () => new Node(), new PictureUse("backgrounds/Nowhere", new(720, 960)));

        // The start itself must not ask for the picture, so its error may appear only after the
        // next frame.
        run.Assets.StoryStart.StartStory(StoryRun.Main, 1, 1);
        Assert.DoesNotContain(run.Errors, error => error.Contains("backgrounds/Nowhere", StringComparison.Ordinal));
        run.Step();

        run.ExpectError("Cannot show the picture backgrounds/Nowhere");
    }

    [Theory]
    [InlineData(StoryRun.Main, 0, "1_1")]
    [InlineData("Asher's Story", 4, "Asher_1")]
    public void AStartIsReportedAndRemembered(string story, int lineId, string levelId)
    {
        Start(story, lineId, reportLoading: true);

        var start = Assert.Single(run.Platform.Analytics.Named("cg_level_start")).ToString();
        Assert.Contains($"={levelId}, ", start);
        Assert.Contains("=-1,-1,-1,-1,-1,HS1,TO1,BT1,SH1,-1,-1,-1,-1, ", start);
        Assert.Contains(lineId == 0 ? "resume=0" : "resume=1", start);
        Assert.Equal("cg_loading_complete(loading_type=story)", Sent.Last());
        Assert.Equal(lineId == 0 ? 2 : lineId, run.State.current?.id);
        Assert.Equal(levelId, PersistenceWrapper.GetLastPlayedLevelIdForAnalytics());
        Assert.Equal(levelId, PersistenceWrapper.GetLastPlayedLevelIdForAnalyticsIfUnfinished());
    }

    /// <summary>
    /// The intro sends its own two events and leaves no last played level behind, yet a skipped
    /// intro counts as complete.
    /// </summary>
    [Fact]
    public void TheIntroIsNoLevelToAnalyticsAndCanBeSkipped()
    {
        Start("VeilmooreIntro");

        new BackToMenuButton { backToMenuSO = run.Assets.BackToMenu, menuControllerSO = run.Assets.Menus }.SkipIntro();

        Assert.Equal(["cg_intro_start()", "cg_intro_skip()"], Sent);
        Assert.Equal("", PersistenceWrapper.GetLastPlayedLevelIdForAnalytics());
        Assert.Equal(1, PersistenceWrapper.GetIntroComplete(0));
    }

    [Theory]
    [InlineData("VeilmooreIntro", "DayMenu", LoveInterest.Victor, false)]
    [InlineData(StoryRun.Main, "LevelSelectMenu", LoveInterest.Victor, false)]
    [InlineData("Asher's Story", "LoveInterestEpisodeSelectMenu", LoveInterest.Asher, true)]
    public void LeavingReturnsToWhereTheStoryIsChosen(string story, string menu, LoveInterest selected, bool playsTheme)
    {
        Start(story);
        run.Wait(5);

        // A second press must not take the cleared state for the main story.
        run.Assets.BackToMenu.BackToMenu();
        Leave();

        Assert.Equal(menu, run.Assets.Menus.firstMenuTemporary?.name);
        Assert.Equal(selected, run.Assets.SelectedLoveInterest.selectedLoveInterest);
        Assert.Equal(playsTheme, VeilmooreAudioManager.Instance?.musicEvent.IsPlayingByName("AsherTheme"));
        // The five seconds waited must be saved under the story that was left. The range leaves
        // room for the frames around them.
        Assert.InRange(PersistenceWrapper.GetCurrentTimer(story), 5, 6);
        Assert.Null(run.State.level);
    }

    [Theory]
    [InlineData(2, 1, "Cannot start story Veilmoore - episode 2 is null")]
    [InlineData(1, 3, "Cannot start story Veilmoore ep 1 level 3 - level is null")]
    public void AMissingEpisodeOrLevelLeavesTheMenuAsItIs(int episode, int level, string error)
    {
        run.Assets.StoryStart.StartStory(StoryRun.Main, episode, level);
        run.Wait(1);

        // The check for a missing episode or level comes before any scene is changed, so no
        // loading scene may have been opened.
        Assert.Empty(scenes);
        run.ExpectError(error);
        run.ExpectError("returning null!");
    }

    [Fact]
    public void ABackgroundNameThatCannotBeAnAssetIsReportedAndLeftOut()
    {
        // The second level is used because it holds the name Pier.svg. Its speaker must still load
        // and the level must still open.
        run.Assets.StoryStart.StartStory(StoryRun.Main, 1, 2);
        run.WaitUntil(() => Scenes.ActiveScene == "Story");

        Assert.Equal(["Veilmoore_Juno"], loader.operationDictionary.Keys);
        run.ExpectError("Could not load background asset Pier.svg, continuing without it!");
    }

    [Fact]
    public void ASecondStartDuringThePreloadReplacesTheFirst()
    {
        run.Assets.StoryStart.StartStory(StoryRun.Main, 1, 1);
        // Both calls come in the same frame, while the first is still loading. The line id 4 tells
        // them apart, and a single start event shows that the first was dropped without being
        // reported as played.
        run.Assets.StoryStart.StartStory(StoryRun.Main, 1, 1, lineId: 4);
        run.Wait(1);

        Assert.Equal((4, "Story"), (run.State.current?.id, Scenes.ActiveScene));
        Assert.Contains("resume=1", Assert.Single(run.Platform.Analytics.Named("cg_level_start")).ToString());
        run.ExpectError("load coroutine is already running");
    }

    private void Start(string story, int lineId = 0, bool reportLoading = false)
    {
        run.Assets.StoryStart.StartStory(story, 1, 1, lineId, reportLoading);
        run.WaitUntil(() => Scenes.ActiveScene == "Story");
    }

    private void Leave()
    {
        run.Assets.BackToMenu.BackToMenu();
        run.WaitUntil(() => Scenes.ActiveScene == "Menu");
        // The scene is already active here. The extra half second lets what still runs after the
        // change come to an end.
        run.Wait(0.5);
    }
}
