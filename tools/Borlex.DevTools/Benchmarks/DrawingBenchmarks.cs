/*
 * Times the drawing of sprites through the engine against the same sprites drawn straight with
 * Skia, and measures whole frames of a still scene and of a crowd. Each benchmark creates the
 * headless host, then the window, then its scene, and hands a frame function to Bench for warm-up
 * and measuring. Sprites moves its objects with Place and Turn, which the bare loop also uses, so
 * that both do like work. The other two benchmarks share RunFrame.
 */
using Borlex.Desktop;
using SkiaSharp;

namespace Borlex.DevTools;

/// <summary>What the scene and its drawing cost.</summary>
internal static class DrawingBenchmarks
{
    private const int SPRITES = 2000;
    private const int SPRITE_PIXELS = 32;
    private const int FRAMES = 200;

    [Benchmark]
    private static IEnumerable<(string, double)> Sprites()
    {
        using var host = new HeadlessHost();
        using var window = Bench.OpenWindow();
        var objects = Scatter();
        using var picture = SKImage.FromEncodedData(objects[0].RequireComponent<SpriteRenderer>().Sprite?.Texture.EncodePng());
        // Shrunk beforehand to the drawn size, so the bare loop can draw at scale 1. The image
        // lives on the window's graphics context; being declared later, it is disposed before the
        // window.
        using var atlas = Shrink(picture, window.Gl.Context);
        // The sources never change and the poses are overwritten in place, so the bare frame
        // allocates neither array.
        var sources = Enumerable.Repeat(SKRect.Create(SPRITE_PIXELS, SPRITE_PIXELS), SPRITES).ToArray();
        var poses = new SKRotationScaleMatrix[SPRITES];
        var times = Bench.MedianMs(FRAMES, FRAMES, DrawScene, DrawBare);
        return [("sprite_scene_ms", times[0]), ("sprite_bare_ms", times[1]), ("sprite_ratio", times[0] / times[1])];

        void DrawScene()
        {
            for (var i = 0; i < SPRITES; i++)
                (objects[i].LocalPosition, objects[i].LocalRotation) = (Place(i), Turn(i));
            host.Step();
            window.Present();

            // Whole, as the bare frame is.
            window.ShowDrawn();
        }

        void DrawBare()
        {
            for (var i = 0; i < SPRITES; i++)
            {
                // World y points up and canvas y down, so y is negated, and so is the angle below:
                // a place of (10, 20) lands 10 right of and 20 above the safe area's centre. The
                // anchor of 16, 16 turns the sprite about its middle.
                var point = Place(i) * new Vector2(1f, -1f) + Screen.SafeArea.Center;
                poses[i] = SKRotationScaleMatrix.CreateDegrees(1f, -Turn(i), point.X, point.Y, SPRITE_PIXELS / 2f, SPRITE_PIXELS / 2f);
            }

            var canvas = window.Gl.SurfaceOfSize(Screen.Size).Canvas;
            canvas.Clear(SKColors.Black);
            canvas.DrawAtlas(atlas, sources, poses, new SKSamplingOptions(SKFilterMode.Linear), null);
            window.Gl.Swap();
        }
    }

    [Benchmark]
    private static IEnumerable<(string, double)> IdleFrame()
    {
        using var host = new HeadlessHost();
        using var window = Bench.OpenWindow();
        Scatter();
        EngineDemo.AddWidgets();
        return [("idle_frame_bytes", Bench.BytesPerCall(FRAMES, () => RunFrame(window)))];
    }

    [Benchmark]
    private static IEnumerable<(string, double)> Crowd()
    {
        using var host = new HeadlessHost();
        using var window = Bench.OpenWindow();
        EffectsScene.Build(crowd: 300);
        EngineDemo.AddWidgets();
        var times = Bench.MedianMs(FRAMES, FRAMES, () => RunFrame(window));
        // DrawCalls is read once, after the last frame, and is not a median.
        return [("crowd_frame_ms", times[0]), ("crowd_draw_calls", window.Renderer.DrawCalls)];
    }

    private static void RunFrame(GameWindow window)
    {
        WindowEvents.Pump(window);
        Application.Tick(Time.FRAME_DURATION);
        window.Present();
    }

    // One world unit is one pixel here.
    private static SceneObject[] Scatter()
    {
        // OrthographicSize is half the visible height, so half the screen's height makes one unit
        // one pixel. The bare loop relies on this when it uses Place as pixels.
        new SceneObject("Camera").Add(new Camera { OrthographicSize = Screen.Height / 2f });
        var sprite = Assets.Require<Sprite>("Effects/star");
        return [.. Enumerable.Range(0, SPRITES).Select(i =>
            new SceneObject("Sprite") { LocalPosition = Place(i), LocalScale = new Vector2(SPRITE_PIXELS) }
                .Add(new SpriteRenderer { Sprite = sprite }).SceneObject)];
    }

    /// <summary>
    /// Sines stay within -1 and 1, so centres keep to the middle 90% of the safe area: at a width
    /// of 540, x runs from -243 to 243.
    /// </summary>
    private static Vector2 Place(int index) =>
        new Vector2(MathF.Sin(index * 1.3f + Time.Now), MathF.Sin(index * 2.9f + Time.Now * 0.7f)) * Screen.SafeArea.Size * 0.45f;

    private static float Turn(int index) => index + Time.Now * 90f;

    private static SKImage Shrink(SKImage picture, GRContext context)
    {
        using var surface = SKSurface.Create(context, budgeted: false, new SKImageInfo(SPRITE_PIXELS, SPRITE_PIXELS));
        // A new surface's content is not defined, and the star's transparent parts would let it
        // show through.
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(picture, SKRect.Create(SPRITE_PIXELS, SPRITE_PIXELS), new SKSamplingOptions(SKCubicResampler.Mitchell));
        return surface.Snapshot();
    }
}
