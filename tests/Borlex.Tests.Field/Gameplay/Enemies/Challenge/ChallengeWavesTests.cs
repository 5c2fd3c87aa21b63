/*
 * Checks how a challenge run picks its wave from the player's distance to the centre, and how boss
 * waves, victory, defeat and a restart bear on each other. The first test passes hand-made lists
 * straight to ChooseWave. The others call Start, cut the live wave list down to the waves they
 * need, then move the player or kill the boss and step the host until the expected state turns up.
 * Start has to come first, because the arena, its statistics and the wave list are read right
 * after it.
 */
namespace Borlex.Tests.Field;

public sealed class ChallengeWavesTests : ChallengeTest
{
    private const float RADIUS = 20f;

    /// <param name="share">The player's distance to the centre, over the start radius.</param>
    [Theory]
    [InlineData(1f, true, 0)]
    [InlineData(0.75f, true, 2)]
    [InlineData(0.35f, true, 6)]
    [InlineData(0.05f, true, 6)]
    [InlineData(0.05f, false, 9)]
    [InlineData(1.5f, false, 0)]
    public void Wave_follows_the_way_in_and_a_boss_wave_bars_it(float share, bool hasBoss, int expected)
    {
        // The expected indices follow from ten waves spread evenly along the way in: share 0.75
        // gives (1 - 0.75) * 10 = 2.5, so wave 2, and 0.05 gives 9.5, so wave 9. With a boss at
        // index 6 the same 0.05 stops at 6. A share of 1.5, outside the start radius, still gives
        // wave 0.
        var waves = Enumerable.Range(0, 10).Select(index => hasBoss && index == 6 ? Wave(index, units: Boss()) : Wave(index)).ToList();

        Assert.Equal(expected, PlayfieldChallengeWavesController.ChooseWave(waves, share * RADIUS, RADIUS)!.WaveIndex);
        // An empty list yields null, even at the centre, so callers have to allow for having no
        // wave.
        Assert.Null(PlayfieldChallengeWavesController.ChooseWave([], 0f, RADIUS));
    }

    [Fact]
    public void Only_the_last_boss_makes_the_player_untouchable_and_the_run_is_won_once()
    {
        Start();
        var stats = Arena.Stats;
        // With the ordinary waves gone, the loop below meets the two bosses one after the other,
        // and its flag says which of them is the last.
        Waves.Waves!.RemoveAll(wave => !wave.IsBossFight);
        Assert.Equal(2, Waves.Waves.Count);

        foreach (var isLast in (bool[])[false, true])
        {
            Host.RunUntil(() => Waves.BossUnitView.Value != null);
            Waves.BossUnitView.Value!.Die();
            Host.RunUntil(() => !Waves.IsBossFight);
            Assert.Equal(isLast, Arena.Player.IsInvisible);
        }

        var exp = stats.GetCollectedReactiveProperty(Game.Static.Items.Exp);
        // Read after the last boss has died and before the win is awaited, so the difference
        // measured below is the reward for winning.
        var before = exp.Value;
        Host.RunUntil(() => stats.Result == GameResult.WIN, 2f);
        Host.RunUntil(() => !Game.IsInGame, 3f);
        // One more second after the game has closed gives a second win the time to pay out, which
        // the exact sum below would show.
        Host.Run(1f);

        Assert.Equal(before + stats.Map.ExpForWin, exp.Value);
        // A reward of zero would let the equality above pass without anything having been paid.
        Assert.True(stats.Map.ExpForWin > 0 && stats.TimePast > 0, $"{stats.Map.ExpForWin}, {stats.TimePast}");
        Assert.Equal(2, stats.DefeatedBossesCount);
    }

    [Fact]
    public void Boss_reached_in_the_pause_after_a_revival_still_comes_and_is_fought_before_the_run_is_won()
    {
        Start();
        var boss = Waves.Waves!.First(wave => wave.IsBossFight);
        Waves.Waves!.RemoveAll(wave => wave.IsBossFight && wave != boss);
        // At distance zero the choice goes as far in as the list allows, which is the one boss
        // wave left, and the revival starts while that boss is due.
        Arena.Player.Position = Arena.Center.RoundToInt();
        Arena.Revival(1f, decrement: false);

        Host.RunUntil(() => Waves.BossUnitView.Value != null, 20f);
        // The boss is on the field but not beaten, so the run must still be open here.
        Assert.Equal(GameResult.UNDEFINED, Arena.Stats.Result);
        Waves.BossUnitView.Value!.Die();
        Host.RunUntil(() => Arena.Stats.Result == GameResult.WIN, 3f);
        Assert.Equal(1, Arena.Stats.DefeatedBossesCount);
    }

    [Fact]
    public void Run_is_not_won_by_a_vehicle_that_went_down_with_the_last_boss()
    {
        Start();
        var stats = Arena.Stats;
        // The predicate looks up the first boss again for each wave. No wave ahead of that boss is
        // removed, so the lookup keeps finding the same one.
        Waves.Waves!.RemoveAll(wave => wave.IsBossFight && wave != Waves.Waves.First(boss => boss.IsBossFight));
        Arena.Player.Position = Arena.Center.RoundToInt();
        var boss = Waves.BossUnitView;
        Host.RunUntil(() => boss.Value != null, 20f);

        // A crowd that falls at the same time leaves the boss no death animation of its own, so it is gone at once.
        EnemyView.EnemyDieCount = Game.Settings.EnemyDieCountMax;
        boss.Value!.Die();
        Arena.Player.Die();
        // The wait also ends on a result, so a wrongly granted win stops it and fails the check
        // below instead of running into the time limit.
        Host.RunUntil(() => stats.IsEnded || Game.Windows.CurrentScreen.CurrentValue is LevelRevivalWindow, 5f);
        Assert.Equal(GameResult.UNDEFINED, stats.Result);
    }

    [Fact]
    public void Lost_run_is_never_won_after()
    {
        Start();
        Arena.Stats.OnLose(null);
        // An emptied list leaves no wave to fight, the state in which a win could be declared. The
        // loss was recorded before it and has to stand.
        Waves.Waves!.Clear();

        Host.Run(2.5f);

        Assert.Equal(GameResult.LOSE, Arena.Stats.Result);
    }

    [Fact]
    public void Wave_brings_its_bonuses_once_onto_floor_no_farther_out_than_the_player()
    {
        Start();
        Host.Run(1.1f);
        var first = Waves.CurrentWave.Value!.Data;
        // Experience pickups are left out, as they do not belong to the bonuses that the wave data
        // counts.
        var bonuses = Arena.ResourcesController.FlyResourcesOnMap.Where(pickup => pickup is not ExpResourceView).ToList();
        var reach = Vector2.Distance(Arena.Player.Position, Arena.Center);

        Assert.Equal(first.HealsCount + first.BombsCount, bonuses.Count);
        Assert.All(bonuses, bonus =>
            Assert.True(Floor.IsPointEnabled(bonus.Position) && Vector2.Distance(bonus.Position, Arena.Center) <= reach + 1f));

        // Only the first wave and the bosses stay in the list, so clearing the current wave makes
        // the controller choose the first one a second time. The unchanged pickup count then shows
        // that its bonuses were not laid again.
        Waves.Waves!.RemoveAll(wave => wave != first && !wave.IsBossFight);
        Waves.CurrentWave.Value = null;
        Host.Run(1.1f);
        Assert.Same(first, Waves.CurrentWave.Value?.Data);
        Assert.Equal(bonuses.Count, Arena.ResourcesController.FlyResourcesOnMap.Count(pickup => pickup is not ExpResourceView));
    }

    [Fact]
    public void Continued_run_keeps_its_floor_and_skips_the_bosses_it_has_beaten()
    {
        Start(Game.User.Challenge.CurrentChallenge);
        // The short hold lets the floor shrink to 26 within the time limit. The long one then
        // keeps the radius still while it is noted and the game restarts.
        Hold(0.2f);
        Host.RunUntil(() => Floor.Radius.Value <= 26, 20f);
        Hold(1000f);
        var (radius, bosses) = (Floor.Radius.Value, Arena.Stats.Map.BossesCount);
        // Counts one boss as beaten without a fight, so the continued run should hold one boss
        // wave fewer.
        Arena.Stats.OnDefeatMonster(Boss());

        Host.Restart().AwaitStart();
        Host.Run(0.5f);
        Host.TapText("yes".Localize());
        Host.RunUntil(() => Game.IsInGame && Game.LevelLoadingPromise.IsResolved);
        Host.Step(3);

        Assert.Equal((radius, radius), (Floor.Radius.Value, Floor.Circles.Count));
        // This cell is radius + 2 away from (31, 31), so it lies past the rim: with a radius of 26
        // it is (31, 3).
        Assert.False(Floor.IsPointEnabled(31, 31 - radius - 2));
        Assert.Equal(bosses - 1, Waves.Waves!.Count(wave => wave.IsBossFight));
    }
}
