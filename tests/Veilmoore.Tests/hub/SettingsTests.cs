/*
 * Checks the settings screen: its switches, the language choice, the user id and the outgoing
 * links. Open starts a game and enters the screen, and the tests then read the menu, the stored
 * values or what the platform was asked to do. Killing the game and entering Settings again shows
 * what was really saved, so menus found before a kill have to be looked up anew.
 */
namespace Veilmoore.Tests;

public class SettingsTests
{
    [Theory, MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void SwitchesIgnoreADoubleTapAndSurviveARestart(string locale)
    {
        using var game = Open(Saves.AfterTutorial with { Locale = locale });
        // The first tap is not settled, so the second arrives while the switch is still changing.
        // If both counted, the sound would be on again and there would be two click events.
        game.Tap("SoundToggle", settle: false);
        game.Tap("SoundToggle");
        Assert.Single(game.Sent("cg_click"), click => click.ToString().Contains("sound_toggle", StringComparison.Ordinal));

        game.Tap("GdprToggle");
        game.Kill();
        game.Tap("Settings");
        var settings = game.Find<SettingsMenu>();
        Assert.Equal((false, true, false), (settings.soundToggle.isOn, settings.ccpaToggle.isOn, settings.gdprToggle.isOn));
        game.Screenshot("settings");
        game.Tap("LanguageButton");
        game.Screenshot("language");
    }

    [Fact]
    public void EachSwitchSaysInWordsWhetherItIsOn()
    {
        using var game = Open(Saves.AfterTutorial);
        var settings = game.Find<SettingsMenu>();
        // Reads the settings variable at each call, so assigning the new menu after the kill is
        // enough to make it read that one.
        string[] States() => [settings.soundToggle.stateText.ShownText, settings.gdprToggle.stateText.ShownText];

        Assert.Equal(["On", "On"], States());
        game.Tap("SoundToggle");
        Assert.Equal(["Off", "On"], States());

        game.Tap("LanguageButton");
        game.Tap("pt-BR");
        game.Tap("Select");
        Assert.Equal(["Desligado", "Ligado"], States());
        game.Tap("GdprToggle");
        Assert.Equal(["Desligado", "Desligado"], States());

        game.Kill();
        game.Tap("Settings");
        settings = game.Find<SettingsMenu>();
        Assert.Equal(["Desligado", "Desligado"], States());
    }

    [Fact]
    public void ALanguageAppliesOnlyWhenSelectedAndThenEverywhere()
    {
        using var game = Open(Saves.AfterTutorial);
        game.Tap("LanguageButton");
        game.Tap("pt-BR");
        // Closing throws the pick away: when the list is opened again, "Select" confirms the
        // language in use and the texts stay English.
        game.Tap("Close");
        game.Tap("LanguageButton");
        game.Tap("Select");
        Assert.Contains("Sound", game.Texts);

        game.Tap("LanguageButton");
        game.Tap("pt-BR");
        game.Tap("Select");
        Assert.Contains("Som", game.Texts);
        Assert.Contains("Português (Brasil)", game.Texts);
        game.Tap("Save");
        Assert.Contains("Minha Casa", game.Texts);

        game.Kill();
        Assert.Contains("Minha Casa", game.Texts);
    }

    [Fact]
    public void TheLanguageCanBeChosenInTheIntro()
    {
        using var game = Play.From(Saves.Empty);
        game.Tap("Language");
        game.Tap("pt-BR");
        game.Tap("Select");
        Assert.Equal("pt-BR", DeviceStore.Current.GetString(PlayerPrefsSettingsKeys.Locale));
        // Takes the last event, as starting the game may report a language too.
        Assert.Equal("manual", game.Sent("cg_set_app_language")[^1]["set_reason"]);
    }

    /// <summary>
    /// Without a signed-in user the screen falls back to the instance id, and that is then what has
    /// to be copied.
    /// </summary>
    [Theory]
    [InlineData("signed-in", "signed-in")]
    [InlineData(null, "test-instance")]
    public void TappingTheUserIdCopiesTheOneShown(string? user, string shown)
    {
        using var game = Play.From(Saves.AfterTutorial);
        game.Platform.Cloud.UserId = user;
        game.Tap("Settings");
        game.WaitUntil(() => game.Sees(shown));
        game.Tap(shown);
        Assert.Equal(shown, game.Platform.Host.Clipboard);
        Assert.Empty(game.Platform.Toasts);
    }

    [Fact]
    public void EveryLinkOpensItsOwnPage()
    {
        using var game = Open(Saves.AfterTutorial);
        // The order of the taps matters, because the checks below pick pages by index: 0 is
        // contact, 1 is the privacy page beneath it and 2 is the video channel.
        Array.ForEach(
            ["Contact Us", "Privacy Policy", "YouTube", "Twitter", "Facebook", "Instagram", "VK"], link => game.Tap(link));

        var opened = game.Platform.Host.OpenedLinks;
        Assert.Equal(7, opened.Distinct().Count());
        Assert.Equal(opened[0] + "privacy-policy/", opened[1]);
        Assert.EndsWith("?view_as=subscriber", opened[2], StringComparison.Ordinal);
    }

    private static Play Open(Saves saves)
    {
        var game = Play.From(saves);
        game.Tap("Settings");
        return game;
    }
}
