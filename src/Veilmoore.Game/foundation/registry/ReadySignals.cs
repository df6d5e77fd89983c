namespace Veilmoore.Game;

/// <summary>The one way to wait for a service: act now if it is ready, else once when it says so.</summary>
public static class ReadySignals
{
    /// <param name="owner">The wait ends with this component.</param>
    public static void NowOrOnce(this Signal ready, bool isReady, Component? owner, Action action)
    {
        if (isReady)
        {
            action();
        }
        else
        {
            ready.AddListener(owner, Once);
        }

        void Once()
        {
            ready.RemoveListener(Once);
            action();
        }
    }
}
