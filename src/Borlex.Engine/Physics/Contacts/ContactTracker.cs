using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Borlex.Engine;

/// <summary>
/// Turns the library's contacts, which are between shapes, into enter, stay and exit between colliders. Exits come first,
/// then the rest from the oldest touch to the newest, each to both parties.
/// </summary>
internal sealed class ContactTracker
{
    private readonly List<Touch> _touches = [];
    private readonly Dictionary<long, int> _indices = [];
    private readonly List<Contact> _noted = [];

    /// <summary>Hears of a touching contact when the step has decided its response, in the order of the library's list.</summary>
    public void Note(Contact contact)
    {
        // An enabled touch is between solids, and a crowd's pushes are most of them.
        if (!(contact.Enabled && PushesOnly(contact)))
            _noted.Add(contact);
    }

    /// <summary>Takes in the contacts noted during the step.</summary>
    public void Collect()
    {
        // A contact that has been destroyed since may be back from the library's pool, for a pair that does not touch yet.
        foreach (var contact in _noted)
        {
            if (contact.IsTouching)
                Collect(contact);
        }

        _noted.Clear();
    }

    public void Deliver()
    {
        var touches = CollectionsMarshal.AsSpan(_touches);
        foreach (ref var touch in touches)
        {
            if (touch.HasEntered && !touch.IsSeen)
                touch.Raise(ContactEvents.Exits);
        }

        // A bullet that its first hit has sent to the pool makes no second one.
        foreach (ref var touch in touches)
        {
            if (!touch.IsSeen || touch.A.Id != touch.IdA || touch.B.Id != touch.IdB)
                continue;

            touch.Raise(touch.HasEntered ? ContactEvents.Stays : ContactEvents.Enters);
            touch.HasEntered = true;
        }

        ForgetEnded(touches);
    }

    private static bool PushesOnly(Contact contact) =>
        LayerMatrix.PushesOnly((int)contact.FixtureA.CollisionCategories, (int)contact.FixtureB.CollisionCategories);

    private static long KeyOf(int id, int otherId) => (long)Math.Min(id, otherId) << 32 | (uint)Math.Max(id, otherId);

    private void Collect(Contact contact)
    {
        var (a, b) = (contact.FixtureA.Collider, contact.FixtureB.Collider);
        var kind = a.IsTrigger || b.IsTrigger ? ContactEvents.Triggers : ContactEvents.Collisions;
        var heard = (a.HeardEvents | b.HeardEvents) & kind;
        if (heard == ContactEvents.None || kind == ContactEvents.Collisions && !contact.Enabled)
            return;

        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(_indices, KeyOf(a.Id, b.Id), out var isKnown);
        if (!isKnown)
        {
            index = _touches.Count;
            _touches.Add(new Touch { A = a, B = b, IdA = a.Id, IdB = b.Id, Kind = kind });
        }

        ref var touch = ref CollectionsMarshal.AsSpan(_touches)[index];
        (touch.IsSeen, touch.Heard) = (true, heard);
        if (kind == ContactEvents.Collisions && (!touch.HasEntered || (heard & ContactEvents.Stays) != 0))
        {
            contact.GetWorldManifold(out var normal, out var points);
            touch.Point = points[0].ToVector();
            touch.OutOfA = touch.A == a ? normal.ToVector() : -normal.ToVector();
        }
    }

    private void ForgetEnded(Span<Touch> touches)
    {
        var kept = 0;
        for (var i = 0; i < touches.Length; i++)
        {
            ref var touch = ref touches[i];
            var key = KeyOf(touch.IdA, touch.IdB);
            if (!touch.IsSeen)
            {
                _indices.Remove(key);
                continue;
            }

            touch.IsSeen = false;
            if (kept < i)
                (touches[kept], _indices[key]) = (touch, kept);
            kept++;
        }

        _touches.RemoveRange(kept, touches.Length - kept);
    }

    private struct Touch
    {
        public Collider A;
        public Collider B;
        public int IdA;
        public int IdB;
        public ContactEvents Kind;
        public ContactEvents Heard;
        public Vector2 Point;
        public Vector2 OutOfA;
        public bool IsSeen;
        public bool HasEntered;

        public readonly void Raise(ContactEvents phase)
        {
            if ((Heard & phase) == 0)
                return;

            A.Tell(Kind & phase, new Collision(B, Point, -OutOfA));
            B.Tell(Kind & phase, new Collision(A, Point, OutOfA));
        }
    }
}
