namespace Veilmoore.Platform;

/// <summary>Ties purchases and ad revenue to an installation, as far as the player consents.</summary>
public interface IAttribution
{
    void SetCustomUserId(string id);

    void Start();

    void TrackingOptIn();

    void StopAllTracking();

    void ResumeAllTracking();

    void LimitDataSharing(bool limited);

    /// <summary>Reports a purchase. The record's public properties are its details.</summary>
    void InAppPurchase(object product, bool isRestored);

    void AdRevenue(AdRevenue revenue);
}
