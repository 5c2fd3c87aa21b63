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

    /// <summary>
    /// The vehicle driven against each side and into each corner of the arena of each of the first chapters, as a player would: on
    /// the drawn frames, no pixel of its model lies over a pixel of the fence's walls. Its body meets the walls as a circle much
    /// narrower than the drill and the treads.
    /// </summary>
    [Fact]
    public void Vehicle_driven_against_the_fence_is_never_drawn_over_it()
    {
        Key[][] drives = [[Key.Left], [Key.Down], [Key.Right], [Key.Up], [Key.Left, Key.Down], [Key.Right, Key.Up]];
        var over = new List<string>();
        var seen = 0;
        for (var chapter = 1; chapter <= 3; chapter++)
        {
            using var fight = new Skirmish(chapter: chapter).Quiet();
            fight.JumpTo(^1).RunUntil(() => fight.OnField<BossFightArea>().Count > 0);
            var arena = fight.OnField<BossFightArea>()[0];
            fight.AwaitBoss();
            fight.Run(1);
            var model = fight.Player._content.Find("Model")!.GetComponentsInChildren<SpriteRenderer>().ToList();
            var walls = arena.BorderTiles.Select(tile => tile.SceneObject.Find("Look/Wall")!.GetComponent<SpriteRenderer>()!).ToList();
            foreach (var keys in drives)
            {
                for (var frame = 0; frame < 180; frame++)
                {
                    keys.ToList().ForEach(key => Input.SendKey(key, true));
                    fight.Host.Step();
                    if (frame % 20 != 19)
                        continue;

                    seen++;
                    if (CoveredPixels(fight.Host, model, walls) is > 0 and var covered)
                        over.Add($"chapter {chapter}, {string.Join('+', keys)}, frame {frame}: {covered} pixels");
                }

                keys.ToList().ForEach(key => Input.SendKey(key, false));
                fight.Host.Step();
            }
        }

        Assert.True(seen > 0 && over.Count == 0, $"{seen} frames looked at\n{string.Join("\n", over)}");
    }

    /// <summary>
    /// Driven against a side or into a corner, where two pieces are met at once, the fence hurts the vehicle once in each half
    /// second, as soon as the drawn model meets it; a vehicle that stands against it, as one pushed there does, is not hurt.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Fence_hurts_the_vehicle_that_drives_against_it_once_a_half_second(bool drives, bool intoCorner)
    {
        using var fight = new Skirmish(chapter: 1).Quiet();
        fight.JumpTo(^1).RunUntil(() => fight.OnField<BossFightArea>().Count > 0);
        var arena = fight.OnField<BossFightArea>()[0];
        fight.AwaitBoss().SceneObject.SetActive(false);
        fight.Run(1);
        Key[] keys = intoCorner ? [Key.Left, Key.Down] : [Key.Left];
        var (life, hits, start) = (fight.Player.Lifes.Life.Value, new List<float>(), Time.Now);
        for (var frame = 0; Time.Now - start < 4f; frame++)
        {
            Array.ForEach(keys, key => Input.SendKey(key, drives || Time.Now - start < 2f));
            fight.Host.Step();
            if (fight.Player.Lifes.Life.Value < life)
                hits.Add(Time.Now - start);
            life = fight.Player.Lifes.Life.Value;
        }

        Array.ForEach(keys, key => Input.SendKey(key, false));
        var (left, _, bottom, _) = arena.GetBounds();
        var body = fight.Player.SceneObject.LocalPosition - new Vector2(left, bottom);
        Assert.True(body.X > 1.5f && (!intoCorner || body.Y > 1.5f), $"The vehicle stopped at {body} from the corner.");
        var late = hits.Where(time => time >= 2.5f).ToList();
        Assert.True(hits.Count > 0 && hits.Zip(hits.Skip(1), (a, b) => b - a).All(gap => gap >= 0.5f), string.Join(", ", hits));
        Assert.True(drives ? late.Count >= 2 : late.Count == 0, string.Join(", ", hits));
    }

    // What the model covers on the frame, of what the walls draw beneath it.
    internal static int CoveredPixels(HeadlessHost host, List<SpriteRenderer> model, List<SpriteRenderer> walls)
    {
        var frame = host.Capture().GetPixels();
        Color[] Without(List<SpriteRenderer> hidden)
        {
            var shown = hidden.Where(sprite => sprite.Enabled).ToList();
            shown.ForEach(sprite => sprite.Enabled = false);
            var pixels = host.Capture().GetPixels();
            shown.ForEach(sprite => sprite.Enabled = true);
            return pixels;
        }

        var bare = Without(model);
        var floor = Without([.. model, .. walls]);
        return Enumerable.Range(0, frame.Length).Count(i => frame[i] != bare[i] && bare[i] != floor[i]);
    }

    private static Rect DrawnVehicle(PlayerView player) => player._content.GetComponentsInChildren<SpriteRenderer>()
        .Where(sprite => sprite.SceneObject.ActiveInHierarchy).Select(sprite => sprite.Bounds).Aggregate((a, b) => a.Union(b));
}
