/*
 * Shows the title, description and loaded content of a coming offer, with a button that only
 * closes the window. If the preview has an end time, a tick renews the countdown and closes the
 * window when it runs out.
 */
namespace Borlex.UI;

/// <summary>Describes an offer that is still to come.</summary>
public sealed class OfferPreviewWindow : OfferWindow
{
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal UiRect _content = null!;
    [Authored] internal ButtonText _button = null!;

    public static OfferPreviewWindow? Of(ActiveOfferPreview preview) =>
        Game.Windows.ScreenChange<OfferPreviewWindow>(false, window => window.Init(preview), true);

    private void Init(ActiveOfferPreview preview)
    {
        (_title.Text, _desc.Text, _button.Text) = (preview.Title, preview.Description, "ok".Localize());
        Assets.Load<SceneObject>(preview.ContentAssetPath)?.Instantiate(_content);
        _button.SetOnClick(Close);
        // Without a positive EndTime no tick is started, so the window never closes by itself.
        _timer.SetActive(preview.EndTime > 0);
        if (preview.EndTime > 0)
            StartTimer(() => OnTimer(preview));
    }

    private void OnTimer(ActiveOfferPreview preview)
    {
        _timer.Text = preview.TimeLeftString;
        if (preview.TimeLeft <= 0)
            Close();
    }
}
