/*
 * Prepares the stage before a line is shown. ExecuteActions takes away the last cinematic and
 * item, then switches the background, or only turns the dream look on or off, or only changes
 * outfits, and ends with the audio. SwitchBackground does its rearranging between a fade out and a
 * fade in, so the order of its steps decides what the player sees. State.previous tells both it
 * and ShouldSwitchBackground what was on the screen before.
 */
namespace Veilmoore.Game;

// Setting the stage for a line: its background, dream, outfits and sounds.
public sealed partial class StoryController
{
    private Routine? backgroundNameCoroutine;

    private IEnumerable<Wait> ExecuteActions(Line line)
    {
        if (cinematicSceneManager.IsAnyCinematicShown)
        {
            cinematicSceneManager.HideCinematic();
        }

        // An item stays up when the new line names one too; only a line without an item sends it
        // away.
        if (string.IsNullOrWhiteSpace(line.actions.showItem) && itemSceneManager.IsAnyItemShown)
        {
            UI.ShowLineGraphic(LineUI.None);
            yield return Wait.For(itemSceneManager.HideItemCoroutine());
        }

        var isDream = line is ILineWithSpeaker { TextType: TextTypes.Dream };
        // Both are false when the look already fits, so a run of dream lines switches once at its
        // first line and once after its last.
        var (dreamBegins, dreamEnds) = (isDream && !UI.IsDreamUIActive, !isDream && UI.IsDreamUIActive);
        if (ShouldSwitchBackground(line))
        {
            yield return Wait.For(SwitchBackground(line, dreamBegins, dreamEnds));
        }
        else if (dreamBegins || dreamEnds)
        {
            yield return Wait.For(dreamBegins ? UI.EnableDreamUICoroutine() : UI.DisableDreamUICoroutine());
        }
        else
        {
            ChangeOutfits(line);
        }

        PlayAudio(line);
    }

    /// <summary>
    /// After a fashion task the background is shown again even if its name is unchanged, because
    /// the wardrobe had switched the backgrounds off. Otherwise the name must differ and have an
    /// asset, so an unknown name keeps the current picture. The end of a level never switches.
    /// </summary>
    private bool ShouldSwitchBackground(Line line) =>
        line is not EndLevelLine
        && (State.previous is FashionLine
            || (!backgroundSceneManager.IsCurrentBackgroundNameEqual(line.actions.background)
                && backgroundSceneManager.GetBackgroundAssetByName(line.actions.background) is not null
                && line is not FashionLine));

    private IEnumerable<Wait> SwitchBackground(Line line, bool dreamBegins, bool dreamEnds)
    {
        // At the start, after a cinematic and after the wardrobe there is no stage in view to fade out.
        if (State.previous is not (null or CinematicLine or FashionLine))
        {
            yield return Wait.For(UI.FadeOutCoroutine());
        }
        else if (dreamEnds)
        {
            yield return Wait.For(UI.DisableDreamUICoroutine());
        }

        backgroundSceneManager.ShowBackground(line.actions.background);
        // Done while the stage is out of view, so nobody is seen changing clothes.
        ChangeOutfits(line);
        scenePositioner.TeleportCameraAndbackgroundToPosition(
            State.IsFirstLineInEpisode(line) ? ScenePosition.Left : ScenePosition.Center);
        UI.ShowLineGraphic(LineUI.None);
        characterSceneHolder.HideAllCharacters();

        // Both fades are started before either is waited for, so they run together.
        var fadeIn = StartRoutine(UI.FadeInCoroutine());
        var dreamFadeIn = dreamBegins ? StartRoutine(UI.EnableDreamUICoroutine()) : null;
        // Seats a car's passengers after HideAllCharacters, which would remove them, and without
        // waiting for the fade, so they appear with the car.
        ShowCharactersBeforeFade(line);
        yield return Wait.For(fadeIn);
        yield return Wait.For(dreamFadeIn);
        if (!State.IsStoryIntro)
        {
            // The last place's banner may still be counting down, and would take this one away early.
            backgroundNameCoroutine?.Stop();
            backgroundNameCoroutine = StartRoutine(UI.ShowBackgroundName(line.actions.background));
        }
    }

    private void ChangeOutfits(Line line) => line.actions.changeOutfit.ForEach(characterSceneHolder.SetCurrentClothes);

    private void PlayAudio(Line line)
    {
        // The end of a level passes blank names whatever its actions say, which stops the sound.
        var (music, sound) = line is EndLevelLine ? ("", "") : (line.actions.musicTheme, line.actions.shortSound.name);
        storyAudioControllerSO.PlayMusic(music);
        if (string.IsNullOrWhiteSpace(sound))
        {
            storyAudioControllerSO.StopSound();
        }
        else
        {
            storyAudioControllerSO.PlaySound(sound);
        }
    }

    /// <summary>
    /// False as well when there is no current line or no audio manager.
    /// </summary>
    private bool IsCurrentShortSoundPlaying() =>
        State.current is { } line
        && VeilmooreAudioManager.Instance?.soundEvent.IsPlayingByName(line.actions.shortSound.name) == true;
}
