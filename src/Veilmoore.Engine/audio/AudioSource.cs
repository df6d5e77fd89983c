namespace Veilmoore.Engine;

/// <summary>Plays one clip at a time. Whether it is playing follows the run's clock, with or without a sound device.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.01f;
    private const float HighestPitch = 8;

    private Playhead? playhead;
    private Voice? voice;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>The fader to go through; with none, the source is heard as it is.</summary>
    public AudioMixerGroup? Output { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Within(value, 0, 1); } = 1;

    /// <summary>From -1, the left ear alone, to 1, the right.</summary>
    public float StereoPan { get; set => field = Within(value, -1, 1); }

    /// <summary>The speed: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            Settle();
            field = Within(value, LowestPitch, HighestPitch);
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            Settle();
            field = value;
        }
    }

    public bool Mute { get; set; }

    /// <summary>Whether the clip starts whenever the node becomes active.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>The lowest numbers are heard when too much plays at once. Read when a play starts.</summary>
    public int Priority { get; set; } = 128;

    public AudioPlacement Placement { get; set; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>True from <see cref="Play"/>, through the delay, to the clip's end; false while paused.</summary>
    public bool IsPlaying
    {
        get
        {
            Settle();
            return playhead is { HasEnded: false } && !IsPaused;
        }
    }

    internal StereoFrame Gain
    {
        get
        {
            var gain = Mute ? 0 : Volume * (Output?.Gain ?? 1);
            return new(gain * Math.Min(1, 1 - StereoPan), gain * Math.Min(1, 1 + StereoPan));
        }
    }

    /// <summary>Starts the clip from its beginning, after a delay in seconds.</summary>
    public void Play(double delay = 0)
    {
        Stop();
        if (Clip is { Length: > 0 })
        {
            delay = delay > 0 ? delay : 0;
            playhead = new(Run.Current.Clock, Clip.Length, delay);
            voice = new(this, Clip, delay);
            AudioMixer.Current.Start(voice);
        }
    }

    public void Stop()
    {
        if (voice is not null)
        {
            AudioMixer.Current.Stop(voice);
        }

        (voice, playhead, IsPaused) = (null, null, false);
    }

    public void Pause() => IsPaused |= IsPlaying;

    public void Resume()
    {
        Settle();
        IsPaused = false;
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private static float Within(float value, float low, float high) =>
        Math.Clamp(float.IsNaN(value) ? 0 : value, low, high);

    private void Settle() => playhead?.Settle(Pitch, Loop, IsPaused);
}
