/*
 * Follows the player's life through armour, the pause between hits, revival and final death by
 * sending attacks straight to Player.Attack. Its result tells whether a hit was taken, so tests
 * must let the attack interval or the protection run out first when they want the next hit to
 * land.
 */
namespace Borlex.Tests.Field;

public sealed class PlayerLifeTests : FieldTest
{
    [Fact]
    public void Armour_softens_a_hit_down_to_one_and_hits_in_quick_succession_are_ignored()
    {
        Player.Settings.Armor = 3;

        // Armour 3 turns 10 into 7 and the second hit comes too soon. The later hit of 2 would
        // fall below zero but still costs 1, so 8 is lost in all.
        Assert.Equal([true, false], [Hit(10), Hit(10)]);
        Host.Run(Game.Settings.PlayerAttackInterval + 0.05f);
        Hit(2);

        Assert.Equal(8, LifeLost);
    }

    [Fact]
    public void Bought_revival_restores_life_and_protects_for_a_while_and_the_last_death_loses()
    {
        Host.Grant("Money2", 1000);
        // One revival is left for the window to sell, which makes the death after it the last.
        while (Level.Stats.RevivalsCountLeft > 1)
            Level.Stats.OnRevival();
        Hit(int.MaxValue);
        Host.RunUntil(() => Game.Windows.CurrentScreen.CurrentValue is LevelRevivalWindow);
        Host.Run(0.5f);
        Host.Tap(((LevelRevivalWindow)Game.Windows.CurrentScreen.CurrentValue!)._buyButton);
        // The window takes the taps and drags that land on it until it has faded out.
        Host.RunUntil(() => !Player.IsDie && Level.IsPlaying && Scene.Find<LevelRevivalWindow>() == null, maxSeconds: 3f);

        Assert.False(Hit(100));
        Drive(0f, 1f, seconds: 0.5f);
        Stop();
        Assert.True(Travelled.Y > 1f && LifeLost == 0);

        Host.Run(Game.Settings.ImmortalityTimeAfterRevival);
        Hit(int.MaxValue);
        Host.Run(1.5f);
        Assert.Equal((GameResult.LOSE, false), (Level.Stats.Result, Game.IsInGame));
    }

    [Fact]
    public void Dead_units_take_no_further_hits_while_they_go_down()
    {
        var grub = Fight.Spawn("fat_grub", 3, 3, unit => unit.States = null);
        Assert.True(grub.Attack(null, int.MaxValue, grub.SceneObject.Position));
        Assert.True(Hit(int.MaxValue));
        // With the pause between hits over, only death can be the reason for the refusals below.
        Host.Run(Game.Settings.PlayerAttackInterval + 0.05f);

        Assert.True(Player.IsDie && grub.IsDie && Level.IsPlaying);
        Assert.Equal([false, false], [grub.Attack(null, 1, grub.SceneObject.Position), Hit(1)]);
    }

    private bool Hit(int attack) => Player.Attack(null, attack, Origin, EquipmentAbilityType.UNDEFINED, AttackType.BULLET, null);
}
