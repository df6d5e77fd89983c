namespace Veilmoore.Game;

/// <summary>A bubble that slides in from the side and leaves by itself.</summary>
public sealed class InfoSidePopup : Menu
{
    private int autoHideSeconds = 1;
    private Routine? nextStep;

    public required Label popupText { get; init; }

    public required Animator bubblePopup { get; init; }

    public void SetText(string text) => popupText.Text = text;

    public void SetAutoHideWaitTime(int seconds) => autoHideSeconds = seconds;

    public override void OnShow()
    {
        base.OnShow();
        bubblePopup.Play("SlideIn");
        Schedule(autoHideSeconds, LockButtonClose);
    }

    public void LockButtonClose()
    {
        bubblePopup.Play("SlideOut");
        Schedule(1, HideMenuAfterSlideOut);
    }

    public void HideMenuAfterSlideOut() => Close();

    /// <summary>Replaces what an earlier showing left pending, which would cut this one short.</summary>
    private void Schedule(float seconds, Action step)
    {
        nextStep?.Stop();
        nextStep = After(seconds, step);
    }
}
