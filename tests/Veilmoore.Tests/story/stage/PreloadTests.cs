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
}
