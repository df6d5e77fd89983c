namespace Veilmoore.Game;

/// <summary>Tells from the remote dates and the network clock which phase the seasonal sale is in.</summary>
public sealed class BlackFridayDatesSO
{
    // The saved mark of which popup has last opened by itself.
    public const int NothingShown = 0;
    public const int AnnouncementShown = 1;
    public const int SaleShown = -1;

    private readonly BlackFridayDates blackFridayDefaultDates = new();
    private BlackFridayDates? cachedDates;

    /// <summary>The sale's first day, as "27.11.2026.".</summary>
    public string StartDateText
    {
        get
        {
            var start = GetBlackFridayDatesAndSetOfferState().blackFridayStartDate;
            return $"{start.Day}.{start.Month}.{start.Year}.";
        }
    }

    /// <summary>The days, hours, minutes and seconds until the sale ends, as "02:05:07:09".</summary>
    public string TimeLeftText
    {
        get
        {
            var left = GetBlackFridayDatesAndSetOfferState().blackFridayEndDate - CorvantaGamesTimeManager.CurrentTime;
            return $"{left.Days:00}:{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
        }
    }

    public BlackFridayDates GetBlackFridayDatesAndSetOfferState()
    {
        cachedDates ??= RemoteTable.ReadIfSet<BlackFridayDates>(
            RemoteConfigKeys.BlackFridayOfferDates, this, _ => "Error while deserializing Black Friday dates!");
        return cachedDates ?? blackFridayDefaultDates;
    }

    public BlackFridayOfferState GetBlackFridayOfferState()
    {
        var (dates, now) = (GetBlackFridayDatesAndSetOfferState(), CorvantaGamesTimeManager.CurrentTime);
        return now < dates.startAnnouncementDate ? BlackFridayOfferState.NotActive
            : now < dates.blackFridayStartDate ? BlackFridayOfferState.AnnouncementActive
            : now < dates.blackFridayEndDate ? BlackFridayOfferState.OfferActive
            : BlackFridayOfferState.Finished;
    }
}
