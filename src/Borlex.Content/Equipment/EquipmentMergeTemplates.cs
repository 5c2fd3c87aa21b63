/*
 * Lays out the window where equipment is merged and the one that shows the outcome. Each template
 * method makes a frame, hangs its parts on it and hands them to a window object through
 * frame.Host. Rows and columns keep their children in the order of creation, and object
 * initializers run from top to bottom, so moving a line, even inside an initializer, can move a
 * part on the screen.
 */
namespace Borlex.Content;

/// <summary>The merge window and its result.</summary>
internal static class EquipmentMergeTemplates
{
    private const float BENCH_HEIGHT = 560f;
    private const float TOOLS_HEIGHT = 116f;

    [Template("Windows/EquipmentMergeWindow")]
    private static EquipmentMergeWindow Merge()
    {
        var frame = Kit.FullScreen(tone: Tone.Violet);
        var page = frame.Body.Box().Wide().Tall();
        var bench = page.Backing(Surface.Panel).Wide().WithHeight(BENCH_HEIGHT).At(Anchor.Top);
        // Starts 704 units from the top: 560 of bench, a gap of 14, 116 of tools and another gap
        // of 14. The chained assignment turns on both flags for each card that it is given.
        var grid = page.EquipmentGrid(card => card.Selectable()._showMergeNotif = card._showEquippedFlyer = true)
            .Fill(0f, 0f, BENCH_HEIGHT + TOOLS_HEIGHT + 28f, 0f).With(list => list.FitsRows = true);
        var tools = page.Row(16f).Wide().At(Anchor.Top, 0f, -BENCH_HEIGHT - 14f);
        // Added after the grid, because the drop-down's panel opens downwards over the cards. The
        // inner row gives that panel a parent of its own to hang from, apart from the rest of the
        // tools.
        var filters = tools.Row().DropDown(340f, TOOLS_HEIGHT);
        var merge = tools.Button(Tone.Green, null, 480f, TOOLS_HEIGHT);
        // Takes up the slack, so that the merge-all button, added to this row later in the
        // initializer, ends up at the far side.
        tools.Box().Wide();

        // The texts hang on the result's card, and come and go with it.
        var result = bench.EquipmentCard(220f).On(Anchor.TopLeft, 170f, -160f)
            .With(card => card.UiRect.AsButton().NeedAnimateOnClick = false);
        // The card is 220 wide, so an offset of 256 leaves a gap of 36 beside it.
        var texts = result.UiRect.Column(4f).WithWidth(650f).Align(Anchor.Left).At(Anchor.TopLeft, 256f, 8f);
        var (name, desc) = (texts.Label().Tint(Palette.Gold), texts.Paragraph(Kit.SMALL).WithHeight(76f).Align(Anchor.TopLeft));
        var (level, stat) = (Change(texts), Change(texts));
        var slots = bench.Row(28f).At(Anchor.Bottom, 0f, 60f);
        var prompt = bench.Paragraph(40f).Fill(90f, 90f, 300f, 70f);
        prompt.UiRect.Icon(Art.At("UI/Pages/Anvil"), 280f).On(Anchor.Top, 0f, 120f);
        return frame.Host(new EquipmentMergeWindow
        {
            _title = frame.Title,
            _desc = prompt,
            _filters = filters,
            _buttonMerge = merge,
            _buttonMergeAll = tools.Button(Tone.Amber, null, 340f, TOOLS_HEIGHT),
            _recyclableScroll = grid,
            _slotsContent = slots,
            _slotTemplate = slots.EquipmentCard(180f).With(card => card.UiRect.AsButton()),
            _flyDuration = 0.25f,
            _resultSlot = result,
            _resultName = name,
            _resultDesc = desc,
            _resultMaxLevelCaption = level.Caption,
            _resultMaxLevelValueWas = level.Was,
            _resultMaxLevelValueNew = level.New,
            _resultCharacteristicsCaption = stat.Caption,
            _resultCharacteristicsValueWas = stat.Was,
            _resultCharacteristicsValueNew = stat.New,
        });
    }

    [Template("Windows/EquipmentMergeResultWindow")]
    private static EquipmentMergeResultWindow Result()
    {
        var frame = Kit.Overlay(tone: Tone.Violet);
        var desc = frame.Body.Paragraph(40f);
        var scroll = frame.Body.ScrollColumn(700f, surface: null);
        scroll.UiRect.Rays(Palette.Lilac.WithAlpha(0.45f), 1000f);
        scroll.UiRect.Sparkles(800f, 600f);
        // At least as tall as the 700 of the scroll itself, so that a few cards sit in its middle;
        // more rows make it grow and scroll.
        scroll.Content.Align(Anchor.Center).RequireComponent<SizeFitter>().MinSize = new Vector2(0f, 700f);
        var grid = scroll.Content.Grid(210f, 210f, 24f);
        grid.RequireComponent<GridLayout>().AlignLastRow = true;
        return frame.Host(new EquipmentMergeResultWindow
        {
            _title = frame.Title,
            _desc = desc,
            _scroll = scroll,
            _itemsList = grid.AsEquipmentList(210f),
            _getButton = frame.Body.Button(Tone.Green),
        });
    }

    /// <summary>
    /// Reads as caption, old value, arrow, new value. The new label is created only in the return
    /// expression because it has to follow the arrow in the row.
    /// </summary>
    private static (TextLabel Caption, TextLabel Was, TextLabel New) Change(UiRect parent)
    {
        var row = parent.Row(14f).Wide();
        var (caption, was) = (row.Paragraph(34f).Align(Anchor.Left), row.Label(Kit.BODY));
        row.Icon(Art.Icon("Right"), 36f);
        return (caption, was, row.Label(Kit.BODY).WithWidth(120f).Align(Anchor.Left).Tint(Palette.Lime));
    }
}
