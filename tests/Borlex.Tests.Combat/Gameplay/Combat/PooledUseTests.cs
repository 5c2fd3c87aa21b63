/*
 * Each test starts something timed on a bullet or an enemy, ends that use early, takes the same
 * object out of the pool again and checks that the new use is untouched. Reuse does this for
 * enemies and asserts that the object really is the same one. Speeds are set to odd values such as
 * 0.01, so that a late effect of the old use shows as a changed number.
 */
using static Borlex.Static.AbilityType;

namespace Borlex.Tests.Combat;

/// <summary>Bullets and enemies are pooled, and nothing that one use started may reach the next.</summary>
public sealed class PooledUseTests : IDisposable
{
    private const int LIFE = 100_000;

    private readonly Skirmish _fight = new Skirmish().Quiet();

    public void Dispose() => _fight.Dispose();

    [Fact]
    public void Life_time_of_a_bullet_does_not_end_its_next_use()
    {
        var gun = _fight.Player.Guns[0];
        var first = Hover();
        first.DestroyAfterPlaying(0.2f);
        first.Destroy();
        // The second call must not put the bullet into the pool twice, or the two Hover calls
        // below would hand out the same object.
        first.Destroy();

        Assert.Same(first, Hover());
        Assert.NotSame(first, Hover());
        // Half a second goes past the 0.2 that the first use had set as its end.
        _fight.Run(0.5f);
        Assert.True(first.DestroyPromise.IsPending);

        BulletView Hover() => ((BulletView)gun.CreateBullet()).With(bullet => bullet.Init(gun, 0, Vector2.UnitY, gun.BulletStartPosition));
    }

    [Fact]
    public void Stun_ends_on_its_own_enemy_alone()
    {
        _fight.Run(4);
        var (survivor, victim) = (Dummy(-1), Dummy(1));
        _fight.Take(HAMMER).RunUntil(() => victim.Settings.MoveSpeed == 0);
        Assert.Equal(0, survivor.Settings.MoveSpeed);

        var next = Reuse(victim);
        next.SetSpeed(0.01f);
        // The stun runs out in this time. It must give the survivor its base speed back and leave
        // the 0.01 of the reused enemy alone.
        _fight.Run(1.6f);

        Assert.Equal(survivor.BaseSettings.MoveSpeed, survivor.Settings.MoveSpeed);
        Assert.Equal(0.01f, next.Settings.MoveSpeedWithoutKoef);
    }

    [Fact]
    public void Bolt_on_its_way_spares_the_enemy_that_takes_its_targets_place_and_jumps_on_from_nowhere()
    {
        var target = Dummy(3);
        // The wait ends as soon as the bolt is on the field, before it lands, so the target can be
        // swapped while it is on its way.
        _fight.Take(LIGHTNING, 1).RunUntil(() => _fight.OnField<LightningView>().Count > 0);

        var next = Reuse(target);
        var bystander = Dummy(0, 4);
        _fight.Run(0.6f);

        Assert.True(next.Lifes.IsFull);
        Assert.True(bystander.Lifes.IsFull);
    }

    [Fact]
    public void Lightning_spares_the_enemy_that_its_target_has_become_far_away_and_strikes_one_at_hand()
    {
        var target = Dummy(3);
        var gun = _fight.Take(LIGHTNING, 1).OnField<AttackAbilityLightningController>().Single();
        _fight.RunUntil(() => !target.Lifes.IsFull && !gun.IsShooting);
        var ready = Time.FixedNow + _fight.Player.GetRealCD(gun.SceneObject.RequireComponent<UnitAbilityLightningView>().Cooldown);
        // The gun picks its target shortly before it is ready to fire, and the swap below falls
        // between that choice and the shot.
        _fight.RunUntil(() => ready - Time.FixedNow < 0.3f);
        gun.UpdateNearestEnemy();

        // Past the cap of death animations a killed enemy leaves the field at once, and the pool sends it out again as another.
        EnemyView.EnemyDieCount = Game.Settings.EnemyDieCountMax;
        target.Die();
        var far = Dummy(0, -15);
        var near = Dummy(-3);
        Assert.Same(target, far);
        _fight.RunUntil(() => !near.Lifes.IsFull, maxSeconds: 1.5f);

        Assert.True(far.Lifes.IsFull);
    }

    [Fact]
    public void Boomerang_from_the_pool_turns_and_hits_twice_like_a_fresh_one()
    {
        var target = _fight.Spawn("grub", 0, 3, settings =>
        {
            (settings.HP, settings.Mass) = (LIFE, float.MaxValue);
            settings.SetMoveSpeed(0);
        });
        // The count starts at -1 because subscribing reports the current life once, before any
        // hit.
        var hits = -1;
        using var watch = target.Lifes.Life.Subscribe(_ => hits++);
        _fight.Take(BOOMERANG, 1);

        HashSet<BoomerangBulletView> thrown = [];
        for (var throws = 1; throws <= 3; throws++)
        {
            // Each throw hits twice, so the odd counts 1, 3 and 5 mark the way out, and the even
            // ones follow on the way back.
            _fight.RunUntil(() => hits == 2 * throws - 1);
            thrown.UnionWith(_fight.OnField<BoomerangBulletView>());
            _fight.Run(1.8f);
            Assert.Equal(2 * throws, hits);
        }

        // Three throws with fewer than three objects prove that at least one boomerang came from
        // the pool.
        Assert.True(thrown.Count < 3);
    }

    [Fact]
    public void Enemy_that_leaves_alive_fires_no_last_volley_and_its_stun_spares_the_next()
    {
        _fight.Run(4);
        var leaver = _fight.Spawn("puffcap", 1, 1, settings => settings.HP = LIFE);
        _fight.Take(HAMMER).RunUntil(() => leaver.Settings.MoveSpeed == 0);

        leaver.DestroySilent();
        var next = _fight.Spawn("puffcap", 0, 8, settings => settings.SetMoveSpeed(0.01f));
        // The enemy left without dying, so the shots it fires at its death must not appear.
        Assert.Empty(_fight.OnField<BulletView>());
        _fight.Run(1.6f);

        Assert.Same(leaver, next);
        Assert.Equal(0.01f, next.Settings.MoveSpeedWithoutKoef);
    }

    [Fact]
    public void Field_lets_go_of_the_enemy_that_it_held_and_not_of_the_one_that_takes_its_place()
    {
        var held = Dummy(1);
        _fight.Take(FORCEFIELD).Run(0.5f);
        Assert.True(held.Settings.MoveSpeedWithoutKoef < held.BaseSettings.MoveSpeedWithoutKoef);

        var next = Reuse(held);
        next.SetSpeed(0.01f);
        _fight.Run(1);
        Assert.Equal(0.01f, next.Settings.MoveSpeedWithoutKoef);
        Assert.True(next.Lifes.IsFull);

        // Another pick builds the force field again, which releases what it held. The reused enemy
        // is no longer among that.
        _fight.Take(HAMMER);
        _fight.Run(0.5f);
        Assert.Equal(0.01f, next.Settings.MoveSpeedWithoutKoef);
    }

    private EnemyView Dummy(int x, int y = 1) => _fight.Spawn("grub", x, y, settings => settings.HP = LIFE);

    private EnemyView Reuse(EnemyView enemy)
    {
        enemy.Die();
        enemy.DestroySilent();
        var next = Dummy(0, 8);
        // Without this check a fresh object from the pool would let the tests pass without testing
        // any reuse.
        Assert.Same(enemy, next);
        return next;
    }
}
