namespace Veilmoore.Game;

/// <summary>Preloads the templates that a level needs, hands them out while it plays, and releases them afterwards.</summary>
public sealed class AssetLoader : SingletonPattern<AssetLoader>
{
    private Routine? loadAssetsCoroutine;

    public required AssetCatalogue catalogue { get; init; }

    /// <summary>Everything loaded since the last release, by address.</summary>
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

    private IEnumerable<Wait> TryLoadAssets(
        IReadOnlyList<string> backgroundNames, IReadOnlyList<string> cinematicsAndCharacters, Action onFinish)
    {
        var addresses = backgroundNames
            .SelectMany(name => NameHelpers.GetAllPossibleBackgroundNames(name).Where(catalogue.Has).Take(1))
            .Concat(cinematicsAndCharacters.Where(catalogue.Has));
        yield return Wait.For(Task.WhenAll(addresses.Select(address => Load(address).Ready)));
        onFinish();
    }

    // Two spellings of a background can share an address, and an interrupted preload leaves its handles behind.
    private AssetHandle Load(string address) =>
        operationDictionary.GetValueOrDefault(address) ?? (operationDictionary[address] = catalogue.Load(address));

    private void Error(string message) => DebugHelpers.Error(LogSubSystem.Assets, message, this);
}
