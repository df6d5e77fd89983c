namespace Veilmoore.Platform;

/// <summary>Cloud documents of named fields, each at a path of collections and names such as "users/42".</summary>
public interface IDocumentStore
{
    /// <summary>Written as a field's value, this is replaced by the store's own time.</summary>
    static readonly object ServerTimestamp = new();

    /// <summary>The document's fields, each a long, double, string or UTC DateTime; none when it does not exist.</summary>
    Task<IReadOnlyDictionary<string, object>> GetAsync(string path);

    /// <summary>Replaces the whole document.</summary>
    Task SetAsync(string path, IReadOnlyDictionary<string, object> fields);

    /// <summary>Changes the given fields and keeps the others.</summary>
    Task UpdateAsync(string path, IReadOnlyDictionary<string, object> fields);
}
