/*
 * Drives the map editor with simulated pointer input on a one-tile pattern, and checks that the
 * grid grows and shrinks to the box around its tiles.
 */
namespace Borlex.Tests.User;

public sealed class PatternEditorTests
{
    [Fact]
    public void Painting_and_erasing_keep_the_pattern_as_the_box_of_its_tiles_wherever_the_board_is_panned()
    {
        using var host = GameHost.InMenu();
        var (layout, pattern) = (Game.Static.Maps.Require(1).Layout, new MapPattern());
        var rock = new MapTileData(layout, 1);
        pattern.Grid.Add([rock]);
        Game.Instance.EditorLoadMapPattern(pattern, layout);
        host.Run(0.5f);

        Game.SelectedTileData = rock;
        host.Drag(ScreenPoint(34, 33), ScreenPoint(34, 35));
        // Three new tiles at x 34 join the first one at (32, 32), so the box is 3 by 4 and its
        // gaps are null.
        Assert.Equal((3, 4, 4), Measure());

        Input.SendKey(Key.RightMouse, isHeld: true);
        host.Step();
        Input.SendPointer(ScreenPoint(35, 35), isHeld: false);
        host.Step();
        Input.SendKey(Key.RightMouse, isHeld: false);
        Game.SelectedTileData = MapTileData.Remove;
        // The pan moved the board one unit right, so the first tile now lies at x 33; without it a
        // single column of three remains.
        host.Tap(ScreenPoint(33, 32));
        Assert.Equal((1, 3, 3), Measure());

        Input.SendWheel(500f);
        host.Step();
        Assert.Equal(1f, Game.MainCamera.OrthographicSize);
        host.AssertClean();

        static Vector2 ScreenPoint(int x, int y) => Game.MainCamera.WorldToScreenPoint(new Vector2(x, y));
        (int, int, int) Measure() => (pattern.Width, pattern.Height, pattern.Grid.Sum(column => column.Count(tile => tile != null)));
    }
}
