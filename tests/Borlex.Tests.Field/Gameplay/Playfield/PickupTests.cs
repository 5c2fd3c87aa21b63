/*
 * Checks what collected pickups are worth and that each one counts once, by laying orbs, money, a
 * magnet and a bomb on the field and letting game time run. Totals are read from Pickups.Count,
 * the level's statistics and the player's life, and the views still on the map are checked as
 * well, because an orb that has paid but stays, or pays again from the pool, is the kind of error
 * looked for here.
 */
namespace Borlex.Tests.Field;

public sealed class PickupTests : FieldTest
{
    [Fact]
    public void Large_gain_gives_one_level_and_the_next_gain_the_second()
    {
        var needs = Level.Stats.Map.ExpForLevels;

        // The sum covers the first level and leaves exactly the price of the second, yet the
        // player stops at level 2 while the choice window is open. The next gain of 1 then buys
        // level 3 and leaves 1.
        Pickups.AddCollectedResources(needs[0] + needs[1]);
        Assert.Equal((2, needs[1]), (Player.Level, Pickups.Count.Value));
        Assert.IsType<AbilitySelectWindow>(Game.Windows.CurrentScreen.CurrentValue);
        Assert.False(Level.IsPlaying);

        Pickups.AddCollectedResources(1);
        Assert.Equal((3, 1), (Level.Stats.PlayerLevel, Level.Stats.Exp));
    }

    [Fact]
    public void Magnet_counts_every_orb_once_and_those_it_hid_are_seen_when_reused()
    {
        // A first level at 1000 keeps the orbs' experience in Count instead of spending it on a
        // level.
        Level.Stats.Map.ExpForLevels[0] = 1000;
        // Thirty orbs above the limit make the magnet hide some instead of flying them all in.
        var orbs = Game.Settings.CollectExpMaxCount + 30;
        Scatter();

        Pickups.SpawnResourceView(ResourceBonusType.COLLECTOR, Origin);
        Host.Run(1.5f);
        Assert.Equal((2 * orbs, 0), (Pickups.Count.Value, Pickups.FlyResourcesOnMap.Count));

        Scatter();
        Assert.All(Pickups.FlyResourcesOnMap, orb => Assert.Equal(new Vector2(Game.Settings.ExpBaseScale), orb.SceneObject.LocalScale));

        void Scatter()
        {
            for (var i = 0; i < orbs; i++)
                Pickups.SpawnResourcesByExp(2, Origin + Vector2.FromAngle(i * 7f) * 8f);
        }
    }

    [Fact]
    public void Orb_that_the_magnet_hid_counts_once_when_it_is_laid_again_and_is_flying_in_as_the_hidden_are_taken()
    {
        Level.Stats.Map.ExpForLevels[0] = 1000;
        var limit = Game.Settings.CollectExpMaxCount;
        // The loop includes the limit itself, so one orb more than the limit is laid and just one
        // gets hidden.
        for (var i = 0; i <= limit; i++)
            Pickups.SpawnResourcesByExp(2, Origin + Vector2.FromAngle(i * 7f) * 8f);
        Pickups.SpawnResourceView(ResourceBonusType.COLLECTOR, Origin)!.Collect();
        Host.Run(0.2f);

        // The floor under it falls away, as on a challenge's arena, and the orb comes back from the pool as another.
        var hidden = Assert.Single(Pickups.FlyResourcesOnMap, orb => orb.SceneObject.LocalScale == Vector2.Zero);
        Pickups.DestroyResourcesOnPosition(new HashSet<Vector2Int> { hidden.Position });
        var again = Pickups.SpawnExp(hidden.Id, Origin + new Vector2(0f, 11f))!;
        Assert.Same(hidden, again);
        again.SetExp(5);
        again.Collect();
        Host.Run(2f);

        // Of limit + 1 orbs worth 2 each, the hidden one was destroyed and laid again with 5,
        // which gives 2 * limit + 5.
        Assert.Equal((2 * limit + 5, 0), (Pickups.Count.Value, Pickups.FlyResourcesOnMap.Count));
    }

    [Fact]
    public void Bomb_hits_every_enemy_once()
    {
        // The level first: it boots the game whose design data is read next.
        var factory = Level.EnemyFactory;
        // The clone keeps the changed life and states out of the shared design data. With 10,000
        // life the enemies can survive the blast, so the life they lost shows how often it hit.
        var settings = Game.Static.Units.Get("grub")!.Clone();
        (settings.HP, settings.States) = (10_000, []);
        var enemies = Enumerable.Range(0, 25)
            .Select(i => factory.CreateEnemy(settings.Clone(), Cell((i % 5 - 2, 4 + i / 5))).Value).ToList();

        var bomb = Pickups.SpawnResourceView(ResourceBonusType.BOMB, Origin)!;
        bomb.Collect();
        // The second call must add nothing, or the enemies would lose twice the bomb's attack.
        bomb.Collect();
        Host.Run(0.3f);

        Assert.All(enemies, enemy => Assert.Equal(((BombResourceView)bomb).Attack, enemy.Lifes.MaxLife - enemy.Lifes.Life.Value));
        Assert.Empty(Pickups.FlyResourcesOnMap);
    }

    [Fact]
    public void Bonuses_fly_to_the_vehicle_pay_and_are_gone()
    {
        // Life starts at 1 so that the whole heal fits below the maximum.
        Player.Lifes.Life.Value = 1;
        ResourceBonusType[] kinds =
        [
            ResourceBonusType.MONEY_SMALL, ResourceBonusType.MONEY_BIG,
            ResourceBonusType.CHEST_WITH_GOLD_ON_START, ResourceBonusType.HEALTH,
        ];
        foreach (var kind in kinds)
            Pickups.SpawnResourceView(kind, Cell((1, 3)));

        Drive(0f, 1f, seconds: 1f);

        var map = Level.Stats.Map;
        Assert.Equal((map.MoneySmall + map.MoneyBig + map.ChestMoneyForStart, 1 + Player.Settings.Heal), (Money, Player.Lifes.Life.Value));
        // This searches the level's own objects, so a view that left the list but stayed in the
        // scene is found too.
        Assert.Empty(Level.GetComponentsInChildren<ResourceViewBase>());
    }

    [Fact]
    public void Amount_of_money_stays_up_on_a_label_that_showed_a_hit_before()
    {
        Player.Lifes.ChangeLife(-1);
        Host.Run(1f);

        Pickups.PayMoney(77, Origin);
        Host.Run(1f);

        Assert.Contains(Level.GetComponentsInChildren<TextLabel>(), label => label.Text == "+77");
    }
}
