namespace Veilmoore.Platform;

/// <summary>
/// The device's key-value store. There is nothing to flush: all that a frame changes is committed together when it ends.
/// </summary>
public sealed class DeviceStore(ISaveFile file) : IDisposable
{
    private readonly Dictionary<string, object> values = new(file.Load());
    private readonly Dictionary<string, object?> changes = [];
    private bool failing;

    public static DeviceStore Current => PlatformServices.Current.Store;

    /// <summary>Raised when commits begin to fail. The changes are held, and tried again at the end of every frame.</summary>
    public Signal CommitFailed { get; } = new();

    /// <inheritdoc cref="ISaveFile.WasDamaged"/>
    public bool WasDamaged => file.WasDamaged;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            changes[key] = null;
        }
    }

    /// <summary>Writes what has changed as one transaction. The run calls this at the end of each frame.</summary>
    public void Commit()
    {
        if (changes.Count == 0)
        {
            return;
        }

        try
        {
            file.Write(changes);
            changes.Clear();
            failing = false;
        }
        catch (IOException error)
        {
            if (!failing)
            {
                failing = true;
                Log.Error($"Could not write the save: {error.Message}");
                CommitFailed.Invoke();
            }
        }
    }

    public void Dispose() => file.Dispose();

    private T Get<T>(string key, T defaultValue)
    {
        if (!values.TryGetValue(key, out var value))
        {
            return defaultValue;
        }

        if (value is T typed)
        {
            return typed;
        }

        Log.Error($"The saved value \"{key}\" is {value.GetType().Name}, not {typeof(T).Name} - using the default!");
        return defaultValue;
    }

    private void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
        {
            changes[key] = values[key] = value;
        }
    }
}
