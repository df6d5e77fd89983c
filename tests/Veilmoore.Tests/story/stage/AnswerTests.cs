/*
 * Plays short levels that open on a question with a free and a paid answer, and checks where each
 * answer leads, what it costs, what is saved and which events are sent. Open fixes the gems and
 * the price, the test answers through the Play driver, and the wallet, the current line and the
 * sent events are then compared. The story's ids are the row numbers of the screenplay, counted
 * from 1, so changing its rows changes the expected numbers.
 */
namespace Veilmoore.Tests;

public sealed class AnswerTests
{
    private const int Price = 12;

    private const string Screenplay = """
        ? ask Nara: Well?
        * Walk.
          Me: Free.
        $ Sail.
          bubble: See the lake.
          Me: Paid.
        Narrator: Later.
        @end
        """;

    /// <summary>
    /// "Me: Free." is row 3 and "Me: Paid." is row 6, as the answers and the bubble take rows of
    /// their own. The paid answer leaves 12 - 12 = 0 gems.
    /// </summary>
    [Theory]
    [InlineData(0, 3, Price)]
    [InlineData(1, 6, 0)]
    public void AnAnswerIsTakenOnceAndLeadsToItsLine(int answer, int row, int gemsLeft)
    {
        using var game = Open(gems: Price);
        game.ShowAnswers();
        Assert.True(game.Sees("See the lake.") && game.CanTap("Walk.") && !game.CanTap("Answer3"));

        game.Answer(answer);
        var audio = game.Find<VeilmooreAudioManager>();
        Assert.True((answer == 0 ? audio.freeChoiceClick : audio.premiumChoiceClick).IsPlaying());
        // A second tap where the paid answer stood must neither pay nor choose again: the wallet
        // and the single cg_choice_made event below would show it.
        game.TapAt(game.UI.choiceButtons[1].button.WorldPosition);
        game.FinishLine();

        Assert.Equal((row, gemsLeft), (game.Line?.id, game.Assets.Wallet.gems.GetValue()));
        var made = Assert.Single(game.Sent("cg_choice_made"));
        Assert.Equal($"{answer} {Price - gemsLeft} {gemsLeft}", $"{made["premium_choice_made"]} {made["gems_spent"]} {made["gems_balance_after"]}");
        Assert.False(game.Sees("See the lake.") || game.Sees("Walk."));
    }

    [Fact]
    public void APaidAnswerSurvivesTheGameBeingKilledInTheFrameAfterThePayment()
    {
        // One gem more than the price leaves a balance of 1, which can't be mistaken for an
        // emptied or missing wallet.
        using var game = Open(gems: Price + 1);

        game.Answer(1);
        Assert.Equal(1, game.Line?.id);
        Assert.Empty(game.FlyingIcons);
        Assert.Equal(
            "cg_spend_virtual_currency(spend_place_name=choice, spend_place_value=ask, currency_name=gems, "
            + "spend_amount=12, new_balance=1, level_id=1_1)",
            Assert.Single(game.Sent("cg_spend_virtual_currency")).ToString());
        game.Kill();

        Assert.Equal(1, game.Assets.Wallet.gems.GetValue());
        Assert.Equal(6, game.Assets.CurrentProgress.GetCurrentProgressData(StoryRun.Main).lineId);
        Assert.Equal(1, PersistenceWrapper.GetCurrentChoicesForEpisode(StoryRun.Main, 1)["ask"]);
    }

    [Fact]
    public void TooFewGemsSpendNothingAndLeaveTheAnswersUsable()
    {
        using var game = Open(gems: Price - 5);

        game.Answer(1);
        Assert.True(game.Find<VeilmooreAudioManager>().premiumChoiceClickCannotPay.IsPlaying());
        game.Settle();
        Assert.Equal(
            "cg_not_enough_gems(level_id=1_1, screen_id=IngameMenu, spend_place=ask, gem_balance=7, missing_gems=5)",
            game.Sent("cg_not_enough_gems").Single().ToString());
        Assert.False(game.CanTap("Walk."));

        // The screen that covers the answers may be left by either button, so the test takes
        // whichever can be tapped.
        game.Tap(game.CanTap("Close") ? "Close" : "Back");
        game.Tap("Walk.");
        game.FinishLine();
        Assert.Equal((3, Price - 5), (game.Line?.id, game.Assets.Wallet.gems.GetValue()));
    }

    [Fact]
    public void AnAnswerThatLeadsNowhereTakesNoGemsAndLeavesTheOthersUsable()
    {
        const string lost = """
            {"story": "Veilmoore", "lines": [
              {"id": 1, "type": "Q", "choiceId": "ask", "speaker": "Nara", "text": {"en-us": "Well?"},
               "actions": {"background": "Bedroom"}, "choices": [
                {"next": 2, "text": {"en-us": "Walk."}},
                {"next": 9, "isPaid": true, "text": {"en-us": "Sail."},
                 "premiumChoiceDescriptionBubble": {"en-us": "Go."}}]},
              {"id": 2, "type": "L", "next": 3, "speaker": "Me", "text": {"en-us": "Free."},
               "actions": {"background": "Bedroom"}},
              {"id": 3, "type": "E", "next": -1, "actions": {"background": "Bedroom"}}]}
            """;
        using var game = InlineLevel.Open(lost, Saves.AfterTutorial with { Gems = Price });
        game.ExpectError("The fork on line 1 leads to line 9, which does not exist!");

        game.Answer(1);
        // The extra second gives a late payment or change of line time to show up before the
        // checks.
        game.Wait(1);
        Assert.Equal((1, Price), (game.Line?.id, game.Assets.Wallet.gems.GetValue()));
        Assert.Empty(game.Sent("cg_spend_virtual_currency").Concat(game.Sent("cg_choice_made")));
        Assert.Equal("1_1_1", PersistenceWrapper.GetCurrentProgressDataString(StoryRun.Main));
        game.ExpectError("Answer 1 on line 1 leads to line 9, which is not in the level - not doing anything!");

        game.Tap("Walk.");
        game.FinishLine();
        Assert.Equal(2, game.Line?.id);
    }

    [Fact]
    public void TheGemCounterOfAPremiumQuestionLeadsToTheShopAndBackToGemsAlone()
    {
        using var game = Open(gems: Price);
        game.ShowAnswers();
        var bar = game.Find<CurrenciesHolderSubmenu>();
        Assert.Equal((false, true), (bar.sunCounter.button.Active, bar.gemsCounter.button.Active));

        game.Tap("GemsCounter");
        Assert.True(game.Shows<ShopMenu>() && bar.sunCounter.button.Active);
        game.Tap("Back");

        Assert.False(game.Shows<ShopMenu>());
        // The shop switched the sun counter on, so coming back has to switch it off again and
        // leave the gems alone.
        Assert.Equal(
            (false, false, true), (bar.sunCounter.button.Active, bar.moonCounter.button.Active, game.CanTap("GemsCounter")));
        game.Answer(0);
        game.WaitUntil(() => game.Line?.id == 3);
        Assert.False(game.CanTap("GemsCounter"));
    }

    /// <summary>
    /// The empty per-story list leaves the general cost in force, so the expected sums rest on
    /// Price and not on shipped prices.
    /// </summary>
    private static Play Open(int gems) => InlineLevel.Open(Screenplay, (Saves.AfterTutorial with { Gems = gems })
        .WithRemote("premium_choice_cost", Price)
        .WithRemote("premium_choice_cost_per_story", """{"pricesPerStory": []}"""));
}
