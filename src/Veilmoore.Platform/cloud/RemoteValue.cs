namespace Veilmoore.Platform;

/// <summary>One value of the remote configuration. A key that nobody has set has the empty text.</summary>
public readonly record struct RemoteValue(string StringValue, ValueSource Source);

/// <summary>Where a <see cref="RemoteValue"/> came from.</summary>
public enum ValueSource
{
    Missing,
    Default,
    Remote,
}
