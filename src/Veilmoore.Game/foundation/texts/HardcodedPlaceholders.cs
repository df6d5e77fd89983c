/*
 * Holds the English wording that screens pass to GetTranslation_UI, where the text itself is the
 * lookup key. Rewording a constant therefore changes its key, and the table must change with it or
 * the translation is no longer found. Marks are filled after the lookup, and the mark passed must
 * be the one in the text. Two constants are not wording: englishLanguageCode names a locale and
 * tutorialDone is a value to save.
 */
namespace Veilmoore.Game;

/// <summary>
/// The fixed English texts of the interface, which are also their keys in the "UI_texts" table. Screens replace the marks
/// "#", "####" and "$$$$" after the lookup, so every translation must keep them.
/// </summary>
public static partial class HardcodedPlaceholders
{
    public const string victorStoryName = "Victor's Story";
    public const string asherStoryName = "Asher's Story";
    public const string hunterStoryName = "Hunter's Story";
    public const string mainStoryName = "Veilmoore";

    /// <summary>
    /// GetTranslation_Item_English asks for this locale, so it must match the code of the English
    /// one.
    /// </summary>
    public const string englishLanguageCode = "en-US";
    /// <summary>
    /// SetTutorialCheckpointDone saves this as the finished tutorial, in the "#"-joined format of
    /// SetTutorialCheckpoint. A new phase must be added here, or a tutorial finished this way is
    /// saved without it. The "#" at the end of the first two pieces keeps the neighboring names
    /// apart.
    /// </summary>
    public const string tutorialDone =
        "IntroDone#WardrobeDone#StoryIntroduction#ChoiceShow#ChoiceDone#ChoiceFashionTaskDone#"
        + "Level1-1Done#VictorGiftDone#LoveInterestFashionTaskDone#VictorStoryStarted#PremiumChoiceDone#"
        + "VictorEp1Done#MyHomeUnlocked#Level1-2Done#VeilmooreUnlocked";

    public const string settingsOnTranslation = "On";
    public const string settingsOffTranslation = "Off";
    public const string wardrobeExitConfirmationMessage = "Your current look isn't saved. Exit?";
    public const string fashionTaskExitConfirmationMessage =
        "The right clothes give you bonuses. Are you sure you want to leave?";
    /// <summary>
    /// The level is written into the text without a mark, so a change of the unlocking level needs
    /// a new text and key.
    /// </summary>
    public const string veilmooreLockedMessage = "Unlock new locations after completing Level 1-2 of Veilmoore story.";
    public const string huntersStoryLockedMessage =
        "Complete Episode # of Veilmoore Main Story to unlock the location Hunter's Tower.";

    /// <summary>
    /// Pass the whole "####" as the mark. With "#" each of the four signs would be replaced, and
    /// level 5 would read "Level 5555 Requirements".
    /// </summary>
    public const string levelSelectRequirementsTranslation = "Level #### Requirements";
    /// <summary>
    /// Has two marks, while GetTranslation_UI looks up the text and fills one. Replace the second
    /// in the returned string, as a half-filled text is no longer a key.
    /// </summary>
    public const string levelSelectEpisodeHeaderTranslation = "Episode #### - $$$$";
    public const string levelSelectEpisodeLockedDescriptionTranslation = "To unlock this episode complete all the previous ones.";
    public const string levelSelectResetConfirmationMessageTranslation =
        "Are you sure you want to return to this level? "
        + "All the levels after it will be locked and choices reset. Your earned rewards will be kept.";
    public const string levelSelectPlayButtonTranslation = "Play";
    public const string levelSelectReplayButtonTranslation = "Replay";
    public const string levelSelectEpisodeResumeTranslation = "Resume";
    /// <summary>
    /// Same text as levelSelectPlayButtonTranslation and so the same key: the two share one
    /// translation, as do the two "Resume" texts.
    /// </summary>
    public const string loveInterestEpisodePlayTranslation = "Play";
    public const string loveInterestEpisodeResumeTranslation = "Resume";

    public const string levelEndClaimTranslation = "Claim";
    public const string levelEndContinueTranslation = "Continue";

    public const string loveInterestEpisodeHeaderTranslation = "Episode";
    public const string loveInterestExpandButtonLockedTranslation = "Locked";
    public const string loveInterestExpandButtonUnlockedTranslation = "Unlocked";
    public const string loveInterestExpandButtonCompletedTranslation = "Completed";
    public const string loveInterestEpisodeUnlockHeader = "To Unlock this episode:";
    /// <summary>
    /// The name is part of the sentence, so each love interest needs a key of their own.
    /// </summary>
    public const string loveInterestEpisodeUnlockRelationshipLevelVictor = "Reach relationship level #### with Victor";
    public const string loveInterestEpisodeUnlockRelationshipLevelAsher = "Reach relationship level #### with Asher";
    public const string loveInterestEpisodeUnlockRelationshipLevelHunter = "Reach relationship level #### with Hunter";
    /// <summary>
    /// Uses a single "#", unlike the relationship texts above. Passing "####" here would find
    /// nothing and leave the sign on screen.
    /// </summary>
    public const string loveInterestEpisodeUnlockEpisodeComplete = "Complete Episode # of Veilmoore Main Story";
    /// <summary>
    /// The value may be any object, so a level can be given as a text such as "1-2".
    /// </summary>
    public const string loveInterestEpisodeUnlockLevelComplete = "Complete Level # of Veilmoore Main Story";
    public const string notEnoughEnergyTranslation = "Not Enough Energy";

    public const string asherName = "Asher Zayne";
    public const string asherHeight = "188cm";
    public const string asherBirthday = "Cancer";
    public const string asherOccupation = "Student";
    public const string asherAttributes = "Artistic, Imaginative, Mysterious";
    public const string asherHobby = "Guitar Player";
    /// <summary>
    /// Names the same styles as the tags in GetTranslation_AsherFashion, which does not read this
    /// constant. Change both together, and likewise for Victor and Hunter.
    /// </summary>
    public const string asherFashionStyles = "Lunar, Sexy, Date, Urban";

    public const string victorName = "Victor Krause";
    public const string victorHeight = "190cm";
    public const string victorBirthday = "Leo";
    public const string victorOccupation = "Neurologist";
    public const string victorAttributes = "Friendly, Energetic, Balanced, Altruistic, Empathetic";
    public const string victorHobby = "Car restoration";
    public const string victorFashionStyles = "Elegant, Vintage, Evening, Date, Business";

    public const string hunterName = "Hunter Woods";
    public const string hunterHeight = "195cm";
    public const string hunterBirthday = "Taurus";
    public const string hunterOccupation = "Athlete";
    public const string hunterAttributes = "Curious, Intense, Bold";
    public const string hunterHobby = "Sports, Games";
    public const string hunterFashionStyles = "Casual, Urban";

    /// <summary>
    /// With rank 7 this becomes "Unlocks at rank 7".
    /// </summary>
    public const string unlocksOnLevel = "Unlocks at rank #";
    public const string naraWelcome = "Welcome to Veilmoore! I am Nara. What's your name?";
    public const string naraLetsExplore = "Pleasure to meet you. Let's explore Veilmoore.";
    public const string levelUpRewardScreenIncrease = "Increased To #";

    /// <summary>
    /// Built once and holds untranslated keys, so whoever shows a tip must look it up first, and a
    /// new tip needs its entry in the table.
    /// </summary>
    public static IReadOnlyList<string> loadingTips { get; } =
    [
        "Turn on the volume for the best experience.",
        "Gifts increase Relationship Level.",
        "Experience points increase your Rank.",
        "Higher Ranks unlock clothes and episodes.",
    ];
}
