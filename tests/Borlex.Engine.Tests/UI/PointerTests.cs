/*
 * Checks how taps, drags, the wheel and keys reach the widgets, and how scrolling lists and
 * carousels respond. Input goes in through the host or the Input class, and takes effect as frames
 * are stepped. The tests then read the state of the widget or the events it raised. Scroll views
 * made by List show 400 units of their content, which the expected end positions rest on.
 */
namespace Borlex.Engine.Tests;

public sealed class PointerTests : UiTest
{
    /// <summary>
    /// An invisible group still takes the tap. One that is not interactable swallows it, so neither
    /// button hears it, and one that does not block lets it through to the button behind.
    /// </summary>
    [Theory]
    [InlineData(0f, true, true, "front")]
    [InlineData(1f, false, true, "")]
    [InlineData(1f, true, false, "back")]
    public void Group_settings_are_independent_and_inherited(float alpha, bool interactable, bool blocksTaps, string expected)
    {
        var clicked = "";
        Target(Root, 200f, 200f).AddComponent<Button>().OnClick.AddListener(() => clicked += "back");
        var group = Box(Root, 0f, 0f).Add(new CanvasGroup { Alpha = alpha, Interactable = interactable, BlocksTaps = blocksTaps });
        // An extra box lies between group and button, so the settings have to pass down more than
        // one level.
        var front = Box(Box(group.UiRect, 0f, 0f), 0f, 0f).AddComponent<Button>();
        front.OnClick.AddListener(() => clicked += "front");

        Host.Tap(Target(front.UiRect, 100f, 100f));

        Assert.Equal(expected, clicked);
    }

    [Fact]
    public void Lifted_canvas_is_drawn_on_top_but_takes_taps_only_when_asked_to()
    {
        new SceneObject("Camera") { Position = new Vector2(30f, -7f) }.Add(new Camera { OrthographicSize = 9f });
        var lifted = Box(Root, 200f, 200f).Add(new Image { TapTarget = true, Color = Color.Red }).UiRect;
        var shade = Target(Root, 2000f, 2000f);
        var canvas = lifted.Add(new Canvas { OverrideSorting = true, SortingOrder = 9 });
        var middle = HeadlessHost.ScreenPointOf(lifted);

        // The pixels are stored row by row, hence y times the width plus x.
        Assert.Equal(Color.Red, Host.Capture().GetPixels()[(int)middle.Y * Screen.Width + (int)middle.X]);
        // The shade was added later and covers the lifted box, so it still wins the tap although
        // the box is drawn above it.
        Assert.Same(shade, EventSystem.Raycast(middle));
        canvas.OverrideTaps = true;
        Assert.Same(lifted, EventSystem.Raycast(middle));
    }

    [Fact]
    public void Drag_that_begins_on_a_button_scrolls_coasts_and_does_not_click()
    {
        var list = List(1000f);
        var events = new List<string>();
        var button = Target(list.Content, 400f, 1000f).AddComponent<PointerRelay>();
        button.Up.AddListener(_ => events.Add("up"));
        button.Click.AddListener(_ => events.Add("click"));

        Host.Drag(At(0f, -150f), At(0f, 150f));
        var released = list.Content.AnchoredPosition.Y;
        Host.Run(3f);

        // The pointer's release is told to the button, but the drag has cancelled its click.
        Assert.Equal(["up"], events);
        Assert.InRange(released, 200f, 400f);
        // Coasting ends at the bottom: 1000 of content less the 400 in view.
        Assert.Equal(600f, list.Content.AnchoredPosition.Y, 0.01f);
        // The content reaches up here but is outside the viewport, so it cannot be hit.
        Assert.Null(EventSystem.Raycast(At(0f, 300f)));
    }

    [Fact]
    public void Wheel_stops_at_the_ends()
    {
        var list = List(500f);
        Host.Scroll(list.UiRect, -5f);
        // Steps after each check, so every frame on the way is tested for overshoot. The limit is
        // 500 - 400 = 100, with a little room for rounding.
        for (var frame = 0; frame < 60; frame++, Host.Step())
            Assert.InRange(list.Content.AnchoredPosition.Y, 0f, 100.01f);
        Assert.Equal(0f, list.VerticalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void Recycling_list_keeps_only_the_rows_in_view_and_follows_shrinking_data()
    {
        var scroll = List(0f);
        var list = scroll.UiRect.Add(new RecyclingList { Scroll = scroll, RowTemplate = Box(scroll.Content, 0f, 150f) });
        var source = new NamedRows { RowCount = 1000 };
        list.Initialize(source);
        list.Reload();
        // Rows of 150 in a view of 400: the third is partly visible and counts.
        Assert.Equal(["0", "1", "2"], Names());

        // A step keeps the rows still in view, the same objects, and puts the new ones in order at either end.
        list.ScrollToRow(10);
        // ScrollToRow centres the row where it can, so rows 9, 10 and 11 are in view and this is
        // row 10. One step later it must be the same object at the top.
        var kept = list.Rows[1];
        list.ScrollToRow(11);
        Assert.Equal(["10", "11", "12"], Names());
        Assert.Same(kept, list.Rows[0]);
        list.ScrollToRow(9);
        Assert.Equal(["8", "9", "10"], Names());

        scroll.VerticalNormalizedPosition = 0f;
        Host.Step();
        Assert.Equal(["997", "998", "999"], Names());
        // Three rows and the template, which stays a child of the content.
        Assert.Equal(4, scroll.Content.ChildCount);

        source.RowCount = 2;
        list.UpdateData();
        Assert.Equal(["0", "1"], Names());

        IEnumerable<string> Names() => list.Rows.Select(row => row.Name);
    }

    [Fact]
    public void Recycling_list_that_fits_its_rows_gives_up_the_bare_bottom_and_takes_it_back_as_rows_come()
    {
        var page = Box(Root, 400f, 1000f);
        var scroll = List(0f);
        scroll.UiRect.SetParent(page);
        (scroll.UiRect.AnchorMin, scroll.UiRect.AnchorMax) = (Vector2.Zero, Vector2.One);
        // Stretched over the page with 100 left free at the top.
        scroll.UiRect.SetOffsets(Vector2.Zero, new Vector2(0f, -100f));
        var row = Box(scroll.Content, 0f, 150f);
        var list = scroll.UiRect.Add(new RecyclingList { Scroll = scroll, RowTemplate = row, FitsRows = true });
        var source = new NamedRows();
        list.Initialize(source);

        // The room below the top margin is 900.
        foreach (var (rows, height) in new[] { (2, 300f), (100, 900f), (1, 150f) })
        {
            source.RowCount = rows;
            list.UpdateData();
            // Two rows need 300, a hundred are held to the room of 900, and one needs 150. The top
            // edge stays put, so the height is given up and taken back at the bottom.
            Assert.Equal((height, -100f), (scroll.UiRect.Height, scroll.UiRect.OffsetMax.Y));
        }
    }

    [Fact]
    public void Carousel_turns_a_page_on_a_flick_and_stays_within_its_panels()
    {
        var scroll = List(400f);
        (scroll.Horizontal, scroll.Vertical) = (true, false);
        var panels = Enumerable.Range(0, 2).Select(_ => Box(scroll.Content, 300f, 300f)).ToArray();
        var carousel = scroll.UiRect.Add(new Carousel { Scroll = scroll });
        var changes = 0;
        carousel.OnPanelChanged.AddListener(() => changes++);

        // The two seconds after each flick let the carousel come to rest. The second flick finds
        // no further panel, so one change is counted.
        for (var flick = 0; flick < 2; flick++, Host.Run(2f))
            Host.Drag(At(100f, 0f), At(-100f, 0f), frames: 5);

        Assert.Equal((1, 1), (carousel.CurrentPanel, changes));
        Assert.Equal(0f, panels[1].Position.X, 0.001f);
    }

    [Fact]
    public void Joystick_has_a_dead_zone_and_falls_back_on_the_keys()
    {
        var pad = Target(Root, 200f, 200f);
        var stick = pad.Add(new Joystick { Background = pad, Handle = Box(pad, 50f, 50f), DeadZone = 0.1f });

        // A pull of 8 on a pad 200 wide is 0.08 of its half width, below the dead zone of 0.1.
        Host.Drag(At(0f, 0f), At(8f, 0f), release: false);
        Assert.Equal(Vector2.Zero, stick.Direction);
        // Far outside the pad, the pull is held to 1.
        Host.Drag(At(8f, 0f), At(500f, 0f), release: false);
        Assert.Equal(1f, stick.Horizontal, 0.001f);

        // The pointer has to be let go first, so that the key decides the direction.
        Input.SendPointer(At(500f, 0f), false);
        Input.SendKey(Key.W, true);
        Host.Step();
        Assert.Equal(Vector2.Up, stick.Direction);
    }

    [Fact]
    public void Text_field_edits_at_the_caret_only_while_focused()
    {
        var box = Target(Root, 400f, 80f);
        var field = box.Add(new TextField { Label = Box(box, 400f, 80f).AddComponent<TextLabel>(), CharacterLimit = 4 });
        // Nothing has the focus yet, so this text is dropped and not kept for later.
        Input.SendText("lost");
        Host.Step();

        Host.Tap(field);
        // The limit of 4 keeps "<b>c", taken as plain characters. Left moves the caret before the
        // c, and Backspace removes the ">", which leaves "<bc".
        Input.SendText("<b>cde");
        Host.Step();
        Host.Press(Key.Left);
        Host.Press(Key.Backspace);
        // A tap away from the field takes its focus.
        Host.Tap(At(0f, 500f));

        Assert.Equal(("<bc", false), (field.Text, field.IsFocused));
    }

    [Fact]
    public void Group_keeps_exactly_one_toggle_on()
    {
        var group = Root.AddComponent<ToggleGroup>();
        var first = Root.Add(new Toggle { Group = group, IsOn = true });
        var second = Target(Root, 100f, 100f).Add(new Toggle { Group = group });
        Host.Step();

        Host.Tap(second);
        // Tapping the toggle that is already on must not switch it off, or the group would have
        // none on.
        Host.Tap(second);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    private sealed class NamedRows : IRecyclingSource
    {
        public int RowCount { get; set; }

        /// <summary>
        /// The name records which index the row was last filled for, which is how the tests tell
        /// what a reused row shows.
        /// </summary>
        public void FillRow(UiRect row, int index) => row.Name = $"{index}";
    }
}
