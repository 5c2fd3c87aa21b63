namespace Borlex.Tests.Field;

public sealed class ChallengeGroundTests
{
    /// <param name="share">The player's distance to the centre, over the start radius.</param>
    /// <param name="parts">The parts, from the first, whose groups are used.</param>
    [Theory]
    [InlineData(0.5f, new[] { 1 })]
    [InlineData(2f / 3f, new[] { 0, 1 })]
    [InlineData(1f, new[] { 0 })]
    [InlineData(0f, new[] { 2 })]
    [InlineData(1.2f, new int[0])]
    public void Area_is_filled_from_the_part_of_the_players_band(float share, int[] parts)
    {
        var layouts = Enumerable.Range(0, 3).Select(part => new MapData { Groups = [new MapPatternGroup { Count = part }] }).ToList<MapData?>();

        var used = LevelGroundChallengeGenerator.GroupsAt(layouts, share).Select(group => group.Count);

        Assert.Equal(parts, used);
    }
}
