/*
 * Draws the collected count against the count needed, as text and as a slider. Enabling takes the
 * controller from the playfield and subscribes OnCapacityChanged to its count; disabling undoes
 * both.
 */
namespace Borlex.UI;

/// <summary>The experience collected towards the vehicle's next level.</summary>
public sealed class ResourcesPanel : Component
{
    [Authored] internal TextLabel _text = null!;
    [Authored] internal Image? _icon;
    [Authored] internal Slider _sliderStorage = null!;
    [Authored] internal float _fadeDuration = 0.2f;

    private ResourcesController? _resources;
    private IDisposable? _observer;
    private Tween? _fill;

    public void OnCapacityChanged(int value)
    {
        if (_resources?.NeedCount is not { } need)
            return;

        // Capped at the need: 12 collected of 10 reads "10/10".
        var shown = Math.Min(value, need);
        _text.Text = $"{shown}/{need}";
        _sliderStorage.MaxValue = need;
        // The slider may still be moving towards an earlier count, and two tweens would pull it to
        // different values.
        _fill?.Kill();
        _fill = _sliderStorage.TweenValue(shown, _fadeDuration);
    }

    protected override void OnEnable()
    {
        if (Game.Instance.PlayfieldView.OrNull() is not { ResourcesController: { } resources } playfield)
            return;

        // Set before subscribing, because OnCapacityChanged returns early without it.
        _resources = resources;
        _observer = resources.Count.Subscribe(OnCapacityChanged).AddTo(playfield);
    }

    protected override void OnDisable()
    {
        _observer?.Dispose();
        _resources = null;
    }
}
