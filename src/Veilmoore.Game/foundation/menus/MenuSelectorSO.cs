namespace Veilmoore.Game;

/// <summary>Routes that several screens share.</summary>
public sealed class MenuSelectorSO
{
    public const string OutOfGemsEvent = "OutOfGems";

    public required MenuControllerSO menuControllerSo { get; init; }

    public required SpecialOfferActivationEventCollection specialOfferActivationEventCollection { get; init; }

    /// <summary>Shows either the offer that running out of gems raises, or the shop.</summary>
    public void ShowMenuOnOutOfGems()
    {
        var outOfGems = specialOfferActivationEventCollection.FindEventsByName(OutOfGemsEvent)[0];
        if (outOfGems is null)
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic,
                $"Couldn't find ActivationEvent: {OutOfGemsEvent}, showing ShopMenu instead of Special Offer",
                this);
        }

        // An offer runs only once, so it is kept for after the tutorial rather than started unseen.
        var raised = TutorialController.IsUnfinished ? null : outOfGems;
        if (raised?.IsGoingToActivateAndShowPopUp() != true)
        {
            menuControllerSo.ShowMenu(menuControllerSo.shopMenu);
        }

        raised?.Activate();
    }
}
