/*
 * Checks the number that LifeChangeFlight shows on the field when an enemy is hit. Each test opens
 * a quiet Skirmish, spawns beetles through Idle and hits them from code, then looks up the
 * flights: their texts through Numbers, or their position and label size directly.
 */
namespace Borlex.Tests;

public sealed class LifeNumberTests
{
    [Fact]
    public void Repeated_hits_on_one_enemy_add_up_in_one_number_while_other_enemies_keep_their_own()
    {
        using var fight = new Skirmish().Quiet();
        var (first, second) = (Idle(fight, x: -2), Idle(fight, x: 2));
        fight.Run(1);

        for (var hit = 0; hit < 5; hit++)
        {
            first.Attack(fight.Player, 10, first.SceneObject.Position);
            fight.Run(0.05f);
        }

        second.Attack(fight.Player, 10, second.SceneObject.Position);
        fight.Run(0.05f);
        // Read from the enemy's life and not reckoned as 5 x 10, so the expected text holds
        // whatever each hit really took off.
        var lost = first.Lifes.MaxLife - first.Lifes.Life.Value;
        Assert.Equal([$"-{lost}", $"-{second.Lifes.MaxLife - second.Lifes.Life.Value}"], Numbers(fight));

        // After a second without hits the old number must be gone, so the next one counts only
        // what was lost beyond the earlier sum.
        fight.Run(1);
        first.Attack(fight.Player, 10, first.SceneObject.Position);
        fight.Run(0.05f);
        Assert.Equal([$"-{first.Lifes.MaxLife - first.Lifes.Life.Value - lost}"], Numbers(fight));
    }

    [Fact]
    public void Number_of_an_enemy_that_presses_on_the_vehicle_starts_clear_of_it()
    {
        using var fight = new Skirmish().Quiet();
        var beetle = Idle(fight, x: 1);
        fight.Run(1);
        // At 0.9 from the vehicle the beetle is nearer than the 1.2 asked of the number, so a
        // number that started on the beetle would fail.
        beetle.SceneObject.Position = fight.Player.SceneObject.Position + new Vector2(0.9f, 0f);

        beetle.Attack(fight.Player, 10, beetle.SceneObject.Position);
        var number = fight.OnField<LifeChangeFlight>().Single().SceneObject.Position;
        Assert.True(Vector2.Distance(number, fight.Player.SceneObject.Position) >= 1.2f, $"The number starts at {number}");
    }

    [Theory]
    [InlineData(9f)]
    [InlineData(20f)]
    public void Number_is_never_under_the_least_size_on_the_canvas(float cameraSize)
    {
        using var fight = new Skirmish().Quiet();
        var beetle = Idle(fight, x: 2);
        fight.Run(1);
        fight.Playfield.ViewPort.CurrentCameraSize = cameraSize;

        beetle.Attack(fight.Player, 10, beetle.SceneObject.Position);
        fight.Run(0.3f);
        var label = fight.OnField<LifeChangeFlight>().Single().GetComponent<TextLabel>()!;
        // Font size times world scale is a size in the world, and the reference width over the
        // view's width turns it into canvas units. A view twice as wide halves the result unless
        // the label grows to match.
        var canvasSize = label.FontSize * label.SceneObject.WorldScale.Y * Canvas.ReferenceSize.X / Camera.MainView.Width;
        Assert.InRange(canvasSize, 28f, 60f);
    }

    private static EnemyView Idle(Skirmish fight, int x) => fight.Spawn("beetle", x: x, y: 3, change: unit =>
        (unit.States, unit.HP) = (EnemyMindTests.Only(UnitState.idle), 10_000));

    private static List<string> Numbers(Skirmish fight) =>
        [.. fight.OnField<LifeChangeFlight>().Select(flight => flight.GetComponent<TextLabel>()!.Text)];
}
