/*
 * Checks how enemies and the player's vehicle share the same ground: a crowd must halt at the
 * vehicle's edge yet damage it, and an enemy forced onto it must be drawn beneath. The first is
 * measured by distance, the second by comparing pixels of two captures.
 */
namespace Borlex.Tests;

public sealed class VehicleInCrowdTests
{
    [Theory]
    [InlineData("grub")]
    [InlineData("bat")]
    public void Crowd_stops_at_the_edge_of_the_vehicle_and_still_hurts_it(string code)
    {
        using var fight = new Skirmish().Quiet();
        // Three rows of eight: x runs from -4 to 3 and y is -5, 0 or 5, so i = 10 gives (-2, 0).
        for (var i = 0; i < 24; i++)
            fight.Spawn(code, x: i % 8 - 4, y: (i / 8 - 1) * 5);
        fight.Run(4);

        var centre = fight.Player.SceneObject.Position;
        var nearest = fight.Playfield.Enemies.Min(enemy => Vector2.Distance(enemy.SceneObject.Position, centre));
        Assert.True(nearest > 0.85f, $"An enemy stands {nearest} from the vehicle's centre");
        Assert.False(fight.Player.Lifes.IsFull);
    }

    [Fact]
    public void Vehicle_is_drawn_over_an_enemy_that_stands_on_it()
    {
        using var fight = new Skirmish().Quiet();
        var grub = fight.Spawn("grub", y: 0, change: unit => unit.States = EnemyMindTests.Only(UnitState.idle));
        // With its collider on, the grub could be pushed off the vehicle before the picture is
        // taken.
        grub.Collider.Enabled = false;
        grub.SceneObject.Position = fight.Player.SceneObject.Position + new Vector2(0f, -0.3f);
        fight.Run(1);

        // The cockpit, a fifth of a cell across, round the vehicle's centre.
        var centre = Camera.Main!.WorldToScreenPoint(fight.Player.SceneObject.Position).FloorToInt();
        // Indices of an 11 x 11 square of pixels in an array stored row by row: row times screen
        // width, plus column.
        var cockpit = Enumerable.Range(-5, 11).SelectMany(y => Enumerable.Range(-5, 11).Select(x => (centre.Y + y) * Screen.Width + centre.X + x));
        string Seen() => string.Join(",", fight.Host.Capture().GetPixels() is var pixels ? cockpit.Select(i => pixels[i].ToHex()) : []);
        var withGrub = Seen();
        grub.SceneObject.SetActive(false);
        // No Run comes between the two captures, so hiding the grub is the one change that could
        // alter these pixels.
        Assert.Equal(Seen(), withGrub);
    }
}
