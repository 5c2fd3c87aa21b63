/*
 * Simulates short-lived particles on the processor and draws each as one sprite. Play arms a
 * cycle, and OnLateUpdate then does the work: RunCycle turns elapsed time and distance into a
 * count for Emit, and Move ages, moves and drops particles and measures their extent. Draw changes
 * no state; it derives size, tint and fade from a particle's age. Positions are in world space or
 * the object's own, as WorldSpace says, and Bounds and Draw both convert through ToWorld.
 */
using System.Runtime.InteropServices;

namespace Borlex.Engine;

/// <summary>
/// Emits and draws particles, for example
/// <c>new ParticleSystem { Sprite = spark, Burst = 12, Speed = (2f, 5f), Drag = 4f, EndScale = 0f, Material = Material.Additive }</c>.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Negative while the start delay runs, then the time since the cycle began.
    /// </summary>
    private float _cycleTime;
    private bool _isBurstDue;
    /// <summary>
    /// The fraction of a particle carried from one pass to the next.
    /// </summary>
    private float _owed;
    /// <summary>
    /// Null until the first pass after the delay, so that movement before it emits nothing.
    /// </summary>
    private Vector2? _lastPosition;
    /// <summary>
    /// Measured by the last Move, in the particles' own space.
    /// </summary>
    private Rect _extent;

    public ParticleSystem() => SortingLayer = SortingLayer.Effects;

    public bool IsEmitting { get; private set; }

    /// <summary>It is emitting, or some of its particles are still alive.</summary>
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    public int ParticleCount => _particles.Count;

    public override Rect Bounds => _extent.Transformed(ToWorld);

    private Matrix3x2 ToWorld => WorldSpace ? Matrix3x2.Identity : SceneObject.LocalToWorld;

    /// <summary>Starts a cycle, unless one is running.</summary>
    public void Play(bool withChildren = true)
    {
        // ForTree visits this object too, so each system is started without children, or subtrees
        // would be walked again.
        if (withChildren)
            ForTree(SceneObject, static system => system.Play(withChildren: false));
        else if (!IsEmitting)
            (IsEmitting, _isBurstDue, _cycleTime, _owed, _lastPosition) = (true, true, -StartDelay, 0f, null);
    }

    /// <summary>Ends the emission; the particles already emitted run out.</summary>
    public void Stop(bool withChildren = true)
    {
        IsEmitting = false;
        if (withChildren)
            ForTree(SceneObject, static system => system.IsEmitting = false);
    }

    /// <summary>Removes the living particles.</summary>
    public void Clear(bool withChildren = true)
    {
        _particles.Clear();
        if (withChildren)
            ForTree(SceneObject, static system => system._particles.Clear());
    }

    public void Emit(int count)
    {
        // Particles beyond MaxParticles are dropped, not postponed.
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
            _particles.Add(NewParticle());
    }

    public override void Draw(Painter painter)
    {
        var sprite = Sprite ?? Sprite.White;
        var toWorld = ToWorld;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            // The weaker of the two ramps wins: with a FadeOut of 0.5, a life of 0.75 gives 0.25 /
            // 0.5 = 0.5. A share of zero fails its comparison, so it is not divided by.
            var fade = MathF.Min(life < FadeIn ? life / FadeIn : 1f, 1f - life < FadeOut ? (1f - life) / FadeOut : 1f);
            var color = particle.Color * Color.Lerp(Color.White, EndTint, life);
            // The size changes quickly at first and then settles: at half a life, 0.5 * 1.5 = 0.75
            // of the way to EndScale. Dividing by the sprite's width makes Size the drawn width.
            var scale = particle.Size * Mathf.Lerp(1f, EndScale, life * (2f - life)) / sprite.Size.X;
            var (sin, cos) = MathF.SinCos((particle.Rotation + (AlignToVelocity ? particle.Velocity.Heading : 0f)) * Mathf.DEG_TO_RAD);
            var pose = new Matrix3x2(cos * scale, sin * scale, -sin * scale, cos * scale, particle.Position.X, particle.Position.Y);
            painter.Draw(sprite, pose * toWorld, color.WithAlpha(color.A * fade), Material);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        Stop(withChildren: false);
        Clear(withChildren: false);
    }

    // Emitting waits for this pass, so that a new effect can be placed and coloured first.
    protected override void OnLateUpdate()
    {
        var delta = UseRealTime ? Time.RealDelta : Time.Delta;
        if (IsEmitting)
            RunCycle(delta);
        // Particles emitted in this pass are moved by it too. Move reads the first particle, so
        // the list must not be empty.
        if (_particles.Count > 0)
            Move(delta);
    }

    private static void ForTree(SceneObject node, Action<ParticleSystem> action)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is ParticleSystem system)
                action(system);
        }

        foreach (var child in node.ChildSpan)
            ForTree(child, action);
    }

    private void RunCycle(float delta)
    {
        _cycleTime += delta;
        if (_cycleTime < 0f)
            return;

        var position = SceneObject.Position;
        // With a Rate of 10 and passes of 0.25 s, 2.5 are owed: 2 are emitted and 0.5 is kept, so
        // the next pass emits 3.
        _owed += (_isBurstDue ? Burst : 0) + Rate * delta + RateOverDistance * Vector2.Distance(position, _lastPosition ?? position);
        Emit((int)_owed);
        (_owed, _lastPosition) = (_owed % 1f, position);
        // The next cycle's burst waits for the next pass. Subtracting Duration below, instead of
        // zeroing the time, keeps loops from drifting.
        _isBurstDue = _cycleTime >= Duration;
        if (_isBurstDue)
            (_cycleTime, IsEmitting) = (_cycleTime - Duration, Loop);
    }

    private Particle NewParticle()
    {
        var direction = Vector2.FromAngle(Direction.Draw());
        var scatter = Area * new Vector2(ParticleRange.Share - 0.5f, ParticleRange.Share - 0.5f);
        // In world space the object's transform is applied once, at birth; otherwise ToWorld
        // applies it at drawing.
        var toSpace = WorldSpace ? SceneObject.LocalToWorld : Matrix3x2.Identity;
        return new Particle
        {
            Position = Vector2.Transform(direction * Radius.Draw() + scatter, toSpace),
            Velocity = Vector2.TransformNormal(direction * Speed.Draw(), toSpace),
            Size = StartSize.Draw() * MathF.Sqrt(MathF.Abs(toSpace.GetDeterminant())),
            Lifetime = Lifetime.Draw(),
            Rotation = StartRotation.Draw(),
            Spin = Spin.Draw(),
            Color = OtherStartColor is { } other ? Color.Lerp(StartColor, other, ParticleRange.Share) : StartColor,
        };
    }

    private void Move(float delta)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        // Exponential decay slows particles equally over a second, whatever the frame rate.
        var damping = MathF.Exp(-Drag * delta);
        var (min, max, largest, kept) = (particles[0].Position, particles[0].Position, 0f, 0);
        foreach (ref var particle in particles)
        {
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = (particle.Velocity + Gravity * delta) * damping;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
            largest = MathF.Max(largest, particle.Size);
            // Survivors slide down over the dead in their old order. The write index never passes
            // the read index, so no unread particle is overwritten.
            particles[kept++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, kept);
        _extent = Rect.FromCorners(min, max).Expanded(largest * MathF.Max(1f, EndScale));
    }

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Size, float Age, float Lifetime, float Rotation, float Spin, Color Color);
}
