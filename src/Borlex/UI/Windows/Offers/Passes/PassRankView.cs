/*
 * Shows either a buy button or a line of text for one pass rank. Init binds the rank, and
 * UpdateVisual has to be called again once the rank is bought.
 */
namespace Borlex.UI;

/// <summary>The header of a rank's column: its price, or that it is open.</summary>
public sealed class PassRankView : Component
{
    [Authored] internal ButtonTextIcon _buyButton = null!;
    [Authored] internal TextLabel _text = null!;

    private RankPositionData? _data;

    public void Init(RankPositionData data, Action onClick)
    {
        _data = data;
        UserBank.MakeBuyButton(_buyButton, data.BankPosition, onClick);
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        var isForSale = _data is { IsBuyed: false, BankPosition: not null };
        _buyButton.SetActive(isForSale);
        _text.SetActive(!isForSale);
        // The order counts: a bought rank reads as enabled even if it is also free, and missing
        // data falls through to "unavailable".
        _text.Text =
            (_data switch { { IsBuyed: true } => "pass_rank_enabled", { IsFree: true } => "for_free", _ => "unavailable" }).Localize();
    }
}
