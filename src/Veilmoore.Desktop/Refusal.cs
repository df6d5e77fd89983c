namespace Veilmoore.Desktop;

/// <summary>Says why the game cannot start, both to a terminal and to a player who started it from a menu.</summary>
internal static unsafe class Refusal
{
    /// <summary>The title of the message box, which no window of the game itself bears.</summary>
    public const string Title = "Veilmoore cannot start";

    /// <summary>Prints the line, then shows it in a message box and waits for the player to close it.</summary>
    public static void Tell(string line)
    {
        Console.Error.WriteLine(line);

        // A box is as wide as its longest line, so each sentence gets one. Without a display SDL fails at once.
        var box = line.Replace(". ", ".\n", StringComparison.Ordinal);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, box, null);
    }
}
