using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Borlex.Engine;

/// <summary>Keeps the physics library's world in step with the scene.</summary>
internal sealed class PhysicsWorld
{
    private readonly World _world = new(Vector2.Zero.ToNative());
    private readonly List<PhysicsBody> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _changed = [];
    private readonly ContactTracker _contacts = new();
    private readonly Crowd _crowd = new();
    private int _lastColliderId;

    public PhysicsWorld()
    {
        // The library's continuous collision makes a crowd seven times dearer; fast bodies are swept with a ray instead.
        Settings.ContinuousPhysics = false;

        // The contacts of a sleeping body would not notice a collider that is moved or switched on over it.
        Settings.AllowSleep = false;
        _world.ContactManager.PreSolve = DecideResponse;
        Queries = new PhysicsQueries(_world);
    }

    public PhysicsQueries Queries { get; }

    public int BodyCount => _world.BodyList.Count;

    public int NextColliderId() => ++_lastColliderId;

    public Body CreateBody()
    {
        var body = new Body { FixedRotation = true };
        _world.Add(body);
        return body;
    }

    // What is switched off stays listed until the next step, so pooling it costs no search.
    public void Enlist(PhysicsBody body)
    {
        if (!body.IsListed)
            _bodies.Add(body);
        body.IsListed = true;
    }

    public void Enlist(Collider collider)
    {
        if (!collider.IsListed)
            _colliders.Add(collider);
        collider.IsListed = true;
    }

    public void NoteChange(Collider collider) => _changed.Add(collider);

    /// <summary>Places the colliders that have been switched on or resized since the last step.</summary>
    public void PlaceChanged()
    {
        foreach (var collider in _changed)
        {
            if (collider.IsActiveAndEnabled)
                collider.Sync();
        }

        _changed.Clear();
    }

    public void Step()
    {
        _changed.Clear();
        _colliders.RemoveAll(static collider => !(collider.IsListed = collider.IsActiveAndEnabled));
        _bodies.RemoveAll(static body => !(body.IsListed = body.IsActiveAndEnabled));
        foreach (var collider in _colliders)
            collider.Sync();
        foreach (var body in _bodies)
            body.BeforeStep();

        // The library never pairs two circles of a crowd: they are kept apart here, before its step.
        foreach (var collider in _colliders)
        {
            if (collider.CrowdFixture is { } fixture)
                _crowd.Add(fixture);
        }

        _crowd.Push(Time.FIXED_DELTA);

        // The library looks for new pairs at the end of a step, which is a step late for what has been moved since.
        var manager = _world.ContactManager;
        manager.BroadPhase.UpdatePairs(manager.OnBroadphaseCollision);
        _world.Step(Time.FIXED_DELTA);
        _crowd.Settle();

        _contacts.Collect();
        foreach (var body in _bodies)
            body.AfterStep();
        _contacts.Deliver();
    }

    // Triggers are contacts without a response, because the library's own sensors allocate in every test. The library asks
    // about each touching contact in every step, so the tracker hears of them here rather than searching all contacts later.
    private void DecideResponse(Contact contact, ref Manifold previous)
    {
        if (!contact.IsTouching)
            return;

        if (contact.FixtureA.Collider.IsTrigger || contact.FixtureB.Collider.IsTrigger || Seams.Hides(contact))
            contact.Enabled = false;
        _contacts.Note(contact);
    }
}
