/*
 * Runs the call card through ShowPhone, an answer and HidePhoneCoroutine, in that order. ShowPhone
 * fills the card and starts the ringing; the answer comes through Click, from the card's button,
 * or straight through ClickCoroutine, and starts the seconds counter once the card has moved.
 * IsWaitingOnClick holds only from ShowPhone to the answer, while IsShown holds until the card has
 * slid away. Every animation but the end-call button's goes through Animate, which keeps
 * IsPlayingAnimation up to date.
 */
using System.Globalization;

namespace Veilmoore.Game;

/// <summary>A phone call over the story: it rings, is answered, counts its seconds and slides away.</summary>
public sealed class PhoneController : Component
{
    private int currentCallDurationSeconds;
    /// <summary>
    /// Null while no timer runs; starting and stopping both decide by it.
    /// </summary>
    private Routine? callDurationCoroutine;

    public required Label callerName { get; init; }

    public required Label callDuration { get; init; }

    public required Image callerImage { get; init; }

    /// <summary>The box that <see cref="callerImage"/> is laid out in, even while the phone is away.</summary>
    public required Vector2 callerImageBox { get; init; }

    public required Node phoneObject { get; init; }

    public required Animator phoneAnimator { get; init; }

    public required string defaultCallerImage { get; init; }

    public required CharacterListSO characterListSO { get; init; }

    public required StoryStateControllerSO storyStateControllerSO { get; init; }

    /// <summary>Raised once the card's own button has answered the call.</summary>
    public Signal AnsweredByButton { get; } = new();

    public bool IsShown { get; private set; }

    public bool IsPlayingAnimation { get; private set; }

    /// <summary>The phone is ringing.</summary>
    public bool IsWaitingOnClick { get; private set; }

    /// <summary>Has the portraits of those who will call made at the card's size, so that no call waits for them.</summary>
    public PictureLeases PrepareCallers(IEnumerable<string> characterKeys) => new(
    [
        .. characterKeys.Distinct(StringComparer.OrdinalIgnoreCase)
            .Select(characterListSO.FindCharacter)
            .OfType<CharacterSO>()
            .Select(caller => caller.callerImage ?? defaultCallerImage)
            .Distinct()
            .Select(picture => Image.LeaseAhead(picture, callerImageBox, crops: true)),
    ]);

    public void ShowPhone(string characterKey)
    {
        if (IsShown)
        {
            Error("Called ShowPhone but phone is already shown - not doing anything!");
            return;
        }

        if (characterListSO.GetCharacter(characterKey) is not { } caller)
        {
            Error($"Cannot show phone - could not find character by name {characterKey}");
            return;
        }

        // Reached only when the phone is away and the caller is known, so a refused call leaves
        // the card and its flags untouched.
        phoneObject.Active = true;
        callerImage.Picture = caller.callerImage ?? defaultCallerImage;
        // Without a loaded story, or a name in it, the label is left blank.
        callerName.Text =
            storyStateControllerSO.Story?.GetCharacterName(caller.nameInLines, Localization.Current.SelectedLocale.Code) ?? "";
        ShowDuration(0);
        IsShown = IsWaitingOnClick = true;
        StartRoutine(Animate("Show"));
    }

    /// <summary>The card's answer button. Like a tap on the stage, it does nothing while the card is moving.</summary>
    public void Click()
    {
        if (!IsPlayingAnimation)
        {
            StartRoutine(Answer());
        }

        IEnumerable<Wait> Answer()
        {
            // Read before ClickCoroutine clears the flag. Without this copy the signal could not
            // tell a real answer from a click on a call already answered.
            var wasRinging = IsWaitingOnClick;
            yield return Wait.For(ClickCoroutine());
            if (wasRinging)
            {
                AnsweredByButton.Invoke();
            }
        }
    }

    public IEnumerable<Wait> ClickCoroutine()
    {
        if (!IsWaitingOnClick)
        {
            Error("PhoneController - Called Click method but phone is not waiting on click - not doing anything!");
            yield break;
        }

        // Cleared before the animation, so a second answer during the slide is refused.
        IsWaitingOnClick = false;
        yield return Wait.For(Animate("AnswerCall"));
        StartCallDurationTimer();
    }

    public void ShowEndCallButton() => phoneAnimator.SetTrigger("ShowEndCallButton");

    public IEnumerable<Wait> HidePhoneCoroutine()
    {
        yield return Wait.For(Animate("Hide"));
        StopCallDurationTimer();
        // Comes after the slide, so the card stays visible on its way out and ShowPhone is refused
        // until it has gone.
        phoneObject.Active = IsShown = false;
    }

    public void StartCallDurationTimer()
    {
        if (callDurationCoroutine is not null)
        {
            Log.Warning("PhoneController - Starting call duration timer but timer is already started!");
        }

        // A running timer is kept, so a second start only warns and never counts twice as fast.
        callDurationCoroutine ??= StartRoutine(CountSeconds());
    }

    private void StopCallDurationTimer()
    {
        if (callDurationCoroutine is null)
        {
            // Also reached when a call is hidden without having been answered; nothing needs
            // stopping then.
            Log.Warning("PhoneController - Stopping call duration timer but timer is already stopped!");
        }

        callDurationCoroutine?.Stop();
        callDurationCoroutine = null;
    }

    private IEnumerable<Wait> CountSeconds()
    {
        while (true)
        {
            // Adds before it waits: after ShowPhone has written 00:00, the answered call begins at
            // 00:01. The loop ends only when StopCallDurationTimer stops the routine.
            ShowDuration(currentCallDurationSeconds + 1);
            yield return Wait.Seconds(1);
        }
    }

    private void ShowDuration(int seconds)
    {
        currentCallDurationSeconds = seconds;
        // Minutes do not roll over into hours: 75 gives 01:15 and 3600 gives 60:00.
        callDuration.Text = string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");
    }

    private IEnumerable<Wait> Animate(string trigger)
    {
        IsPlayingAnimation = true;
        yield return phoneAnimator.TriggerAndWait(trigger);
        IsPlayingAnimation = false;
    }

    private void Error(string message) => DebugHelpers.Error(LogSubSystem.Gameplay, message, this);
}
