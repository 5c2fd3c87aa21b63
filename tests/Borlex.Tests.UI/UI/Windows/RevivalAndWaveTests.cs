/*
 * Plays out what interrupts a fight: death with its revival offer, a won wave, a level-up choice,
 * the pause and a defeat. Die and WinWave bring the level to one of these windows and return it,
 * ClearWave forces a wave to its end, and FlyOrbWithLevelUp sets a level-up on its way. The tests
 * then make these events overlap and check that windows come one at a time, that nothing brought
 * is lost, and that the level does not play beneath them. Where the change between windows
 * matters, a watch is started just before it and asked at the end whether the shade stayed smooth.
 */
namespace Borlex.Tests.UI;

public sealed class RevivalAndWaveTests : LevelTest
{
    private static Item Engines => Game.Static.Items.Revival;

    [Fact]
    public void First_revival_may_be_an_advert_and_the_next_costs_engines()
    {
        var window = Die();
        Host.Tap(window._adButton);
        Host.SkipAdvert();
        // An advert that was skipped gives nothing, yet the offer stands: the button is not locked
        // and the window's result is still open.
        Assert.Equal((false, true), (window._adButton.Locked, window.ResultPromise.IsPending));

        Host.RunUntil(() => window.IsAdAvailable);
        Host.Tap(window._adButton);
        Host.WatchAdvert();
        Assert.True(Life.IsFull);

        Host.Grant(Item.REVIVAL, 5);
        // Both are read before the second death, because buying lowers the one and a used revival
        // may change the other.
        var (owned, needed) = (Engines.UserAmount(), Level.Stats.NeedItemsForRevival);
        window = Die();
        Assert.Equal((false, $"{needed}/{owned}"), (window._adButton.SceneObject.ActiveSelf, window._price.count!.Text));
        Tap(window._buyButton);
        // Two revivals are counted: the one for the advert and the one bought with engines.
        Assert.Equal((true, owned - needed, 2), (Life.IsFull, Engines.UserAmount(), Level.Stats.RevivalCountUsed));
    }

    [Fact]
    public void Advert_revival_gives_the_fight_back_from_under_the_advert_s_shade()
    {
        using var watch = WatchedAdvert(Die()._adButton);

        Assert.True(Life.IsFull);
        watch.AssertSmooth();
    }

    [Fact]
    public void Refused_revival_leaves_the_offer_standing_past_its_countdown_with_its_ring_empty_and_giving_up_loses()
    {
        // Uses up the engines that the player owns, so that the revival cannot be paid for from
        // stock.
        Host.Settle(User.Items.ItemUse(Engines.UserItemCount()));
        var window = Die();
        LoseOnServer(Gems);
        var seconds = Game.Settings.RevivalTimer;
        Assert.InRange(window._ring.FillAmount, 0.85f, 1f);

        // The ring follows the time left, between the count's ticks too.
        Tap(window._buyButton);
        // Half the countdown less half a second. With a timer of 10 this runs 4.5 seconds and the
        // next run 6.5, so 11 in all, one second past the end.
        Host.Run(seconds / 2f - 0.5f);
        Assert.InRange(window._ring.FillAmount, 0.4f, 0.6f);
        Host.Run(seconds / 2f + 1.5f);
        Assert.Equal((true, "0", window, 0f), (Life.IsEmpty, window._timerText.Text, Top, window._ring.FillAmount));
        Host.Run(1f);
        Assert.Equal((0f, false), (window._ring.FillAmount, window._ringHead.ActiveSelf));

        Host.TapText("give_up".Localize());
        Host.AwaitWindow<LevelLoseWindowNew>();
    }

    [Fact]
    public void Giving_up_shows_the_defeat_and_then_the_level_up_one_at_a_time_under_one_shade()
    {
        Host.Settle(User.Items.ItemUse(Engines.UserItemCount()));
        Die();
        // Enough experience for the defeat to bring a level-up, whose window must wait until the
        // defeat is closed.
        Level.Stats.GetCollectedReactiveProperty(Game.Static.Items.Exp).Value = 100_000;
        using var watch = new ChainWatch();

        Host.Press(Key.Escape);
        Host.AwaitWindow<LevelLoseWindowNew>().Close();
        Host.AwaitWindow<LevelUpWindow>();

        watch.AssertSmooth();
    }

    [Fact]
    public void Death_with_no_revival_left_goes_to_the_defeat_without_the_menu_showing_lit_between()
    {
        Host.Settle(User.Items.ItemUse(Engines.UserItemCount()));
        // Each pass uses up one revival until none may be bought, so the loop relies on OnRevival
        // counting towards the limit.
        while (Level.Stats.CanBuyRevival)
            Level.Stats.OnRevival();
        Host.Run(0.5f);
        using var watch = new ChainWatch();

        // Die would wait for a revival window, which is not to come here, so the life is taken
        // directly.
        Life.ChangeLife(-Life.MaxLife, force: true);
        Host.AwaitWindow<LevelLoseWindowNew>();

        watch.AssertSmooth();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Level_ended_by_the_server_takes_its_revival_offer_or_wave_window_with_it(bool isWaveWon)
    {
        AbstractWindow window = isWaveWon ? WinWave() : Die();
        // The server's word that the level is lost must overrule either window, even after a won
        // wave.
        Game.ServerDataUpdater.CheckAdmin(new ServerAdmin { LevelResult = false });
        Host.AwaitWindow<LevelLoseWindowNew>();
        Assert.False(window.Exists());
    }

    [Fact]
    public void Fight_holds_until_the_revival_and_the_choice_after_it_have_faded_away()
    {
        List<string> frames = [];
        using var watch = WatchPlayUnderWindows(frames);
        Host.Grant(Item.REVIVAL, 5);
        Tap(Die()._buyButton);
        Assert.True(Life.IsFull);

        // Asked for right after the revival, while its window may still be fading, so that the two
        // windows follow closely and a gap in the hold would be written to frames.
        Level.Player.Abilities.ShowUpgrade(1);
        var choice = Host.AwaitWindow<AbilitySelectWindow>();
        choice.OnClick(choice.Views[0]);
        Host.RunUntil(() => Level.IsPlaying);
        Assert.False(choice.Exists());
        Assert.Empty(frames);
    }

    [Fact]
    public void Level_up_of_an_orb_in_flight_as_the_pause_opens_and_closes_takes_the_shade_over_without_a_dip()
    {
        // Four cells take 0.4 seconds, so the orb is still in the air when the pause is opened.
        FlyOrbWithLevelUp(distance: 4f);
        using var watch = new ChainWatch();
        Host.Tap(Hud.pauseButton);
        Host.Run(0.3f);
        Host.Tap(Game.Windows.GetOpenWindow<GamePauseWindow>()!._continueButton);
        Host.AwaitWindow<AbilitySelectWindow>();

        watch.AssertSmooth();
    }

    // The level stands still under the pause, and so do the steps that bring a window of their own: it comes once the level plays.
    [Theory]
    [InlineData(nameof(AbilitySelectWindow))]
    [InlineData(nameof(LevelRevivalWindow))]
    [InlineData(nameof(WaveWinWindow))]
    public void Pause_holds_what_the_fight_was_bringing_until_it_has_gone(string brought)
    {
        // The level expected at the end; the cases below change it where their event or its
        // preparation brings a level-up.
        var level = Level.Player.Level;
        switch (brought)
        {
            case nameof(AbilitySelectWindow):
                // Eight cells give 0.8 seconds of flight, enough for the pause to open before the
                // orb lands.
                FlyOrbWithLevelUp(distance: 8f);
                level++;
                break;
            case nameof(LevelRevivalWindow):
                Host.Run(0.5f);
                Life.ChangeLife(-Life.MaxLife, force: true);
                break;
            default:
                // The magnet lands at once, and the reward comes two seconds after.
                ClearWave(() => Level.Stats.BonusesClaimed.ContainsKey(ResourceBonusType.COLLECTOR));
                // Read again, because clearing the wave may itself have brought level-ups, which
                // ClearWave answers on the way.
                level = Level.Player.Level;
                break;
        }

        var pause = Open<GamePauseWindow>(Hud.pauseButton);
        Host.Run(3f);
        Assert.Same(pause, Top);
        var levelUnderPause = Level.Player.Level;
        // Stays null until a window event arrives, and only the first one sets it. The final
        // comparison with false thus fails both when the pause was still there and when no event
        // came.
        bool? pauseInSight = null;
        Game.Windows.WindowOpenEvent += OnOpen;
        Tap(pause._continueButton);
        Host.RunUntil(() => Top?.ClassName == brought);
        Game.Windows.WindowOpenEvent -= OnOpen;

        Assert.Equal((false, level), (pauseInSight, Level.Player.Level));
        // For the orb alone, the level must also have been lower under the pause, which shows that
        // it rose only after continuing.
        Assert.True(brought != nameof(AbilitySelectWindow) || levelUnderPause < level);

        void OnOpen(AbstractWindow? window) => pauseInSight ??= pause.Exists();
    }

    [Fact]
    public void Choice_and_wrecked_window_wait_for_each_other_whichever_comes_first()
    {
        Host.Grant(Item.REVIVAL, 5);
        Host.Run(0.5f);
        Life.ChangeLife(-Life.MaxLife, force: true);
        // Death comes first here, so the choice has to wait for the revival. Further down the
        // order is turned round: the choice is open when the player dies, and the revival waits
        // until an ability is picked.
        Level.Player.Abilities.ShowUpgrade(1);
        var revival = Host.AwaitWindow<LevelRevivalWindow>();
        Assert.Null(Game.Windows.GetOpenWindow<AbilitySelectWindow>());
        Tap(revival._buyButton);
        var choice = Host.AwaitWindow<AbilitySelectWindow>();

        Life.ChangeLife(-Life.MaxLife, force: true);
        Host.Run(3f);
        Assert.Same(choice, Top);
        choice.OnClick(choice.Views[0]);
        Host.AwaitWindow<LevelRevivalWindow>();
    }

    [Fact]
    public void Death_while_windows_are_locked_is_offered_its_revival_afterwards()
    {
        Game.Windows.NewWindowsCreationAvailable = false;
        Life.ChangeLife(-Life.MaxLife, force: true);
        // Time enough for the offer to have come and been refused; it must be kept and shown once
        // windows are allowed again.
        Host.Run(3f);
        Game.Windows.NewWindowsCreationAvailable = true;

        Host.AwaitWindow<LevelRevivalWindow>();
    }

    [Fact]
    public void Wave_window_repairs_for_an_advert_and_starts_one_wave_however_often_it_is_closed()
    {
        // Damage is needed for the repair to have something to mend.
        Life.Life.Value /= 2;
        var window = WinWave();
        Assert.Equal([true, false], window._waves.Views.Take(2).Select(icon => icon._done.SceneObject.ActiveSelf));

        Host.Tap(window._healButton);
        Host.WatchAdvert();
        Assert.Equal((true, false), (Life.IsFull, window._healButton.SceneObject.ActiveSelf));

        Host.Tap(window._okButton);
        // The button has already closed the window, so this is a second close. Starting a wave for
        // each would lead to WavePatterns[2] instead of [1].
        window.Close();
        Assert.Same(Waves.WavePatterns[1], Waves.CurrentWavePattern!.Data);
    }

    [Fact]
    public void Wave_won_while_windows_are_locked_goes_on_to_the_next()
    {
        Game.Windows.NewWindowsCreationAvailable = false;

        // No win window can open to start the next wave, so the wait is for the second pattern
        // itself to become current.
        ClearWave(() => Waves.CurrentWavePattern!.Data == Waves.WavePatterns[1]);
    }

    private WaveWinWindow WinWave()
    {
        ClearWave(() => Top is WaveWinWindow);
        return Host.AwaitWindow<WaveWinWindow>();
    }

    // An orb worth a level-up flies to the vehicle from so far away, a tenth of a second a cell.
    private void FlyOrbWithLevelUp(float distance)
    {
        var pickups = Level.ResourcesController;
        pickups.SpawnResourcesByExp(1, Level.Player.SceneObject.Position + new Vector2(distance, 0f));
        // The orb just spawned is taken to be the last in the list, so nothing else may be spawned
        // between these two lines.
        var orb = pickups.FlyResourcesOnMap[^1];
        // Exactly what the level still lacks: with 10 needed and 4 gathered the orb is worth 6.
        orb.SetExp(pickups.NeedCount - pickups.Count.Value);
        orb.Collect();
    }

    /// <summary>
    /// Takes the full life at once, so it kills whatever the life left, and can be called again
    /// after a revival. It needs a revival still on offer, or the awaited window does not come.
    /// </summary>
    private LevelRevivalWindow Die()
    {
        Host.Run(0.5f);
        Life.ChangeLife(-Life.MaxLife, force: true);
        return Host.AwaitWindow<LevelRevivalWindow>();
    }

    /// <summary>
    /// Ends the wave and keeps killing enemies until isOver holds. The condition is asked last in
    /// each pass, after the kills and any choice, so it sees their effect.
    /// </summary>
    private void ClearWave(Func<bool> isOver)
    {
        Waves.FinishWaveCheat();
        Host.RunUntil(() =>
        {
            // Goes through a copy, since a death may change the collection being walked.
            Level.Enemies.ToList().ForEach(enemy => enemy.Die());
            if (Top is AbilitySelectWindow choice)
                choice.OnClick(choice.Views[0]);
            return isOver();
        });
    }
}
