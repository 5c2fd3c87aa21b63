namespace Borlex.Tests.UI;

public sealed class EvolveAndSkinsTests : MenuTest
{
    [Fact]
    public void Evolve_steps_are_bought_in_order_and_once()
    {
        Host.Grant("Money1", 10_000);
        var page = Host.OpenPage<EvolveScreen>();
        var (first, coins, player) = (page.GetItemAvailableToBuy()!, Coins, Game.User.PlayerData);
        var before = player.Characteristics.GetValueOrDefault(first.Data.Characteristic!.Id);

        Tap(page.GetComponentsInChildren<EvolveItemView>().Single(view => view.Data.Id == 2));
        Assert.False(page._hint.BtnEvolve.SceneObject.ActiveSelf);
        Tap(first);
        DoubleTap(page._hint.BtnEvolve);

        Assert.Equal((1, coins - first.Data.Money), (player.CurrentEvolveId, Coins));
        Assert.Equal(before + first.Data.Val, player.Characteristics[first.Data.Characteristic.Id]);
        Assert.Equal(first.SceneObject.Position.Y, page._darkBackContainer.Position.Y, 0.01f);
        Assert.Equal(2, page.GetItemAvailableToBuy()!.Data.Id);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_tap_on_a_step_beside_an_open_hint_reaches_that_step(int side)
    {
        Host.Grant("Money1", 10_000);
        var page = Host.OpenPage<EvolveScreen>();
        Host.Settle(Game.User.PlayerData.Evolve());
        var next = page.GetItemAvailableToBuy()!;
        var beside = page.GetComponentsInChildren<EvolveItemView>().Single(view => view.Data.Id == next.Data.Id + side);

        Tap(next);
        Assert.True(page._hint.BtnEvolve.SceneObject.ActiveSelf);
        Tap(beside);

        Assert.True(page._hint.SceneObject.ActiveSelf);
        Assert.Equal(beside.SceneObject.Position, page._hint.SceneObject.Position);
        Assert.False(page._hint.BtnEvolve.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_a_step_in_view_leaves_the_chain_still_so_the_next_tap_lands_where_the_player_saw_its_neighbour()
    {
        var page = OpenAtAMiddleStep();
        var next = page.GetItemAvailableToBuy()!;
        var (above, y) = (StepView(page, next.Data.Id + 1), page._content.AnchoredPosition.Y);
        var seenNext = HeadlessHost.ScreenPointOf(next.Button.UiRect);

        Tap(above.Button);
        Assert.Equal(y, page._content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(0f, Vector2.Distance(above.SceneObject.Position, page._hint.SceneObject.Position), 0.01f);

        Host.Tap(seenNext);
        Host.Run(0.7f);
        Assert.Equal(0f, Vector2.Distance(next.SceneObject.Position, page._hint.SceneObject.Position), 0.01f);
        Assert.True(page._hint.BtnEvolve.SceneObject.ActiveInHierarchy);
    }

    /// <summary>A hint goes as the player drags the chain, from the hint itself too: carried along, it would slide under a bar.</summary>
    [Fact]
    public void A_drag_of_the_chain_closes_the_open_hint()
    {
        var page = OpenAtAMiddleStep();
        var next = page.GetItemAvailableToBuy()!;
        Tap(next.Button);
        Assert.True(page._hint.SceneObject.ActiveInHierarchy);

        var middle = HeadlessHost.ScreenPointOf(page._hint.Content);
        Host.Drag(middle, middle + new Vector2(0f, Screen.Height / 3f));
        Host.Run(0.5f);
        Assert.False(page._hint.SceneObject.ActiveInHierarchy, "The hint went along with the chain.");
    }

    // The finger goes down on a second step while the chain still brings the first in, and comes up after the first one's hint
    // has appeared: the tap is the second step's, and the chain stands still whenever a hint stands.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_step_partly_under_a_bar_is_brought_just_in_and_the_chain_never_moves_under_a_hint(bool underTop)
    {
        var page = OpenAtAMiddleStep();
        var next = page.GetItemAvailableToBuy()!;
        var (half, second) = underTop ? (StepView(page, next.Data.Id + 3), next) : (next, StepView(page, next.Data.Id + 2));
        var (bars, edge) = HalfUnderABar(page, half, underTop);
        var moves = new List<(bool Hint, float Y)>();
        Host.FrameEnded += () => moves.Add((page._hint.SceneObject.ActiveInHierarchy, page._content.AnchoredPosition.Y));

        TapWhereItShows(half, underTop);
        var finger = HeadlessHost.ScreenPointOf(second.Button.UiRect);
        Input.SendPointer(finger, true);
        Host.Run(0.5f);
        var shown = half.Button.UiRect.WorldRect;
        Assert.All(bars, bar => Assert.False(bar.WorldRect.Overlaps(shown), $"{half.Data.Id} stays under {bar.Path}."));
        Assert.True(MathF.Abs((underTop ? shown.YMax : shown.YMin) - edge) < shown.Height / 2f, "The chain brought the step further in.");
        Input.SendPointer(finger, false);
        Host.Run(0.7f);

        Assert.Equal(0f, Vector2.Distance(second.SceneObject.Position, page._hint.SceneObject.Position), 0.01f);
        Assert.Contains(moves, move => move.Hint);
        Assert.DoesNotContain(moves.Zip(moves.Skip(1)), pair => pair.First.Hint && pair.Second.Hint && pair.First.Y != pair.Second.Y);
    }

    // The bubble stands level with its step and is taller than it, and what it holds depends on the step: a step tapped where it
    // shows beside a bar brings its bubble in clear of the bar, whether it is the next one, one further up or one bought.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    [InlineData(true, -2)]
    [InlineData(false, 0)]
    [InlineData(false, 3)]
    [InlineData(false, -2)]
    public void The_hint_of_a_step_half_under_a_bar_stands_clear_of_the_bars(bool underTop, int fromNext)
    {
        var page = OpenAtAMiddleStep();
        var step = StepView(page, page.GetItemAvailableToBuy()!.Data.Id + fromNext);
        var (bars, _) = HalfUnderABar(page, step, underTop);

        TapWhereItShows(step, underTop);
        Host.Run(0.7f);

        Assert.Equal(0f, Vector2.Distance(step.SceneObject.Position, page._hint.SceneObject.Position), 0.01f);
        Assert.Equal(fromNext == 0, page._hint.BtnEvolve.SceneObject.ActiveInHierarchy);
        var bubble = page._hint.Content.WorldRect;
        Assert.All(bars, bar => Assert.False(bar.WorldRect.Overlaps(bubble),
            $"The hint of {step.Data.Id} reaches {MathF.Min(bubble.YMax - bar.WorldRect.YMin, bar.WorldRect.YMax - bubble.YMin) / bubble.Height * 100f:0}% of its height under {bar.Path}."));
    }

    // Each step bought leaves the next one higher up the page, until it stands above the screen or under the top bar: a bot that
    // taps it there reaches nothing, or the bar, and the shop behind it.
    [Fact]
    public void The_campaign_buys_every_step_that_its_coins_and_level_allow_however_far_up_the_chain_they_lead()
    {
        Host.Grant("Money1", 1_000_000);
        var last = Game.Static.Evolve.All.Values.Where(step => step.IsAvailableByLevel).Max(step => step.Id);

        new Campaign(Host).Evolve();

        Assert.Equal(last, Game.User.PlayerData.CurrentEvolveId);
        Assert.IsType<EvolveScreen>(Game.HUD.Content!.MainMenu.CurrentScreen);
        Assert.Equal("", Game.Locker.GetAllLocksString);
    }

    [Fact]
    public void Evolve_button_looks_unaffordable_without_the_coins_and_still_leads_to_the_coin_shop()
    {
        SetOwned("Money1", 0);
        var page = Host.OpenPage<EvolveScreen>();

        Tap(page.GetComponentsInChildren<EvolveItemView>().Single(view => view.Data.Id == 1));
        Assert.Equal((true, true), (page._hint.BtnEvolve.Locked, page._hint.BtnEvolve.Touchable));
        Tap(page._hint.BtnEvolve);
        Top<ModalShopSmallWindow>();
    }

    [Fact]
    public void The_chain_fills_in_around_the_next_step_without_moving_it()
    {
        Host.Grant("Money1", 1_000_000);
        for (var i = 0; i < 30 && Game.User.PlayerData.GetNextEvolve() is { IsAvailableByLevel: true }; i++)
            Host.Settle(Game.User.PlayerData.Evolve());
        var menu = Game.HUD.Content!.MainMenu;
        Host.Tap(menu.GetTab<EvolveScreen>()!);
        Host.RunUntil(() => menu.CurrentScreen is EvolveScreen);
        var page = (EvolveScreen)menu.CurrentScreen!;

        // Asked for before the rest of the chain has views, it must already stand where it will stay.
        var next = page.GetItemAvailableToBuy()!;
        Layout.Rebuild(page.UiRect);
        var (y, count) = (next.SceneObject.Position.Y, page.GetComponentsInChildren<EvolveItemView>().Count());
        Host.Run(1f);

        var views = page.GetComponentsInChildren<EvolveItemView>().ToList();
        Assert.True(count < views.Count);
        Assert.Equal(Game.User.PlayerData.CurrentEvolveId + 1, next.Data.Id);
        Assert.Equal(y, next.SceneObject.Position.Y, 0.01f);
        Assert.Equal(Game.Static.Evolve.All.Keys.OrderDescending(), views.Select(view => view.Data.Id));
        var gaps = views.Zip(views.Skip(1), (upper, lower) => upper.SceneObject.Position.Y - lower.SceneObject.Position.Y).ToList();
        Assert.All(gaps, gap => Assert.Equal(gaps[0], gap, 0.01f));
        Assert.Equal(views[0].SceneObject.SiblingIndex + views.Count, page._hint.SceneObject.SiblingIndex);
    }

    [Fact]
    public void A_level_reached_with_the_page_open_lights_the_plate_of_its_steps()
    {
        var page = Host.OpenPage<EvolveScreen>();
        var player = Game.User.PlayerData;
        var plate = page.GetComponentsInChildren<EvolveItemView>().Last(view => view.ShowLevel && view.Data.Level?.Id > player.LevelId);
        Assert.Equal(0.3f, LineAlpha(plate), 0.01f);

        player.ReactiveLevelId.Value = plate.Data.Level!.Id;
        Assert.Equal(1f, LineAlpha(plate), 0.01f);

        static float LineAlpha(EvolveItemView view) => view._line.GetComponent<Image>()!.Color.A;
    }

    [Fact]
    public void Any_skin_is_previewed_but_only_an_owned_one_is_worn()
    {
        Host.Grant("skin_1_head").Grant("weapon_1_1");
        Tap(Host.OpenPage<EquipmentScreen>()._heroButton);
        var window = Top<PlayerSkinsWindow>();
        Assert.True(window._list.Views[0]._selectView.ActiveSelf);

        Tap(window._list.Views[2]);
        Assert.True(window._lockDesc.SceneObject.ActiveSelf);
        Assert.False(window._applyAllButton.SceneObject.ActiveSelf);
        Assert.Contains("hat2", Pictures(window._playerSkinRenderer));

        Tap(window._list.Views[1]);
        Tap(window._slots[ItemType.SKIN_BODY]);
        Tap(window._list.Views[1]);
        Tap(window._applyAllButton);

        Assert.Equal(0, Game.Windows.OpenedWindowsCount);
        Host = Host.Restart().ToMenu();
        Assert.Equal("skin_1_head", Game.User.PlayerSkins.GetEquipped(ItemType.SKIN_HEAD).Item?.ModelId);
        Assert.Null(Game.User.PlayerSkins.GetEquipped(ItemType.SKIN_BODY).Item);
        Assert.Contains("hat1", Pictures(Host.OpenPage<EquipmentScreen>()._playerSkinRenderer!));

        static IEnumerable<string?> Pictures(UIPlayerSkinRenderer renderer) =>
            renderer.UIPlayerView.GetComponentsInChildren<SpriteRenderer>().Select(part => Path.GetFileName(part.Sprite?.Name));
    }

    private static EvolveItemView StepView(EvolveScreen page, int id) =>
        page.GetComponentsInChildren<EvolveItemView>().Single(view => view.Data.Id == id);

    /// <summary>
    /// The bars that cover the page at its top or at its bottom, and the edge of them that the chain is moved to put the middle of
    /// the step on.
    /// </summary>
    private static (UiRect[] Bars, float Edge) HalfUnderABar(EvolveScreen page, EvolveItemView step, bool underTop)
    {
        var menu = Game.HUD.Content!.MainMenu;
        UiRect[] bars = underTop ? [menu.TopPanel] : [menu._navigationBar.UiRect, (UiRect)menu.GetTab<EvolveScreen>()!._selectedBackground];
        var edge = underTop ? bars[0].WorldRect.YMin : bars.Max(bar => bar.WorldRect.YMax);
        var viewport = page._scrollRect.Viewport;
        page._content.AnchoredPosition += new Vector2(0f,
            viewport.InverseTransformPoint(new Vector2(0f, edge)).Y - viewport.InverseTransformPoint(step.Button.UiRect.WorldRect.Center).Y);
        Layout.Rebuild(page.UiRect);
        return (bars, edge);
    }

    /// <summary>Taps the half of a step that shows beside the bar that hides its other half.</summary>
    private void TapWhereItShows(EvolveItemView step, bool underTop)
    {
        var rect = step.Button.UiRect.WorldRect;
        Host.Tap(Canvas.WorldToScreen(new Vector2(rect.Center.X, rect.Center.Y + (underTop ? -1f : 1f) * rect.Height / 4f)));
    }

    /// <summary>The page, open at a next step that stands in the middle, away from the ends of the chain.</summary>
    private EvolveScreen OpenAtAMiddleStep()
    {
        Host.Grant("Money1", 100_000);
        for (var i = 0; i < 5; i++)
            Host.Settle(Game.User.PlayerData.Evolve());
        var page = Host.OpenPage<EvolveScreen>();
        Host.Run(0.5f);
        return page;
    }
}
