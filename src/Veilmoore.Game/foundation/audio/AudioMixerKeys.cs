namespace Veilmoore.Game;

/// <summary>The names of the mixer's parameters.</summary>
public static class AudioMixerKeys
{
    public const string MasterVolumeKey = "masterVolume";
}
