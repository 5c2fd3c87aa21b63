/*
 * Builds the shop's sections. Each template passes Group a function that makes its view; Group
 * lays down the heading and timer, runs the function, fills in the shared fields and attaches the
 * view. Packs and ChapterKits supply only a map from card type to card template, while NoAds and
 * Chests first lay out a banner of their own. The pieces stack in the order they are made, so
 * moving a line can move a piece on the screen.
 */
namespace Borlex.Content;

/// <summary>The sections of the shop.</summary>
internal static class ShopGroupTemplates
{
    private const float HEADING_ROOM = 56f;
    private const float ARROW_ROOM = 110f;

    /// <summary>
    /// Gold, Blue and Ad share one template, so these types look alike until the view fills them. A
    /// new ShopCardType needs an entry here to get a card.
    /// </summary>
    [Template("Shop/Group")]
    private static ShopItemsGroupView Packs() => Group(_ => new ShopItemsGroupView
    {
        _viewTemplates =
        {
            [ShopCardType.Gray] = Card("Card"),
            [ShopCardType.Green] = Card("GreenCard"),
            [ShopCardType.Gold] = Card("AdvertCard"),
            [ShopCardType.Blue] = Card("AdvertCard"),
            [ShopCardType.Ad] = Card("AdvertCard"),
            [ShopCardType.BigGold] = Card("BigGoldCard"),
            [ShopCardType.BigBlue] = Card("BigBlueCard"),
        },
    });

    /// <summary>
    /// With no "new" before the braces, the entry is added to the dictionary the view already made,
    /// so the view has to create it itself.
    /// </summary>
    [Template("Shop/ChapterKitsGroup")]
    private static ShopItemsGroupView ChapterKits() =>
        Group(_ => new ShopItemsGroupView { _viewTemplates = { [ShopCardType.ChapterKit] = Card("ChapterKitCard") } });

    [Template("Shop/NoAdsGroup")]
    private static ShopNoAdsGroupView NoAds() => Group(group =>
    {
        // The banner is a column: what is added to it later, such as the reward line, the items
        // and the button, falls below the head that holds the art and texts.
        var (banner, art, texts) = Banner(group, Tone.Red, 220f);
        art.Icon(Art.At("img/icons/noads")).Fill();
        return new ShopNoAdsGroupView
        {
            _title = texts.Caption(52f),
            _desc = Blurb(texts),
            _rewardDesc = banner.Caption(32f).Tint(Palette.Gold),
            _itemsList = banner.Items(116f),
            _buyButton = banner.Button(Kit.PRICE, null, 420f, 120f),
            _hint = group.ItemsHint(),
        };
    });

    [Template("Shop/ChestGroup")]
    private static ShopCrateChestGroupView Chests() => Group(group =>
    {
        var (banner, art, texts) = Banner(group, Tone.Slate, 340f);
        art.Rays(Palette.Gold.WithAlpha(0.6f), 440f);
        // These are made before the crate row so that they stand above it in the column. Creating
        // them inside the initializer would put them below.
        var (title, desc, rewardDesc) = (texts.Caption(52f), Blurb(texts), texts.Caption(30f).Tint(Palette.Gold));
        // The whole pill is the button. The item inside gives up its own count label, and the
        // number goes in the caption beside it.
        var crate = texts.Row(14f).Backing(Surface.Pill).AsRow(10f).Pad(0f, 24f, 0f, 0f).WithHeight(100f);
        return new ShopCrateChestGroupView
        {
            _title = title,
            _desc = desc,
            _rewardDesc = rewardDesc,
            _crateTemplate = crate.Add(new CrateItemView
            {
                _itemView = crate.Item(104f).With(item => item.count = null),
                _tryCount = crate.Caption(34f),
                _button = crate.AsButton(),
            }),
            _offerIcon = art.Add(new CrateOfferIconView
            {
                _mainIcon = art.Icon(Art.At("img/icons/chest_s_grade")).Fill(24f),
                _icon = art.Icon(null, 200f).On(Anchor.BottomRight, -100f, 80f),
                _icons = UserEquipment.PlayerSlots.ToDictionary(slot => slot, SuperPicture),
            }),
            _content = banner.Row(ShopCardTemplates.GAP),
            _viewTemplates = [Card("ChestButton")],
            _helpButton = banner.IconButton(Tone.Blue, Art.Icon("Info"), 80f).On(Anchor.TopLeft, 62f, -62f),
            _background = banner.RequireComponent<Image>(),
            _skins = { [ServerOfferShopChest.TYPE] = ShopCardTemplates.Banner(Tone.Red) },
            _hint = group.ItemsHint(),
        };
    });

    /// <summary>
    /// Takes the part of the path after "Shop/". The card is fetched as a ShopPackView, so the view
    /// of any card named here has to be one.
    /// </summary>
    private static ShopPackView Card(string name) => Templates.Get<ShopPackView>($"Shop/{name}");

    /// <summary>
    /// Builds the path from the slot's lower-case name: WEAPON gives img/equipment/weapon_4_4_up,
    /// and SKIN_HEAD gives img/equipment/skin_head_3_4_up.
    /// </summary>
    private static Sprite SuperPicture(ItemType slot) =>
        Art.At($"img/equipment/{slot.ToString().ToLowerInvariant()}_{(slot == ItemType.WEAPON ? 4 : 3)}_4_up");

    /// <summary>Outlined, since bare white on the bright top of a banner reads too faintly.</summary>
    private static TextLabel Blurb(UiRect parent) =>
        parent.Paragraph(32f).Align(Anchor.Left).Tint(Color.White).With(label => label.Outline = new TextOutline(Palette.Outline));

    /// <summary>
    /// Returns the banner together with the two places in its head: a square box for art on one
    /// side and a left-aligned column for texts on the other.
    /// </summary>
    private static (UiRect Banner, UiRect Art, UiRect Texts) Banner(UiRect group, Tone tone, float artSize)
    {
        var banner = group.Picture(ShopCardTemplates.Banner(tone)).UiRect.AsColumn(18f).Pad(36f, 36f, 30f, 40f);
        var head = banner.Row(32f).Wide();
        return (banner, head.Box(artSize, artSize), head.Column(10f).Align(Anchor.Left));
    }

    /// <summary>A heading, a line for a timer, and then the group's own pieces; cards flow below unless it has a place for them.</summary>
    private static T Group<T>(Func<UiRect, T> build)
        where T : AbstractShopGroupView => Kit.Alone(root =>
    {
        // The room below the cards and above the next heading takes the tutorial's arrow that points up from below a card.
        var group = root.Column(14f).Named("Group").WithWidth(ShopCardTemplates.LINE).Pad(0f, 0f, HEADING_ROOM, ARROW_ROOM);
        var caption = group.Caption(Kit.TITLE);
        // Each sparkle is anchored to an end of the caption and so follows the length of the text.
        // For side -1 the anchor is 0 and the shift -44; for side 1 they are 1 and 44.
        foreach (var side in (float[])[-1f, 1f])
            caption.UiRect.Icon(Art.Shape("Sparkle"), 44f).On(new Vector2(0.5f + side / 2f, 0.5f), side * 44f).Tint(Palette.Gold);
        // Made before build runs, so the timer stays between the heading and the section's own
        // pieces.
        var timer = group.Timer(30f);
        var view = build(group);
        (view._caption, view._subcaption) = (caption, timer);
        // Runs only if build left _content null, as it is for all but the chests. The fitter makes
        // the box as tall as its cards, so the column grows with each new line of them.
        view._content ??= group.Box().Wide().Add(new FlowLayout { Spacing = ShopCardTemplates.GAP }).UiRect
            .Add(new SizeFitter { FitHeight = true }).UiRect;
        // Attached last, when the caption, timer and content are already in place.
        return group.Add(view);
    });
}
