/*
 * Draws a chest as taken, ready or closed, and runs a looping pulse on its icon while it can be
 * taken. Init stores the data, fills the icon and count, records the icon's base scale and ends in
 * UpdateVisual. UpdateVisual can then be called again whenever the points change, because it
 * derives the state afresh from the stored chest.
 */
namespace Borlex.UI;

/// <summary>A chest on a marathon's bar, with the points that open it.</summary>
public sealed class TaskMarathonChestView : Component
{
    private const float ITEM_SCALE = 0.7f;
    private const float PULSE_SCALE = 1.1f;
    private const float PULSE_TIME = 0.5f;

    [Authored] internal BasicButton _button = null!;
    [Authored] internal ItemCountView _itemView = null!;
    [Authored] internal Dictionary<State, Sprite> _sprites = [];
    [Authored] internal SceneObject? _ps;

    private TaskMarathonChest? _data;
    private Tween? _pulse;
    private Vector2 _baseScale;

    public enum State
    {
        Taken,
        AvailableToTake,
        Closed,
    }

    /// <summary>
    /// Completion is tested first, so a completed chest counts as taken whatever CanTake says.
    /// </summary>
    public static State GetChestState(TaskMarathonChest data) =>
        data.IsCompleted ? State.Taken : data.CanTake ? State.AvailableToTake : State.Closed;

    public void Init(TaskMarathonChest data, Action onClick)
    {
        _data = data;
        var item = data.GetItemToShow();
        if (item != null)
            _itemView.SetItem(item);

        _itemView.SetCount(data.NeedPointsToOpen);
        // Measured before UpdateVisual can start the pulse, which changes the same scale.
        _baseScale = (_itemView.icon?.SceneObject.LocalScale ?? Vector2.One) * (item == null ? 1f : ITEM_SCALE);
        _button.SetOnClick(onClick);
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        if (_data == null || _itemView.icon is not { } icon)
            return;

        var state = GetChestState(_data);
        // Without an item the icon itself shows the state, so _sprites needs an entry for each
        // state reached.
        if (_data.GetItemToShow() == null)
            icon.Sprite = _sprites[state];

        _ps?.SetActive(state != State.Taken);
        SceneObject.SetEnabled(state != State.Taken);
        if (state != State.AvailableToTake)
        {
            _pulse?.Kill();
            _pulse = null;
        }

        icon.SceneObject.LocalScale = _baseScale;
        // A pulse that is already running is kept, so repeated refreshes do not stack tweens on
        // one scale.
        if (state == State.AvailableToTake)
            _pulse ??= icon.SceneObject.TweenScale(_baseScale * PULSE_SCALE, PULSE_TIME)
                .SetLoops(Tween.FOREVER, LoopType.Yoyo).SetLink(icon);
    }
}
