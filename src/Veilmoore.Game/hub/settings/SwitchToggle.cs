/*
 * Keeps the state of an on-off switch and plays its knob's move. A tap flips the state, rewrites
 * the text and starts the move, then tells the listeners; until that move has run out, further
 * taps are dropped.
 */
namespace Veilmoore.Game;

/// <summary>An on-off switch that takes no tap while its knob is moving.</summary>
public sealed class SwitchToggle : Component
{
    private Routine? currentAnimationCoroutine;

    public required Animator switchToggleAnimator { get; init; }

    /// <summary>Says in words whether the switch is on.</summary>
    public required Label stateText { get; init; }

    /// <summary>Raised with the new state.</summary>
    public MyEvent onClick { get; } = new();

    public bool isOn { get; private set; } = true;

    private bool isAnimating => currentAnimationCoroutine is { IsRunning: true };

    public void SetInitialSwitchToggleState(bool state)
    {
        // Set without raising onClick, so that showing a setting is not taken for a change by the
        // player.
        isOn = state;
        ShowState();
        // Only off needs a trigger, because a new switch already stands at on.
        if (!state)
        {
            switchToggleAnimator.SetTrigger("OffInstant");
        }
    }

    public void Click()
    {
        if (isAnimating)
        {
            Log.Info("Toggle click but it's animating - not doing anything!");
            return;
        }

        isOn = !isOn;
        ShowState();
        currentAnimationCoroutine = StartRoutine([switchToggleAnimator.TriggerAndWait(isOn ? "On" : "Off")]);
        onClick.Invoke(isOn);
    }

    protected override void OnCreate() => ShowState();

    private void ShowState() =>
        stateText.Say(isOn ? HardcodedPlaceholders.settingsOnTranslation : HardcodedPlaceholders.settingsOffTranslation);
}
