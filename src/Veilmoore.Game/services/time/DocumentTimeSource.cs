/*
 * Gets the time in two steps that must stay in this order: the update has the server write its
 * stamp, and the read that follows brings it back as Result.
 */
namespace Veilmoore.Game;

/// <summary>Has the document store stamp a document with its own time, and reads the stamp back.</summary>
internal sealed class DocumentTimeSource : TimeSource
{
    private const string Document = "timeProvider/time";
    private const string Field = "timestamp";

    public override IEnumerable<Wait> Fetch()
    {
        var store = PlatformServices.Current.Documents;
        var update = store.UpdateAsync(Document, new Dictionary<string, object> { [Field] = IDocumentStore.ServerTimestamp });
        yield return Wait.For(update);
        if (!update.IsCompletedSuccessfully)
        {
            Log.Error($"Error while updateing timestamp firestore document. {update.FailureMessage()}");
        }

        var read = store.GetAsync(Document);
        yield return Wait.For(read);
        if (read.IsCompletedSuccessfully)
        {
            // A missing field or a value that is not a DateTime gives null, which the time manager
            // treats like any other source without an answer.
            Result = read.Result.GetValueOrDefault(Field) as DateTime?;
        }
        else
        {
            Log.Error($"Error while requesting firestore timestamp document {read.FailureMessage()}");
        }
    }
}
