/*
 * Checks the round boss arena: which cells its fence takes, when the walls rise, how it fits a
 * shrunken floor and whether the vehicle is drawn over it. Each test starts a run, uses Hold to
 * keep the floor at a known size, and builds its arena through Open. The fence cells are known at
 * once, while the wall tiles appear only after the warning, so tests that need walls run the host
 * for 3.5 seconds first.
 */
namespace Borlex.Tests.Field;

public sealed class CircleBossArenaTests : ChallengeTest
{
    [Fact]
    public void Fence_is_a_ring_of_cells_at_the_rounded_radius_and_rises_after_its_warning()
    {
        Start();
        Hold(1000f);
        var arena = Open(new Vector2Int(31, 31), radius: 5);
        var fence = arena.FencePositions;

        // A cell belongs to the fence when its distance rounds to the radius. (35, 34) is sqrt(16
        // + 9) = 5 away and belongs to it, while (35, 33) is about 4.47 away and falls inside.
        Assert.All(fence, cell => Assert.Equal(5, (int)MathF.Round(Vector2.Distance(cell, new Vector2(31, 31)), MidpointRounding.ToEven)));
        Assert.Contains(new Vector2Int(36, 31), fence);
        Assert.Contains(new Vector2Int(35, 34), fence);
        Assert.Equal((26, 36, 26, 36), arena.GetBounds());
        Assert.Equal(new Vector2(31, 31), arena.Position);
        Assert.True(arena.IsPointInside(new Vector2Int(35, 31)));
        // (36, 32) is about 5.1 away, which rounds to 5, so it is a fence cell and does not count
        // as inside.
        Assert.False(arena.IsPointInside(new Vector2Int(36, 32)));
        Assert.Empty(arena.BorderTiles);

        Host.Run(3.5f);

        Assert.Equal(fence.ToHashSet(), arena.BorderTiles.Select(tile => tile.Position).ToHashSet());
        Assert.DoesNotContain(arena.GetPositionsInside(), Arena.Ground.ContainsTileInPosition);
    }

    [Fact]
    public void Fence_past_the_floor_is_closed_by_the_rim_and_the_arena_leans_to_the_floor()
    {
        Start();
        Hold(0.2f);
        Host.RunUntil(() => Floor.Radius.Value <= 8, 20f);
        Hold(1000f);

        // The centre is 6 cells from the middle of the floor, so a radius of 5 reaches out to 11,
        // well past the floor's 8.
        var arena = Open(new Vector2Int(37, 31), radius: 5);
        var rim = Floor.Circles[^1];

        Assert.All(arena.FencePositions, cell => Assert.True(Floor.IsPointEnabled(cell)));
        Assert.Contains(arena.FencePositions, rim.Contains);
        Assert.True(arena.Position.X < 37f, $"{arena.Position}");

        // (4, 4) is about 38 cells from the middle of the floor. With no floor in reach the arena
        // keeps its position and has no cells inside.
        var astray = Open(new Vector2Int(4, 4), radius: 3);
        Assert.Equal((new Vector2(4, 4), 0), (astray.Position, astray.GetPositionsInside().Count));
    }

    /// <summary>Driven against the ring from its middle, straight and aslant, the vehicle is drawn over none of its walls.</summary>
    [Fact]
    public void Vehicle_driven_against_the_ring_is_never_drawn_over_it()
    {
        Start();
        Hold(1000f);
        var arena = Open(Arena.Player.Position, radius: 4);
        Host.Run(3.5f);
        var model = Arena.Player._content.Find("Model")!.GetComponentsInChildren<SpriteRenderer>().ToList();
        var walls = arena.BorderTiles.Select(tile => tile.SceneObject.Find("Look/Wall")!.GetComponent<SpriteRenderer>()!).ToList();
        var (over, seen) = (new List<string>(), 0);
        foreach (Key[] keys in (Key[][])[[Key.Left], [Key.Right, Key.Up], [Key.Down], [Key.Right]])
        {
            for (var frame = 0; frame < 150; frame++)
            {
                Array.ForEach(keys, key => Input.SendKey(key, true));
                Host.Step();
                // Pixels are compared on every 25th frame, six times per direction. The increment
                // sits in the condition so that frames without overlap are counted too.
                if (frame % 25 == 24 && ++seen > 0 && BossArenaFenceTests.CoveredPixels(Host, model, walls) is > 0 and var covered)
                    over.Add($"{string.Join('+', keys)}, frame {frame}: {covered} pixels");
            }

            // Keys left down would mix with those of the next direction.
            Array.ForEach(keys, key => Input.SendKey(key, false));
        }

        // Without any compared frame or any wall the list would be empty as well, so both are
        // required.
        Assert.True(seen > 0 && over.Count == 0 && walls.Count > 0, $"{seen} frames looked at\n{string.Join("\n", over)}");
    }

    private BossFightAreaCircleTiled Open(Vector2Int center, int radius)
    {
        var arena = new SceneObject("Arena", Arena.SceneObject).AddComponent<BossFightAreaCircleTiled>();
        arena.Init(Arena, center, radius, damage: 10);
        return arena;
    }
}
