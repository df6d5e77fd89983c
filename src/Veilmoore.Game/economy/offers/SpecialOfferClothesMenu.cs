/*
 * Extends the offer popup with the granting of clothes, a limit on automatic openings and a
 * closing flight to its badge. A show event reaches ShowSpecialOffer, which lets every other
 * trigger through to the base class. A purchase calls BuySpecialOffer, which puts the clothes in
 * the wardrobe and then opens the rewards popup. Subclasses can change the animation name, the
 * badge and the wording of the error through the virtual members.
 */
namespace Veilmoore.Game;

/// <summary>The popup of an offer that holds clothes, which it grants when the offer is bought.</summary>
public class SpecialOfferClothesMenu : SpecialOfferMenu
{
    private const float TutorialHeadStart = 0.025f;

    public required Node objectToMoveDuringClose { get; init; }

    public required CustomizationItemsListSO customizationItemsListSO { get; init; }

    public required CustomizationWardrobeSO customizationWardrobeSO { get; init; }

    protected virtual string ClosingState => "SpecialOffer_ZoomOut";

    protected virtual string OfferKind => "Clothes";

    /// <summary>
    /// Created on first use, when the init properties have been set. ClosingState is used both here
    /// and in the flight, so the two name the same motion.
    /// </summary>
    private Animator specialOfferClothesAnimator => field ??= CloseFlight.AnimatorFor(objectToMoveDuringClose, ClosingState);

    /// <summary>The clothes of an offer, in the order of its bundle.</summary>
    public static List<CustomizationItemSO> ClothesOf(IapSO offer, CustomizationItemsListSO catalogue) =>
        catalogue.GetByListOfCodes(
            offer.Bundles.Select(item => item.iapItemSo).OfType<IapItemClothesSO>().Select(item => item.itemCode));

    public override void OnShow()
    {
        specialOfferClothesAnimator.Play("Open");
        base.OnShow();
    }

    /// <summary>Pops up on every other trigger, starting with the first.</summary>
    public override void ShowSpecialOffer() => After(TutorialHeadStart, () =>
    {
        if (TutorialController.HoldsPopupsBack)
        {
            // Returning before the count is raised means that a trigger held back by the tutorial
            // does not use up a turn.
            specialOfferSO.OnPopupGone();
            return;
        }

        var count = PersistenceWrapper.GetSpecialOfferShowTriggerCount(specialOfferSO.name) + 1;
        PersistenceWrapper.SetSpecialOfferShowTriggerCount(specialOfferSO.name, count);
        // A stored count of 0 becomes 1, which is odd, so the trigger goes on to the base class.
        // The next one makes it 2 and only reports the popup gone, and 3 goes through again.
        if (int.IsOddInteger(count))
        {
            base.ShowSpecialOffer();
        }
        else
        {
            specialOfferSO.OnPopupGone();
        }
    });

    public override void CloseButtonClick()
    {
        var badge = menuController.specialOfferIcon.Menu is SpecialOfferBadgeMenu strip ? BadgeIn(strip) : null;
        // The base close, which also logs, is handed to the flight instead of being called here.
        StartRoutine(CloseFlight.Run(
            this, specialOfferClothesAnimator, ClosingState, objectToMoveDuringClose, badge, base.CloseButtonClick));
    }

    public void BuySpecialOffer()
    {
        var items = ClothesOf(specialOfferSO, customizationItemsListSO);
        // The clothes are granted before ShowRewards, so a missing rewards popup costs the player
        // only the display.
        items.ForEach(item => customizationWardrobeSO.AddToOwnedItems(item));
        customizationWardrobeSO.AddToNewItemsInWardrobe([.. items.Select(item => item.name)]);
        ShowRewards(items);
        (menuController.dayMenu.Menu as DayMenu)?.RefreshNewClothesIndicators();
        (menuController.nightMenu.Menu as NightMenu)?.RefreshNewClothesIndicators();
    }

    protected virtual Node BadgeIn(SpecialOfferBadgeMenu strip) => strip.clothesOfferBadgeObject;

    protected override void OnCreate()
    {
        base.OnCreate();
        specialOfferSO.SubscribeOnShopItemBought(BuySpecialOffer);
    }

    private void ShowRewards(List<CustomizationItemSO> items)
    {
        if (menuController.specialOfferClothesAfterBuyPopup.Menu is ClothesSpecialOfferRewardsPopup rewards)
        {
            rewards.PrepareScreen(items);
            menuController.ShowMenu(rewards.menuSOScript);
            return;
        }

        DebugHelpers.Error(
            LogSubSystem.UILogic,
            $"Trying to show {OfferKind} Special Offer Rewards Popup but no menu found in scene - not doing anything!",
            this);
    }
}
