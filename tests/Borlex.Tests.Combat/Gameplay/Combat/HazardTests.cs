/*
 * Damage from the map itself is checked here: tiles that break beside the player, and the cold
 * that strikes one who stands still. Each test opens a fight of its own in a chapter that has the
 * hazard. The loss of life is compared with DamageOf, which takes the first level of the hazard as
 * a share of the base life.
 */
namespace Borlex.Tests.Combat;

public sealed class HazardTests
{
    private const int FROZEN_CHAPTER = 5;

    [Theory]
    [InlineData(3, AbilityType.Map.VIRUS, typeof(TileVirusView))]
    [InlineData(7, AbilityType.Map.ELECTRO, typeof(TileElectroView))]
    [InlineData(8, AbilityType.Map.RADIATION, typeof(TileRadiationView))]
    public void Breaking_a_tile_nearby_hurts_through_armour_but_not_in_the_next_level(int chapter, string hazard, Type tile)
    {
        using var fight = new Skirmish(chapter).Play(new LevelWavePatternData { Duration = 1000 }).Disarm();
        var (player, ground) = (fight.Player, fight.Playfield.Ground);
        var cell = Enumerable.Range(0, ground.Width * ground.Height).Select(i => new Vector2Int(i % ground.Width, i / ground.Width))
            .Where(one => ground.GetTileTypeInPosition(one) == tile).MinBy(one => Vector2Int.Distance(one, player.Position));
        // The player stands in a cleared cell beside the tile, with 1000 armour that would show if
        // it softened the damage.
        ground.RemoveTile(cell + Vector2Int.Down);
        (player.Position, player.Settings.Armor) = (cell + Vector2Int.Down, 1000);
        fight.Run(2);
        Assert.True(player.Lifes.IsFull);

        ground.TryDestroyTile(cell, force: true, byPlayer: true);
        fight.Run(0.1f);
        Assert.Equal(DamageOf(hazard, player), player.Lifes.MaxLife - player.Lifes.Life.Value);

        // The next level starts just after the tile broke, so damage still pending from the old
        // one would show on the new player.
        fight.Host.ToMenu().Settle(Game.Instance.StartGame(new GameStats(fight.Playfield.Stats.Map), free: true));
        fight.Host.Run(1.5f);
        Assert.True(Game.Instance.PlayfieldView!.Player.Lifes.IsFull);
    }

    [Fact]
    public void Cold_bites_a_standing_player_after_the_grace_and_not_a_moving_one()
    {
        using var fight = new Skirmish(FROZEN_CHAPTER).Quiet();
        var life = fight.Player.Lifes;
        fight.Run(7);
        Assert.True(life.IsFull);

        fight.RunUntil(() => !life.IsFull, maxSeconds: 2);
        Input.SendKey(Key.Right, true);
        // Movement starts right after the first bite, so the loss must stay at exactly one.
        fight.Run(1.7f);
        Assert.Equal(DamageOf(AbilityType.Map.MOTIONLESS_DAMAGE, fight.Player), life.MaxLife - life.Life.Value);
    }

    private static int DamageOf(string hazard, UnitView player) =>
        (int)(Game.Static.Abilities.GetByType(hazard)!.GetLevel<AbilityLevel>(0)!.Value * player.BaseSettings.HP);
}
