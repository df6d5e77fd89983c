/*
 * Holds the events that game code triggers by name and controls the master volume, while the base
 * class does the playing and the other part of this class runs the music. On Start it remembers
 * the mixer's configured master level as the "on" level, then applies the player's saved choice.
 * Switching sound off and on moves the mixer between that level and the minimum, so events and
 * sources are left untouched.
 */
using CorvantaGames.Packages.AudioManager;

namespace Veilmoore.Game;

/// <summary>The game's named sounds, its music and story-sound channels, and the master volume.</summary>
public sealed partial class VeilmooreAudioManager : CorvantaGamesAudioManager
{
    private const float minMasterVolume = -80;

    /// <summary>
    /// In decibels, as read by Start; ToggleMasterAudio returns to it when sound is switched on.
    /// </summary>
    private float maxMasterVolume;

    /// <summary>
    /// Null when there is no manager, or when the one kept is of another type, so callers must
    /// check it.
    /// </summary>
    public static new VeilmooreAudioManager? Instance => CorvantaGamesAudioManager.Instance as VeilmooreAudioManager;

    public required AudioMixer audioMixer { get; init; }

    /// <summary>
    /// AudioLayout fills this and the named events below from the clip of the same name. A new
    /// sound needs a property here, a line there and an entry in config/audio.json.
    /// </summary>
    public required VeilmooreAudioEvent freeChoiceClick { get; init; }

    public required VeilmooreAudioEvent premiumChoiceClick { get; init; }

    public required VeilmooreAudioEvent premiumChoiceClickCannotPay { get; init; }

    public required VeilmooreAudioEvent claimButtonClick { get; init; }

    public required VeilmooreAudioEvent blackFridayOpenButtonClick { get; init; }

    public required VeilmooreAudioEvent blackFridayCloseButtonClick { get; init; }

    public required VeilmooreAudioEvent levelCompleteShowReward { get; init; }

    public required VeilmooreAudioEvent levelProgressBar { get; init; }

    public required VeilmooreAudioEvent energyCollect { get; init; }

    public required VeilmooreAudioEvent spendCurrency { get; init; }

    public required VeilmooreAudioEvent itemBought { get; init; }

    public required VeilmooreAudioEvent levelSelect { get; init; }

    public required VeilmooreAudioEvent playClick { get; init; }

    public required VeilmooreAudioEvent unavailable { get; init; }

    public required VeilmooreAudioEvent giveReward { get; init; }

    public required VeilmooreAudioEvent itemEquipped { get; init; }

    public required VeilmooreAudioEvent levelUp { get; init; }

    public required VeilmooreAudioEvent notEnoughGems { get; init; }

    public required VeilmooreAudioEvent menuWorldTransition { get; init; }

    public required VeilmooreAudioEvent fashionTaskSuccess { get; init; }

    public required VeilmooreAudioEvent fashionTaskFail { get; init; }

    public required VeilmooreAudioEvent fashionTagCompleted { get; init; }

    /// <summary>The one story-sound channel; it takes the settings of whichever sound a line names.</summary>
    public VeilmooreAudioEvent soundEvent { get; } = new();

    /// <summary>Switches all sound on or off. Saving the choice is up to the caller.</summary>
    public void ToggleMasterAudio(bool isOn) =>
        audioMixer.SetDecibels(AudioMixerKeys.MasterVolumeKey, isOn ? maxMasterVolume : minMasterVolume);

    protected override void Start()
    {
        // Read before the toggle below, which may write -80 to this same parameter; read
        // afterwards, the muted level would be taken for the "on" level.
        var master = audioMixer.GetDecibels(AudioMixerKeys.MasterVolumeKey);
        if (master is null)
        {
            DebugHelpers.Error(LogSubSystem.Audio, "Couldn't get master volume - defaulting to 0!", this);
        }

        maxMasterVolume = master ?? 0;
        // Sound is on when nothing has been saved, as the fallback is 1; any stored value but 1
        // switches it off.
        ToggleMasterAudio(DeviceStore.Current.GetInt(PlayerPrefsSettingsKeys.MasterAudioOn, 1) == 1);
    }
}
