namespace Veilmoore.Testing;

/// <summary>The game did not do what the test, playing it, relied on.</summary>
public sealed class PlayFailure : Exception
{
    public PlayFailure(string message)
        : base(message)
    {
    }

    public PlayFailure(string message, Exception cause)
        : base(message, cause)
    {
    }
}
