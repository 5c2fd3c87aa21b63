/*
 * Builds the frame of the menu and returns the MainHud that is wired to it. Build lays down the
 * backdrop, then the pages, then the counters and the tab bar, so that the bars come after the
 * pages they cover. The main page comes from MainScreenTemplate, the others from registered
 * templates or, for the trials, a bare component, and only the main page starts visible. Counter
 * makes each resource's capsule, and TabBar takes its tab template from Tab.
 */
namespace Borlex.Content;

/// <summary>The frame of the menu: the pages, the counters above them and the tab bar below.</summary>
internal static class MainMenuTemplate
{
    /// <summary>What the counters and the tab bar cover of every page.</summary>
    public const float TOP = 130f;
    public const float BOTTOM = 180f;

    /// <summary>How far the selected tab stands up out of the bar.</summary>
    public const float TAB_RISE = 36f;

    /// <summary>
    /// Goes twice into the row's bottom padding, because centred content moves up by only half of
    /// what is padded below it. The padding is 12 + 32 = 44, which leaves 86 of the bar's 130 units
    /// for a capsule 68 high.
    /// </summary>
    private const float COUNTER_RAISE = 16f;
    private const float TIME = 30f;

    public static MainHud Build(UiRect parent)
    {
        var root = parent.Layer("MainMenu");
        root.Picture(Art.Page).Fill();
        var pages = root.Layer("Pages");
        var main = MainScreenTemplate.Build(pages);
        var trials = pages.Layer().Hidden().AddComponent<TrialsScreen>();
        // The list has an order of its own: main and trials are created first, yet main stands in
        // the middle, at index 2.
        List<AbstractScreen> screens = [Page<ShopScreen>(pages), Page<EquipmentScreen>(pages), main, Page<EvolveScreen>(pages), trials];

        // The counters stand high in the bar, so that the energy's time fits under them, clear of the bar's bottom line.
        var top = root.Layer("Top").Row(44f).Wide().WithHeight(TOP).Pad(40f, 28f, 0f, 12f + 2f * COUNTER_RAISE).At(Anchor.Top);
        // The tab bar's picture, turned upside down. A negative inset reaches past the edge, here
        // 20 units above the top.
        top.Picture(Art.At("UI/Menu/TabBar")).Fill(0f, 0f, -20f, 6f).Turned(180f);
        // Single throws unless the main page holds exactly one location widget and one inventory
        // button, so a second of either there breaks the whole menu.
        return root.Add(new MainHud
        {
            _screens = screens,
            _navigationBar = TabBar(root),
            TopPanel = top,
            EnergyPanel = top.Counter<EnergyPanel>("energy", (panel, pill, plus) =>
                (panel._button, panel._time) = (plus, pill.Caption(TIME).On(Anchor.Bottom, 0f, -TIME / 2f).Tint(Palette.Lime))),
            CrystallPanel = top.Counter<CrystallPanel>("Money2", (panel, _, plus) => panel._btnPlus = plus),
            MoneyPanel = top.Counter<Money1Panel>("Money1",
                (panel, _, plus) => (panel._btnPlus, panel._adNotify) = (plus, plus.Badge().Hidden().UiRect)),
            CurrentLocationView = main.SceneObject.GetComponentsInChildren<CurrentLocationWidget>().Single(),
            InventoryButton = main.SceneObject.GetComponentsInChildren<InventoryButton>().Single(),
        });
    }

    /// <summary>A resource's icon, count and plus sign in a capsule that is a button as a whole.</summary>
    public static T Counter<T>(this UiRect parent, string icon, Action<T, UiRect, UiRect> setUp)
        where T : ResourcePanel, new()
    {
        var pill = parent.Backing(Surface.Pill).Named(typeof(T).Name).Wide().WithHeight(68f);
        var panel = pill.Add(new T
        {
            _amount = pill.Caption(34f).Fill(66f, 60f, 0f, 0f),
            _icon = pill.Icon(Art.At($"img/icons/{icon}"), 84f).On(Anchor.Left, 22f),
            _btnAdd = pill.AsButton(),
        });
        // Only a picture, without a button of its own: _btnAdd sits on the whole capsule.
        var plus = pill.Picture(Art.Button(Tone.Green)).Sized(60f, 66f).On(Anchor.Right, -24f, -2f)
            .With(face => face.PixelScale = 0.6f).UiRect;
        plus.Icon(Art.Icon("Plus"), 38f).On(Anchor.Center, 0f, 4f);
        // Comes last, because the callback needs the finished panel, and hangs further children on
        // the capsule or the plus sign.
        setUp(panel, pill, plus);
        return panel;
    }

    /// <summary>
    /// The key is the class's name, so ShopScreen is looked up as "Screens/ShopScreen". Renaming a
    /// screen means changing its Template attribute too.
    /// </summary>
    private static T Page<T>(UiRect pages)
        where T : AbstractScreen => Templates.Get<T>($"Screens/{typeof(T).Name}").Instantiate(pages).Hidden();

    private static NavigationBar TabBar(UiRect parent)
    {
        var bar = parent.Box().Named("TabBar").Wide().WithHeight(BOTTOM).At(Anchor.Bottom);
        // The bar itself catches taps, so that one between the tabs does not fall through to the
        // page behind.
        bar.Picture(Art.At("UI/Menu/TabBar")).Fill().TapTarget = true;
        var row = bar.Layer("Tabs").Fill(-10f, -10f, 0f, 0f);
        row.Add(new RowLayout { Spacing = 0f });
        return bar.Add(new NavigationBar { _content = row, _tabTemplate = Tab() });
    }

    private static NavigationTab Tab()
    {
        var tab = Kit.Root("Tab").Sized(NavigationTab.UNSELECTED_WIDTH, BOTTOM).TapArea();
        // Reaches TAB_RISE above the tab and 40 below it, so it is 180 + 36 + 40 = 256 high.
        var selected = tab.Picture(Art.At("UI/Menu/TabSelected")).Fill(8f, 8f, -TAB_RISE, -40f);
        var divider = tab.Picture(Art.Shape("Round")).Sized(4f, 100f).On(Anchor.Right).Tint(Palette.Night.WithAlpha(0.5f));
        var icon = tab.Icon(null, 112f).On(Anchor.Center, 0f, -38f);
        // A pivot near the bottom makes the icon grow upwards: at a scale of 1.4 its 112 units
        // become 156.8, about 42.6 of the gain above the pivot and 2.2 below.
        icon.UiRect.Pivot = new Vector2(0.5f, 0.05f);
        var badge = tab.Icon(null, 56f).On(Anchor.Center, 56f, 52f).Pulsing();
        return tab.Add(new NavigationTab
        {
            _layoutElement = tab.GetOrAddComponent<LayoutElement>(),
            _selectedBackground = selected.UiRect,
            _unselectedBackground = divider.UiRect,
            _selectedIconScale = 1.4f,
            Icon = icon,
            _caption = tab.Caption(Kit.BODY).On(Anchor.Bottom, 0f, 34f),
            _notification = badge.UiRect.Add(new IconTextHolder { _icon = badge, _text = badge.UiRect.Caption(Kit.SMALL) }),
            _notifIcons = new()
            {
                [ScreenNotificationData.IconType.Default] = Art.At("UI/Menu/Badge"),
                [ScreenNotificationData.IconType.Text] = Art.At("UI/Tags/Red"),
                [ScreenNotificationData.IconType.Equipment] = Art.Icon("Upgrade"),
            },
        });
    }
}
