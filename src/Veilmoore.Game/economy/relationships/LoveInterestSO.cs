namespace Veilmoore.Game;

/// <summary>Remembers whose screens are open, across scenes.</summary>
public sealed class LoveInterestSO
{
    public LoveInterest selectedLoveInterest { get; set; } = LoveInterest.Victor;
}
