namespace Veilmoore.Engine;

/// <summary>
/// Mixes a run's audio sources for the host. <see cref="Render"/> may be called from the sound device's thread;
/// everything else, <see cref="Current"/> included, belongs to the main thread.
/// </summary>
public sealed class AudioMixer : IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Beyond this many at once, the sounds of least priority play on unheard.</summary>
    public const int MostAudibleSounds = 32;

    private const float LimiterKnee = 0.8f;

    private readonly Clock clock = Run.Current.Clock;
    private readonly Dictionary<string, AudioMixerGroup> groups = [];
    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private volatile bool hasListener;

    public static AudioMixer Current => Run.State<AudioMixer>();

    /// <summary>Adds a fader whose level in decibels is the parameter of that name.</summary>
    public AudioMixerGroup AddGroup(string parameter, float decibels = 0, AudioMixerGroup? parent = null) =>
        groups[parameter] = new(parent) { Decibels = decibels };

    /// <summary>Null when there is no such parameter.</summary>
    public float? GetDecibels(string parameter) => groups.GetValueOrDefault(parameter)?.Decibels;

    /// <summary>Does nothing when there is no such parameter.</summary>
    public void SetDecibels(string parameter, float decibels) => groups.GetValueOrDefault(parameter)?.Decibels = decibels;

    /// <summary>Fills the buffer with the next interleaved stereo samples, all within ±1. A paused run is silent.</summary>
    public void Render(Span<float> samples)
    {
        hasListener = true;
        samples.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(samples, isHeld: clock.IsPaused, isAudible: i < MostAudibleSounds))
                {
                    voices[i].Dispose();
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in samples)
        {
            sample = Limit(sample);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            voices.ForEach(voice => voice.Dispose());
            voices.Clear();
        }
    }

    internal void Start(Voice voice)
    {
        if (hasListener)
        {
            // Better a slower frame here than a gap in the music while the device's thread opens a file.
            voice.Open();
        }

        lock (gate)
        {
            voices.Insert(voices.FindLastIndex(other => other.Priority <= voice.Priority) + 1, voice);
        }
    }

    internal void Stop(Voice voice)
    {
        lock (gate)
        {
            voice.IsStopping = true;
            if (voice.IsSilent && voices.Remove(voice))
            {
                voice.Dispose();
            }
        }
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + (Headroom * MathF.Tanh(excess / Headroom)), sample);
    }
}
