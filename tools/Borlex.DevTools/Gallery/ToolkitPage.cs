/*
 * Builds a gallery page that shows the UI drawing features side by side, and a benchmark of labels
 * in the world. The page stacks a grid of images above text samples, then places numbers straight
 * into the scene, outside that column. Both the page and the benchmark make their numbers through
 * the same helper, so a change to it alters the picture and the measurements.
 */
using Borlex.Content;

namespace Borlex.DevTools;

/// <summary>What the engine's UI can draw: image modes, masks, text effects and labels in the world.</summary>
internal static class ToolkitPage
{
    private const float TILE = 220f;

    [GalleryPages]
    private static void Pages(Gallery gallery) => gallery.Page("Toolkit", host =>
    {
        new SceneObject("Camera").Add(new Camera { BackgroundColor = Palette.Panel });
        var page = Kit.Root("Canvas").AddComponent<Canvas>().UiRect.Column(40f).Pad(40f).At(Anchor.Top);
        Images(page.Grid(TILE, TILE, 24f));
        Texts(page);
        // Integer division splits the numbers into two rows of six. For i = 7 the text is 259 at
        // (-1.25, -3.2), with alpha 0.5 and font size 68.
        for (var i = 0; i < 12; i++)
        {
            var number = WorldNumber(i * 37, new Vector2(i % 6 * 0.85f - 2.1f, i / 6 - 4.2f));
            (number.Color, number.FontSize) = (Palette.Gold.WithAlpha(1f - i / 14f), 40f + i * 4f);
        }

        host.Run(0.5f);
    });

    [Benchmark]
    private static IEnumerable<(string, double)> WorldLabels()
    {
        const int FRAMES = 100;
        using var host = new HeadlessHost();
        using var window = Bench.OpenWindow();
        for (var i = 0; i < 300; i++)
            WorldNumber(100 + i, Rng.InsideUnitCircle * 2.5f);
        // The tuples are evaluated in order, so the draw calls are read after the timed frames
        // have been presented.
        return [("labels_frame_ms", Bench.MedianMs(FRAMES, FRAMES, window.Present)[0]), ("labels_draw_calls", window.Renderer.DrawCalls)];
    }

    private static TextLabel WorldNumber(int value, Vector2 position)
    {
        // The scale turns font units into world units: size 40 becomes 0.2.
        var number = new UiRect("Number") { LocalScale = new Vector2(0.005f), Position = position };
        number.AddComponent<WorldCanvas>();
        return number.Add(new TextLabel { Text = $"{value}", Outline = new TextOutline(Palette.Outline) });
    }

    private static void Images(UiRect grid)
    {
        // A partial fill makes each direction tell apart; a full one would look the same in all.
        foreach (var direction in Enum.GetValues<FillDirection>())
            grid.Box().Add(new Image { Sprite = Art.Icon("Coin"), Mode = ImageMode.Filled, FillDirection = direction, FillAmount = 0.7f });
        grid.Box().Add(new Image { Sprite = Art.Icon("Star"), Mode = ImageMode.Tiled });
        grid.Box().Add(new RectMask { Padding = new Padding(30f) }).UiRect.Icon(Art.Icon("Gem"), TILE);
        grid.Box().Add(new ShapeMask { Sprite = Art.Icon("Star") }).UiRect.Wash(Palette.Sky);
        grid.Box().Add(new ShapeMask { Sprite = Art.Icon("Star"), Inverted = true }).UiRect.Wash(Palette.Sky);
        grid.Box().Add(new CanvasGroup { Alpha = 0.5f }).UiRect.Button(Tone.Green, width: TILE).Text = "Faded";
    }

    private static void Texts(UiRect page)
    {
        page.Paragraph(44f).Text = "Text <color=#ffd84a>in colour</color>, <b>bold</b>, <size=150%>large</size> and with <sprite=1> in it, "
            + "which wraps at its width. Кириллица ∞ 99 ₽";
        // The cast gives the collection expression a type, which foreach needs.
        foreach (var size in (float[])[Kit.SMALL, Kit.HEADING, 120f])
            page.Caption(size).Text = "Outlined 0123";
        page.Caption(72f).With(label => label.UiRect.Add(new WarpTextUpdate2 { CurveScale = 60f })).Text = "Bent along a curve";
        page.Caption(72f).With(label => label.UiRect.Add(new TextColorEvalute { ColorGradient = TextUtils.GoldenGradient }))
            .Text = "Golden shimmer";
    }
}
