/*
 * Shows the embedded store's pending purchase as a dialog and hands the player's answer back to
 * that store. Build makes the nodes once, hidden, and wires the buttons straight to the store:
 * Cancel fails the purchase, Buy confirms it and Got It dismisses a refusal. Each change announced
 * through PendingChanged runs Refresh, which reads Pending and Refused afresh, so the sheet keeps
 * no purchase state of its own.
 */
namespace Veilmoore.Game;

/// <summary>Draws the test store's question over every scene.</summary>
internal sealed class TestStoreSheet : Component
{
    /// <summary>What the sheet says in place of its question while the save cannot keep what a purchase grants.</summary>
    public const string CannotBeKept =
        "This purchase cannot be made now, because your progress is not being saved. Nothing has been charged.";

    public required EmbeddedPurchases store { get; init; }

    public required Node content { get; init; }

    public required Label titleText { get; init; }

    public required Label priceText { get; init; }

    public required Image picture { get; init; }

    public required Node question { get; init; }

    public required Node refusal { get; init; }

    public static Node Build(EmbeddedPurchases store)
    {
        var sheet = new TestStoreSheet
        {
            store = store,
            content = new Node("Content").Fill().Blocking().Hidden(),
            titleText = Kit.Heading(),
            priceText = Kit.Strong(size: 64).Colored(Palette.Teal),
            picture = Kit.Picture(null, 300),
            question = new Column(36)
            {
                new Panel(Surfaces.Well) { Kit.Strong("Test store: no money is charged", 38) }.FillWidth().Padded(28, 24),
                Kit.Buttons(
                    Kit.SecondaryButton("Cancel", () => store.Fail(PurchaseFailureReason.UserCancelled)),
                    Kit.PrimaryButton("Buy", store.Confirm)),
            }.FillWidth(),
            refusal = new Column(36)
            {
                new Panel(Surfaces.Well) { Kit.Strong(CannotBeKept, 38).Colored(Palette.DeepRose) }.FillWidth().Padded(28, 24),
                Kit.Buttons(Kit.PrimaryButton("Got It", store.Dismiss)),
            }.FillWidth().Hidden(),
        };

        var card = Kit.Dialog(title: "Confirm Purchase", onClose: null,
            new Column(4) { sheet.picture, sheet.titleText, sheet.priceText }.FillWidth(), sheet.question, sheet.refusal);
        sheet.content.Add(card);
        var rise = new Motion("Show", 0.25f).Fade(card, 0, 1, end: 0.15f).SlideY(card, 80, 0);
        // Tied to enabling, so the card rises when Refresh brings hidden content up, without a
        // call from there.
        card.Add(new Animator(rise) { PlaysOnEnable = rise.Name });
        // The sheet lies beside the content, not inside it, so hiding the content does not switch
        // off the component that must hear the next change.
        return new Node("Test store") { sheet.content, sheet }.Fill().With(it => it.SortOrder = Layers.Store);
    }

    protected override void OnCreate()
    {
        store.PendingChanged.AddListener(Refresh);

        // Between two scenes there is no shop to grant a purchase, so none may be left open.
        Run.Current.Scenes.SceneUnloaded.AddListener(this, _ => store.Fail(PurchaseFailureReason.PurchasingUnavailable));
    }

    private void Refresh()
    {
        // A pending purchase wins over a refused one. With neither, the content is hidden and the
        // texts keep their last values.
        var shown = store.Pending ?? store.Refused;
        content.Active = shown is not null;
        (question.Active, refusal.Active) = (store.Pending is not null, store.Pending is null);
        if (shown is { } product)
        {
            titleText.Say(product.Title);
            priceText.Text = product.PriceText;
            // First throws when no product in the shop's list has this Android id.
            picture.Picture = GameAssets.Current.Shop.Products.First(item => item.productId_Android == product.Id).picture;
        }
    }
}
