/*
 * Checks the order, materials, masks, slices and pictures that end up on the screen. The simpler
 * tests compare captured colours through the base class. Those about slow pictures drive a
 * FrameRenderer of their own through Pixel, where one call is one frame, and use Gated to decide
 * when a raster may be finished. The surface given to Pixel must have the size of the screen,
 * because the pixel is looked up by the screen's width.
 */
using SkiaSharp;

namespace Borlex.Engine.Tests;

public sealed class PaintingTests : DrawingTest
{
    [Fact]
    public void Layer_comes_before_order_and_order_before_height()
    {
        var low = Put(Square(Color.Red), y: -1f);
        var high = Put(Square(Color.Green), y: 1f);
        // Both squares cover the centre. With layer and order equal, the one standing lower is
        // painted in front.
        AssertColor(Color.Red);

        high.SortingOrder = int.MaxValue;
        AssertColor(Color.Green);

        (low.SortingLayer, low.SortingOrder) = (SortingLayer.Lighting, int.MinValue);
        // The higher layer wins although the order is the lowest there is against the highest.
        AssertColor(Color.Red);
    }

    [Fact]
    public void Nothing_is_drawn_between_the_members_of_a_group()
    {
        var group = Put(new SortingGroup());
        Put(Square(Color.Red), parent: group.SceneObject).SortingOrder = 9;
        Put(Square(Blue, 6f), parent: group.SceneObject);
        Put(Square(Color.Green, 1f)).SortingOrder = 1;

        // Red has order 9, but only within its group. The group as a whole stands at order 0, so
        // green with order 1 covers it, and the blue member must not come between.
        AssertColor(Color.Green);
        AssertColor(Color.Red, x: 1f);
    }

    [Fact]
    public void Materials_grey_flash_add_and_shade()
    {
        // Four pixels at one pixel per unit make a sprite of 4 units, which covers the red square
        // behind it. That square matters to the additive case, where blue on red gives magenta.
        var sprite = new Sprite(Texture.Solid(4, 4, Blue)) { PixelsPerUnit = 1f };
        Put(Square(Color.Red)).SortingOrder = -1;
        var renderer = Put(new SpriteRenderer { Sprite = sprite });
        (Material Material, float Red, Color Seen)[] cases =
        [
            (Material.Grey, 1f, new(0.11f, 0.11f, 0.11f)),
            (Material.HitFlash, 1f, Blue),
            (Material.HitFlash, 0.5f, Color.White),
            (Material.Additive, 1f, new(1f, 0f, 1f)),
            (Material.Lamp(0f, 1f, Color.Grey), 1f, new(0f, 0f, 0.5f)),
        ];

        foreach (var (material, red, seen) in cases)
        {
            (renderer.Material, renderer.Color) = (material, Color.White with { R = red });
            // The renderer's red channel drives the flash: at 1 the sprite keeps its blue, at 0.5
            // it is white.
            AssertColor(seen);
        }
    }

    [Fact]
    public void Sliced_border_keeps_its_width_and_flips_with_the_sprite()
    {
        var texture = Texture.FromPixels(30, 30, (x, _) => x < 10 ? Color.Red : Blue);
        var renderer = Put(Square(Color.White, 8f));
        renderer.Sprite = new Sprite(texture) { Border = new Padding(10f), PixelsPerUnit = 10f };
        AssertColor(Color.Red, x: -3.5f);
        // A border of 10 pixels at 10 pixels per unit is 1 unit, from -4 to -3. Were the whole
        // texture stretched over 8 units, red would reach to about -1.33 and this point would be
        // red.
        AssertColor(Blue, x: -2.5f);

        renderer.FlipX = true;
        AssertColor(Color.Red, x: 3.5f);
    }

    [Fact]
    public void Mask_cuts_only_its_range_and_follows_edited_pixels()
    {
        var grid = new PixelGrid(2, 2);
        grid.SetPixel(0, 0, Color.Black);
        // Two pixels at half a pixel per unit make 4 units, so each pixel masks a square of 2
        // units, and only the one at the lower left is opaque yet.
        Put(new SpriteMask { Sprite = new Sprite(grid.Texture) { PixelsPerUnit = 0.5f } });
        // Lies over (1, 1) but has a range that leaves out the renderer's order 0, so that point
        // must stay hidden until the grid itself is edited.
        Put(new SpriteMask { Sprite = Sprite.White, BackSortingOrder = 0 }, 1f, 1f);
        var renderer = Put(Square(Color.Red));
        renderer.MaskInteraction = MaskInteraction.VisibleInsideMask;
        AssertColor(Color.Red, -0.3f, -0.3f);
        AssertColor(Color.Black, 1f, 1f);

        grid.SetPixel(1, 1, Color.Black);
        grid.Apply();
        AssertColor(Color.Red, 1f, 1f);

        renderer.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        AssertColor(Color.Black, 1f, 1f);
        // This point falls on pixel (0, 1), which was never set and so does not mask.
        AssertColor(Color.Red, -1f, 1f);
    }

    [Fact]
    public void Image_pass_reworks_the_world_with_its_material_values()
    {
        const string PROGRAM =
            "uniform shader _MainTex; uniform float _Gain; half4 main(float2 p) { return _MainTex.eval(p).bgra * _Gain; }";
        var material = new Material(new Shader("Swap") { Program = PROGRAM });
        material.SetFloat("_Gain", 1f);
        Camera.SceneObject.Add(new Pass(material));
        Put(Square(Color.Red));

        // Swapping the red and blue channels turns the red square blue only if the drawn world
        // arrives as _MainTex and the material's gain of 1 arrives with it.
        AssertColor(Blue);
    }

    [Fact]
    public void Svg_is_read_with_its_pivot_and_rasterised_anew_for_a_larger_screen()
    {
        ContentFolder.Root = Host.DataPath;
        File.WriteAllText(Path.Combine(Host.DataPath, "broken.svg"), "<svg");
        File.WriteAllText(Path.Combine(Host.DataPath, "flag.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="400" data-pivot="0 0" data-ppu="100" data-border="1 2 3 4">
              <rect width="400" height="200" fill="#f00"/><rect y="200" width="400" height="200" fill="#00f"/>
            </svg>
            """);
        var sprite = Assets.Require<Sprite>("flag");
        Put(new SpriteRenderer { Sprite = sprite });
        Assert.Equal(new Padding(Left: 1f, Top: 2f, Right: 3f, Bottom: 4f), sprite.Border);
        // 400 pixels at 100 per unit with the pivot in the lower left corner span 0 to 4 both
        // ways. SVG counts y downwards, so the red half lies from 2 to 4.
        AssertColor(Color.Red, 1f, 3f);

        Screen.Size = new Vector2Int(800, 800);
        // At 80 pixels per unit, 0.02 is 1.6 pixels from the edge between the colours. An enlarged
        // raster from the 100 pixel screen, with 10 pixels per unit, would blur the edge here.
        AssertColor(Color.Red, 1f, 2.02f);
        AssertColor(Blue, 1f, 1.98f);
        Assert.Null(Assets.Load<Sprite>("broken"));
        // The broken file gives null and one logged error, and the good one adds none.
        Assert.Single(Host.Errors);
    }

    [Fact]
    public async Task Pictures_parsed_ahead_and_rasterised_together_all_show_and_a_broken_one_is_logged_once()
    {
        ContentFolder.Root = Host.DataPath;
        (string Name, string Fill, float X)[] flags = [("red", "#f00", -3f), ("green", "#0f0", 0f), ("blue", "#00f", 3f)];
        const string ROOT = """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="200">""";
        foreach (var (name, fill, _) in flags)
            File.WriteAllText(Path.Combine(Host.DataPath, name + ".svg"), $"""{ROOT}<rect width="200" height="200" fill="{fill}"/></svg>""");
        File.WriteAllText(Path.Combine(Host.DataPath, "torn.svg"), ROOT + "<rect");

        // The time limit turns a warm-up that never ends into a failure instead of a hanging run.
        await SvgPictures.WarmUp(".").WaitAsync(TimeSpan.FromSeconds(30));
        foreach (var (name, _, x) in flags.Append(("torn", "", 0f)))
            Put(new SpriteRenderer { Sprite = Assets.Require<Sprite>(name) }, x);

        AssertColor(Color.Red, -3f);
        // The torn picture was placed on this same spot, and green must still show.
        AssertColor(new Color(0f, 1f, 0f));
        AssertColor(Blue, 3f);
        // The torn file is met by the warm-up and again when it is asked for, yet is logged a
        // single time.
        Assert.Single(Host.Errors);
    }

    [Fact]
    public void A_frame_that_need_not_wait_draws_a_slow_picture_late_and_at_another_scale_meanwhile()
    {
        using var large = new ManualResetEventSlim();
        using var lime = new ManualResetEventSlim();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var renderer = new FrameRenderer(null);
        var red = Put(new SpriteRenderer { Sprite = Gated(large, SKColors.Red, quickRasters: 1) });
        // Drawn before waiting is turned off, with the one raster that the gate lets through.
        Assert.Equal(Color.Red.ToHex(), Pixel(renderer, surface, 0f));

        // Four times larger it needs a raster that cannot be made yet: the smaller one stands in.
        renderer.WaitsForPictures = false;
        red.SceneObject.LocalScale = new Vector2(4f);
        // The sprite is 1 unit wide and reaches 0.5 from its centre, or 2 once scaled by four. Red
        // at 1.5 therefore shows the small raster drawn at the new size.
        Assert.Equal(Color.Red.ToHex(), Pixel(renderer, surface, 1.5f));
        large.Set();

        // A picture with no raster yet leaves its place clear, and the frame that it is three frames late in waits for it.
        Put(new SpriteRenderer { Sprite = Gated(lime, SKColors.Lime, quickRasters: 0) }, y: 4f);
        Assert.Equal(Color.Black.ToHex(), Pixel(renderer, surface, 0f, 4f));
        Assert.Equal(Color.Black.ToHex(), Pixel(renderer, surface, 0f, 4f));
        Assert.Equal(Color.Black.ToHex(), Pixel(renderer, surface, 0f, 4f));
        // Must be started before the draw, which blocks this thread until the gate opens. Had the
        // frame not waited, it would have come out black like the three before.
        _ = Task.Delay(200).ContinueWith(_ => lime.Set());
        Assert.Equal(new Color(0f, 1f, 0f).ToHex(), Pixel(renderer, surface, 0f, 4f));
    }

    // What appears whole in one frame, as a window without an appear animation does, is drawn with all its pictures or not at all.
    [Fact]
    public void A_frame_asked_to_hold_its_pictures_waits_for_a_slow_one_once()
    {
        using var gate = new ManualResetEventSlim();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var renderer = new FrameRenderer(null) { WaitsForPictures = false };
        Put(new SpriteRenderer { Sprite = Gated(gate, SKColors.Red, quickRasters: 0) });

        // A request for one frame only: the renderer's own setting is still false afterwards.
        FrameRenderer.AwaitPicturesInNextFrame();
        _ = Task.Delay(200).ContinueWith(_ => gate.Set());

        Assert.Equal(Color.Red.ToHex(), Pixel(renderer, surface, 0f));
        Assert.False(renderer.WaitsForPictures);
    }

    [Fact]
    public void When_the_screen_changes_size_the_old_rasters_stand_in_until_the_new_ones_are_made()
    {
        using var gate = new ManualResetEventSlim();
        using var renderer = new FrameRenderer(null);
        var sprite = Gated(gate, SKColors.Red, quickRasters: 1);
        Put(new SpriteRenderer { Sprite = sprite });
        using (var before = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height)))
            Assert.Equal(Color.Red.ToHex(), Pixel(renderer, before, 0f));

        // A window made larger asks for rasters at a larger scale, which cannot be made yet.
        renderer.WaitsForPictures = false;
        Screen.Size = new Vector2Int(150, 150);
        using (var larger = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height)))
        {
            Assert.Equal(Color.Red.ToHex(), Pixel(renderer, larger, 0f));
            // A second frame shows that the old raster outlives the first frame after the change.
            Assert.Equal(Color.Red.ToHex(), Pixel(renderer, larger, 0f));
        }

        // Made larger again before that, as an edge being dragged does, it keeps the raster that it has.
        Screen.Size = new Vector2Int(220, 220);
        using var after = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Assert.Equal(Color.Red.ToHex(), Pixel(renderer, after, 0f));

        // Once the new raster is drawn, the old one is let go.
        gate.Set();
        // The new raster is made away from this thread, so it may come some frames after the gate
        // opens. Until then the old one must keep the place red.
        for (var frame = 0; frame < 5; frame++)
            Assert.Equal(Color.Red.ToHex(), Pixel(renderer, after, 0f));
        Assert.Single(sprite.Texture.Slots);
    }

    // A square sprite of one unit whose rasters after the first few wait for the gate.
    private static Sprite Gated(ManualResetEventSlim gate, SKColor color, int quickRasters)
    {
        var made = 0;
        var texture = new Texture(new Vector2(64f), canvas =>
        {
            // With quickRasters at 1 the first call passes and the second waits; at 0 the first
            // waits already. The count is interlocked because rasters may be made on several
            // threads at once, and the time limit frees them if a test fails before it opens the
            // gate.
            if (Interlocked.Increment(ref made) > quickRasters)
                gate.Wait(TimeSpan.FromSeconds(10));
            canvas.DrawColor(color);
        })
        { IsImmutable = true };
        return new Sprite(texture) { PixelsPerUnit = 64f };
    }

    private string Pixel(FrameRenderer renderer, SKSurface surface, float x, float y = 0f)
    {
        // Draws a new frame on every call, so the number of calls decides how many frames a
        // picture is late.
        renderer.Draw(surface);
        var point = Camera.WorldToScreenPoint(new Vector2(x, y)).FloorToInt();
        return Texture.FromImage(surface.Snapshot()).GetPixels()[point.Y * Screen.Width + point.X].ToHex();
    }

    private sealed class Pass(Material material) : Component, IImagePass
    {
        public Material OnRenderImage() => material;
    }
}
