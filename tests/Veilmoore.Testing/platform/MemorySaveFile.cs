namespace Veilmoore.Testing;

/// <summary>A save that lives as long as the test does.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    /// <summary>What has been committed: ints, floats and strings. A test may fill it before a run starts.</summary>
    public Dictionary<string, object> Values { get; init; } = [];

    public bool FailsWrites { get; set; }

    public bool WasDamaged { get; set; }

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        if (FailsWrites)
        {
            throw new IOException("The disk is full.");
        }

        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                Values.Remove(key);
            }
            else
            {
                Values[key] = value;
            }
        }
    }

    public void Dispose()
    {
        // The values stay, as a file's would, for the next run to find.
    }
}
