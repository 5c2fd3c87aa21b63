/*
 * Plays short simulated fights with a weapon worn and checks the fan of its shots, its starting
 * level, its choice of target and its swing marker. Armed puts the piece on in the menu first and
 * then starts a quiet skirmish, so the weapon comes into the fight as worn equipment. A test then
 * places its enemies, lets time run and reads the views on the field.
 */
namespace Borlex.Tests.Combat;

public sealed class WeaponTests
{
    [Theory]
    [InlineData("weapon_2_1", 1, new[] { -16, 0, 16 })]
    [InlineData("weapon_2_1", 2, new[] { -20, -10, 0, 10, 20 })]
    [InlineData("weapon_3_1", 1, new[] { -30, 0, 30 })]
    public void Shots_fan_out_evenly_and_end_within_their_range(string piece, int level, int[] degrees)
    {
        using var fight = Armed(piece);
        fight.Take(fight.Player.Abilities.ActiveAbilities[0].StaticAbility.ModelId, level - 1).Player.Direction = Vector2.UnitY;
        fight.Run(1);
        // Motionless and 8 units off, it must still have full life at the end, which shows that
        // the shots died before they reached it.
        var far = fight.Spawn("grub", 0, 8, settings => settings.SetMoveSpeed(0));

        fight.Arm().RunUntil(() => fight.OnField<BulletView>().Count > 0);
        Assert.Equal(degrees, Angles(fight));

        fight.Run(0.6f);
        Assert.Empty(fight.OnField<BulletView>());
        Assert.True(far.Lifes.IsFull);
    }

    [Fact]
    public void Equipment_starts_the_blaster_higher_and_splits_its_shots()
    {
        using var fight = Armed("weapon_4_11");
        Assert.Equal(2, fight.Player.Abilities.GetWeaponAbility()!.Level.Value);

        // The huge life and mass keep the target alive and in place, so the blaster goes on firing
        // until shots at both -20 and 20 degrees are in flight.
        fight.Spawn("grub", 0, 4, settings => (settings.HP, settings.Mass) = (int.MaxValue, float.MaxValue));
        fight.Arm().RunUntil(() => Angles(fight).Contains(-20) && Angles(fight).Contains(20));
    }

    [Fact]
    public void Blaster_holds_fire_at_an_enemy_behind_rock_which_lightning_strikes()
    {
        using var fight = new Skirmish().Play(new LevelWavePatternData { Duration = 1000 });
        var (ground, center) = (fight.Playfield.Ground, fight.Player.Position);
        var wall = Enumerable.Range(1, ground.Height).First(y => ground.ContainsTileInPosition(center + new Vector2Int(0, y)));
        // Makes room behind the rock. With the first tile at 3, tile 4 is cleared, the player
        // stands at 2 and the grub, 2 further up, at 4.
        ground.RemoveTile(center + new Vector2Int(0, wall + 1));
        fight.Player.Position = center + new Vector2Int(0, wall - 1);
        var hidden = fight.Spawn("grub", 0, 2, settings => settings.SetMoveSpeed(0));

        fight.Run(1.5f);
        Assert.Null(fight.Player.Guns[0].SelectedEnemy);

        fight.Take(AbilityType.LIGHTNING).Run(0.5f);
        Assert.False(hidden.Lifes.IsFull);
    }

    [Theory]
    [InlineData("weapon_2_1", false)]
    [InlineData("weapon_3_1", true)]
    public void Only_the_sword_shows_the_sector_of_its_swing(string piece, bool isShown)
    {
        using var fight = Armed(piece);
        fight.Player.Direction = Vector2.UnitY;
        fight.Host.Step(2);

        float[] expected = isShown ? [60] : [];
        Assert.Equal(expected, fight.OnField<SectorRenderer>().Select(arc => arc.SceneObject.Rotation));
    }

    /// <summary>
    /// Sorted whole degrees from straight up, so a comparison depends neither on the order of the
    /// shots nor on rounding noise.
    /// </summary>
    private static IEnumerable<int> Angles(Skirmish fight) =>
        fight.OnField<BulletView>().Select(shot => Mathf.RoundToInt(Vector2.UnitY.SignedAngleTo(shot.Speed))).Order();

    private static Skirmish Armed(string piece) => new Skirmish(host: GameHost.InMenu().Wear(piece)).Quiet();
}
