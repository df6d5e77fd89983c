namespace Veilmoore.Game;

/// <summary>Preloads the templates that a level needs, hands them out while it plays, and releases them afterwards.</summary>
public sealed class AssetLoader : SingletonPattern<AssetLoader>
{
    /// <summary>Loads under way, which a preload that took over from a stopped one waits for rather than repeats.</summary>
    private readonly Dictionary<string, Task> loading = [];

    private Routine? loadAssetsCoroutine;

    public required AssetCatalogue catalogue { get; init; }

    /// <summary>Everything loaded since the last release, by address. A template is in it once its pictures are made.</summary>
    public Dictionary<string, AssetHandle> operationDictionary { get; } = [];

    /// <summary>Calls <paramref name="onFinish"/> in a later frame, when all is ready. Unknown names are skipped.</summary>
    public void StartTryLoadAssets(
        IReadOnlyList<string> backgroundsNames, IReadOnlyList<string> cinematicsAndCharactersNames, Action onFinish)
    {
        if (loadAssetsCoroutine is { IsRunning: true })
        {
            Error("StartTryLoadAssets called, but load coroutine is already running - stopping the running one!");
            loadAssetsCoroutine.Stop();
        }

        loadAssetsCoroutine = StartRoutine(TryLoadAssets(backgroundsNames, cinematicsAndCharactersNames, onFinish));
    }

    public Func<Node>? GetGameObjectAsset(string assetName)
    {
        if (!operationDictionary.TryGetValue(assetName, out var handle))
        {
            Error($"Tried to get game object asset by name {assetName} but it wasn't found in the dictionary - returning null!");
        }

        return handle?.Result;
    }

    public void UnloadStoryAssets()
    {
        Log.Info($"Unloading {operationDictionary.Count} story assets...");
        foreach (var handle in operationDictionary.Values)
        {
            handle.Dispose();
        }

        Log.Info($"Unloaded {operationDictionary.Count} story assets");
        operationDictionary.Clear();
    }

    /// <summary>
    /// Each background is looked for under its own name first and then under each story's prefix, since stories borrow
    /// one another's places; the first name that is found is loaded.
    /// </summary>
    private IEnumerable<Wait> TryLoadAssets(
        IReadOnlyList<string> backgroundNames, IReadOnlyList<string> cinematicsAndCharacters, Action onFinish)
    {
        // The frame that asks for a level answers a tap; the pictures are asked for in the next one.
        yield return Wait.Frame;
        List<Task> pending = [];
        foreach (var name in backgroundNames)
        {
            var candidates = NameHelpers.GetAllPossibleBackgroundNames(name);
            foreach (var (index, candidate) in candidates.Index())
            {
                var found = catalogue.Locate(candidate);
                if (found is [var address, ..])
                {
                    pending.Add(Load(address));
                    break;
                }

                if (found is null && index == candidates.Count - 1)
                {
                    Error($"Could not load background asset {name}, continuing without it!");
                }
            }
        }

        pending.AddRange(catalogue.Locate(cinematicsAndCharacters).Select(Load));
        yield return Wait.For(Task.WhenAll(pending));
        onFinish();
        loadAssetsCoroutine = null;
    }

    /// <summary>Ends in the frame in which the template enters the map, whatever becomes of the preload that asked.</summary>
    private Task Load(string address)
    {
        if (operationDictionary.ContainsKey(address))
        {
            return Task.CompletedTask;
        }

        if (loading.TryGetValue(address, out var underWay))
        {
            return underWay;
        }

        var handle = catalogue.Load(address);
        var entered = new TaskCompletionSource();
        handle.Ready.OnMainThread(_ =>
        {
            // Two spellings of a background can lead to one address, whose pictures are then held once.
            loading.Remove(address);
            if (!operationDictionary.TryAdd(address, handle))
            {
                handle.Dispose();
            }

            entered.SetResult();
        });
        return loading[address] = entered.Task;
    }

    private void Error(string message) => DebugHelpers.Error(LogSubSystem.Assets, message, this);
}
