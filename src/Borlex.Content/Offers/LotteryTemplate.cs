namespace Borlex.Content;

/// <summary>
/// The lottery page: rocks to crack in a well, the rows' rewards in a column to their right and the columns' in a row below
/// them, each in a well of its own, each diagonal's a step out from its lower end in a well of its own, and the tries on a line
/// of their own above it all.
/// </summary>
internal static class LotteryTemplate
{
    private const int SIZE = LocalLotteryField.FIELD_SIZE;
    private const int ROCKS = 3;
    // Small enough that the tries' line, the board and the buttons fit the page's height together.
    private const float PITCH = 108f;
    private const float CELL = 100f;

    // The cells are small for an item, so their counts run across the whole cell, larger than the page's labels.
    private const float COUNT = 40f;
    private const float COUNT_LINE = 50f;

    // Between the rocks' well and the prizes' wells; and what a well reaches beyond its cells.
    private const float PRIZE_GAP = 24f;
    private const float WELL_MARGIN = 10f;

    // How much further out along its diagonal a diagonal's prize stands, so that it is none of the row's or column's beside it.
    private const float CORNER_STEP = 28f;

    // Between the board and the lines above and below it, out of the height that the page has to spare.
    private const float BOARD_MARGIN = 40f;

    // The rocks stand in the middle of the page across, with a corner's prize on either side of the columns' row.
    private const int MIDDLE_COLUMN = (SIZE - 1) / 2;

    public static GoldenRushPageLottery Build(UiRect page, TextItemCountsHint hint)
    {
        var desc = GoldRushTemplates.Description(page);
        var bar = Bar(page, hint);
        var tries = page.Row(40f).WidthBetween(0f, PITCH * (SIZE + 1));
        var board = page.Box().Named("Board").Wide().WithHeight(PITCH * (SIZE + 1) + PRIZE_GAP + CORNER_STEP + 2f * (WELL_MARGIN + BOARD_MARGIN));
        Well(board, 0, 0, SIZE, SIZE);
        Well(board, SIZE, 0, 1, SIZE);
        Well(board, 0, SIZE, SIZE, 1);
        Well(board, SIZE, SIZE, 1, 1);
        Well(board, -1, SIZE, 1, 1);
        var field = Field(board, hint);
        var buttons = page.Box(500f, Kit.BUTTON_HEIGHT);
        var (play, buy) =
            (buttons.PriceButton(width: 500f).On(Anchor.Center), buttons.Button(Kit.PRICE, width: 500f).On(Anchor.Center));
        return new GoldenRushPageLottery
        {
            _desc = desc,
            _barView = bar,
            _field = field,
            _timesToday = tries.Label(32f).Tint(Palette.Gold),
            _refreshTimer = tries.Label(32f).Tint(Palette.Muted),
            _playButton = play,
            _buyButton = buy,
            _refreshButton = buttons.Button(Tone.Blue, width: 500f).On(Anchor.Center),
            _playPrice = [play.Price, buy.UiRect.Price()],
            _refreshAnimation = Rockfall(board),
            _refreshFloatingText = board.Caption(52f).WidthBetween(0f, 940f).On(Anchor.Center).Held(),
        };
    }

    private static GoldenRushLotteryFieldView Field(UiRect board, TextItemCountsHint hint)
    {
        var grid = board.Layer("Cells");
        var cells = Enumerable.Range(0, LocalLotteryField.MAIN_CELLS_COUNT)
            .Select(index => MainCell(Place(grid, index % SIZE, index / SIZE))).ToList();
        return board.Add(new GoldenRushLotteryFieldView
        {
            _fieldCells = cells,
            _borderCells = [.. Enumerable.Range(0, LocalLotteryField.BORDER_CELLS_COUNT).Select(line => BorderCell(board, line, cells))],
            _hint = hint,
        });
    }

    private static UiRect Place(UiRect parent, int column, int row)
    {
        var at = Center(column, row);
        return parent.Box(CELL, CELL).Named("Cell").On(Anchor.Center, at.X, at.Y);
    }

    // The prizes' column stands a gap to the right of the rocks, their row a gap below, and a corner's prize a gap and a step
    // out, on the line of its diagonal.
    private static Vector2 Center(int column, int row)
    {
        var corner = IsOut(column) && IsOut(row) ? CORNER_STEP : 0f;
        var (x, y) = (Along(column) + MathF.Sign(column - MIDDLE_COLUMN) * corner, Along(row) + corner);
        return new Vector2(x - Along(MIDDLE_COLUMN), (Along(0) + Along(SIZE) + CORNER_STEP) / 2f - y);

        static bool IsOut(int cell) => cell is < 0 or >= SIZE;
    }

    // From the first rock to a cell's middle, along a row or a column: beyond the rocks, past a gap.
    private static float Along(int cell) => cell * PITCH + cell switch { < 0 => -PRIZE_GAP, >= SIZE => PRIZE_GAP, _ => 0f };

    /// <summary>A well behind a block of cells, given by its first cell and its size in cells.</summary>
    private static void Well(UiRect board, int column, int row, int columns, int rows)
    {
        var (first, last) = (Center(column, row), Center(column + columns - 1, row + rows - 1));
        var (middle, size) = ((first + last) / 2f, Vector2.Abs(last - first) + new Vector2(PITCH + 2f * WELL_MARGIN));
        board.Backing(Surface.Well).Named("Well").Sized(size.X, size.Y).On(Anchor.Center, middle.X, middle.Y);
    }

    private static LotteryMainCellView MainCell(UiRect cell)
    {
        cell.Slot(Rarity.Empty, CELL).On(Anchor.Center);
        var (item, cover) = (Counted(cell.Item(CELL).On(Anchor.Center)), cell.Layer("Cover"));
        return cell.Add(new LotteryMainCellView
        {
            _item = item,
            _cover = cover,
            _animations = [.. Enumerable.Range(1, ROCKS).Select(number => Rock(cover, number))],
            _highlight = cell.Highlight().Fill(-4f).UiRect,
            _button = cell.AsButton(),
        });
    }

    private static ItemCountView Counted(ItemCountView item)
    {
        item.count!.Sized(CELL, COUNT_LINE).FontSize = COUNT;
        return item;
    }

    private static AbstractAnimationController Rock(UiRect cover, int number)
    {
        const string ROCK = "Rock", FLASH = "Flash";
        var look = cover.Layer("Look").Hidden();
        look.Icon(OfferParts.Picture($"{GoldRushTemplates.FOLDER}/rock_{number}"), CELL + 8f).Named(ROCK).On(Anchor.Center);
        look.Picture(Art.Shape("Rays")).Named(FLASH).Sized(CELL * 2.6f).On(Anchor.Center).Tint(Palette.Gold);
        return look.Animated(
            AnimationClip.Loop("close_idle", 6f).Rotate(ROCK, (0f, 0f), (0.92f, 0f), (0.94f, 4f), (0.97f, -4f), (1f, 0f))
                .Scale(FLASH, 0f, 0f),
            AnimationClip.Once("open", 0.8f)
                .Rotate(ROCK, 0f, 9f, -9f, 12f, -12f, 14f, 0f, 0f, 0f)
                .Scale(ROCK, (0f, 1f), (0.6f, 1.35f), (0.75f, 0f), (1f, 0f))
                .Scale(FLASH, (0f, 0f), (0.55f, 0f), (0.75f, 1f), (1f, 0f)));
    }

    // Each reward stands one step beyond the end of its line; a diagonal's beyond its lower end.
    private static LotteryBorderCellView BorderCell(UiRect board, int line, List<LotteryMainCellView> cells)
    {
        const string BURST = "Burst";
        var cell = line switch
        {
            <= SIZE => Place(board, SIZE, line),
            < LocalLotteryField.BORDER_CELLS_COUNT - 1 => Place(board, 2 * SIZE - line, SIZE),
            _ => Place(board, -1, SIZE),
        };
        var burst = cell.Layer("Opening").Hidden();
        burst.Picture(Art.Shape("Rays")).Named(BURST).Sized(CELL * 3f).On(Anchor.Center).Tint(Palette.Gold);
        return cell.Add(new LotteryBorderCellView
        {
            _item = Counted(cell.Item(CELL - 12f, Rarity.Rare).On(Anchor.Center)),
            _tintColor = Color.Hex(0xe6e0f0),
            _taken = cell.Icon(Art.Icon("Check"), 64f).On(Anchor.TopRight, -22f, -22f).UiRect,
            _lock = cell.Icon(Art.Icon("Lock"), 40f).On(Anchor.TopRight, -18f, -18f).UiRect,
            _highlight = cell.Highlight().Fill(-2f).UiRect,
            _button = cell.AsButton(),
            _cellsToOpen = [.. LocalLotteryField.GetLineCells(line).Select(index => cells[index])],
            _openAnimation = burst.Animated(
                AnimationClip.Once("line_in", 0.5f).PopIn(BURST).Spin(BURST, 0.1f), AnimationClip.Once("line_out", 0.4f).FadeOut(BURST)),
        });
    }

    private static AbstractAnimationController Rockfall(UiRect board)
    {
        const string DUST = "Dust";
        var layer = board.Layer("Rockfall");
        layer.Picture(Art.Shape("Round")).Named(DUST).Fill(6f).Tint(Palette.Paper);
        return layer.Animated(
            AnimationClip.Loop("clear", 1f).Fade(DUST, 0f, 0f),
            AnimationClip.Once("in", 0.35f).FadeIn(DUST),
            AnimationClip.Once("out", 0.5f).FadeOut(DUST));
    }

    private static LotteryBarView Bar(UiRect page, TextItemCountsHint hint)
    {
        var row = page.Strip(Surface.Plate, 20f).Pad(36f, 26f, 14f, 24f);
        var slider = row.Bar(Tone.Amber, 60f);
        var prize = row.Box(120f, 120f);
        var rays = prize.Rays(Palette.Gold, 300f);
        var reward = prize.Item(120f, Rarity.Epic).On(Anchor.Center).Pulsing();
        return row.Add(new LotteryBarView
        {
            _slider = slider,
            _count = slider.Caption(),
            _completed = slider.Caption().Held(),
            _rewardView = reward,
            _pipirka = reward.UiRect.RequireComponent<ScalePipirka>(),
            _canTakePs = rays.UiRect,
            _ps = slider.UiRect.Sparkles(700f, 60f).Hidden().With(sparkles => sparkles.Loop = false),
            _button = row.AsButton().With(button => button.NeedAnimateOnClick = false),
            _hint = hint,
        });
    }
}
