/*
 * Runs the scrolling helpers and the visual effects of the kit on small layouts whose sizes make
 * the expected numbers easy to work out. Each test builds its layout in Show, sets the component's
 * fields there so that they are copied with it, then works on the copy. Scroll positions are set
 * through VerticalNormalizedPosition, where 0 is the bottom, and take effect after a Host.Step.
 * Timed effects are advanced with Host.Run and read part way or at the end.
 */
using Borlex.Content;

namespace Borlex.Tests.UI;

public sealed class ScrollAndEffectTests : ControlTest
{
    [Fact]
    public void Arrows_page_to_the_last_items_and_hide_at_the_ends()
    {
        var pager = Show(root =>
        {
            var scroll = root.ScrollRow(100f, gap: 0f, surface: null).WithWidth(300f);
            for (var i = 0; i < 10; i++)
                scroll.Content.Pad(0f).Box();
            return scroll.UiRect.Add(new ScrollRectController
            {
                scrollRect = scroll,
                itemsCountToScroll = 3,
                itemsVisible = 3,
                leftBtn = root.IconButton(Tone.Slate, null).At(Anchor.Left),
                rightBtn = root.IconButton(Tone.Slate, null).At(Anchor.Right),
            });
        });
        var places = new List<float>();
        Assert.False(pager.leftBtn?.SceneObject.ActiveSelf);

        // The limit of five taps ends the loop even if the arrow fails to hide at the end.
        while (pager.rightBtn is { SceneObject.ActiveSelf: true } right && places.Count < 5)
        {
            Host.Tap(right);
            Host.Run(0.5f);
            places.Add(MathF.Round(pager.scrollRect.Content.AnchoredPosition.X));
        }

        // Ten items of 100 in a view of 300 leave 700 to scroll, so the third page stops at -700
        // and not at -900.
        Assert.Equal([-300f, -600f, -700f], places);
        Assert.True(pager.leftBtn?.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Content_views_are_recycled_and_go_with_their_list()
    {
        var list = Show(root =>
        {
            var scroll = root.ScrollColumn(300f);
            var place = root.Box().Hidden();
            return scroll.UiRect.Add(new ScrollViewAdvanced
            {
                scrollContent = scroll.Content,
                ContainerTemplate = place.Add(new ScrollItemViewAdvanced { container = place }),
                ContentTemplate = root.Box().Hidden().AddComponent<NamedContent>(),
            });
        });
        var made = new List<ScrollItemViewContent>();
        // The callback has to be in place before Init, which may already create views.
        list.OnContentCreate = made.Add;
        list.Init(Enumerable.Range(0, 50).Cast<object>(), null);

        list.ScrollRect.VerticalNormalizedPosition = 0f;
        Host.Step();
        // Fifty entries are served by three content views, and after the jump to the bottom the
        // last one carries entry 49.
        Assert.Equal(("49", 3), (list.Items[^1].Content?.SceneObject.Name, made.Count));

        list.SceneObject.Destroy();
        Host.Step(2);
        Assert.DoesNotContain(made, view => view.Exists());
    }

    [Theory]
    [InlineData(Sides.None, 1f)]
    [InlineData(Sides.Top, 0f)]
    public void Element_that_leaves_at_the_top_is_pinned_there_unless_that_side_is_ignored(Sides ignored, float copyAlpha)
    {
        var sticky = Show(root =>
        {
            var scroll = root.ScrollColumn(300f);
            scroll.Content.Box().AddComponent<StickyScrollElement>();
            scroll.Content.Box(100f, 1000f);
            return scroll.UiRect.Add(new StickyScrollController { ignoreSides = ignored });
        });

        // The tall second box lets the sticky one leave the view at the top.
        sticky.SceneObject.RequireComponent<ScrollView>().VerticalNormalizedPosition = 0f;
        Host.Step();

        // The pinned copy exists in both cases. Ignoring the side just leaves it transparent and
        // the original visible.
        var copy = Assert.Single(sticky.GetComponentsInChildren<StickyScrollElement>(), element => element != sticky.Element);
        Assert.Equal((copyAlpha, 1f - copyAlpha), (copy.Alpha, sticky.Element?.Alpha));
        Assert.Equal(copyAlpha == 1f, Mathf.Approximately(copy.Rect.WorldRect.YMax, sticky.UiRect.WorldRect.YMax));
    }

    [Fact]
    public void Glide_that_is_called_back_to_the_shown_value_stops_and_resolves()
    {
        var glide = Show(root => root.Bar(Tone.Blue).UiRect.Add(new TweenSliderFloat { text = root.Label(), TextAsPercent = true }));
        glide.Set(0.5f, instant: true);
        glide.Set(1f);
        // No time passes between the calls, so the bar still shows 0.5 when it is called back.
        // With no way left to go, the first promise must still resolve, or whoever awaits it would
        // hang.
        var first = glide.TweenPromise;

        glide.Set(0.5f);
        Host.Run(1.2f);

        Assert.Equal((true, false, "50%"), (first.IsResolved, glide.IsMoving.Value, glide.text?.Text));
    }

    [Fact]
    public void Curve_bends_a_text_once_and_again_when_the_text_changes()
    {
        var label = Show(root => root.Label().WithWidth(200f).With(made => made.UiRect.Add(new WarpTextUpdate2 { CurveScale = 50f })));
        label.Text = "HHHHH";
        Host.Step();
        // The array is a snapshot. A curve applied again to glyphs already bent would differ from
        // it after three more steps.
        var bent = label.Glyphs.ToArray();
        Host.Step(3);

        Assert.Equal(bent, label.Glyphs.ToArray());
        // Equal letters make the curve the sole cause of the differences: the outer ones tilt in
        // opposite directions.
        Assert.True(bent[0].Position.Y > bent[2].Position.Y + 20f && bent[0].Rotation < -10f && bent[4].Rotation > 10f);
    }

    [Fact]
    public void Roll_that_is_cut_short_leaves_the_rectangle_in_its_place()
    {
        var roll = Show(
            root => root.Box().At(Anchor.Center, 10f).Add(new MoveRollEffect { _delay = 0.2f, _startPosition = new Vector2(500f, 0f) }));
        // During the delay the box waits at its own 10 plus the start offset of 500.
        Assert.Equal(510f, roll.UiRect.AnchoredPosition.X);

        Host.Run(0.4f);
        // Switching off after the delay must restore the resting place, or the box would stay
        // wherever the roll had brought it.
        roll.SetActive(false);

        Assert.Equal(10f, roll.UiRect.AnchoredPosition.X);
    }

    /// <summary>
    /// The child is 200 by 100, so its aspect is 2 to 1 and the width is what limits it in both
    /// rooms.
    /// </summary>
    [Theory]
    [InlineData(300f, 300f, 150f)]
    [InlineData(100f, 100f, 50f)]
    public void Child_takes_the_largest_size_of_its_aspect(float room, float width, float height)
    {
        var scaler = Show(root => root.Sized(room, 300f).Add(new ContentSizeScaler { target = root.Box(200f, 100f) }));
        Assert.Equal(new Vector2(width, height), scaler.target?.Size);
    }

    /// <summary>
    /// Writes the entry into the object's name, where the test can read which entry a view holds.
    /// </summary>
    private sealed class NamedContent : ScrollItemViewContent
    {
        public override void SetData(object data) => SceneObject.Name = $"{data}";
    }
}
