/*
 * Shifts a row's content by a fixed length per tap and shows or hides the two buttons by the
 * scroll position. UpdateButtons runs once at the start and again on each change the scroll view
 * reports.
 */
namespace Borlex.Utilities;

/// <summary>Previous and next buttons for a scrolling row, each shown while there is something to scroll to on its side.</summary>
public sealed class ScrollButtonsController : Component
{
    private const float SLIDE_TIME = 0.3f;

    [Authored] internal ScrollView _scrollRect = null!;
    [Authored] internal BasicButton _buttonPrev = null!;
    [Authored] internal BasicButton _buttonNext = null!;
    [Authored] internal float _scrollLength = 400f;

    private Tween? _scrollTween;

    protected override void OnCreate()
    {
        _scrollRect.OnValueChanged.AddListener(_ => UpdateButtons());
        _buttonPrev.SetOnClick(() => Slide(_scrollLength));
        _buttonNext.SetOnClick(() => Slide(-_scrollLength));
    }

    protected override void OnStart() => UpdateButtons();

    private void UpdateButtons()
    {
        // With a viewport of 400 and a content of 1600 the share is 0.25: the previous button
        // shows above position 0.125, the next one below 0.875.
        var shownShare = _scrollRect.Viewport.Width / _scrollRect.Content.Width;
        var position = _scrollRect.Vertical ? _scrollRect.VerticalNormalizedPosition
            : _scrollRect.Horizontal ? _scrollRect.HorizontalNormalizedPosition
            : 0f;
        _buttonPrev.SetActive(shownShare / 2f < position);
        _buttonNext.SetActive(position < 1f - shownShare / 2f && shownShare < 1f);
    }

    private void Slide(float length)
    {
        // Two running slides would pull the content to different targets. The new target counts
        // from where the content stands now, not from where the old slide would have ended.
        _scrollTween?.Kill();
        _scrollTween = _scrollRect.Content.TweenAnchoredX(_scrollRect.Content.AnchoredPosition.X + length, SLIDE_TIME).SetLink(_scrollRect);
    }
}
