/*
 * Reads a small screenplay of its own through a choice and the branch that depends on it, with a
 * restart in between. The first run stops after the choice but before the branch, so the second
 * can only take the right branch if the answer was saved. The events sent over both runs then show
 * that resuming neither charges nor asks again.
 */
namespace Veilmoore.Tests;

public sealed class InlineStoryJourneyTests
{
    private const string Story = HardcodedPlaceholders.mainStoryName;

    /// <summary>
    /// Answers count from 0, as the branch labels do: choosing 1 takes the water, and later the
    /// line under 1.
    /// </summary>
    private const string Screenplay = """
        Narrator: Dusk on the pier.
        ? road Nara: Which way home?
        * By the lanterns.
          Me: The lanterns, then.
        * By the water.
          Me: The water, then.
        Narrator: The road bends.
        Narrator: A gull cries.
        if road
          0:
            Nara: The lanterns were kind.
          1:
            Nara: The water was cold.
        Narrator: Home at last.
        @end
        """;

    private static readonly Saves Player = (Saves.AfterTutorial with
    {
        SunEnergy = 50,
        MoonEnergy = 50,
        Content = ContentStore.Shipped.WithStory(Story, Screenplay),
    }).WithRemote(
        RemoteConfigKeys.LevelEnergyCostsMainStory, """{"episodeCosts": [{"costs": [{"sunEnergy": 10, "moonEnergy": 5}]}]}""");

    [Fact]
    public void ALevelIsReadThroughItsChoiceAndBranchAndResumedAfterARestartWhereItWasLeft()
    {
        using var game = Play.From(Player);
        game.Tap("Story");
        game.Tap("Play");
        game.WaitForScene("Story");
        game.ReadUntil(line => Says(line, "A gull cries."), choose: _ => 1);
        // The line's id is the only link between the runs: it must be in the saved progress and on
        // screen again after resuming.
        var left = game.Line?.id;

        game.Restart();
        Assert.Equal(new CurrentProgress(1, 1, left ?? 0), game.Assets.CurrentProgress.GetCurrentProgressData(Story));
        game.Tap("Story");
        game.Tap("Resume");
        game.WaitForScene("Story");
        game.WaitForLine();
        Assert.Equal(left, game.Line?.id);

        List<string> read = [];
        // The condition also does the recording, as it is called with the lines while they are
        // read; a line without text is noted as an empty string.
        game.ReadUntil(line =>
        {
            read.Add(line is TextLine text ? text.GetText("en-us") : "");
            return line is EndLevelLine;
        });
        game.PassEndScreens();

        Assert.Contains("The water was cold.", read);
        Assert.DoesNotContain("The lanterns were kind.", read);
        Assert.Equal(["0", "1"], game.Sent("cg_level_start").Select(sent => $"{sent["resume"]}"));
        Assert.Equal("1_1", Assert.Single(game.Sent("cg_level_end"))["level_id"]);
        var choice = Assert.Single(game.Sent("cg_choice_made"));
        Assert.Equal(("road", 1L, "By the water."), (choice["choice_id"], choice["answer_id"], choice["answer_text"]));
        // One sun and one moon payment in all; a fare taken again on resuming would add two more.
        Assert.Equal(["10", "5"], game.Sent("cg_spend_virtual_currency").Select(sent => $"{sent["spend_amount"]}"));
        Assert.False(PersistenceWrapper.GetIsCurrentProgressExisting(Story));
        Assert.True(PersistenceWrapper.GetIsLevelCompleted(Story, 1, 1));
    }

    private static bool Says(Line line, string text) => line is TextLine spoken && spoken.GetText("en-us") == text;
}
