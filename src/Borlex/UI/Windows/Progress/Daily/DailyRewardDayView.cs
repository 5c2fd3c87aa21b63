/*
 * Shows one calendar day as an item list with a caption, and marks it as taken, ready or waiting.
 * Init stores the day and the current day number, then calls UpdateVisual, which reads the state
 * from the stored day. After a day is taken, calling UpdateVisual again is therefore enough to
 * restyle the card.
 */
namespace Borlex.UI;

/// <summary>One day of the login calendar. It pulses while it can be taken.</summary>
public sealed class DailyRewardDayView : ItemCountList
{
    [Authored] internal BasicButton _button = null!;
    [Authored] internal SceneObject _activeGlow = null!;
    [Authored] internal SceneObject _checkMark = null!;
    [Authored] internal SceneObject _notification = null!;
    [Authored] internal Image _background = null!;
    [Authored] internal Sprite _disabledBackground = null!;

    /// <summary>How the day's caption reads on the ground of a taken day, which is dark where the card is light.</summary>
    [Authored] internal Color _takenCaptionColor = Color.White;
    [Authored] internal TextOutline? _takenCaptionOutline;
    [Authored] internal float _disabledAlpha = 0.5f;
    [Authored] internal float _pulseScale = 1.1f;
    [Authored] internal float _pulseDuration = 0.5f;

    private DailyRewardsDay _day = null!;
    /// <summary>
    /// The day number that CanTake is asked about; it stays as Init set it.
    /// </summary>
    private int _currentDay;
    private Tween? _pulse;

    public void Init(DailyRewardsDay day, int currentDay, Action onClick, Action<SceneObject, ItemCount>? onItemClick)
    {
        (_day, _currentDay) = (day, currentDay);
        Init(Utils.Localize("day_n", $"{day.Day}"), day.Reward, onItemClick);
        _button.SetOnClick(onClick);
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        var isActive = _day.CanTake(_currentDay);
        // The old pulse has to stop before the scale is reset, or it would go on writing to it
        // beside a new one.
        _pulse?.Kill();
        _background.SceneObject.LocalScale = Vector2.One;
        // Only a taken day refuses taps; a day still ahead accepts them, so the click handler has
        // to check whether it can be taken.
        _button.Touchable = !_day.IsTaked;
        if (_day.IsTaked)
        {
            GetContent().GetOrAddComponent<CanvasGroup>().Alpha = _disabledAlpha;
            _background.Sprite = _disabledBackground;
            if (_caption != null)
                (_caption.Color, _caption.Outline) = (_takenCaptionColor, _takenCaptionOutline);
        }

        _checkMark.SetActive(_day.IsTaked);
        // The glow marks a ready day with at most one reward entry; with two or more, the
        // notification and the pulse mark it alone.
        _activeGlow.SetActive(isActive && _day.Reward.Count < 2);
        _notification.SetActive(isActive);
        if (isActive)
            _pulse = _background.SceneObject.TweenScale(_pulseScale, _pulseDuration).SetLoops(Tween.FOREVER, LoopType.Yoyo);
    }
}
