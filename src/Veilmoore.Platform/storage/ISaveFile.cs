namespace Veilmoore.Platform;

/// <summary>Where the <see cref="DeviceStore"/> keeps its values between runs.</summary>
public interface ISaveFile : IDisposable
{
    /// <summary>True when the file found at start was damaged, so it was set aside and a new one begun.</summary>
    bool WasDamaged { get; }

    /// <summary>How many values of a damaged file could still be read, and were carried into the new one.</summary>
    int Recovered { get; }

    IReadOnlyDictionary<string, object> Load();

    /// <summary>Keeps all of the changes or none of them. A null value deletes its key.</summary>
    /// <exception cref="SaveFileException">Nothing was kept.</exception>
    void Write(IReadOnlyDictionary<string, object?> changes);

    /// <summary>Makes a write that changes no value, to learn whether the next one would be kept.</summary>
    /// <exception cref="SaveFileException">It would not.</exception>
    void Probe();
}
