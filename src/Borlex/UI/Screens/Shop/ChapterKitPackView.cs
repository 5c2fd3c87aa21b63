/*
 * Fills a bundle card on each redraw with its buy button, contents, old price, chapter picture and
 * one-time note. The base Draw has to run first, because it also sets the description, which is
 * overwritten here.
 */
namespace Borlex.UI;

/// <summary>The card of a bundle that goes with a chapter, and is sold once.</summary>
public sealed class ChapterKitPackView : ShopPackView
{
    [Authored] internal ItemCountList _itemsList = null!;
    [Authored] internal ButtonTextIcon _priceButton = null!;
    [Authored] internal TextHolder _oldPrice = null!;
    [Authored] internal Image _backColor = null!;
    [Authored] internal Image _mapIcon = null!;
    [Authored] internal Sprite[] _backgroundColors = [];

    protected override void Draw()
    {
        base.Draw();
        if (BankPack is not { } pack)
            return;

        UserBank.MakeBuyButton(_priceButton, pack.BankItem, OnClick);
        _itemsList.Init(pack.Title, pack.Items);
        _oldPrice.Text = pack.BankItem?.OldLabel ?? "";
        _oldPrice.SetActive(_oldPrice.Text.Length > 0);
        _mapIcon.SetActive(pack.ChapterNeed > 0);
        if (pack.ChapterNeed > 0)
        {
            // The remainder wraps the chapters round the colours: with 4 colours, chapter 6 takes
            // index 2. The array must hold at least one sprite.
            _backColor.Sprite = _backgroundColors[pack.ChapterNeed % _backgroundColors.Length];
            _mapIcon.LoadFromAssets($"img/location_icons/{pack.ChapterNeed}");
        }

        _desc?.SetActive(true);
        _desc?.Text = Utils.Localize("one_time_only");
    }
}
