namespace Veilmoore.Game;

/// <summary>The loading screen, with a different tip every five seconds.</summary>
public sealed class LoadingWithTipsMenu : Menu
{
    private const float TipSeconds = 5;

    private Routine? changeTextCoroutine;

    public required Label tipsText { get; init; }

    /// <summary>Shows the screen without the menu controller, which the splash does not start.</summary>
    public void CallShowFromSplashScene() => menuSOScript.Show();

    public override void OnShow()
    {
        base.OnShow();
        changeTextCoroutine?.Stop();
        changeTextCoroutine = StartRoutine(ChangeTips(HardcodedPlaceholders.loadingTips));
    }

    public override void OnHide()
    {
        changeTextCoroutine?.Stop();
        base.OnHide();
    }

    private IEnumerable<Wait> ChangeTips(IReadOnlyList<string> tips)
    {
        var currentTextIndex = Run.Current.Random.Next(tips.Count);
        while (true)
        {
            tipsText.Say(tips[currentTextIndex]);
            yield return Wait.Seconds(TipSeconds);
            currentTextIndex = (currentTextIndex + Run.Current.Random.Next(1, tips.Count)) % tips.Count;
        }
    }
}
