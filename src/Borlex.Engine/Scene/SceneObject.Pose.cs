namespace Borlex.Engine;

public partial class SceneObject
{
    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;
    private Matrix3x2 _localToWorld;
    private bool _isPoseDirty = true;
    private int _poseVersion;

    // The parent's pose version that the world pose was worked out from. A move is noted on the moved object alone, and
    // its descendants find out when they are next read, so that moving a large tree costs no walk over it.
    private int _parentPoseVersion;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            MoveLocally(value);
            OnLocalPositionSet();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
                return;

            _localRotation = value;
            MarkPoseDirty();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;

            _localScale = value;
            MarkPoseDirty();
        }
    }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0f);
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>The product of the scales down from the root.</summary>
    public Vector2 WorldScale => _localScale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The world direction of the object's y axis. Setting a zero vector changes nothing.</summary>
    public Vector2 Up
    {
        get => Vector2.Up.Rotated(Rotation);
        set => Right = -value.Perpendicular;
    }

    /// <summary>The world direction of the object's x axis. Setting a zero vector changes nothing.</summary>
    public Vector2 Right
    {
        get => Vector2.FromAngle(Rotation);
        set
        {
            if (value != Vector2.Zero)
                Rotation = value.Heading;
        }
    }

    public ref readonly Matrix3x2 LocalToWorld
    {
        get
        {
            RefreshPose();
            return ref _localToWorld;
        }
    }

    /// <summary>Changes whenever the world pose may have changed, for those who cache something derived from it.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return _poseVersion;
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>The local point at a world point; the origin while the object is scaled to nothing.</summary>
    public Vector2 InverseTransformPoint(Vector2 world)
    {
        ref readonly var m = ref LocalToWorld;
        var determinant = m.GetDeterminant();
        if (determinant == 0f)
            return Vector2.Zero;

        var offset = world - m.Translation;
        return new Vector2(offset.X * m.M22 - offset.Y * m.M21, offset.Y * m.M11 - offset.X * m.M12) / determinant;
    }

    private protected virtual void OnLocalPositionSet()
    {
    }

    private protected void MoveLocally(Vector2 position)
    {
        if (_localPosition == position)
            return;

        _localPosition = position;
        MarkPoseDirty();
    }

    private void SetWorldPose(Vector2 position, float rotation, Vector2 scale)
    {
        Position = position;
        Rotation = rotation;
        var parentScale = Parent?.WorldScale ?? Vector2.One;
        if (parentScale.X != 0f && parentScale.Y != 0f)
            LocalScale = scale / parentScale;
    }

    private void MarkPoseDirty() => _isPoseDirty = true;

    private void RefreshPose()
    {
        // Most reads find the whole chain up to date, which a loop tells more cheaply than the recursion that mends it.
        for (var node = this; !node._isPoseDirty; node = node.Parent)
        {
            if (node.Parent == null)
                return;
            if (node.Parent._isPoseDirty || node.Parent._poseVersion != node._parentPoseVersion)
                break;
        }

        RefreshPoseFromTop();
    }

    private void RefreshPoseFromTop()
    {
        var parentVersion = 0;
        if (Parent != null)
        {
            Parent.RefreshPoseFromTop();
            parentVersion = Parent._poseVersion;
        }

        if (_isPoseDirty || parentVersion != _parentPoseVersion)
            RecomputePose(parentVersion);
    }

    private void RecomputePose(int parentVersion)
    {
        var (sin, cos) = _localRotation == 0f ? (0f, 1f) : MathF.SinCos(_localRotation * Mathf.DEG_TO_RAD);
        var local = new Matrix3x2(
            cos * _localScale.X, sin * _localScale.X, -sin * _localScale.Y, cos * _localScale.Y, _localPosition.X, _localPosition.Y);
        _localToWorld = Parent == null ? local : local * Parent._localToWorld;
        (_isPoseDirty, _parentPoseVersion) = (false, parentVersion);
        _poseVersion++;
    }
}
