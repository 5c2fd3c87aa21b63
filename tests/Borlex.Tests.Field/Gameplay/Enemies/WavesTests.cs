/*
 * Checks the life of a wave: how it spawns its units, how the finish brings the remaining enemies
 * in, and how it is paid and leads to the next wave or to the end of the level. Tests shorten
 * waves by playing or swapping in a pattern with a small Duration, so that the finish comes within
 * seconds. Where a pattern is swapped in, this happens before JumpTo starts that wave. Win and
 * loss are read from the statistics, which outlast the field.
 */
namespace Borlex.Tests.Field;

public sealed class WavesTests
{
    [Fact]
    public void Wave_is_finished_off_paid_and_followed_by_the_next_when_its_window_closes()
    {
        using var fight = new Skirmish().Disarm().Toughen();
        var (host, stats) = (fight.Host, fight.Playfield.Stats);
        fight.RunUntil(() => fight.Playfield.Enemies.Count > 3);
        fight.Waves.FinishWaveCheat();
        fight.Run(2.5f);
        Assert.Single(fight.OnField<BerserkFinishThemAura>());

        var coins = Game.User.Items.GetCount(Game.Static.Items.Money1);
        fight.Playfield.Enemies.ToList().ForEach(enemy => enemy.Die());
        host.RunUntil(() =>
        {
            // A level gained from the kills can open the ability choice ahead of the win window,
            // so it is closed on each poll.
            if (Game.Windows.CurrentScreen.CurrentValue is AbilitySelectWindow)
                Game.Windows.CloseAllScreensPromise(nameof(WavesTests), force: true);
            return Game.Windows.CurrentScreen.CurrentValue is WaveWinWindow;
        });
        // While the win window stays open, even three seconds must not move the wave index on.
        host.Run(3);
        Assert.Equal(0, stats.CurrentWaveIndex);
        Assert.True(Game.User.Items.GetCount(Game.Static.Items.Money1) > coins);

        fight.RunUntil(() => stats.CurrentWaveIndex == 1);
        host.Step();
        Assert.Empty(fight.OnField<BerserkFinishThemAura>());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Finish_brings_enemies_walled_in_or_wandering_far_away_to_the_vehicle_and_ends_in_seconds()
    {
        using var fight = new Skirmish().Play(new LevelWavePatternData { Duration = 2 }).Dig(9).Disarm().Toughen();
        // Lays a block of hard earth three cells wide and five high. Removing the tile at the
        // grub's cell further down leaves it in a pocket with no way out.
        fight.Lay("Earth/Hard", fight.Near(-1, 6), fight.Near(1, 10));
        var (walledIn, near) = (fight.Spawn("grub", y: 8), fight.Spawn("grub", x: 4, y: 0));
        fight.Spawn("grub", x: -7, change: unit => unit.States = EnemyMindTests.Only(UnitState.random_move));
        fight.Playfield.Ground.RemoveTile(walledIn.Position);
        fight.RunUntil(() => fight.Player.IsWaveEndBerserkMode, maxSeconds: 5);

        // The clock starts with the finishing mode, not with the wave. The wait allows 20 seconds,
        // so a slow finish is reported by the range check with its actual time.
        var end = Time.Now;
        fight.RunUntil(() => fight.Playfield.Enemies.Count == 0, maxSeconds: 20);
        Assert.InRange(Time.Now - end, 0f, 7f);
        Assert.True(near.IsDie);
    }

    /// <summary>
    /// A shardling can only walk and fire at a vehicle that it sees. Brought in to one that has since gone behind a wall, it must
    /// be brought in again rather than stand where it landed and keep the wave from ever ending.
    /// </summary>
    [Fact]
    public void Finish_brings_again_an_enemy_that_has_lost_the_vehicle_once_it_has_landed()
    {
        using var fight = new Skirmish().Play(new LevelWavePatternData { Duration = 2 }).Dig(9).Disarm().Toughen();
        var (behindWall, start) = (fight.Near(0, -7), fight.Near(0, 8));
        // The first block encloses the shardling's pocket. The second is a wall across the whole
        // dug width, four cells below the vehicle's start.
        fight.Lay("Earth/Hard", fight.Near(-1, 6), fight.Near(1, 10)).Lay("Earth/Hard", fight.Near(-9, -4), fight.Near(9, -4));
        fight.Playfield.Ground.RemoveTile(start);
        var shardling = fight.Spawn("shardling", y: 8);
        // A changed position shows that the shardling has been brought in once. Only then may the
        // vehicle move, or the first landing would already be behind the wall.
        fight.RunUntil(() => shardling.Position != start, maxSeconds: 5);

        fight.Player.Position = behindWall;
        fight.RunUntil(() => fight.Playfield.Enemies.Count == 0, maxSeconds: 15);
        Assert.True(shardling.IsDie);
    }

    /// <summary>
    /// The stream runs from second 2 to second 6 with a period of 2. The default type spreads its 5
    /// units over that time, while the swarm brings 5 at each of two periods, making 10. Nine
    /// seconds take the test past the end of both.
    /// </summary>
    [Theory]
    [InlineData(PatternSubWaveType.DEFAULT, 5)]
    [InlineData(PatternSubWaveType.SWARM, 10)]
    public void Stream_keeps_to_its_count_while_a_swarm_brings_it_every_period(PatternSubWaveType type, int expected)
    {
        using var fight = new Skirmish().Quiet();
        LevelWaveEnemy[] grubs = [new() { EnemyId = 1, Weight = 1 }];
        var stream = new LevelSubWaveData
        {
            Type = type,
            Time = 2,
            StartTime = 2,
            Duration = 4,
            MaxCount = 5,
            Units = grubs,
            Exp = 7,
            ExpProb = 100,
        };
        fight.Play(new LevelWavePatternData { Duration = 60, HpKoef = 2.5f, SubWaves = [stream] }).Run(9);

        var life = Game.Static.Units["grub"]?.HP;
        Assert.Equal(expected, fight.Playfield.Enemies.Count);
        // Multiplying first keeps the factor of 2.5 in whole numbers, as 5 / 2 alone would be 2.
        Assert.All(fight.Playfield.Enemies, enemy => Assert.Equal((life * 5 / 2, 7), (enemy.Lifes.MaxLife, enemy.Settings.KillExp)));
    }

    [Fact]
    public void Level_is_won_once_however_long_its_end_takes()
    {
        using var fight = new Skirmish();
        var stats = fight.Playfield.Stats;
        fight.Waves.WavePatterns[^1] = new LevelWavePatternData { Duration = 1 };
        fight.JumpTo(^1).RunUntil(() => stats.IsEnded);

        // The end waits for a second of real time, in which the waves' clock now ticks several times.
        Time.Scale = 4;
        fight.Host.RunUntil(() => !fight.Playfield.Exists());
        Assert.Equal(GameResult.WIN, stats.Result);
        // The collected experience equals one reward exactly, so a win counted twice would show as
        // double.
        Assert.Equal(stats.Map.ExpForWin, stats.GetCollectedReactiveProperty(Game.Static.Items.Exp).Value);
    }

    [Fact]
    public void Last_wave_is_not_won_by_a_vehicle_that_went_down_with_its_last_enemy()
    {
        using var fight = new Skirmish().Dig(9).Disarm();
        var stats = fight.Playfield.Stats;
        fight.Waves.WavePatterns[^1] = new LevelWavePatternData { Duration = 1 };
        fight.JumpTo(^1);
        // The grub keeps the wave open once its second is over, so the test can choose the moment
        // of the last kill.
        var grub = fight.Spawn("grub", y: 6);
        fight.RunUntil(() => fight.Player.IsWaveEndBerserkMode);

        // The wave's clock ticks in the second that the vehicle takes to burn out.
        grub.Die();
        fight.Player.Die();
        // Stops at a result or at the offer of a revival, so a win given too early is caught by
        // the next check.
        fight.Host.RunUntil(() => stats.IsEnded || Game.Windows.CurrentScreen.CurrentValue is LevelRevivalWindow);
        Assert.Equal(GameResult.UNDEFINED, stats.Result);
        fight.RunUntil(() => stats.IsEnded);
        Assert.Equal(GameResult.LOSE, stats.Result);
    }

    [Fact]
    public void Enemies_left_on_the_field_or_in_the_pool_are_no_kills()
    {
        using var fight = new Skirmish().Quiet();
        var stats = fight.Playfield.Stats;
        // This grub is still alive when the level is torn down, and the second one goes back to
        // the pool after its death. Only that one death may count.
        fight.Spawn("grub", x: 1);
        fight.Spawn("grub").Die();
        fight.Run(1);
        // The exit is recorded before the game ends, and the second after that leaves time for the
        // field to be cleared.
        stats.OnExit();
        Game.Instance.EndGame();
        fight.Host.Run(1);
        Assert.Equal(1, stats.DefeatedTotal);
    }

    [Fact]
    public void Wave_of_the_list_format_spawns_each_of_its_units_once()
    {
        using var fight = new Skirmish().Quiet();
        var data = new LevelWaveData { Time = 2, Units = [new() { UnitId = 1, Count = 3 }, new() { UnitId = 2, Count = 2 }] };
        var wave = LevelWaveFactory.Create(fight.Waves, data);
        wave.Start();
        // The repeated start must not spawn the units again, or the final list would hold more
        // than five.
        wave.Start();
        fight.Run(0.5f);
        Assert.Equal(2, fight.Playfield.Enemies.Count);
        fight.Run(3);
        // The ids are sorted because the order in which the two kinds arrive does not matter, only
        // that there are three of one and two of the other.
        Assert.Equal([1, 1, 1, 2, 2], fight.Playfield.Enemies.Select(enemy => enemy.Settings.Id).Order());
    }
}
