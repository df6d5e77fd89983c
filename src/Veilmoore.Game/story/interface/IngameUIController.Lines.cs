/*
 * Shows a line in its box, types its text out and hints that a tap goes on. A line's box and
 * header are set by one of the ShowLineGraphic methods, and its text by WriteText or, all at once,
 * by ShowTextInstantly. The typewriter shares isWritingText and speedUpWritingText with its
 * callers: the first tells that it runs, the second has it finish early.
 */
namespace Veilmoore.Game;

// The text boxes, the typewriter and the tap hint.
public sealed partial class IngameUIController
{
    /// <summary>
    /// A text of 100 characters takes about 3 seconds.
    /// </summary>
    private static readonly Wait textCharacterWriteInterval = Wait.Seconds(0.03);

    /// <summary>
    /// Kept so that DisableTapInfo can call off a hint that is still to come.
    /// </summary>
    private Routine? scheduledTapInfo;

    public required LineBoxes lineBoxes { get; init; }

    public required Node tapInfo { get; init; }

    public bool isWritingText { get; private set; }

    /// <summary>Set while the typewriter runs, to have its next step write all the rest.</summary>
    public bool speedUpWritingText { get; set; }

    public void ShowLineGraphic(LineUI lineType)
    {
        lineBoxes.Show(lineType);
        if (lineType == LineUI.None)
        {
            DisableTapInfo();
        }
    }

    public void ShowLineGraphicAndHeader(string header, LineUI lineType)
    {
        ShowLineGraphic(lineType);
        lineBoxes.SetHeader(playerNameReplacerSO.ReplaceStarsWithPlayerName(header));
    }

    public void ShowLineGraphicAndSpeaker(string speaker, LineUI lineType)
    {
        ShowLineGraphic(lineType);
        lineBoxes.SetHeader(GetSpeakerName(speaker));
        // The side is looked up by the speaker's key, not by the translated name that the header
        // shows.
        lineBoxes.SetSpeakerSide(ScenePositioner.GetIntendedScenePositionForCharacter(speaker));
    }

    /// <summary>The whole text is laid out first and then uncovered, so that no word jumps or changes size as it grows.</summary>
    public IEnumerable<Wait> WriteText(LineUI lineType, string text)
    {
        if (isWritingText)
        {
            Error("Already writing text - this should not happen!");
            yield break;
        }

        // The text is set and cut to its first character within one step, so the whole of it is
        // not seen beforehand. It also has the player's name in it by now, so the length below
        // counts what is really shown.
        ShowTextInstantly(lineType, text);
        DisableTapInfo();
        var field = lineBoxes.GetTextField(lineType);
        (isWritingText, lineBoxes.continueMark.Active) = (true, false);
        // "Hello" is uncovered in five steps of 0.03 seconds, 0.15 in all. An empty text skips the
        // loop and is done at once.
        for (var shown = 1; shown <= field.Text.Length && !speedUpWritingText; shown++)
        {
            field.Revealed = shown;
            yield return textCharacterWriteInterval;
        }

        // Null lifts the limit, which shows the rest after a speed-up. That flag is cleared as
        // well, or the next line would not be typed.
        field.Revealed = null;
        (isWritingText, speedUpWritingText, lineBoxes.continueMark.Active) = (false, false, true);
    }

    public void ShowTextInstantly(LineUI lineType, string text) =>
        lineBoxes.GetTextField(lineType).Text = playerNameReplacerSO.ReplaceStarsWithPlayerName(text);

    public void EnableTapInfo() => tapInfo.Active = true;

    /// <summary>Shows the tap hint later, unless the story has moved on by then.</summary>
    public void ScheduleTapInfo(float delay) => scheduledTapInfo = After(delay, EnableTapInfo);

    private void DisableTapInfo()
    {
        // Hiding the hint alone would not do, as a scheduled one would still come up later.
        scheduledTapInfo?.Stop();
        tapInfo.Active = false;
    }

    private string GetSpeakerName(string speaker)
    {
        if (speaker == CharacterListSO.Me || string.IsNullOrWhiteSpace(speaker))
        {
            return speaker == CharacterListSO.Me ? PersistenceWrapper.GetPlayerName() : "";
        }

        // No story, no translation and an empty one all fall through to the error, and the key is
        // shown as the name.
        if (storyStateControllerSO.Story?.GetCharacterName(speaker, LanguageCode) is { Length: > 0 } name)
        {
            return name;
        }

        Error($"Tried to get translation for speaker {speaker} but no translation found - defaulting to speaker key from lines!");
        return speaker;
    }
}
