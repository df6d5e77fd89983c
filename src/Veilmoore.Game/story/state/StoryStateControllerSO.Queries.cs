/*
 * Answers questions about the running story from the level, the current line and the current
 * speaker, without changing any of them. The properties reach story and episode through the
 * level's references. With no level they fall back to null, an empty text or 0, so callers may ask
 * before a start or after ClearState.
 */
namespace Veilmoore.Game;

// What the story player, the screens and analytics ask about the running story.
public sealed partial class StoryStateControllerSO
{
    private const string BackButtonTutorialPhase = "Level1-2Done";

    public Story? Story => level?.episodeReference.storyReference;

    public string StoryName => level?.episodeReference.story ?? "";

    public int CurrentEpisodeNumber => level?.episodeReference.episodeNumber ?? 0;

    public int CurrentLevelNumber => level?.number ?? 0;

    public LoveInterest? CurrentLoveInterest => LoveInterestHelpers.GetLoveInterestFromStoryName(StoryName);

    public bool IsStoryIntro => StoryName == StoriesHolderSO.IntroStoryName;

    public bool ShouldEnableBackButton() => PersistenceWrapper.GetTutorialCheckpoint().Contains(BackButtonTutorialPhase);

    /// <summary>
    /// The speaker carries over from earlier lines, so this can hold on a line that names nobody.
    /// </summary>
    public bool IsCurrentSpeakerNarrator() => currentSpeaker?.nameInLines == CharacterListSO.Narrator;

    public bool IsCurrentSpeakerVisible() => current is { actions.characterVisible: true };

    /// <summary>
    /// Only level 1 can open an episode; the first line of level 2 gives false.
    /// </summary>
    public bool IsFirstLineInEpisode(Line line) => level is { number: 1 } && level.IsFirstLine(line);

    public bool ShouldPhoneBeShown() => ShouldPhoneBeShown(current);

    public bool ShouldPhoneBeShown(Line? line) => line is { actions.call: "Phone" };

    public string GetCharacterForPhone() => GetCharacterForPhone(current);

    /// <summary>The caller that the call names, else its first speaker other than the player, else an empty text.</summary>
    public string GetCharacterForPhone(Line? line)
    {
        // Ids already visited, so that lines leading back to each other end the walk.
        HashSet<int> passed = [];
        while (line is not null && ShouldPhoneBeShown(line) && passed.Add(line.id))
        {
            if (!string.IsNullOrWhiteSpace(line.actions.callerName))
            {
                return line.actions.callerName;
            }

            if (line is ILineWithSpeaker { Speaker: not (CharacterListSO.Me or CharacterListSO.Narrator) } spoken)
            {
                return spoken.Speaker;
            }

            line = line is LineWithNext single ? level?.lines.GetById(single.next) : null;
        }

        return "";
    }
}
