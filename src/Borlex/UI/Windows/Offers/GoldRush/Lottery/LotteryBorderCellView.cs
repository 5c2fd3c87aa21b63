/*
 * Shows the reward for one lottery line as taken or still locked, and lights up the main cells of
 * that line once it is taken and the field is used up. Init may be called again whenever the field
 * changes. The opening effect is played apart from it: OpenAnimation starts it and returns a
 * promise to wait on, and OpenAnimationFade plays it out and then hides it.
 */
namespace Borlex.UI;

/// <summary>The reward for one line of the lottery.</summary>
public sealed class LotteryBorderCellView : Component
{
    private static readonly AnimationData LineIn = new("line_in");
    private static readonly AnimationData LineOut = new("line_out");

    [Authored] internal ItemCountView _item = null!;
    [Authored] internal SceneObject _taken = null!;
    [Authored] internal SceneObject _lock = null!;
    [Authored] internal BasicButton _button = null!;
    [Authored] internal Color _tintColor = Color.White;
    [Authored] internal List<LotteryMainCellView> _cellsToOpen = [];
    [Authored] internal SceneObject _highlight = null!;
    [Authored] internal AbstractAnimationController _openAnimation = null!;

    private readonly Dimmer _dimmer = new();

    /// <param name="needRefresh">The field is used up; the lines that did it light up.</param>
    public void Init(LotteryField.BorderCell cell, bool needRefresh, Action onClick)
    {
        _item.SetItemCount(cell.Reward);
        _taken.SetActive(cell.IsTaken);
        _lock.SetActive(!cell.IsTaken);
        _button.SetOnClick(onClick);
        _dimmer.Apply(_item.SceneObject, cell.IsTaken ? null : _tintColor);
        _highlight.SetActive(cell.IsTaken && needRefresh);
        // This only switches lights on. LotteryMainCellView.Init switches its own off, so main
        // cells must be filled before border cells.
        if (_highlight.ActiveSelf)
            _cellsToOpen.ForEach(view => view.Highlight(true));
    }

    public Promise OpenAnimation()
    {
        _openAnimation.SetActive(true);
        return _openAnimation.Play(LineIn);
    }

    /// <summary>
    /// The controller may be gone by the time the animation ends, so it is checked again before it
    /// is hidden.
    /// </summary>
    public void OpenAnimationFade() => _openAnimation.Play(LineOut).Then(() => _openAnimation.OrNull()?.SetActive(false));
}
