namespace CorvantaGames.Packages.AudioManager;

/// <summary>Hands out sources that are not playing, and grows when there is none.</summary>
public sealed class CorvantaGamesAudioSourcePooler : Component
{
    private readonly List<CorvantaGamesAudioSourceWrapper> pooledAudioSourceWrappers = [];
    private bool isMuted;

    /// <summary>Makes a wrapper on a node of its own, beside the source it drives.</summary>
    public required Func<CorvantaGamesAudioSourceWrapper> templateAudioSourceWrapper { get; init; }

    public CorvantaGamesAudioSourceWrapper PoolOneAudioSource() =>
        pooledAudioSourceWrappers.Find(wrapper => !wrapper.AudioSource.IsPlaying) ?? IntantiateNewAudioSource();

    public CorvantaGamesAudioSourceWrapper IntantiateNewAudioSource()
    {
        var wrapper = templateAudioSourceWrapper();
        wrapper.AudioSource.Mute = isMuted;
        Node.Add(wrapper.Node);
        pooledAudioSourceWrappers.Add(wrapper);
        return wrapper;
    }

    public void MuteAllAudioSources()
    {
        pooledAudioSourceWrappers.ForEach(wrapper => wrapper.Mute());
        isMuted = true;
    }

    public void UnmuteAllAudioSources()
    {
        pooledAudioSourceWrappers.ForEach(wrapper => wrapper.Unmute());
        isMuted = false;
    }
}
