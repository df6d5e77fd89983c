/*
 * Puts a text on the stage in the look that its text type asks for. ShowTextAndCurrentSpeaker
 * picks a method by LookOf, and that method sets the camera and characters going and starts
 * TalkAndWrite beside them. TalkAndWrite opens the box through ShowBox, writes what ShowBox
 * returns, and then decides whether the speaker stops talking. RefreshLanguage uses ShowBox again
 * to swap the text of a line already on show.
 */
namespace Veilmoore.Game;

// Writing a line's text in its look, with its speaker talking.
public sealed partial class StoryController
{
    /// <summary>Seconds after an intro line has been written before the tap hint shows.</summary>
    public float delayToShowTapInfo { get; init; } = 3;

    private string Speaker => State.currentSpeaker?.nameInLines ?? CharacterListSO.Narrator;

    /// <summary>
    /// An unknown text type gives None, for which ShowTextAndCurrentSpeaker has no case, so nothing
    /// is written.
    /// </summary>
    public static LineUI LookOf(string textType) => textType switch
    {
        TextTypes.Standard or TextTypes.Dream => LineUI.Standard,
        TextTypes.Thinking => LineUI.Thinking,
        TextTypes.Big => LineUI.Big,
        TextTypes.Center => LineUI.Center,
        _ => LineUI.None,
    };

    private void ShowStandardLine(TextLine line) => ShowTextAndCurrentSpeaker(line.textType, line.GetText(languageShortCode));

    private void ShowTextAndCurrentSpeaker(string textType, string text)
    {
        switch (LookOf(textType))
        {
            case LineUI.Standard:
                ShowStandardTextLine(Speaker, State.currentEmotion, text);
                break;
            case LineUI.Thinking:
                ShowThinkingTextLine(Speaker, State.currentEmotion, text);
                break;
            case LineUI.Big:
                ShowBigTextLine(text);
                break;
            case LineUI.Center:
                ShowCenterTextLine(text);
                break;
        }
    }

    private void ShowStandardTextLine(string speaker, string emotion, string text)
    {
        // A speaker who is not visible is staged as the narrator, yet the box still carries the
        // speaker's own name.
        StartRoutine(State.IsCurrentSpeakerNarrator() ? ShowCharacterAndMoveCamera("", "")
            : State.IsCurrentSpeakerVisible() ? ShowCharacterAndMoveCamera(speaker, emotion)
            : ShowCharacterAndMoveCamera(CharacterListSO.Narrator, ""));
        StartRoutine(TalkAndWrite(LineUI.Standard, text, speaker));
    }

    private void ShowThinkingTextLine(string speaker, string emotion, string text)
    {
        StartRoutine(ShowCharacterAndMoveCamera(speaker, emotion));
        characterSceneHolder.ShowCharacter(speaker, emotion, hideAllOthers: false);
        // No speaker is passed, so Talk gets the narrator and not the one who is thinking.
        StartRoutine(TalkAndWrite(LineUI.Thinking, text));
    }

    private void ShowBigTextLine(string text)
    {
        // The episode's first line opens with a camera pan in place of the usual move; a tap can
        // cut it short.
        if (State.current is { } line && State.IsFirstLineInEpisode(line))
        {
            scenePositioner.StartIntroCameraMovement();
        }
        else
        {
            StartRoutine(ShowCharacterAndMoveCamera("", ""));
        }

        StartRoutine(TalkAndWrite(LineUI.Big, text));
    }

    private void ShowCenterTextLine(string text)
    {
        StartRoutine(ShowCharacterAndMoveCamera("", ""));
        StartRoutine(TalkAndWrite(LineUI.Center, text));
    }

    /// <summary>Shows a look's box under its header or name plate, and returns what is left of the text to write in it.</summary>
    private string ShowBox(LineUI look, string text)
    {
        if (look is LineUI.Standard or LineUI.Thinking)
        {
            UI.ShowLineGraphicAndSpeaker(State.IsCurrentSpeakerNarrator() ? "" : Speaker, look);
            return text;
        }

        // Only the first separator counts: a header, a text and a further separator give the
        // header and all the rest. Without a separator there is one part, so the header is empty
        // and parts[^1] is the whole text.
        var parts = text.Split(LineHelpers.HeaderSeparator, 2);
        UI.ShowLineGraphicAndHeader(parts.Length == 2 ? parts[0] : "", look);
        return parts[^1];
    }

    private IEnumerable<Wait> TalkAndWrite(LineUI look, string text, string speaker = CharacterListSO.Narrator)
    {
        // Kept because a tap can change State.current while this routine waits.
        var line = State.current;
        characterSceneHolder.Talk(speaker);
        yield return Wait.For(UI.WriteText(look, ShowBox(look, text)));
        if (State.IsStoryIntro)
        {
            if (!IsAutoClickOn)
            {
                UI.ScheduleTapInfo(delayToShowTapInfo);
            }

            // A voiced line keeps its speaker talking to the end of the recording.
            while (State.current == line && IsCurrentShortSoundPlaying())
            {
                yield return Wait.Frame;
            }
        }

        // If the story has moved on and the same speaker's next text is being written, the talking
        // now belongs to that line's routine, and stopping it here would silence the speaker
        // halfway. In every other case it ends here.
        if (State.current == line || !UI.isWritingText || Speaker != speaker)
        {
            characterSceneHolder.DontTalk(speaker);
        }
    }

    private IEnumerable<Wait> RefreshLanguage()
    {
        // Text still being written is hurried to its end first, so that the old language does not
        // go on writing over the new.
        UI.speedUpWritingText = UI.isWritingText;
        yield return Wait.Until(() => !UI.isWritingText);

        // A line that is still to come will be written in the new language anyway.
        if (State.current is TextLine line && UI.lineBoxes.Look is not LineUI.None and var look && !isShowLineCoroutineRunning)
        {
            // The box is set up again too, because the header is part of the translated text.
            UI.ShowTextInstantly(look, ShowBox(look, line.GetText(languageShortCode)));
        }
    }
}
