namespace Borlex.Tests.Field;

public sealed class BossArenaFenceTests
{
    /// <summary>Beside the boss's spot, the step away from it would reach the fence of a ten-cell arena.</summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(-2, 0)]
    [InlineData(2, -2)]
    public void Player_moved_off_the_boss_spot_stays_within_the_fence(int dx, int dy)
    {
        using var fight = new Skirmish(chapter: 9).Quiet();
        fight.JumpTo(^1).RunUntil(() => fight.OnField<BossFightArea>().Count > 0);
        var arena = fight.OnField<BossFightArea>()[0];
        fight.Player.Position = arena.Position.RoundToInt() + new Vector2Int(dx, dy);
        fight.AwaitBoss();
        fight.Run(1);

        var (left, right, bottom, top) = arena.GetBounds();
        var cell = fight.Player.SceneObject.LocalPosition.RoundToInt();
        Assert.InRange(cell.X, left + 1, right - 1);
        Assert.InRange(cell.Y, bottom + 1, top - 1);
        Assert.True(arena.IsPlayerInside() && !arena.IsPlayerNearBoss());
    }

    /// <summary>The vehicle on the fence's column as it rises, or a cell inside it but leaning on it: once the fence stands, the
    /// whole vehicle, drill and treads included, is clear of every fence tile.</summary>
    [Theory]
    [InlineData(0f, 7f)]
    [InlineData(0.6f, 7f)]
    [InlineData(4.5f, 0.6f)]
    [InlineData(1.4f, 1.4f)]
    public void Vehicle_stands_clear_of_the_fence_once_the_arena_has_closed(float dx, float dy)
    {
        using var fight = new Skirmish(chapter: 1).Quiet();
        fight.JumpTo(^1).RunUntil(() => fight.OnField<BossFightArea>().Count > 0);
        var arena = fight.OnField<BossFightArea>()[0];
        var (left, _, bottom, _) = arena.GetBounds();
        fight.Player.SceneObject.LocalPosition = new Vector2(left + dx, bottom + dy);
        fight.AwaitBoss();
        fight.Run(1);

        var vehicle = UnitLifeView.VehicleArea()!.Value;
        var touched = arena.BorderTiles.Where(tile => Rect.FromCenter(tile.Position, Vector2.One).Overlaps(vehicle)).Select(tile => tile.Position);
        Assert.Empty(touched);
    }

    /// <summary>The vehicle on the fence's left column as each chapter's arena opens: no frame, while the fence rises or after,
    /// shows any part of the drawn model over a risen fence tile.</summary>
    [Fact]
    public void Drawn_vehicle_never_lies_over_the_fence_as_it_rises()
    {
        var over = new List<string>();
        for (var chapter = 1; chapter == 1 || chapter <= Game.Static.Maps.GetCommonMaps().Count(map => !map.IsDummy); chapter++)
        {
            using var fight = new Skirmish(chapter: chapter).Quiet();
            fight.JumpTo(^1).RunUntil(() => fight.OnField<BossFightArea>().Count > 0);
            var arena = fight.OnField<BossFightArea>()[0];
            var (left, _, bottom, top) = arena.GetBounds();
            fight.Player.SceneObject.LocalPosition = new Vector2(left, (bottom + top) / 2f);
            for (var frame = 0; frame < 1800 && fight.Waves.BossUnitView.Value == null; frame++, fight.Host.Step())
            {
                var model = DrawnVehicle(fight.Player);
                var risen = arena.BorderTiles.Where(tile => tile.Exists() && tile._animator.SceneObject.ActiveSelf);
                if (risen.FirstOrDefault(tile => Rect.FromCenter(tile.Position, Vector2.One).Overlaps(model)) is { } tile)
                {
                    over.Add($"chapter {chapter}, frame {frame}: {tile.Position} under {model}");
                    break;
                }
            }

            Assert.True(over.Count > 0 && over[^1].StartsWith($"chapter {chapter},") || fight.Waves.BossUnitView.Value != null, $"No boss came in chapter {chapter}.");
        }

        Assert.True(over.Count == 0, string.Join("\n", over));
    }

    private static Rect DrawnVehicle(PlayerView player) => player._content.GetComponentsInChildren<SpriteRenderer>()
        .Where(sprite => sprite.SceneObject.ActiveInHierarchy).Select(sprite => sprite.Bounds).Aggregate((a, b) => a.Union(b));
}
