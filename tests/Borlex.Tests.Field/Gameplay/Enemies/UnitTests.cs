/*
 * Checks the damage rules that units share: touch damage, damage over time, and what a death
 * counts and drops. Each test compares lost life or dropped objects with a figure worked out from
 * the settings, so timing matters: the runs end between two hits and not on one.
 */
namespace Borlex.Tests.Field;

public sealed class UnitTests
{
    [Fact]
    public void Touch_hits_at_once_and_then_every_second_but_not_in_a_pause()
    {
        using var fight = new Skirmish().Quiet();
        var life = fight.Player.Lifes;
        var hit = fight.Spawn("grub", y: 2).Settings.CollideAttack;
        fight.RunUntil(() => !life.IsFull);
        // One hit lands at once and two more after one and two seconds, so 2.3 seconds make three.
        fight.Run(2.3f);
        Assert.Equal(3 * hit, life.MaxLife - life.Life.Value);

        ExitWindow.Of();
        // Three seconds would bring three more hits if the pause did not hold them back.
        fight.Host.Run(3);
        Assert.Equal(3 * hit, life.MaxLife - life.Life.Value);
    }

    /// <summary>
    /// Replace leaves the 3.5 seconds of the second effect, with hits at 0, 1, 2 and 3. Add joins
    /// the times to 6.7 seconds, with hits at 0 to 6. In both cases each hit does 10, so the 99 of
    /// the first effect does not land.
    /// </summary>
    [Theory]
    [InlineData(EffectMode.Replace, 4)]
    [InlineData(EffectMode.Add, 7)]
    public void Damage_over_time_hits_at_once_and_then_at_its_interval_until_it_runs_out(EffectMode mode, int hits)
    {
        using var fight = new Skirmish().Quiet();
        var enemy = fight.Spawn("fat_grub", change: unit => unit.States = null);
        enemy.DamageEffects.Add(EquipmentAbilityType.FIRE, 99, 1, 3.2f, mode);
        enemy.DamageEffects.Add(EquipmentAbilityType.FIRE, 10, 1, 3.5f, mode);
        fight.Run(8);
        Assert.Equal(10 * hits, enemy.Lifes.MaxLife - enemy.Lifes.Life.Value);
        Assert.Equal(EquipmentAbilityType.UNDEFINED, enemy.DamageEffects.Current);
    }

    [Fact]
    public void Overkill_kills_once_and_leaves_one_chest_for_all_trains_and_each_other_drop()
    {
        using var fight = new Skirmish().Quiet();
        var enemy = fight.Spawn("grub", change: unit => unit.BonusResourceDrop =
        [
            ResourceBonusType.ABILITYTRAIN_2, ResourceBonusType.HEALTH, ResourceBonusType.ABILITYTRAIN_5, ResourceBonusType.ABILITYTRAIN_2,
            ResourceBonusType.SCROLL,
        ]);
        enemy.Attack(null, int.MaxValue, default);
        // The second blow meets a unit that is already dead, and must neither count another kill
        // nor drop anything again.
        enemy.Attack(null, int.MaxValue, default);
        fight.Run(1);

        Assert.Equal(1, fight.Playfield.Stats.DefeatedTotal);
        // The three trains of 2, 5 and 2 are summed into one chest of 9.
        Assert.Equal(9, Assert.Single(fight.OnField<ChestWidthLuckyTrain>()).Count);
        Assert.Single(fight.OnField<HealthResourceView>());
        Assert.Single(fight.Playfield.Stats.Collect, entry => entry.Item is { IsScroll: true });
        Assert.Empty(fight.Host.Errors);
    }
}
