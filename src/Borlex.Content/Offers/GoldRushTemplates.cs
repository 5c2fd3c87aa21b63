/*
 * Builds the gold rush offer's windows in code: an info window, the main window with its pages,
 * and a window for choosing how many tickets to buy. Each starts from a window frame and ends with
 * Host, which puts the filled component on the frame's root. Window gives Page a build function
 * for each page, and one items hint, made on the root, is passed down for the pages and rows to
 * share.
 */
namespace Borlex.Content;

internal static class GoldRushTemplates
{
    public const string FOLDER = "gold_rush/mine";

    private const float PAGE_HEIGHT = 1300f;
    private const float DESCRIPTION_HEIGHT = 96f;
    private const int EVENT_ITEMS = 2;

    /// <summary>The text at the head of a page.</summary>
    public static TextHolder Description(UiRect page) => page.Paragraph(32f).WithHeight(DESCRIPTION_HEIGHT).Held();

    [Template("Windows/GoldRushInfoWindow")]
    private static GoldRushInfoWindow Info() => OfferParts.StartWindow<GoldRushInfoWindow>(Tone.Amber);

    [TemplateFamily]
    private static IEnumerable<TemplateEntry> Illustrations() =>
        [new($"Offers/{FOLDER}/info", Illustration), new("OffersPreview/gold_rush_mine", Illustration)];

    private static UiRect Illustration() =>
        Kit.Root("Illustration").Fill()
            .With(root => root.Icon(OfferParts.Picture($"{FOLDER}/cart"), 490f).On(Anchor.Center).Pulsing(0.97f));

    [Template("Windows/GoldRushOfferWindow")]
    private static GoldRushOfferWindow Window()
    {
        var frame = Kit.Window(tone: Tone.Amber);
        var hint = frame.Root.ItemsHint();
        var status = frame.Body.Row(16f).Wide();
        var timer = status.Timer()._text;
        status.Spacer();
        var pages = frame.Body.Box().Named("Pages").Wide().WithHeight(PAGE_HEIGHT);
        var tabs = frame.Body.Row(6f).Wide();
        // The counters are built inside this initializer, after the spacer above, so they stand at
        // the far end of the status row from the timer.
        return frame.Host(new GoldRushOfferWindow
        {
            _title = frame.Title,
            _timer = timer,
            _itemPanels = [.. Enumerable.Range(0, EVENT_ITEMS).Select(_ => Counter(status))],
            _pages =
            [
                Page(pages, "offers", page => Packs(page, hint)),
                Page(pages, "lottery", page => LotteryTemplate.Build(page, hint)),
                Page(pages, "tasks", page => List<GoldenRushPageTasks, GoldRushTask>(page, row => TaskRow(row, hint))),
                Page(pages, "exchange", page => List<GoldenRushPageExchange, GoldRushExchange>(page, row => TradeRow(row, hint))),
            ],
            _tabs = tabs.Add(new GoldRushNavigationView { _tabTemplate = tabs.IconTab().WithHeight(140f) }),
            _hint = hint,
        });
    }

    [Template("Windows/GoldRushBuyWindow")]
    private static GoldRushBuyWindow Buy()
    {
        var frame = Kit.Window(width: 820f);
        var ticket = frame.Body.Box(300f, 280f);
        ticket.Rays(Palette.Gold.WithAlpha(0.3f), 480f);
        ticket.Icon(Art.At("img/icons/lottery_ticket"), 260f).On(Anchor.Center);
        var picker = frame.Body.Row(16f).Wide();
        var buy = frame.Body.PriceButton("buy");
        // The picker row takes its pieces in the order of these lines: minus, bar, plus. The
        // timer's label enters the body last, so it stands below the buy button.
        return frame.Host(new GoldRushBuyWindow
        {
            _title = frame.Title,
            _value = ticket.Caption(72f).On(Anchor.BottomRight, -20f, 50f),
            _minusButton = picker.IconButton(Tone.Slate, Art.Icon("Minus"), 96f),
            _slider = picker.Bar(Tone.Amber),
            _plusButton = picker.IconButton(Tone.Slate, Art.Icon("Plus"), 96f),
            _buyButton = buy,
            _price = buy.Price,
            _timer = frame.Body.Label(30f),
        });
    }

    private static AGoldenRushPage Page(UiRect pages, string key, Func<UiRect, AGoldenRushPage> build)
    {
        // The pages fill one box and so lie on top of each other, which is why each starts hidden.
        var page = pages.Column(16f).Named(key).Fill().Align(Anchor.Top).Hidden();
        return page.Add(build(page).With(built => built._key = key));
    }

    private static ActionItemPanel Counter(UiRect parent)
    {
        var chip = parent.Chip(null, 38f).WidthBetween(170f, 220f);
        return chip.UiRect.Add(new ActionItemPanel { _icon = chip._icon, _amount = chip._text, _button = chip.UiRect.AsButton() });
    }

    private static GoldenRushPageOffers Packs(UiRect page, TextItemCountsHint hint)
    {
        // With no description on this page, the list takes the full height. The text is centred
        // over Pack's price face, which is 250 wide and ends 26 from the card's right edge: 26 +
        // 250 / 2 = 151.
        var tile = page.ScrollColumn(PAGE_HEIGHT, 24f).Content.Pad(20f, 28f).Pack<ItemsAdBankPackView>().WithHeight(244f);
        (tile._hint, tile._text) = (hint, tile.UiRect.Label(Kit.SMALL).On(Anchor.TopRight, -151f, -36f).Tint(Palette.Ink).Held());
        tile._text._text.Outline = default;
        return new GoldenRushPageOffers { _tileTemplate = tile };
    }

    private static TPage List<TPage, TData>(UiRect page, Action<UiRect> buildRow)
        where TPage : GoldenRushListPage<TData>, new() => new()
        {
            // Added first, so it heads the column. The list gets the rest of the page: 1300 - 96 -
            // 16 = 1188, where 16 is the gap of the column made in Page. buildRow lays out the row
            // template only.
            _desc = Description(page),
            _scrollRect = page.RecyclingList(PAGE_HEIGHT - DESCRIPTION_HEIGHT - 16f, 184f, 10f).With(list => buildRow(list.RowTemplate)),
        };

    private static void TaskRow(UiRect row, TextItemCountsHint hint)
    {
        var card = row.Strip(Surface.Card, 14f).Fill();
        // The two rewards are built before TaskCell runs, so they stand ahead of the text, bar and
        // buttons that it adds.
        card.TaskCell(new GoldRushTaskScrollCell { _reward = [card.Item(120f), card.Item(120f)] }, hint);
    }

    private static void TradeRow(UiRect row, TextItemCountsHint hint)
    {
        var card = row.Strip(Surface.Card, 20f).Fill();
        var price = card.Item(124f);
        card.Icon(Art.Icon("Right"), 64f);
        var goods = card.Item(124f, Rarity.Rare);
        // Made in this order so that the times left stand between the goods and the button. The
        // button and the ended text share the action place and overlap if both are shown.
        var (times, action) = (card.Column(0f), card.ActionPlace());
        card.Add(new GoldRushExchangeScrollCell
        {
            _inItem = price,
            _outItem = goods,
            _timesLeftCaption = times.Paragraph(Kit.SMALL),
            _timesLeftValue = times.Label(),
            _changeButton = action.ActionButton(Kit.PRICE),
            _ended = action.Label(32f).On(Anchor.Center).Held(),
            _hint = hint,
        });
    }
}
