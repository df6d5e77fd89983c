/*
 * Drives the parts of a reward tile that a layout has built. Create makes a tile, sets its state
 * and adds it to a holder; the caller then fills it with SetAmount or SetItemDetails, and may play
 * its entrance. State and content switch different nodes, so either may be set first.
 */
using System.Globalization;

namespace Veilmoore.Game;

/// <summary>The tile of one reward: an amount of a currency, or a piece of clothing.</summary>
public sealed class SingleRewardUI : Component
{
    public required Node rewardTextObject { get; init; }

    public required Node rewardAmountTextObject { get; init; }

    public required Label rewardAmountText { get; init; }

    public required Image rewardImage { get; init; }

    public required Node rewardCheckMarkObject { get; init; }

    public required Node disabledOverlayObject { get; init; }

    public required Node particlesObject { get; init; }

    public required Node shineObject { get; init; }

    public required Animator animator { get; init; }

    /// <summary>Puts a new tile at the end of a holder.</summary>
    public static SingleRewardUI Create(Func<SingleRewardUI> rewardPrefab, Node holder, SingleRewardUIState state)
    {
        var tile = rewardPrefab();
        tile.SetState(state);
        holder.Add(tile.Node);
        return tile;
    }

    public void SetState(SingleRewardUIState state)
    {
        // Collected shows the amount and the particles, AlreadyCollected the check mark without
        // the amount, and NotCollected the amount under the locked overlay.
        rewardTextObject.Active = state != SingleRewardUIState.AlreadyCollected;
        rewardCheckMarkObject.Active = state == SingleRewardUIState.AlreadyCollected;
        disabledOverlayObject.Active = state == SingleRewardUIState.NotCollected;
        particlesObject.Active = state == SingleRewardUIState.Collected;
    }

    public void SetAmount(Currency currency, int? amount)
    {
        // Null hides the amount and leaves the icon alone, whereas 0 is still written out as "0".
        rewardAmountTextObject.Active = amount is not null;
        rewardAmountText.Text = amount?.ToString(CultureInfo.InvariantCulture) ?? "";
        rewardImage.Picture = currency.Icon();
    }

    /// <summary>
    /// The wider margin and the shine stay on, since SetAmount does not undo them. Use a new tile
    /// when going from clothing to a currency.
    /// </summary>
    public void SetItemDetails(CustomizationItemSO item)
    {
        rewardAmountTextObject.Active = false;
        rewardImage.Picture = item.thumb;
        rewardImage.Margin = Edges.All(12);
        shineObject.Active = true;
    }

    public Wait PlayShowAnimation() => animator.TriggerAndWait("Show");
}
