/*
 * Starts the store and, with mirroring on, copies its documents to the cloud. A document's name is
 * saved in a pending list before its upload and removed only on success, so an upload cut off by
 * the end of a run is tried again at a later start. Until initialization completes, an update is
 * recorded as pending but not sent. An upload sends the values as they stand when it begins.
 */
namespace Veilmoore.Game;

// Start-up, and the mirroring of documents to the cloud.
public static partial class CorvantaGamesFirestorePlayerPrefs
{
    /// <summary>
    /// Holds the pending names with a comma after each, so a document name must not contain one.
    /// </summary>
    private const string PendingKey = "documentsUpdateInProgressInternal";

    /// <summary>
    /// Starts the store. With mirroring on, the uploads that an earlier run left unconfirmed are tried first; one that fails
    /// again stays pending and does not hold start-up back.
    /// </summary>
    public static void Initialize(bool writeToFirestore)
    {
        State.writeToFirestore = writeToFirestore;
        // Loaded before the uploads below, which find a document's keys through these indexes.
        State.Indexes.ForEach(index => index.Load());
        // The piece after the last comma is empty and is dropped: "a,b," gives a and b.
        State.documentsUpdateInProgress = [.. GetString(PendingKey).Split(',')[..^1]];

        // A copy, because a successful upload removes its name from the shared list. With
        // mirroring off nothing is sent, and the names stay pending.
        var pending = writeToFirestore ? State.documentsUpdateInProgress.ToList() : [];
        var outstanding = pending.Count;
        // With no uploads Settle would never run, so start-up completes here.
        if (outstanding == 0)
        {
            CompleteInitialization();
        }

        pending.ForEach(document => Upload(document, Settle, _ => Settle()));

        void Settle()
        {
            // Success and failure both count down: with 2 pending, whichever settles second
            // completes start-up.
            if (--outstanding == 0)
            {
                CompleteInitialization();
            }
        }
    }

    /// <summary>
    /// Replaces the document's copy in the cloud. With mirroring off it does nothing, and calls neither callback.
    /// </summary>
    public static void UpdateDataToFirestoreDocument(
        string document, Action? successCallback = null, Action<Task>? failedCallback = null)
    {
        if (!WriteToFirestore)
        {
            return;
        }

        // A name is listed once, so that a single removal clears it.
        if (!State.documentsUpdateInProgress.Contains(document))
        {
            State.documentsUpdateInProgress.Add(document);
        }

        // Saved before the upload begins: the name so that a later run retries it, and the indexes
        // so that the retry still finds the document's keys.
        SavePending();
        State.Indexes.ForEach(index => index.Save());
        // Before that point neither callback is called.
        if (IsInitialized)
        {
            Upload(document, successCallback, failedCallback);
        }
        else
        {
            Log.Error("CorvantaGamesFirestorePlayerPrefs NOT INITIALIZED. Call Initialization()");
        }
    }

    private static void CompleteInitialization()
    {
        // Set before the event, so that a listener which updates a document gets its upload.
        State.isInitialized = true;
        OnInitialized.Invoke();
    }

    private static void Upload(string document, Action? succeeded, Action<Task>? failed) => Write(document).OnMainThread(write =>
    {
        if (write.IsCompletedSuccessfully)
        {
            Log.Info($"Document {document} successfully set!");
            State.documentsUpdateInProgress.Remove(document);
            SavePending();
            succeeded?.Invoke();
            return;
        }

        Log.Error(write.IsCanceled
            ? $"Setting document {document} is canceled"
            : $"Error while trying to write {document} to user dataCollection! {write.FailureMessage()}");
        // The name was not removed, so the next start with mirroring on tries it again.
        failed?.Invoke(write);
    });

    private static Task Write(string document)
    {
        var services = PlatformServices.Current;
        if (services.Cloud.UserId is not { } user)
        {
            // A failed task instead of a throw sends this case down the same path as a failed
            // write, and the document stays pending.
            return Task.FromException(new InvalidOperationException("No user is signed in."));
        }

        var path = $"users/{user}/dataCollection/{document}";
        var write = services.Documents.SetAsync(path, FieldsOf(document));
        var stamp = new Dictionary<string, object> { ["timestamp"] = IDocumentStore.ServerTimestamp };
        // Sent second, because the set replaces the whole document and would drop an earlier
        // stamp. Success is judged by the set alone.
        _ = services.Documents.UpdateAsync(path, stamp);
        return write;
    }

    /// <summary>
    /// The prefixes keep equal keys of different types apart: an int and a string both called "a"
    /// become "i#a" and "s#a", where a repeated name would make the constructor throw.
    /// </summary>
    private static Dictionary<string, object> FieldsOf(string document) => new(
    [
        .. State.intKeys.KeysOf(document).Select(key => Field("i#" + key, GetInt(key))),
        .. State.floatKeys.KeysOf(document).Select(key => Field("f#" + key, GetFloat(key))),
        .. State.stringKeys.KeysOf(document).Select(key => Field("s#" + key, GetString(key))),
        Field("clientTimestamp", Time.UtcNow),
    ]);

    private static KeyValuePair<string, object> Field(string name, object value) => new(name, value);

    private static void SavePending() =>
        DeviceStore.Current.SetString(PendingKey, string.Concat(State.documentsUpdateInProgress.Select(name => name + ",")));
}
