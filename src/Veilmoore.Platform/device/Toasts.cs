namespace Veilmoore.Platform;

/// <summary>Short notices for the player. Each waits in the backlog until whoever draws them takes it.</summary>
public sealed class Toasts
{
    public static Toasts Current => PlatformServices.Current.Toasts;

    /// <summary>The texts not yet drawn, oldest first.</summary>
    public Queue<string> Backlog { get; } = new();

    /// <summary>Raised with each text once it is in the backlog.</summary>
    public Signal<string> Posted { get; } = new();

    public void Show(string text)
    {
        Backlog.Enqueue(text);
        Posted.Invoke(text);
    }
}
