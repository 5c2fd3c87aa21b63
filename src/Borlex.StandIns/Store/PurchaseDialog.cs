namespace Borlex.StandIns;

/// <summary>The pretend store's question whether to buy.</summary>
public sealed class PurchaseDialog : Component
{
    private Action<bool>? _answered;

    public Button? ConfirmButton { get; private set; }

    public Button? CancelButton { get; private set; }

    internal static PurchaseDialog Open(ProductMetadata product, Action<bool> answered)
    {
        var dialog = Overlay.Open("Pretend store").Add(new PurchaseDialog { _answered = answered });
        dialog.Build(product);
        return dialog;
    }

    protected override void OnUpdate()
    {
        if (Input.IsDown(Key.Escape))
            Answer(confirmed: false);
    }

    private void Build(ProductMetadata product)
    {
        UiRect.Cover();
        var panel = UiRect.Picture("UI/Surfaces/Panel", 940f, 1000f).UiRect;
        panel.Picture("UI/Ribbons/Blue", 740f, 144f, 492f).UiRect.Title("Pretend store", 56f, 13f);
        panel.Picture("StandIns/store_card", 400f, 280f, 260f);
        panel.Title(product.Title ?? "", 56f, 60f);
        panel.Title(product.PriceText ?? "", 84f, -36f).Color = Color.Hex(0xffd84a);
        panel.Text("No money moves. This purchase is free.", 38f, -148f);
        panel.Text("The store is make-believe, and nothing leaves this machine.", 28f, -204f).Color = Overlay.Muted;
        CancelButton = panel.Button("Slate", "Cancel", -210f, -350f, () => Answer(confirmed: false));
        ConfirmButton = panel.Button("Green", "Confirm", 210f, -350f, () => Answer(confirmed: true));
    }

    private void Answer(bool confirmed)
    {
        var answered = _answered;
        _answered = null;
        SceneObject.Destroy();
        answered?.Invoke(confirmed);
    }
}
