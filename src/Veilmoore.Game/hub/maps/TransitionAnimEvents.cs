namespace Veilmoore.Game;

/// <summary>Receives the cues of the transition between the two worlds.</summary>
public sealed class TransitionAnimEvents : Component
{
    public required MenuControllerSO menuControllerSO { get; init; }

    /// <summary>Raised while the screen is covered. Its listeners are called once.</summary>
    public Signal OnTransition { get; } = new();

    public void ApplyTransition()
    {
        OnTransition.Invoke();
        OnTransition.RemoveAllListeners();
    }

    public void HideMenu()
    {
        if (Node.Parent?.Get<Menu>() is { } menu)
        {
            menuControllerSO.HideMenu(menu.menuSOScript);
        }
    }
}
