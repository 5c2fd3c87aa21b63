/*
 * Tests the challenge arena's floor, a disc of one-cell rings that falls from the outside in. Hold
 * replaces the map's waves with an empty one that takes a ring at a chosen interval, so a test
 * sets the pace: a few tenths of a second to shrink the floor quickly, 1000 s to freeze it.
 * Floor.Radius counts the rings not yet taken, while IsPointEnabled and IsPointReadyToDestroy give
 * the state of a single cell, which may outlast its ring's turn while it is in sight.
 */
namespace Borlex.Tests.Field;

public sealed class ChallengeFloorTests : ChallengeTest
{
    private const float RING_TIME = 3f;

    /// <summary>The longest wait before a seen cell's warning, and the warning itself.</summary>
    private const float LONGEST_FALL = 4f + RING_TIME;

    [Fact]
    public void Floor_is_a_disc_round_the_middle_and_the_run_starts_low_on_it()
    {
        Start();

        Assert.Equal((32, new Vector2(31.5f, 31.5f), 32, 32), (Arena.RadiusOnStart, Arena.Center, Floor.Circles.Count, Floor.Radius.Value));
        // A cell's ring is its distance to the centre rounded down, and rings 0 to 31 exist. Cell
        // (31, 0) is about 31.5 away and so on the last ring; the corner (0, 0) is about 44.5 away
        // and off the disc.
        Assert.True(Floor.IsPointEnabled(31, 0) && !Floor.IsPointEnabled(0, 0) && !Floor.IsPointEnabled(-1, 31));
        Assert.All(Floor.Circles.Index(), ring => Assert.All(ring.Item, cell =>
            Assert.Equal(ring.Index, (int)MathF.Floor(Vector2.Distance(cell, Arena.Center)))));
        Assert.Equal(new Vector2Int(30, 6), Arena.Ground.PlayerSpawn);
        Assert.Equal(Floor.Circles[^1].Count, Ground.EdgeData.Tiles.Sum(column => column.Count(tile => tile != null)));
        Assert.Equal(32, Arena._background.Layers.Single().Radius);
    }

    [Fact]
    public void Arena_whose_layout_names_no_tile_kind_still_gets_its_warning_and_rim()
    {
        var layout = Game.Static.Maps.Require(1000).Layout;
        // The layout is emptied before Start, because the level fills in the missing tile kinds as
        // it is built.
        layout.TilesDictionary.Clear();

        Start();

        Assert.Equal(new Dictionary<int, string> { [1] = "Maps/warn", [2] = "Maps/edge" }, layout.TilesDictionary.ToDictionary());
        Assert.Equal(Floor.Circles[^1].Count, Ground.EdgeData.Tiles.Sum(column => column.Count(tile => tile != null)));
    }

    [Fact]
    public void Ring_falls_at_once_out_of_sight_and_after_a_warning_in_sight()
    {
        Start();
        var fallen = new List<Vector2Int>();
        // Subscribed before Hold, so that no cell can fall unrecorded.
        Floor.OnDestroyFloor += cells => fallen.AddRange(cells);
        Hold(RING_TIME);
        var ring = Floor.Circles[^1].ToList();
        Host.RunUntil(() => Floor.Radius.Value == 31, RING_TIME + 1f);

        // Visibility is read right as the ring is taken, since it decides which cells fall at once
        // and which are warned first.
        var seen = ring.Where(Arena.TilesVisibilityController.IsPositionVisible).ToList();
        var unseen = ring.Except(seen).ToList();
        Assert.NotEmpty(seen);
        Assert.All(seen, cell => Assert.True(Floor.IsPointEnabled(cell) && Floor.IsPointReadyToDestroy(cell)));
        Assert.All(unseen, cell => Assert.False(Floor.IsPointEnabled(cell)));
        // Cells out of sight are already disabled, but the event has not reported them yet; it
        // must have done so by the end of the wait below.
        Assert.Empty(fallen.Intersect(unseen));

        Host.Run(LONGEST_FALL + 0.5f);

        Assert.All(ring, cell => Assert.False(Floor.IsPointEnabled(cell) || Floor.IsPointReadyToDestroy(cell)));
        Assert.All(seen, cell => Assert.Null(Ground.WarnData.GetTile(cell)));
        // At one ring every 3 s, more rings are taken during the 7.5 s wait, so their cells are
        // left out of the comparison.
        Assert.Equal(ring.ToHashSet(), fallen.Intersect(ring).ToHashSet());
        // The cell above a fallen one shows the rim, unless it has fallen too.
        Assert.All(
            seen.Select(cell => cell + Vector2Int.Up).Where(Floor.IsPointEnabled),
            above => Assert.NotNull(Ground.EdgeData.GetTile(above)));
        Assert.All(ring, cell => Assert.False(Arena._background.Layers[0].IsShown(cell.X, cell.Y)));
    }

    [Fact]
    public void Floor_stands_still_while_a_window_is_open()
    {
        Start();
        Hold(0.5f);
        var radius = Floor.Radius.Value;

        GamePauseWindow.Of();
        Host.Run(3f);
        Assert.Equal(radius, Floor.Radius.Value);

        Host.CloseWindows();
        // More than two intervals of 0.5 s, so at least one ring must go once the window is
        // closed.
        Host.Run(1.1f);
        Assert.True(Floor.Radius.Value < radius);
    }

    [Fact]
    public void Revived_player_on_fallen_floor_is_put_on_the_nearest_steady_free_cell()
    {
        Start();
        Hold(0.2f);
        Host.RunUntil(() => Floor.Radius.Value <= 20, 20f);
        // Freezes the floor, so that it cannot change between the revival and the search for the
        // nearest cell.
        Hold(1000f);
        // The first cell lies on ring 28, gone at radius 20, and the second on ring 11, which
        // still stands.
        var (fallen, standing) = (new Vector2Int(31, 60), new Vector2Int(31, 20));
        Assert.False(Floor.IsPointEnabled(fallen));

        Arena.Player.Position = standing;
        Arena.Revival(1f, decrement: false);
        // A player who already stands on steady, free floor is not moved.
        Assert.Equal(standing, Arena.Player.Position);

        Arena.Player.Position = fallen;
        Arena.Revival(1f, decrement: false);
        var cell = Arena.Player.Position;
        Assert.True(IsSteadyAndFree(cell), $"{cell}");
        // Searches the whole 64 by 64 grid for the least distance. Distances are compared, not
        // cells, because several cells may be equally near.
        var nearest = CellBox.OfSize(Vector2Int.Zero, 64, 64).Cells().Where(IsSteadyAndFree).Min(other => Steps(other, fallen));
        Assert.Equal(nearest, Steps(cell, fallen));

        bool IsSteadyAndFree(Vector2Int one) =>
            Floor.IsPointEnabled(one) && !Floor.IsPointReadyToDestroy(one) && !Arena.Ground.ContainsTileInPosition(one);

        // A diagonal step counts as one, so the distance is the larger of the two offsets: 3
        // across and 5 up make 5.
        static int Steps(Vector2Int from, Vector2Int to) => Math.Max(Math.Abs(from.X - to.X), Math.Abs(from.Y - to.Y));
    }
}
