namespace Borlex.UI;

/// <summary>The card of a pack: its items, and a price or the word "free". The whole card is the button.</summary>
public abstract class OfferPackView : ButtonTextIcon
{
    private const int ITEMS_WITH_A_LEAD = 3;
    private const float LEAD_WIDTH = 2f;
    private const float LEAD_SCALE = 1.1f;

    [Authored] internal SceneObject _backgroundAd = null!;
    [Authored] internal SceneObject _backgroundBank = null!;
    [Authored] internal ItemCountList _items = null!;
    [Authored] internal TextHolder _sale = null!;
    [Authored] internal SceneObject _notif = null!;
    [Authored] internal SceneObject _check = null!;

    /// <summary>What looks like a button and carries the caption.</summary>
    [Authored] internal SceneObject _face = null!;

    /// <summary>The face's looks for a pack that an advert pays for, for one that is bought, and for one that is given.</summary>
    [Authored] internal Sprite _adFace = null!;
    [Authored] internal Sprite _bankFace = null!;
    [Authored] internal Sprite _freeFace = null!;

    [Authored] internal Color _tintColor = Color.Hex(0x808080);
    [Authored] internal TextItemCountsHint? _hint;

    private readonly Dimmer _dimmer = new();
    private bool _isAd;

    public void SetNotification(bool visible) => _notif.SetActive(visible);

    public void SetTaken(bool taken)
    {
        Touchable = !taken;
        _check.SetActive(taken);
        _face.SetActive(!taken);
        Icon.SetActive(!taken && _isAd);
        SetDimmed(taken);
    }

    protected void SetDimmed(bool dimmed) => _dimmer.Apply(_items.SceneObject, dimmed ? _tintColor : null);

    /// <param name="sale">The figure on the sale badge, if any.</param>
    protected void Fill(IReadOnlyList<ItemCount> items, string? sale, bool isAd, UserBankItem? bankItem, Action onClick)
    {
        _items.Init(items, _hint.ShowEntryInfo);
        if (items.Count == ITEMS_WITH_A_LEAD)
        {
            _items.Views[0].UiRect.Width *= LEAD_WIDTH;
            _items.Views[0].UiRect.Children[0].LocalScale *= LEAD_SCALE;
        }

        _sale.SetActive(!sale.IsNullOrEmpty());
        _sale.Text = "sale_n".Localize(sale ?? "");
        _isAd = isAd;
        _backgroundAd.SetActive(isAd);
        _backgroundBank.SetActive(!isAd);
        _face.GetComponent<Image>()!.Sprite = isAd ? _adFace : bankItem != null ? _bankFace : _freeFace;
        Text = "free".Localize();
        SetOnClick(onClick);
        UserBank.MakeBuyButton(this, bankItem, onClick);
    }
}
