/*
 * Builds small patches of ground round the vehicle and checks how tiles break, pay, hurt, burn and
 * get their views, and how the camera frames them. Lay puts a tile at a cell given relative to the
 * start, TileAt reads it back, and damage is measured as LifeLost. Results that need time are
 * awaited with a limit, so a tile that never acts fails the test instead of hanging it.
 */
namespace Borlex.Tests.Field;

public sealed class TileTests : FieldTest
{
    [Fact]
    public void Explosives_chain_pay_what_they_break_and_spare_hard_ground_and_floors()
    {
        Lay("Tnt", (0, 3), lives: 1);
        Lay("Tnt", (0, 6), lives: 3);
        Lay("Earth/Coins", (2, 7), lives: 3);
        Lay("Earth/Crystals", (-2, 7), lives: 3);
        Lay("Earth/Ground1", (3, 7), lives: 1);
        Lay("Earth/Hard", (1, 3));
        Lay("Water", (-1, 3));

        // The first explosive sets off the second at (0, 6), which breaks the tiles at (2, 7) and
        // (-2, 7) despite their three lives. Those are the four counted. Ground1 at (3, 7) has one
        // life and survives because it lies out of reach, while Hard and Water stand right beside
        // the first blast.
        Level.Ground.TryDestroyTile(Cell((0, 3)), force: false, byPlayer: true);

        Assert.Equal((4, Level.Stats.Map.MoneyFromBlock), (Level.Stats.TotalDestroyedTilesCountByPlayer, Money));
        Assert.IsType<ExpResourceView>(Assert.Single(Pickups.FlyResourcesOnMap));
        Assert.All([TileAt(3, 7), TileAt(1, 3), TileAt(-1, 3)], Assert.NotNull);
    }

    [Fact]
    public void Tile_off_the_screen_breaks_silently()
    {
        // Eleven cells to the side lies outside the view, where a broken tile neither pays nor
        // counts.
        Lay("Earth/Coins", (11, 0), lives: 1);

        Level.Ground.TryDestroyTile(Cell((11, 0)), force: false, byPlayer: true);

        Assert.Equal((null, 0, 0), (TileAt(11, 0), Money, Level.Stats.TotalDestroyedTilesCountByPlayer));
    }

    [Theory]
    [InlineData(9, "Lava")]
    [InlineData(7, "Wires")]
    [InlineData(3, "Ooze")]
    [InlineData(8, "Vent")]
    public void Hazard_hurts_again_and_again_until_it_is_left(int chapter, string floor)
    {
        Start(chapter);
        Lay(floor, (0, 0));

        Host.RunUntil(() => LifeLost > 0, maxSeconds: 6f);
        var firstHit = LifeLost;
        // A second loss while standing still shows that the floor goes on hurting after the first
        // contact.
        Host.RunUntil(() => LifeLost > firstHit, maxSeconds: 6f);
        Drive(0f, 1f, seconds: 0.5f);
        // The loss is read after the vehicle has left the floor, so hits taken on the way out do
        // not count against it.
        var lost = LifeLost;
        Host.Run(1.5f);

        Assert.InRange(firstHit, 2, Player.Lifes.MaxLife / 5);
        Assert.Equal(lost, LifeLost);
    }

    [Fact]
    public void Element_on_a_tile_burns_on_contact_and_lasts_for_its_latest_time()
    {
        Lay("Earth/Ground1", (0, 1), lives: 9);
        var effects = TileAt(0, 1)!.Effects;
        effects.Add(EquipmentAbilityType.FIRE, 0.1f, activeTime: 0.5f);
        // The later time replaces the first: contact comes after one second, when 0.5 would have
        // run out, and after about 2.7 seconds the effect is gone. The strength does not add up
        // either, since the loss is one tenth of the base life.
        effects.Add(EquipmentAbilityType.FIRE, 0.1f, activeTime: 2f);

        Host.Run(1f);
        Drive(0f, 1f, seconds: 0.2f);
        Stop();
        Assert.Equal(Player.BaseSettings.HP / 10, LifeLost);

        Host.Run(1.5f);
        Assert.Null(effects.Current);
    }

    [Fact]
    public void Only_the_tiles_round_the_view_have_views_however_the_camera_moves()
    {
        // The last two cells lie close together, so that move changes only part of the visible
        // area and views must be both kept and replaced.
        foreach (var cell in (Vector2Int[])[new(0, 0), new(32, 63), new(33, 60)])
        {
            Player.Position = cell;
            Host.Run(1.5f);

            var expected = Level.TilesVisibilityController.VisiblePositions.Where(Level.Ground.ContainsTileInPosition);
            Assert.Equal(expected.ToHashSet(), Level.GetComponentsInChildren<TileBaseView>().Select(view => view.Position).ToHashSet());
            Assert.True(Game.MainCamera.View.Contains(cell) && Game.MainCamera.View.XMin >= -1.51f);
        }
    }

    [Fact]
    public void Camping_by_a_wall_in_a_listed_wave_brings_a_sapper_who_bombs_the_explosives_first_and_then_leaves()
    {
        Lay("Earth/Hard", (1, 0));
        Lay("Tnt", (-2, 0), lives: 1);
        Fight.Waves.CurrentWave.Value = LevelWaveFactory.Create(Fight.Waves, new LevelWaveData());
        Fight.RunUntil(() => Level.Enemies.Count > 0, maxSeconds: Game.Settings.TilesDestroyerTime + 2);
        // The promise is taken while the sapper is still in the list, since it is needed after the
        // sapper has left.
        var sapper = Level.Enemies[0].DestroyPromise;

        Fight.RunUntil(() => TileAt(-2, 0) == null, maxSeconds: 3);
        // The wall must still stand when the explosive is gone, which proves the order of the two
        // bombings.
        Assert.NotNull(TileAt(1, 0));
        Fight.RunUntil(() => TileAt(1, 0) == null, maxSeconds: 6);
        Fight.RunUntil(() => sapper.IsResolved, maxSeconds: 2);
    }

    [Fact]
    public void Scripted_camera_frames_its_cells_within_the_zoom_limit()
    {
        Level.ViewPort.IsEnabled = false;
        Vector2Int[] near = [Cell((4, 4)), Cell((8, 12))], far = [Cell((0, -25)), Cell((0, 25))];

        Host.Settle(Level.ViewPort.ZoomAndMoveToAllPoints(near, 0.3f));
        Assert.All(near, cell => Assert.True(Game.MainCamera.View.Contains(cell)));

        Level.ViewPort.ZoomAndMoveToAllPoints(far, 0f);
        // The far cells are 50 apart, more than the zoom limit can show, and the view then holds
        // the last cell but not the first.
        Assert.Equal((false, true), (Game.MainCamera.View.Contains(far[0]), Game.MainCamera.View.Contains(far[1])));
    }
}
