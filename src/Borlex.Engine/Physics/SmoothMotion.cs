namespace Borlex.Engine;

/// <summary>
/// Shows an object that moves in physics steps between its last two positions, so that it glides at any frame rate.
/// Physics steps see the true position and frames the smoothed one; setting the position in a frame is a jump.
/// </summary>
public class SmoothMotion : Component
{
    // Nothing travels farther than this in one step, so a longer move is a jump.
    private const float MAX_GLIDE = 2f;

    private static readonly List<SmoothMotion> Live = [];

    private bool _isListed;
    private bool _hasPrevious;
    private Vector2 _previous;
    private Vector2 _actual;
    private Vector2? _shown;

    /// <summary>The world position as the physics steps know it.</summary>
    public Vector2 Position
    {
        get => IsSmoothed ? SceneObject.Parent?.TransformPoint(_actual) ?? _actual : SceneObject.Position;
        set => SceneObject.Position = value;
    }

    private bool IsSmoothed => _shown == SceneObject.LocalPosition;

    internal static void BeginStep()
    {
        Live.RemoveAll(static motion => !(motion._isListed = motion.IsActiveAndEnabled));
        foreach (var motion in Live)
        {
            motion.Restore();
            motion._previous = motion.SceneObject.LocalPosition;
            motion._hasPrevious = true;
        }
    }

    internal static void ShowAll()
    {
        var fraction = Mathf.Clamp01(Time.FixedFraction);
        foreach (var motion in Live)
        {
            if (motion._hasPrevious)
                motion.Show(fraction);
        }
    }

    protected override void OnEnable()
    {
        if (!_isListed)
            Live.Add(this);
        _isListed = true;
    }

    protected override void OnDisable()
    {
        Restore();
        _hasPrevious = false;
    }

    private void Restore()
    {
        if (IsSmoothed)
            SceneObject.LocalPosition = _actual;
        _shown = null;
    }

    private void Show(float fraction)
    {
        if (!IsSmoothed)
        {
            _actual = SceneObject.LocalPosition;
            if (_shown != null || Vector2.DistanceSquared(_previous, _actual) > MAX_GLIDE * MAX_GLIDE)
                _previous = _actual;
        }

        _shown = SceneObject.LocalPosition = _previous + (_actual - _previous) * fraction;
    }

    [ResetOnBoot]
    private static void Reset() => Live.Clear();
}
