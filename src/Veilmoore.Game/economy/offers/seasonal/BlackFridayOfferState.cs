/*
 * Names the phases of the seasonal sale in time order.
 */
namespace Veilmoore.Game;

public enum BlackFridayOfferState
{
    NotActive,
    AnnouncementActive,
    OfferActive,
    Finished,
}
