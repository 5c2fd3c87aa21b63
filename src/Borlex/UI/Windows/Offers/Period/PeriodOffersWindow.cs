/*
 * Shows the packs of one period at a time, chosen by tab. Init picks the period to start with and
 * builds the tabs, and each selection runs ShowOffer, which replaces the texts, the timer and the
 * pack views. _views holds the packs of the shown period only, and UpdateVisual redraws them in
 * place.
 */
namespace Borlex.UI;

/// <summary>The packs of the day, the week and the month, one period at a time.</summary>
public sealed class PeriodOffersWindow : OfferWindow
{
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal Dictionary<PeriodOfferType, PeriodOfferPackView> _itemTemplates = [];
    [Authored] internal ScrollView _scroll = null!;
    [Authored] internal PeriodOfferTab _tabTemplate = null!;
    [Authored] internal Image _background = null!;
    [Authored] internal Dictionary<PeriodOfferType, Sprite> _backgrounds = [];
    [Authored] internal TextItemCountsHint _hint = null!;

    private List<PeriodOfferPackView> _views = [];

    public override bool AnimationOnAppear => false;

    public IReadOnlyList<PeriodOfferPackView> Views => _views;

    public static PeriodOffersWindow? Of() => Game.Windows.ScreenChange<PeriodOffersWindow>(false, window => window.Init(), true);

    public void UpdateVisual() => _views.ForEach(view => view.UpdateVisual());

    private void Init()
    {
        var offers = Game.User.PeriodOffers.AvailableOffers;
        // The first period that is not completed is preferred, then the first of all; with none,
        // no page is shown.
        var current = offers.Find(offer => !offer.IsCompleted) ?? offers.FirstOrDefault();
        OfferTab.CreateTabs(_tabTemplate, offers, current, (tab, offer) => tab.Init(offer), ShowOffer);
        this.FollowUser(UpdateVisual);
    }

    private void ShowOffer(PeriodOffer offer)
    {
        _scroll.Content.RemoveAllChilds();
        (_title.Text, _desc.Text) = (offer.Title, offer.Description);
        // A period without a background of its own keeps the picture already showing.
        _background.Sprite = _backgrounds.GetValueOrDefault(offer.PeriodType) ?? _background.Sprite;
        // StartTimer drops the tick of the period shown before, so two periods never write to the
        // same label.
        StartTimer(() => _timer.Text = "update_time_n".Localize(
            offer.UpdateTimeLeft.GetCharNumericTime(
                needSeconds: false, groupCount: 2, needZeroSeconds: true, needSecondsIfLessThanHour: true)));
        // The list is replaced along with the removed views, so UpdateVisual does not reach the
        // old ones. A period without a template gets an empty list.
        _views = _itemTemplates.TryGetValue(offer.PeriodType, out var template)
            ? [.. offer.Packs.Select(pack => template.Spawn(_scroll.Content).With(view => view.Init(pack, _hint)))]
            : [];
    }
}
