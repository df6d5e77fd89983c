/*
 * Plays the first start in a real window with real clicks and keys, closes the game, and opens it
 * again to see that the name and progress were kept. PlacesToClick first runs the same game
 * without a window to learn where the buttons lie, and the window test then polls the save and the
 * reported screens to know when to go on.
 */
namespace Veilmoore.Tests;

[Trait("Needs", "Display")]
public class FirstEveningInAWindowTests
{
    private const string Name = "Zoé";

    private static readonly Vector2 Stage = new(540, 1000);

    [Fact]
    public void APlayerReadsTheIntroTypesHerNameClosesAndCarriesOn()
    {
        var (next, wardrobe) = PlacesToClick();
        using var window = new RealWindow();
        // The quotes are part of the search, so a longer name that merely contains this one does
        // not match.
        bool Saw(string screen) => window.Count($"\"{screen}\"") > 0;

        window.Tool("setxkbmap", "fr");
        window.Open();
        window.Until("the intro end", () => window.ReadSave().ContainsKey("introComplete"), () => window.Click(Stage));
        window.Until("Nara's welcome", () => Saw("NaraPopUp"));
        window.Until("the name screen", () => Saw("SetPlayerNameMenu"), () => window.Click(next));
        // One BackSpace for each letter of Amelia clears the field; letters left over would end up
        // in the saved name.
        window.Xdotool(["key", .. Enumerable.Repeat("BackSpace", "Amelia".Length)]);
        window.Xdotool("type", Name);
        window.Xdotool("key", "Return");
        window.Until("the name saved", () => window.ReadSave().ContainsKey("playerName"));
        Assert.Equal(0, window.Close());

        window.Open();
        window.Until("the wardrobe", () => Saw("CustomizationMenu"), () => window.Click(wardrobe));
        Assert.Equal(0, window.Close());

        Assert.Equal(Name, window.ReadSave()["playerName"]);
        // Counted after both launches, so a second intro or name screen would make these 2.
        Assert.Equal((1, 1), (window.Count("cg_intro_start"), window.Count("\"SetPlayerNameMenu\"")));
        Assert.All(
            window.CrashReports.Split('\n', StringSplitOptions.RemoveEmptyEntries),
            report => Assert.Matches("ntp server|cloud function", report));
    }

    /// <summary>A rehearsal without a window finds the buttons, so that moving one does not break this test.</summary>
    private static (Vector2 Next, Vector2 Wardrobe) PlacesToClick()
    {
        using var game = Play.From(Saves.Empty.And(() => PersistenceWrapper.SetIntroComplete(1)));
        game.WaitUntil(() => game.CanTap("Next"));
        game.Settle();
        Vector2 PlaceOf(string name) => game.Run.Screen.Drawn.Last(drawn => drawn.Node.Name == name).Bounds.Center;
        return (PlaceOf("Next"), PlaceOf("Wardrobe"));
    }
}
