/*
 * Builds the node tree that the game's audio runs on: one "Audio" node that holds the source pool
 * and the manager. The manager's named events come from the catalogue, and the pool gets
 * PooledSource as the factory it calls whenever it has no idle source to hand out.
 */
using CorvantaGames.Packages.AudioManager;

namespace Veilmoore.Game;

/// <summary>Puts the audio manager, its events and its pool together.</summary>
public static class AudioLayout
{
    /// <summary>
    /// Each catalogue.Event call makes a separate event. A name that the catalogue lacks logs an
    /// error and yields an event without settings, so a missing clip silences one sound and does
    /// not stop the build. Names are matched by exact case: "MenuTheme" and "menuTheme" are
    /// different clips.
    /// </summary>
    public static Node Build(AudioCatalogue catalogue)
    {
        var pool = new CorvantaGamesAudioSourcePooler { templateAudioSourceWrapper = PooledSource };
        // The music and story-sound channels are not set here, since the manager creates both
        // itself and fills them as clips are chosen.
        var manager = new VeilmooreAudioManager
        {
            corvantaGamesAudioSourcePooler = pool,
            audioMixer = AudioMixer.Current,
            menuTheme = catalogue.Event("MenuTheme"),
            VictorTheme = catalogue.Event("VictorTheme"),
            AsherTheme = catalogue.Event("AsherTheme"),
            HunterTheme = catalogue.Event("HunterTheme"),
            onButtonClick = catalogue.Event("onButtonClick"),
            freeChoiceClick = catalogue.Event("freeChoiceClick"),
            premiumChoiceClick = catalogue.Event("premiumChoiceClick"),
            premiumChoiceClickCannotPay = catalogue.Event("premiumChoiceClickCannotPay"),
            claimButtonClick = catalogue.Event("claimButtonClick"),
            blackFridayOpenButtonClick = catalogue.Event("blackFridayOpenButtonClick"),
            blackFridayCloseButtonClick = catalogue.Event("blackFridayCloseButtonClick"),
            levelCompleteShowReward = catalogue.Event("levelCompleteShowReward"),
            levelProgressBar = catalogue.Event("levelProgressBar"),
            energyCollect = catalogue.Event("energyCollect"),
            spendCurrency = catalogue.Event("spendCurrency"),
            itemBought = catalogue.Event("itemBought"),
            levelSelect = catalogue.Event("levelSelect"),
            playClick = catalogue.Event("playClick"),
            unavailable = catalogue.Event("unavailable"),
            giveReward = catalogue.Event("giveReward"),
            itemEquipped = catalogue.Event("itemEquipped"),
            levelUp = catalogue.Event("levelUp"),
            notEnoughGems = catalogue.Event("notEnoughGems"),
            menuWorldTransition = catalogue.Event("menuWorldTransition"),
            fashionTaskSuccess = catalogue.Event("fashionTaskSuccess"),
            fashionTaskFail = catalogue.Event("fashionTaskFail"),
            fashionTagCompleted = catalogue.Event("fashionTagCompleted"),
        };
        return new Node("Audio") { pool, manager };
    }

    /// <summary>
    /// Every source needs a node of its own, because the pooler adds the wrapper's node beneath its
    /// own. The source joins the node before its wrapper does, as the initializer runs before the
    /// outer Add.
    /// </summary>
    private static CorvantaGamesAudioSourceWrapper PooledSource()
    {
        var node = new Node("AudioSource");
        return node.Add(new CorvantaGamesAudioSourceWrapper { AudioSource = node.Add(new AudioSource()) });
    }
}
