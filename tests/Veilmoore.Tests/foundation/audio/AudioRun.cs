namespace Veilmoore.Tests;

/// <summary>A run that holds only the audio manager, wired as the game ships it.</summary>
internal sealed class AudioRun : EngineRun
{
    public AudioRun(ContentStore? content = null, int? savedSwitch = null)
        : base(content)
    {
        new TestPlatform().Install(Run);
        if (savedSwitch is { } value)
        {
            DeviceStore.Current.SetInt("masterAudioOn", value);
        }

        Catalogue = new(Run.Content, AudioMixer.Current);
        Show(AudioLayout.Build(Catalogue));
        Step();
    }

    public AudioCatalogue Catalogue { get; }

    public VeilmooreAudioManager Manager => Assert.IsType<VeilmooreAudioManager>(VeilmooreAudioManager.Instance);

    public List<AudioSource> Sources => [.. Run.Scenes.FindAll<AudioSource>()];

    /// <summary>The names of the clips that are playing, in the pool's order.</summary>
    public string Playing => string.Join(' ', Sources.Where(source => source.IsPlaying).Select(source => source.Clip?.Name));
}
