namespace Borlex.Content;

/// <summary>The parts of a window that the kit has built.</summary>
/// <param name="Content">Covers the screen and pops in; for what floats outside the body.</param>
/// <param name="Body">The column that the window's own pieces go in.</param>
public sealed record WindowFrame(UiRect Root, Image Shade, UiRect Content, UiRect Body, TextLabel Title)
{
    private const float HANGING_HEIGHT = 140f;

    private UiRect? _tabRow;

    /// <summary>Inactive in a window that is not closable.</summary>
    public required BasicButton Close { get; init; }

    /// <summary>Closes the window on a tap on the shade; switched off in a window that is not closable.</summary>
    public required WindowCloser Closer { get; init; }

    /// <summary>Adds the window's component to the root, and names the root after it.</summary>
    public T Host<T>(T window)
        where T : Component => Root.Named(typeof(T).Name).Add(window);

    /// <summary>A tab that hangs below the panel, and lower still while it is selected. Add them from left to right.</summary>
    public TabButtonView HangingTab(string? key = null)
    {
        var tab = (_tabRow ??= AddTabRow()).Box().Named("Tab").Wide().WithHeight(180f).TapArea();
        return tab.Add(new TabButtonView
        {
            _inactive = tab.Picture(Art.At("UI/Tabs/Off")).Fill(0f, 0f, 62f, 10f).UiRect,
            _active = tab.Picture(Art.At("UI/Tabs/On")).Fill(0f, 0f, 62f, -34f).Hidden().UiRect,
            TextField = tab.Caption(Kit.BODY, key).Fill(16f, 16f, 42f, 0f),
        });
    }

    private UiRect AddTabRow()
    {
        Body.AnchoredPosition += Vector2.Up * HANGING_HEIGHT / 2f;
        Body.GetComponent<ScaleFitterRectToMaxSize>()?._maxHeight -= HANGING_HEIGHT;
        return Body.Row(8f).Named("Tabs").WithWidth(Body.Width - 120f).On(Anchor.Bottom, 0f, -16f);
    }
}
