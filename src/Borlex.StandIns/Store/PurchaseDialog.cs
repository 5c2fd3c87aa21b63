/*
 * Shows an overlay card with a product's title and price and reports the player's choice through
 * the callback given to Open. Open creates the card and then runs Build, which fills the panel and
 * sets both button properties; Confirm ends the card with true and Cancel with false.
 */
namespace Borlex.StandIns;

/// <summary>The pretend store's question whether to buy.</summary>
public sealed class PurchaseDialog : OverlayCard
{
    public Button? ConfirmButton { get; private set; }

    public Button? CancelButton { get; private set; }

    internal static PurchaseDialog Open(ProductMetadata product, Action<bool> answered)
    {
        var dialog = Open<PurchaseDialog>("Pretend store", answered);
        dialog.Build(product);
        return dialog;
    }

    private void Build(ProductMetadata product)
    {
        var panel = Panel(1000f);
        panel.Picture("StandIns/store_card", 400f, 280f, 260f);
        // A product without a title or price still gets its label, only with no text.
        panel.Title(product.Title ?? "", 56f, 60f);
        panel.Title(product.PriceText ?? "", 84f, -36f).Color = Color.Hex(0xffd84a);
        panel.Text("No money moves. This purchase is free.", 38f, -148f);
        panel.Text("The store is make-believe, and nothing leaves this machine.", 28f, -204f).Color = Overlay.Muted;
        CancelButton = panel.Button("Slate", "Cancel", -210f, -350f, () => End(yes: false));
        ConfirmButton = panel.Button("Green", "Confirm", 210f, -350f, () => End(yes: true));
    }
}
