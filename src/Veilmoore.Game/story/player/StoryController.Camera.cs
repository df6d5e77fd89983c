/*
 * Decides who stands on the stage and where the camera looks. ShowCharacterAndMoveCamera picks one
 * routine by the phone, the background and the speaker: ClearStage empties the view, ShowPassenger
 * handles cars, and TurnTo moves to a speaker's side. ShowCharactersBeforeFade fills the car seats
 * ahead of time, looking along the coming lines with SpeakersFrom. Figures are hidden only after
 * the camera has left them, so that they slide out of view and do not vanish.
 */
using static Veilmoore.Game.ScenePosition;

namespace Veilmoore.Game;

// Bringing the speaker into view, and seating the passengers of a car.
public sealed partial class StoryController
{
    /// <summary>
    /// Filled in this order, so the first passenger sits on the left.
    /// </summary>
    private static readonly ScenePosition[] CarSeats = [CarLeft, CarRight];

    /// <param name="speaker">Blank centres an empty stage; the narrator empties it and keeps the view.</param>
    private IEnumerable<Wait> ShowCharacterAndMoveCamera(string speaker, string emotion)
    {
        if (scenePositioner.IsCameraMoving)
        {
            Error("Camera already moving - this should not happen!");
        }

        var from = scenePositioner.GetCurrentCameraPosition();
        // The order of the tests matters: a shown phone clears the stage even in a car, and a car
        // is handled before blank speakers and the narrator. The choice is made at the call, while
        // the chosen routine runs its steps later. A narrator with nobody in view needs no step at
        // all.
        return State.ShouldPhoneBeShown() ? ClearStage()
            : backgroundSceneManager.IsCurrentBackgroundInCarList() ? ShowPassenger(speaker, emotion, from)
            : string.IsNullOrWhiteSpace(speaker) ? ClearStage()
            : speaker != CharacterListSO.Narrator ? TurnTo(speaker, emotion, from)
            : characterSceneHolder.IsAnyCharacterVisibleInPosition(from) ? ClearStage(keeping: from)
            : [];
    }

    private Wait MoveCamera(ScenePosition goal, ScenePosition? background = null) =>
        Wait.For(scenePositioner.MoveCameraAndBackgroundToScenePosition(goal, ScenePositioner.DefaultDuration, background));

    /// <param name="keeping">The side whose view of the background is kept while the figures slide out.</param>
    private IEnumerable<Wait> ClearStage(ScenePosition? keeping = null)
    {
        yield return MoveCamera(Center, keeping);
        characterSceneHolder.HideAllCharacters();
    }

    private IEnumerable<Wait> ShowPassenger(string speaker, string emotion, ScenePosition from)
    {
        // With the camera centred and both seats taken, this move is skipped and only the face
        // changes.
        if (ShouldSetUpSceneForCarBackground())
        {
            yield return MoveCamera(Center, from);
        }

        if (!string.IsNullOrWhiteSpace(speaker))
        {
            characterSceneHolder.ShowCharacter(speaker, emotion, hideAllOthers: false);
        }
    }

    private IEnumerable<Wait> TurnTo(string speaker, string emotion, ScenePosition from)
    {
        var side = ScenePositioner.GetIntendedScenePositionForCharacter(speaker);
        if ((from, side) is (Right, Right))
        {
            // The speaker is already in view, so only the emotion changes and the camera stays.
            if (characterSceneHolder.IsCharacterShown(speaker))
            {
                characterSceneHolder.ShowCharacter(speaker, emotion, hideAllOthers: false);
                yield break;
            }

            // Someone else may stand on the right. The camera goes to the centre first, so the
            // newcomer can take that place out of view and be approached like anyone else.
            yield return Wait.For(ClearStage(keeping: Right));
        }

        // Across the whole stage the camera goes only half way, to a speaker who waits there; then both jump home unseen.
        var isFar = ScenePositioner.AreScenePositionsFarAway(from, side);
        characterSceneHolder.TeleportCharacter(speaker, isFar ? Center : side);
        // The others stay visible while the camera moves, and are hidden only by the second call,
        // once it has arrived.
        characterSceneHolder.ShowCharacter(speaker, emotion, hideAllOthers: false);
        yield return isFar ? MoveCamera(Center, side) : MoveCamera(side);
        characterSceneHolder.ShowCharacter(speaker, emotion, hideAllOthers: true);
        characterSceneHolder.TeleportCharacter(speaker, side);
        // After a short move this repeats the position already reached; after a far one it brings
        // camera and background from the centre to the speaker's side.
        scenePositioner.TeleportCameraAndbackgroundToPosition(side);
    }

    /// <summary>
    /// True until the camera is centred and at least two figures are active: one passenger still
    /// needs setting up, two do not.
    /// </summary>
    private bool ShouldSetUpSceneForCarBackground() =>
        scenePositioner.GetCurrentCameraPosition() != Center
        || characterSceneHolder.charactersInScene.Count(character => character.Node.Active) < CarSeats.Length;

    private void ShowCharactersBeforeFade(Line line)
    {
        if (!backgroundSceneManager.IsCurrentBackgroundInCarList() || !ShouldSetUpSceneForCarBackground())
        {
            return;
        }

        // The first two different speakers ride along. False sorts before true, so Me comes first:
        // if A speaks before Me, the order becomes Me, A, and Me gets the left seat. Others keep
        // their speaking order, and a lone passenger sits on the left.
        var passengers = SpeakersFrom(line).Distinct().Take(CarSeats.Length)
            .OrderBy(name => name is not (CharacterListSO.Me or "MeIntro"));
        foreach (var (name, seat) in passengers.Zip(CarSeats))
        {
            characterSceneHolder.ShowCharacter(name, Face.Natural, hideAllOthers: false);
            var cushion = new Vector2(0, characterSceneHolder.GetHeightBelowMe(name));
            characterSceneHolder.TeleportCharacterWithOffset(name, seat, cushion);
        }
    }

    /// <summary>Who speaks from a line on, along the first answer of every choice.</summary>
    private IEnumerable<string> SpeakersFrom(Line start)
    {
        // A story can lead back to an earlier line; meeting an id again ends the walk, which could
        // otherwise go round for ever.
        HashSet<int> passed = [];
        for (var line = start; line is not null && passed.Add(line.id); line = State.level?.lines.GetNext(line, null))
        {
            if (line is not ILineWithSpeaker spoken || !spoken.IsSpeakerDefined() || spoken.IsNarratorSpeaker())
            {
                continue;
            }

            if (characterSceneHolder.characterListSO.GetCharacter(spoken.Speaker) is { } character)
            {
                // Gives the list's own name and not the line's spelling, so Distinct and the test
                // for Me compare like with like.
                yield return character.nameInLines;
            }
            else
            {
                Error($"Could not find speaker by name {spoken.Speaker}!");
            }
        }
    }
}
