namespace Borlex.Gameplay;

// Where the unit is, where it is heading, and whether it is on the screen.
public abstract partial class UnitView : IVisibilityListener
{
    /// <summary>Seconds for which the unit's cell is reused.</summary>
    public const float DELTA_TIME_RESET_POSITION = 0.3f;

    /// <summary>Stands for the whole unit in the test of what is on the screen; by default its first renderer.</summary>
    [Authored] internal Renderer? _visibleRenderer;

    private bool _isVisible;
    private Vector2 _direction = Vector2.UnitX;
    private Vector2Int _position;
    private float _lastPositionTime;
    private float _lastCheckVisibilityTime;

    public List<Vector2Int>? MovingPath { get; set; }

    /// <summary>The unit that this one chases or shoots at.</summary>
    public UnitView? AttackTarget { get; set; }

    /// <summary>No tile stood between the unit and its target at the last look.</summary>
    public bool SeeTarget { get; private set; }

    public virtual float MoveSpeed => Body.Velocity.Length();

    /// <summary>The unit's cell. Setting it moves the unit there.</summary>
    public Vector2Int Position
    {
        get
        {
            if (Time.Now - _lastPositionTime > DELTA_TIME_RESET_POSITION)
            {
                _position = SceneObject.LocalPosition.RoundToInt();
                _lastPositionTime = Time.Now;
                Playfield.CheckUnitPosition(this);
            }

            return _position;
        }
        set
        {
            SceneObject.LocalPosition = _position = value;
            _lastPositionTime = _lastCheckVisibilityTime = Time.Now;
            OnBecameVisible();
        }
    }

    /// <summary>Where the unit faces. The animator gets it in degrees, clockwise from up.</summary>
    public Vector2 Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            var heading = MathF.Atan2(-value.Y, value.X) * Mathf.RAD_TO_DEG + 90;
            AnimationController?.SetFloat(DIRECTION, heading < 0 ? heading + 360 : heading);
        }
    }

    public virtual bool IsVisibleOnScreen
    {
        get => _isVisible;
        set
        {
            _isVisible = value;
            if (value)
                Playfield.VisibleUnits[Tag].Add(this);
            else
                Playfield.VisibleUnits[Tag].Remove(this);
        }
    }

    Renderer? IVisibilityListener.WatchedRenderer => _visibleRenderer;

    /// <summary>A corpse stays out of the visible units, among which guns choose their targets.</summary>
    public virtual void OnBecameVisible()
    {
        if (!IsDie)
            IsVisibleOnScreen = true;
    }

    public virtual void OnBecameInvisible() => IsVisibleOnScreen = false;

    /// <summary>Has the next read of <see cref="Position"/> work the cell out anew.</summary>
    public void ResetPosition() => _lastPositionTime = 0;

    /// <summary>Sets the design speed, to which the game's factor is still applied.</summary>
    public void SetSpeed(float value) => Settings.SetMoveSpeed(value);

    /// <summary>Knocks the unit along <paramref name="dist"/>; a boss stands firm.</summary>
    public void AddForce(Vector2 dist, float force)
    {
        if (!Settings.IsBoss)
            Body.AddImpulse(dist.Normalized * force);
    }

    public void CheckIsSeeTarget() => SeeTarget = AttackTarget.Exists() && !Playfield.TileRaycast(this, AttackTarget);

    // The engine reports only changes, and a unit put down off the screen was never on it.
    private void PollVisibility()
    {
        if (Time.Now - _lastCheckVisibilityTime <= Game.Settings.CheckVisibilityTime)
            return;

        _lastCheckVisibilityTime = Time.Now;
        CheckVisibility();
    }

    private void CheckVisibility()
    {
        if (_visibleRenderer == null || _visibleRenderer.IsVisible == IsVisibleOnScreen)
            return;

        if (IsVisibleOnScreen)
            OnBecameInvisible();
        else
            OnBecameVisible();
    }
}
