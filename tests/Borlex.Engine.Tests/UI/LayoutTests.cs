/*
 * Checks the sizes and positions that rows, columns, grids and fitters give to their children. A
 * test builds a small tree under Root, and then either asks for a rebuild, which is done before
 * the call returns, or steps the host and lets the frame do it. Expected numbers follow from the
 * sizes, spacing and padding set in the test.
 */
namespace Borlex.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void Rebuild_is_synchronous_and_leaves_out_hidden_ignored_and_dying_children()
    {
        var row = Box(Root, 0f, 50f);
        row.Add(new RowLayout { Spacing = 10f, Padding = new Padding(5f) });
        row.Add(new SizeFitter { FitWidth = true });
        var boxes = Enumerable.Range(0, 5).Select(_ => Box(row, 100f, 40f)).ToArray();
        boxes[1].SetActive(false);
        boxes[2].Destroy();
        boxes[3].Add(new LayoutElement { IgnoreLayout = true });

        Layout.Rebuild(row);

        // Two boxes of 100 remain, with one gap of 10 and padding of 5 on either side. Their
        // centres lie 110 apart, so at -55 and 55.
        Assert.Equal(220f, row.Width);
        Assert.Equal([new(-55f, 0f), new Vector2(55f, 0f)], [boxes[0].LocalPosition, boxes[4].LocalPosition]);
    }

    [Fact]
    public void A_batch_holds_the_rebuilds_asked_for_inside_it_and_does_them_before_it_returns()
    {
        var row = Box(Root, 0f, 50f);
        row.Add(new RowLayout());
        row.Add(new SizeFitter { FitWidth = true });
        var cell = Box(row, 100f, 40f);

        Layout.Batched(() =>
        {
            // The end of an inner batch does not rebuild anything yet: the row still has no width
            // until the outermost one ends.
            Layout.Batched(() => Layout.Rebuild(cell));
            Layout.Rebuild(cell);
            Assert.Equal(0f, row.Width);
        });
        Assert.Equal(100f, row.Width);

        // A batch that fails still ends, so that later rebuilds are done at once again.
        Assert.Throws<InvalidOperationException>(() => Layout.Batched(() => throw new InvalidOperationException()));
        Box(row, 50f, 40f);
        Layout.Rebuild(cell);
        Assert.Equal(150f, row.Width);
    }

    [Fact]
    public void Longer_text_grows_the_fitted_groups_around_it_by_the_end_of_the_frame()
    {
        var panel = Box(Root, 300f, 0f);
        panel.Add(new ColumnLayout { Stretch = true, Padding = new Padding(20f) });
        panel.Add(new SizeFitter { FitHeight = true });
        var label = Box(panel, 0f, 0f).Add(new TextLabel { Text = "One", Wrap = true });
        label.UiRect.Add(new SizeFitter { FitHeight = true });
        Host.Step();
        // One line of 50 and twice the padding of 20. Three lines make 190 below, and the label's
        // width is 300 less the padding.
        Assert.Equal(90f, panel.Height);

        label.Text = "One two three four five six";
        Host.Step();

        Assert.Equal((260f, 3, 190f), (label.UiRect.Width, label.LineCount, panel.Height));
    }

    [Fact]
    public void Row_shares_spare_width_by_weight_and_takes_missing_width_from_fitted_labels()
    {
        var row = Box(Root, 400f, 50f);
        row.AddComponent<RowLayout>();
        Box(row, 100f, 50f);
        var first = Box(row, 7f, 50f).Add(new LayoutElement { FlexibleWidth = 1f }).UiRect;
        var second = Box(row, 7f, 50f).Add(new LayoutElement { FlexibleWidth = 2f }).UiRect;
        Layout.Rebuild(row);
        // The fixed box leaves 300, shared 1 to 2. The boxes' own width of 7 does not count once
        // they are flexible.
        Assert.Equal((100f, 200f), (first.Width, second.Width));

        var label = Box(row, 0f, 50f).Add(new TextLabel { Text = "Far too long for what is left of the row" }).UiRect;
        label.Add(new SizeFitter { FitWidth = true });
        Layout.Rebuild(row);
        // The text would be wider than the row, so the label is cut to what the fixed box leaves,
        // and the flexible boxes get nothing.
        Assert.Equal(300f, label.Width, 0.01f);
    }

    [Theory]
    [InlineData(false, -110f)]
    [InlineData(true, -55f)]
    public void Grid_wraps_at_its_width(bool alignLastRow, float expectedX)
    {
        var grid = Box(Root, 320f, 0f);
        grid.Add(new GridLayout { Spacing = new Vector2(10f), AlignLastRow = alignLastRow });
        grid.Add(new SizeFitter { FitHeight = true });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(grid, 1f, 1f)).ToArray();

        Layout.Rebuild(grid);

        // Three cells of 100 and two gaps fill 320, so five cells take two rows: 100 + 10 + 100 =
        // 210 high. Cell 3 opens the second row, under the first column at -110, or at -55 when
        // the last two cells are centred as a pair.
        Assert.Equal((210f, new Vector2(expectedX, -55f)), (grid.Height, cells[3].LocalPosition));
    }
}
