/*
 * Builds the loading screen, which GameScene also calls directly to place it among the windows.
 * The screen has two layers: a plain back, and a "Face" that holds all the art, the bar, the
 * messages and the buttons. Each layer's fading goes through its own CanvasGroup, the face's
 * nested in the screen's, so the face can go first. Parts that depend on the start-up's outcome
 * begin hidden, and PreloaderScreen gets references to show them.
 */
namespace Borlex.Content;

internal static class PreloaderTemplate
{
    [Template("Base/PreloaderScreen")]
    public static PreloaderScreen Build()
    {
        var screen = Kit.Root("Preloader").Fill();
        // A dark back that stays a moment after the face has gone, so that the face never shows over what lies beneath.
        screen.Wash(Palette.Shade.WithAlpha(1f)).Named("Back").TapTarget = true;
        var root = screen.Layer("Face");
        root.Picture(Art.At("UI/Preloader/Sky")).Fill().TapTarget = true;
        // The digger is a child of the ground, so moving the ground, which the view holds as
        // _bottomImage, carries the digger and its sparkles along.
        var ground = root.Picture(Art.At("UI/Preloader/Ground")).UiRect;
        var digger = ground.Picture(Art.At("UI/Preloader/Digger")).On(Anchor.Top, 0f, -290f).Pulsing(0.97f);
        digger.UiRect.Sparkles(200f, 80f).UiRect.At(Anchor.Bottom);

        var logo = root.Box(1000f, 420f).At(Anchor.Top, 0f, -330f);
        logo.Rays(Palette.Amber.WithAlpha(0.16f), 1100f);
        logo.Caption(216f).On(Anchor.Center, 0f, 30f).Tint(Palette.Gold).Text = "BORLEX";
        logo.Caption(48f).On(Anchor.Center, 0f, -130f).Text = "Dig deep. Fight back.";

        // Both progress captions are children of the bar and disappear with it.
        var bar = root.Bar(Tone.Amber, 64f).WithWidth(820f).At(Anchor.Bottom, 0f, 170f);
        var message = root.Block(Surface.Card).WithWidth(940f).At(Anchor.Bottom, 0f, 290f).Hidden();
        // The row, the bar and the update button all start between 130 and 170 above the bottom
        // edge, so they would overlap if shown together.
        var choice = root.Row().At(Anchor.Bottom, 0f, 140f).Hidden();
        return screen.Add(new PreloaderScreen
        {
            _canvasGroup = screen.AddComponent<CanvasGroup>(),
            _faceGroup = root.AddComponent<CanvasGroup>(),
            _fadeDuration = 0.4f,
            _bottomImage = ground,
            _logo = logo,
            _progressBar = bar,
            _progressText = bar.Caption(),
            _loading = bar.UiRect.Caption().On(Anchor.Top, 0f, 50f),
            _version = root.Paragraph(Kit.SMALL).WithWidth(400f).At(Anchor.BottomLeft, 32f, 28f).Align(Anchor.Left).Tint(Palette.Muted),
            _uid = root.Paragraph(Kit.SMALL).WithWidth(560f).At(Anchor.BottomRight, -32f, 28f).Align(Anchor.Right).Tint(Palette.Muted),
            _test = root.Tag(Tone.Red).With(tag => tag.Text = "TEST").At(Anchor.TopRight, -32f, -32f).Hidden().UiRect,
            _messageContainer = message,
            _message = message.Paragraph().Tint(Palette.Ink).With(label => label.RichText = false),
            _updateBtn = root.Button(Tone.Green).At(Anchor.Bottom, 0f, 130f).Hidden(),
            _saveProgressButtonPanel = choice,
            _saveButton = choice.Button(Tone.Blue, width: 460f),
            _playButton = choice.Button(Tone.Amber),
        });
    }
}
