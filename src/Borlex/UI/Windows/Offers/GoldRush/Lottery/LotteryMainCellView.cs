/*
 * Draws a lottery cell either closed, under a looping cover, or open, with its reward showing.
 * Init sets the state and picks the cover, and OpenAnimation plays that cover away. The two share
 * _animation, the cover still waiting to be opened, and _isOpening, which keeps the cover visible
 * while it plays.
 */
namespace Borlex.UI;

/// <summary>A cell of the lottery: a cover, and under it the reward that was drawn.</summary>
public sealed class LotteryMainCellView : Component
{
    public static readonly AnimationData CLOSED = new("close_idle");
    public static readonly AnimationData OPEN = new("open");

    /// <summary>Which cover each cell has; it keeps it for the whole run.</summary>
    private static readonly Dictionary<int, int> PatternCache = [];

    /// <summary>
    /// PatternCache is shared by all cells and keyed by cell index, so a cell that is built anew
    /// gets its old cover back. The stored number indexes _animations, so cells need equally long
    /// lists.
    /// </summary>
    [Authored] internal SceneObject _cover = null!;

    /// <summary>The covers to choose from.</summary>
    [Authored] internal List<AbstractAnimationController> _animations = [];

    [Authored] internal ItemCountView _item = null!;
    [Authored] internal BasicButton _button = null!;
    [Authored] internal SceneObject? _highlight;

    private AbstractAnimationController? _animation;
    private bool _isOpening;

    /// <param name="itemCount">None for a closed cell.</param>
    public void Init(int index, ItemCount? itemCount, Action onClick)
    {
        SetItemCount(itemCount);
        _button.Touchable = itemCount != null;
        _button.SetOnClick(onClick);
        Highlight(false);
        // The reward may already be known while the cover still plays, so a refresh in
        // mid-animation must not hide it.
        _cover.SetActive(itemCount == null || _isOpening);
        // A closed cell that already has a cover keeps it, so a refresh does not restart its loop.
        if (itemCount != null || _animation != null || _animations.Count == 0)
            return;

        if (!PatternCache.TryGetValue(index, out var pattern))
            pattern = PatternCache[index] = Rng.Range(0, _animations.Count);

        _animation = _animations[pattern];
        _animations.ForEach(look => look.SetActive(look == _animation));
        _animation.Play(CLOSED, loop: true);
        _animation.GoToRandomTime();
    }

    public void SetItemCount(ItemCount? itemCount)
    {
        _item.SetActive(itemCount != null);
        _item.SetItemCount(itemCount);
    }

    public Promise OpenAnimation()
    {
        if (_animation is not { } cover)
            return Promise.Resolved();

        // The cell moves to the end of its siblings while it opens, and returns to this place
        // afterwards.
        var place = SceneObject.SiblingIndex;
        SceneObject.SetAsLastSibling();
        (_animation, _isOpening) = (null, true);
        return cover.Play(OPEN).Then(() =>
        {
            _isOpening = false;
            // The cell may be destroyed before the animation ends; its scene objects must not be
            // touched then.
            if (!this.Exists())
                return;

            SceneObject.SiblingIndex = place;
            _cover.SetActive(false);
        });
    }

    public void Highlight(bool active) => _highlight?.SetActive(active);

    [ResetOnBoot]
    private static void Reset() => PatternCache.Clear();
}
