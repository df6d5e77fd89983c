namespace Veilmoore.Game;

/// <summary>When the seasonal sale is announced, begins and ends. Without dates it is long over.</summary>
public sealed record BlackFridayDates
{
    public DateTime startAnnouncementDate { get; init; }

    public DateTime blackFridayStartDate { get; init; }

    public DateTime blackFridayEndDate { get; init; }
}
