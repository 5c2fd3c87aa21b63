/*
 * Runs abilities and weapons in a simulated fight and checks that they have an effect which grows
 * with their level. Actives and weapons go through AssertGrows, which compares the damage done to
 * a ring of enemies before and after the ability is taken further. Passives do no damage, so each
 * has a function in the Passives table that reads one number, and Measure compares it between a
 * fight without the passive and one with it taken five times. A separate test compares both tables
 * with the game data, so that a newly offered ability cannot go untested.
 */
using static Borlex.Static.AbilityType;

namespace Borlex.Tests.Combat;

/// <summary>Every ability at its last level in a real level.</summary>
public sealed class AbilityEffectTests
{
    /// <summary>
    /// Large enough that enemies outlast the measuring and their lost life equals the damage done;
    /// also used as the length of the wave in which passives are measured.
    /// </summary>
    private const int LIFE = 1_000_000;

    private static readonly string[] Actives =
        [ROCKET, FORCEFIELD, LIGHTNING, SOLID_CIRCLE, BOOMERANG, MOLOTOV, FIREBALL, HAMMER, MISSILES, METEORITE];

    // Something that the passive makes at least a quarter greater.
    private static readonly Dictionary<string, Func<Skirmish, float>> Passives = new()
    {
        [ATTACK] = fight => fight.Player.Guns[0].Settings.Damage,
        [HP_BOOST] = fight => fight.Player.Lifes.MaxLife / (float)fight.Player.BaseSettings.HP,
        [ALL_INTERVALS_DECREASE] = fight => 1 / fight.Player.GetRealCD(1),
        [ALL_RANGE_INCREASE] = fight => fight.Take(FORCEFIELD).OnField<UnitAbilityPowerFieldView>().Single().Radius,
        [MAGNET] = fight => fight.Player.FlyingResourceController.SceneObject.RequireComponent<CircleCollider>().Radius,
        [RECEIVED_DAMAGE] = fight => 1f / fight.Player.GetRealAttackValue(100, default, default),
        [SPEED_BOOST] = fight =>
        {
            // The key must be down while the fight runs for the player to gain speed, and it is
            // released before returning because Input is shared with the second fight that Measure
            // starts.
            Input.SendKey(Key.Right, true);
            fight.Run(0.3f);
            Input.SendKey(Key.Right, false);
            return fight.Player.MoveSpeed;
        },
        [ALL_TIMES_INCREASE] = fight =>
        {
            // The number measured is how long a fire burns: from the moment a zone is first seen
            // until its destroy promise resolves.
            fight.Take(MOLOTOV).RunUntil(() => fight.OnField<TempDamageZone>().Count > 0);
            var (start, fire) = (Time.Now, fight.OnField<TempDamageZone>()[0].DestroyPromise);
            fight.RunUntil(() => fire.IsResolved);
            return Time.Now - start;
        },
        [RESTORES] = fight =>
        {
            // Starting from 1 leaves room for healing, so without the passive the reading stays
            // near 1 and any restored life shows at once.
            fight.Player.Lifes.Life.Value = 1;
            fight.Run(0.2f);
            return fight.Player.Lifes.Life.Value;
        },
        [EXP_GAIN] = fight =>
        {
            var before = fight.Playfield.Stats.Exp;
            fight.Playfield.ResourcesController.AddCollectedResources(1);
            return fight.Playfield.Stats.Exp - before;
        },
        [MONEY_INCREASE] = fight =>
        {
            // Collected money changes when the spawned bonus reaches the player and not when it is
            // spawned, so the fight runs until the value moves.
            var money = fight.Playfield.Stats.GetCollectedReactiveProperty(Game.Static.Items.Money1);
            var before = money.Value;
            fight.Playfield.ResourcesController.SpawnResourceView(ResourceBonusType.MONEY_BIG, fight.Player.Position);
            fight.RunUntil(() => money.Value > before);
            return money.Value - before;
        },
    };

    public static TheoryData<string> ActiveCodes => [.. Actives];
    public static TheoryData<string> PassiveCodes => [.. Passives.Keys];

    [Fact]
    public void The_tables_hold_every_ability_that_is_offered()
    {
        using var game = new GameHost().AwaitStart();
        // Weapons and fillers are left out because they are not in the tables; weapons have a
        // theory of their own below. Both sides are sorted, so the order of the tables does not
        // matter, but a missing, extra or doubled code fails.
        var offered = Game.Static.Abilities.AllAbilities.Where(one => one is not (IWeaponAbility or { Type: PlayerAbilityType.FILLER }));
        Assert.Equal(offered.Select(one => one.ModelId).Order(), Actives.Concat(Passives.Keys).Order());
    }

    [Fact]
    public void Abilities_with_different_pictures_have_different_titles_at_every_level()
    {
        using var game = new GameHost().AwaitStart();
        // Abilities may share a title as long as they share the picture too. A group with two or
        // more distinct icons under one title is a clash, checked at the first and the ultimate
        // level.
        var clashes =
            from level in new[] { 1, AbstractPlayerAbilityData.ULTIMATE_LEVEL }
            from titled in Game.Static.Abilities.AllAbilities.GroupBy(one => one.Title(level))
            where titled.Select(one => one.IconPath(level)).Distinct().Count() > 1
            select $"{titled.Key}: {string.Join(", ", titled.Select(one => one.Id))}";
        Assert.Empty(clashes);
    }

    [Theory]
    [MemberData(nameof(ActiveCodes))]
    public void Active_ability_hurts_enemies_and_far_more_at_its_last_level(string code)
    {
        using var fight = new Skirmish().Quiet();
        // Counted before the ability is taken, so that views which the player already carries are
        // not mistaken for the new one.
        var views = fight.Player.GetComponentsInChildren<UnitAbilityBaseView>().Count;

        // Taken and never shown, it would hurt nothing, which the damage alone cannot tell from a weak ability.
        Assert.True(fight.Take(code, 1).Player.GetComponentsInChildren<UnitAbilityBaseView>().Count > views,
            $"\"{code}\" puts nothing on the field: {nameof(AbilitiesView)} has no row that makes its view");
        AssertGrows(fight, code);
    }

    [Theory]
    [InlineData("weapon_1_1", Weapon.BLASTER, typeof(PlayerAttackControllerBlaster))]
    [InlineData("weapon_2_1", Weapon.SHOTGUN, typeof(PlayerAttackControllerShotgun))]
    [InlineData("weapon_3_1", Weapon.SWORD, typeof(PlayerAttackControllerSword))]
    [InlineData("weapon_4_4", Weapon.BLASTER, typeof(PlayerAttackControllerBlaster))]
    public void Weapon_hurts_enemies_and_far_more_at_its_last_level(string piece, string code, Type gun)
    {
        // The piece is worn in the menu before the fight starts, so the gun's type proves that the
        // equipment chose the weapon, and the later damage is that gun's.
        using var fight = new Skirmish(host: GameHost.InMenu().Wear(piece)).Quiet().Arm();
        Assert.IsType(gun, Assert.Single(fight.Player.Guns));
        AssertGrows(fight, code);
    }

    [Theory]
    [MemberData(nameof(PassiveCodes))]
    public void Passive_ability_shows_at_its_last_level(string code)
    {
        // Quantities that a passive lowers are inverted in the table, so greater is better for all
        // of them: a cooldown that falls from 1 to 0.75 reads as 1.33 and passes the 1.25 limit.
        var (without, with) = (Measure(times: 0), Measure(times: 5));
        Assert.True(with > 1.25f * without, $"{without} became {with}");

        float Measure(int times)
        {
            // A fresh fight for each measurement keeps the effects of one from reaching the other.
            using var fight = new Skirmish().Play(new LevelWavePatternData { Duration = LIFE }).Dig(5).Disarm();
            fight.Run(5);
            return Passives[code](fight.Take(code, times));
        }
    }

    private static void AssertGrows(Skirmish fight, string code)
    {
        // The caller has already given the fight the ability or weapon at its starting level, so
        // the first measurement is the weak one. The same 24 enemies serve both.
        var enemies = fight.Surround(count: 24, radius: 4.5f, LIFE);
        var first = DamageInAWhile();
        fight.Take(code);
        var last = DamageInAWhile();

        // A first result of zero is refused separately, since any damage at all would be more than
        // 2.5 times nothing.
        Assert.True(first > 0 && last > 2.5 * first, $"{first} became {last}");
        Assert.Empty(fight.Host.Errors);

        int DamageInAWhile()
        {
            // Healing first makes each sum cover just its own eight seconds; otherwise the second
            // would include the damage of the first.
            enemies.ForEach(enemy => enemy.Lifes.FullHeal());
            fight.Run(8);
            return enemies.Sum(enemy => LIFE - enemy.Lifes.Life.Value);
        }
    }
}
