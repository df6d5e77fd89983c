namespace Veilmoore.Platform;

/// <summary>Values that a server can change: defaults first, overlaid by what has been fetched and then activated.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    IEnumerable<string> Keys { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> values);

    /// <param name="cacheExpiration">Values fetched more recently than this need not be fetched again.</param>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Puts the fetched values into use. They can be read as soon as this returns.</summary>
    Task ActivateAsync();

    RemoteValue GetValue(string key);
}
