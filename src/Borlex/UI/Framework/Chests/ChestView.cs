/*
 * Draws a chest from the State and Caption that a subclass supplies. The subclass calls Show to
 * set the click handler and draw for the first time, and UpdateVisual is called again after a
 * change, because nothing here watches the state.
 */
namespace Borlex.UI;

/// <summary>A reward chest on a progress bar: closed, pulsing while it can be taken, or opened.</summary>
public abstract class ChestView : Component
{
    private const float PULSE_SCALE = 1.1f;
    private const float PULSE_TIME = 0.5f;

    [Authored] internal BasicButton _button = null!;
    [Authored] internal Image _icon = null!;
    [Authored] internal Sprite _closed = null!;
    [Authored] internal Sprite _ready = null!;
    [Authored] internal Sprite _opened = null!;
    [Authored] internal TextLabel _caption = null!;

    private Tween? _pulse;

    public abstract ChestState State { get; }

    protected abstract string Caption { get; }

    public void UpdateVisual()
    {
        _pulse?.Kill();
        // A killed pulse leaves the scale where it stood, anywhere from 1 to 1.1, so it is reset
        // before the next one starts.
        _icon.SceneObject.LocalScale = Vector2.One;
        _caption.Text = Caption;
        _icon.Sprite = State switch { ChestState.Opened => _opened, ChestState.Ready => _ready, _ => _closed };
        if (State == ChestState.Ready)
            _pulse = _icon.SceneObject.TweenScale(PULSE_SCALE, PULSE_TIME).SetLoops(Tween.FOREVER, LoopType.Yoyo);
    }

    /// <summary>
    /// Taken wins over takeable: with both flags true the chest is Opened and does not pulse.
    /// </summary>
    protected static ChestState StateOf(bool isTaken, bool canTake) =>
        isTaken ? ChestState.Opened : canTake ? ChestState.Ready : ChestState.Closed;

    protected void Show(Action onClick)
    {
        _button.SetOnClick(onClick);
        UpdateVisual();
    }
}
