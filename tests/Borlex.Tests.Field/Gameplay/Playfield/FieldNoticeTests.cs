/*
 * Checks where the level's notices stand, how large their letters are and when they may show: wave
 * banners, the boss's warning and the names of equipment effects. A test sets up a Skirmish,
 * raises a notice, then steps the fight and compares the notice's world rectangle with the
 * vehicle's box, the view or other parts of the interface. Frames samples one kind of notice over
 * time and ShowingBanners lists the banners visible now, while Gap and CanvasUnit turn distances
 * in the world into canvas pixels. The camera has to be settled before positions are taken,
 * because the view sets both the lane and the scale.
 */
namespace Borlex.Tests.Field;

/// <summary>The level's announcements keep off the vehicle all the way that they grow, rise and fade.</summary>
public sealed class FieldNoticeTests
{
    /// <summary>
    /// World units to one canvas unit. It is worked out from the current view at each read, so a
    /// changed camera size needs no update here; multiply by it to get world units, divide to get
    /// canvas pixels.
    /// </summary>
    private static float CanvasUnit => Camera.MainView.Height / Canvas.ReferenceSize.Y;

    /// <param name="vehicleHeight">Where the vehicle stands on the screen, as a share of its height above the middle.</param>
    [Theory]
    [InlineData(0f, 9f, true)]
    [InlineData(0f, 6f, true)]
    [InlineData(0.04f, 9f, true)]
    [InlineData(0.35f, 9f, false)]
    public void Wave_banner_keeps_to_its_lane_clear_of_the_vehicle_and_never_reads_under_28_pixels(
        float vehicleHeight, float cameraSize, bool isInLane)
    {
        using var fight = new Skirmish().Quiet();
        // The size comes before StopCameraUnder, which works out its bounds from the height of the
        // view.
        fight.Playfield.ViewPort.CurrentCameraSize = cameraSize;
        fight.Run(0.1f);
        StopCameraUnder(fight, vehicleHeight);
        var vehicle = Vehicle(fight);

        WavesControllerNew.ShowWaveHint("Wave cleared!");
        foreach (var (area, letters) in Frames<WaveFloatingText>(fight, 2.3f))
        {
            Assert.True(Gap(area, vehicle) >= 199f * CanvasUnit, $"The banner at {area} comes {Gap(area, vehicle) / CanvasUnit} px from the vehicle");
            Assert.True(letters >= 28f, $"The banner's letters are {letters} px high");
            // At 0.35 above the middle the vehicle stands at 0.85 of the screen's height, inside
            // the upper third that starts at 0.67. The banner cannot both stay there and keep its
            // distance, so that case checks only the gap and the letters.
            if (isInLane)
                Assert.True(area.YMin >= Camera.MainView.YMax - Camera.MainView.Height / 3f, $"The banner at {area} leaves the upper third");
        }
    }

    [Fact]
    public void Wave_banner_waits_until_a_closing_window_has_faded_out_and_keeps_clear_of_a_chest_pointer()
    {
        using var fight = new Skirmish().Quiet();
        // Half the view's height and two units more put the chest beyond the top edge, so that an
        // arrow has to point to it.
        var above = fight.Player.SceneObject.Position + Vector2.Up * (Camera.MainView.Height / 2f + 2f);
        var chest = (ChestWidthLuckyTrain)fight.Playfield.ResourcesController.SpawnResourceView(ResourceBonusType.ABILITYTRAIN_1, above)!;
        chest.Init(ResourceViewBase.BONUS_ID, ResourceBonusType.ABILITYTRAIN_1, 1, fight.Playfield);
        fight.Run(0.1f);
        var pointer = Assert.Single(Game.HUD.GetComponentsInChildren<ScreenSpaceArrow>()).UiRect.WorldRect;
        var vehicle = Vehicle(fight);

        fight.Player.Abilities.ShowUpgrade(1);
        var choice = fight.Host.AwaitWindow<AbilitySelectWindow>();
        // The banner is asked for while the window is still open, and the click after it starts
        // the closing that the banner must wait for.
        WavesControllerNew.ShowWaveHint("Wave cleared!");
        choice.OnClick(choice.Views[0]);
        var fading = 0;
        // Runs for as long as the closing window is there and counts the frames, looking in each
        // for a visible banner. No banner at all passes as well as one with zero alpha.
        for (; choice.Exists() && !choice.SceneObject.IsDestroyPending; fading++, fight.Host.Step())
        {
            var banner = Game.HUD.HudTopLayer.GetComponentInChildren<WaveFloatingText>()?.GetComponent<CanvasGroup>();
            Assert.True(banner is null or { Alpha: 0f }, $"The banner shows at {banner?.Alpha} over the closing window");
        }

        // A window that vanished at once would leave the loop above with next to nothing checked.
        Assert.True(fading > 30, $"The window closed in {fading} frames");

        // It has waited long enough: it shows whole at once, where it keeps off the pointer, the vehicle and the stick.
        var stick = Game.HUD.GetComponentInChildren<JoystickView>()!.background.WorldRect;
        var frames = Frames<WaveFloatingText>(fight, 2.3f);
        // The first sampled frame must already have letters of full size: a banner that grew from
        // small would start well below 103 px.
        Assert.True(frames[0].Letters >= 103f, $"The banner shows with letters {frames[0].Letters} px high");
        foreach (var (area, _) in frames)
        {
            Assert.False(area.Overlaps(pointer), $"The banner at {area} covers the pointer at {pointer}");
            Assert.True(Gap(area, vehicle) >= 199f * CanvasUnit, $"The banner at {area} comes {Gap(area, vehicle) / CanvasUnit} px from the vehicle");
            Assert.True(area.YMin > stick.YMax, $"The banner at {area} lies in the stick's band under {stick.YMax}");
        }
    }

    [Fact]
    public void Wave_banner_that_a_window_stops_as_it_grows_is_hidden_and_then_shows_whole_at_once()
    {
        using var fight = new Skirmish().Quiet();
        fight.Run(0.1f);
        WavesControllerNew.ShowWaveHint("Finish them!");
        fight.Host.Run(0.2f);
        var banner = Game.HUD.HudTopLayer.GetComponentInChildren<WaveFloatingText>()!;
        // Proves that the window opened below interrupts the banner partway through its growth,
        // which is the case under test.
        Assert.InRange(banner.SceneObject.LocalScale.X, 0.2f, 0.6f);

        fight.Player.Abilities.ShowUpgrade(1);
        var choice = fight.Host.AwaitWindow<AbilitySelectWindow>();
        // The banner object is kept and hidden through its alpha, so the same reference can be
        // watched until it shows again.
        Assert.Equal(0f, banner.GetComponent<CanvasGroup>()!.Alpha);
        choice.OnClick(choice.Views[0]);
        fight.Host.RunUntil(() => banner.GetComponent<CanvasGroup>()!.Alpha > 0f);
        // Read in the first frame with any alpha, so growth taken up from the old scale would be
        // caught here.
        Assert.Equal(1f, banner.SceneObject.LocalScale.X, 3);
    }

    /// <param name="after">Seconds into the first banner at which the second comes: as the first rises, and as it fades.</param>
    [Theory]
    [InlineData(1f)]
    [InlineData(2.1f)]
    public void Banner_that_comes_while_another_shows_never_shows_over_it_or_by_it_and_runs_its_whole_course(float after)
    {
        using var fight = new Skirmish().Quiet();
        fight.Run(0.1f);
        WavesControllerNew.ShowWaveHint("Finish them!");
        fight.Host.Run(after);

        WavesControllerNew.ShowWaveHint("Wave cleared!");
        var cleared = 0;
        for (var time = 0f; time < 2.6f; time += Time.FRAME_DURATION)
        {
            fight.Host.Step();
            var showing = ShowingBanners();
            // Skip(i + 1) compares each pair once. Widening one of the two by 8 canvas units makes
            // banners that stand too close count as overlapping too.
            Assert.Empty(showing.SelectMany((a, i) => showing.Skip(i + 1).Where(b => a.Area.Expanded(8f * CanvasUnit).Overlaps(b.Area)).Select(b => $"{a} over {b} at {time} s")));
            // Counts the frames in which the second banner shows; times the frame length, that
            // gives its seconds on screen. The loop's 2.6 s less the required 2.2 s leave it at
            // most about 0.4 s of waiting.
            cleared += showing.Count(banner => banner.Text == "Wave cleared!");
        }

        Assert.InRange(cleared * Time.FRAME_DURATION, 2.2f, 2.4f);
    }

    /// <summary>The banners that show, each with its text and what its letters cover.</summary>
    internal static List<(string Text, Rect Area)> ShowingBanners() =>
    [
        .. Game.HUD.HudTopLayer.GetComponentsInChildren<WaveFloatingText>()
            .Where(banner => banner.SceneObject.ActiveInHierarchy && banner.GetComponent<CanvasGroup>() is not { Alpha: <= 0f })
            .Select(banner => banner.SceneObject.GetComponentInChildren<TextLabel>()!)
            .Select(text => (text.Text, text.TextBounds.Transformed(text.UiRect.LocalToWorld))),
    ];

    /// <param name="x">Where the vehicle stands from the arena's centre, in cells, towards the map's middle.</param>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 4f)]
    [InlineData(9f, 0f)]
    public void Boss_warning_stands_whole_in_the_banners_lane_clear_of_the_vehicle_all_the_while(float x, float y)
    {
        using var fight = new Skirmish().Quiet();
        fight.JumpTo(^1).RunUntil(() => fight.OnField<BossFightMarker>().Count > 0);
        var marker = fight.OnField<BossFightMarker>()[0].SceneObject;
        // The offset points towards the map's middle: a marker in the left half takes +x and one
        // in the right half -x, so 9 cells do not lead out past the nearer side.
        var side = marker.Position.X < fight.Playfield.Ground.Width / 2f ? x : -x;
        fight.Player.Position = (marker.Position + new Vector2(side, y)).RoundToInt();

        var sign = marker.GetComponentInChildren<InBannerLane>()!;
        var frames = 0;
        // Steps once before the first check, then until the sign is gone or about to be. The view
        // and the vehicle's box are read anew in each frame, as the camera may still be moving.
        for (fight.Host.Step(); sign.Exists() && !sign.SceneObject.IsDestroyPending; frames++, fight.Host.Step())
        {
            var (area, vehicle, view) = (sign.Drawn(), Vehicle(fight), Camera.MainView);
            Assert.True(Gap(area, vehicle) >= 199f * CanvasUnit, $"The warning at {area} comes {Gap(area, vehicle) / CanvasUnit} px from the vehicle");
            Assert.True(area.XMin >= view.XMin && area.XMax <= view.XMax, $"The warning at {area} leaves the view {view}");
            // The upper third is demanded only while the vehicle is within one unit of the view's
            // middle height; elsewhere the lane may have to give way to the gap.
            if (MathF.Abs(vehicle.Center.Y - view.Center.Y) < 1f)
                Assert.True(area.YMin >= view.YMax - view.Height / 3f, $"The warning at {area} leaves the upper third of {view}");
        }

        Assert.True(frames > 120, $"The warning showed for {frames} frames");
        // Confirms that the case of 9 cells really puts the marker beyond the view's side, while
        // the warning itself had to stay inside it.
        if (x > 0f)
            Assert.True(MathF.Abs(marker.Position.X - Camera.MainView.Center.X) > Camera.MainView.Width / 2f, "The arena's centre should be out of sight");
    }

    [Fact]
    public void Name_of_an_equipment_effect_rises_over_the_vehicle_and_never_crosses_it()
    {
        using var fight = new Skirmish().Quiet();
        var vehicle = Vehicle(fight);
        var piece = (StaticEquipmentItem)Game.Static.Items.All.Values.First(item => item is StaticEquipmentItem);

        // Creates the hint straight from its template, so no equipment has to be worn or
        // triggered.
        Game.Instance.PlayfieldFactory.EquipmentAbilityFloatingHint.Instantiate(null, fight.Player.SceneObject.Position).Init("Molten Fury", piece);
        foreach (var (area, letters) in Frames<EquipmentAbilityHintView>(fight, 2.3f))
        {
            Assert.True(area.YMin > vehicle.YMax, $"The name at {area} crosses the vehicle at {vehicle}");
            Assert.True(letters >= 28f, $"The name's letters are {letters} px high");
        }
    }

    /// <summary>"Finish them!" rising over a crowd that hits flash white: between and round its words lies a dark band, not white.</summary>
    [Fact]
    public void Banner_over_a_crowd_flashed_white_shows_no_white_between_its_words()
    {
        using var fight = new Skirmish(3).Quiet();
        // Six columns from -3 to 2 and four rows from 3 to 6: grub 13 gets x = 13 % 6 - 3 = -2 and
        // y = 3 + 13 / 6 = 5. They only idle, and their 10,000 life outlasts forty hits of 10.
        var crowd = Enumerable.Range(0, 24).Select(i => fight.Spawn("grub", x: i % 6 - 3, y: 3 + i / 6, change: unit =>
            (unit.States, unit.HP) = (EnemyMindTests.Only(UnitState.idle), 10_000))).ToList();
        fight.Run(0.5f);
        WavesControllerNew.ShowWaveHint(Utils.Localize("finish_them"));
        var whites = new List<string>();
        for (var frame = 0; frame < 40; frame++)
        {
            // Hitting the whole crowd before every step keeps the flash going in the frames that
            // are captured.
            foreach (var grub in crowd)
                grub.Attack(fight.Player, 10, grub.SceneObject.Position);
            fight.Host.Step();
            // Captures only frames 9, 19, 29 and 39, and passes over one in which no banner is
            // found.
            if (frame % 10 != 9 || Game.HUD.HudTopLayer.GetComponentInChildren<WaveFloatingText>() is not { } banner)
                continue;

            var words = banner.SceneObject.GetComponentInChildren<TextLabel>()!;
            var area = words.TextBounds.Transformed(words.UiRect.LocalToWorld);
            var (low, high) = (Camera.Main!.WorldToScreenPoint(area.Min).FloorToInt(), Camera.Main.WorldToScreenPoint(area.Max).FloorToInt());
            var pixels = fight.Host.Capture().GetPixels();
            // Pixels lie row by row, so x, y is at y * width + x. One counts as white when its
            // weakest channel is above 0.8; the letters lie in the same area, so they must keep a
            // channel at or below that.
            var white = Enumerable.Range(low.Y, high.Y - low.Y).SelectMany(y => Enumerable.Range(low.X, high.X - low.X)
                .Select(x => pixels[y * Screen.Width + x])).Count(pixel => MathF.Min(pixel.R, MathF.Min(pixel.G, pixel.B)) > 0.8f);
            if (white > 0)
                whites.Add($"{white} white pixels in the banner at frame {frame}");
        }

        Assert.Empty(whites);
    }

    /// <summary>The notice's area and the height of its letters on the canvas, frame by frame while it shows.</summary>
    private static List<(Rect Area, float Letters)> Frames<T>(Skirmish fight, float seconds)
        where T : Component
    {
        var frames = new List<(Rect, float)>();
        for (var time = 0f; time < seconds; time += Time.FRAME_DURATION)
        {
            fight.Host.Step();
            // A notice that has gone ends the sampling early, so the list may cover less time than
            // was asked for.
            if (Game.HUD.HudTopLayer.GetComponentInChildren<T>() is not { } notice)
                break;

            var text = notice.SceneObject.GetComponentInChildren<TextLabel>()!;
            var area = text.UiRect.WorldRect;
            // Fading frames are left out: a sample is taken only at full alpha or where there is
            // no CanvasGroup. Font size times world scale is the height in the world, and the
            // division turns it into canvas pixels.
            if (notice.SceneObject.GetComponent<CanvasGroup>() is not { Alpha: < 1f })
                frames.Add((area, text.FontSize * text.SceneObject.WorldScale.Y / CanvasUnit));
        }

        // Callers loop over the result, and an empty list would let their checks pass unseen.
        Assert.NotEmpty(frames);
        return frames;
    }

    private static Rect Vehicle(Skirmish fight) => Rect.FromCenter(fight.Player.SceneObject.Position, new Vector2(1.9f, 1.8f));

    /// <summary>
    /// The largest of the four signed distances between facing edges: positive when the boxes are
    /// apart on at least one axis, negative when they overlap. It is not the diagonal distance: 3
    /// apart across and 4 apart upwards gives 4, not 5.
    /// </summary>
    private static float Gap(Rect a, Rect b) =>
        MathF.Max(MathF.Max(a.YMin - b.YMax, b.YMin - a.YMax), MathF.Max(a.XMin - b.XMax, b.XMin - a.XMax));

    /// <summary>Stops the camera at an edge of the map such that the vehicle stands that share of the screen above its middle.</summary>
    private static void StopCameraUnder(Skirmish fight, float vehicleHeight)
    {
        var view = Camera.MainView;
        // Bounds as large as the view leave the camera a single place to stand. With a view 20
        // high and a share of 0.35, its centre lies 7 below the vehicle.
        fight.Playfield.ViewPort.SetBounds(fight.Player.SceneObject.Position - new Vector2(0f, view.Height * vehicleHeight), view.Size);
        fight.Run(0.5f);
        var above = (fight.Player.SceneObject.Position.Y - Camera.MainView.Center.Y) / Camera.MainView.Height;
        // Fails here, before any banner is judged, if the camera has not come to rest where the
        // case needs it.
        Assert.True(MathF.Abs(above - vehicleHeight) < 0.03f, $"The vehicle stands {above} of the screen above its middle");
    }
}
