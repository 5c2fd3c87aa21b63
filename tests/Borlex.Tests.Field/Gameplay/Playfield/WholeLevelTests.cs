/*
 * Plays levels from start to end, partly with a bot, and checks what outlasts them: the profile,
 * the saved run, the credited money and the objects left in memory. Each test boots a host and
 * disposes it at its end, because the game's state is reached through static members such as
 * Game.User and GameHost.Level. A restart replaces the level, so anything read from it must be
 * fetched again afterwards. Resume takes the offer to go on with a saved run, and Describe turns a
 * level into text that can be compared.
 */
namespace Borlex.Tests.Field;

public sealed class WholeLevelTests
{
    [Fact]
    public void Bot_wins_the_first_chapter_from_a_new_profile()
    {
        using var host = new GameHost().AwaitStart();

        var report = new Bot(host).PlayLevel();

        // The pattern also asks for dug tiles and a level above 3, so a win in which the bot
        // hardly played does not pass.
        Assert.True(report is { Result: GameResult.WIN, Errors: [], TilesDug: > 0, Level: > 3 }, report.ToString());
        Assert.Equal((2, true), (Game.User.PlayerData.ChapterId, Game.IsInMenu));
    }

    // With seed 3 the win offers to double the loot, so its OK button waits behind "Continue".
    [Fact]
    public void Bot_leaves_a_win_that_offers_doubling_by_continuing()
    {
        using var host = new GameHost(3).AwaitStart();
        var start = Time.Now;

        var report = new Bot(host).PlayLevel();

        Assert.Equal((GameResult.WIN, true), (report.Result, Game.IsInMenu));
        // The time beyond the bot's own report is what the windows took, and a minute of game time
        // is the limit for it.
        Assert.True(Time.Now - start < report.Seconds + 60f, $"The windows after the level took {Time.Now - start - report.Seconds} s");
    }

    // A lucky run of abilities can carry a player through standing still, but it takes luck.
    [Fact]
    public void Players_who_never_steer_lose_the_first_chapter_nearly_always()
    {
        // ToList plays the four seeds at once and in turn, and each host is disposed before the
        // next one starts. Only the reports outlive them.
        var reports = Enumerable.Range(0, 4).Select(seed =>
        {
            using var host = new GameHost(seed).AwaitStart();
            return new Bot(host) { StandsStill = true }.PlayLevel();
        }).ToList();

        Assert.All(reports, report => Assert.Empty(report.Errors));
        // One lucky win in four is allowed.
        Assert.True(reports.Count(report => report.Result == GameResult.LOSE) >= 3, string.Join("\n", reports));
    }

    // Played on, a level that does not end would only use up the chapter's tries, and a later win would hide it.
    [Fact]
    public void Campaign_stops_and_fails_at_a_level_that_does_not_end()
    {
        using var host = new GameHost().AwaitStart();
        var waves = (WavesControllerNew)GameHost.Level.WavesController;
        waves.WavePatterns[0] = new LevelWavePatternData { Duration = 100_000 };
        // The index goes back to before the first wave, so that forcing the next wave starts the
        // replaced pattern of 100,000 seconds.
        GameHost.Level.Stats.CurrentWaveIndex = -1;
        waves.ForceNextWave();
        var campaign = new Campaign(host);

        var reports = campaign.Play();

        // A single try shows that the campaign stopped at the stalled level instead of playing it
        // again.
        Assert.True(reports is [{ Chapter: 1, Tries: 1, IsStalled: true }], string.Join("\n", reports));
        Assert.False(campaign.IsPassed(reports));
    }

    [Fact]
    public void Level_that_was_quit_is_offered_again_with_the_same_ground_abilities_life_and_money()
    {
        using var host = new GameHost().AwaitStart();
        new Bot(host).PlayFor(25f);
        var level = GameHost.Level;
        foreach (var code in (string[])[AbilityType.HP_BOOST, AbilityType.F_MONEY, AbilityType.F_HP])
            level.Player.Abilities.Use(Game.Static.Abilities.GetByType(code), fromLuckyTrain: false, fromSave: false, onGunInit: false);
        // Life is set after the abilities, which could change it, and to a number that a fresh
        // level is unlikely to have by chance.
        level.Player.Lifes.Life.Value = 123;
        var before = Describe(level);

        Resume(host);

        Assert.Equal(before, Describe(GameHost.Level));
        // Taking up the run uses up its save, so it cannot be offered a second time.
        Assert.False(GameSaver.SaveExists);
        host.AssertClean();
    }

    [Fact]
    public void Ten_levels_leave_nothing_behind()
    {
        using var host = GameHost.InMenu().Reach(level: 1, chapter: 10, levelsEnded: 30);
        // The first play sets the counts to compare with, after whatever is loaded once and then
        // kept has been loaded. Its level is not put in the list.
        var (before, levels) = (PlayAndCount(1), new List<WeakReference>());

        foreach (var chapter in Enumerable.Range(1, 10))
            Assert.Equal(before, PlayAndCount(chapter, levels));

        // Whatever still listened for a level would keep it in memory. The last window and the last ray's hit may each keep one.
        GC.Collect();
        Assert.InRange(levels.Count(level => level.IsAlive), 0, 2);
        host.AssertClean();

        (int Objects, int Bodies, int Tweens, int Routines) PlayAndCount(int chapter, List<WeakReference>? seen = null)
        {
            host.StartLevel(chapter);
            // A weak reference lets the level be collected, so being alive later means that
            // something else still holds it.
            seen?.Add(new WeakReference(GameHost.Level));
            new Bot(host).PlayFor(10f);
            // Steering is released before leaving, and the three seconds in the menu give closing
            // windows and tweens time to end before they are counted.
            host.Steer(Vector2.Zero);
            host.ToMenu().Run(3f);
            return (Scene.ObjectCount, Physics.BodyCount, Tweens.ActiveCount, Routines.ActiveCount);
        }
    }

    [Fact]
    public void Choice_that_was_open_at_the_quit_is_offered_again()
    {
        using var host = new GameHost().AwaitStart();
        // NeedCount is just enough for one level, which opens the choice.
        GameHost.Level.ResourcesController.AddCollectedResources(GameHost.Level.ResourcesController.NeedCount);
        host.AwaitWindow<AbilitySelectWindow>();

        Resume(host);
        host.AwaitWindow<AbilitySelectWindow>();

        // Still level 2 after the restart: the choice came back without the level being granted
        // again.
        Assert.Equal(2, GameHost.Level.Player.Level);
        host.AssertClean();
    }

    // The win's experience is already counted, so a save written in the second before the level's end would bring the run back
    // unfinished, to be won, and counted, again.
    [Fact]
    public void Level_won_and_killed_in_the_background_before_its_end_leaves_no_save()
    {
        using var fight = new Skirmish();
        fight.Waves.WavePatterns[^1] = new LevelWavePatternData { Duration = 1 };
        fight.JumpTo(^1).RunUntil(() => fight.Playfield.Stats.IsEnded);

        // Going to the background is the moment at which a save could be written, so its absence
        // is checked at once and again after the restart.
        Application.SetBackground(true);
        Assert.False(GameSaver.SaveExists);
        fight.Host.Restart(killed: true).AwaitStart();
        fight.Host.Run(1f);

        Assert.Equal((false, false), (GameSaver.SaveExists, Scene.FindAll<InfoWindow>().Any()));
    }

    [Fact]
    public void Level_quit_after_a_wave_was_paid_goes_on_with_the_next_wave()
    {
        using var fight = new Skirmish();
        fight.Quiet(seconds: 1);
        fight.Host.AwaitWindow<WaveWinWindow>();

        Resume(fight.Host);
        fight.Host.RunUntil(() => ((WavesControllerNew)GameHost.Level.WavesController).CurrentWavePattern != null);

        // Indices start at 0, so 1 is the second wave and the paid one is not played again.
        Assert.Equal(1, GameHost.Level.Stats.CurrentWaveIndex);
    }

    // The reward is credited as the wave ends; the level's end credits only what was picked up, though the haul shows both.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Wave_reward_is_credited_once_though_the_haul_shows_it(bool isResumed)
    {
        using var fight = new Skirmish();
        fight.Quiet(seconds: 1);
        fight.Host.AwaitWindow<WaveWinWindow>();
        if (isResumed)
            Resume(fight.Host);
        // These are read after a possible restart, which brings a new level with new statistics.
        // The gold already holds the wave's reward.
        var (gold, stats) = (Game.User.Items.Money1, GameHost.Level.Stats);
        var shown = stats.Collect.Single(entry => entry.Item == Game.Static.Items.Money1).Count;

        stats.AddMoney(7);
        stats.Result = GameResult.LOSE;
        Game.Instance.EndGame();
        var haul = fight.Host.AwaitWindow<LevelLoseWindowNew>();

        // With 100 gold of which 20 came from the wave, the user ends with 107 and the haul shows
        // 27. Crediting the whole haul would give 127.
        Assert.Equal((gold + 7, shown + 7), (Game.User.Items.Money1, haul.Shown.Single(entry => entry.Item == Game.Static.Items.Money1).Count));
    }

    // The design data that came since may lack the map.
    [Fact]
    public void Saved_level_of_a_map_that_is_gone_is_not_offered_and_the_start_goes_on()
    {
        using var host = GameHost.InMenu();
        // The save is written before the restart because the start is what looks for it.
        FileResourcesLoader.NoGroup().SaveJsonString(GameSaver.SAVE_FILE_NAME, """{"map_id":999999,"sv":true,"cwi":2}""");

        host.Restart().AwaitStart();
        host.Run(1f);

        Assert.Empty(Scene.FindAll<InfoWindow>());
        // The run is not offered, but its file is left in place.
        Assert.True(GameSaver.SaveExists);
        host.AssertClean();
    }

    [Fact]
    public void Leaving_at_any_step_of_a_boss_fight_logs_nothing()
    {
        using var host = GameHost.Veteran();
        // One host goes through all six fights, so something left over from an early exit can
        // still show up in a later one before the log is checked at the end.
        foreach (var seconds in (float[])[0f, 1f, 3.1f, 5f, 6.6f, 10f])
        {
            new Skirmish(chapter: 7, host: host).Toughen().JumpTo(^1).Run(seconds);
            host.ToMenu();
        }

        host.AssertClean();
    }

    private static void Resume(GameHost host)
    {
        host.Restart().AwaitStart();
        host.Run(0.5f);
        host.TapText("yes".Localize());
        // Being in the game is not enough, as the level may still be loading, so both are awaited
        // before the few steps that let it settle.
        host.RunUntil(() => Game.IsInGame && Game.LevelLoadingPromise.IsResolved);
        host.Step(3);
    }

    /// <summary>
    /// Plain strings make a failed comparison show which part differs. The position is rounded to a
    /// cell, so small shifts do not count, while every tile is listed with its remaining and full
    /// lives and an empty cell leaves blanks.
    /// </summary>
    private static string[] Describe(PlayfieldView level) =>
    [
        $"at {level.Player.SceneObject.Position.RoundToInt()}, life {level.Player.Lifes.Life.Value} of {level.Player.Lifes.MaxLife}",
        $"level {level.Player.Level} and {level.ResourcesController.Count.Value}",
        level.Stats.Collect.Join(" ", count => $"{count.Item?.Id}x{count.Count}"),
        level.Player.Abilities.ActiveAbilities.Join(" ", ability => $"{ability.StaticAbility.ModelId}:{ability.Level.Value}"),
        .. level.Ground.TileData.Tiles.Select(column => column.Join(" ", tile => $"{tile?.StaticData?.Id}:{tile?.Live}/{tile?.MaxLives}")),
    ];
}
