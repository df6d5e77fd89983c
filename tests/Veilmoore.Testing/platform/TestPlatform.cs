using Newtonsoft.Json.Linq;

namespace Veilmoore.Testing;

/// <summary>
/// A device and its services, all in memory. It outlives a run: installing it in a second run is a restart, which finds
/// what the first one committed.
/// </summary>
public sealed class TestPlatform
{
    public TestPlatform()
    {
        Documents = new(Files);
        Attribution = new(AttributionRecords.Add);
    }

    public MemorySaveFile Save { get; init; } = new();

    public MemoryFiles Files { get; } = new();

    public TestHost Host { get; } = new();

    public TestCloud Cloud { get; } = new();

    public TestDocumentStore Documents { get; }

    public TestNetwork Network { get; } = new();

    public TestAnalytics Analytics { get; } = new();

    public TestCrashReports CrashReports { get; } = new();

    public EmbeddedAttribution Attribution { get; }

    /// <summary>Takes the place of the test store.</summary>
    public IPurchases? Purchases { get; set; }

    public List<JObject> AttributionRecords { get; } = [];

    /// <summary>Every toast posted so far.</summary>
    public List<string> Toasts { get; } = [];

    /// <summary>
    /// Publishes a remote value for the next fetch: a text, a number, a bool, or an object to be given as JSON.
    /// </summary>
    public TestPlatform SetRemote(string key, object value)
    {
        var published = JsonText.ParseObject(Files.Read(EmbeddedRemoteConfig.FileName) ?? "{}");
        published[key] = JToken.FromObject(value);
        Files.Write(EmbeddedRemoteConfig.FileName, published.ToString());
        return this;
    }

    /// <summary>Makes the next fetch of the remote configuration fail.</summary>
    public void BreakRemoteConfig() => Files.Write(EmbeddedRemoteConfig.FileName, "{ broken");

    public PlatformServices Install(Run run)
    {
        var services = new PlatformServices
        {
            Host = Host,
            Store = new(Save),
            Settings = new(run.Content),
            Localization = new(run.Content),
            Cloud = Cloud,
            Documents = Documents,
            RemoteConfig = new EmbeddedRemoteConfig(Files),
            Analytics = Analytics,
            Attribution = Attribution,
            CrashReports = CrashReports,
            Network = Network,
            Purchases = Purchases ?? new EmbeddedPurchases(),
        };
        services.Toasts.Posted.AddListener(Toasts.Add);
        services.Install(run);
        return services;
    }
}
