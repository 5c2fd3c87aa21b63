/*
 * Polls the pointer through a per-frame subscription that lives from the constructor until
 * Dispose. A press stores the start point, and while the pointer stays down each frame measures
 * the drag from there and reports it through OnSwipe. The release makes a last measure for
 * OnSwipeEnded. Both go through CheckSwipe, so a drag that never passed the threshold raises
 * neither.
 */
namespace Borlex.Utilities;

/// <summary>Turns the pointer's drags into swipes, from its construction until it is disposed.</summary>
public sealed class GesturesController : IDisposable
{
    private readonly float _threshold;
    private readonly bool _horizontal;
    private readonly bool _vertical;
    private readonly IDisposable _subscription;
    private Vector2 _startPosition;
    private bool _isSwipe;

    public GesturesController(float threshold = 20f, bool horizontal = true, bool vertical = true)
    {
        (_threshold, _horizontal, _vertical) = (threshold, horizontal, vertical);
        _subscription = Utils.ForEachFrame(Update);
    }

    public event Action<GestureEvent>? OnSwipe;

    public event Action<GestureEvent>? OnSwipeEnded;

    public void Dispose() => _subscription.Dispose();

    private void Update()
    {
        if (Input.PointerDown)
        {
            (_startPosition, _isSwipe) = (Input.PointerPosition, false);
        }
        else if (Input.PointerHeld)
        {
            CheckSwipe(OnSwipe);
        }
        else if (Input.PointerUp)
        {
            CheckSwipe(OnSwipeEnded);
            (_startPosition, _isSwipe) = (Vector2.Zero, false);
        }
    }

    private void CheckSwipe(Action<GestureEvent>? raise)
    {
        var delta = _startPosition - Input.PointerPosition;
        // Stays set for the rest of the drag, so a finger that comes back near its start goes on
        // reporting, with distances below the threshold.
        _isSwipe |= delta.Length() > _threshold;
        if (!_isSwipe)
            return;

        // A switched-off axis counts as 0 and cannot win. With equal lengths, say 30 and 30,
        // nothing is raised.
        var dx = _horizontal ? MathF.Abs(delta.X) : 0f;
        var dy = _vertical ? MathF.Abs(delta.Y) : 0f;
        if (dx > dy)
            raise?.Invoke(new GestureEvent(delta.X > 0f ? SwipeDirection.Right : SwipeDirection.Left, delta.X));
        else if (dy > dx)
            raise?.Invoke(new GestureEvent(delta.Y > 0f ? SwipeDirection.Up : SwipeDirection.Down, delta.Y));
    }
}
