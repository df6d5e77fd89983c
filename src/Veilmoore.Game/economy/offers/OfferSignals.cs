namespace Veilmoore.Game;

internal static class OfferSignals
{
    /// <summary>A new event whose one listener ends with its owner.</summary>
    public static Signal Calling(Component owner, Action listener)
    {
        var signal = new Signal();
        signal.AddListener(owner, listener);
        return signal;
    }
}
