using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Native = nkast.Aether.Physics2D.Dynamics;

namespace Borlex.Engine;

/// <summary>
/// Keeps apart the solid circles of a layer that only pushes itself, in place of the library's contacts. A packed crowd of a
/// thousand touches itself some 2,500 times, and the library's solver and its search for touching groups grow far faster than
/// the crowd; a grid of the circles' centres finds the same touches in a time that grows with their number. A step solves them as the
/// library solves its contacts, with its iterations and tolerances: it stops the circles closing in on each other, then moves
/// overlapping ones apart, through a speed that lasts for the library's step alone.
/// </summary>
internal sealed class Crowd
{
    private const float MIN_DISTANCE = 1e-6f;
    private const float MIN_CELL = 1e-3f;

    // Circles up to this many times the mean radius are common; larger ones are tried against every member.
    private const float COMMON_SIZE = 1.5f;

    // The cell of a large circle.
    private const int LARGE = int.MinValue;

    private readonly List<int> _large = [];

    // What the solver reads and writes in every iteration stays apart from the rest, so that a crowd's share fits in the cache.
    private Motion[] _motions = new Motion[64];
    private Member[] _members = new Member[64];
    private Touch[] _touches = new Touch[64];
    private int[] _stamps = new int[64];
    private int[] _bucketStarts = new int[128];
    private int[] _bucketItems = new int[64];
    private (int X, int Y)[] _cells = new (int, int)[64];
    private int _buckets;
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
        {
            Array.Resize(ref _members, _count * 2);
            Array.Resize(ref _motions, _count * 2);
        }

        var localCenter = circle.Position;
        var center = body.GetWorldPoint(ref localCenter).ToVector();
        _motions[_count] = new Motion
        {
            Center = center,
            Velocity = body.LinearVelocity.ToVector(),
            Radius = circle.Radius,
            InverseMass = body.BodyType == Native.BodyType.Dynamic && body.Mass > 0f ? 1f / body.Mass : 0f,
        };
        _members[_count++] = new Member
        {
            Body = body,
            Layer = (int)fixture.CollisionCategories,
            Start = center,
            Bounciness = fixture.Restitution,
        };
    }

    /// <summary>Settles the speeds of touching circles and hands them to the library for its step.</summary>
    public void Push(float step)
    {
        if (_count < 2)
            return;

        FindTouches();
        var motions = _motions.AsSpan(0, _count);
        var touches = _touches.AsSpan(0, _touchCount);
        for (var iteration = 0; iteration < Settings.VelocityIterations; iteration++)
        {
            foreach (ref var touch in touches)
                SolveSpeed(ref touch, ref motions[touch.A], ref motions[touch.B]);
        }

        for (var iteration = 0; iteration < Settings.PositionIterations; iteration++)
        {
            foreach (ref var touch in touches)
                SolvePlace(ref touch, ref motions[touch.A], ref motions[touch.B]);
        }

        for (var i = 0; i < motions.Length; i++)
        {
            ref var motion = ref motions[i];
            ref var member = ref _members[i];
            if (motion.InverseMass > 0f)
            {
                member.Bias = (motion.Center - member.Start) / step;
                member.Body.LinearVelocity = (motion.Velocity + member.Bias).ToNative();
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

    private static void SolveSpeed(ref Touch touch, ref Motion a, ref Motion b)
    {
        var closing = Vector2.Dot(b.Velocity - a.Velocity, touch.Normal);
        var accumulated = MathF.Max(touch.Impulse + (touch.Rebound - closing) * touch.MassShare, 0f);
        var impulse = touch.Normal * (accumulated - touch.Impulse);
        touch.Impulse = accumulated;
        a.Velocity -= impulse * a.InverseMass;
        b.Velocity += impulse * b.InverseMass;
    }

    private static void SolvePlace(ref Touch touch, ref Motion a, ref Motion b)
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
        var motions = _motions.AsSpan(0, _count);
        FileByCell(motions);
        if (_stamps.Length < _count)
            _stamps = new int[_members.Length];
        Array.Fill(_stamps, -1, 0, _count);

        // A common circle meets only those filed in its own cell and the eight round it.
        for (var i = 0; i < motions.Length; i++)
        {
            var (cellX, cellY) = _cells[i];
            if (cellX == LARGE)
                continue;

            for (var y = cellY - 1; y <= cellY + 1; y++)
            {
                for (var x = cellX - 1; x <= cellX + 1; x++)
                {
                    var bucket = Bucket(x, y);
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

        // The few large ones, bosses in a crowd of their troops, are tried against all.
        foreach (var large in _large)
        {
            for (var j = 0; j < motions.Length; j++)
            {
                if (j != large && (_cells[j].X != LARGE || j > large))
                    TryTouch(Math.Min(large, j), Math.Max(large, j));
            }
        }
    }

    // Files each common circle under the bucket of the cell of its centre, in member order, by counting. A cell is as wide as
    // the common circles, so that two that touch lie in neighbouring cells.
    private void FileByCell(Span<Motion> motions)
    {
        var radii = 0f;
        foreach (ref var motion in motions)
            radii += motion.Radius;
        var common = COMMON_SIZE * radii / motions.Length;
        var cellRadius = 0f;
        foreach (ref var motion in motions)
        {
            if (motion.Radius <= common)
                cellRadius = MathF.Max(cellRadius, motion.Radius);
        }

        _cellSize = MathF.Max(2f * cellRadius, MIN_CELL);
        _buckets = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)motions.Length * 2);
        if (_bucketStarts.Length < _buckets + 1)
            _bucketStarts = new int[_buckets + 1];
        if (_cells.Length < _members.Length)
            Array.Resize(ref _cells, _members.Length);
        if (_bucketItems.Length < _members.Length)
            Array.Resize(ref _bucketItems, _members.Length);

        var starts = _bucketStarts.AsSpan(0, _buckets + 1);
        starts.Clear();
        _large.Clear();
        for (var i = 0; i < motions.Length; i++)
        {
            if (motions[i].Radius > cellRadius)
            {
                _cells[i] = (LARGE, LARGE);
                _large.Add(i);
                continue;
            }

            var cell = _cells[i] = CellOf(motions[i].Center);
            starts[Bucket(cell.X, cell.Y) + 1]++;
        }

        for (var bucket = 0; bucket < _buckets; bucket++)
            starts[bucket + 1] += starts[bucket];

        // Each bucket's start is moved on as it fills, and set back afterwards.
        for (var i = 0; i < motions.Length; i++)
        {
            if (_cells[i].X != LARGE)
                _bucketItems[starts[Bucket(_cells[i].X, _cells[i].Y)]++] = i;
        }

        for (var bucket = _buckets; bucket > 0; bucket--)
            starts[bucket] = starts[bucket - 1];
        starts[0] = 0;
    }

    private void TryTouch(int i, int j)
    {
        ref var a = ref _motions[i];
        ref var b = ref _motions[j];
        var reach = a.Radius + b.Radius;
        var between = b.Center - a.Center;
        var distanceSquared = between.LengthSquared();
        var weights = a.InverseMass + b.InverseMass;
        if (distanceSquared >= reach * reach || weights <= 0f)
            return;

        var (first, second) = (_members[i], _members[j]);
        if (first.Layer != second.Layer || first.Body == second.Body)
            return;

        if (_touchCount == _touches.Length)
            Array.Resize(ref _touches, _touchCount * 2);
        var distance = MathF.Sqrt(distanceSquared);

        // Circles on one spot part along a fixed line rather than not at all.
        var normal = distance > MIN_DISTANCE ? between / distance : Vector2.UnitX;
        var closing = Vector2.Dot(b.Velocity - a.Velocity, normal);
        var bounciness = MathF.Max(first.Bounciness, second.Bounciness);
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

    private int Bucket(int x, int y) => (int)((uint)(x * 73856093 ^ y * 19349663) & (uint)(_buckets - 1));

    private struct Motion
    {
        public Vector2 Center;
        public Vector2 Velocity;
        public float Radius;
        public float InverseMass;
    }

    private struct Member
    {
        public Body Body;
        public int Layer;
        public Vector2 Start;
        public float Bounciness;
        public Vector2 Bias;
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
