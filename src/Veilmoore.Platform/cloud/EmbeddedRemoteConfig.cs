namespace Veilmoore.Platform;

/// <summary>Remote configuration whose server is the optional file <c>remote-config.json</c> in the data folder.</summary>
public sealed class EmbeddedRemoteConfig(IDataFiles files) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public FetchInfo LastFetch { get; private set; }

    public IEnumerable<string> Keys => defaults.Keys.Union(active.Keys);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> values) => Immediate.Run(() => defaults = new(values));

    /// <summary>Always reads the file afresh: it is at hand, and whoever edits it expects to see the change.</summary>
    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        var fetch = Immediate.Run(() => fetched = JsonText.ParseObject(files.Read(FileName) ?? "{}").ToTexts());
        LastFetch = fetch.IsCompletedSuccessfully
            ? new(FetchStatus.Success, Time.UtcNow)
            : new(FetchStatus.Failure, Time.UtcNow, FetchFailureReason.Error);
        return fetch;
    }

    public Task ActivateAsync() => Immediate.Run(() => active = fetched);

    public RemoteValue GetValue(string key) =>
        active.TryGetValue(key, out var text) ? new(text, ValueSource.Remote)
        : defaults.TryGetValue(key, out text) ? new(text, ValueSource.Default)
        : new("", ValueSource.Missing);
}
