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
}
