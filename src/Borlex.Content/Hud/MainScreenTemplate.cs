/*
 * Builds the main page and returns its MainScreen with the buttons assigned. Build places the
 * chapter card, the player's card and the play button first, then fills two feature columns and
 * adds the two mode buttons. Feature makes every button in the columns, whether its class is named
 * here or comes from OfferKinds, and a callback finishes those that need more than an icon, a
 * caption and a badge. MainMenuTemplate later searches the finished page for the location widget
 * and the inventory button, which MainScreen is not given.
 */
namespace Borlex.Content;

/// <summary>The main page: the chapter in the middle, the features down both sides and the play button below.</summary>
internal static class MainScreenTemplate
{
    /// <summary>
    /// A face is 128 wide and 136 high. Its column's panel is 24 wider, and its caption may be 40
    /// wider.
    /// </summary>
    private const float FEATURE_SIZE = 128f;
    private const float RESIST_SIZE = 80f;

    public static MainScreen Build(UiRect parent)
    {
        var root = parent.Layer("MainScreen");
        root.Picture(Art.At("UI/Menu/Cave")).Fill();
        Location(root);
        Player(root);
        PlayButton(root);

        var left = FeaturePanel(root, Anchor.TopLeft, 24f);
        var right = FeaturePanel(root, Anchor.TopRight, -24f);
        // The initializer runs from top to bottom and each Feature call appends to its column, so
        // the order of these lines is the order of the buttons: Tasks above Daily, Offers above
        // Pass.
        var screen = root.Add(new MainScreen
        {
            _settingsButton = root.IconButton(Tone.Slate, Art.Icon("Gear"), 96f).At(Anchor.TopRight, -36f, -MainMenuTemplate.TOP - 16f),
            TasksAndAchieventsButton = left.Feature<TasksAchievmentsButton>("Tasks", "hud_tasks"),
            DailyRewardsButton = left.Feature<DailyRewardButton>("Daily", "hud_daily"),
            PeriodOffersButton = right.Feature<PeriodOffersButton>("Offers", "hud_offers"),
            BattlePasButton = right.Feature<PassesButton>("Pass", "hud_pass", (button, _) => button._icon = IconOf(button)),
            PatrolButton = Mode<PatrolButton>(root, Tone.Blue, "Patrol", -412f),
            ChallengeButton = Mode<ChallengeButton>(root, Tone.Violet, "Challenge", 412f).With(button =>
                button._notifChests = button.UiRect.Icon(Art.At("UI/Menu/Inventory"), 76f).On(Anchor.TopRight, -14f, -6f).Pulsing().UiRect),
        });
        // Not assigned to the screen: MainMenuTemplate finds this button by its type, and needs
        // exactly one.
        left.Feature<InventoryButton>("Inventory", "hud_inventory");
        // Offers come after the fixed buttons of their column, and any column other than Left
        // means the right one. They get no caption key, since OfferCaption hands the label over.
        foreach (var place in OfferKinds.All.SelectMany(kind => kind.Buttons))
            (place.Column == FeatureColumn.Left ? left : right).Feature(place.Icon, null, place.Create(), OfferCaption);
        left.Feature<SoftUpdateButton>("Update", null, (button, caption) => button._caption = caption);
        return screen;
    }

    /// <summary>A square button with a caption below it and a badge. It starts active, or its panel would never find it.</summary>
    public static T Feature<T>(this UiRect panel, string icon, string? captionKey, Action<T, TextLabel>? setUp = null)
        where T : ButtonWithNotification, new() => panel.Feature(icon, captionKey, new T(), setUp);

    /// <summary>
    /// Takes a ready button, because an offer's class is known only at run time. That is also why
    /// the object is named after GetType() and not after T.
    /// </summary>
    private static T Feature<T>(this UiRect panel, string icon, string? captionKey, T button, Action<T, TextLabel>? setUp)
        where T : ButtonWithNotification
    {
        var face = panel.Picture(Art.Button(Tone.Slate)).Named(button.GetType().Name).Sized(FEATURE_SIZE, FEATURE_SIZE + 8f).UiRect.TapArea();
        // Must stay the face's first child, because IconOf finds the icon by its position.
        face.Icon(Art.At($"UI/Menu/{icon}"), 108f).On(Anchor.Center, 0f, 10f);
        var caption = face.Caption(Kit.SMALL, captionKey).WidthBetween(0f, FEATURE_SIZE + 40f).On(Anchor.Bottom, 0f, -10f);
        button._notification = face.Badge().Hidden().UiRect;
        face.Add(button);
        // Must follow Add: callbacks reach the face through button.UiRect, which needs the button
        // to be attached, and IconOf needs the icon to be there.
        setUp?.Invoke(button, caption);
        return button;
    }

    /// <summary>An offer's button writes its own caption, most often the time that its offer has left.</summary>
    private static void OfferCaption(ButtonWithNotification button, TextLabel caption)
    {
        if (button is PiggyBankButton bank)
            PiggyBank(bank, caption);
        else if (button is OfferButton offer)
            offer._label = caption;
    }

    /// <summary>
    /// Works only for a button that Feature has built and attached, as it relies on the icon being
    /// child 0.
    /// </summary>
    private static Image IconOf(ButtonWithNotification button) => button.UiRect.Children[0].RequireComponent<Image>();

    /// <summary>The offer brings an animated icon of its own, and the caption is the bank's content, which is saved up, not a price.</summary>
    private static void PiggyBank(PiggyBankButton button, TextLabel caption)
    {
        // Only the image is switched off, not its object, so the rectangle stays active as the
        // place for the animated icon.
        button._iconRect = IconOf(button).With(icon => icon.Enabled = false).UiRect;
        // Takes the very place of the caption, which is therefore hidden below.
        button._itemCountView = button.UiRect.Price(Kit.SMALL).Named("Savings").On(Anchor.Bottom, 0f, -10f);
        caption.Hidden();
    }

    private static UiRect FeaturePanel(UiRect parent, Vector2 corner, float x)
    {
        // The panel has no height; the column hangs from its top and grows downwards. It starts at
        // 300, clear of the player's card and the settings button, which both end at 130 + 16 +
        // 104 = 250. Each button takes 136 + 40 = 176, so the third begins 352 below the first.
        var panel = parent.Box(FEATURE_SIZE + 24f, 0f).Named("Features").At(corner, x, -300f);
        var column = panel.Column(40f).At(Anchor.Top);
        panel.Add(new HudButtonsPanel { _content = column });
        return column;
    }

    private static T Mode<T>(UiRect parent, Tone tone, string icon, float x)
        where T : GatedFeatureButton, new()
    {
        // At 412 from the middle and 200 wide, the face begins at 312, which leaves 52 units
        // beside the play button, whose half width is 260.
        var face = parent.Picture(Art.Button(tone)).Named(typeof(T).Name).Sized(200f, 168f).On(Anchor.Bottom, x, 350f).UiRect.TapArea();
        face.Icon(Art.At($"UI/Menu/{icon}"), 140f).On(Anchor.Center, 0f, 30f);
        // Two components share the face: the ButtonText that carries the caption, and the
        // feature's own T, which refers to it.
        var button = face.Add(new ButtonText { TextField = face.Caption(32f).On(Anchor.Bottom, 0f, 36f) });
        return face.Add(new T { Button = button, _notif = face.Badge().Hidden().UiRect });
    }

    private static void Location(UiRect parent)
    {
        var card = parent.Box(720f, 1100f).Named("Location").At(Anchor.Center, 0f, 100f);
        var picture = card.Icon(null, 760f).On(Anchor.Center, 0f, -10f);
        picture.UiRect.Sparkles(560f, 420f);
        // For 760 units this leaves out 106.4 at the top and 30.4 on each other side.
        IslandArt(picture.UiRect, 760f);
        // The chapter's resistance stands after its name, and the two stay in the middle together.
        var title = card.Row(16f).Named("Title").On(Anchor.Top, 0f, -50f);
        // The name gets what the slot and the row's gap leave of 680, which is 680 - 80 - 16 =
        // 584, so a long name cannot push the title past the card's 720. The 16 must match the
        // row's spacing.
        var caption = title.Caption(64f).WidthBetween(0f, 680f - RESIST_SIZE - 16f);
        var resist = title.Slot(Rarity.Empty, RESIST_SIZE).UiRect;
        // The picture is itself a button, and the arrows lie over it, 252 to 348 from the middle
        // where the picture reaches 380. They are created after it, so that they stay on top.
        card.Add(new CurrentLocationWidget
        {
            _icon = picture,
            _button = picture.UiRect.AsButton(),
            _caption = caption,
            _info = card.Label(Kit.BODY).On(Anchor.Top, 0f, -126f).Tint(Palette.Gold),
            _resistIcon = resist.Icon(null).Fill(12f),
            _waves = Templates.Get<WavesPanelView>("Base/WavesPanel").Instantiate(card).On(Anchor.Bottom, 0f, 90f),
            _btnLeft = Step(card, "Left", -1f),
            _btnRight = Step(card, "Right", 1f),
        });
    }

    /// <summary>A chapter's picture draws its island below the top seventh of its square, which holds only its glow.</summary>
    public static void IslandArt(UiRect picture, float size) => picture.ArtArea(size * 0.04f, size * 0.04f, size * 0.14f, size * 0.04f);

    /// <summary>An arrow on the rim of the island, clear of the feature columns; it shows only while a map lies that way.</summary>
    private static BasicButton Step(UiRect card, string icon, float side) =>
        card.IconButton(Tone.Slate, Art.Icon(icon), 96f).Named("Step" + icon).On(Anchor.Center, side * 300f, 0f).Hidden();

    private static void Player(UiRect parent)
    {
        var card = parent.Box(400f, 104f).Named("Player").At(Anchor.TopLeft, 28f, -MainMenuTemplate.TOP - 16f);
        // Made before the shield, which covers its first 20 units: the bar starts at 84 and the
        // shield ends at 104. The name starts at 112, clear of both.
        var bar = card.Bar(Tone.Blue, 34f).WithWidth(300f).At(Anchor.BottomLeft, 84f, 12f);
        var shield = card.Icon(Art.At("UI/Menu/Level"), 104f).At(Anchor.Left).UiRect;
        card.Add(new PlayerLevelWidget
        {
            _levelProgress = bar,
            _level = shield.Caption().On(Anchor.Center, 0f, 2f),
            _username = card.Label(30f).WithWidth(280f).Align(Anchor.Left).At(Anchor.TopLeft, 112f, -12f),
        });
    }

    private static void PlayButton(UiRect parent)
    {
        var face = parent.Picture(Art.Button(Tone.Amber)).Named("Play").Sized(520f, 204f).On(Anchor.Bottom, 0f, 366f).UiRect.TapArea();
        // The two large captions lie only 30 units apart and would overlap if shown together: one
        // stands above the price, the other near the middle, where it leaves the price no room.
        face.Add(new StartLevelButton
        {
            _caption = face.Caption(76f).On(Anchor.Center, 0f, 38f),
            _price = face.Price().On(Anchor.Center, 0f, -36f),
            _fullSizeCaption = face.Caption(76f).On(Anchor.Center, 0f, 8f),
            _eternalTime = face.Caption(Kit.SMALL).On(Anchor.Bottom, 0f, -18f).Tint(Palette.Lime),
        });
    }
}
