namespace Borlex.Content;

internal static class InGameHudTemplate
{
    private const float MARGIN = 32f;

    /// <summary>From the top of the screen to the middle of the first row.</summary>
    private const float TOP_ROW = 84f;

    private const float CRYSTAL = 128f;

    [Template("Hud/InGame")]
    private static InGameHud Build()
    {
        var screen = Kit.Root("InGame").Fill();
        var root = BesideBanner(screen);
        var controller = Controller(root);
        ChestArrows(root);
        root.Picture(Art.Shape("Fade")).Wide().WithHeight(260f).At(Anchor.Top).Tint(Palette.Night.WithAlpha(0.7f));
        BossLives(root);
        CheatPanelTemplate.Build(root);

        var money = root.Chip(Art.Icon("Coin"), 38f).WidthBetween(220f, 320f).At(Anchor.TopRight, -MARGIN, -TOP_ROW + 32f);
        return screen.Add(new InGameHud
        {
            PlayerController = controller,
            pauseButton = root.IconButton(Tone.Slate, Art.Icon("Pause"), 104f).On(Anchor.TopLeft, MARGIN + 52f, -TOP_ROW),
            moneyCollected = money._text.WidthBetween(110f, 220f),
            resourcePanel = Experience(root),
            timeToBossPanel = Clock(root),
            bossCountPanel = BossCount(root),
        });
    }

    /// <summary>Returns the part of the screen that the advert banner leaves, which is all of it until one has loaded.</summary>
    private static UiRect BesideBanner(UiRect screen)
    {
        var column = screen.Column(0f).Fill();
        var rest = column.Box().Named("Controls").Wide().Tall();
        column.Add(new AdBannerView { _bannerRect = column.Box().Named("Banner").Wide().Hidden() });
        return rest;
    }

    private static GuiPlayerController Controller(UiRect parent)
    {
        var area = parent.Layer("Joystick").TapArea();
        var view = area.Layer("View");
        var stick = view.Picture(Art.At("UI/Level/StickBase")).On(Anchor.Bottom, 0f, 330f).UiRect;
        var joystick = area.Add(new JoystickView
        {
            background = stick,
            handle = stick.Picture(Art.At("UI/Level/StickKnob")).On(Anchor.Center).UiRect,
            floatingHandle = stick.Picture(Art.At("UI/Level/StickArrow")).On(Anchor.Center).Hidden().UiRect,
            // Just outside the ring, so that the arrow reads as the stick's heading; at full tilt it lies on the knob.
            floatingHandleRange = 1.2f,
        });
        return area.Add(new GuiPlayerController { _joystickView = joystick, _viewTransform = view });
    }

    private static void ChestArrows(UiRect parent)
    {
        var layer = parent.Layer("ChestArrows");
        var marker = layer.Box(180f, 180f).On(Anchor.Center);
        var arrow = marker.Add(new ScreenSpaceArrow { _arrow = marker.Picture(Art.At("UI/Level/Pointer")).On(Anchor.Center).UiRect });
        marker.Icon(Art.At("UI/Chests/Ready"), 76f).On(Anchor.Center);
        layer.Add(new ScreenSpaceDirectionArrow { _chestArrowTemplate = arrow, _clampX = new(0.08f, 0.92f), _clampY = new(0.05f, 0.82f) });
    }

    private static ResourcesPanel Experience(UiRect parent)
    {
        var bar = parent.Bar(Tone.Blue, 48f).Named("Experience").WithWidth(1080f - MARGIN * 2f - CRYSTAL / 2f).On(Anchor.Top, CRYSTAL / 4f, -180f);

        // The crystal that the bar counts, so that its "3/5" reads as crystals towards the next level.
        var crystal = bar.UiRect.Icon(Art.At("Pickups/Exp1"), CRYSTAL).On(Anchor.Left);
        return bar.UiRect.Add(new ResourcesPanel { _sliderStorage = bar, _text = bar.Caption(), _icon = crystal });
    }

    private static TimeToBossPanel Clock(UiRect parent)
    {
        var panel = Plate(parent, "Clock");
        return panel.Add(new TimeToBossPanel
        {
            _text = panel.Caption(68f).On(Anchor.Center),
            _textEnemiesLeft = Counter(panel, "Skull").Hidden(),
            _bossSign = panel.Icon(Art.Icon("Boss"), 84f).On(Anchor.Left, 46f).Hidden().SceneObject,
        });
    }

    private static BossCountPanel BossCount(UiRect parent)
    {
        var panel = Plate(parent, "Bosses").Hidden();
        return panel.Add(new BossCountPanel { _text = Counter(panel, "Boss") });
    }

    /// <summary>A capsule in the middle of the top row, as the coin counter beside it has, so that "--:--" reads as a clock that waits.</summary>
    private static UiRect Plate(UiRect parent, string name) =>
        parent.Backing(Surface.Pill).Named(name).Sized(320f, 100f).On(Anchor.Top, 0f, -TOP_ROW);

    private static TextLabel Counter(UiRect panel, string icon) =>
        panel.Caption(68f).On(Anchor.Center, 44f).With(count => count.UiRect.Icon(Art.Icon(icon), 84f).On(Anchor.Left, -52f));

    private static void BossLives(UiRect parent)
    {
        var holder = parent.Layer("BossLives");
        var bar = holder.Bar(Tone.Red, 56f).WithWidth(800f).On(Anchor.Top, 24f, -262f).Hidden();
        bar.UiRect.Icon(Art.Icon("Boss"), 116f).On(Anchor.Left, -24f, 6f);
        holder.Add(new BossLivesPanel { _panel = bar.UiRect, _slider = bar, _text = bar.Caption() });
    }
}
