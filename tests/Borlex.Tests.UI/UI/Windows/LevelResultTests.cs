/*
 * Checks the windows that close a level, won or lost, in a chapter or a challenge: the loot they
 * list, its doubling by advert, best times, suggestions, chests and progress bars. Some tests play
 * the whole path, where End puts loot and result into the level's stats and ends the game; others
 * open a window directly from hand-made GameStats. A won chapter shows two windows in turn, first
 * the loot that stays single and then the rest with the offer to double, so those tests pass
 * through the first to reach the second. Loot arrives over several frames, which is why they wait
 * before counting.
 */
using System.Reflection;
using Borlex.Content;
using Borlex.StandIns;

namespace Borlex.Tests.UI;

public sealed class LevelResultTests : WindowTest
{
    [Fact]
    public void Win_shows_the_plain_loot_then_doubles_the_rest_once_and_asks_for_a_rating()
    {
        // Set before the win, since the request for a rating is expected only once the result
        // windows are closed.
        Game.Instance.RateUsController.ShowRateUsOnNextWin = true;
        End(Host.StartLevel(1), GameResult.WIN, new(Gold, 100), new(Gems, 3));

        var first = Host.AwaitWindow<LevelWinWindowNew>();
        Host.RunUntil(() => first.Shown.Count > 0);
        Assert.DoesNotContain(first.Shown, entry => entry.Item == Gold);
        var second = Open<LevelWinWindowNew>(first._okButton);
        Host.RunUntil(() => second.Shown.Count > 0);
        // The purse is read once the second window lists its loot, so what follows measures the
        // advert's share alone: if 100 is shown, the purse gains 100 more and the list reads 200.
        var (gold, shown) = (Gold.UserAmount(), CountShown(second, Gold));
        // While the offer to double stands, the player leaves by accepting or declining it, not by
        // OK.
        Assert.False(second._okButton.SceneObject.ActiveInHierarchy);

        Host.Tap(second._doubling._doubleButton);
        Host.WatchAdvert();
        Assert.Equal((gold + shown, shown * 2), (Gold.UserAmount(), CountShown(second, Gold)));
        Assert.False(second._doubling._doubleButton.SceneObject.ActiveSelf);

        Host.CloseWindows();
        Host.RunUntil(() => Services.Get<IStoreReview>() is PretendStoreReview { Launches: 1 });
    }

    /// <summary>
    /// The loot lands in the list and is doubled while the player's finger may be on a button: nothing moves, or a press aimed at
    /// one would land on another.
    /// </summary>
    [Theory]
    [InlineData(GameResult.WIN)]
    [InlineData(GameResult.LOSE)]
    public void Haul_keeps_its_buttons_and_title_in_place_as_the_loot_lands_and_doubles(GameResult result)
    {
        var scrolls = Game.Static.Items.GetAllByType(ItemType.SCROLL).Take(8).Select(scroll => new ItemCount(scroll, 2));
        End(Host.StartLevel(1), result, [new(Gold, 100), .. scrolls]);
        // A loss has one window, while a win reaches its doubling only behind the plain loot,
        // which Plain steps through.
        var window = result == GameResult.WIN ? (LevelResultWindow)Plain() : Host.AwaitWindow<LevelLoseWindowNew>();
        var doubling = window.GetComponentInChildren<DoubleRewardPanel>()!;
        // Places are measured only after the opening has ended, as they must be final to be
        // compared exactly.
        Host.RunUntil(() => !window.IsOpening);
        var before = Places(window, doubling);

        Host.Run(3f);
        // Proves that loot did land in the meantime; without it, unmoved buttons would say
        // nothing.
        Assert.True(window.Shown.Count > 4);
        Assert.Equal(before, Places(window, doubling));

        Host.Tap(doubling._doubleButton);
        Host.WatchAdvert();
        Host.Run(0.5f);
        Assert.False(doubling._doubleButton.SceneObject.ActiveInHierarchy);
        // After the doubling, OK stands at the height where the double button stood, so its centre
        // is compared with that button's former one.
        Assert.Equal((before.Title, before.Double), (Places(window, doubling).Title, window._okButton.UiRect.WorldRect.Center.Y));

        LevelWinWindowNew Plain()
        {
            var first = Host.AwaitWindow<LevelWinWindowNew>();
            Host.RunUntil(() => first.Shown.Count > 0);
            return Open<LevelWinWindowNew>(first._okButton);
        }
    }

    /// <summary>"Continue" pressed as the loot flies out of the chest: what is in the air fades out with the haul's face.</summary>
    [Fact]
    public void Loot_in_the_air_leaves_with_the_haul()
    {
        End(Host.StartLevel(1), GameResult.WIN, new(Gold, 100), new(Gems, 3));
        var first = Host.AwaitWindow<LevelWinWindowNew>();
        Host.RunUntil(() => first.Shown.Count > 0);
        var haul = Open<LevelWinWindowNew>(first._okButton);
        Host.RunUntil(() => Game.HUD.HudTopLayer.GetComponentInChildren<ItemCountViewWithName>() != null);
        // The list is fixed before the haul starts to leave, and holds scene objects that can
        // still be asked whether they exist after they are destroyed.
        var flying = Game.HUD.HudTopLayer.GetComponentsInChildren<ItemCountViewWithName>().Select(view => view.SceneObject).ToList();
        Assert.NotEmpty(flying);

        Host.Tap(haul._doubling._declineButton);
        // Compared frame by frame until the haul is gone: an item may be fainter than the face,
        // but no more than 0.01 stronger.
        while (haul.Exists())
        {
            var face = haul.FaceGroup!.Alpha;
            Assert.All(flying.Where(view => view.Exists()), view => Assert.True(Opacity(view) <= face + 0.01f,
                $"An item in the air at {Opacity(view):0.00} over the haul's face at {face:0.00}."));
            Host.Step();
        }

        // An item that outlives the haul must already be invisible, or it would hang over the
        // menu.
        Assert.All(flying.Where(view => view.Exists()), view => Assert.Equal(0f, Opacity(view)));

        // An item without a group of its own counts as fully opaque, so one that does not fade
        // fails the check.
        static float Opacity(SceneObject view) => view.GetComponent<CanvasGroup>()?.Alpha ?? 1f;
    }

    [Fact]
    public void Loss_keeps_its_loot_single_when_the_advert_is_skipped()
    {
        // The chapter selected in the menu is the one played, so that the menu's location view can
        // show the new best time: 75 seconds, "01:15".
        var level = Host.StartLevel(User.PlayerData.SelectedMapId);
        level.Stats.TimePast = 75;
        End(level, GameResult.LOSE, new ItemCount(Gold, 100));
        var window = Host.AwaitWindow<LevelLoseWindowNew>();
        Assert.Equal(Utils.Localize("best_try_info_n", "01:15"), Menu.CurrentLocationView._info.Text);
        var (gold, shown) = (Gold.UserAmount(), CountShown(window, Gold));

        Host.Tap(window._doubling._doubleButton);
        Host.SkipAdvert();
        // An advert broken off changes neither the purse nor the list.
        Assert.Equal((gold, shown), (Gold.UserAmount(), CountShown(window, Gold)));

        Tap(window._doubling._declineButton);
        Assert.True(window.IsClosing);
    }

    [Theory]
    [InlineData(false, "Best: 01:15")]
    [InlineData(true, null)]
    public void Loss_gives_a_best_time_only_where_one_is_kept(bool isChallenge, string? shown)
    {
        // The record of 75 seconds is stored under map 1, the chapter's map; for the challenge a
        // null stands for a hidden label.
        var map = isChallenge ? User.Challenge.Map! : Game.Static.Maps.GetById(1);
        User.LevelData.Update(new ServerLevelData { BestTry = new() { [1] = 75 } });
        LevelLoseWindow.Of(null, new GameStats(map), [], null);

        var best = Host.AwaitWindow<LevelLoseWindow>()._bestTry!;
        Assert.Equal(shown, best.SceneObject.ActiveSelf ? best.Text : null);
    }

    [Fact]
    public void Loss_without_loot_suggests_at_most_three_ways_on_and_leads_there()
    {
        // The promise stays open while the window stands and is resolved when the player follows a
        // suggestion, so whoever waits for the window goes on.
        var closed = LevelLoseWindow.Of(null, new GameStats(Game.Static.Maps.GetById(1)), [], null);
        var window = Host.AwaitWindow<LevelLoseWindowNew>();

        var rows = window.GetComponentsInChildren<OfferOnLoseItemView>();
        // Without loot the suggestions fill the window up to their limit and OK is hidden.
        Assert.Equal((OffersOnLoseView.MAX_ITEMS, false), (rows.Count, window._okButton.SceneObject.ActiveInHierarchy));

        // They only lead somewhere, which is a second action's colour.
        Assert.All(rows, row => Assert.Equal(Art.Button(Tone.Blue), row._gotoButton.GetComponent<Image>()?.Sprite));
        Tap(rows[0]._gotoButton);
        Assert.True(closed.IsResolved);
        Assert.IsType<EvolveScreen>(Menu.CurrentScreen);
    }

    [Theory]
    [InlineData(true, OffersOnLoseView.MAX_ITEMS)]
    [InlineData(false, 0)]
    public void Challenge_loss_keeps_full_size_and_shows_OK_only_without_suggestions(bool areWanted, int rowCount)
    {
        Game.Settings.OffersInLevelLose = areWanted;
        LevelLoseWindow.Of(null, new GameStats(User.Challenge.Map!), [new(Gold, 10)], null);
        var window = Host.AwaitWindow<ChallengeLevelLoseWindow>();
        Host.Run(0.5f);

        // With suggestions the player leaves by one of them or by the close button.
        var body = window.GetComponentsInChildren<ScaleFitterRectToMaxSize>().Single().UiRect;
        var rows = window.GetComponentsInChildren<OfferOnLoseItemView>().Where(row => row.SceneObject.ActiveInHierarchy);
        // A scale of 1 means that the body was not shrunk to fit. OK shows exactly when
        // suggestions are off, and a close button must be there in both cases.
        Assert.Equal(
            (rowCount, 1f, !areWanted, true),
            (rows.Count(), body.LocalScale.Y, window._okButton.SceneObject.ActiveInHierarchy,
                window.GetComponentsInChildren<WindowCloser>().Any(closer => closer._btn?.SceneObject.ActiveInHierarchy == true)));
    }

    /// <summary>A challenge's chests open into the list beneath its title and over its OK button, which stay where they stood.</summary>
    [Fact]
    public void Challenge_win_keeps_its_OK_button_in_place_as_a_chest_s_loot_lands()
    {
        // Made into a list at once, as the same scrolls are handed to the chest and counted at the
        // end.
        var scrolls = Game.Static.Items.GetAllByType(ItemType.SCROLL).Take(8).Select(scroll => new ItemCount(scroll, 1)).ToList();
        LevelWinWindow.Of(new GameStats(User.Challenge.Map!), [new(Gold, 10)], new() { [0] = scrolls });
        var window = Host.AwaitWindow<ChallengeLevelWinWindow>();
        var before = window._okButton.UiRect.WorldRect.Center;
        Host.Run(2.5f);

        // The gold listed from the start and one entry per scroll: with eight scrolls, 9.
        Assert.Equal((1 + scrolls.Count, before), (window.Shown.Count, window._okButton.UiRect.WorldRect.Center));
    }

    [Fact]
    public void Lost_run_longer_than_the_record_is_shown_as_the_best()
    {
        User.LevelData.Update(new ServerLevelData { BestTry = new() { [1] = 75 } });
        // 161 seconds are 2 × 60 + 41, shown as "02:41"; they beat the stored 75, so the run
        // itself is the best.
        LevelLoseWindow.Of(null, new GameStats(Game.Static.Maps.GetById(1)) { TimePast = 161 }, [], null);

        Assert.Equal(Utils.Localize("best_try_n", "02:41"), Host.AwaitWindow<LevelLoseWindow>()._bestTry!.Text);
    }

    [Fact]
    public void Challenge_chests_open_into_the_list_and_an_unknown_one_is_passed_over()
    {
        var stats = new GameStats(User.Challenge.Map!);
        // The gold from the level and from chest 0 merge into one entry, 10 + 5 = 15. Chest 99
        // does not exist, and its gem must not raise the 2 gems to 3.
        LevelWinWindow.Of(stats, [new(Gold, 10)], new() { [0] = [new(Gold, 5), new(Gems, 2)], [99] = [new(Gems, 1)] });
        var window = Host.AwaitWindow<ChallengeLevelWinWindow>();
        Host.Run(2.5f);

        Assert.Equal((15, 2, ChestState.Opened), (CountShown(window, Gold), CountShown(window, Gems), window._chests!.Views[0].State));
    }

    [Fact]
    public void Chapter_lost_on_its_third_wave_fills_the_bar_to_that_wave()
    {
        var level = Host.StartLevel(User.PlayerData.SelectedMapId);
        var waves = (WavesControllerNew)level.WavesController;
        // The first wave must be under way before any is forced; two forced steps then lead to the
        // third, whose index is 2.
        Host.RunUntil(() => waves.CurrentWavePattern != null);
        waves.ForceNextWave();
        waves.ForceNextWave();
        End(level, GameResult.LOSE, new ItemCount(Gold, 100));

        var panel = Host.AwaitWindow<LevelLoseWindowNew>()._waves;
        // The slider counts waves from zero up to the last one: with 5 waves, index 2 gives 2 / 4,
        // half the bar.
        Assert.Equal((2f, 2f / (panel.Views.Count - 1)), (panel._slider.Value, panel._slider.NormalizedValue));
    }

    [Fact]
    public void Challenge_won_on_its_boss_fills_the_bar_to_that_boss()
    {
        var map = User.Challenge.Map!;
        var level = Host.StartLevel(map.Id);
        // Only the first boss on the map is entered as beaten, without a fight, and that alone has
        // to fill the bar.
        level.Stats.OnDefeatMonster(map.Units.First(entry => entry.Unit is { IsBoss: true }).Unit!);
        End(level, GameResult.WIN);

        var bar = Host.AwaitWindow<ChallengeLevelWinWindow>()._chests!._slider;
        Assert.Equal((1f, 1f), (bar.Value, bar.NormalizedValue));
    }

    [Fact]
    public void Results_refused_while_windows_are_locked_let_the_level_end_go_on()
    {
        var stats = new GameStats(Game.Static.Maps.GetById(1));
        stats.OnCollectItems(Gems, 1);
        Game.Windows.NewWindowsCreationAvailable = false;

        // Both promises must be resolved at once although no window opens, or whatever waits for
        // them would hang at the level's end.
        Assert.True(Promise.All(LevelWinWindow.Of(stats, [], null), LevelLoseWindow.Of(null, stats, [], null)).IsResolved);
    }

    [Fact]
    public void Win_whose_chest_request_fails_still_shows_its_loot()
    {
        // The handlers are held in a private field, reached here by its name: renaming that field
        // leaves null, and the next line throws.
        var handlers = (Dictionary<Type, AbstractOperationHandler>?)typeof(LocalServiceProvider)
            .GetField("_handlers", BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(Game.MobileServiceProvider.Local);
        handlers![typeof(LevelWaveFinishOperation)] = new UnreachableChests(Game.MobileServiceProvider.Local);

        End(Host.StartLevel(1), GameResult.WIN, new ItemCount(Gold, 100));

        Host.AwaitWindow<LevelWinWindowNew>();
        // The failed request is logged and costs only the chests; the window with the loot has
        // already come.
        Assert.Contains(Host.Logs, entry => entry.Message.Contains("No level chests"));
    }

    [Fact]
    public void Single_wave_and_single_chest_stand_on_their_bars()
    {
        var waves = Templates.Get<WavesPanelView>("Base/WavesPanel").Instantiate(Game.HUD.HudTopLayer);
        waves.Build(Game.Static.Maps.GetById(1).GetWavePatterns()[..1], currentIndex: 0);
        var chests = Game.HUD.HudTopLayer.ChestRow<OneChest, LevelChestViewAbstract, LevelChestView>(Tone.Green);
        chests.Init(Game.Static.Maps.GetById(1));

        // A lone entry cannot be placed by its index over the count less one, which would be 0 /
        // 0: the wave goes to the middle of its bar and the chest to the end.
        Assert.Equal((0.5f, 1f), (Assert.Single(waves.Views).UiRect.AnchorMin.X, Assert.Single(chests.Views).UiRect.AnchorMin.X));
    }

    /// <summary>
    /// Of the double button only the height is kept, to be compared with the OK button that follows
    /// it. The tuple compares by value, so a shift of any part fails the test.
    /// </summary>
    private static (Vector2 Title, float Double, Vector2 Decline) Places(LevelResultWindow window, DoubleRewardPanel doubling) =>
        (window._title.UiRect.WorldRect.Center, doubling._doubleButton.UiRect.WorldRect.Center.Y, doubling._declineButton.UiRect.WorldRect.Center);

    /// <summary>
    /// Throws if the item is missing or listed twice, so every count also checks that equal items
    /// were merged into one entry.
    /// </summary>
    private static int CountShown(LevelResultWindow window, Item item) => window._items.Views.Single(view => view.Item == item).Count;

    /// <summary>
    /// Loot and result go in before the game ends, because the result windows are built from them.
    /// </summary>
    private static void End(PlayfieldView level, GameResult result, params ItemCount[] loot)
    {
        level.Stats.OnCollectItems(loot);
        level.Stats.Result = result;
        Game.Instance.EndGame();
    }

    /// <summary>
    /// Answers every request with a rejected promise, as a lost connection would, and so reaches
    /// the path where the win has to do without its chests.
    /// </summary>
    private sealed class UnreachableChests(LocalServiceProvider provider)
        : OperationHandler<LevelWaveFinishOperation.Request, LevelWaveFinishOperation.Response>(provider)
    {
        protected override Promise<LevelWaveFinishOperation.Response> Execute(
            LevelWaveFinishOperation.Request request, LevelWaveFinishOperation.Response response) =>
            Promise.Rejected<LevelWaveFinishOperation.Response>(new IOException("The chests are out of reach"));
    }

    /// <summary>
    /// Fixes the count at one, whatever the map holds, to get the row with a single chest.
    /// </summary>
    private sealed class OneChest : LevelChestsView
    {
        protected override int ChestsCount => 1;
    }
}
