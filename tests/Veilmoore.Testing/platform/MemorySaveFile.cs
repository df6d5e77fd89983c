namespace Veilmoore.Testing;

/// <summary>A save that lives as long as the test does.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    /// <summary>What has been committed: ints, floats and strings. A test may fill it before a run starts.</summary>
    public Dictionary<string, object> Values { get; init; } = [];

    /// <summary>While set, every write and probe keeps nothing, for the reason <see cref="FailsAs"/> gives.</summary>
    public bool FailsWrites { get; set; }

    public SaveTrouble FailsAs { get; set; } = SaveTrouble.DiskFull;

    public bool WasDamaged { get; set; }

    public int Recovered { get; set; }

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        Probe();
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

    public void Probe()
    {
        if (FailsWrites)
        {
            throw new SaveFileException(FailsAs, FailsAs is SaveTrouble.ReadOnly ? "The file is read-only." : "The disk is full.");
        }
    }

    public void Dispose()
    {
        // The values stay, as a file's would, for the next run to find.
    }
}
