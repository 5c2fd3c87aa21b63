/*
 * Plays boss fights in a real level through Skirmish: the clearing of the field, the fenced arena,
 * the boss's fall and what remains after it. A test usually jumps to the last wave with
 * JumpTo(^1), waits for the boss with AwaitBoss, and then kills it or inspects the arena. The
 * hydra test needs no fight and spawns its enemy directly.
 */
namespace Borlex.Tests.Field;

public sealed class BossFightTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Fight_clears_and_fences_the_field_and_only_the_last_boss_makes_the_player_safe(bool isLast)
    {
        using var fight = new Skirmish().Quiet();
        var bystander = fight.Spawn("puffcap");
        // Both cases use the level's last pattern, but only the boss reached by JumpTo counts as
        // the last one, and the player's invisibility at the end must follow that.
        _ = isLast ? fight.JumpTo(^1) : fight.Play(fight.Waves.WavePatterns[^1]);
        Assert.True(bystander.IsDie);
        Assert.Empty(fight.OnField<BulletView>());

        var boss = fight.AwaitBoss();
        var arena = Assert.Single(fight.OnField<BossFightArea>());
        Assert.NotEmpty(arena.BorderTiles);
        Assert.DoesNotContain(arena.GetPositionsInside(), fight.Playfield.Ground.ContainsTileInPosition);
        Assert.True(arena.IsPlayerInside() && !arena.IsPlayerNearBoss() && fight.Player.IsUnderControl);

        // Waits for bullets to be in the air, as otherwise the check that the boss's fall removes
        // them would pass on an empty field.
        fight.RunUntil(() => fight.OnField<BulletView>().Count > 0);
        boss.Die();
        fight.RunUntil(() => !fight.Waves.IsBossFight);
        Assert.Empty(fight.OnField<BulletView>());
        Assert.Equal(isLast, fight.Player.IsInvisible);
        Assert.Equal(boss.Settings.Id, Assert.Single(fight.Playfield.Stats.BossFightDatas).UnitId);
        fight.RunUntil(() => !arena.Exists());
        Assert.Empty(fight.Host.Errors);
    }

    [Fact]
    public void Pieces_of_an_enemy_split_as_the_boss_comes_are_brought_down_once_it_falls_and_the_level_is_won()
    {
        // Armed: once the last boss has fallen, no enemy comes for the vehicle by itself.
        using var fight = new Skirmish().Play(new LevelWavePatternData { Duration = 1000 }).Dig(9).Toughen();
        var stats = fight.Playfield.Stats;
        fight.Spawn("slime", y: 16);
        fight.JumpTo(^1);
        var boss = fight.AwaitBoss();
        // Pieces must be alive at this point, or the win below would not show that they are
        // brought down with the boss.
        Assert.True(fight.Playfield.Enemies.Count > 1, "the slime should have split when the field was cleared");

        boss.Die();
        fight.RunUntil(() => stats.IsEnded, maxSeconds: 15);
        Assert.Equal(GameResult.WIN, stats.Result);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Arena_in_a_corner_stays_on_the_map_and_takes_the_player_in(int corner)
    {
        using var fight = new Skirmish().Quiet();
        var ground = fight.Playfield.Ground;
        // Corner 0 gives cell (0, 0) and corner 1 the opposite one, (Width - 1, Height - 1), so an
        // arena centred on the player would reach over the map's edge.
        fight.Player.Position = new Vector2Int(ground.Width - 1, ground.Height - 1) * corner;
        fight.Dig(1).Run(2);
        fight.JumpTo(^1).AwaitBoss();
        fight.Run(0.5f);

        var arena = Assert.Single(fight.OnField<BossFightArea>());
        var (left, right, bottom, top) = arena.GetBounds();
        Assert.True(ground.PositionInMapBounds(left, bottom) && ground.PositionInMapBounds(right, top));
        Assert.Equal(new Vector2(right - left, top - bottom), arena.Size);
        Assert.True(arena.IsPlayerInside());
    }

    [Fact]
    public void Hydra_loses_one_attack_with_each_fall_of_its_heads_and_has_them_all_in_its_next_life()
    {
        using var fight = new Skirmish().Quiet();
        var hydra = fight.Spawn("sand_hydra");
        // Counts only attacks that can still be drawn: a state whose probability is 0 is left out,
        // and a missing state machine counts as none.
        int Attacks() => hydra.StateMachine?.States.Count(state => state is UnitStateAttack { Probability: > 0 }) ?? 0;
        // Life falls to 40% here, which leaves three attacks, and to 20% with the next hit, which
        // leaves two.
        hydra.Lifes.ChangeLife(-hydra.Lifes.MaxLife * 6 / 10);
        Assert.Equal(3, Attacks());
        hydra.Lifes.ChangeLife(-hydra.Lifes.MaxLife * 2 / 10);
        Assert.Equal(2, Attacks());

        hydra.Die();
        fight.RunUntil(() => hydra.DestroyPromise.IsResolved);
        // The same instance comes back from the pool, so attacks lost in its first life would stay
        // lost if they were not restored.
        Assert.Same(hydra, fight.Spawn("sand_hydra"));
        hydra.Lifes.ChangeLife(-1);
        Assert.Equal(4, Attacks());
    }
}
