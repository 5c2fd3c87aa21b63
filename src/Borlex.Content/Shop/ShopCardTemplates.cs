/*
 * Builds the cards that the shop's sections fill with goods. Each template makes its widgets under
 * a root from Kit.Alone and returns a view holding references to them; the texts, prices and
 * pictures of the goods are left for the view to fill. Small and Big carry the shared layouts, and
 * the templates that call them choose only colours and whether an advert pays. ShopGroupTemplates
 * asks for these cards by path and reuses LINE, GAP and Banner, so a change to any of those shifts
 * the sections too.
 */
namespace Borlex.Content;

/// <summary>The cards of the shop.</summary>
internal static class ShopCardTemplates
{
    /// <summary>The width that cards share: three small ones, two big ones or one banner.</summary>
    public const float LINE = 1000f;
    /// <summary>
    /// The widths below are cut to fit LINE with this gap: three small cards take 3 × 318 + 2 × 20
    /// = 994, and two big ones 2 × 488 + 20 = 996. Widening a card by a few units pushes the last
    /// one onto the next line.
    /// </summary>
    public const float GAP = 20f;
    private const float SMALL_WIDTH = 318f;
    private const float BIG_WIDTH = 488f;
    private const float BUTTON_HEIGHT = 104f;

    [Template("Shop/Card")]
    private static ShopPackView Priced() => Small(Surface.Card, Tone.Amber, isAdvert: false);

    [Template("Shop/GreenCard")]
    private static ShopPackView Green() => Small(Surface.Card, Tone.Green, isAdvert: false);

    /// <summary>
    /// The same layout as the priced cards, but isAdvert moves the button and the badge to the
    /// view's advert fields.
    /// </summary>
    [Template("Shop/AdvertCard")]
    private static ShopPackView Advert() => Small(Surface.CardGold, Kit.ADVERT, isAdvert: true);

    [Template("Shop/BigBlueCard")]
    private static BigShopPackView BigBlue() => Big(Tone.Blue);

    [Template("Shop/BigGoldCard")]
    private static BigShopPackView BigGold() => Big(Tone.Violet);

    [Template("Shop/ChestButton")]
    private static CrateChestPackView ChestButton() => Kit.Alone(root =>
    {
        // Two of these and a gap take 920, which fits the 928 left inside the chest banner's side
        // padding.
        var button = root.PriceButton(null, 450f, 120f);
        return button.UiRect.Add(new CrateChestPackView
        {
            _button = button,
            _caption = button.TextField,
            _price = button.Price,
            _notif = button.UiRect.Badge().UiRect,
        });
    });

    [Template("Shop/ChapterKitCard")]
    private static ChapterKitPackView ChapterKit() => Kit.Alone(root =>
    {
        // Green is only the starting look: the view receives the other four banners in
        // _backgroundColors and this image to put them on.
        var back = root.Picture(Banner(Tone.Green)).Sized(LINE, 430f);
        var card = back.UiRect;
        var title = card.Caption(52f).WidthBetween(0f, 600f).At(Anchor.TopLeft, 44f, -28f);
        // The title stands apart from the items but is handed to the list as its caption, so the
        // list is what writes it.
        var items = card.ItemRow(132f).At(Anchor.Left, 40f, 24f);
        // One button fills both _button and _priceButton, so a state set through either shows on
        // both. It spans 40 to 360 across, and the old price and description start at 384 to clear
        // it.
        var buy = card.ButtonWithIcon(Kit.PRICE, null, null, 320f, 116f).On(Anchor.BottomLeft, 200f, 96f);
        return card.Add(new ChapterKitPackView
        {
            _backColor = back,
            _backgroundColors = [Banner(Tone.Violet), Banner(Tone.Amber), Banner(Tone.Blue), Banner(Tone.Red)],
            _mapIcon = card.Icon(null, 380f).At(Anchor.Right, -14f, 8f),
            _itemsList = items.With(list => list._caption = title),
            _button = buy,
            _priceButton = buy,
            _desc = card.Caption(Kit.SMALL).WidthBetween(0f, 260f).At(Anchor.BottomLeft, 384f, 66f),
            _oldPrice = card.Caption(32f).At(Anchor.BottomLeft, 384f, 106f).Tint(Palette.Coral).Held(),
            _sale = SaleTag(card),
        });
    });

    /// <summary>
    /// The tone's name is the picture's file name, so Tone.Green loads UI/Banners/Green. A tone
    /// passed here needs a picture of that name.
    /// </summary>
    public static Sprite Banner(Tone tone) => Art.At($"UI/Banners/{tone}");

    private static TextHolder SaleTag(UiRect card) => card.Tag(Tone.Red).On(Anchor.TopLeft, 62f, -2f).Turned(8f);

    /// <summary>
    /// The picture of the goods with a count on its corner, which is left out when there is only
    /// one. The size and height come from the caller, since small and big cards share it.
    /// </summary>
    private static ItemCountView Ware(UiRect card, float size, float y)
    {
        var ware = card.Box(size, size).On(Anchor.Center, 0f, y);
        return ware.Add(new ItemCountView
        {
            icon = ware.Icon(null).Fill(),
            count = ware.Caption(56f).At(Anchor.BottomRight, 16f, -12f),
            NoCountIfOne = true,
        });
    }

    // The whole card takes the tap; its button is only a face.
    private static ShopPackView Small(Surface surface, Tone tone, bool isAdvert) => Kit.Alone(root =>
    {
        var card = root.Backing(surface).Sized(SMALL_WIDTH, 470f);
        card.Glow(Palette.Gold.WithAlpha(0.7f), 320f).On(Anchor.Center, 0f, 22f);
        // Room for two lines, so that a long name wraps rather than shrinks.
        var caption = card.Label(40f).Sized(SMALL_WIDTH - 40f, 80f).At(Anchor.Top, 0f, -28f).With(label => label.Wrap = true);
        // The button goes on the card itself, so the face made next must stay without one of its
        // own.
        var (ware, button) = (Ware(card, 204f, 24f), card.AsButton());
        var face = card.ButtonFace(tone, SMALL_WIDTH - 44f, BUTTON_HEIGHT).At(Anchor.Bottom, 0f, 28f);
        // The advert icon is set only if the price view has an icon at all.
        var price = face.Price(38f).With(view => view.icon?.Sprite = Art.Icon("Advert"));
        // The purchase value is a tag inside this one, 310 above its centre. With this tag at -80,
        // that puts it 230 above the card's centre, just inside the top edge at 235. Hiding the
        // bonus tag hides it as well.
        var bonus = card.Tag(Tone.Violet, height: 48f).WithWidth(SMALL_WIDTH - 60f).On(Anchor.Center, 0f, -80f);
        var badge = card.Badge().UiRect;
        // Exactly one of each pair is filled. For an advert card _buttonAd and _notifAd are set
        // while _button and _notif are null; for a priced card it is the reverse. The three face
        // sprites let the view swap the look of the button between price, free and advert.
        return card.Add(new ShopPackView
        {
            _button = isAdvert ? null : button,
            _buttonAd = isAdvert ? button : null,
            _notif = isAdvert ? null : badge,
            _notifAd = isAdvert ? badge : null,
            _needLockAdButton = isAdvert,
            _caption = caption,
            _itemView = ware,
            _price = price,
            _sale = SaleTag(card),
            _xText = bonus,
            _purchaseValue = bonus.UiRect.Tag(Tone.Red, height: 44f).On(Anchor.Center, 0f, 310f)._text,
            _arrow = SoldOutMark(card),
            _face = face.GetComponent<Image>(),
            _priceFace = Art.Button(Kit.PRICE),
            _freeFace = Art.Button(Tone.Green),
            _adFace = Art.Button(Kit.ADVERT),
        });
    });

    /// <summary>
    /// Has the same size and offset as the button's face and is made after it, so it covers the
    /// price completely. The two must be resized together.
    /// </summary>
    private static UiRect SoldOutMark(UiRect card)
    {
        var mark = card.ButtonFace(Tone.Slate, SMALL_WIDTH - 44f, BUTTON_HEIGHT).At(Anchor.Bottom, 0f, 28f);
        mark.Icon(Art.Icon("Check"), 56f);
        mark.Caption(34f, "sold_out");
        return mark;
    }

    private static BigShopPackView Big(Tone tone) => Kit.Alone(root =>
    {
        // Here the card itself takes no tap, as it offers two ways to pay, so each button has its
        // own. The rays and the goods share the offset of 84 to stay centred on each other.
        var card = root.Picture(Banner(tone)).Sized(BIG_WIDTH, 620f).UiRect;
        card.Rays(Color.White.WithAlpha(0.35f), 440f).On(Anchor.Center, 0f, 84f);
        var ware = Ware(card, 260f, 84f);
        // Two buttons of 214 and a gap of 10 take 438 of the card's 488.
        var buttons = card.Row(10f).At(Anchor.Bottom, 0f, 32f);
        var advert = buttons.AdButton("free", 214f, BUTTON_HEIGHT);
        // Only a face at this point; the initializer below adds the BasicButton that makes it
        // work.
        var buy = buttons.ButtonFace(Kit.PRICE, 214f, BUTTON_HEIGHT);
        return card.Add(new BigShopPackView
        {
            _caption = card.Caption(46f).WithWidth(BIG_WIDTH - 50f).At(Anchor.Top, 0f, -28f),
            _desc = card.Caption(30f).Sized(BIG_WIDTH - 70f, 80f).At(Anchor.Bottom, 0f, 180f).With(label => label.Wrap = true),
            _adTimer = card.Caption(Kit.SMALL).At(Anchor.Bottom, 0f, 142f).Tint(Palette.Lime).Hidden(),
            _itemView = ware,
            _price = buy.Price(38f),
            _button = buy.AddComponent<BasicButton>(),
            _buttonAd = advert,
            _notif = buy.Badge().UiRect,
            // Each button's badge on its outer corner, off the seam between the two.
            _notifAd = advert.UiRect.Badge().On(Anchor.TopLeft, 10f, -10f).UiRect,
        });
    });
}
