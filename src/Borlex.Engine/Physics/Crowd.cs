using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Native = nkast.Aether.Physics2D.Dynamics;

namespace Borlex.Engine;

/// <summary>
/// Keeps apart the solid circles of a layer that only pushes itself, in place of the library's contacts. A packed crowd of a
/// thousand touches itself some 2,500 times, and the library's solver and its search for touching groups grow far faster than
/// the crowd; a grid of the circles finds the same touches in a time that grows with their number. A step solves them as the
/// library solves its contacts, with its iterations and tolerances: it stops the circles closing in on each other, then moves
/// overlapping ones apart, through a speed that lasts for the library's step alone.
/// </summary>
internal sealed class Crowd
{
    private const float MIN_DISTANCE = 1e-6f;

    private Member[] _members = new Member[64];
    private Touch[] _touches = new Touch[64];
    private int[] _stamps = new int[64];
    private int[] _bucketStarts = new int[128];
    private int[] _bucketItems = new int[128];
    private int _count;
    private int _touchCount;
    private float _cellSize;

    /// <summary>Takes a circle into this step's crowd, after its body has been placed and given its velocity.</summary>
    public void Add(Fixture fixture)
    {
        var body = fixture.Body;
        if (body is not { Enabled: true } || fixture.Shape is not CircleShape circle)
            return;

        if (_count == _members.Length)
            Array.Resize(ref _members, _count * 2);
        var localCenter = circle.Position;
        var center = body.GetWorldPoint(ref localCenter).ToVector();
        _members[_count++] = new Member
        {
            Body = body,
            Layer = (int)fixture.CollisionCategories,
            Center = center,
            Start = center,
            Radius = circle.Radius,
            InverseMass = body.BodyType == Native.BodyType.Dynamic && body.Mass > 0f ? 1f / body.Mass : 0f,
            Bounciness = fixture.Restitution,
            Velocity = body.LinearVelocity.ToVector(),
        };
    }

    /// <summary>Settles the speeds of touching circles and hands them to the library for its step.</summary>
    public void Push(float step)
    {
        if (_count < 2)
            return;

        FindTouches();
        var members = _members.AsSpan(0, _count);
        var touches = _touches.AsSpan(0, _touchCount);
        for (var iteration = 0; iteration < Settings.VelocityIterations; iteration++)
        {
            foreach (ref var touch in touches)
                SolveSpeed(ref touch, ref members[touch.A], ref members[touch.B]);
        }

        for (var iteration = 0; iteration < Settings.PositionIterations; iteration++)
        {
            foreach (ref var touch in touches)
                SolvePlace(ref touch, ref members[touch.A], ref members[touch.B]);
        }

        foreach (ref var member in members)
        {
            if (member.InverseMass > 0f)
            {
                member.Bias = (member.Center - member.Start) / step;
                member.Body.LinearVelocity = (member.Velocity + member.Bias).ToNative();
            }
        }
    }

    /// <summary>Takes back, after the library's step, the speed that only moved overlapping circles apart.</summary>
    public void Settle()
    {
        foreach (ref var member in _members.AsSpan(0, _count))
        {
            var length = member.Bias.Length();
            if (length > 0f)
            {
                // What a wall has already stopped is not taken twice.
                var along = member.Bias / length;
                var velocity = member.Body.LinearVelocity.ToVector();
                velocity -= along * Math.Clamp(Vector2.Dot(velocity, along), 0f, length);
                member.Body.LinearVelocity = velocity.ToNative();
            }
        }

        // Members hold no body past the step.
        Array.Clear(_members, 0, _count);
        _count = 0;
    }

    private static void SolveSpeed(ref Touch touch, ref Member a, ref Member b)
    {
        var closing = Vector2.Dot(b.Velocity - a.Velocity, touch.Normal);
        var accumulated = MathF.Max(touch.Impulse + (touch.Rebound - closing) * touch.MassShare, 0f);
        var impulse = touch.Normal * (accumulated - touch.Impulse);
        touch.Impulse = accumulated;
        a.Velocity -= impulse * a.InverseMass;
        b.Velocity += impulse * b.InverseMass;
    }

    private static void SolvePlace(ref Touch touch, ref Member a, ref Member b)
    {
        var between = b.Center - a.Center;
        var distance = between.Length();
        var normal = distance > MIN_DISTANCE ? between / distance : touch.Normal;
        var correction = Math.Clamp(Settings.Baumgarte * (distance - touch.Reach + Settings.LinearSlop),
            -Settings.MaxLinearCorrection, 0f);
        if (correction == 0f)
            return;

        var shift = normal * (-correction * touch.MassShare);
        a.Center -= shift * a.InverseMass;
        b.Center += shift * b.InverseMass;
    }

    private void FindTouches()
    {
        _touchCount = 0;
        var members = _members.AsSpan(0, _count);
        var radii = 0f;
        foreach (ref var member in members)
            radii += member.Radius;

        // A cell holds a common circle whole, and a large one is filed in every cell that its box covers.
        _cellSize = MathF.Max(2f * radii / _count, 1e-3f);
        var filed = 0;
        foreach (ref var member in members)
        {
            var reach = new Vector2(member.Radius);
            (member.MinCell, member.MaxCell) = (CellOf(member.Center - reach), CellOf(member.Center + reach));
            filed += (member.MaxCell.X - member.MinCell.X + 1) * (member.MaxCell.Y - member.MinCell.Y + 1);
        }

        var buckets = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)filed * 2);
        File(members, buckets, filed);

        if (_stamps.Length < _count)
            _stamps = new int[_members.Length];
        Array.Fill(_stamps, -1, 0, _count);
        for (var i = 0; i < members.Length; i++)
        {
            ref var member = ref members[i];
            for (var y = member.MinCell.Y; y <= member.MaxCell.Y; y++)
            {
                for (var x = member.MinCell.X; x <= member.MaxCell.X; x++)
                {
                    var bucket = Bucket(x, y, buckets);
                    for (var k = _bucketStarts[bucket]; k < _bucketStarts[bucket + 1]; k++)
                    {
                        var j = _bucketItems[k];
                        if (j > i && _stamps[j] != i)
                        {
                            _stamps[j] = i;
                            TryTouch(i, j);
                        }
                    }
                }
            }
        }
    }

    // Files every member under the buckets of the cells that its box covers, in member order, by counting.
    private void File(Span<Member> members, int buckets, int filed)
    {
        if (_bucketStarts.Length < buckets + 1)
            _bucketStarts = new int[buckets + 1];
        if (_bucketItems.Length < filed)
            _bucketItems = new int[filed * 2];
        var starts = _bucketStarts.AsSpan(0, buckets + 1);
        starts.Clear();
        foreach (ref var member in members)
        {
            for (var y = member.MinCell.Y; y <= member.MaxCell.Y; y++)
            {
                for (var x = member.MinCell.X; x <= member.MaxCell.X; x++)
                    starts[Bucket(x, y, buckets) + 1]++;
            }
        }

        for (var bucket = 0; bucket < buckets; bucket++)
            starts[bucket + 1] += starts[bucket];

        // Each bucket's start is moved on as it fills, and set back afterwards.
        for (var i = 0; i < members.Length; i++)
        {
            ref var member = ref members[i];
            for (var y = member.MinCell.Y; y <= member.MaxCell.Y; y++)
            {
                for (var x = member.MinCell.X; x <= member.MaxCell.X; x++)
                    _bucketItems[starts[Bucket(x, y, buckets)]++] = i;
            }
        }

        for (var bucket = buckets; bucket > 0; bucket--)
            starts[bucket] = starts[bucket - 1];
        starts[0] = 0;
    }

    private void TryTouch(int i, int j)
    {
        ref var a = ref _members[i];
        ref var b = ref _members[j];
        var reach = a.Radius + b.Radius;
        var between = b.Center - a.Center;
        var distanceSquared = between.LengthSquared();
        var weights = a.InverseMass + b.InverseMass;
        if (a.Layer != b.Layer || distanceSquared >= reach * reach || weights <= 0f || a.Body == b.Body)
            return;

        if (_touchCount == _touches.Length)
            Array.Resize(ref _touches, _touchCount * 2);
        var distance = MathF.Sqrt(distanceSquared);

        // Circles on one spot part along a fixed line rather than not at all.
        var normal = distance > MIN_DISTANCE ? between / distance : Vector2.UnitX;
        var closing = Vector2.Dot(b.Velocity - a.Velocity, normal);
        var bounciness = MathF.Max(a.Bounciness, b.Bounciness);
        _touches[_touchCount++] = new Touch
        {
            A = i,
            B = j,
            Normal = normal,
            Reach = reach,
            MassShare = 1f / weights,
            Rebound = closing < -Settings.VelocityThreshold ? -bounciness * closing : 0f,
        };
    }

    private (int X, int Y) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / _cellSize), (int)MathF.Floor(point.Y / _cellSize));

    private static int Bucket(int x, int y, int buckets) => (int)((uint)(x * 73856093 ^ y * 19349663) & (uint)(buckets - 1));

    private struct Member
    {
        public Body Body;
        public int Layer;
        public Vector2 Center;
        public Vector2 Start;
        public float Radius;
        public float InverseMass;
        public float Bounciness;
        public Vector2 Velocity;
        public Vector2 Bias;
        public (int X, int Y) MinCell;
        public (int X, int Y) MaxCell;
    }

    private struct Touch
    {
        public int A;
        public int B;
        public Vector2 Normal;
        public float Reach;
        public float MassShare;
        public float Rebound;
        public float Impulse;
    }
}
