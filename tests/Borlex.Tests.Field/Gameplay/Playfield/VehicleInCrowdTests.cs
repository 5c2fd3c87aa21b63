/*
 * Checks that the vehicle stays visible and distinct in a crowd: enemies stop at its edge, and
 * neither bodies, effects nor life bars may cover it or its bars. Most checks work on captured
 * pixels, comparing the picture with an enemy shown and hidden, so a pixel that changes is one the
 * enemy covered. Where only drawing order matters, enemies are made idle or their colliders are
 * switched off, and they are then placed by hand. Pixel indices run row by row, as y *
 * Screen.Width + x.
 */
namespace Borlex.Tests.Field;

public sealed class VehicleInCrowdTests
{
    [Theory]
    [InlineData("grub")]
    [InlineData("bat")]
    public void Crowd_stops_at_the_edge_of_the_vehicle_and_still_hurts_it(string code)
    {
        using var fight = new Skirmish().Quiet();
        // Three rows of eight: x runs from -4 to 3, and y is -5, 0 or 5.
        for (var i = 0; i < 24; i++)
            fight.Spawn(code, x: i % 8 - 4, y: (i / 8 - 1) * 5);
        fight.Run(4);

        var centre = fight.Player.SceneObject.Position;
        var nearest = fight.Playfield.Enemies.Min(enemy => Vector2.Distance(enemy.SceneObject.Position, centre));
        Assert.True(nearest > 0.85f, $"An enemy stands {nearest} from the vehicle's centre");
        // Lost life proves that the crowd did reach the vehicle, so the distance above is not kept
        // merely by enemies staying away.
        Assert.False(fight.Player.Lifes.IsFull);
    }

    /// <param name="isBarOnIt">Stands the enemy so that its life bar, not its body, lies across the vehicle's middle.</param>
    [Theory]
    [InlineData("grub", false)]
    [InlineData("tunneler", true)]
    public void Vehicle_is_drawn_over_an_enemy_that_stands_on_it_and_over_an_elite_s_life_bar(string code, bool isBarOnIt)
    {
        using var fight = new Skirmish(2).Quiet();
        // An enemy that only idles stays where it is put, and the MiniBoss type gives it the
        // elite's life bar.
        var grub = fight.Spawn(code, y: 0, change: unit =>
            (unit.States, unit.EnemyType) = (EnemyMindTests.Only(UnitState.idle), isBarOnIt ? EnemyType.MiniBoss : unit.EnemyType));
        // With its collider on, physics would push the enemy off the vehicle before the picture is
        // taken.
        grub.Collider.Enabled = false;
        grub.SceneObject.Position = fight.Player.SceneObject.Position + new Vector2(0f, -0.3f);
        fight.Run(1);
        if (isBarOnIt)
        {
            // The bar's place is known only once it has been laid out, so it is measured after the
            // run. Moving the enemy by the difference brings the bar's centre onto the vehicle's,
            // and the step lets the bar follow.
            var bar = grub.GetComponentInChildren<UnitLifeView>()!.UiRect!.WorldRect.Center;
            grub.SceneObject.Position += fight.Player.SceneObject.Position - bar;
            fight.Host.Step();
        }

        // The cockpit, a fifth of a cell across, round the vehicle's centre.
        var centre = Camera.Main!.WorldToScreenPoint(fight.Player.SceneObject.Position).FloorToInt();
        // A square of 11 by 11 pixels, from five below to five above the centre on both axes.
        var cockpit = Enumerable.Range(-5, 11).SelectMany(y => Enumerable.Range(-5, 11).Select(x => (centre.Y + y) * Screen.Width + centre.X + x));
        string Seen() => string.Join(",", fight.Host.Capture().GetPixels() is var pixels ? cockpit.Select(i => pixels[i].ToHex()) : []);
        var withGrub = Seen();
        // Hiding the enemy must leave these pixels exactly equal, with no tolerance, since nothing
        // of it may show there.
        grub.SceneObject.SetActive(false);
        Assert.Equal(Seen(), withGrub);
    }

    /// <summary>An elite's or the boss's bar, wider than the vehicle's, just under it and across its left end: the vehicle's stays
    /// whole.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Vehicle_s_life_bar_is_drawn_over_the_bar_of_an_elite_just_under_it(bool isBoss)
    {
        using var fight = new Skirmish(isBoss ? 1 : 2).Quiet();
        UnitView elite;
        if (isBoss)
        {
            elite = fight.JumpTo(^1).AwaitBoss();
            fight.Run(1);
        }
        else
        {
            elite = fight.Spawn("tunneler", y: 0, change: unit => (unit.States, unit.EnemyType) = (EnemyMindTests.Only(UnitState.idle), EnemyType.MiniBoss));
            fight.Run(1);
        }

        var own = fight.Player.GetComponentInChildren<UnitLifeView>()!.UiRect!.WorldRect;
        var under = elite.GetComponentInChildren<UnitLifeView>()!.UiRect!.WorldRect;
        // The vehicle's bar goes to where its left end lies a third of the way along the other bar
        // and its middle on that bar's upper edge. With the other bar starting at 10 and 3 wide,
        // the vehicle's starts at 11. The two then overlap by up to half the vehicle's bar height.
        fight.Player.SceneObject.Position += new Vector2(under.XMin + under.Width / 3f - own.XMin, under.Center.Y + under.Height / 2f - own.Center.Y);
        fight.Host.Step();
        // The rectangle is read again because the move and the step have changed it.
        own = fight.Player.GetComponentInChildren<UnitLifeView>()!.UiRect!.WorldRect;

        var (low, high) = (Camera.Main!.WorldToScreenPoint(own.Min).FloorToInt(), Camera.Main.WorldToScreenPoint(own.Max).FloorToInt());
        // Three pixels are cut from every side so that blended edges do not count as covered. The
        // smaller and larger y are sorted out first, so the range holds whichever way the screen's
        // y axis runs.
        var bar = Enumerable.Range(Math.Min(low.Y, high.Y) + 3, Math.Abs(high.Y - low.Y) - 6)
            .SelectMany(y => Enumerable.Range(low.X + 3, high.X - low.X - 6).Select(x => y * Screen.Width + x)).ToList();
        var withElite = Pixels(fight);
        elite.SceneObject.SetActive(false);
        var alone = Pixels(fight);
        var covered = bar.Where(i => IsChanged(withElite[i], alone[i])).ToList();
        Assert.True(covered.Count == 0, $"{covered.Count} of the bar's {bar.Count} pixels are covered");
    }

    /// <summary>
    /// An elite's or the boss's bar brought onto the vehicle's reload bar from below and from above: it keeps a gap from the
    /// vehicle's bars, so that they never read as one stack.
    /// </summary>
    [Theory]
    [InlineData(false, -1f)]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void An_enemy_s_bar_keeps_off_the_vehicle_s_bars(bool isBoss, float side)
    {
        using var fight = new Skirmish(isBoss ? 1 : 2).Quiet();
        var elite = isBoss ? fight.JumpTo(^1).AwaitBoss()
            : fight.Spawn("tunneler", y: 0, change: unit => (unit.States, unit.EnemyType) = (EnemyMindTests.Only(UnitState.idle), EnemyType.MiniBoss));
        fight.Run(1);
        // Without this the bodies would collide while the elite is drawn onto the vehicle.
        foreach (var body in elite.GetComponentsInChildren<Collider>())
            body.Enabled = false;
        var own = fight.Player.GetComponentInChildren<UnitLifeView>()!;
        own._reloadingProgressbar!.SetActive(true);
        var theirs = elite.GetComponentInChildren<UnitLifeView>()!;

        // Offending frames are gathered instead of failing at the first, so the message tells how
        // many there were and shows one.
        var touching = new List<string>();
        for (var frame = 0; frame < 30; frame++)
        {
            var reload = own._reloadingProgressbar.WorldRect;
            // The target lies one reload bar height below or above that bar. Each frame covers a
            // fifth of what is left, so a distance of 1 becomes 0.8, then 0.64, and the bars meet
            // gradually instead of in one jump.
            var offset = reload.Center + new Vector2(0f, side * reload.Height) - theirs.UiRect!.WorldRect.Center;
            elite.SceneObject.Position += offset * 0.2f;
            fight.Host.Step();
            // The reload bar is switched on again after the step, in case the game's own update
            // has hidden it.
            own._reloadingProgressbar.SetActive(true);
            var vehicle = own.UiRect!.WorldRect.Union(own._reloadingProgressbar.WorldRect);
            // The gap asked for is an eighth of the life bar's height, added round both of the
            // vehicle's bars taken as one rectangle.
            var gap = own.UiRect.WorldRect.Height / 8f;
            if (theirs.UiRect!.WorldRect.Overlaps(vehicle.Expanded(gap)))
                touching.Add($"frame {frame}: {theirs.UiRect.WorldRect} by {vehicle}");
        }

        Assert.True(touching.Count == 0, $"{touching.Count} frames, first {touching.FirstOrDefault()}");
    }

    /// <summary>The reload bar's fill is of no hue that an enemy's bar has, nor of its height.</summary>
    [Fact]
    public void Reload_bar_looks_like_no_enemy_s_bar()
    {
        using var host = new GameHost();
        var reload = Templates.Get<UnitLifeView>("Units/PlayerLifeView")._sliderReloading!;
        var (fill, height) = (reload.FillRect!.GetComponent<Image>()!.Color, reload.UiRect.Size.Y);
        foreach (var path in (string[])["Units/MiniBossLifeView", "Units/BossLifeView"])
        {
            var bar = Templates.Get<UnitLifeView>(path)._slider!;
            var theirs = bar.FillRect!.GetComponent<Image>()!.Color;
            // The differences of the three channels are added up, so 0.2 in each gives 0.6 and
            // passes, while 0.1 in each gives 0.3 and fails.
            var distance = MathF.Abs(theirs.R - fill.R) + MathF.Abs(theirs.G - fill.G) + MathF.Abs(theirs.B - fill.B);
            Assert.True(distance > 0.5f, $"The reload bar's {fill.ToHex()} is near {path}'s {theirs.ToHex()}.");
            Assert.NotEqual(bar.UiRect.Size.Y, height);
        }
    }

    [Theory]
    [InlineData(2, "bat", "grub")]
    [InlineData(7, "bat", "cogbot")]
    [InlineData(2, "bat", "tunneler")]
    public void Vehicle_is_drawn_over_every_creature_of_a_dense_fight_flying_dying_or_arriving(int chapter, string flier, string walker)
    {
        using var fight = new Skirmish(chapter).Quiet();
        fight.Take("solid_circle").Take("fireball");
        // Fliers and walkers alternate over five rows, from y -4 to 4. Their low life lets the
        // abilities kill some during the run, which brings dying creatures and their effects into
        // the pictures.
        for (var i = 0; i < 40; i++)
            fight.Spawn(i % 2 == 0 ? flier : walker, x: i % 8 - 4, y: (i / 8 - 2) * 2, change: unit => unit.HP = 30);

        var covered = new List<string>();
        for (var moment = 0; moment < 12; moment++)
        {
            fight.Run(0.25f);
            var shown = Pixels(fight);
            var (alone, bare) = Without(fight);
            // The vehicle's pixels are found anew at each moment, because its place and pose on
            // the screen may have changed.
            var vehicle = Solid(Enumerable.Range(0, shown.Length).Where(i => alone[i] != bare[i]).ToHashSet());
            // One pixel for each moment is enough to report, and keeps the message short.
            covered.AddRange(vehicle.Where(i => IsChanged(shown[i], alone[i])).Take(1)
                .Select(i => $"at {moment}, pixel {i % Screen.Width}, {i / Screen.Width} with {fight.Playfield.Enemies.Count} creatures: {alone[i].ToHex()} became {shown[i].ToHex()}"));
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    [Fact]
    public void Vehicle_that_is_hit_keeps_the_look_of_its_drill_and_treads()
    {
        using var fight = new Skirmish().Quiet();
        fight.Run(1);
        // Hiding the model alone leaves the rest of the player's object, such as its life bar, out
        // of the pixels counted as the vehicle.
        var model = fight.Player.SceneObject.GetComponentInChildren<SortingGroup>()!.SceneObject;
        var before = Pixels(fight);
        model.SetActive(false);
        var bare = Pixels(fight);
        model.SetActive(true);
        var vehicle = Solid(Enumerable.Range(0, before.Length).Where(i => before[i] != bare[i]).ToHashSet()).ToList();

        fight.Player.Attack(null, 1, fight.Player.SceneObject.Position, default, default, null);
        // No game time is run between the hit and this picture, so it shows the vehicle as the hit
        // leaves it.
        var hit = Pixels(fight);

        // Pixels that were white before the hit are left out. Fewer than a tenth may turn white,
        // so a small flash is allowed but not a whitened drill or treads.
        var whitened = vehicle.Count(i => IsWhite(hit[i]) && !IsWhite(before[i]));
        Assert.True(whitened < vehicle.Count / 10, $"{whitened} of the vehicle's {vehicle.Count} pixels turn white");

        // The darkest channel decides, so a bright but coloured pixel is not taken for white.
        static bool IsWhite(Color color) => MathF.Min(color.R, MathF.Min(color.G, color.B)) > 0.85f;
    }

    /// <summary>
    /// The screen with every creature taken off, and whatever it left as it died, and then with the vehicle's model taken off too:
    /// the pixels that differ are the vehicle's, and nothing may change them.
    /// </summary>
    private static (Color[] Alone, Color[] Bare) Without(Skirmish fight)
    {
        var player = fight.Player.SceneObject;
        // Only nodes that are active now are listed, and the list is fixed before anything is
        // hidden, so that switching them back on wakes nothing that was off. Effects under the
        // player belong to the vehicle and stay.
        var hidden = fight.Playfield.Enemies.Select(enemy => enemy.SceneObject)
            .Concat(Scene.FindAll<ParticlesView>().Select(effect => effect.SceneObject).Where(effect => !IsWithin(effect, player)))
            .Where(node => node.ActiveSelf).ToList();
        var model = player.GetComponentInChildren<SortingGroup>()!.SceneObject;
        hidden.ForEach(node => node.SetActive(false));
        var alone = Pixels(fight);
        model.SetActive(false);
        var bare = Pixels(fight);
        // Everything is put back before returning, since the caller goes on running the same
        // fight.
        model.SetActive(true);
        hidden.ForEach(node => node.SetActive(true));
        return (alone, bare);
    }

    private static Color[] Pixels(Skirmish fight) => fight.Host.Capture().GetPixels();

    /// <summary>The pixels of an area but its soft rim, through which what lies under it shows.</summary>
    private static IEnumerable<int> Solid(HashSet<int> area)
    {
        const int RIM = 5;
        // A pixel stays only if the whole 11 by 11 square round it lies in the area, so a strip 20
        // pixels wide keeps its middle 10.
        return area.Where(i => Enumerable.Range(-RIM, 2 * RIM + 1)
            .All(dy => Enumerable.Range(-RIM, 2 * RIM + 1).All(dx => area.Contains(i + dy * Screen.Width + dx))));
    }

    /// <summary>Changed by more than the little that shows through the vehicle's shading.</summary>
    private static bool IsChanged(Color a, Color b) => MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B))) > 0.1f;

    /// <summary>
    /// Climbs from parent to parent until it meets the root or runs out of parents. The root counts
    /// as within itself.
    /// </summary>
    private static bool IsWithin(SceneObject node, SceneObject root) => node == root || node.Parent is { } parent && IsWithin(parent, root);
}
