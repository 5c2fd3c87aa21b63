/*
 * Each test puts hand-built abilities on the player through Wear, drives kills, hits and time with
 * the helpers of the fixture, and then reads the multipliers of the worn set or the life that is
 * left. Ability, at the end of the class, builds those entries with numbers picked for the test,
 * so the expected values follow from the arguments and not from the game data. Wear has to come
 * before the kills and hits that an entry should count. Hurt lets the pause between hits pass
 * before it strikes, so a row of hits also uses up effects that run on time.
 */
namespace Borlex.Tests.Combat;

/// <summary>The counting rules of the equipment that are easy to get wrong, with numbers chosen to show them.</summary>
public sealed class EquipmentRuleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so kills, worn entries and lost life
    /// stay within one case, and Dispose ends its fight.
    /// </summary>
    private readonly Skirmish _fight = new Skirmish().Quiet();

    public void Dispose() => _fight.Dispose();

    private PlayerView Player => _fight.Player;
    private UnitLife Life => _fight.Player.Lifes;

    [Fact]
    public void Without_equipment_every_answer_is_neutral()
    {
        var none = _fight.Wear();

        // Nine of the answers are plain multipliers. The tenth is a difference: the cooldown
        // factor of the player must exceed that of the abilities by exactly 1, the share of the
        // equipment when it changes nothing.
        Assert.Equal(
            [1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f],
            [
                none.AdditionalAttackPercentage, none.AdditionalSpeedPercentage, none.AdditionalDamagePercentage,
                none.AdditionalBulletDamagePercentage, none.AdditionalCollisionDamagePercentage, none.AdditionalHealingPercentage,
                none.LootHealingPercentage, none.AdditionalEliteAttackPercentage, none.AdditionalCooldownPercentage,
                Player.DecreaseAllCDKoef - Player.Abilities.DecreaseCooldownKoef,
            ]);
        Assert.False(none.CanEffectGain(PlayerAbilityType.PASSIVE, 0, out _) || none.CanRevive(out _) || none.DeathImmune);
        // The method itself is the predicate, so it is asked about the enemy types one by one, and
        // a single yes fails the test.
        Assert.DoesNotContain(Enum.GetValues<EnemyType>(), none.CanKillInstantly);
        Assert.Empty(none.Controllers);
    }

    [Fact]
    public void Of_two_entries_of_a_kind_the_last_counts_and_passive_gains_add_up()
    {
        var worn = _fight.Wear(
            Ability<EquipmentAbilityCritChance>("crit_chance", 0.05f), Ability<EquipmentAbilityCritChance>("crit_chance", 0.10f),
            Ability<EquipmentAbilityCritRange>("crit_range", 0.1f, 0.5f),
            Ability<EquipmentAbilityPassiveEffectGain>("passive_gain", 0.2f, 1), Ability<EquipmentAbilityPassiveEffectGain>("passive_gain", 0.3f, 1),
            Ability<EquipmentAbilityAllPassiveEffectGain>("all_passive_gain", 0.1f));

        // The second crit_chance entry replaces the first, and crit_range adds its own 0.1: 0.10 +
        // 0.1 = 0.2. Adding all three would give 0.25.
        Assert.Equal(0.2f, worn.CritChance, 5);
        Assert.Equal(0.5f, worn.AdditionalCritKoef, 5);
        Assert.True(worn.CanEffectGain(PlayerAbilityType.PASSIVE, 0, out var gain));
        // Gains of the same kind add up first, 1 + 0.2 + 0.3 = 1.5, and the gain for all passives
        // multiplies the sum: 1.1 * 1.5 = 1.65.
        Assert.Equal(1.1f * 1.5f, gain, 5);
        // With Value2 at 1 the two passive gains answer for 0 but not for 1, so only the 1.1 for
        // all passives is left here.
        Assert.True(worn.CanEffectGain(PlayerAbilityType.PASSIVE, 1, out var other));
        Assert.Equal(1.1f, other, 5);
    }

    /// <summary>
    /// An interval of 0 must mean that no kill heals, and it must not fail as a division by zero
    /// might.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 5, 10, 15 })]
    [InlineData(0, new int[0])]
    public void Heal_by_kills_counts_every_kill_of_the_level(float every, int[] healedAt)
    {
        _fight.Wear(Ability<EquipmentAbilityHealByKills>("heal_by_kills", 0.01f, every));
        var healed = new List<int>();
        for (var kill = 1; kill <= 16; kill++)
        {
            // Life goes back to half before each kill, which leaves room to heal and makes a heal
            // show as anything above half.
            Life.Life.Value = Life.MaxLife / 2;
            // Each third kill is an elite one, so the heals at 5 and 10 come out right only if
            // elite kills count like common ones.
            _fight.CountKills(1, elite: kill % 3 == 0);
            if (Life.Life.Value > Life.MaxLife / 2)
                healed.Add(kill);
        }

        Assert.Equal(healedAt, healed);
    }

    [Fact]
    public void Apex_speed_grows_every_so_many_kills_up_to_its_top()
    {
        // Each 10 kills add 0.125 until the bonus reaches 0.5. Speed is read after the 9th and the
        // 10th kill of each ten, so a step that comes one kill early or late shows. The top is
        // reached at kill 40, and kills 50 and 60 add nothing.
        var worn = _fight.Wear(Ability<EquipmentAbilityApexSpeed>("apex_speed", 0.125f, 10, 0.5f));
        var speeds = new List<float>();
        for (var step = 0; step < 6; step++)
        {
            _fight.CountKills(9);
            speeds.Add(worn.AdditionalSpeedPercentage);
            _fight.CountKills(1);
            speeds.Add(worn.AdditionalSpeedPercentage);
        }

        Assert.Equal([1, 1.125f, 1.125f, 1.25f, 1.25f, 1.375f, 1.375f, 1.5f, 1.5f, 1.5f, 1.5f, 1.5f], speeds);
    }

    [Fact]
    public void Kills_during_a_bullet_immunity_count_toward_the_next_one()
    {
        // Immunity lasts 5 seconds and costs 20 kills. The 25 kills made under it already cover
        // the next price, but the new immunity starts only with a kill after the old one has
        // ended, which is why a single kill is enough at the end.
        var worn = _fight.Wear(Ability<EquipmentAbilityProjectileImmune>("projectile_immune", 5, 20));
        _fight.CountKills(20);
        _fight.CountKills(25);
        Assert.Equal(0f, worn.AdditionalBulletDamagePercentage);

        _fight.Run(5.1f);
        Assert.Equal(1f, worn.AdditionalBulletDamagePercentage);
        _fight.CountKills(1);
        Assert.Equal(0f, worn.AdditionalBulletDamagePercentage);
    }

    [Fact]
    public void Elite_bonus_ends_after_its_time_and_a_second_elite_does_not_prolong_it()
    {
        // The last number is the duration of 4 seconds. The second elite kill comes at 2 seconds
        // and the check at 4.2, where a bonus prolonged by that kill would still run until 6.
        var worn = _fight.Wear(Ability<EquipmentAbilityEliteGainAll>("elite_gain_all", 0.3f, 0.2f, 0.25f, 4));
        _fight.CountKills(1, elite: true);
        _fight.Run(2);
        _fight.CountKills(1, elite: true);

        Assert.Equal([1.3f, 0.75f], [worn.AdditionalEliteAttackPercentage, worn.AdditionalCooldownPercentage]);
        _fight.Run(2.2f);
        Assert.Equal([1f, 1f], [worn.AdditionalEliteAttackPercentage, worn.AdditionalCooldownPercentage]);
    }

    [Fact]
    public void Damage_taken_clears_the_bonuses_of_an_elite_kill_until_the_next_one()
    {
        var worn = _fight.Wear(
            Ability<EquipmentAbilityGainInspireSpeed>("inspire_speed", 0.25f), Ability<EquipmentAbilityDecreaseCDElite>("decrease_cd_elite", 0.2f));
        // A common kill must not grant the speed, or the check after the elite kill would prove
        // nothing about elites.
        _fight.CountKills(1);
        Assert.Equal(1f, worn.AdditionalSpeedPercentage);

        _fight.CountKills(1, elite: true);
        // Speed gains its share, 1 + 0.25, while the cooldown loses its own, 1 - 0.2.
        Assert.Equal([1.25f, 0.8f], [worn.AdditionalSpeedPercentage, worn.AdditionalCooldownPercentage]);
        _fight.Hurt(10);
        Assert.Equal([1f, 1f], [worn.AdditionalSpeedPercentage, worn.AdditionalCooldownPercentage]);
        _fight.CountKills(1, elite: true);
        Assert.Equal(1.25f, worn.AdditionalSpeedPercentage);
    }

    [Fact]
    public void Berserk_postpones_the_first_death_once_and_heals_by_the_damage_dealt()
    {
        // The numbers are 5 seconds of berserk, no death immunity, and a heal of 0.1 of the damage
        // dealt.
        _fight.Wear(Ability<EquipmentAbilityBerserk>("berserk_by_die", 5, 0, 0.1f));
        var enemy = _fight.Spawn("grub", 0, 6, settings => settings.HP = EquipmentFixture.LIFE);

        _fight.Hurt(10 * EquipmentFixture.LIFE);
        // Berserk leaves the player with no life at all but not dead, so an empty life alone does
        // not mean death.
        Assert.True(Life.IsEmpty && !Player.IsDie);
        // The enemy is the one that takes these 200 points, with the player as the attacker, and
        // 0.1 of them come back as 20 life.
        enemy.Attack(Player, 200, enemy.SceneObject.Position);
        Assert.Equal(20, Life.Life.Value);

        _fight.Hurt(10 * EquipmentFixture.LIFE);
        Assert.True(Player.IsDie);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Berserk_with_death_immunity_decides_at_its_end_by_the_life_left(bool healed)
    {
        // The second number, 1, turns the death immunity on, so the second deadly hit is survived
        // too, and the verdict falls when the 2 seconds are over: 50 life left means alive, none
        // means dead.
        _fight.Wear(Ability<EquipmentAbilityBerserk>("berserk_by_die", 2, 1, 0.1f));
        _fight.Hurt(10 * EquipmentFixture.LIFE);
        _fight.Hurt(10 * EquipmentFixture.LIFE);
        Assert.False(Player.IsDie);
        if (healed)
            Life.ChangeLife(50);

        _fight.Run(2);
        Assert.Equal(!healed, Player.IsDie);
    }

    [Fact]
    public void Berserk_comes_back_with_a_revival_alone()
    {
        var worn = _fight.Wear(Ability<EquipmentAbilityBerserk>("berserk_by_die", 1, 1, 0.1f));
        _fight.Hurt(10 * EquipmentFixture.LIFE);
        // A no is accepted as long as the berserk handed out is active, since the deadly hit has
        // already set it off.
        Assert.True(worn.CanBerserkApply(out var berserk) || berserk!.IsActive);
        Assert.False(worn.CanBerserkApply(out _));

        // The revival is what makes berserk ready again. It is called directly, without taking one
        // from the count of revivals.
        _fight.Playfield.Revival(1, decrement: false);
        Assert.True(worn.CanBerserkApply(out _));
    }

    [Fact]
    public void Berserk_shield_fills_by_over_healing_and_absorbs_later_hits()
    {
        var worn = _fight.Wear(Ability<EquipmentAbilityBerserk>("berserk_by_die", 30, 1, 0), Ability<EquipmentAbilityBerserkShield>("berserk_shield"));
        Assert.True(worn.HasBerserkShield(out var shield));
        _fight.Hurt(10 * EquipmentFixture.LIFE);
        // Life is at 0 after the deadly hit, so a heal of the maximum plus 50 fills it and the 50
        // left over go into the shield.
        Life.ChangeLife(Life.MaxLife + 50);
        Assert.Equal(50, shield.ArmorShieldReactive.Value);

        // A hit of 80 uses up the 50 of the shield and returns the other 30 for life to bear.
        Assert.Equal(30, shield.ShieldDamageRemainder(80));
        Assert.Equal(0, shield.ArmorShieldReactive.Value);
    }

    [Fact]
    public void Heal_from_an_instant_kill_saturates_and_never_wraps_round()
    {
        // A heal share of 3 makes the heal three times the damage, which for a hit of int.MaxValue
        // is far beyond the range of an int.
        var worn = _fight.Wear(Ability<EquipmentAbilityBerserk>("berserk_by_die", 30, 1, 3), Ability<EquipmentAbilityBerserkShield>("berserk_shield"));
        worn.HasBerserkShield(out var shield);
        _fight.Hurt(10 * EquipmentFixture.LIFE);

        var common = _fight.Spawn("grub", 0, 6, settings => settings.HP = EquipmentFixture.LIFE);
        common.Attack(Player, int.MaxValue, common.SceneObject.Position);
        // This second huge heal meets a life and a shield that are already filled, so a plain int
        // sum would turn negative here as well.
        Life.ChangeLife(int.MaxValue);

        Assert.Equal(Life.MaxLife, Life.Life.Value);
        Assert.Equal(shield!.ArmorShieldMax, shield.ArmorShieldReactive.Value);
    }

    [Fact]
    public void Each_revival_of_the_equipment_is_used_once_and_adds_its_bonuses()
    {
        // Two revivals, each giving back 0.5 of the life. With the maximum set to 1000 that is
        // 500, and each one adds 0.2 to the speed: 1.2, then 1.4.
        var worn = _fight.Wear(Ability<EquipmentAbilityRevive>("revive", 2, 0.5f, 0.1f, 0.2f));
        Life.SetMax(1000);

        for (var death = 1; death <= 2; death++)
        {
            // The immortality after a revival has to run out first, or the next deadly hit would
            // do nothing.
            _fight.Run(Game.Settings.ImmortalityTimeAfterRevival);
            _fight.Hurt(10 * EquipmentFixture.LIFE);
            _fight.RunUntil(() => !Player.IsDie);
            Assert.Equal(500, Life.Life.Value);
            Assert.Equal(1 + 0.2f * death, worn.AdditionalSpeedPercentage, 5);
        }

        Assert.False(worn.CanRevive(out _));
        // The revival reported here belongs to an ability that is not worn, so its bonus of 1 must
        // not reach the speed.
        worn.OnRevive(new RevivalItemAbility(Game.Static.Items.Equipment[0], Ability<EquipmentAbilityRevive>("revive", 1, 1, 1, 1)));
        Assert.Equal(1.4f, worn.AdditionalSpeedPercentage, 5);
    }

    [Fact]
    public void Shield_of_kills_swallows_whole_hits_and_kills_under_it_count_toward_the_next()
    {
        // The shield costs 10 kills, and with the first number at 3 two hits are swallowed whole
        // while the third gets through.
        _fight.Wear(Ability<EquipmentAbilityShieldByKills>("shield_by_kills", 3, 10, 0));
        _fight.CountKills(9);
        Assert.True(_fight.Hurt(400) > 0);

        _fight.CountKills(1);
        // These nine kills happen under the shield. They are kept, so after it breaks one more
        // kill makes ten and raises the next.
        _fight.CountKills(9);
        Assert.Equal([0, 0], [_fight.Hurt(400), _fight.Hurt(400)]);
        Assert.True(_fight.Hurt(400) > 0);
        _fight.CountKills(1);
        Assert.Equal(0, _fight.Hurt(400));
    }

    [Fact]
    public void Shield_of_kills_swallows_every_hit_in_the_first_seconds_of_the_level()
    {
        // The last number covers the first 30 seconds of the level. One kill raises the shield,
        // and in that time hits do not wear it down, though the first number is only 1.
        _fight.Wear(Ability<EquipmentAbilityShieldByKills>("shield_by_kills", 1, 1, 30));
        _fight.CountKills(1);
        Assert.Equal([0, 0, 0], [_fight.Hurt(400), _fight.Hurt(400), _fight.Hurt(400)]);
    }

    [Fact]
    public void Elite_shield_breaks_on_a_hit_that_it_swallows_and_sends_two_pulses()
    {
        var crowd = _fight.Crowd();
        _fight.Wear(Ability<EquipmentAbilityEliteKillShieldPulse>("elite_shield_pulse", 1, 4, 0));
        _fight.CountKills(1, elite: true);
        // A second elite kill does not stack: one hit is swallowed, and the next one, after the
        // pulses, hurts.
        _fight.CountKills(1, elite: true);

        Assert.Equal(0, _fight.Hurt(400));
        Assert.Equal(2, _fight.OnField<BulletExplosionView>().Count);
        _fight.Run(0.2f);
        Assert.True(crowd.Lost() > 0);
        Assert.True(_fight.Hurt(400) > 0);
    }

    [Fact]
    public void Invisibility_after_damage_lasts_its_time_and_waits_out_its_cooldown()
    {
        // Invisibility lasts 2 seconds and its cooldown 10. The first hit hurts and starts it. The
        // next two hits that hurt fall into the cooldown and start nothing. The runs add up to
        // 10.5 seconds before the last pair, whose first hit starts it anew and whose second is
        // swallowed.
        var worn = _fight.Wear(Ability<EquipmentAbilityInvisibilityByDamage>("invisibility_by_damage", 2, 10));
        Assert.True(_fight.Hurt(400) > 0);
        Assert.Equal(0, _fight.Hurt(400));
        _fight.Run(1.5f);
        Assert.True(_fight.Hurt(400) > 0);
        _fight.Run(4);
        Assert.True(_fight.Hurt(400) > 0);
        Assert.Equal(1f, worn.AdditionalDamagePercentage);
        _fight.Run(5);
        _fight.Hurt(400);
        Assert.Equal(0, _fight.Hurt(400));
    }

    [Fact]
    public void Bullet_cut_wears_off_hit_by_hit_and_collisions_leave_it()
    {
        _fight.Wear(Ability<EquipmentAbilityForEachBulletDamage>("each_bullet_damage", 0.125f, -0.5f));
        var armour = Player.Settings.Armor;
        int[] lost = [_fight.Hurt(400), _fight.Hurt(400, AttackType.COLLIDE), _fight.Hurt(400), _fight.Hurt(400), _fight.Hurt(400), _fight.Hurt(400)];

        // The cut starts at 0.5 and shrinks by 0.125 with each bullet, the current one included:
        // 400 * 0.625 = 250, then 300, 350 and 400, where it stays. The collision takes the full
        // 400 and uses up no step. Armour comes off after the cut.
        Assert.Equal(new[] { 250, 400, 300, 350, 400, 400 }.Select(hit => hit - armour), lost);
    }

    [Fact]
    public void Bullet_cut_pushes_the_enemies_near_without_hurting_them()
    {
        var crowd = _fight.Crowd();
        _fight.Wear(Ability<EquipmentAbilityForEachBulletDamage>("each_bullet_damage", 0.125f, -0.5f, 40, 3));
        // ToList reads the positions now. A lazy query would read them after the push and find no
        // distance.
        var before = crowd.Select(enemy => enemy.SceneObject.Position).ToList();
        _fight.Hurt(400);
        _fight.Run(0.3f);

        Assert.Equal(0, crowd.Lost());
        Assert.Contains(crowd.Zip(before), pair => Vector2.Distance(pair.First.SceneObject.Position, pair.Second) > 0.1f);
    }

    [Fact]
    public void Kill_zones_are_limited_and_go_back_to_their_pool_alive()
    {
        _fight.Wear(Ability<EquipmentAbilityKillZone>("kill_zone", 3, 1, 1));
        _fight.CountKills(4);
        var zones = _fight.OnField<TempDamageZone>();
        Assert.Equal(3, zones.Count);

        // The zones have ended by now but must still exist, because the next kill takes one of
        // these same objects out of the pool.
        _fight.RunUntil(() => zones.All(zone => !zone.DestroyPromise.IsPending));
        Assert.All(zones, zone => Assert.True(zone.Exists()));
        _fight.CountKills(1);
        Assert.Contains(Assert.Single(_fight.OnField<TempDamageZone>()), zones);
    }

    [Fact]
    public void Enemy_in_two_slowing_fields_keeps_the_slower_when_the_other_lets_it_go()
    {
        _fight.Wear(Ability<EquipmentAbilitySlowField>("slow_field", 0.5f, 3));
        _fight.Take(AbilityType.FORCEFIELD, times: 1);
        var enemy = _fight.Spawn("grub", 1, 0, settings => (settings.HP, settings.CollideAttack) = (EquipmentFixture.LIFE, 0));
        enemy.SceneObject.Position = Player.SceneObject.Position + new Vector2(0.9f, 0);
        // Half the base speed is expected under both fields, so the slows do not multiply.
        var slowed = 0.5f * enemy.BaseSettings.MoveSpeedWithoutKoef;
        _fight.Run(0.3f);
        Assert.Equal(slowed, enemy.Settings.MoveSpeedWithoutKoef, 4);

        // Any pick builds the force field again, which lets go of the enemy and takes it in anew.
        _fight.Take(AbilityType.ROCKET, times: 1).Run(0.3f);
        Assert.Equal(slowed, enemy.Settings.MoveSpeedWithoutKoef, 4);

        _fight.Take(AbilityType.HAMMER, times: 1).Run(5);
        Assert.Equal(slowed, enemy.Settings.MoveSpeedWithoutKoef, 4);
    }

    /// <summary>
    /// No limit given and a limit of 0 both show nothing, 2 shows two of the three kills, and -1
    /// sets no limit.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(-1, 3)]
    public void Hints_keep_to_their_limit_and_show_one_after_another(int? limit, int shown)
    {
        _fight.Wear(Ability<EquipmentAbilityKillExplosion>("kill_explode", 0.1f, 1, hints: limit));
        _fight.CountKills(3);
        var hints = new HashSet<EquipmentAbilityHintView>();
        for (var frame = 0; frame < 90; frame++)
        {
            hints.UnionWith(Scene.FindAll<EquipmentAbilityHintView>());
            // A new hint may come only after the full delay, counted in whole frames. With a delay
            // of 20 frames, frames 0 to 19 allow one hint and frame 20 allows a second.
            Assert.True(hints.Count <= 1 + frame / Mathf.CeilToInt(Game.Settings.EquipmentHintDelay / Time.FRAME_DURATION));
            _fight.Host.Step();
        }

        Assert.Equal(shown, hints.Count);
    }

    private static T Ability<T>(string type, float value = 0, float value2 = 0, float value3 = 0, float value4 = 0, int? hints = -1)
        where T : EquipmentAbility, new()
    {
        var ability = new T { Type = type, HintsCountLimit = hints };
        // The numbers are set by property name, and one whose property the type lacks is dropped
        // without an error. SetValue does not narrow a float, so an int property under one of
        // these names would throw.
        foreach (var (name, number) in new[] { ("Value", value), ("Value2", value2), ("Value3", value3), ("Value4", value4) })
            typeof(T).GetProperty(name)?.SetValue(ability, number);
        return ability;
    }
}
