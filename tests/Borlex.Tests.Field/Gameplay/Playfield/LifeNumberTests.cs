namespace Borlex.Tests.Field;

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
        var lost = first.Lifes.MaxLife - first.Lifes.Life.Value;
        Assert.Equal([$"-{lost}", $"-{second.Lifes.MaxLife - second.Lifes.Life.Value}"], Numbers(fight));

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
        var canvasSize = label.FontSize * label.SceneObject.WorldScale.Y * Canvas.ReferenceSize.X / Camera.MainView.Width;
        Assert.InRange(canvasSize, 28f, 60f);
    }

    /// <param name="isRoomy">Whether the fan has room for every number, so that none covers another.</param>
    [Theory]
    [InlineData(6, true)]
    [InlineData(40, false)]
    public void Numbers_of_a_packed_crowd_hit_at_once_stand_apart_and_off_the_bars_and_the_vehicle(int count, bool isRoomy)
    {
        using var fight = new Skirmish().Quiet();
        var crowd = Enumerable.Range(0, count).Select(i => Idle(fight, x: i % 2)).ToList();
        fight.Run(1);
        foreach (var beetle in crowd)
            (beetle.Collider.Enabled, beetle.SceneObject.Position) = (false, fight.Player.SceneObject.Position + new Vector2(0.3f, 1.3f));

        fight.Player.Attack(crowd[0], 19, fight.Player.SceneObject.Position, default, default, null);
        for (var round = 0; round < 3; round++)
        {
            crowd.ForEach(beetle => beetle.Attack(fight.Player, 26, beetle.SceneObject.Position));
            fight.Run(0.1f);
        }

        fight.Run(0.2f);
        var numbers = fight.OnField<LifeChangeFlight>().Select(flight => (Text(flight), Area(flight))).ToList();
        var bar = fight.Player.GetComponentInChildren<UnitLifeView>()!.UiRect!.WorldRect;
        var vehicle = Rect.FromCenter(fight.Player.SceneObject.Position, new Vector2(1.9f, 1.8f));
        Assert.Equal(count + 1, numbers.Count);
        // Side by side, two equal numbers closer than half their height would read as one long number.
        var apart = numbers.Select(number => (number.Item1, Area: Widened(number.Item2, number.Item2.Height / 4f))).ToList();
        if (isRoomy)
            Assert.Empty(apart.SelectMany((a, i) => apart.Skip(i + 1).Where(b => a.Area.Overlaps(b.Area)).Select(b => $"{a} on {b}")));
        Assert.DoesNotContain(numbers, number => number.Item2.Overlaps(bar) || number.Item2.Overlaps(vehicle));
    }

    [Fact]
    public void Vehicle_that_drives_into_the_numbers_of_a_crowd_is_never_covered_by_one()
    {
        using var fight = new Skirmish().Quiet();
        var crowd = Enumerable.Range(-2, 5).Select(x => Idle(fight, x)).ToList();
        fight.Run(1);
        crowd.ForEach(beetle => beetle.Collider.Enabled = false);
        var start = fight.Player.Position;

        for (var frame = 0; frame < 60; frame++)
        {
            if (frame % 5 == 0)
                crowd.ForEach(beetle => beetle.Attack(fight.Player, 26, beetle.SceneObject.Position));
            if (frame % 10 == 0)
                fight.Player.Position = start + new Vector2Int(0, frame / 10);
            fight.Host.Step();
            var vehicle = Rect.FromCenter(fight.Player.SceneObject.Position, new Vector2(1.9f, 1.8f));
            var covering = fight.OnField<LifeChangeFlight>().Where(flight => flight.SceneObject.ActiveInHierarchy && Area(flight).Overlaps(vehicle));
            Assert.Empty(covering.Select(flight => $"{Text(flight)} at {Area(flight)} on the vehicle at {vehicle} in frame {frame}"));
        }
    }

    [Fact]
    public void Number_keeps_its_strength_through_most_of_its_fade_and_never_reads_under_28_pixels()
    {
        using var fight = new Skirmish().Quiet();
        var beetle = Idle(fight, x: 2);
        fight.Run(1);

        beetle.Attack(fight.Player, 10, beetle.SceneObject.Position);
        var label = fight.OnField<LifeChangeFlight>().Single().GetComponent<TextLabel>()!;
        var (alphas, least) = (new List<float>(), float.MaxValue);
        while (label.SceneObject.ActiveSelf)
        {
            alphas.Add(label.Color.A);
            least = MathF.Min(least, label.FontSize * label.SceneObject.WorldScale.Y * Canvas.ReferenceSize.X / Camera.MainView.Width);
            fight.Host.Step();
        }

        Assert.True(least >= 28f, $"The number reads {least} px high");
        Assert.True(alphas.Count(alpha => alpha >= 1f) >= 0.75f * alphas.Count, $"The number fades over {string.Join(", ", alphas)}");
    }

    private static string Text(LifeChangeFlight flight) => flight.GetComponent<TextLabel>()!.Text;

    /// <summary>Round the letters of the number where it stands.</summary>
    private static Rect Area(LifeChangeFlight flight)
    {
        var label = flight.GetComponent<TextLabel>()!;
        return label.TextBounds.Transformed(label.UiRect.LocalToWorld);
    }

    private static Rect Widened(Rect area, float margin) => new(area.X - margin, area.Y, area.Width + 2f * margin, area.Height);

    private static EnemyView Idle(Skirmish fight, int x) => fight.Spawn("beetle", x: x, y: 3, change: unit =>
        (unit.States, unit.HP) = (EnemyMindTests.Only(UnitState.idle), 10_000));

    private static List<string> Numbers(Skirmish fight) =>
        [.. fight.OnField<LifeChangeFlight>().Select(flight => flight.GetComponent<TextLabel>()!.Text)];
}
