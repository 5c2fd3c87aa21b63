/*
 * Hits the player through Hit, which passes on whether Player.Attack took the hit, and checks
 * armour, the pause between hits and the bought revival.
 */
namespace Borlex.Tests;

public sealed class PlayerLifeTests : FieldTest
{
    [Fact]
    public void Armour_softens_a_hit_down_to_one_and_hits_in_quick_succession_are_ignored()
    {
        Player.Settings.Armor = 3;

        Assert.Equal([true, false], [Hit(10), Hit(10)]);
        Host.Run(Game.Settings.PlayerAttackInterval + 0.05f);
        Hit(2);

        // Armour of 3 leaves 7 of the first hit, the second is refused, and the hit of 2 still
        // costs 1: 7 + 0 + 1 = 8.
        Assert.Equal(8, LifeLost);
    }

    [Fact]
    public void Bought_revival_restores_life_and_protects_for_a_while_and_the_last_death_loses()
    {
        Host.Grant("Money2", 1000);
        // Leaves a single revival, so that the purchase below uses the last one and the next death
        // ends the level.
        while (Level.Stats.RevivalsCountLeft > 1)
            Level.Stats.OnRevival();
        Hit(int.MaxValue);
        Host.RunUntil(() => Game.Windows.CurrentScreen.CurrentValue is LevelRevivalWindow);
        Host.Run(0.5f);
        Host.Tap(((LevelRevivalWindow)Game.Windows.CurrentScreen.CurrentValue!)._buyButton);
        Host.RunUntil(() => !Player.IsDie && Level.IsPlaying, maxSeconds: 3f);

        Assert.False(Hit(100));
        Drive(0f, 1f, seconds: 0.5f);
        Stop();
        Assert.True(Travelled.Y > 1f && LifeLost == 0);

        // Until the protection has run out, the deadly hit would be refused like the hit of 100.
        Host.Run(Game.Settings.ImmortalityTimeAfterRevival);
        Hit(int.MaxValue);
        Host.Run(1.5f);
        Assert.Equal((GameResult.LOSE, false), (Level.Stats.Result, Game.IsInGame));
    }

    private bool Hit(int attack) => Player.Attack(null, attack, Origin, EquipmentAbilityType.UNDEFINED, AttackType.BULLET, null);
}
