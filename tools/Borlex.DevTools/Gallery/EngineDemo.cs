/*
 * Opens a desktop window that shows the effects field with a small set of widgets over it. RunDemo
 * owns the host and its temporary data folder; the scene and the widgets must be added after the
 * host exists and before it runs. Box and Label are the two building blocks of the widgets.
 */
using Borlex.Desktop;

namespace Borlex.DevTools;

/// <summary>The engine alone in a window, for trying a machine's graphics and input without the game.</summary>
internal static class EngineDemo
{
    private const int ROWS = 30;
    private const float ROW_HEIGHT = 90f;

    private static readonly Vector2 ListSize = new(480f, 400f);
    private static readonly Color Ink = Color.Hex(0x1b1326);

    /// <summary>A title, a list that scrolls and a button that counts its clicks.</summary>
    public static void AddWidgets()
    {
        var canvas = new UiRect("Canvas").Add(new Canvas()).UiRect;
        Label(Box(canvas, new Vector2(0f, 800f), new Vector2(900f, 160f)), "Borlex <color=#ffab1f>engine</color>", 110f);

        var list = Box(canvas, new Vector2(-260f, -700f), ListSize);
        list.Add(new Image { Color = Color.Hex(0x3b3266), TapTarget = true });
        list.AddComponent<RectMask>();
        // The content is 30 * 90 = 2700 high against a list of 400, which leaves it something to
        // scroll. Pinning its anchors and pivot to the top makes the list start at row 1.
        var content = Box(list, default, ListSize with { Y = ROWS * ROW_HEIGHT });
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchor.Top;
        // Rows are placed from the content's centre: the first at 14.5 * 90 = 1305, the last at
        // -1305, each half a row inside the edge.
        for (var i = 0; i < ROWS; i++)
            Label(Box(content, new Vector2(0f, ((ROWS - 1) / 2f - i) * ROW_HEIGHT), ListSize with { Y = ROW_HEIGHT }), $"Row {i + 1}", 52f);
        list.Add(new ScrollView { Content = content });

        var button = Box(canvas, new Vector2(260f, -700f), new Vector2(420f, 150f));
        button.Add(new Image { Color = Color.Hex(0x4fc23a), TapTarget = true });
        var caption = Label(Box(button, default, button.Size), "Click me", 60f);
        // The click handler captures this counter, so it lives as long as the button's listener.
        var clicks = 0;
        button.AddComponent<Button>().OnClick.AddListener(() => caption.Text = $"Clicks: {++clicks}");
    }

    [Command("demo", "Opens a window with the engine's sprites, effects and widgets.")]
    private static int RunDemo(string[] arguments)
    {
        // A fresh folder keeps the demo's data apart from any other. It is deleted only after the
        // using block has disposed the host that works in it.
        var folder = Directory.CreateTempSubdirectory("borlex-");
        using (var host = new DesktopHost(LaunchOptions.Parse(["--data-dir", folder.FullName])))
        {
            EffectsScene.Build(crowd: 12);
            AddWidgets();
            host.Run();
        }

        folder.Delete(recursive: true);
        return 0;
    }

    private static UiRect Box(UiRect parent, Vector2 position, Vector2 size) =>
        new("Box", parent) { AnchoredPosition = position, Size = size };

    private static TextLabel Label(UiRect rect, string text, float size) =>
        rect.Add(new TextLabel { Text = text, FontSize = size, Outline = new TextOutline(Ink) });
}
