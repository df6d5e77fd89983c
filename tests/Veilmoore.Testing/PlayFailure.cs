namespace Veilmoore.Testing;

/// <summary>The game did not do what the test, playing it, relied on.</summary>
public sealed class PlayFailure(string message) : Exception(message);
