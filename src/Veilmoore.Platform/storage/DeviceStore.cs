namespace Veilmoore.Platform;

/// <summary>
/// The device's key-value store. There is nothing to flush: all that a frame changes is committed together when it ends.
/// </summary>
public sealed class DeviceStore(ISaveFile file) : IDisposable
{
    private readonly Dictionary<string, object> values = new(file.Load());
    private readonly Dictionary<string, object?> changes = [];

    public static DeviceStore Current => PlatformServices.Current.Store;

    /// <summary>
    /// Why the last commit kept nothing, or null when it went through. While there is trouble, the changes are held
    /// and tried again at every commit.
    /// </summary>
    public SaveTrouble? Trouble { get; private set; }

    /// <summary>Raised when commits begin to fail, when the reason changes, and when one goes through again.</summary>
    public Signal TroubleChanged { get; } = new();

    /// <inheritdoc cref="ISaveFile.WasDamaged"/>
    public bool WasDamaged => file.WasDamaged;

    /// <inheritdoc cref="ISaveFile.Recovered"/>
    public int Recovered => file.Recovered;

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

    /// <summary>
    /// Writes what has changed as one transaction. The run calls this at the end of each frame. While there is trouble
    /// and nothing has changed, it asks the file whether a write would be kept again.
    /// </summary>
    public void Commit()
    {
        if (changes.Count > 0)
        {
            Attempt(() =>
            {
                file.Write(changes);
                changes.Clear();
            });
        }
        else if (Trouble is not null)
        {
            Attempt(file.Probe);
        }
    }

    /// <summary>
    /// Whether what is granted now would be kept: everything held is committed, and the file proves that it takes a
    /// write and has room for the next one.
    /// </summary>
    public bool CanKeep()
    {
        Commit();
        if (Trouble is null)
        {
            Attempt(file.Probe);
        }

        return Trouble is null;
    }

    public void Dispose() => file.Dispose();

    private void Attempt(Action write)
    {
        SaveTrouble? trouble;
        try
        {
            write();
            trouble = null;
        }
        catch (IOException error)
        {
            trouble = (error as SaveFileException)?.Trouble ?? SaveTrouble.Unwritable;
            if (Trouble is null)
            {
                Log.Error($"Could not write the save: {error.Message}");
            }
        }

        if (trouble != Trouble)
        {
            if (trouble is null)
            {
                Log.Info("The save is written again.");
            }

            Trouble = trouble;
            TroubleChanged.Invoke();
        }
    }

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
