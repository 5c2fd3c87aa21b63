/*
 * Puts on one equipment effect at a time in a running fight, provokes it and checks that it did
 * something visible. OnEnemies holds effects seen on the enemies or the field, mostly through
 * Hurts or AfterAKill, which place a crowd first and then look for lost life. OnThePlayer holds
 * effects seen on the player's life, speed, attack or damage taken. Worn_effect_acts_on_the_field
 * looks a code up in either table and expects its function to return true. Two more tests compare
 * the tables with the game data and check effects that come with a worn piece.
 */
namespace Borlex.Tests.Combat;

/// <summary>Each equipment effect with its own state, worn in a real level with the numbers of the design data.</summary>
public sealed class EquipmentEffectTests
{
    /// <summary>
    /// Each function gets a fight in which the effect is already worn, provokes it, and returns
    /// whether it was seen.
    /// </summary>
    private static readonly Dictionary<string, Func<Skirmish, bool>> OnEnemies = new()
    {
        ["kill_zone"] = fight => AfterAKill(fight, 1.5f),
        ["kill_explode"] = fight => AfterAKill(fight, 0.3f),
        ["moving_zone"] = fight => Hurts(fight, () => fight.Run(5)),
        ["damage_ring"] = fight => Hurts(fight, () => fight.Run(1.5f)),
        ["sanguine_aura"] = fight => Hurts(fight, () => fight.Run(1.5f)),
        ["hit_pulse"] = fight => Hurts(fight, () => fight.Hurt(10)),
        ["healing_pulse"] = fight => Hurts(fight, () =>
        {
            // Life is halved because healing at full life would change nothing, and it is the
            // healing that has to send out the pulse.
            fight.Player.Lifes.Life.Value /= 2;
            fight.Player.Lifes.ChangeLife(200);
            fight.Run(0.2f);
        }),
        ["elite_shield_pulse"] = fight => Hurts(fight, () =>
        {
            // The elite kill has to raise a shield first: the blow must cost the player nothing,
            // and the crowd must still lose life from the pulse.
            fight.CountKills(1, elite: true);
            Assert.Equal(0, fight.Hurt(100));
        }),
        ["fire_trail_2"] = fight =>
        {
            // The bumper keeps enemies off the embers under the vehicle: the crowd burns as it follows the trail.
            var crowd = fight.Crowd();
            // The trail is laid first, and the crowd is then given speed to follow over it while
            // it still burns.
            Drive(fight, 1.5f);
            crowd.ForEach(enemy => enemy.SetSpeed(1));
            fight.Run(1f);
            return crowd.Lost() > 0;
        },
        ["sword_zone"] = fight =>
        {
            fight.Crowd();
            fight.Arm().RunUntil(() => fight.OnField<TempDamageZone>().Count > 0, maxSeconds: 15);
            return true;
        },
        ["slow_field"] = fight =>
        {
            // Compares the current speed with the base speed of the same enemy, so it is enough
            // that one of the 14 walkers is slowed.
            var walkers = fight.Surround(count: 14, radius: 2.5f, EquipmentFixture.LIFE);
            fight.Run(0.5f);
            return walkers.Any(enemy => enemy.Settings.MoveSpeedWithoutKoef < enemy.BaseSettings.MoveSpeedWithoutKoef);
        },
    };

    /// <summary>
    /// Several rows compare two blows in one expression. C# evaluates operands from left to right,
    /// so the left Hurt is the earlier blow: dec_damage_by_time expects the second to cost less,
    /// and invisibility_by_damage expects it to cost nothing.
    /// </summary>
    private static readonly Dictionary<string, Func<Skirmish, bool>> OnThePlayer = new()
    {
        ["heal_per_period"] = fight => Heals(fight, () =>
        {
            fight.CountKills(1, elite: true);
            fight.Run(2.5f);
        }),
        ["heal_per_period_moving"] = fight => Heals(fight, () => Drive(fight, 5.5f)),
        ["speed_by_time"] = fight =>
        {
            // A speed factor of 1 means no bonus, so the effect shows as soon as the value goes
            // above it.
            fight.Run(15.5f);
            return fight.Player.EquipmentAbilities.AdditionalSpeedPercentage > 1;
        },
        ["apex_speed"] = fight =>
        {
            fight.CountKills(40);
            return fight.Player.EquipmentAbilities.AdditionalSpeedPercentage > 1;
        },
        ["inc_attack_by_time"] = fight =>
        {
            fight.Run(2);
            var before = fight.Player.BaseAttackDamage;
            fight.CountKills(1);
            return fight.Player.BaseAttackDamage > before;
        },
        ["levelup_damage"] = fight =>
        {
            var before = fight.Player.BaseAttackDamage;
            // Far more experience than a level needs, so that the player levels up at once; the
            // attack is read before it for comparison.
            fight.Playfield.ResourcesController.AddCollectedResources(1_000_000);
            return fight.Player.BaseAttackDamage > before;
        },
        ["dec_damage_by_time"] = fight => fight.Hurt(400) > fight.Hurt(400),
        ["each_bullet_damage"] = fight => fight.Hurt(400) < fight.Hurt(400, AttackType.COLLIDE),
        ["invisibility_by_damage"] = fight => fight.Hurt(400) > 0 && fight.Hurt(400) == 0,
        ["shield_by_kills"] = fight =>
        {
            fight.Run(1.5f);
            fight.CountKills(60);
            return fight.Hurt(400) == 0;
        },
        ["projectile_immune"] = fight =>
        {
            // The kills charge the immunity. The second blow, of the collision kind, must still
            // hurt, which tells this effect from one that blocks all damage.
            fight.CountKills(60);
            return fight.Hurt(400) == 0 && fight.Hurt(400, AttackType.COLLIDE) > 0;
        },
        ["all_damage_immune"] = fight =>
        {
            fight.CountKills(120);
            // The enemy has the fixture's large life and is attacked for 1, so its death shows
            // that the effect also makes the player's blows deadly, besides stopping collision
            // damage.
            var enemy = fight.Spawn("grub", 0, 6, settings => settings.HP = EquipmentFixture.LIFE);
            enemy.Attack(fight.Player, 1, enemy.SceneObject.Position);
            return fight.Hurt(400, AttackType.COLLIDE) == 0 && enemy.IsDie;
        },
        ["berserk_by_die"] = fight =>
        {
            // A deadly blow empties the life, yet the player must not count as dead while the
            // effect holds.
            fight.Hurt(10 * EquipmentFixture.LIFE);
            return fight.Player.Lifes.IsEmpty && !fight.Player.IsDie;
        },
    };

    public static TheoryData<string> Codes => [.. AllCodes];

    private static IEnumerable<string> AllCodes => OnEnemies.Keys.Concat(OnThePlayer.Keys);

    [Fact]
    public void The_tables_hold_every_kind_that_has_a_controller()
    {
        using var fight = new Skirmish().Quiet();
        // All records are worn before duplicates are dropped, so a kind counts as soon as one of
        // its versions brings a controller. The table's codes are turned into types for the
        // comparison, since a code such as fire_trail_2 names one version of a kind.
        var kinds = Game.Static.Equipment.AllAbilities
            .Where(record => fight.Wear(record).Controllers.Count > 0)
            .Select(record => record.Type)
            .Distinct();
        Assert.Equal(kinds.Order(), AllCodes.Select(code => Record(code).Type).Distinct().Order());
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Worn_effect_acts_on_the_field(string code)
    {
        using var fight = new Skirmish().Quiet();
        fight.Run(2);
        fight.Wear(Record(code));

        // A code that is not in the first table must be in the second, whose indexer throws if it
        // is in neither.
        Assert.True((OnEnemies.GetValueOrDefault(code) ?? OnThePlayer[code])(fight), code);
        Assert.Empty(fight.Host.Errors);
    }

    [Fact]
    public void A_worn_piece_brings_the_effects_of_its_ranks_and_its_last_version_of_a_kind_wins()
    {
        using var fight = new Skirmish(host: GameHost.Veteran().Wear("boots_3_11")).Quiet();
        var equipment = fight.Player.EquipmentAbilities;

        Assert.True(equipment.HasAbility<EquipmentAbilityFireTrail>(out EquipmentAbilityFireTrail? trail));
        // The piece yields a single fire trail, and the check on its id shows that this is the
        // later version.
        Assert.Equal("fire_trail_2", trail.ModelId);
        Assert.NotNull(equipment.GetController<FireTrailController>());
        Assert.NotNull(equipment.GetController<ApexSpeedController>());
        Drive(fight, 1);
        Assert.NotEmpty(fight.OnField<TempDamageZone>());
    }

    private static EquipmentAbility Record(string code) => EquipmentLoadouts.EquipmentRecord(code);

    private static bool Hurts(Skirmish fight, Action provoke)
    {
        // The crowd has to stand there before the effect is provoked, or a short pulse would find
        // nobody. The extra 0.2 seconds let the damage arrive.
        var crowd = fight.Crowd();
        provoke();
        fight.Run(0.2f);
        return crowd.Lost() > 0;
    }

    private static bool AfterAKill(Skirmish fight, float seconds)
    {
        var crowd = fight.Crowd();
        var victim = fight.Spawn("grub", 0, 6, settings => settings.HP = 1);
        // The victim is moved to 0.3 units from a member of the crowd, so that whatever its death
        // leaves behind reaches at least that one. With 1 life and an attack of 10 it dies from
        // the first blow.
        victim.SceneObject.Position = crowd[0].SceneObject.Position + new Vector2(0.3f, 0);
        victim.Attack(fight.Player, 10, victim.SceneObject.Position);
        // The time given by the caller starts once the victim's destroy promise has settled, not
        // at the blow.
        fight.RunUntil(() => !victim.DestroyPromise.IsPending);
        fight.Run(seconds);
        return crowd.Lost() > 0;
    }

    private static bool Heals(Skirmish fight, Action provoke)
    {
        var life = fight.Player.Lifes.Life;
        // Halved to leave room for healing. The property is kept and read again after provoking,
        // while the value before is stored as a plain number.
        life.Value /= 2;
        var before = life.Value;
        provoke();
        return life.Value > before;
    }

    private static void Drive(Skirmish fight, float seconds)
    {
        Input.SendKey(Key.Right, true);
        fight.Run(seconds);
        // Input is static, so the key is released here to keep the player from driving on in
        // whatever runs next.
        Input.SendKey(Key.Right, false);
    }
}
