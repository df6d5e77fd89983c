namespace Veilmoore.Platform;

/// <summary>Everything outside the game that one run of it talks to.</summary>
public sealed class PlatformServices : IDisposable
{
    private DataFolder? folder;

    public static PlatformServices Current => Run.Service<PlatformServices>();

    public required IHost Host { get; init; }

    public required DeviceStore Store { get; init; }

    public required Settings Settings { get; init; }

    public required Localization Localization { get; init; }

    public Toasts Toasts { get; } = new();

    public required ICloud Cloud { get; set; }

    public required IDocumentStore Documents { get; set; }

    public required IRemoteConfig RemoteConfig { get; set; }

    public required IAnalytics Analytics { get; set; }

    public required IAttribution Attribution { get; set; }

    public IAdMediation Ads { get; set; } = new EmbeddedAds();

    public required ICrashReports CrashReports { get; set; }

    public required INetwork Network { get; set; }

    public IPurchases Purchases { get; set; } = new EmbeddedPurchases();

    /// <summary>Services that need no account or server, and keep their files in the data folder.</summary>
    /// <exception cref="DataFolderException">The folder or its save cannot be used, or another copy is using them.</exception>
    public static PlatformServices Embedded(string dataFolder, ContentStore content, IHost host)
    {
        var folder = new DataFolder(dataFolder);
        try
        {
            return new()
            {
                folder = folder,
                Host = host,
                Store = new(new SqliteSaveFile(folder.PathOf("save.db"))),
                Settings = new(content),
                Localization = new(content),
                Cloud = new EmbeddedCloud(folder),
                Documents = new EmbeddedDocumentStore(folder),
                RemoteConfig = new EmbeddedRemoteConfig(folder),
                Analytics = new EmbeddedAnalytics(new(folder.PathOf("analytics.jsonl"))),
                Attribution = new EmbeddedAttribution(new JsonLinesFile(folder.PathOf("attribution.jsonl")).Append),
                CrashReports = new EmbeddedCrashReports(new(folder.PathOf("crash-reports.jsonl"))),
                Network = new SystemNetwork(),
            };
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>Makes these the services of the run, whose every frame then ends with a commit of the store.</summary>
    public void Install(Run run)
    {
        run.MakeCurrent();
        run.Provide(this);
        run.FrameEnding.AddListener(Store.Commit);

        // A save that cannot be written is told at once, not when the first change is lost.
        Store.CanKeep();
        Localization.SelectStartingLocale(Store.GetString(Localization.SavedLocaleKey), Host.SystemLanguage);
        if (Store.WasDamaged && Store.Recovered > 0)
        {
            Tell(
                "Your saved game was damaged, and #### of its entries could still be read and were kept. "
                    + "The damaged file was set aside.",
                $"{Store.Recovered}");
        }
        else if (Store.WasDamaged)
        {
            Tell("Your saved game was damaged. It has been set aside and a new one started.");
        }
    }

    public void Dispose()
    {
        Store.Dispose();
        folder?.Dispose();
    }

    private void Tell(string text, string count = "") =>
        Toasts.Show(Localization.Translate(Localization.InterfaceTable, text).Replace("####", count, StringComparison.Ordinal));
}
