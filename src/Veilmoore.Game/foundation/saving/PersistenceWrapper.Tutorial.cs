/*
 * Remembers the introduction, popups and tutorial steps in the global document. Popup and intro
 * values are plain numbers whose meaning is left to the caller, who may also choose the default
 * for a missing key. Tutorial phases and sent events are texts joined by "#" that grow by reading,
 * appending and writing back, so a name must not contain "#".
 */
using static Veilmoore.Game.CorvantaGamesFirestorePlayerPrefs;

namespace Veilmoore.Game;

// What the player has already been shown or taught.
public static partial class PersistenceWrapper
{
    public static int GetIntroComplete(int defaultValue = 0) => GetInt("introComplete", defaultValue);

    public static void SetIntroComplete(int value) => SetGlobal("introComplete", value);

    public static int GetWelcomePopUpShown(int defaultValue = 0) => GetInt("welcomePopUpShown", defaultValue);

    public static void SetWelcomePopUpShown(int value) => SetGlobal("welcomePopUpShown", value);

    public static int GetFashionTaskTutorialPopUpCounter(int defaultValue = 0) =>
        GetInt("fashionTaskTutorialPopUpCounter", defaultValue);

    public static void SetFashionTaskTutorialPopUpCounter(int count) => SetGlobal("fashionTaskTutorialPopUpCounter", count);

    public static bool GetIsHuntersTowerUnlockAnimationShown() => GetFlag("huntersTowerShowAnimationShown");

    public static void SetIsHuntersTowerUnlockAnimationShown() => SetFlag(DocumentName.global, "huntersTowerShowAnimationShown");

    /// <summary>The names of the completed phases in order of completion, joined by "#".</summary>
    public static string GetTutorialCheckpoint() => GetString("TutorialCheckpoint");

    public static bool HasTutorialCheckpoint() => HasKey("TutorialCheckpoint");

    /// <summary>Appends a completed phase.</summary>
    public static void SetTutorialCheckpoint(string phaseName) =>
        SetGlobal("TutorialCheckpoint", GetTutorialCheckpoint() is { Length: > 0 } done ? $"{done}#{phaseName}" : phaseName);

    /// <summary>
    /// Overwrites the list with the full set of phases instead of appending, whatever had been
    /// completed before.
    /// </summary>
    public static void SetTutorialCheckpointDone() => SetGlobal("TutorialCheckpoint", HardcodedPlaceholders.tutorialDone);

    /// <summary>
    /// Gives an empty list when nothing was saved, since empty entries are dropped. Events keep the
    /// order in which they were added.
    /// </summary>
    public static List<string> GetTutorialFiredEvents() => GetList("TutorialFiredEvents", '#');

    /// <summary>Appends an analytics event that has been sent.</summary>
    public static void SetTutorialFiredEvent(string eventName) =>
        SetGlobal("TutorialFiredEvents", string.Join('#', GetTutorialFiredEvents().Append(eventName)));
}
