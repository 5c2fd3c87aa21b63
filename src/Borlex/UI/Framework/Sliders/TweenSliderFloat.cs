/*
 * A new RealValue runs UpdateDisplay, whose tween moves DisplayValue, which in turn drives the
 * slider and the text.
 */
namespace Borlex.UI;

/// <summary>A progress bar that glides to each new value.</summary>
public class TweenSliderFloat : TweenSlider<float>
{
    private Promise? _tweenPromise;
    private float _glideStart;

    [Authored] public bool TextAsPercent { get; set; }

    /// <summary>Resolved when the running glide ends or is replaced.</summary>
    public Promise TweenPromise => _tweenPromise ?? Promise.Resolved();

    protected override void OnAwake()
    {
        base.OnAwake();
        DisplayValue.Subscribe(value => Slider?.Value = value).AddTo(this);
    }

    protected override void UpdateDisplay(float value)
    {
        // Read before the kill below ends the old glide. With a one-second glide, a target that
        // arrives within 0.3 seconds of its start only eases out.
        var isEarly = ChangeTween is { IsPlaying: true } && Time.Now - _glideStart <= TIME_DISPLAY_UPDATE_STARTED;
        // Killed even when the value is already shown, or the old glide would carry the bar away
        // from it.
        ChangeTween?.Kill();
        if (DisplayValue.Value == value || !this.Exists())
            return;

        var promise = _tweenPromise = new Promise();
        _glideStart = Time.Now;
        ChangeTween = Tween.Between(DisplayValue.Value, value, TIME_DISPLAY_UPDATE, shown => DisplayValue.Value = shown)
            .SetEase(isEarly ? Ease.OutCubic : Ease.InOutCubic)
            .SetLink(this)
            .OnComplete(() => DisplayValue.Value = value)
            .OnKill(promise.Resolve);
    }

    /// <summary>
    /// The percent format multiplies by 100: 0.256 reads 26%, and 0.26 without it.
    /// </summary>
    protected override void UpdateText(float value) => text?.Text = value.ToString(TextAsPercent ? "##0%" : "F2");
}
