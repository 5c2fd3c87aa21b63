namespace Borlex.Engine;

/// <summary>
/// A shape that meets others as the layer matrix allows, and follows its object's pose, scale and layer. It belongs to the
/// nearest body on or above its object; without one it goes where the object is put, and nothing pushes it.
/// </summary>
public abstract partial class Collider : Component, ILayerListener
{
    private ContactAudience? _audience;
    private ContactAudience? _bodyAudience;

    /// <summary>A trigger reports overlaps and blocks nothing.</summary>
    [Authored]
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
                Detach();
            Change(ref field, value);
        }
    }

    /// <summary>The shape's centre in the object's frame.</summary>
    [Authored]
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>The share of the speed of impact that is given back, 0 to 1; the bouncier of two colliders decides.</summary>
    [Authored]
    public float Bounciness { get; set => Change(ref field, value); }

    /// <summary>The body that the collider belonged to in the last step.</summary>
    public PhysicsBody? AttachedBody { get; private set; }

    /// <summary>The upright world rectangle around the shape, also while the collider is off.</summary>
    public Rect Bounds => BoundsIn(Matrix3x2.CreateTranslation(Offset) * SceneObject.LocalToWorld);

    /// <summary>Names one stay in the world, so that a collider which comes back from the pool enters anew; 0 outside it.</summary>
    internal int Id { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>Solid, and not moved by the simulation.</summary>
    internal bool IsWall => !IsTrigger && AttachedBody is null or { Type: BodyType.Static };

    /// <summary>Half the shape's smaller extent.</summary>
    internal float InnerRadius { get; private set; }

    internal ContactEvents HeardEvents => (_audience?.Events ?? 0) | (_bodyAudience?.Events ?? 0);

    void ILayerListener.OnLayerChanged() => _isDirty = true;

    internal void Tell(ContactEvents happening, in Collision collision)
    {
        _audience?.Tell(happening, collision);
        _bodyAudience?.Tell(happening, collision);
    }

    protected override void OnCreate() => _audience = new ContactAudience(SceneObject);

    protected override void OnEnable()
    {
        Physics.World.Enlist(this);
        Invalidate();
    }

    protected override void OnDisable() => Detach();

    protected override void OnDestroy() => _ownBody?.World.Remove(_ownBody);

    /// <summary>The rectangle around the shape, whose centre the matrix places.</summary>
    private protected abstract Rect BoundsIn(in Matrix3x2 frame);

    /// <summary>Describes the shape, whose centre the matrix places in the body's frame.</summary>
    private protected abstract void Build(ShapeSet shapes, in Matrix3x2 frame);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }
}
