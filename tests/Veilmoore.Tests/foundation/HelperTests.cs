/*
 * Checks small helpers for time spans, integer limits, weighted draws, names and translations,
 * each test on its own. Those that look up translations first start a run, which collects the
 * logged errors or sets the system language.
 */
using System.Text.RegularExpressions;

namespace Veilmoore.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// Leading units that are zero are dropped, but minutes and seconds stay even when zero, as in
    /// 01:00:00.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", "01.02:03:04")]
    [InlineData("01:00:00", "01:00:00")]
    [InlineData("00:59:05", "59:05")]
    public void ASpanShowsOnlyTheUnitsItNeeds(string configured, string shown)
    {
        Assert.True(TimeSpanHelpers.TryParseInvariantString(configured, out var span));
        Assert.Equal(shown, span.ToDefaultHumanReadableString());
    }

    /// <summary>
    /// Plain arithmetic would wrap: -2 - 2147483647 comes out as 2147483647, which looks well above
    /// the limit of 0. The last case shows that reaching the limit exactly is allowed.
    /// </summary>
    [Fact]
    public void LimitChecksDoNotWrapRound()
    {
        Assert.False(int.MaxValue.CanIncreaseBy(1, int.MaxValue));
        Assert.False((-2).CanDecreaseBy(int.MaxValue, 0));
        Assert.True(5.CanDecreaseBy(5, 0));
    }

    /// <summary>
    /// "pt" finds the entry for pt-BR, but "PT" does not and gets the English text, so case
    /// matters.
    /// </summary>
    [Fact]
    public void ATranslationFallsBackOnEnglishAndThenOnNothing()
    {
        using var game = new EngineRun();
        var texts = new Dictionary<string, string> { ["en-us"] = "Hello", ["pt-BR"] = "Olá" };
        Assert.Equal(("Olá", "Hello"), (texts.GetTranslation("pt"), texts.GetTranslation("PT")));
        texts.Remove("en-us");
        Assert.Equal("", texts.GetTranslation("fr"));
        Assert.Equal(2, game.IgnoreErrors("that key does not exist"));
    }

    /// <summary>
    /// Only 2 and 3 count, so the index is a position among the positive weights, not in the array.
    /// Draws below 2 give 0, and those from 2 up to the total of 5 give 1, the total included.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.9f, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 1)]
    public void ARangeIndexesItsPositiveWeights(float draw, int index) =>
        Assert.Equal(index, new MathRange([0, 2, -1, 3]).GetIndex(draw));

    /// <summary>
    /// The story the name starts with is not repeated among the others.
    /// </summary>
    [Fact]
    public void ABackgroundIsLookedForUnderItsOwnNameAndThenInEveryStory() => Assert.Equal(
        ["HuntersStory_Tower_Night", "Veilmoore_Tower_Night", "VictorsStory_Tower_Night", "AshersStory_Tower_Night"],
        NameHelpers.GetAllPossibleBackgroundNames("HuntersStory_Tower_Night"));

    [Fact]
    public void EveryFixedTextAndTagIsTranslatedWithItsMarks()
    {
        using var game = new PlatformRun(new() { Host = { SystemLanguage = "pt-BR" } });
        var texts = typeof(HardcodedPlaceholders).GetFields().Select(field => $"{field.GetValue(null)}")
            .Except([HardcodedPlaceholders.tutorialDone, HardcodedPlaceholders.englishLanguageCode])
            .Concat(HardcodedPlaceholders.loadingTips);

        Assert.All(texts, text => Assert.Equal(Marks(text), Marks(HardcodedPlaceholders.GetTranslation_UI(text))));
        Assert.All(Enum.GetNames<CustomizationItemTag>(), tag => Assert.NotEmpty(HardcodedPlaceholders.GetTranslation_Tag(tag)));

        // Keeps just the # and $ signs in their order, so "a#b$" becomes "#$". A translation that
        // loses, adds or reorders one fails.
        static string Marks(string text) => Regex.Replace(text, "[^#$]", "");
    }
}
