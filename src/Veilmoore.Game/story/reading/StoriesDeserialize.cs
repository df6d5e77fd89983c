namespace Veilmoore.Game;

/// <summary>Reads all stories at start-up, one file a frame so that the splash keeps moving.</summary>
public sealed class StoriesDeserialize : Component
{
    public required StoriesHolderSO storiesHolderSO { get; init; }

    public Signal deserializationFinished { get; } = new();

    /// <summary>Raised in place of <see cref="deserializationFinished"/>, with an error that names the unreadable file.</summary>
    public Signal<string> deserializationFailed { get; } = new();

    public void Deserialize() => StartRoutine(ReadAll());

    protected override void Start() => CorvantaGamesFirebaseInitialization.WhenReady(this, Deserialize);

    private IEnumerable<Wait> ReadAll()
    {
        storiesHolderSO.stories.Clear();
        foreach (var episode in storiesHolderSO.storiesSerialized)
        {
            if (!TryRead(episode, storiesHolderSO.DeserializeStorySimple))
            {
                yield break;
            }

            yield return Wait.Frame;
        }

        foreach (var appendix in storiesHolderSO.appendicesHolder)
        {
            yield return Wait.Frame;
            if (!TryRead(appendix, storiesHolderSO.DeserializeAppendix))
            {
                yield break;
            }
        }

        deserializationFinished.Invoke();
    }

    private bool TryRead(StoryFile file, Action<string> reader)
    {
        if (file.TryRead(reader) is not { } failure)
        {
            return true;
        }

        deserializationFailed.Invoke(failure);
        return false;
    }
}
