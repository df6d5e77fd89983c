/*
 * Passes each call to an embedded store over the given files, unless the switch is on: then the
 * call returns a faulted task and never reaches that store.
 */
namespace Veilmoore.Testing;

/// <summary>The embedded document store, behind a switch that puts it out of reach.</summary>
public sealed class TestDocumentStore(IDataFiles files) : IDocumentStore
{
    private readonly EmbeddedDocumentStore store = new(files);

    public bool Fails { get; set; }

    /// <summary>
    /// Faults the task instead of throwing, so the caller meets the IOException on awaiting. As a
    /// Task&lt;T&gt; is also a Task, this serves the writes too.
    /// </summary>
    private static Task<IReadOnlyDictionary<string, object>> Failure =>
        Task.FromException<IReadOnlyDictionary<string, object>>(new IOException("The document store is out of reach."));

    public Task<IReadOnlyDictionary<string, object>> GetAsync(string path) => Fails ? Failure : store.GetAsync(path);

    public Task SetAsync(string path, IReadOnlyDictionary<string, object> fields) =>
        Fails ? Failure : store.SetAsync(path, fields);

    public Task UpdateAsync(string path, IReadOnlyDictionary<string, object> fields) =>
        Fails ? Failure : store.UpdateAsync(path, fields);
}
