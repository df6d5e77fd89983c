using Newtonsoft.Json.Linq;

namespace Veilmoore.Platform;

/// <summary>Hands attribution records to a journal, unless tracking is stopped. Nothing is sent anywhere.</summary>
public sealed class EmbeddedAttribution(Action<JObject> journal) : IAttribution
{
    public string? UserId { get; private set; }

    public bool IsTrackingStopped { get; private set; }

    public bool IsDataSharingLimited { get; private set; }

    public void SetCustomUserId(string id) => UserId = id;

    public void Start() => Record("start");

    /// <summary>An opt-in is consent to be tracked, so it ends a stop, as the services that this stands in for do.</summary>
    public void TrackingOptIn()
    {
        IsTrackingStopped = false;
        Record("opt_in");
    }

    public void StopAllTracking() => IsTrackingStopped = true;

    public void ResumeAllTracking() => IsTrackingStopped = false;

    public void LimitDataSharing(bool limited) => IsDataSharingLimited = limited;

    public void InAppPurchase(object product, bool isRestored) => Record(isRestored ? "restored_purchase" : "purchase", product);

    public void AdRevenue(AdRevenue revenue) => Record("ad_revenue", revenue);

    private void Record(string name, object? details = null)
    {
        if (IsTrackingStopped)
        {
            return;
        }

        journal(new()
        {
            ["user"] = UserId,
            ["event"] = name,
            ["sharingLimited"] = IsDataSharingLimited,
            ["details"] = details is null ? null : JToken.FromObject(details),
        });
    }
}
