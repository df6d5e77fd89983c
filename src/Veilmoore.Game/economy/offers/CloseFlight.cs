namespace Veilmoore.Game;

/// <summary>The way an offer's popup closes: it shrinks and flies to its badge, to show where it can be found again.</summary>
internal static class CloseFlight
{
    private const float HoldSeconds = 0.15f;
    private const float SpareSeconds = 0.05f;

    /// <summary>Gives the card its closing state, and an open one that undoes it whenever the popup is shown.</summary>
    public static Animator AnimatorFor(Node card, string closingState) => card.Add(new Animator(
        new Motion("Open").Zoom(card, 1, 1).Fade(card, 1, 1).At(0, () => card.Offset = Vector2.Zero),
        new Motion(closingState, 0.5f)
            .Zoom(card, 1, 1.04f, end: HoldSeconds)
            .Zoom(card, 1.04f, 0.12f, Ease.InOut, start: HoldSeconds, end: 0.45f)
            .Fade(card, 1, 0, start: 0.38f, end: 0.46f)));

    public static IEnumerable<Wait> Run(Menu popup, Animator animator, string state, Node card, Node? badge, Action close)
    {
        var menus = popup.menuController;
        menus.ShowMenu(menus.invisibleBlocker);
        animator.Play(state);
        yield return Wait.Seconds(HoldSeconds);

        // Away from the maps no badge is in sight, and the card shrinks where it is.
        var start = popup.Node.WorldPosition;
        var goal = badge is { IsActiveInScene: true } ? badge.WorldPosition : start;
        yield return Wait.For(MovementHelpers.MoveObject(card, start, goal, animator.Length - HoldSeconds - SpareSeconds));

        close();
        card.Offset = Vector2.Zero;
        menus.HideMenu(menus.invisibleBlocker);
    }
}
