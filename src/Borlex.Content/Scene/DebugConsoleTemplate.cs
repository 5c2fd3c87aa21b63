/*
 * Builds the debug console's layer, with its log, input field and toggle, and returns it hidden.
 */
namespace Borlex.Content;

internal static class DebugConsoleTemplate
{
    public static SceneObject Build(UiRect parent)
    {
        var root = parent.Layer("DebugConsole").Hidden();
        // Hidden separately from the root, so showing the root brings up only the toggle, which
        // sits outside the panel and stays reachable while the panel is closed.
        var panel = root.Block(Surface.Well).WithWidth(1060f).At(Anchor.Top, 0f, -10f).TapArea().Hidden();
        root.AddComponent<DebugConsoleCommander>();
        root.Add(new DebugConsole
        {
            _panel = panel,
            _output = panel.Paragraph(Kit.SMALL).WithHeight(920f).Align(Anchor.BottomLeft)
                .With(log => log.RichText = false),
            _input = panel.Field(),
            _toggle = root.IconButton(Tone.Violet, Art.Icon("Right"), 84f).At(Anchor.Left, 8f, -220f),
        });
        return root;
    }
}
