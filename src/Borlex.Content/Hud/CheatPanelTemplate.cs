/*
 * Builds a layer with two boxes that start hidden, the cheat panel and a scrolling list of
 * monsters, along with the buttons for showing them. Build also makes the switch and button
 * templates that the two panel components receive, and Dial makes the sliders. The in-game HUD
 * calls Build while it lays itself out.
 */
namespace Borlex.Content;

internal static class CheatPanelTemplate
{
    private const float ROW_HEIGHT = 80f;

    public static void Build(UiRect parent)
    {
        var root = parent.Layer("Cheats");
        var panel = root.Block(Surface.Panel).WithWidth(1000f).At(Anchor.Center).Hidden();
        // Holds the switch and button templates; the sliders and the field go straight into the
        // panel.
        var grid = panel.Grid(440f, ROW_HEIGHT, 8f);
        var monsters = root.ScrollColumn(1100f).WithWidth(760f).At(Anchor.Center).Hidden();
        var monster = monsters.Content.Button(Tone.Slate, null, 720f, ROW_HEIGHT);
        monsters.UiRect.Add(new CheatMonstersListPanel { _scroll = monsters, _buttonTemplate = monster });
        root.Add(new CheatPanel
        {
            Panel = panel,
            MonstersList = monsters.UiRect,
            BtnShowCheatPanel = root.IconButton(Tone.Red, Art.Icon("Gear")).At(Anchor.BottomLeft, 32f, 32f).Hidden(),
            BtnShowMonstersPanel = panel.IconButton(Tone.Red, Art.Icon("Skull")),
            _switchTemplate = grid.Checkbox().Hidden(),
            _buttonTemplate = grid.Button(Tone.Blue, height: ROW_HEIGHT).Hidden(),
            _cameraSize = Dial(panel, Tone.Blue, 3f, 30f),
            _cameraSizeValue = panel.Field(),
            _timeScale = Dial(panel, Tone.Amber, 0f, 5f),
        });
    }

    /// <summary>
    /// A bar is a plain gauge in the HUD; the tap area and Interactable turn it into a control that
    /// can be dragged between min and max.
    /// </summary>
    private static Slider Dial(UiRect parent, Tone tone, float min, float max)
    {
        var bar = parent.Bar(tone);
        bar.UiRect.TapArea();
        (bar.MinValue, bar.MaxValue, bar.Interactable) = (min, max, true);
        return bar;
    }
}
