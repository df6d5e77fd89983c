/*
 * Keeps each text in a dictionary under its name, so an unwritten name reads as null and a second
 * write replaces the first.
 */
namespace Veilmoore.Testing;

/// <summary>A data folder in memory.</summary>
public sealed class MemoryFiles : IDataFiles
{
    private readonly Dictionary<string, string> texts = [];

    public string? Read(string name) => texts.GetValueOrDefault(name);

    public void Write(string name, string text) => texts[name] = text;
}
