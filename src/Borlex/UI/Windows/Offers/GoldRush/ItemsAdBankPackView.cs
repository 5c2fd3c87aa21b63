namespace Borlex.UI;

/// <summary>A pack that can be had several times, from the store or for an advert.</summary>
public sealed class ItemsAdBankPackView : OfferPackView
{
    [Authored] internal TextHolder _text = null!;

    /// <param name="items">By default, those of the bank position.</param>
    public void Init(UserBankItem? bankItem, int adPoint, IReadOnlyList<ItemCount>? items, Action onTap)
    {
        var isAd = adPoint != 0;
        Fill(items ?? bankItem?.BuyItems ?? [], bankItem is { SalePrc: > 0 and var sale } ? $"{sale}" : null,
            isAd, isAd ? null : bankItem, onTap);
        if (!isAd && bankItem == null)
            Text = "unavailable".Localize();
    }

    public void SetText(string? text)
    {
        _text.SetActive(!text.IsNullOrEmpty());
        _text.Text = text ?? "";
    }
}
