namespace Borlex.Content;

public static partial class Kit
{
    public const float WINDOW_WIDTH = 980f;

    private const float TALLEST_PANEL = 1740f;
    private const float RIBBON_HEIGHT = 144f;

    /// <summary>
    /// A shade and, on it, a panel with a ribbon title and a close button. The panel is as high as what is put in its body.
    /// </summary>
    /// <param name="closable">False for a window that ends only with a decision: it has no close button and ignores taps outside.</param>
    public static WindowFrame Window(string? titleKey = null, Tone tone = Tone.Amber, float width = WINDOW_WIDTH, bool closable = true)
    {
        var (root, shade, content) = Stage();
        var body = content.Block(Surface.Panel, GAP).Named("Panel").WithWidth(width).Pad(44f, 44f, 104f, 64f).At(Anchor.Center, 0f, -16f)
            .TapArea();
        body.Add(new ScaleFitterRectToMaxSize { _maxHeight = TALLEST_PANEL, _forceUpdate = true });
        // The ribbon's tails stop well short of the close button in the panel's corner.
        var title = body.Ribbon(tone, titleKey, MathF.Min(width - 240f, 740f));
        (title.UiRect.Parent as UiRect)?.On(Anchor.Top, 0f, -8f);
        return new WindowFrame(root, shade, content, body, title)
        {
            Close = body.CloseButton().On(Anchor.TopRight, -30f, -26f).With(close => close.SetActive(closable)),
            Closer = shade.UiRect.Add(new WindowCloser { Enabled = closable }),
        };
    }

    /// <summary>
    /// A ribbon and a body on the bare shade, without a panel: a victory, a reward, a level-up. With no panel to stand on, the
    /// shade is opaque, or the menu's titles and numbers would read between its pieces.
    /// </summary>
    public static WindowFrame Overlay(string? titleKey = null, Tone tone = Tone.Amber, bool closable = false)
    {
        var (root, shade, content) = Stage();
        var body = content.Column(40f).Named("Body").WithWidth(WINDOW_WIDTH).At(Anchor.Center);
        body.Add(new ScaleFitterRectToMaxSize { _maxHeight = TALLEST_PANEL, _forceUpdate = true });
        return new WindowFrame(root, shade.Tint(Palette.Shade.WithAlpha(1f)), content, body, body.Ribbon(tone, titleKey, 860f))
        {
            Close = content.CloseButton().At(Anchor.TopRight, -32f, -32f).With(close => close.SetActive(closable)),
            Closer = shade.UiRect.Add(new WindowCloser { Enabled = closable }),
        };
    }

    /// <summary>A window that fills the screen. Its body is a column of fixed height, so one child can be <c>Tall</c>.</summary>
    /// <param name="top">Room to leave above the ribbon, for the currency panel.</param>
    public static WindowFrame FullScreen(string? titleKey = null, Tone tone = Tone.Amber, float top = 32f)
    {
        var (root, shade, content) = Stage();
        (shade.Sprite, shade.Color) = (Art.Page, Color.White);
        var body = content.Column().Named("Body").Fill(32f, 32f, top, 32f).Align(Anchor.Top);
        return new WindowFrame(root, shade, content, body, body.Ribbon(tone, titleKey, 780f))
        {
            Close = content.CloseButton().At(Anchor.TopRight, -28f, -top - 12f),
            Closer = shade.UiRect.Add(new WindowCloser { Enabled = false }),
        };
    }

    /// <summary>A banner with tails; returns its caption.</summary>
    public static TextLabel Ribbon(this UiRect parent, Tone tone, string? key = null, float width = 720f) =>
        parent.Picture(Art.At($"UI/Ribbons/{tone}")).Named("Ribbon").Sized(width, RIBBON_HEIGHT).UiRect.With(ribbon => ribbon.Add(new KeepClear()))
            .Caption(TITLE, key)
            .Fill(96f, 96f, 10f, 36f);

    private static (UiRect Root, Image Shade, UiRect Content) Stage()
    {
        var root = Root("Window").Fill();
        root.AddComponent<CanvasGroup>();
        var shade = root.Wash(Palette.Shade).Named("Shade").With(image => image.TapTarget = true);
        return (root, shade, root.Layer("Content"));
    }
}
