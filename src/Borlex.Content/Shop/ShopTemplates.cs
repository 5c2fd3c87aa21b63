/*
 * Builds the shop's page and windows in code, each under the template path in its attribute. The
 * page and the two modal lists share one pattern: they reserve an area, then List puts a scrolling
 * shop view in it and OfflineNotice puts a notice in the same area. Both come back hidden, so
 * nothing shows until the owning view reveals one of them. The purchase and no-ads windows have
 * neither, and stack their pieces directly in the frame's body.
 */
namespace Borlex.Content;

/// <summary>The shop's page and windows.</summary>
internal static class ShopTemplates
{
    /// <summary>The list stops short of the screen's foot, so that the panel closes round it.</summary>
    private const float MODAL_LIST_HEIGHT = 1480f;

    [Template("Screens/ShopScreen")]
    private static ShopScreen Page()
    {
        var root = Kit.Root("Shop").Fill();
        // The list and the notice both live in this area, whose insets come from the main menu's
        // template, so a change to the menu's bars carries over to the shop.
        var area = root.Layer().Fill(0f, 0f, MainMenuTemplate.TOP, MainMenuTemplate.BOTTOM);
        return root.Add(new ShopScreen { _shop = List<ShopView>(area), _noConnectionPanel = OfflineNotice(area) });
    }

    [Template("Windows/ModalShopWindow")]
    private static ModalShopWindow Modal()
    {
        var frame = Kit.Window("shop", width: 1064f);
        frame.Close.On(Anchor.TopRight, -56f, -16f);
        // List fills the area it is given, so the area needs a height of its own here.
        var area = frame.Body.Pad(12f, 12f, 96f, 40f).Box().Wide().WithHeight(MODAL_LIST_HEIGHT);
        return frame.Host(new ModalShopWindow { _shop = List<ShopView>(area, Surface.Well), _noConnectionPanel = OfflineNotice(area) });
    }

    [Template("Windows/ModalShopSmallWindow")]
    private static ModalShopSmallWindow Coins()
    {
        var frame = Kit.Window(width: 1064f);
        frame.Close.On(Anchor.TopRight, -56f, -16f);
        var area = frame.Body.Pad(20f, 20f, 70f, 30f).Box().Wide().WithHeight(560f);
        return frame.Host(new ModalShopSmallWindow
        {
            _title = frame.Title,
            _shop = List<ShopMoney1View>(area),
            _noConnectionPanel = OfflineNotice(area),
        });
    }

    [Template("Windows/BuyShopWindow")]
    private static BuyShopWindow Single()
    {
        var frame = Kit.Window(width: 820f);
        var items = frame.Body.Block(Surface.Well).Items(220f);
        // The price label is part of the button, so the button is made first and the window
        // receives both.
        var button = frame.Body.PriceButton("buy");
        return frame.Host(new BuyShopWindow { _title = frame.Title, _itemsList = items, _price = button.Price, _button = button });
    }

    [Template("Windows/NoAdsWindow")]
    private static NoAdsWindow NoAds()
    {
        var frame = Kit.Window(tone: Tone.Red);
        var art = frame.Body.Box(300f, 300f);
        art.Rays(Palette.Gold.WithAlpha(0.5f), 480f);
        art.Icon(Art.At("img/icons/noads")).Fill(10f);
        // Initialisers run in the order written, and that order stacks the paragraph, section,
        // rewards and button in the body. Moving an assignment moves its piece.
        return frame.Host(new NoAdsWindow
        {
            _title = frame.Title,
            _desc = frame.Body.Paragraph(),
            _hintDesc = frame.Body.Section(),
            _rewards = frame.Body.Block(Surface.Well).Items(150f),
            _buyButton = frame.Body.Button(Kit.PRICE, null, 440f),
            _hint = frame.Root.ItemsHint(),
        });
    }

    /// <summary>It starts hidden, so that offline it never waits for the store.</summary>
    private static T List<T>(UiRect area, Surface? surface = null)
        where T : ShopView, new()
    {
        var scroll = area.ScrollColumn(0f, 20f, surface).Fill().Hidden();
        // A list on a surface starts 16 below its edge, as in the large window, which passes
        // Surface.Well; the page and the coins window pass none and start at 0.
        scroll.Content.Pad(0f, 0f, surface == null ? 0f : 16f, 60f);
        return scroll.UiRect.Add(new T
        {
            _scroll = scroll,
            _groupTemplate = Templates.Get<ShopItemsGroupView>("Shop/Group"),
            _chapterKitsGroupTemplate = Templates.Get<ShopItemsGroupView>("Shop/ChapterKitsGroup"),
            _crateChestGroupTemplate = Templates.Get<ShopCrateChestGroupView>("Shop/ChestGroup"),
            _noAdsGroupTemplate = Templates.Get<ShopNoAdsGroupView>("Shop/NoAdsGroup"),
        });
    }

    private static TextHolder OfflineNotice(UiRect area)
    {
        var notice = area.Block(Surface.Plate).WithWidth(800f).At(Anchor.Center).Hidden();
        notice.Icon(Art.Icon("Alert"), 140f);
        return notice.Add(new TextHolder { _text = notice.Paragraph(40f) });
    }
}
