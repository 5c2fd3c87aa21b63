/*
 * Plays a running level through its HUD and checks what the player sees and causes: the stick and
 * keys, the money, wave and boss panels, the arrow to a chest, the pause and the level's end.
 * Input goes in as taps, drags, raw pointer or key events, or as direct calls on the level's
 * stats, waves and abilities. The host then steps frames, so that the game has reacted before the
 * asserts read views and state. The later tests follow a banner, a notice or a flying item that
 * gives way to windows and must not outlive the level.
 */
namespace Borlex.Tests.UI;

public sealed class InGameHudTests : LevelTest
{
    /// <summary>
    /// Reads the controller anew on each call, so an assert after a step sees that frame's values.
    /// </summary>
    private static Vector2 Axes => new(Hud.PlayerController.Horizontal, Hud.PlayerController.Vertical);

    /// <summary>
    /// The tap before the drag sets the click count to 1, and the count must still be 1 at the end:
    /// neither the long drag nor its release may pass for a click.
    /// </summary>
    [Fact]
    public void Stick_steers_from_where_the_finger_lands_and_rests_inside_its_dead_zone()
    {
        var (stick, start, taps) = (Hud.PlayerController._joystickView, new Vector2(120f, 500f), 0);
        // Taken before the first touch, since the ring is expected back at this very place after
        // the release.
        var rest = stick.background.AnchoredPosition;
        Hud.PlayerController.SetOnButtonClick(() => taps++);

        Host.Tap(start);
        Host.Drag(start, start + new Vector2(200f, 0f), release: false);
        Assert.Equal(1f, Axes.X, 0.01f);
        Assert.True(stick.floatingHandle.ActiveSelf);

        // The finger goes back to where it landed and lifts there, so the axes must fall to zero
        // and the floating handle must hide.
        Input.SendPointer(start, isHeld: false);
        Host.Step();
        Assert.Equal((Vector2.Zero, rest, 1, false), (Axes, stick.background.AnchoredPosition, taps, stick.floatingHandle.ActiveSelf));
    }

    /// <summary>
    /// The drags are 50, 200 and 90 long (30 and 40 make 50), yet the pointer has to stay in the
    /// same narrow band round the ring: only the heading may follow the drag.
    /// </summary>
    [Theory]
    [InlineData(30f, 40f)]
    [InlineData(-200f, 0f)]
    [InlineData(0f, -90f)]
    public void Stick_pointer_rides_just_outside_the_ring_and_points_the_way_of_the_drag(float x, float y)
    {
        var (stick, start) = (Hud.PlayerController._joystickView, new Vector2(540f, 700f));
        Host.Drag(start, start + new Vector2(x, y), release: false);

        var (ring, pointer) = (stick.background.WorldRect, stick.floatingHandle.WorldRect);
        // Measured in ring radii: 1 lies on the ring's edge and 1.3 is three tenths of a radius
        // outside it.
        var offset = (pointer.Center - ring.Center) / (ring.Width / 2f);
        Assert.InRange(offset.Length(), 1f, 1.3f);
        Assert.Equal(new Vector2(x, y).Heading, offset.Heading, 1f);
        Assert.Equal(new Vector2(x, y).Heading, stick.floatingHandle.Rotation, 1f);
    }

    [Theory]
    [InlineData(Key.W, 0f, 1f)]
    [InlineData(Key.Left, -1f, 0f)]
    public void Keys_drive_the_vehicle_without_a_press(Key key, float x, float y)
    {
        var start = Level.Player.SceneObject.Position;

        Input.SendKey(key, isHeld: true);
        Host.Run(0.3f);

        // The dot product keeps only the movement along the key's direction: for W, (0, 1), a
        // sideways drift adds nothing and a move downwards counts as negative.
        Assert.True(Vector2.Dot(Level.Player.SceneObject.Position - start, new Vector2(x, y)) > 0.1f);
    }

    [Fact]
    public void Finger_lifted_over_a_window_lets_go_of_the_stick_and_picks_nothing()
    {
        // The finger stays down while the window opens over the stick, so the release below starts
        // on the field and ends on a choice.
        Host.Drag(new Vector2(200f, 500f), new Vector2(300f, 500f), release: false);
        Level.Player.Abilities.ShowUpgrade(1);
        var window = Host.AwaitWindow<AbilitySelectWindow>();

        Input.SendPointer(HeadlessHost.ScreenPointOf(window.Views[0].UiRect), isHeld: false);
        // Leaves time for a wrongly taken pick to close the window; the same window on top
        // afterwards means that nothing was chosen.
        Host.Run(1.5f);

        Assert.Equal((Vector2.Zero, window), (Axes, Top));
    }

    [Fact]
    public void Panels_follow_the_money_the_wave_and_the_boss()
    {
        var (clock, bossBar) = (Hud.timeToBossPanel, Hud.GetComponentInChildren<BossLivesPanel>()!);
        Level.Stats.AddMoney(1234);
        Assert.Equal("1234", Hud.moneyCollected.Text);

        // 65 seconds are one minute and five, hence "01:05". The forced call refreshes the text at
        // once, without stepping a frame.
        Waves.TimeToWaveEnd.Value = 65f;
        clock.OnTimeChanged(force: true);
        Assert.Equal("01:05", clock._text.Text);

        // With no time left the clock's text hides and the number of living enemies takes over.
        Waves.TimeToWaveEnd.Value = 0f;
        clock.OnTimeChanged(force: true);
        Assert.Equal((false, $"{Level.Enemies.Count}"), (clock._text.SceneObject.ActiveSelf, clock._textEnemiesLeft.Text));

        // The player's own view serves as the boss here: the bar only needs some unit to appear,
        // and null to hide again.
        Waves.BossUnitView.Value = Level.Player;
        Life.Life.Value = 7;
        Assert.Equal((true, "7"), (bossBar._panel.ActiveSelf, bossBar._text!.Text));
        Waves.BossUnitView.Value = null;
        Assert.False(bossBar._panel.ActiveSelf);
    }

    [Fact]
    public void Clock_stands_on_its_plate_with_the_boss_sign_in_a_boss_fight()
    {
        // Two before the end of the array, so that one forced step leads to the last pattern: with
        // 10 patterns, from index 8 to 9.
        Level.Stats.CurrentWaveIndex = Waves.WavePatterns.Length - 2;
        Waves.ForceNextWave();
        Host.RunUntil(() => Waves.BossUnitView.Value != null);
        Host.Run(1.1f);

        var clock = Hud.timeToBossPanel;
        var plate = clock.UiRect.WorldRect;
        Assert.Equal((Content.Art.Of(Content.Surface.Pill), "--:--"), (clock.GetComponent<Image>()?.Sprite, clock._text.Text));
        // Both the lowest and the highest corner must lie on the plate, which for upright
        // rectangles means that the whole part does.
        foreach (var part in new[] { clock._text.UiRect, (UiRect)clock._bossSign! })
            Assert.True(part.ActiveInHierarchy && plate.Contains(part.WorldRect.Min) && plate.Contains(part.WorldRect.Max), $"{part.Name} at {part.WorldRect} leaves the plate at {plate}");
    }

    [Fact]
    public void Chest_above_the_screen_has_an_arrow_until_it_is_gone()
    {
        var arrows = Hud.GetComponentInChildren<ScreenSpaceDirectionArrow>()!;
        // Half the view's height reaches the top edge from a camera centred on the player; 2 more
        // puts the chest out of sight.
        var above = Level.Player.SceneObject.Position + Vector2.Up * (Camera.MainView.Height / 2f + 2f);
        var chest = Level.ResourcesController.SpawnResourceView(ResourceBonusType.ABILITYTRAIN_1, above)!;
        (chest as ChestWidthLuckyTrain)!.Init(ResourceViewBase.BONUS_ID, ResourceBonusType.ABILITYTRAIN_1, 1, Level);
        Host.Run(0.1f);

        // One chest gives exactly one arrow, held at the upper clamp of the viewport rather than
        // at the chest's own height.
        var arrow = Assert.Single(arrows.GetComponentsInChildren<ScreenSpaceArrow>());
        Assert.Equal(arrows._clampY.Y, Game.MainCamera.WorldToViewportPoint(arrow.SceneObject.Position).Y, 0.01f);

        Level.ResourcesController.DestroyAllResources();
        Host.Run(0.1f);
        Assert.Empty(arrows.GetComponentsInChildren<ScreenSpaceArrow>());
    }

    [Fact]
    public void Pause_hides_the_stick_asks_before_leaving_and_leaves_without_a_result_window()
    {
        var pause = Open<GamePauseWindow>(Hud.pauseButton);
        // The switch in the pause window must act on the stick at once, while the level is still
        // paused.
        Tap(pause._settings._joystick);
        Assert.False(Hud.PlayerController._viewTransform.ActiveSelf);

        // Going back from the question returns to the same pause window with the level still on;
        // only the question's own button leaves.
        Open<LeaveLevelConfirmWindow>(pause._leaveButton);
        Back();
        Assert.Equal((true, pause), (Game.IsInGame, Top));

        Tap(Open<LeaveLevelConfirmWindow>(pause._leaveButton)._button);
        Assert.Equal((true, GameResult.EXIT), (Game.IsInMenu, Level.Stats.Result));
        Assert.False(Top is LevelResultWindow or GamePauseWindow);
    }

    [Fact]
    public void Won_level_opens_no_pause_in_its_last_second_and_ends_with_the_win_window()
    {
        // The waves controller gives the win and ends the level a second later.
        Level.Stats.OnWin();
        Tap(Hud.pauseButton);
        Assert.Null(Top);
        Back();
        Assert.Null(Top);

        // Ends the level by hand after that second, and the result set by OnWin must survive until
        // then.
        Utils.Wait(1f, Level).Then(Game.Instance.EndGame);
        Host.AwaitWindow<LevelWinWindow>();
        Assert.Equal(GameResult.WIN, Level.Stats.Result);
    }

    [Fact]
    public void Level_ended_by_the_server_takes_the_pause_window_and_its_question_with_it()
    {
        // Two windows are stacked when the server's answer ends the level as lost, so the lose
        // window has to come despite both, and neither may remain.
        var pause = Open<GamePauseWindow>(Hud.pauseButton);
        var question = Open<LeaveLevelConfirmWindow>(pause._leaveButton);
        Game.ServerDataUpdater.CheckAdmin(new ServerAdmin { LevelResult = false });
        Host.AwaitWindow<LevelLoseWindowNew>();
        Assert.Equal((false, false), (pause.Exists(), question.Exists()));
    }

    [Fact]
    public void Wave_banner_gives_way_to_a_window_and_finishes_once_it_is_closed()
    {
        WavesControllerNew.ShowWaveHint("Wave cleared!");
        Host.Run(0.3f);
        var banner = Game.HUD.HudTopLayer.GetComponentInChildren<WaveFloatingText>()!;
        var group = banner.SceneObject.GetOrAddComponent<CanvasGroup>();

        SettingsWindow.Of();
        // Uncovered, the banner gets 0.3 + 0.3 + 3 seconds in all and is gone by then. Outliving 4
        // seconds under the window therefore shows that its time stands still while it is hidden.
        Host.Run(4);
        Assert.True(banner.Exists());
        Assert.Equal(0f, group.Alpha);

        Host.CloseWindows();
        Host.Run(0.3f);
        Assert.Equal(1f, group.Alpha);
        Host.Run(3);
        Assert.False(banner.Exists());
    }

    /// <summary>
    /// What the field shows above the interface and waits behind the level's last windows goes with the level, and never comes out
    /// over the menu: the wave's banner, an ability's notice, an item that flies off the field.
    /// </summary>
    [Theory]
    [InlineData("banner")]
    [InlineData("notice")]
    [InlineData("flight")]
    public void What_the_field_shows_above_the_interface_goes_with_the_level(string shown)
    {
        if (shown == "banner")
            WavesControllerNew.ShowWaveHint("Wave cleared!");
        else if (shown == "notice")
            Game.Instance.PlayfieldFactory.EquipmentAbilityFloatingHint.Instantiate(null, Level.Player.SceneObject.Position)
                .Init("Short Fuse", Game.Static.Items.Equipment.First());
        else
            UnitDrops.Leave(Level.Player, [ResourceBonusType.SCROLL]);
        Host.Run(0.2f);
        // Single makes sure that the case really put something on the layer, or its absence at the
        // end would prove nothing. The scene object is kept so that it can be asked about after
        // the level has gone.
        var left = Assert.Single(Game.HUD.HudTopLayer.GetComponentsInChildren<YieldToWindows>()).SceneObject;

        Level.Stats.Result = GameResult.WIN;
        Game.Instance.EndGame();
        Host.AwaitWindow<LevelWinWindow>();
        Host.CloseWindows();
        Assert.False(left.Exists(), $"The {shown} came out over the menu.");
    }

    [Fact]
    public void Item_flying_off_the_field_waits_hidden_under_a_window_and_lands_once_it_is_closed()
    {
        UnitDrops.Leave(Level.Player, [ResourceBonusType.SCROLL]);
        Host.Run(0.2f);
        var flight = Assert.Single(Game.HUD.HudTopLayer.GetComponentsInChildren<ItemCountViewWithName>()).SceneObject;

        Level.Player.Abilities.ShowUpgrade(1);
        var choice = Host.AwaitWindow<AbilitySelectWindow>();
        // Longer than the 2 seconds allowed for the rest of the flight once it is uncovered, so a
        // flight that ran on unseen would have ended here.
        Host.Run(3f);
        Assert.True(flight.Exists(), "The flight ended under the window");
        Assert.Equal(0f, flight.GetComponent<CanvasGroup>()?.Alpha);

        choice.OnClick(choice.Views[0]);
        // Stops at the first frame in which the item shows: it must be back at full opacity at
        // once, and only when no window is in sight any more.
        Host.RunUntil(() => flight.GetComponent<CanvasGroup>()!.Alpha > 0f, maxSeconds: 3f);
        Assert.Equal((1f, false), (flight.GetComponent<CanvasGroup>()!.Alpha, Game.Windows.InSight.CurrentValue));
        Host.RunUntil(() => !flight.Exists(), maxSeconds: 2f);
    }
}
