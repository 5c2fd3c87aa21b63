/*
 * Builds the window of daily, weekly and monthly offers, with one layout whose backdrop is looked
 * up by period. Build opens with the daily backdrop and hands the view dictionaries keyed by
 * Periods, so a period missing from that array has neither a backdrop nor an item template.
 */
namespace Borlex.Content;

internal static class PeriodOffersTemplate
{
    private static readonly PeriodOfferType[] Periods = [PeriodOfferType.Daily, PeriodOfferType.Weekly, PeriodOfferType.Monthly];

    [Template("Windows/PeriodOffersWindow")]
    private static PeriodOffersWindow Build()
    {
        var frame = Kit.Window();
        var texts = frame.Body.Banner(Backdrop(PeriodOfferType.Daily), out var background, out var picture);
        picture.Hidden();
        // One hidden pack serves as the template for all three periods; a change to it shows in
        // each.
        var pack = frame.Root.Pack<PeriodOfferPackView>().Hidden();
        return frame.Host(new PeriodOffersWindow
        {
            _title = frame.Title,
            _desc = texts.Blurb(),
            _timer = texts.Timer(30f)._text,
            _background = background,
            _backgrounds = Periods.ToDictionary(period => period, Backdrop),
            _itemTemplates = Periods.ToDictionary(period => period, _ => pack),
            _scroll = frame.Body.ScrollColumn(730f, 20f).With(scroll => scroll.Content.Pad(16f, 24f)),
            _tabTemplate = frame.Body.Row(8f).Wide().Box().Wide().WithHeight(120f).AsTab(tab =>
            {
                var face = tab.Row(8f).Fill(12f, 12f, 0f, 10f);
                return new PeriodOfferTab { _icon = face.Icon(null, 76f), _text = face.Caption(34f) };
            }),
            _hint = frame.Root.ItemsHint(),
        });
    }

    /// <summary>
    /// Daily gives "img/period_offers/banner_daily"; the invariant lower-casing keeps the path the
    /// same in every culture.
    /// </summary>
    private static Sprite Backdrop(PeriodOfferType period) => Art.At($"img/period_offers/banner_{period.ToString().ToLowerInvariant()}");
}
