/*
 * Checks the numbers that fly up when a unit loses life: how hits add up, where the numbers may
 * stand, how large they read and what happens when the field is full. A test spawns enemies
 * through Idle, often switches off their colliders and packs them together, hits them, steps the
 * fight and then examines the LifeChangeFlight objects on the field. AssertApartAndClear judges
 * one frame of numbers against one another, the vehicle and the screen, and HitCrowdInTheLane
 * plays a whole run against a banner. Both measure through Area, which follows the letters as
 * drawn, and turn canvas pixels into world units with the view of the moment.
 */
using Borlex.Content;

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
        // The expected sum comes from the life really lost, not from 5 * 10, so it holds even if
        // damage is altered on its way.
        var lost = first.Lifes.MaxLife - first.Lifes.Life.Value;
        Assert.Equal([$"-{lost}", $"-{second.Lifes.MaxLife - second.Lifes.Life.Value}"], Numbers(fight));

        // A second without hits ends the first number. The next hit must start a new sum, which is
        // why the earlier loss is subtracted below.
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
        // At 0.9 to the side the beetle's centre lies within the vehicle's half width of 0.95, so
        // a number starting there would cover the vehicle.
        beetle.SceneObject.Position = fight.Player.SceneObject.Position + new Vector2(0.9f, 0f);

        beetle.Attack(fight.Player, 10, beetle.SceneObject.Position);
        // Read before the fight steps again, so this is the place where the number starts and not
        // one it has flown to.
        var number = fight.OnField<LifeChangeFlight>().Single().SceneObject.Position;
        Assert.True(Vector2.Distance(number, fight.Player.SceneObject.Position) >= 1.2f, $"The number starts at {number}");
    }

    [Theory]
    [InlineData(9f)]
    [InlineData(20f)]
    public void Number_is_never_under_the_least_size_on_the_canvas_and_keeps_a_dark_edge_that_reads_on_a_white_flash(float cameraSize)
    {
        using var fight = new Skirmish().Quiet();
        var beetle = Idle(fight, x: 2);
        fight.Run(1);
        fight.Playfield.ViewPort.CurrentCameraSize = cameraSize;

        beetle.Attack(fight.Player, 10, beetle.SceneObject.Position);
        fight.Run(0.3f);
        var label = fight.OnField<LifeChangeFlight>().Single().GetComponent<TextLabel>()!;
        // Height of the letters in the world, scaled by canvas width over view width. The wider
        // view at camera size 20 shrinks things on screen, so the label has to be larger in the
        // world to stay at 28 or above.
        var canvasSize = label.FontSize * label.SceneObject.WorldScale.Y * Canvas.ReferenceSize.X / Camera.MainView.Width;
        Assert.InRange(canvasSize, 28f, 60f);

        // The interface's own outline, 6 px whatever the camera, and a lighter shadow dropped below it: no heavy plate.
        var edge = label.Outline!.Value;
        Assert.Equal(Palette.Outline, edge.Color);
        // The outline's width and drop are shares of the letter height: with letters 40 px high, a
        // width of 0.15 makes 6 px.
        Assert.InRange(edge.Width * canvasSize, 5.5f, 6.5f);
        Assert.InRange(edge.Drop * canvasSize, 3.5f, 4.5f);
        Assert.InRange(edge.Shadow, 0.2f, 0.6f);
    }

    [Fact]
    public void Numbers_of_a_few_enemies_hit_at_once_all_show_apart_and_off_the_bars_and_the_vehicle()
    {
        using var fight = new Skirmish().Quiet();
        var crowd = Enumerable.Range(0, 6).Select(i => Idle(fight, x: i % 2)).ToList();
        fight.Run(1);
        // With their colliders off, the six can share one point just above the vehicle without
        // being pushed apart, so their numbers all want the same place.
        foreach (var beetle in crowd)
            (beetle.Collider.Enabled, beetle.SceneObject.Position) = (false, fight.Player.SceneObject.Position + new Vector2(0.3f, 1.3f));

        // The vehicle is hit as well, which brings the seventh number counted below.
        fight.Player.Attack(crowd[0], 19, fight.Player.SceneObject.Position, default, default, null);
        for (var round = 0; round < 3; round++)
        {
            crowd.ForEach(beetle => beetle.Attack(fight.Player, 26, beetle.SceneObject.Position));
            fight.Run(0.1f);
        }

        fight.Run(0.2f);
        // One number for each beetle and one for the vehicle: the three rounds add to numbers that
        // already show instead of making new ones.
        Assert.Equal(crowd.Count + 1, fight.OnField<LifeChangeFlight>().Count(flight => flight.SceneObject.ActiveSelf));
        AssertApartAndClear(fight, "after three rounds");
    }

    /// <summary>
    /// A crowd packed round the vehicle, under the interface's top band or against one of the screen's edges, is hit frame after
    /// frame with hits of all sizes: the numbers keep to the cap and every one stands whole on the field, 24 canvas px inside the
    /// screen's edges, apart and off the vehicle.
    /// </summary>
    /// <param name="x">Where the crowd stands from the screen's middle, as a share of its width.</param>
    /// <param name="y">The same as a share of its height.</param>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-0.5f, 0.45f)]
    [InlineData(0.5f, 0f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, -0.5f)]
    public void Numbers_of_a_crowd_keep_to_the_cap_and_stand_apart_whole_on_the_field_off_the_vehicle(float x, float y)
    {
        using var fight = new Skirmish().Quiet();
        var crowd = Enumerable.Range(0, 40).Select(i => Idle(fight, x: i % 5 - 2)).ToList();
        fight.Run(1);
        var view = Camera.MainView;
        var middle = view.Center + new Vector2(x * view.Width, y * view.Height);
        // Packs the crowd in 8 columns and 5 rows, half a unit apart, round the chosen point:
        // beetle 0 stands at (-1.75, -1) from it and beetle 39 at (1.75, 1).
        foreach (var (i, beetle) in crowd.Index())
            (beetle.Collider.Enabled, beetle.SceneObject.Position) = (false, middle + new Vector2(i % 8 - 3.5f, i / 8 - 2f) * 0.5f);

        for (var frame = 0; frame < 40; frame++)
        {
            // Varied but repeatable damage from 10 to 209: beetle 3 in frame 2 takes 10 + (111 +
            // 22) % 200 = 143. Forty hits of 209 make 8,360, still under the 10,000 life that Idle
            // gives.
            foreach (var (i, beetle) in crowd.Index())
                beetle.Attack(fight.Player, 10 + (i * 37 + frame * 11) % 200, beetle.SceneObject.Position);
            fight.Host.Step();
            var showing = fight.OnField<LifeChangeFlight>().Count(flight => flight.SceneObject.ActiveSelf);
            // The lower bound matters too: with no number showing, the checks of places would pass
            // on an empty list.
            Assert.InRange(showing, 1, LifeChangeFlight.MAX_SHOWING);
            AssertApartAndClear(fight, $"in frame {frame}");
        }
    }

    /// <summary>
    /// A crowd in the banners' lane is hit frame after frame before a banner comes and all the while that it grows, rises and
    /// fades: the numbers that stood in its way yield to it, and no number comes within 8 canvas px of it.
    /// </summary>
    [Fact]
    public void Numbers_of_a_crowd_in_the_banners_lane_keep_8_pixels_off_a_banner_that_shows()
    {
        using var fight = new Skirmish().Quiet();
        HitCrowdInTheLane(fight, 180, () => FieldNoticeTests.ShowingBanners().Select(banner => banner.Area), frame =>
        {
            // By frame 20 the crowd's numbers already stand in the lane, so the banner has to make
            // them yield. It must then show in more than 120 of the 160 frames left.
            if (frame == 20)
                WavesControllerNew.ShowWaveHint("Finish them!");
        });
    }

    [Fact]
    public void Numbers_of_a_crowd_in_the_banners_lane_keep_8_pixels_off_the_boss_s_warning()
    {
        using var fight = new Skirmish().Quiet();
        fight.JumpTo(^1).RunUntil(() => fight.OnField<BossFightMarker>().Count > 0);
        var sign = fight.OnField<BossFightMarker>()[0].GetComponentInChildren<InBannerLane>()!;
        // The sign is looked at anew in each frame and gives no area once it is gone, so later
        // frames check nothing; more than 80 of the 120 must have it.
        HitCrowdInTheLane(fight, 120, () => sign.Exists() && !sign.SceneObject.IsDestroyPending ? [sign.Drawn()] : []);
    }

    /// <summary>Hits a crowd that stands in the banners' lane frame after frame, and checks that no number comes within 8 canvas
    /// px of the <paramref name="banners"/>, which must show in most frames.</summary>
    /// <param name="stage">Changes the scene before a frame.</param>
    private static void HitCrowdInTheLane(Skirmish fight, int frames, Func<IEnumerable<Rect>> banners, Action<int>? stage = null)
    {
        var crowd = Enumerable.Range(0, 40).Select(i => Idle(fight, x: i % 5 - 2)).ToList();
        fight.Run(1);
        var (view, unit) = (Camera.MainView, Camera.MainView.Height / Canvas.ReferenceSize.Y);
        // Puts the crowd's middle 470 canvas units below the top of the view, where the banners
        // pass.
        var middle = new Vector2(view.Center.X, view.YMax - 470f * unit);
        foreach (var (i, beetle) in crowd.Index())
            (beetle.Collider.Enabled, beetle.SceneObject.Position) = (false, middle + new Vector2(i % 8 - 3.5f, i / 8 - 2f) * 0.5f);

        var (touching, shown) = (new List<string>(), 0);
        for (var frame = 0; frame < frames; frame++)
        {
            // Runs before the hits and the step, so a banner raised here meets the numbers of the
            // same frame.
            stage?.Invoke(frame);
            foreach (var (i, beetle) in crowd.Index())
                beetle.Attack(fight.Player, 10 + (i * 37 + frame * 11) % 40, beetle.SceneObject.Position);
            fight.Host.Step();

            var numbers = fight.OnField<LifeChangeFlight>().Where(flight => flight.SceneObject.ActiveSelf).ToList();
            Assert.NotEmpty(numbers);
            foreach (var banner in banners())
            {
                // Counts banner areas rather than frames, so two banners in one frame would count
                // twice.
                shown++;
                // The check for 8 canvas units widens the banner by 7.9, which leaves a tenth for
                // rounding.
                touching.AddRange(numbers.Where(number => Area(number).Overlaps(banner.Expanded(7.9f * unit)))
                    .Select(number => $"{Text(number)} at {Area(number)} by the banner at {banner} in frame {frame}"));
            }
        }

        // Without this, a banner that hardly showed would pass, since there would be nothing for
        // the numbers to touch.
        Assert.True(shown > frames * 2 / 3, $"The banner showed in {shown} frames of {frames}");
        Assert.Empty(touching);
    }

    /// <summary>Every number under the interface's top band and, rim and all, 24 canvas units inside the screen's other edges,
    /// off the vehicle, and 8 canvas units from any other.</summary>
    private static void AssertApartAndClear(Skirmish fight, string when)
    {
        var (view, unit) = (Camera.MainView, Camera.MainView.Height / Canvas.ReferenceSize.Y);
        var vehicle = Rect.FromCenter(fight.Player.SceneObject.Position, new Vector2(1.9f, 1.8f));
        var bar = fight.Player.GetComponentInChildren<UnitLifeView>()!.UiRect!.WorldRect;
        var numbers = fight.OnField<LifeChangeFlight>().Where(flight => flight.SceneObject.ActiveSelf)
            .Select(flight => (Text: Text(flight), Area: Area(flight))).ToList();
        // Both numbers of a pair are widened by 3.9 canvas units, so they overlap as soon as their
        // letters are less than 7.8 apart.
        var apart = numbers.Select(number => (number.Text, Area: number.Area.Expanded(3.9f * unit))).ToList();
        Assert.Empty(apart.SelectMany((a, i) => apart.Skip(i + 1).Where(b => a.Area.Overlaps(b.Area)).Select(b => $"{a} on {b} {when}")));
        Assert.Empty(numbers.Where(number => number.Area.Overlaps(vehicle) || number.Area.Overlaps(bar)).Select(number => $"{number} on the vehicle {when}"));
        // The field starts 24 units in from the left, right and bottom edges. Of the 344 taken
        // from the height, 24 lie at the bottom and 320 at the top.
        var field = new Rect(view.XMin + 24f * unit, view.YMin + 24f * unit, view.Width - 48f * unit, view.Height - 344f * unit);
        // Keeps two boxes for a number: with its rim for the side and bottom edges, and the bare
        // letters for the top.
        var drawn = fight.OnField<LifeChangeFlight>().Where(flight => flight.SceneObject.ActiveSelf).Select(flight => (Text: Text(flight),
            Area: Area(flight).Expanded(Rim(flight)), Letters: Area(flight))).ToList();
        // At the top only the letters count, and they may pass the field by 24 units, so they have
        // to end at least 320 - 24 = 296 below the view's top edge.
        Assert.Empty(drawn.Where(number => !(number.Area.XMin >= field.XMin && number.Area.XMax <= field.XMax && number.Area.YMin >= field.YMin
            && number.Letters.YMax <= field.YMax + 24f * unit)).Select(number => $"{number} out of the field {field} {when}"));
    }

    [Fact]
    public void Hit_that_finds_the_field_full_of_bigger_numbers_shows_nothing_allocates_nothing_and_draws_no_random_number()
    {
        using var fight = new Skirmish().Quiet();
        fight.Run(1);
        var view = Camera.MainView;
        // Fills the field to the cap with numbers from -1000 on, spread at fifths of the view.
        // Each must be accepted, or the hits of 5 below would find a free place.
        for (var i = 0; i < LifeChangeFlight.MAX_SHOWING; i++)
        {
            var start = view.Min + new Vector2((i % 4 + 1) / 5f * view.Width, (i / 4 + 1) / 5f * view.Height);
            Assert.NotNull(LifeChangeFlight.StartSum(fight.Playfield, -1000 - i, Color.White, start, Vector2.Zero, Vector2.Zero, 0.5f));
        }

        Rng.Seed(7);
        // Only allocations of this thread between the two readings count, so nothing that
        // allocates may be put between them.
        var (shown, before) = (0, GC.GetAllocatedBytesForCurrentThread());
        for (var hit = 0; hit < 100; hit++)
            shown += LifeChangeFlight.StartSum(fight.Playfield, -5, Color.White, view.Center, new Vector2(0f, 0.3f), new Vector2(0.35f), 0.5f) is null ? 0 : 1;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Had a hit drawn a random number, this value would come later in the sequence than the
        // first one after the same seed, which the assertion draws again.
        var next = Rng.Value;
        Rng.Seed(7);

        Assert.Equal((0, 0L, Rng.Value), (shown, allocated, next));
    }

    [Fact]
    public void Vehicle_that_drives_into_the_numbers_of_a_crowd_is_never_covered_by_one()
    {
        using var fight = new Skirmish().Quiet();
        var crowd = Enumerable.Range(-2, 5).Select(x => Idle(fight, x)).ToList();
        fight.Run(1);
        // The vehicle is to move in among the beetles, so they must not block or push it.
        crowd.ForEach(beetle => beetle.Collider.Enabled = false);
        var start = fight.Player.Position;

        for (var frame = 0; frame < 60; frame++)
        {
            if (frame % 5 == 0)
                crowd.ForEach(beetle => beetle.Attack(fight.Player, 26, beetle.SceneObject.Position));
            // Moves the vehicle up a cell every tenth frame, from 0 to 5 cells above its start,
            // while hits in every fifth frame keep numbers in its way.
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
        // A number that has ended goes inactive, which stops the loop. Sampling before the step
        // takes in the number's first frame as well.
        while (label.SceneObject.ActiveSelf)
        {
            alphas.Add(label.Color.A);
            least = MathF.Min(least, label.FontSize * label.SceneObject.WorldScale.Y * Canvas.ReferenceSize.X / Camera.MainView.Width);
            fight.Host.Step();
        }

        Assert.True(least >= 28f, $"The number reads {least} px high");
        // Three quarters of the frames must be at full alpha: of 60 samples at least 45, which
        // leaves 15 for the visible fade.
        Assert.True(alphas.Count(alpha => alpha >= 1f) >= 0.75f * alphas.Count, $"The number fades over {string.Join(", ", alphas)}");
    }

    private static string Text(LifeChangeFlight flight) => flight.GetComponent<TextLabel>()!.Text;

    /// <summary>Round the letters of the number where it stands.</summary>
    private static Rect Area(LifeChangeFlight flight)
    {
        var label = flight.GetComponent<TextLabel>()!;
        // The bounds of the letters are taken through the label's transform, so the box follows
        // its position and scale.
        return label.TextBounds.Transformed(label.UiRect.LocalToWorld);
    }

    /// <summary>How far the number's dark rim reaches past its letters.</summary>
    private static float Rim(LifeChangeFlight flight)
    {
        var label = flight.GetComponent<TextLabel>()!;
        // The outline's width is a share of the font size, so both it and the world scale are
        // needed to get world units.
        return label.Outline!.Value.Width * label.FontSize * label.SceneObject.WorldScale.Y;
    }

    private static Rect Widened(Rect area, float margin) => new(area.X - margin, area.Y, area.Width + 2f * margin, area.Height);

    /// <summary>
    /// The beetle knows only the idle state, so it stays where a test puts it, and with 10,000 life
    /// it outlasts the long series of hits.
    /// </summary>
    private static EnemyView Idle(Skirmish fight, int x) => fight.Spawn("beetle", x: x, y: 3, change: unit =>
        (unit.States, unit.HP) = (EnemyMindTests.Only(UnitState.idle), 10_000));

    private static List<string> Numbers(Skirmish fight) =>
        [.. fight.OnField<LifeChangeFlight>().Select(flight => flight.GetComponent<TextLabel>()!.Text)];
}
