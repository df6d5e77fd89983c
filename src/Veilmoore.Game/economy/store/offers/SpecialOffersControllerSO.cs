namespace CorvantaGames.Packages.ShopManager;

/// <summary>Brings the running offers back when the menu scene starts.</summary>
public sealed class SpecialOffersControllerSO
{
    /// <summary>In order of priority, which is worked out when read because the remote configuration may change it.</summary>
    public required IReadOnlyList<IapSpecialOfferSO> specialOffers
    {
        get => [.. field.OrderBy(offer => offer.config.showOnStartupPriority)];
        init;
    }

    public void CallShowOnAllActive(bool shouldShowPopup)
    {
        if (shouldShowPopup)
        {
            CallShowNextActive(0);
            return;
        }

        foreach (var offer in specialOffers.Where(offer => offer.IsActive))
        {
            offer.ShowBadge();
        }
    }

    /// <summary>Pops up the next running offer. The one after it follows once this one's popup has gone, however it went.</summary>
    public void CallShowNextActive(int startIndex)
    {
        foreach (var (index, offer) in specialOffers.Index().Skip(startIndex))
        {
            if (!offer.IsActive || !offer.config.showOnStartupIfActive)
            {
                continue;
            }

            if (offer.showSpecialOfferEvent is not null)
            {
                offer.onHide = () => CallShowNextActive(index + 1);
                offer.Show();
                return;
            }

            ShopLog.Error($"For SpecialOffer {offer} showOnStartupIfActive is true, but no event for Show is attached!"
                + " Not showing SpecialOffer and calling next SpecialOffer...");
        }
    }
}
