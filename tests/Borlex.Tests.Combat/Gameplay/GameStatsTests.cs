/*
 * Checks the statistics of a run in two ways: by saving and reading them back, and by sending them
 * the events of a boss fight and of the end of the run. The boss tests start a real test map,
 * because they need its player, weapon and map record. They then call the On... handlers directly,
 * in the order in which a run would, and read what was filed.
 */
namespace Borlex.Tests.Combat;

public sealed class GameStatsTests : ProfileTest
{
    [Theory]
    [InlineData(4, 3)]
    [InlineData(0, -1)]
    [InlineData(-1, -1)]
    public void Saved_run_resumes_before_its_wave_with_what_was_collected(int wave, int resumed)
    {
        var stats = new GameStats(Game.Static.Maps.Require(1)) { CurrentWaveIndex = wave, Tiles = [[null, new(5, 0, 3)]] };
        // The two vest stacks merge, 2 + 1 = 3, beside 9 of Money1, which gives the [3, 9]
        // expected below.
        stats.OnCollectItems([Count("scroll_vest", 2), Count("Money1", 9), Count("scroll_vest", 1)]);
        stats.OnEnemyCreate(Game.Static.Units.All.Values.First());
        stats.OnRevival();

        var restored = Read<GameStats>(JsonConvert.SerializeObject(stats));

        Assert.Equal(resumed, restored.CurrentWaveIndex);
        // Reading steps the wave back by one but not below -1: 4 gives 3, while 0 and -1 both give
        // -1. With the index put back, the two texts must match in whatever else is saved.
        restored.CurrentWaveIndex = wave;
        Assert.Equal(JsonConvert.SerializeObject(stats), JsonConvert.SerializeObject(restored));
        Assert.Equal([3, 9], restored.Collect.Select(count => count.Count));
    }

    [Fact]
    public void Boss_fight_is_filed_once_with_its_damage_and_revivals()
    {
        Host.Settle(Game.Instance.StartTestMap(Game.Static.Maps.Require(1)));
        var (stats, unit) = (Game.Instance.PlayfieldView!.Stats, Game.Instance.PlayfieldView.Player);
        var weapon = unit.Abilities.GetWeaponAbility()!;
        stats.OnBossFightStart(unit, unit);
        stats.OnBossAttack(weapon, damage: 5);
        stats.OnBossAttack(weapon, damage: 6);
        stats.OnRevival();

        unit.Lifes.Life.Value = 40;
        stats.OnBossFightEnd(unit, unit);
        // The fight is already filed by now, so the win must not file it again.
        stats.OnWin();

        var fight = Assert.Single(stats.BossFightDatas);
        Assert.Equal((11, 1, 40), (fight.AbilitiesAttacks[$"{weapon.StaticAbility.Id}:1"], fight.RevivesCount, fight.PlayerLivesEnd));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Verdict_after_the_end_replaces_its_experience_and_files_the_fight_once(bool firstWin, bool secondWin)
    {
        Host.Settle(Game.Instance.StartTestMap(Game.Static.Maps.Require(1)));
        var (stats, unit) = (Game.Instance.PlayfieldView!.Stats, Game.Instance.PlayfieldView.Player);
        // With equal amounts the last checks could not tell a replaced reward from a kept one.
        Assert.NotEqual(stats.Map.ExpForWin, stats.Map.ExpForLose);
        stats.OnBossFightStart(unit, unit);

        // The boss fight is still open here, so the first verdict has to file it and the second
        // must add neither another fight nor a second lot of experience.
        End(firstWin);
        End(secondWin);

        var exp = stats.Collect.Single(count => count.Item!.IsExp).Count;
        Assert.Equal(secondWin ? stats.Map.ExpForWin : stats.Map.ExpForLose, exp);
        Assert.Equal(secondWin ? GameResult.WIN : GameResult.LOSE, stats.Result);
        Assert.Single(stats.BossFightDatas);

        void End(bool isWin)
        {
            if (isWin)
                stats.OnWin();
            else
                stats.OnLose(null);
        }
    }
}
