/*
 * Makes the audio catalogue on first read and gives its story audio list to StoryAudio.
 */
namespace Veilmoore.Game;

public sealed partial class GameAssets
{
    public AudioCatalogue AudioCatalogue => field ??= new(Run.Current.Content, AudioMixer.Current);

    public StoryAudioControllerSO StoryAudio => field ??= new() { audioListSO = AudioCatalogue.StoryAudio };
}
