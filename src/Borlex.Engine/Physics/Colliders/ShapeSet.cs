using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Borlex.Engine;

/// <summary>The library's shapes of one collider. They are described anew in place, so that resizing allocates nothing.</summary>
internal sealed class ShapeSet(Collider collider)
{
    private readonly List<Fixture> _fixtures = [];
    private int _described;

    /// <summary>The circle that the crowd's own pass keeps apart from its layer, rather than the library.</summary>
    public Fixture? CrowdFixture { get; private set; }

    public void Circle(Vector2 center, float radius)
    {
        var circle = Next(static () => new CircleShape(0f, 0f));
        (circle.Position, circle.Radius) = (center.ToNative(), radius);
    }

    public void Edge(Vector2 from, Vector2 to) => Next(static () => new EdgeShape(default, default)).Set(from.ToNative(), to.ToNative());

    public void Box(Vector2 size, in Matrix3x2 frame)
    {
        var half = Vector2.Max(Vector2.Abs(size) / 2f, new Vector2(1e-3f));
        Polygon([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], frame);
    }

    /// <summary>A convex outline, wound either way.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, in Matrix3x2 frame)
    {
        var polygon = Next(static () => new PolygonShape(0f));
        var vertices = polygon.Vertices;
        vertices.Clear();
        foreach (var point in points)
            vertices.Add(Vector2.Transform(point, frame).ToNative());

        if (vertices.GetSignedArea() < 0f)
            vertices.Reverse();

        polygon.Normals.Clear();
        for (var i = 0; i < vertices.Count; i++)
        {
            var side = (vertices.NextVertex(i) - vertices[i]).ToVector();
            polygon.Normals.Add((-Vector2.Normalize(side).Perpendicular).ToNative());
        }
    }

    /// <summary>Ends a description, and puts its shapes on a body.</summary>
    public void AttachTo(Body body)
    {
        for (var i = _fixtures.Count - 1; i >= _described; i--)
        {
            _fixtures[i].Body?.Remove(_fixtures[i]);
            _fixtures.RemoveAt(i);
        }

        _described = 0;
        var layer = collider.SceneObject.Layer;
        var isCrowd = collider is CircleCollider { IsTrigger: false, AttachedBody: not null } && LayerMatrix.IsCrowd(layer);
        CrowdFixture = isCrowd ? _fixtures[0] : null;
        foreach (var fixture in _fixtures)
        {
            fixture.Tag = collider;
            if (fixture.Body == null)
                body.Add(fixture);
            fixture.CollisionCategories = (Category)Layers.Mask(layer);
            fixture.CollidesWith = (Category)LayerMatrix.MaskOf(layer);

            // Two fixtures of one negative group never meet in the library.
            fixture.CollisionGroup = isCrowd ? (short)~layer : (short)0;
            fixture.Restitution = collider.Bounciness;
        }

        body.RefreshBounds();
    }

    public void Detach()
    {
        CrowdFixture = null;
        foreach (var fixture in _fixtures)
        {
            fixture.Body?.Remove(fixture);

            // The library's spare tree nodes go on pointing at the fixture, and would keep a whole finished level in memory.
            fixture.Tag = null;
        }
    }

    private T Next<T>(Func<T> create)
        where T : Shape
    {
        if (_described == _fixtures.Count)
            _fixtures.Add(new Fixture(create()) { Friction = 0f });
        return (T)_fixtures[_described++].Shape;
    }
}
