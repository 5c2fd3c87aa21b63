/*
 * Measures one number in a fight before and after an equipment bonus is put on, and checks that it
 * moves the right way. Each row of the Bonuses table holds the measurement and, where needed, a
 * preparation, an action that sets the bonus off, companion bonuses and the expected direction.
 * Worn_bonus_changes_what_it_is_for plays a row in a fixed order: wear companions, prepare,
 * measure, wear the bonus as well, act, measure again. The small helpers at the end supply the
 * measurements and actions. Another test compares the table with the game data so that no such
 * bonus is left out.
 */
namespace Borlex.Tests.Combat;

/// <summary>Each equipment bonus without a controller of its own, worn in a real level with the numbers of the design data.</summary>
public sealed class EquipmentBonusTests
{
    /// <summary>
    /// Bonuses that work by chance may do nothing on a single blow; summing over this many makes
    /// the difference show.
    /// </summary>
    private const int HITS = 300;

    /// <summary>What to set up before measuring, what to do once the bonus is worn, what to measure, and whether it grows.</summary>
    private static readonly Dictionary<string, Bonus> Bonuses = new()
    {
        ["all_healing"] = new(Measure: fight => Healed(fight, 100)),
        ["revive"] = new(Measure: fight => fight.Player.EquipmentAbilities.Revivals.Count),
        ["elite_attack"] = new(Measure: fight => Dealt(fight, elite: true)),
        ["speed_increase"] = new(Measure: Speed),
        ["crit_chance"] = new(Measure: fight => Dealt(fight, hits: HITS)),
        ["crit_increase"] = new(Measure: fight => Dealt(fight, hits: HITS), With: ["crit_chance"]),
        ["crit_range"] = new(Measure: fight => Dealt(fight, hits: HITS)),
        ["dec_all_intervals"] = new(Measure: Pace),
        ["nonboss_instakill"] = new(Measure: fight => Dealt(fight, hits: HITS)),
        ["passive_gain"] = new(Measure: fight => PassiveGain(fight, index: 0)),
        ["all_passive_gain"] = new(Measure: fight => PassiveGain(fight, index: 3)),
        ["add_loot_healing"] = new(Measure: fight => fight.Player.EquipmentAbilities.LootHealingPercentage, Act: Pickup),
        ["add_loot_speed"] = new(Measure: Speed, Act: Pickup),
        ["heal_by_kills"] = new(Measure: fight => fight.Player.Lifes.Life.Value, Set: HalfLife, Act: fight => fight.CountKills(40)),
        ["cd_by_kills"] = new(Measure: Pace, Act: fight => fight.CountKills(30)),
        ["attack_by_kills"] = new(Measure: fight => Dealt(fight), Act: fight => fight.CountKills(25)),
        ["elite_gain_all"] = new(Measure: fight => Dealt(fight, elite: true), Act: EliteKill),
        ["speed_by_kills"] = new(Measure: Speed, Act: fight => fight.CountKills(30)),
        ["bullet_immune"] = new(Measure: fight => fight.Hurt(400), Act: fight => fight.CountKills(80), Grows: false),
        ["inspire_speed"] = new(Measure: Speed, Act: EliteKill),
        ["inspire_attack"] = new(Measure: fight => Dealt(fight), Act: EliteKill),
        ["decrease_cd_elite"] = new(Measure: Pace, Act: EliteKill),
        ["live_over_speed"] = new(Measure: Speed),
        ["attack_hp_over"] = new(Measure: fight => Dealt(fight)),
        ["low_hp_damage_gain"] = new(Measure: fight => Dealt(fight), Set: LowLife),
        ["low_hp_crit_gain"] = new(Measure: fight => Dealt(fight, hits: HITS), Set: LowLife),
        ["live_below_damage"] = new(Measure: fight => fight.Hurt(400), Set: LowLife, Grows: false),
        ["nonboss_instakill_below_hp"] = new(Measure: fight => Dealt(fight), Set: LowLife),
        ["attack_by_speed_diff"] = new(Measure: fight => Dealt(fight, speed: 0.5f), Set: Drive),
        ["attack_by_hp"] = new(Measure: fight => Dealt(fight)),
        ["attack_by_max_hp"] = new(Measure: fight => Dealt(fight)),
        ["invisibility_attack"] = new(Measure: fight => Dealt(fight), Act: fight => fight.Hurt(10), With: ["invisibility_by_damage"]),
        ["berserk_shield"] = new(Measure: fight => fight.Hurt(200), With: ["berserk_by_die"], Grows: false, Act: fight =>
        {
            // The blow is ten times the fixture's life, enough to set off the worn berserk_by_die.
            // Life is then refilled, so the damage measured next is taken from life above zero.
            fight.Hurt(10 * EquipmentFixture.LIFE);
            fight.Player.Lifes.ChangeLife(2 * fight.Player.Lifes.MaxLife);
        }),
    };

    public static TheoryData<string> Codes => [.. Bonuses.Keys];

    [Fact]
    public void The_table_holds_every_kind_that_acts_in_a_level_without_a_controller()
    {
        using var fight = new Skirmish().Quiet();
        // Kinds that this table does not cover are named here and in the weapons list; a new kind
        // that belongs in neither has to get a row above.
        string[] elsewhere = ["attack_prc", "hp_prc", "cold", "electro", "radiation", "fire", "disease", "slow", "block"];
        var weapons = new[] { "kunai_damage", "kunai_split", "kunai_level", "damage_x", "shotgun_pierce", "shotgun_ext", "sword_around" };
        // The cheap name checks come first, so just the remaining kinds are worn to see whether
        // they bring a controller. The query runs when the assertion sorts it, while the fight is
        // still alive.
        var kinds = Game.Static.Equipment.AllAbilities.Select(record => record.Type).Distinct()
            .Where(kind => !elsewhere.Contains(kind) && !weapons.Contains(kind) && fight.Wear(Record(kind)).Controllers.Count == 0);
        Assert.Equal(kinds.Order(), Bonuses.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Worn_bonus_changes_what_it_is_for(string code)
    {
        var bonus = Bonuses[code];
        using var fight = new Skirmish().Quiet();
        fight.Run(2);
        // Companions are worn for the first measurement too, so the difference is due to the
        // tested bonus alone. For crit_increase both measurements include crit_chance, without
        // which there would be no critical hits to increase.
        fight.Wear([.. (bonus.With ?? []).Select(Record)]);
        bonus.Set?.Invoke(fight);
        var before = bonus.Measure(fight);

        fight.Wear([.. (bonus.With ?? []).Append(code).Select(Record)]);
        // The action comes after the bonus is on, since kills or pickups made earlier would not be
        // counted by it. The first measurement is taken without it.
        bonus.Act?.Invoke(fight);
        var after = bonus.Measure(fight);

        Assert.True(bonus.Grows ? after > before : after < before, $"{before} became {after}");
        Assert.Empty(fight.Host.Errors);
    }

    private static EquipmentAbility Record(string code) => EquipmentLoadouts.EquipmentRecord(code);

    private static float Speed(Skirmish fight) => fight.Player.EquipmentAbilities.AdditionalSpeedPercentage;

    /// <summary>
    /// The inverse of the real cooldown, so that shorter intervals read as a greater number: a
    /// cooldown of 0.8 gives 1.25.
    /// </summary>
    private static float Pace(Skirmish fight) => 1 / fight.Player.GetRealCD(1);

    /// <summary>
    /// When no gain applies the result is 1, the neutral factor, which serves as the value before
    /// the bonus is worn.
    /// </summary>
    private static float PassiveGain(Skirmish fight, int index) =>
        fight.Player.EquipmentAbilities.CanEffectGain(PlayerAbilityType.PASSIVE, index, out var gain) ? gain : 1;

    private static float Healed(Skirmish fight, int heal)
    {
        // A player at full life could not be healed, so half is taken away first.
        HalfLife(fight);
        var before = fight.Player.Lifes.Life.Value;
        fight.Player.Lifes.ChangeLife(heal);
        return fight.Player.Lifes.Life.Value - before;
    }

    /// <summary>What a plain attack of 100 costs an enemy, over a number of hits.</summary>
    private static float Dealt(Skirmish fight, bool elite = false, int hits = 1, float? speed = null)
    {
        // The target has no armour and much life, so the life it loses follows the attack closely,
        // and no collision attack, so it cannot hurt the player meanwhile.
        var enemy = fight.Spawn("grub", 0, 6, settings =>
        {
            (settings.HP, settings.CollideAttack, settings.Armor) = (EquipmentFixture.LIFE, 0, 0);
            settings.EnemyType = elite ? EnemyType.MiniBoss : EnemyType.Common;
            // Without a given speed the enemy keeps its own. The attack_by_speed_diff row passes
            // 0.5 to make the target slower than the driving player.
            settings.SetMoveSpeed(speed ?? settings.MoveSpeedWithoutKoef);
        });
        var lost = 0;
        for (var hit = 0; hit < hits; hit++)
        {
            // Each blow lands on full life, so the losses add up without one reducing the next,
            // and a blow that kills outright adds the whole life to the sum.
            enemy.Lifes.FullHeal();
            enemy.Attack(fight.Player, 100, enemy.SceneObject.Position);
            lost += EquipmentFixture.LIFE - enemy.Lifes.Life.Value;
        }

        enemy.Lifes.FullHeal();
        return lost;
    }

    private static void HalfLife(Skirmish fight) => fight.Player.Lifes.Life.Value = fight.Player.Lifes.MaxLife / 2;

    /// <summary>
    /// A tenth of the maximum, for the bonuses that work below a life threshold; the value is
    /// written directly, so no damage event is involved.
    /// </summary>
    private static void LowLife(Skirmish fight) => fight.Player.Lifes.Life.Value = fight.Player.Lifes.MaxLife / 10;

    /// <summary>
    /// Calls the handler of a healing pickup directly, so no loot has to be spawned and collected.
    /// </summary>
    private static void Pickup(Skirmish fight) => fight.Player.EquipmentAbilities.OnResourceHealing();

    private static void EliteKill(Skirmish fight) => fight.CountKills(1, elite: true);

    private static void Drive(Skirmish fight)
    {
        // The key stays down on return, because the player must still be driving during both
        // measurements that follow.
        Input.SendKey(Key.Right, true);
        fight.Run(0.6f);
    }

    /// <summary>
    /// Set runs before the first measurement and Act before the second one only. Grows is false for
    /// rows that measure the damage the player takes, where a working bonus lowers the number.
    /// </summary>
    private sealed record Bonus(
        Func<Skirmish, float> Measure, Action<Skirmish>? Set = null, Action<Skirmish>? Act = null, string[]? With = null, bool Grows = true);
}
