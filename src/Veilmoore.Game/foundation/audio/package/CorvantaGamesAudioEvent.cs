namespace CorvantaGames.Packages.AudioManager;

/// <summary>A sound that can be triggered, and untriggered to stop everything it has started.</summary>
public class CorvantaGamesAudioEvent(CorvantaGamesAudioClipSO? settings = null, float delay = 0)
{
    private readonly List<CorvantaGamesAudioSourceWrapper> associatedAudiSource = [];

    public CorvantaGamesAudioClipSO? GetAudioClipSO { get; protected set; } = settings;

    /// <summary>When true, the sound loops whatever its settings say.</summary>
    public bool OverrideIsLoop { get; protected set; }

    public float GetDelay => delay;

    /// <summary>The sources started since the last untrigger and not taken over since, oldest first.</summary>
    public IReadOnlyList<CorvantaGamesAudioSourceWrapper> GetAssociatedAudioSources => associatedAudiSource;

    /// <summary>Lets a routine that works on this event notice that someone has stopped it in the meantime.</summary>
    internal int TimesUntriggered { get; private set; }

    public void TriggerEvent() => CorvantaGamesAudioManager.Instance?.PlayAudio(this);

    public void UntriggerEvent()
    {
        TimesUntriggered++;
        CorvantaGamesAudioManager.Instance?.StopAllAudio(this);
    }

    /// <summary>Takes the source from the event that had it, which could otherwise cut this sound off later.</summary>
    public void SetAssociatedAudioSource(CorvantaGamesAudioSourceWrapper wrapper)
    {
        wrapper.LastEvent?.associatedAudiSource.Remove(wrapper);
        wrapper.LastEvent = this;
        associatedAudiSource.Add(wrapper);
    }

    public void RemoveAssociatedAudioSources() => associatedAudiSource.Clear();
}
