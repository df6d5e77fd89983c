using SkiaSharp;

namespace Veilmoore.Tests;

/// <summary>Holds a play to what must be true after any frame, whatever the player does.</summary>
internal sealed class Inspector(Play game, Sweep sweep)
{
    /// <summary>The errors that the game logs by design in ordinary play.</summary>
    private static readonly string[] ByDesign =
    [
        // The shop asks every bundle for all three currencies.
        "Energy not found in Bundle",
        "UserCancelled",

        // A cooldown can end up to a second before its button shows it.
        "clicked locked button but time left is zero",
    ];

    private readonly HashSet<string> grants = [];
    private int eventsRead;
    private int linesRead;

    /// <summary>Takes any error, for a play that was given a reason for some. An exception still fails it.</summary>
    public bool AllowsErrors { get; init; }

    /// <summary>Errors that this play brings about on purpose, and which pass as those by design do.</summary>
    public string[] Expected { get; init; } = [];

    /// <summary>The errors so far, less those that are logged by design.</summary>
    public List<string> Errors { get; } = [];

    private string LinesBefore =>
        string.Join(" | ", game.Logged.Take(linesRead).TakeLast(8).Select(line => line.Message.Truncate(120)));

    /// <summary>Plays, closes the game, and adds the given words to any failure.</summary>
    public void Watch(Func<string> describe, Action play)
    {
        try
        {
            play();
            Check();
        }
        catch (Exception failure) when (failure is PlayFailure or Xunit.Sdk.XunitException)
        {
            var shown = game.Assets.Menus.allMenus.Where(menu => menu.IsShown());
            throw new PlayFailure(
                $"{failure.Message}\nAfter: {describe()}\nOn: {string.Join(", ", shown)}; tutorial at {game.TutorialStep}");
        }
        finally
        {
            game.IgnoreErrors("");
            game.Dispose();
        }
    }

    public void Check()
    {
        ReadLog();
        ReadGrants();
        Assert.True(game.Wallet is { Gems: >= 0, SunEnergy: >= 0, MoonEnergy: >= 0 }, "A balance is negative.");
    }

    /// <summary>Paints onto nothing, so that a fault in painting is logged without the cost of pixels.</summary>
    public void Paint()
    {
        using var canvas = new SKNoDrawCanvas(540, 960);
        game.Run.Screen.Paint(canvas, Vector2.Zero);
    }

    private void ReadLog()
    {
        game.IgnoreErrors("");
        for (; linesRead < game.Logged.Count; linesRead++)
        {
            var (type, message) = game.Logged[linesRead];
            if (type < LogType.Error)
            {
                continue;
            }

            sweep.CountError(message);
            if (!Array.Exists(ByDesign, message.Contains) && !Array.Exists(Expected, message.Contains))
            {
                Errors.Add(AllowsErrors && type == LogType.Error
                    ? message
                    : throw new PlayFailure($"{message}\nLogged before: {LinesBefore}"));
            }
        }
    }

    private void ReadGrants()
    {
        for (var events = game.Platform.Analytics.Events; eventsRead < events.Count; eventsRead++)
        {
            var sent = events[eventsRead];
            if (sent.Name == "cg_level_end")
            {
                sweep.Count("levels read to the end");
            }
            else if (sent.Name == "cg_spend_virtual_currency")
            {
                sweep.Count($"payments: {sent["spend_place_name"]}");
            }
            else if (OnceOnly(sent) is { } grant)
            {
                Assert.True(grants.Add(grant), $"Granted twice: {sent}");
            }
        }
    }

    /// <summary>Grants that were never saved, and may therefore be earned again.</summary>
    public void Forget(IEnumerable<SentEvent> lost)
    {
        ReadGrants();
        grants.ExceptWith(lost.Select(OnceOnly).OfType<string>());
    }

    private static string? OnceOnly(SentEvent sent)
    {
        if (sent.Name != "cg_earn_virtual_currency"
            || sent["earn_place_name"] is not string place || place is "my_home" or "reward_video" or "bundle")
        {
            return null;
        }

        var occasion = sent.Parameters.Where(each => each.Name == "earn_place_value").Select(each => each.Value);
        return $"{place} {string.Concat(occasion)} {sent["currency_name"]}";
    }
}
