namespace Borlex.Tests.UI;

/// <summary>How the gold rush's rocks and their lines' prizes stand on the page.</summary>
public sealed class LotteryLayoutTests : IDisposable
{
    private const float LARGE_COUNT = 36f;

    private readonly GameHost _game = GameHost.Veteran();
    private readonly GoldenRushLotteryFieldView _field;

    public LotteryLayoutTests()
    {
        Showcase.Show(nameof(GoldRushOfferWindow), _game);
        _field = Scene.FindAll<GoldenRushLotteryFieldView>().Single(field => field.SceneObject.ActiveInHierarchy);
        Canvas.Refresh();
    }

    public void Dispose() => _game.Dispose();

    // A row's prize stands level with its rocks, a column's below them, and a diagonal's on the diagonal, past one end.
    [Fact]
    public void Every_prize_stands_on_its_line_beyond_its_last_rock()
    {
        Assert.All(Enumerable.Range(0, LocalLotteryField.BORDER_CELLS_COUNT), line =>
        {
            var rocks = LocalLotteryField.GetLineCells(line).Select(index => Center(_field._fieldCells[index].UiRect)).ToList();
            var (first, last, prize) = (rocks[0], rocks[^1], Center(_field._borderCells[line].UiRect));
            var along = Vector2.Normalize(last - first);
            var aside = MathF.Abs(Vector2.Dot(prize - first, along.Perpendicular));
            var beyond = MathF.Max(Vector2.Dot(prize - last, along), Vector2.Dot(first - prize, along));

            Assert.True(aside < 1f, $"The prize of line {line} stands {aside:0} off its line.");
            Assert.True(beyond > 0f, $"The prize of line {line} stands among its rocks.");
        });
    }

    // The rows' prizes make a column of their own, as long as the rows; a diagonal's prize is not one of them.
    [Fact]
    public void Each_well_of_prizes_holds_one_kind_of_line()
    {
        var wells = _field.UiRect.Children.OfType<UiRect>().Where(child => child.Name == "Well")
            .Select(well => Rect.FromCenter(Center(well), well.WorldRect.Size / Scale(well.GetComponentInParent<Canvas>()!.Root.UiRect))).ToList();
        var kinds = Enumerable.Range(0, LocalLotteryField.BORDER_CELLS_COUNT)
            .Select(line => (Kind: line switch { < LocalLotteryField.FIELD_SIZE => "row", 5 or 11 => $"diagonal {line}", _ => "column" },
                At: Center(_field._borderCells[line].UiRect)))
            .ToList();

        Assert.All(wells, well => Assert.True(
            kinds.Where(prize => well.Contains(prize.At)).Select(prize => prize.Kind).Distinct().Count() <= 1,
            $"A well holds {string.Join(", ", kinds.Where(prize => well.Contains(prize.At)).Select(prize => prize.Kind).Distinct())}."));
    }

    [Fact]
    public void The_counts_of_rocks_and_prizes_are_large()
    {
        var counts = _field._fieldCells.Select(cell => cell._item).Concat(_field._borderCells.Select(cell => cell._item))
            .Select(item => item.count!)
            .Where(label => label.SceneObject.ActiveInHierarchy && label.Text.Trim() != "")
            .ToList();

        Assert.NotEmpty(counts);
        Assert.All(counts, label => Assert.True(
            Drawn(label) >= LARGE_COUNT, $"\"{label.Text}\" is drawn at {Drawn(label):0.#} in {label.UiRect.Width:0}."));
    }

    // In canvas units.
    private static Vector2 Center(UiRect rect) => rect.WorldRect.Center / Scale(rect.GetComponentInParent<Canvas>()!.Root.UiRect);

    // In canvas units, as the screen's scale leaves it.
    private static float Drawn(TextLabel label) =>
        label.DrawnFontSize * Scale(label.UiRect) / Scale(label.GetComponentInParent<Canvas>()!.Root.UiRect);

    private static float Scale(UiRect rect) => MathF.Sqrt(MathF.Abs(rect.LocalToWorld.GetDeterminant()));
}
