using CorvantaGames.Packages.AudioManager;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Veilmoore.Game;

/// <summary>
/// The clip settings of <c>content/config/audio.json</c>. Each of its sections is a folder of <c>content/audio/</c> with
/// a fader of its own; each clip there takes the section's defaults, then its own values.
/// </summary>
public sealed class AudioCatalogue
{
    private readonly Dictionary<string, (CorvantaGamesAudioClipSO Settings, float Delay)> clips = [];
    private readonly List<CorvantaGamesAudioClipSO> storyClips = [];

    public AudioCatalogue(ContentStore content, AudioMixer mixer)
    {
        StoryAudio = new() { allAudioClips = storyClips };
        var file = Read<CatalogueFile>(content.ReadTable("config/audio") ?? []) ?? new();
        var master = mixer.AddGroup(AudioMixerKeys.MasterVolumeKey, file.MasterVolume);
        foreach (var (folder, section) in file.Sections)
        {
            AddClips(folder, section, mixer.AddGroup(folder + "Volume", section.Decibels, master));
        }

        // Sounds are short and start on a tap. The music is read to its end, and only as it comes to play.
        _ = AudioClip.ReadAhead(
            clips.Values.Where(clip => !clip.Settings.Loop).Select(clip => clip.Settings.GetAudioClip).OfType<AudioClip>());
    }

    public AudioListSO StoryAudio { get; }

    /// <summary>A new event for a clip; a silent one when the file has no such clip.</summary>
    public VeilmooreAudioEvent Event(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            DebugHelpers.Error(LogSubSystem.Audio, $"config/audio.json has no clip called {name}!", this);
        }

        return new(clip.Settings, clip.Delay);
    }

    private void AddClips(string folder, Section section, AudioMixerGroup output)
    {
        foreach (var (name, own) in section.Clips ?? [])
        {
            var values = new JObject { ["name"] = name };
            values.Merge(section.Defaults ?? []);
            values.Merge(own);
            if (Read<CorvantaGamesAudioClipSO>(values) is { } settings && Read<Timing>(values) is { } timing)
            {
                settings.GetAudioClip = new($"audio/{folder}/{name}.ogg");
                settings.Output = output;
                clips[name] = (settings, timing.Delay);
                if (section.ForStories)
                {
                    storyClips.Add(settings);
                }
            }
        }
    }

    private T? Read<T>(JObject json)
        where T : class
    {
        try
        {
            return json.ToObject<T>(new JsonSerializer { NullValueHandling = NullValueHandling.Ignore });
        }
        catch (Exception error) when (error is JsonException or ArgumentException or FormatException or OverflowException)
        {
            DebugHelpers.Error(LogSubSystem.Audio, $"Could not read config/audio.json: {error.Message}", this);
            return null;
        }
    }

    private sealed class CatalogueFile
    {
        public float MasterVolume { get; init; }

        public Dictionary<string, Section> Sections { get; init; } = [];
    }

    private readonly record struct Section(
        float Decibels,
        bool ForStories,
        JObject? Defaults,
        Dictionary<string, JObject>? Clips);

    private sealed record Timing(float Delay);
}
