/*
 * These tests cover how abilities are offered, picked, upgraded and rebuilt. Take brings the
 * player to a given state, and the tests then read the offers, the counts or the resulting
 * settings. Offers differ from draw to draw, so Offered joins many draws into one set before
 * anything is said about what can or cannot appear.
 */
using static Borlex.Static.AbilityType;

namespace Borlex.Tests.Combat;

public sealed class UnitAbilitiesTests : IDisposable
{
    /// <summary>
    /// More draws make it less likely that an ability that can be offered is missed by chance.
    /// </summary>
    private const int DRAWS = 60;

    private readonly Skirmish _fight = new Skirmish().Quiet();

    private UnitAbilities Abilities => _fight.Player.Abilities;

    public void Dispose() => _fight.Dispose();

    [Fact]
    public void Offers_follow_the_chapter_the_slots_and_the_partners()
    {
        Assert.All(Offered(), code => Assert.Equal(PlayerAbilityType.ACTIVE, Data(code).Type));
        Assert.DoesNotContain(HAMMER, Offered());

        _fight.Take(ROCKET, 5).Take(Weapon.BLASTER, 4);
        // Both are as far as they go without their partners, so neither may be offered until the
        // passives below are taken.
        Assert.Empty(Offered().Intersect([ROCKET, Weapon.BLASTER]));

        foreach (var passive in new[] { SPEED_BOOST, ATTACK, MAGNET, HP_BOOST, ALL_TIMES_INCREASE, ALL_RANGE_INCREASE })
            _fight.Take(passive, 1);
        Assert.Superset(new HashSet<string> { ROCKET, Weapon.BLASTER, MAGNET }, Offered());
        // Six passives fill the slots, so a seventh is not offered, while one already held, such
        // as MAGNET, still is.
        Assert.DoesNotContain(ALL_INTERVALS_DECREASE, Offered());

        Game.Settings.BossAbilityMaxLevels = [new() { Count = 1 }];
        Assert.DoesNotContain(Offered(), Abilities.HasActive);
    }

    [Fact]
    public void With_nothing_left_the_fillers_are_offered_and_a_resumed_level_does_not_pay_them_again()
    {
        foreach (var ability in Game.Static.Abilities.AvailableAbilities.Where(one => one.Type != PlayerAbilityType.FILLER))
            _fight.Take(ability is IWeaponAbility ? Weapon.BLASTER : ability.ModelId);
        var (life, stats) = (_fight.Player.Lifes.Life, _fight.Playfield.Stats);
        var (money, picks) = (stats.GetCollectedReactiveProperty(Game.Static.Items.Money1), stats.AbilitiesClaimed.Count);
        // Life is lowered to 1 so that the heal of the filler has room to show.
        life.Value = 1;

        Assert.False(Abilities.Use(Data(ROCKET)));
        Assert.Equal([Data(F_HP), Data(F_MONEY)], Abilities.GetOffers());
        // Applied from a save, the fillers change neither life nor money and add no pick.
        Abilities.GetOffers().ForEach(filler => Abilities.Use(filler, fromSave: true));
        Assert.Equal((1, 0, picks), (life.Value, money.Value, stats.AbilitiesClaimed.Count));

        Abilities.GetOffers().ForEach(filler => Abilities.Use(filler));
        Assert.Equal((1 + Mathf.RoundToInt(0.3f * _fight.Player.BaseSettings.HP), 50), (life.Value, money.Value));
    }

    [Fact]
    public void Roulette_stops_at_sixteen_upgrades_and_short_of_an_ultimate_without_its_partner()
    {
        _fight.Take(ROCKET, 1).Take(BOOMERANG, 1).Take(MOLOTOV, 1).Take(LIGHTNING, 1);
        // The player starts with a weapon, which makes five active abilities at one pick each. Of
        // the 20 upgrades asked for, 16 are given: 5 + 16 = 21.
        Assert.Equal(5 + 16, PicksAfterRoulette());
        // Only four more fit, since each of the five stops at 5 picks without its partner.
        Assert.Equal(5 * 5, PicksAfterRoulette());

        int PicksAfterRoulette()
        {
            var shown = Abilities.ShowAbilityTrain(20);
            _fight.RunUntil(() => shown.IsResolved);
            return Abilities.GetAbilitiesCountByType(PlayerAbilityType.ACTIVE);
        }
    }

    [Fact]
    public void A_rebuild_never_compounds_a_bonus_and_leaves_nothing_of_the_old_views()
    {
        var player = _fight.Player;
        _fight.Take(ATTACK, 5).Take(HP_BOOST, 5).Take(MISSILES, 1).Take(LIGHTNING, 1).Run(0.1f);
        var objects = _fight.Playfield.SceneObject.SelfAndDescendants().Count(node => node.Name is "Drone" or "Spot" or "Start");

        // These picks rebuild the abilities again. Bonuses must still be taken from the base
        // values, 1.5 times the damage and twice the life, and not from the already raised ones.
        _fight.Take(MAGNET, 3).Run(0.1f);

        Assert.Equal((int)(1.5f * player.BaseSettings.MainAttack!.Damage), player.Guns[0].Settings.Damage);
        Assert.Equal(2 * player.BaseSettings.HP, player.Lifes.MaxLife);
        Assert.Equal(objects, _fight.Playfield.SceneObject.SelfAndDescendants().Count(node => node.Name is "Drone" or "Spot" or "Start"));
    }

    private static AbstractPlayerAbilityData Data(string code) => Game.Static.Abilities.GetByType(code)!;

    private HashSet<string> Offered()
    {
        var draws = Enumerable.Range(0, DRAWS).Select(_ => Abilities.GetOffers()).ToList();
        // One set of offers must not hold the same ability twice, though different draws may
        // repeat it.
        Assert.All(draws, offers => Assert.Distinct(offers));
        return [.. draws.SelectMany(offers => offers).Select(offer => offer.ModelId)];
    }
}
