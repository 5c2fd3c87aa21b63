using Native = nkast.Aether.Physics2D.Dynamics;

namespace Borlex.Engine;

/// <summary>
/// Moves its object in the physics steps, with the colliders on it and on its descendants. Contacts never turn a body:
/// its rotation is whatever the object is given.
/// </summary>
public sealed class PhysicsBody : SmoothMotion
{
    private const float MIN_MASS = 1e-4f;

    private static readonly List<Collider> Found = [];

    private Native.Body? _body;
    private Vector2 _force;
    private Vector2? _target;
    private Vector2 _stepStart;

    [Authored]
    public BodyType Type { get; set; }

    /// <summary>Up to <see cref="float.MaxValue"/>, at which no other body and no force moves it.</summary>
    [Authored]
    public float Mass { get; set => field = MathF.Max(value, MIN_MASS); } = 1f;

    /// <summary>The share of its speed that the body loses a second; a steady force settles at force / (mass × drag).</summary>
    [Authored]
    public float Drag { get; set; }

    /// <summary>Units a second. It is cleared when the body is switched off, so that a pooled one comes back at rest.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>While false, the body stands still and its colliders meet nothing.</summary>
    public bool Simulated
    {
        get => Enabled;
        set => Enabled = value;
    }

    internal bool IsListed { get; set; }

    /// <summary>Pushes the body during the next step. Forces add up until then.</summary>
    public void AddForce(Vector2 force) => _force += force;

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Type == BodyType.Dynamic)
            Velocity += impulse / Mass;
    }

    /// <summary>Travels to a world position during the next step, in place of the velocity, and collides on the way.</summary>
    public void MovePosition(Vector2 position) => _target = position;

    /// <summary>The library's body, in the world and at the object's pose.</summary>
    internal Native.Body Place()
    {
        _body ??= Physics.World.CreateBody();
        _body.MoveTo(Position, SceneObject.Rotation);
        _body.Enabled = true;
        return _body;
    }

    internal void BeforeStep()
    {
        var body = Place();
        _stepStart = body.Position.ToVector();
        body.BodyType = Type switch
        {
            BodyType.Static => Native.BodyType.Static,

            // The library pairs a static body only with dynamic ones, and nothing pushes a body that is all triggers.
            BodyType.Kinematic when SolidCollider(body) != null => Native.BodyType.Kinematic,
            _ => Native.BodyType.Dynamic,
        };

        if (Type == BodyType.Dynamic)
        {
            body.SetMass(Mass);
            Velocity = (Velocity + _force / Mass * Time.FIXED_DELTA) / (1f + Drag * Time.FIXED_DELTA);
        }

        _force = Vector2.Zero;
        var velocity = (_target - _stepStart) / Time.FIXED_DELTA ?? Velocity;
        body.LinearVelocity = float.IsFinite(velocity.LengthSquared()) ? velocity.ToNative() : default;
    }

    internal void AfterStep()
    {
        if (_body == null || Type == BodyType.Static)
            return;

        if (_target == null)
            Velocity = _body.LinearVelocity.ToVector();
        _target = null;

        var position = _body.Position.ToVector();
        if (position == _stepStart)
            return;

        if (Type == BodyType.Dynamic && SolidCollider(_body) is { } collider && Physics.Queries.Sweep(collider, _stepStart, ref position))
            _body.MoveTo(position, SceneObject.Rotation);
        SceneObject.Position = position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Physics.World.Enlist(this);
        InvalidateColliders();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Velocity = _force = Vector2.Zero;
        _target = null;
        _body?.Enabled = false;
        InvalidateColliders();
    }

    protected override void OnDestroy()
    {
        InvalidateColliders();
        while (_body is { FixtureList.Count: > 0 })
            _body.Remove(_body.FixtureList[0]);
        _body?.World.Remove(_body);
        _body = null;
    }

    private static Collider? SolidCollider(Native.Body body)
    {
        for (var i = 0; i < body.FixtureList.Count; i++)
        {
            if (body.FixtureList[i].Collider is { IsTrigger: false } collider)
                return collider;
        }

        return null;
    }

    private void InvalidateColliders()
    {
        // When the whole tree goes off, its colliders see to themselves.
        if (!SceneObject.ActiveInHierarchy)
            return;

        SceneObject.CollectComponents(Found);
        foreach (var collider in Found)
            collider.Invalidate();
        Found.Clear();
    }
}
