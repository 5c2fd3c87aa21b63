/*
 * Keeps the physics library's shapes in step with a collider. Invalidate marks it dirty and notes
 * it with the world; Sync then finds the nearest body, or places one of the collider's own, and
 * Attach rebuilds the shapes if their frame on that body has changed. Detach takes them off again
 * and sets Id to 0, which makes the next Attach rebuild them under a new id.
 */
using Native = nkast.Aether.Physics2D.Dynamics;

namespace Borlex.Engine;

public abstract partial class Collider
{
    private const float SHAPE_TOLERANCE = 1e-3f;

    // A shape scaled to nothing would have no normals.
    private const float MIN_SCALE = 1e-3f;

    private ShapeSet? _shapes;
    private Native.Body? _ownBody;
    private Matrix3x2 _frame;
    private Vector2 _worldScale;
    private int _poseVersion;
    private bool _isDirty;
    private bool _isPushedAbout;

    internal Native.Fixture? CrowdFixture => _shapes?.CrowdFixture;

    internal void Invalidate()
    {
        // Set even while the collider is off, so that the change is still pending at a later Sync.
        _isDirty = true;
        if (IsActiveAndEnabled)
            Physics.World.NoteChange(this);
    }

    /// <summary>Brings the library's shapes up to date with the collider and its object.</summary>
    internal void Sync()
    {
        if (!_isDirty && !HasMovedOnBody())
            return;

        (_poseVersion, _worldScale) = (SceneObject.PoseVersion, SceneObject.WorldScale);
        var body = GetComponentInParent<PhysicsBody>();
        if (body != AttachedBody)
        {
            // Must come before the new body is stored: it frees the shapes from the old host, and
            // Attach puts only shapes without a body on the new one.
            Detach();
            AttachedBody = body;
            // Left out when the body shares the collider's object, whose listeners would otherwise
            // be told twice.
            _bodyAudience = body == null || body.SceneObject == SceneObject ? null : new ContactAudience(body.SceneObject);
        }

        if (body is { IsActiveAndEnabled: false })
            Detach();
        else
            Attach(body?.Place() ?? PlaceOwnBody());
        // Cleared last, because Attach still reads it to decide on a rebuild.
        _isDirty = false;
    }

    private static bool IsNear(in Matrix3x2 a, in Matrix3x2 b) =>
        Vector2.Distance(a.X, b.X) + Vector2.Distance(a.Y, b.Y) + Vector2.Distance(a.Z, b.Z) < SHAPE_TOLERANCE;

    /// <summary>
    /// On the body's own object only scale can alter the shape's frame, as pose is shared.
    /// Elsewhere any new pose counts, and a pushed-about collider is placed again at every Sync.
    /// </summary>
    private bool HasMovedOnBody() => AttachedBody?.SceneObject == SceneObject
        ? _worldScale != SceneObject.WorldScale
        : _isPushedAbout || _poseVersion != SceneObject.PoseVersion;

    // The library never pairs two static bodies. So that they meet walls, triggers and solids that have been seen to move
    // are dynamic and immensely heavy, and are put back on their object before every step.
    private Native.Body PlaceOwnBody()
    {
        _ownBody ??= Physics.World.CreateBody();
        // With Id still 0 this is the first placement, which does not count as movement.
        var hasMoved = _ownBody.MoveTo(SceneObject.Position, SceneObject.Rotation) && Id != 0;
        _isPushedAbout |= hasMoved && !IsTrigger;
        _ownBody.BodyType = IsTrigger || _isPushedAbout ? Native.BodyType.Dynamic : Native.BodyType.Static;
        _ownBody.Enabled = true;
        if (_isPushedAbout)
        {
            _ownBody.LinearVelocity = default;
            _ownBody.SetMass(float.MaxValue);
        }

        return _ownBody;
    }

    private void Attach(Native.Body host)
    {
        var frame = FrameOn(AttachedBody?.SceneObject ?? SceneObject);
        // A child that moved along with its body has a new pose but the same frame on it, and
        // keeps its shapes.
        if (Id != 0 && !_isDirty && IsNear(frame, _frame))
            return;

        if (Id == 0)
            Id = Physics.World.NextColliderId();
        _frame = frame;
        _shapes ??= new ShapeSet(this);
        Build(_shapes, frame);
        _shapes.AttachTo(host);

        var size = BoundsIn(frame).Size;
        InnerRadius = MathF.Min(size.X, size.Y) / 2f;
    }

    private Matrix3x2 FrameOn(SceneObject holder)
    {
        var frame = Matrix3x2.CreateTranslation(Offset) * SceneObject.LocalToWorld;
        // Position is taken off before the rotation is undone, so that the turn is about the
        // holder's origin. The scale stays in the frame.
        frame.Translation -= holder.Position;
        frame *= Matrix3x2.CreateRotation(-holder.Rotation * Mathf.DEG_TO_RAD);
        // A scale of 0 by 1 has determinant 0, below 0.000001, and becomes 0.001 both ways at the
        // same place.
        return MathF.Abs(frame.GetDeterminant()) < MIN_SCALE * MIN_SCALE
            ? Matrix3x2.CreateScale(MIN_SCALE) with { Translation = frame.Translation }
            : frame;
    }

    private void Detach()
    {
        Id = 0;
        _isPushedAbout = false;
        _shapes?.Detach();
        _ownBody?.Enabled = false;
    }
}
