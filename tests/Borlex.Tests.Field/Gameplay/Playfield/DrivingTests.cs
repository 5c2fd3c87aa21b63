/*
 * Drives the player's vehicle over tiles laid round its start and checks how the two act on each
 * other: digging, sliding along walls, slowing on soft floor and gliding on ice. A test lays its
 * tiles first, then holds the stick through the inherited Drive or Host.Steer, and last reads the
 * distance travelled, the player's speeds or the level's count of destroyed tiles. The seconds
 * given to a run decide where the vehicle stands when it is checked, so they belong with the tile
 * coordinates.
 */
namespace Borlex.Tests.Field;

public sealed class DrivingTests : FieldTest
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.3f, 0.15f)]
    public void Vehicle_digs_through_a_wall_briskly_wherever_it_meets_the_seams(float offset, float drift)
    {
        Lay("Earth/Ground1", (-4, 2), (4, 6), lives: 1);
        Player.SceneObject.Position += new Vector2(offset, 0f);

        Drive(drift, 1f, seconds: 3.5f);

        Assert.True(Travelled.Y > 7f, $"It got as far as {Travelled}");
        // The wall is five rows deep: one dug column makes 5 tiles, two whole columns make 10, and
        // the range leaves one more.
        Assert.InRange(Level.Stats.TotalDestroyedTilesCountByPlayer, 5, 11);
    }

    [Fact]
    public void Stick_fades_while_the_vehicle_stands_beneath_it_at_the_map_s_bottom_edge_and_comes_back_after()
    {
        Player.Position = new Vector2Int(Player.Position.X, 0);
        var stick = Game.HUD.Content!.InGame.PlayerController._joystickView.background;
        Fight.Dig(3);
        Host.Run(1.5f);
        var bar = Player.GetComponentInChildren<UnitLifeView>()!.UiRect!.WorldRect;
        var vehicle = Rect.FromCenter(Player.SceneObject.Position, new Vector2(1.9f, 1.8f)).Union(bar);
        // Without this overlap the stick would have no reason to fade, and the next check would
        // prove nothing.
        Assert.True(stick.WorldRect.Overlaps(vehicle), $"The stick at {stick.WorldRect} should lie over the vehicle at {vehicle}");
        // A stick without a CanvasGroup counts as fully opaque, which fails here but passes once
        // the vehicle has moved away.
        Assert.InRange(stick.GetComponent<CanvasGroup>()?.Alpha ?? 1f, 0f, 0.3f);

        Player.Position = Origin;
        Host.Run(1.5f);
        Assert.Equal(1f, stick.GetComponent<CanvasGroup>()?.Alpha ?? 1f);
    }

    [Fact]
    public void Each_approach_takes_one_life_and_cracks_the_tile()
    {
        Lay("Earth/Ground1", (0, 1), lives: 3);
        var tile = TileAt(0, 1)!;

        Host.Steer(Vector2.Up);
        Host.RunUntil(() => tile.Live < 3);
        // Three more frames against the tile show that lasting contact does not go on taking
        // lives.
        Host.Step(3);

        Assert.Equal(2, tile.Live);
        Assert.False(Player.IsAttackAvailable);
        Assert.NotNull(Level.Ground.CurrentTiles[tile].GetComponentInChildren<TileCracksView>()!._renderer.Sprite);
        // The stick is still held up, so the remaining two lives must go within a second.
        Host.RunUntil(() => TileAt(0, 1) == null, maxSeconds: 1f);
    }

    [Theory]
    [InlineData("Earth/Hard", 0, 0.9f)]
    [InlineData("Earth/Ground1", 1, 0.25f)]
    public void Vehicle_slides_along_a_wall_without_catching_or_digging(string wall, int lives, float lean)
    {
        Lay(wall, (1, -1), (1, 9), lives);

        Drive(lean, 1f, seconds: 1.5f);

        // Only the upward share of the speed counts: a lean of 0.9 leaves 1 / 1.345, about 0.74 of
        // it.
        Assert.InRange(Travelled.Y / (Player.Settings.MoveSpeed * 1.5f * new Vector2(lean, 1f).Normalized.Y), 0.93f, 1.03f);
        Assert.Equal(0, Level.Stats.TotalDestroyedTilesCountByPlayer);
    }

    [Fact]
    public void Hard_ground_and_the_border_hold_at_any_speed()
    {
        Lay("Earth/Hard", (-2, 3), (2, 3));
        Player.SetSpeed(70f);
        Player.Acceleration = 70f;

        Drive(0f, 1f, seconds: 1f);
        Assert.InRange(Travelled.Y, 2f, 2.2f);

        Player.Position = new Vector2Int(0, 0);
        Drive(-1f, -1f, seconds: 1f);
        Assert.Equal(Vector2Int.Zero, Player.SceneObject.Position.RoundToInt());
    }

    [Theory]
    [InlineData("Water")]
    [InlineData("Sand")]
    public void Soft_floor_slows_the_vehicle_until_it_is_left(string floor)
    {
        Lay(floor, (-1, 1), (1, 3));

        Drive(0f, 1f, seconds: 0.5f);
        Assert.Equal(Game.Settings.WaterSpeedFactor * Player.BaseSettings.MoveSpeed, Player.MoveSpeed, 0.01f);
        Assert.Equal(floor, $"{Player.Trails!.Shown}");

        // The stick stays held, so this run carries the vehicle past the last soft row.
        Host.Run(1.2f);
        Assert.Equal((Player.BaseSettings.MoveSpeed, UnitTileTrails.TrailType.None), (Player.MoveSpeed, Player.Trails.Shown));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void Vehicle_slides_on_ice_only_where_the_map_says_so(int chapter, bool slides)
    {
        Start(chapter);
        Lay("Ice", (-1, 1), (1, 7));

        Drive(0f, 1f, seconds: 0.6f);
        Stop();

        Assert.Equal(slides, Player.MoveSpeed > 0f);
    }

    [Theory]
    [InlineData("Water")]
    [InlineData("Ice")]
    public void Floor_lets_go_of_a_vehicle_that_a_boss_pushes_off_it(string floor)
    {
        Start(chapter: 5).Toughen();
        Lay(floor, (0, 0));
        Host.Run(0.2f);
        // Without abilities, the boss's arrival is left as the thing that acts on the vehicle.
        Game.Static.Units[Fight.Waves.WavePatterns[^1].BossId]!.Abilities = null;

        Fight.JumpTo(^1).AwaitBoss();
        Host.Run(0.1f);

        Assert.Equal((Player.BaseSettings.MoveSpeed, 1f), (Player.Settings.MoveSpeed, Player.ChangeRotationSpeed));
    }
}
