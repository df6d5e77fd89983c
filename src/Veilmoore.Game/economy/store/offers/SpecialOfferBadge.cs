/*
 * Registers a badge with its offer on creation, and each time the badge is enabled raises the
 * offer's own show or hide event to match the offer's state.
 */
namespace CorvantaGames.Packages.ShopManager;

/// <summary>An offer's badge, which puts itself away if it is switched on while the offer is not running.</summary>
public sealed class SpecialOfferBadge : Component
{
    private bool hasBadge;

    public required IapSpecialOfferSO iapSo { get; init; }

    public required OfferCountdown countdown { get; init; }

    public bool activatesWithSceneLoad { get; init; } = true;

    public void OnShowBadge() => countdown.Restart();

    protected override void OnCreate() => hasBadge = iapSo.SubscribeToBadge(this);

    protected override void OnEnable()
    {
        if (!hasBadge)
        {
            return;
        }

        // A running offer still takes the hide branch if its config has showBadgeOnActivation off,
        // or if this badge has activatesWithSceneLoad off.
        if (activatesWithSceneLoad && iapSo is { IsActive: true, config.showBadgeOnActivation: true })
        {
            iapSo.showBadgeEvent?.Invoke();
        }
        else
        {
            Log.Error("Badge is on, but SpecialOffer is not active. Calling hideBadgeEvent...");
            iapSo.hideBadgeEvent?.Invoke();
        }
    }
}
