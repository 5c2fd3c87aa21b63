/*
 * Checks how item views, item lists, hints and floating texts end up on screen after loading,
 * animation and layout. Views come from Show and are fed with Coins, which fixes the item and its
 * default picture, so that a test varies only the count or the picture. Loading a picture takes
 * time: Host.Settle waits for one request, while the tests on late pictures leave requests open on
 * purpose. The toast tests measure world rectangles again and again as the text rises.
 */
using Borlex.Content;

namespace Borlex.Tests.UI;

public sealed class ItemViewTests : ControlTest
{
    private const string PICTURE = "UI/Icons/Coin";

    /// <summary>
    /// The flag hides a count of one but not a zero. Large counts are shortened, as 2,000,000 to
    /// x2M, while 1001 is still written in full.
    /// </summary>
    [Theory]
    [InlineData(ItemCountStyle.COMMON, 1, true, null)]
    [InlineData(ItemCountStyle.COMMON, 0, false, "0")]
    [InlineData(ItemCountStyle.X, 2_000_000, true, "x2M")]
    [InlineData(ItemCountStyle.PLUS, 1001, false, "+1001")]
    [InlineData(ItemCountStyle.INFINITY, 3, false, "∞")]
    public void Count_is_written_in_its_style(ItemCountStyle style, int count, bool noCountIfOne, string? expected)
    {
        var view = Show(root => root.Item().With(made => (made.CountStyle, made.NoCountIfOne) = (style, noCountIfOne)));
        view.SetItemCount(Coins(count));
        // A hidden label counts as no text, whatever it still holds.
        Assert.Equal(expected, view.count is { SceneObject.ActiveSelf: true } label ? label.Text : null);
    }

    [Fact]
    public void Reused_view_recovers_from_a_missing_picture_and_from_showing_nothing()
    {
        var view = Show(root => root.Item());

        // The missing picture may be logged but not reported as an error, since the base class
        // demands an empty Host.Errors at the end.
        Host.Settle(view.SetItemCount(Coins(5), "img/no_such_picture"));
        Assert.Equal(0f, view.icon?.Color.A);
        Assert.Contains(Host.Logs, entry => entry.ToString().Contains("No image img/no_such_picture"));

        // Showing nothing must also make the view forget its last item, or the same coins would
        // not bring the picture back.
        view.SetItemCount(null);
        var shown = Host.Settle(view.SetItemCount(Coins(5)));

        Assert.Equal((PICTURE, 1f, "5"), (shown.Value?.Name, view.icon?.Color.A, view.count?.Text));
    }

    [Fact]
    public void Picture_of_an_earlier_item_that_arrives_late_does_not_replace_what_the_view_shows_since()
    {
        var view = Show(root => root.Item());
        Host.Settle(view.SetItemCount(Coins(1)));

        // Neither request is awaited here, so the skull is still loading when the third item takes
        // over. Its late arrival must change neither the picture nor the count.
        var slow = view.SetItemCount(Coins(2), "UI/Icons/Skull");
        var shown = view.SetItemCount(Coins(3));
        Host.Settle(slow);

        Assert.Equal((PICTURE, PICTURE, 1f, "3"), (shown.Value?.Name, view.icon?.Sprite?.Name, view.icon?.Color.A, view.count?.Text));

        // The same race against an emptied view: the gear must not appear once null has been set.
        view.SetItemCount(Coins(4), "UI/Icons/Gear");
        view.SetItemCount(null);
        Host.Run(0.1f);
        Assert.Null(view.icon?.Sprite);
    }

    [Fact]
    public void Count_animation_ends_on_the_exact_number_at_the_first_scale()
    {
        var view = Show(root => root.Price());
        // A float cannot hold 123,456,789 and would round it to 123,456,792, so the last value has
        // to be set as a whole number.
        view.SetCountAnimation(0, 123_456_789, 1f);
        Host.Run(1.5f);
        Assert.Equal((123_456_789, Vector2.One), (view.Count, view.count?.SceneObject.LocalScale));
    }

    [Fact]
    public void List_rebuilds_its_views_and_reports_the_tapped_element()
    {
        var list = Show(root => root.Items());
        ItemCount? tapped = null;
        list.Init([Coins(1), Coins(2), Coins(3)]);
        // The second Init must replace the three earlier views, leaving two, and its callback must
        // receive the element behind the tapped view.
        list.Init([Coins(4), Coins(5)], (_, item) => tapped = item);

        Host.Tap(list.Views[1]);

        Assert.Equal((5, 2), (tapped?.Count, list.GetComponentsInChildren<ItemCountView>().Count));
    }

    /// <summary>
    /// With the target at 450 the hint stops at 230 to stay on screen, so its pointer has to make
    /// up the difference.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(450f, 230f)]
    [InlineData(-450f, -230f)]
    public void Hint_slides_away_from_an_edge_with_its_pointer_on_the_target_and_closes_on_any_press(float targetX, float hintX)
    {
        var hint = Show(root => root.Hint());
        var target = Game.HUD.HudTopLayer.Box().At(Anchor.Top, targetX);

        hint.Show(target, "Title", "Message");
        Host.Run(0.2f);

        // Exactly one of the three pointers may be active, and it must share the target's X.
        var pointer = Assert.Single([hint._leftPipka, hint._centerPipka, hint._rightPipka], tip => tip is { ActiveSelf: true });
        Assert.Equal(hintX, hint.SceneObject.LocalPosition.X, 0.1f);
        Assert.Equal(target.Position.X, pointer?.Position.X ?? float.NaN, 0.001f);
        Assert.Equal(Screen.Height, hint.UiRect.ToScreenSpaceRect().YMax, 0.1f);
        Host.Tap(hint);
        Assert.False(hint.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(540, 500f)]
    [InlineData(1440, 500f)]
    [InlineData(1440, -500f)]
    public void Floating_text_is_pulled_inside_the_edge_with_a_margin_at_any_screen_size(int screenWidth, float x)
    {
        Screen.Size = new Vector2Int(screenWidth, screenWidth * 16 / 9);
        // The layout needs a step to take in the new screen size.
        Host.Step();

        Utils.ShowFloatingText(Game.HUD.HudTopLayer.Box().At(Anchor.Center, x), "Not enough gems for that");
        Host.Step();

        var area = Assert.Single(Scene.FindAll<FloatingText>()).UiRect.ToScreenSpaceRect();
        // The margin grows with the screen: 16.2 at a width of 540, where the right edge must end
        // at 523.8, and 43.2 at 1440.
        var margin = screenWidth * 0.03f;
        Assert.Equal(x > 0f ? screenWidth - margin : margin, x > 0f ? area.XMax : area.XMin, 0.5f);
        Host.Run(2.6f);
        Assert.Null(Scene.Find<FloatingText>());
    }

    [Fact]
    public void Toast_rises_clear_of_a_button_above_the_control_that_raised_it()
    {
        var bag = Scene.FindAll<BasicButton>().Select(button => button.UiRect!)
            .First(button => button.GetComponentInChildren<TextLabel>() != null && button.WorldRect.Height < Camera.MainView.Height / 8f);
        var source = Game.HUD.HudTopLayer.Box(bag.Size.X, bag.Size.Y);
        // Placed 1.3 button heights below the button, the source would send a plain rising text
        // straight across it.
        source.Position = bag.Position - new Vector2(0f, bag.WorldRect.Height * 1.3f);
        Utils.ShowFloatingText(source, Utils.Localize("ad_not_loaded"));

        // The label may reach beyond its button, so both areas have to stay clear.
        var covered = bag.WorldRect.Union(bag.GetComponentInChildren<TextLabel>()!.UiRect!.WorldRect);
        for (var step = 0; step < 8; step++)
        {
            Host.Run(0.25f);
            Assert.False(Assert.Single(Scene.FindAll<FloatingText>()).UiRect!.WorldRect.Overlaps(covered));
        }
    }

    [Fact]
    public void Toast_raised_from_the_chapters_waves_reads_on_a_panel_clear_of_them()
    {
        var waves = Game.HUD.Content!.MainMenu.GetScreen<MainScreen>()!.GetComponentInChildren<WavesPanelView>()!;
        Utils.ShowFloatingText(waves.Views[^2].SceneObject, Utils.Localize("ad_not_loaded"));
        Host.Step();

        var toast = Assert.Single(Scene.FindAll<FloatingText>());
        var text = toast.GetComponentInChildren<TextLabel>()!;
        Assert.Equal((Art.Of(Surface.Panel), Color.White, true), (toast.GetComponent<Image>()?.Sprite, text.Color, text.Outline != null));
        Assert.InRange(text.DrawnFontSize, 32f, 40f);
        // This query is not stored as a list, so each check below measures the nodes afresh at
        // their current places.
        var nodes = waves.Views.Select(node => node.UiRect.WorldRect.Union(node.GetComponentInChildren<TextLabel>()!.UiRect.WorldRect));
        for (var step = 0; step < 8; step++)
        {
            Host.Run(0.25f);
            Assert.DoesNotContain(nodes, node => toast.UiRect.WorldRect.Overlaps(node));
        }
    }

    private static ItemCount Coins(int count) => new(Game.Static.Items[Item.MONEY1], count, PICTURE);
}
