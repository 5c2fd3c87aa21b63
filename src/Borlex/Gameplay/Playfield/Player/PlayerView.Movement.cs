namespace Borlex.Gameplay;

public sealed partial class PlayerView
{
    /// <summary>The share of the joystick's radius within which it gives nothing.</summary>
    public const float DeadZone = 0.1f;

    private static readonly AnimationData MOVE = new("run");
    private static readonly AnimationData IDLE = new("idle");

    private IPlayerController? _joystick;
    private Promise? _shootAnimation;
    private float _speed;
    private Vector2 _moveDirection;

    /// <summary>Speed gained in a physics step while the joystick is pushed.</summary>
    public float Acceleration { get; set; }

    /// <summary>Speed lost in a physics step while it is released.</summary>
    public float Deceleration { get; set; }

    /// <summary>The share of the way to the joystick's direction that the motion turns in a physics step.</summary>
    public float ChangeRotationSpeed { get; set; } = 1f;

    /// <summary>Out of control, the vehicle also touches nothing.</summary>
    public bool IsUnderControl
    {
        get;
        set
        {
            Collider.Enabled = field = value;
            _bumper?.Enabled = value;
        }
    }

    public override float MoveSpeed => _speed;

    public Vector2 RealSpeed => _moveDirection * _speed;

    public bool HasAcceleration => Stick != Vector2.Zero;

    /// <summary>The vehicle moves by its own drive: the stick is pushed, or on ice it still slides after.</summary>
    public bool IsDriving => _speed > 0f;

    private Vector2 Stick => _joystick == null ? Vector2.Zero : new Vector2(_joystick.Horizontal, _joystick.Vertical);

    /// <summary>On ordinary ground the vehicle starts, turns and stops within one step.</summary>
    public void ResetHandling()
    {
        Acceleration = Deceleration = BaseSettings.MoveSpeed;
        ChangeRotationSpeed = 1f;
    }

    protected override void OnFixedUpdate()
    {
        if (!IsUnderControl || !Playfield.IsPlaying)
        {
            Body.Velocity = Vector2.Zero;
            return;
        }

        if (IsBouncing)
            return;

        if (HasAcceleration)
            Accelerate();
        else
        {
            _speed = MathF.Max(_speed - Deceleration, 0f);
            Loop(IDLE);
        }

        Body.Velocity = Vector2.Zero;
        Body.MovePosition(Body.Position + RealSpeed * Time.FIXED_DELTA);
    }

    private void Loop(AnimationData animation)
    {
        if (_shootAnimation is not { IsPending: true })
            PlayAnim(animation, loop: true);
    }

    private void Accelerate()
    {
        var topSpeed = Settings.MoveSpeed * Abilities.AdditiveSpeedPercentage * EquipmentAbilities.AdditionalSpeedPercentage;
        _speed = MathF.Min(_speed + Acceleration, topSpeed);
        Loop(MOVE);
        Direction = Stick.Normalized;
        _moveDirection = Vector2.Lerp(_moveDirection, Direction, Mathf.Clamp01(ChangeRotationSpeed));
    }
}
