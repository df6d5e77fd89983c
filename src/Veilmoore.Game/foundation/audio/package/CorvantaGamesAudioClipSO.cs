/*
 * Carries the playback settings of one clip, read from JSON by AudioCatalogue, which then attaches
 * the AudioClip and the mixer group. Values that the JSON leaves out keep the defaults given here.
 */
namespace CorvantaGames.Packages.AudioManager;

/// <summary>How one clip is played. Every event that names these settings shares them, running pitch included.</summary>
public sealed class CorvantaGamesAudioClipSO
{
    public required string Name { get; init; }

    /// <summary>
    /// While this is null, PlayAudio only logs a warning and plays nothing.
    /// </summary>
    public AudioClip? GetAudioClip { get; set; }

    public AudioMixerGroup? Output { get; set; }

    public bool PlayOnAwake { get; init; } = true;

    public bool Loop { get; init; }

    public bool BypassEffects { get; init; }

    public bool BypassReverbZones { get; init; }

    public int Priority { get; init; } = 128;

    public float Volume { get; init; } = 1;

    /// <summary>
    /// Settable because SetupAudioSource stores the next step here when IncreasePitchOnEachPlay is
    /// on.
    /// </summary>
    public float Pitch { get; set; } = 1;

    public float StereoPan { get; init; }

    public float SpatialBlend { get; init; }

    public float ReverbZoneMix { get; init; } = 1;

    public bool IncreasePitchOnEachPlay { get; init; }

    public float PitchIncrementOnEachPlay { get; init; } = 0.1f;

    public float PitchMinValue { get; init; } = 0.1f;

    /// <summary>
    /// Checked before a step is added, so the stored pitch can pass it once: 2.95 becomes 3.05, and
    /// the next play starts over from PitchMinValue.
    /// </summary>
    public float PitchMaxValue { get; init; } = 3;

    public override string ToString() => Name;
}
