/*
 * Drives the menu's windows for rewards, tasks, achievements, chapters, level-ups, the challenge,
 * settings and new features, checking the player's data along with what the screen shows. A test
 * usually opens its window from a menu button, notes the values it starts from, taps, and compares
 * the outcome as one tuple, so that a failure shows the related values side by side. Values such
 * as a count, a caption or a parent have to be noted before the tap, because the same objects are
 * read again afterwards. Several tests move the clock or replace server data instead of tapping,
 * to reach a state that play would take long to bring about.
 */
using Borlex.Content;

namespace Borlex.Tests.UI;

public sealed class ProgressWindowTests : WindowTest
{
    [Fact]
    public void Calendar_pays_a_reached_day_once_and_only_describes_what_is_ahead()
    {
        var window = Open<DailyRewardWindow>(MainPage.DailyRewardsButton);
        var (today, reward) = (window._days[0], User.DailyRewards.GetDaily()[0].Reward[0]);
        var before = reward.UserCount;
        // Checked before the first tap, since taking a day changes its caption's colour and
        // outline.
        Assert.All(window._days, day => Assert.Equal((Palette.Ink, null), (day._caption!.Color, day._caption.Outline)));

        // The first tap takes the reward and the later one repeats it on a day already taken. The
        // count must end at before + Count: with 10 owned and a reward of 5 that is 15, where a
        // second payment would give 20.
        Host.Tap(today);
        Collect();
        Tap(today);
        Assert.Equal((before + reward.Count, true, window), (reward.UserCount, today._checkMark.ActiveSelf, Top));

        // A taken day lies on dark slate, where its caption turns white on the dark rim.
        Assert.Equal((Color.White, Palette.Outline), (today._caption!.Color, today._caption.Outline?.Color));

        Tap(window._slider.Views[^1]);
        Assert.True(window._itemsHint.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Chest_contents_stay_open_under_a_tap_on_an_item_and_describe_it()
    {
        var window = Open<DailyRewardWindow>(MainPage.DailyRewardsButton);
        Tap(window._slider.Views[^1]);
        // Items without a description are passed over, because the text hint checked below needs a
        // text to show.
        var described = window._itemsHint.GetComponentsInChildren<ItemCountView>().First(view => view.Item is { HasDescription: true });

        Tap(described);

        Assert.True(window._itemsHint.SceneObject.ActiveSelf);
        Assert.Equal((true, described.Item?.Description), (window._textHint.SceneObject.ActiveSelf, window._textHint._message?.Text));
    }

    [Fact]
    public void Task_stars_ready_a_chest_and_an_advert_task_moves_on()
    {
        var window = Open<TasksAndAchievementsWindow>(MainPage.TasksAndAchieventsButton);
        var (panel, chest) = (window._daily, window._daily.Slider.Views[0]);

        // Claiming the first task's stars is what makes the first chest ready, so the claim has to
        // come before the tap on the chest.
        Tap(panel.Rows[0]._getButton);
        Assert.Same(chest._ready, chest._icon.Sprite);
        Host.Tap(chest);
        Assert.NotEmpty(Collect());
        Assert.Equal((chest._opened, false), (chest._icon.Sprite, window._notifications[0].ActiveSelf));

        Host.Tap(panel.Rows[1]._adButton);
        Host.WatchAdvert();
        // The rows are sorted anew as tasks change state: the advert task, second until now,
        // stands first once its reward can be taken, and a taken task is at the end. Rows are
        // therefore read again by index instead of being kept in a variable.
        Assert.Equal((GameTaskType.WatchAdDaily, true), (panel.Rows[0].Task.Data.Type, panel.Rows[0].Task.CanGetReward));
        Assert.True(panel.Rows[^1].Task.IsTaken);
    }

    [Fact]
    public void Tasks_window_reopens_with_new_tasks_when_the_day_ends()
    {
        var old = Open<TasksAndAchievementsWindow>(MainPage.TasksAndAchieventsButton);

        // The time left is read from the open window, so the skip lands on the end of the day
        // wherever in the day the test began.
        Host.Skip(TimeSpan.FromSeconds(old._daily.Data.TimeLeft));

        var fresh = Host.AwaitWindow<TasksAndAchievementsWindow>();
        Assert.NotSame(old, fresh);
        // A count of one shows that the new window replaced the old one instead of opening over
        // it.
        Assert.Equal((true, 1), (fresh._daily.Data.TimeLeft > 0, Game.Windows.OpenedWindowsCount));
    }

    [Fact]
    public void Achievement_flies_its_reward_to_the_counter_and_shows_its_next_goal()
    {
        var answer = new BaseApiResponse { IsLocal = true };
        var spending = User.Achievements.All[AchievementType.SPEND_GEMS];
        // Raises the achievement by its whole needed value and passes the answer through the
        // updater as server data. This comes before the window opens, so that the first row
        // already has a reward to give.
        Game.MobileServiceProvider.Local.Data.IncreaseAchievement(answer, spending.Type, spending.NeedValue);
        Game.ServerDataUpdater.Update(answer);
        var window = Open<TasksAndAchievementsWindow>(MainPage.TasksAndAchieventsButton);
        Tap(window._tabs.Tabs[2].Button);
        var row = window._achievements.Rows[0];
        // The row stays in place and takes on its next goal after the claim, so the old caption
        // and reward are kept here for comparison.
        var (goal, reward) = (row._caption.Text, row._reward.ItemCount);
        var before = reward.UserCount;

        Host.Tap(row._getButton);
        Host.Run(2f);
        Assert.Equal(before + reward.Count, reward.UserCount);
        Assert.NotEqual(goal, row._caption.Text);

        Tap(row._gotoButton);
        Assert.IsType<ShopScreen>(Menu.CurrentScreen);
    }

    [Fact]
    public void Only_a_reached_chapter_can_be_chosen()
    {
        var current = User.PlayerData.SelectedMapId;
        var window = Open<SelectLocationWindow>(Menu.CurrentLocationView._button!);

        // One step forward leads to a chapter not yet reached, where choosing must leave both the
        // selection and the window as they were.
        Tap(window._carousel.NextButton!);
        Tap(window._chooseButton);
        Assert.Equal((current, window), (User.PlayerData.SelectedMapId, Top));

        // Two steps back from there, since the carousel still stands one past the current chapter:
        // current + 1 - 2 = current - 1.
        Tap(window._carousel.PreviousButton!);
        Tap(window._carousel.PreviousButton!);
        Tap(window._chooseButton);
        Assert.Equal((current - 1, null), (User.PlayerData.SelectedMapId, Top));
    }

    [Fact]
    public void Chapter_card_steps_through_the_open_maps_of_its_chapter_and_never_out_of_it()
    {
        // Gives the first chapter three maps, so that map 2 has a neighbour on either side while 1
        // and 3 are its ends.
        Host.WithThreeMapsInTheFirstChapter();
        var card = Menu.CurrentLocationView;
        Assert.Equal((false, false), Steps());

        var window = Open<SelectLocationWindow>(card._button!);
        Tap(window._carousel.PreviousButton!);
        Tap(window._carousel.PreviousButton!);
        Tap(window._chooseButton);
        Assert.Equal((3, true, false), (User.PlayerData.SelectedMapId, Steps().Left, Steps().Right));

        Tap(card._btnLeft!);
        Assert.Equal((2, true, true), (User.PlayerData.SelectedMapId, Steps().Left, Steps().Right));
        Tap(card._btnLeft!);
        Assert.Equal((1, false, true), (User.PlayerData.SelectedMapId, Steps().Left, Steps().Right));
        Tap(card._btnRight!);
        Assert.Equal(2, User.PlayerData.SelectedMapId);

        // A map of the chapter that the player has not reached yet stays out of reach.
        Host.Reach(level: 12, chapter: 2, levelsEnded: 20);
        // Steps captures the variable and not its value, so assigning the card anew makes the next
        // call read the new card's arrows.
        card = Menu.CurrentLocationView;
        Assert.Equal((2, true, false), (User.PlayerData.SelectedMapId, Steps().Left, Steps().Right));

        (bool Left, bool Right) Steps() => (card._btnLeft!.SceneObject.ActiveSelf, card._btnRight!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(75, "Best time 01:15")]
    public void Chapter_card_gives_a_best_time_only_once_there_is_one(int seconds, string? shown)
    {
        var card = Menu.CurrentLocationView;
        // Best times are kept by map id in seconds: 75 is one minute and 15 seconds, shown as
        // 01:15, while 0 means no time and hides the label, which the assertion reads as null.
        User.LevelData.Update(new ServerLevelData { BestTry = new() { [User.PlayerData.SelectedMapId] = seconds } });
        card.UpdateVisual();

        Assert.Equal(shown, card._info.SceneObject.ActiveSelf ? card._info.Text : null);
    }

    [Fact]
    public void Every_level_up_says_a_line_of_its_own()
    {
        // The query is lazy: no window opens until ToList below walks it, and then one level at a
        // time, each window closed and given half a second before the next opens. Walking it twice
        // would open them all again. Level 1 is left out, as no level-up leads to it.
        var lines = Game.Static.GlobalPlayerLevels.All.Keys.Where(level => level > 1).Select(level =>
        {
            var window = LevelUpWindow.Of(level)!;
            var line = window._desc.Text;
            window.Close();
            Host.Run(0.5f);
            return line;
        });

        Assert.Distinct(lines.ToList());
    }

    [Fact]
    public void Challenge_window_borrows_the_counters_and_hands_them_back()
    {
        // The counters' panel is moved under the window while it is open, so its usual parent must
        // be noted first.
        var home = Menu.TopPanel.Parent;
        var window = Open<ChallengeWindow>(MainPage.ChallengeButton);
        Assert.Equal((true, window.SceneObject), (User.Settings.ChallengeSeenToday, Menu.TopPanel.Parent));

        Back();

        Assert.Equal((true, home), (Menu.TopPanel.Exists(), Menu.TopPanel.Parent));
    }

    [Fact]
    public void Challenge_starts_on_endless_energy_with_no_energy_left()
    {
        // The challenge is given a cost through reflection; were it free, starting with no energy
        // would prove nothing about the endless energy.
        typeof(Map).GetProperty(nameof(Map.EnergyCost))?.SetValue(User.Challenge.Map, 5);
        Host.Grant("eternal_energy_1h");
        // Takes away all countable energy, bonus included, leaving only the granted hour to start
        // on.
        User.Energy.Remove(User.Energy.CountWithBonus);
        var window = Open<ChallengeWindow>(MainPage.ChallengeButton);

        Host.Tap(window.GetComponentInChildren<StartLevelChallengeButton>()!);
        // Being in the game is not enough: the loading promise must resolve too before the
        // playfield is looked at.
        Host.RunUntil(() => Game.IsInGame && Game.LevelLoadingPromise.IsResolved);

        Assert.True(Game.Instance.PlayfieldView?.Stats.Map.IsChallenge);
        Assert.IsNotType<BuyEnergyWindow>(Top);
        Game.Instance.EndGame();
        Host.Run(3f);
    }

    [Fact]
    public void Expired_challenge_closes_its_window_without_the_counters_and_is_renewed()
    {
        var home = Menu.TopPanel.Parent;
        // One second past the end, so that the challenge has surely run out when the time left is
        // next worked out.
        Host.Clock.Advance(TimeSpan.FromSeconds(User.Challenge.TimeLeft + 1));
        Host.RunUntil(() => User.Challenge.TimeLeft == 0);

        // Must be asked for while the time left is still 0. The window then comes up already
        // closing, and within the next second the challenge is renewed.
        Assert.True(ChallengeWindow.Of()!.IsClosing);
        Host.Run(1f);

        Assert.Equal((true, home, true), (Menu.TopPanel.Exists(), Menu.TopPanel.Parent, User.Challenge.TimeLeft > 0));
    }

    [Fact]
    public void Settings_are_kept_over_a_restart()
    {
        var switches = Open<SettingsWindow>(MainPage._settingsButton)._settings;
        Tap(switches._music);
        Tap(switches._notifications!);

        Host.Restart().ToMenu();

        // The switches belong to a window from before the restart, so they are fetched again.
        // Music and notifications were turned over and must now be off, while sound, left alone,
        // must still be on.
        switches = Open<SettingsWindow>(MainPage._settingsButton)._settings;
        Assert.Equal((false, true, false), (switches._music.Value, switches._sound.Value, switches._notifications!.Value));
    }

    [Fact]
    public void New_feature_flies_to_its_button_once_and_leaves_nothing_behind()
    {
        NewFeatureWindow.Of(TutorFeature.QUICK_EARNINGS);
        var window = Host.AwaitWindow<NewFeatureWindow>();

        Host.Tap(window._okButton);
        // Closes a window that the button has already told to close: the feature must still fly
        // only once.
        window.Close();
        Host.Run(0.55f);
        // The image should have reached the button after 0.55 seconds and be gone half a second
        // later, so the position has to be checked between the two runs.
        Assert.True(Vector2.Distance(MainPage.PatrolButton.SceneObject.Position, window._image.SceneObject.Position) < 0.01f);

        Host.Run(0.5f);
        Assert.Equal((false, null), (window._image.Exists(), Top));
    }
}
