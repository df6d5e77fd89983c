namespace Veilmoore.Tests;

public class PreloadTests
{
    [Fact]
    public void NoBackgroundOrCinematicHoldsAFrameOfItsLevel()
    {
        var content = ContentStore.Shipped.WithStory(
            StoryRun.Main, "@bg Pier\nNarrator: The pier.\n@cinematic FirstCrossing\n@bg Market\nNarrator: Across.\n@end");
        using var game = Play.From(Saves.AfterTutorial with { Content = content });
        var screen = game.Run.Screen;
        screen.PixelScale = 0.5f;
        HashSet<string> shown = [];
        HashSet<string> held = [];
        game.Stepped += _ =>
        {
            // As the window does before it paints.
            if (game.Scene == "Story" && screen.NeedsPaint)
            {
                screen.PreparePictures();
                foreach (var image in screen.Drawn.Select(item => item.Node).OfType<Image>())
                {
                    if (image.Picture is { } picture && (picture.StartsWith("backgrounds/") || picture.StartsWith("cinematics/")))
                    {
                        (image.IsMade ? shown : held).Add(picture);
                    }
                }
            }
        };

        game.OpenLevel();
        game.ReadLevel();

        Assert.Empty(held);
        Assert.Equal(
            ["backgrounds/Veilmoore_Pier", "cinematics/Veilmoore_Cinematic_FirstCrossing", "backgrounds/Veilmoore_Market"],
            shown);
    }

    [Fact]
    public void TheScreensThatALevelOpensAreMadeBehindItsLoadingScreen()
    {
        var content = ContentStore.Shipped.WithStory(StoryRun.Main, """
            @bg Pier
            Narrator: The pier.
            @item Feather
            Narrator: A feather.
            @item off
            Me (dream): A dream.
            @fashion Elegant, Evening
            Narrator: Dressed.
            @end
            """);
        using var game = Play.From(Saves.AfterTutorial with { Content = content });
        game.Run.Screen.PixelScale = 0.25f;
        string[] prepared =
        [
            "items/Veilmoore_Feather", "ui/dream-veil", "ui/wardrobe", "avatar/skin-0#Body", "ui/backdrop-night", "ui/lanterns",
            "tags/Elegant", "tags/Evening",
        ];
        var (shown, held) = Watch(game, prepared.Contains);

        game.OpenLevel();

        // A player reads the first line for a while, in which what was made ahead is finished.
        game.WaitUntil(() => !game.Run.MainThread.IsAwaitingTasks, description: "the pictures made ahead");
        game.ReadLevel(dress: player =>
        {
            // She looks at the wardrobe for a moment, long enough for what it made ahead to be finished.
            player.WaitForFashionTask();
            player.WaitUntil(() => !player.Run.MainThread.IsAwaitingTasks, description: "the pictures made ahead");
            player.PassFashionTask();
        });
        game.PassEndScreens();

        Assert.Empty(held);
        Assert.Equal(prepared.Order(), shown.Order());
    }

    [Fact]
    public void WhatTheWardrobeComesToShowIsMadeWhileSheLooksAtIt()
    {
        var content = ContentStore.Shipped.WithStory(StoryRun.Main, "Narrator: Before.\n@fashion Elegant, Evening\nNarrator: Dressed.\n@end");
        using var game = Play.From(Saves.AfterTutorial with { Content = content });
        game.Run.Screen.PixelScale = 0.25f;
        string[] later = ["#Thumb", "ui/rays", "face#Eyes-Joy", "face#Mouth-Joy"];
        var (shown, held) = Watch(game, picture => later.Any(picture.EndsWith));

        game.OpenLevel();
        game.ReadLevel(dress: player =>
        {
            // She looks at the wardrobe for a moment, long enough for what it made ahead to be finished.
            player.WaitForFashionTask();
            player.WaitUntil(() => !player.Run.MainThread.IsAwaitingTasks, description: "the pictures made ahead");
            player.PassFashionTask();
        });

        Assert.Empty(held);
        Assert.All(later, end => Assert.Contains(shown, picture => picture.EndsWith(end, StringComparison.Ordinal)));
    }

    [Fact]
    public void EveryTileOfABoutiqueTabIsMadeBeforeTheTabOpensThoseOutOfViewToo()
    {
        // At full size, so that a picture asked for only as the tab opens cannot be finished before it is looked at.
        using var game = Play.From(Saves.AfterTutorial);
        game.Run.Screen.PixelScale = 1;
        game.Tap("Boutique");
        game.WaitUntil(() => !game.Run.MainThread.IsAwaitingTasks, description: "the pictures made ahead");

        game.Tap("ClothesTab", settle: false);
        game.Run.Screen.PreparePictures();
        var tiles = game.Find<BoutiqueMenu>().Tiles;
        var unmade = tiles.Where(tile => !tile.itemView.image.IsMade).Select(tile => tile.Item.name).ToList();

        Assert.True(tiles.Count > 9);
        Assert.Empty(unmade);
    }

    [Fact]
    public void ClothesThatALineChangesACharacterIntoAreMadeBeforeThatLine()
    {
        var (shown, held) = ReadWatching("""
            Hunter: Morning.
            Narrator: Later.
            @outfit Hunter Keeper
            Hunter: Off to the tower.
            @end
            """, (_, image) => image.Picture?.StartsWith("characters/Hunter/clothes-Keeper#", StringComparison.Ordinal) == true);

        Assert.Empty(held);
        Assert.NotEmpty(shown);
    }

    [Fact]
    public void APassengerIsMadeSeatedWithTheFacesAndMouthsSheTalksWith()
    {
        var (shown, held) = ReadWatching("""
            @bg Pier
            Narrator: The pier.
            @bg Car
            Narrator: The car.
            @outfit Victor Casual
            Victor: Three fifty-six.
            Victor (Joy): I feel entirely normal.
            @end
            """, (_, image) => image.Picture?.StartsWith("characters/Victor/", StringComparison.Ordinal) == true);

        Assert.Empty(held);
        Assert.Contains("characters/Victor/face#Mouth-Talk1", shown);
    }

    [Fact]
    public void TheLevelsCallersAndTheFramesOfItsLinesAreMadeBeforeTheyShow()
    {
        string[] watched = ["characters/Odile/portrait", "icons/sparkle"];

        // The sparkles on the frame of a line in the middle, and not those of a tap.
        var (shown, held) = ReadWatching(
            "Narrator: Quiet.\n@call Odile\nOdile: It's me.\n@call off\nNarrator (center): Silence.\n@end",
            (game, image) => image.Picture == watched[0]
                || (image.Picture == watched[1] && image.Parent?.Parent == game.Story.ingameUIController.lineBoxes.lineGraphicCenter));

        Assert.Empty(held);
        Assert.Equal(watched, shown.Order());
    }

    /// <summary>
    /// Reads a level of its own to the end, after its first line has shown long enough for what it makes ahead to be
    /// finished, and watches it as <see cref="Watch(Play, Func{Image, bool})"/> does. Its first line should show nothing
    /// watched, as a loading screen does not wait for what is made ahead.
    /// </summary>
    private static (HashSet<string> Shown, HashSet<string> Held) ReadWatching(string screenplay, Func<Play, Image, bool> watched)
    {
        using var game = Play.From(Saves.AfterTutorial with { Content = ContentStore.Shipped.WithStory(StoryRun.Main, screenplay) });
        game.Run.Screen.PixelScale = 0.25f;
        var seen = Watch(game, image => watched(game, image));

        game.OpenLevel();
        game.WaitUntil(() => !game.Run.MainThread.IsAwaitingTasks, description: "the pictures made ahead");
        game.ReadLevel();
        return seen;
    }

    /// <summary>
    /// The watched pictures of the story scene that were shown whole, and those that held a frame in sight: behind the
    /// loading screen, a frame may wait.
    /// </summary>
    private static (HashSet<string> Shown, HashSet<string> Held) Watch(Play game, Func<string, bool> watched) =>
        Watch(game, image => image.Picture is { } picture && watched(picture));

    private static (HashSet<string> Shown, HashSet<string> Held) Watch(Play game, Func<Image, bool> watched)
    {
        var screen = game.Run.Screen;
        HashSet<string> shown = [];
        HashSet<string> held = [];
        game.Stepped += _ =>
        {
            var isLoading = screen.Root.Find("Scenes/Loading") is { Active: true } || game.Assets.Menus.loadingWithTips.IsShown();

            // As the window does before it paints.
            if (game.Scene == "Story" && !isLoading && screen.NeedsPaint)
            {
                var isReady = screen.PreparePictures();
                foreach (var item in screen.Drawn.Where(item => !item.VisibleBounds.IsEmpty))
                {
                    if (item.Node is Image { Picture: { } picture } image && watched(image))
                    {
                        (image.IsMade || (isReady && !image.ShowsEarlierPicture) ? shown : held).Add(picture);
                    }
                }
            }
        };

        return (shown, held);
    }
}
