/*
 * Fires single bullets, beams and rockets by hand on a small field and checks what they hit, what
 * turns them and what stops them. Gun spawns an enemy off to the side whose weapon serves as the
 * source of shots at the player, and Fire and Beam launch from it at a chosen place and direction.
 * Shots at enemies come from the player's own gun or rocket view and are aimed at motionless
 * dummies. The host then runs for a set time, and the tests read lost life, resolved destroy
 * promises or the views still on the field.
 */
using Borlex.Content;
using static Borlex.Static.AbilityType.Attack;

namespace Borlex.Tests.Combat;

/// <summary>How bullets and beams fly, and what stops them.</summary>
public sealed class BulletRuleTests : FieldTest
{
    private const float SPEED = 0.2f;

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void Bouncing_bullet_ends_on_its_fourth_wall_even_when_it_meets_the_seams(float offset)
    {
        // Two level walls at heights 3 and 6 with the bullet starting midway at 4.5 and flying
        // straight up, so that it can bounce between them without leaving the gap.
        Lay("Earth/Hard", (-3, 3), (3, 3));
        Lay("Earth/Hard", (-3, 6), (3, 6));
        var bullet = Fire("BouncingShard", Gun(BOUNCY_WALL), new Vector2(offset, 4.5f), Vector2.Up);
        List<float> headings = [1];

        Fight.RunUntil(
            () =>
            {
                // A heading is added only when the vertical direction flips, so the number of
                // entries is what the test is about. Up, down, up, down means three turns, at the
                // top, the bottom and the top again; the next wall, the bottom one, ends the
                // bullet.
                if (Mathf.Sign(bullet.Speed.Y) != headings[^1])
                    headings.Add(-headings[^1]);
                return bullet.DestroyPromise.IsResolved;
            },
            maxSeconds: 2);

        Assert.Equal([1, -1, 1, -1], headings);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.15f, true)]
    public void Homing_bullet_turns_onto_a_player_that_it_would_miss(float turn, bool hits)
    {
        // The bullet starts three units to the side and flies straight down, so without a turn
        // rate it passes the player by.
        var gun = Gun();
        gun.Settings.BulletFollowToPlayerRange = turn;

        Fire("Seeker", gun, new Vector2(3, 5), Vector2.Down);
        Host.Run(1);

        Assert.Equal(hits, LifeLost > 0);
    }

    [Theory]
    [InlineData(RICOCHET, false, true)]
    [InlineData(RICOCHET, true, false)]
    [InlineData(PIERCING_SHOOT, false, false)]
    public void Ricochet_turns_a_bullet_that_survives_its_hit_onto_the_next_enemy(string rule, bool endsOnHit, bool hitsSecond)
    {
        var gun = Player.Guns[0];
        gun.Settings.abilitiesIds = IdsOf(rule);
        // Both dummies stand at the same height, three cells apart. A bullet flying straight up
        // from the player meets the first, and the second can be hit only by a bullet that was
        // turned.
        var (first, second) = (Dummy(0, 3), Dummy(3, 3));

        ((BulletView)gun.CreateBullet()).Init(gun, Vector2.Up, Origin, SPEED, 0, 0, attack: 1, pushForce: 0, endsOnHit);
        Host.Run(1);

        Assert.Equal((true, hitsSecond), (!first.Lifes.IsFull, !second.Lifes.IsFull));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Beam_is_harmless_while_it_charges_and_then_hits_once_unless_a_wall_is_in_the_way(bool isWalled, int hits)
    {
        if (isWalled)
            Lay("Earth/Hard", (0, 2));
        var gun = Gun();

        Beam(gun, Vector2.Down);
        // Stops a tenth of a second before the charge ends: with the timeout of 1 set in Gun, that
        // is 0.9 seconds in.
        Host.Run(gun.Settings.AttackTimeoutStart - 0.1f);
        Assert.Equal(0, LifeLost);

        Host.Run(2);
        // Comparing with the exact damage of one hit, after two more seconds, also rules out a
        // beam that hurts repeatedly: two hits would double the loss.
        Assert.Equal(hits * Player.GetRealAttackValue(gun.Settings.Damage, default, default), LifeLost);
    }

    [Fact]
    public void Sweeping_beam_reaches_the_player_and_goes_with_a_revival()
    {
        var gun = Gun();
        gun.Settings.BulletAngleSpeed = 45;

        var beam = Beam(gun, Vector2.Left);
        // The beam starts pointing left from above the player and has to turn 90 degrees to point
        // down. At 45 degrees a second that takes 2 seconds, so nothing is hurt at 1.5 and the hit
        // falls within the next 0.6.
        Host.Run(1.5f);
        Assert.Equal(0, LifeLost);
        Fight.RunUntil(() => LifeLost > 0, maxSeconds: 0.6f);

        Level.Revival(1, decrement: false);
        Assert.True(beam.DestroyPromise.IsResolved);
    }

    [Theory]
    [InlineData("Orb")]
    [InlineData("BouncingShard")]
    public void Ring_of_shields_stops_bullets_and_lets_enemies_through(string shot)
    {
        View<UnitAbilityShieldsAroundView>("ShieldsAround").Init(count: 16);
        Host.Run(0.1f);

        var bullet = Fire(shot, Gun(), new Vector2(0, 4), Vector2.Down);
        Host.Run(0.6f);
        // The bullet must be gone and the player unhurt: a shot that had got through to the
        // vehicle would also be gone, but would have cost life.
        Assert.Equal((true, 0), (bullet.DestroyPromise.IsResolved, LifeLost));

        // No life has been lost up to here, so the loss awaited below comes from the enemy that
        // walked through the ring.
        Fight.Spawn("grub", y: 3);
        Fight.RunUntil(() => LifeLost > 0, maxSeconds: 4);
    }

    [Fact]
    public void Bullets_pass_the_vehicle_only_in_the_invisible_part_of_each_period()
    {
        var gun = Gun();
        View<UnitAbilityInvisibleView>("Invisible").Init(activeTime: 1, totalTime: 2);

        // The period is 2 seconds, with the first one invisible. A shot fired near 0.1 or 1.1 and
        // followed for half a second stays within its own half: it is over by about 0.65 or 1.65.
        // The harmless shot goes first, so the loss checked after the second is the second's.
        foreach (var (phase, isHurt) in new[] { (0.1f, false), (1.1f, true) })
        {
            Fight.RunUntil(() => MathF.Abs(Time.Now % 2 - phase) < 0.05f);
            Fire("Orb", gun, new Vector2(0, 2), Vector2.Down);
            Host.Run(0.5f);
            Assert.Equal(isHurt, LifeLost > 0);
        }
    }

    [Fact]
    public void Rocket_that_meets_a_wall_first_reaches_the_enemy_behind_it_with_its_last_blast_only()
    {
        Lay("Earth/Hard", (-1, 2), (1, 2));
        var enemy = Dummy(0, 5);
        var rockets = Fight.Take(AbilityType.ROCKET, 1).OnField<UnitAbilityRocketView>().Single();
        rockets.Init(rockets.Ability, count: 1, damageKoef: 1, cooldown: 1, radius: 0.5f, SPEED, collisionCountToExplode: 1, force: 0);
        // With its controller off the view launches nothing by itself, and the one rocket created
        // below accounts for all the blasts.
        rockets.AttackController.Enabled = false;
        HashSet<BulletExplosionView> blasts = [];

        ((RocketBulletView)rockets.AttackController.CreateBullet()).Init(rockets, Vector2.Up, collisionCountToExplode: 1);

        Fight.RunUntil(
            () =>
            {
                // The field is looked at on every step, and the set keeps a blast that is seen
                // many times from being counted more than once.
                blasts.UnionWith(Fight.OnField<BulletExplosionView>());
                return !enemy.Lifes.IsFull && Fight.OnField<RocketBulletView>().Count == 0;
            },
            maxSeconds: 3);
        // Leaves time for any further damage to arrive before the exact amount is compared.
        Host.Run(0.5f);

        var blast = enemy.GetRealAttackValue(rockets.AttackController.Settings.Damage, default, default);
        // Two blasts but the damage of one: the blast at the wall, with a radius of 0.5, did not
        // reach the enemy three cells behind it.
        Assert.Equal((2, blast), (blasts.Count, enemy.Lifes.MaxLife - enemy.Lifes.Life.Value));
    }

    private static int[] IdsOf(params string[] rules) => [.. rules.Select(rule => Game.Static.Abilities.GetByType(rule)!.Id)];

    private T View<T>(string name)
        where T : UnitAbilityBaseView => Templates.Get<T>("Abilities/" + name).Instantiate(Player.SceneObject);

    /// <summary>
    /// Without states the enemy has no behaviour to run, so it stays where it was put.
    /// </summary>
    private EnemyView Dummy(int x, int y) => Fight.Spawn("fat_grub", x, y, unit => unit.States = null);

    /// <summary>The gun of an enemy that stands aside and never fires by itself.</summary>
    private AttackGunController Gun(params string[] rules) => (AttackGunController)Fight.Spawn("shardling", -4, -4, unit =>
    {
        // The attack is replaced while the enemy is being set up, so the gun taken from it carries
        // these numbers: 20 damage and a charge of 1 second, on which the beam tests rely.
        unit.States = null;
        unit.MainAttack = new UnitAttackSettings { Damage = 20, AttackRange = 9, AttackTimeoutStart = 1, abilitiesIds = IdsOf(rules) };
    }).Guns[0];

    /// <summary>
    /// The offset is counted from Origin, so callers place a shot relative to that point and not in
    /// field coordinates.
    /// </summary>
    private BulletView Fire(string shot, AttackBaseController gun, Vector2 offset, Vector2 direction) =>
        ((BulletView)gun.CreateBullet(EnemyShots.Shot(shot))).With(bullet => bullet.Init(gun, SPEED, direction, Origin + offset));

    private LaserBeamBulletView Beam(AttackGunController gun, Vector2 direction) =>
        ((LaserBeamBulletView)gun.CreateBullet(EnemyShots.Shot("Beam"))).With(beam => beam.Init(gun, Cell((0, 4)), direction));
}
