namespace Veilmoore.Game;

/// <summary>The main button of an end screen, which pops up once the rewards have been shown.</summary>
public sealed class ContinueButton
{
    private readonly Animator animator;

    public ContinueButton(string key)
    {
        Button = Kit.PrimaryButton(key).At(Place.Bottom, 0, -110).Hidden();
        var show = new Motion("Show", 0.3f).Fade(Button, 0, 1, end: 0.15f).Zoom(Button, 0.7f, 1, Ease.Back);
        animator = Button.Add(new Animator(show));
    }

    public KitButton Button { get; }

    public void Hide() => Button.Active = false;

    public Wait Show()
    {
        Button.Active = true;
        return animator.TriggerAndWait("Show");
    }
}
