namespace Borlex.Content;

/// <summary>The evolve page: a pipe up a shaft, lit as far as its steps are bought.</summary>
internal static class EvolveScreenTemplate
{
    private const float PITCH = 260f;
    private const float NODE = 190f;

    // A step that the page brings into view keeps this far clear of the menu's bars.
    private const float CLEAR_OF_BARS = 24f;

    // What the canvas leaves beside a step, less a margin at the edge.
    private const float HINT_WIDTH = 1080f / 2f - NODE / 2f - 30f - 24f;

    [Template("Screens/EvolveScreen")]
    private static EvolveScreen Build()
    {
        var root = Kit.Root("Evolve").Fill();
        var scroll = root.ScrollColumn(0f, 0f, surface: null).Fill();
        // The room at the top is for the last step's hint.
        var chain = scroll.Content.Pad(0f, 0f, MainMenuTemplate.TOP + 460f, MainMenuTemplate.BOTTOM + 140f);
        chain.Picture(Art.At("UI/Pages/Shaft")).Fill(0f, 0f, -1080f, -1080f).Mode = ImageMode.Tiled;

        var dark = chain.Box().Wide().WithHeight(0f).At(Anchor.Top);
        var shade = Palette.Night.WithAlpha(0.8f);
        var back = dark.Box().Wide().At(Anchor.Bottom).Add(new Image { Color = shade });
        // Before the first step is bought the back starts a screen lower, and this covers the top that it leaves.
        back.UiRect.Box().Wide().WithHeight(4000f).At(Anchor.Top, 0f, 4000f).Add(new Image { Color = shade });
        return root.Add(new EvolveScreen
        {
            _scrollRect = scroll,
            _coveredTop = MainMenuTemplate.TOP + CLEAR_OF_BARS,
            _coveredBottom = MainMenuTemplate.BOTTOM + MainMenuTemplate.TAB_RISE + CLEAR_OF_BARS,
            _content = chain,
            _darkBackContainer = dark,
            _darkBackImage = back,
            _itemTemplate = Step(chain),
            _hint = Hint(chain),
        });
    }

    private static EvolveItemView Step(UiRect chain)
    {
        var step = chain.Box(NODE, PITCH).Named("Step").Hidden();
        var (lit, unlit) = (Art.At("UI/Pages/PipeLit"), Art.At("UI/Pages/Pipe"));
        var glow = step.Picture(Art.Shape("Glow")).Sized(1700f, 130f).On(Anchor.Center).Tint(Palette.Amber);
        var line = step.Picture(Art.Shape("Round")).Sized(1100f, 8f).On(Anchor.Center).Tint(Palette.Gold);
        var (top, bottom) = (step.Picture(unlit).At(Anchor.Top), step.Picture(unlit).At(Anchor.Bottom));
        var plate = step.Picture(Art.At("UI/Pages/LevelPlate")).On(Anchor.Center, -370f);
        plate.UiRect.Caption(Kit.SMALL, "evolve_level").At(Anchor.Center, 0f, 36f);
        var node = step.Box(NODE, NODE).On(Anchor.Center);
        return step.Add(new EvolveItemView
        {
            _button = node.AsButton(),
            _grayFrame = node.Icon(Art.At("UI/Pages/Node")).Fill(),
            _commonFrame = node.Icon(Art.At("UI/Pages/NodeLit")).Fill(),
            _characteristicImage = node.Icon(null).Fill(44f),
            _notif = node.Icon(Art.Icon("Upgrade"), 84f).On(Anchor.TopRight, -18f, -24f).Pulsing().UiRect,
            _arrowYellow = node.Icon(Art.Icon("UpgradeAmber"), 84f).On(Anchor.TopRight, -18f, -24f).UiRect,
            _levelPanel = plate,
            _levelText = plate.UiRect.Caption(Kit.TITLE).At(Anchor.Center, 0f, -10f),
            _line = line.UiRect,
            _lineGlow = glow.UiRect,
            _connectorTop = top,
            _connectorBottom = bottom,
            _enableConnectorSprite = lit,
            _disableConnectorSprite = unlit,
        });
    }

    /// <summary>
    /// The bubble stands beside its step, on the side away from the level plates: above or below it, it would cover the step next to
    /// it, and the player's next tap would land on the bubble.
    /// </summary>
    private static EvolveHintView Hint(UiRect chain)
    {
        var root = chain.Box(0f, 0f).Named("Hint").On(Anchor.Top).Hidden();
        var bubble = root.Block(Surface.Bubble, 10f).WithWidth(HINT_WIDTH).At(Anchor.Left, NODE / 2f + 30f).TapArea();
        bubble.Picture(Art.At("UI/Surfaces/BubbleTip")).On(Anchor.Left).Turned(-90f);
        return root.Add(new EvolveHintView
        {
            Content = bubble,
            _title = bubble.Label(),
            _charDesc = bubble.Paragraph(38f),
            _lockedDesc = bubble.Paragraph(30f).Tint(Palette.Red),
            _btnEvolve = bubble.PriceButton(null, HINT_WIDTH - 40f, 110f).With(button =>
                button.Price.UiRect.GetComponentInChildren<Image>()?.Sprite = Art.At("img/icons/Money1")),
        });
    }
}
