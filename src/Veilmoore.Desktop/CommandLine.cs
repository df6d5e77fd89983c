/*
 * Defines the two options of the game and hands their values to the play callback.
 * System.CommandLine does the parsing, the help and the error messages, so the callback runs only
 * when the arguments are valid, and its result becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;

namespace Veilmoore.Desktop;

/// <summary>What the player asked for; without a size, the window fits the screen.</summary>
internal sealed record LaunchOptions(string DataDir, SKSizeI? Size);

internal static class CommandLine
{
    private const int LongestSide = 8192;

    /// <summary>Plays with the parsed options, or answers --help, --version or a mistake; gives the exit code.</summary>
    public static int Invoke(string[] args, Func<LaunchOptions, int> play)
    {
        // DoNotVerify gives the path even when the folder does not exist yet; otherwise the lookup
        // would return an empty string and the default would become a relative path.
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where the save and the other files of this player live",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Veilmoore"),
        };
        var size = new Option<SKSizeI?>("--size")
        {
            Description = "The window's size, such as 540x960",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };

        var command = new RootCommand("Veilmoore, an interactive story.") { dataDir, size };
        command.SetAction(parsed => play(new LaunchOptions(parsed.GetRequiredValue(dataDir), parsed.GetValue(size))));
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// Splitting "540x960" gives exactly two parts, each of which must be a whole number in range.
    /// "540" or "540x960x2" fails the pattern, and "540x9000" fails on its height. The added error
    /// stops the command from running, so this null never passes for a missing size.
    /// </summary>
    private static SKSizeI? ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x', 'X') is [var w, var h] && Side(w) is { } width && Side(h) is { } height)
        {
            return new SKSizeI(width, height);
        }

        argument.AddError($"--size needs a width and a height from {GameWindow.SmallestSide} to {LongestSide}, such as 540x960.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= GameWindow.SmallestSide and <= LongestSide ? side : null;
    }
}
