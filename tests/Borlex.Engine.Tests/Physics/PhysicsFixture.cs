/*
 * Boots an engine for physics tests and lets them read contacts as text. A derived test places
 * objects with the builders, moves time on with Steps, and asks a Recorder on one of them what it
 * has heard since it was last asked. The layers are static and shared between tests, while the
 * host belongs to one test instance and is disposed with it.
 */
namespace Borlex.Engine.Tests;

/// <summary>A booted engine, with builders for walls, balls and zones.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected static readonly int Wall = Layers.Named("test wall");
    protected static readonly int Unit = Layers.Named("test unit");
    protected static readonly int Zone = Layers.Named("test zone");
    protected static readonly int Aside = Layers.Named("test aside");

    protected PhysicsFixture()
    {
        // The Host initializer runs before this body, so the pairs are declared on an engine that
        // has booted. Aside appears in neither row.
        LayerMatrix.Declare(Unit, Unit, Wall, Zone);
        LayerMatrix.Declare(Zone, Wall);
    }

    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        // Read after the host is disposed, so that an error logged while it shuts down fails the
        // test too.
        Assert.Empty(Host.Errors);
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Place(string name, int layer, float x, float y, Collider collider) =>
        new SceneObject(name) { Layer = layer, Position = new Vector2(x, y) }.With(placed => placed.Add(collider));

    /// <summary>
    /// The name carries x alone: tiles at (2, 0) and (2, 1) both read "tile 2" in a Recorder's
    /// notes.
    /// </summary>
    protected static SceneObject Tile(float x, float y) => Place($"tile {x}", Wall, x, y, new BoxCollider());

    protected static PhysicsBody Ball(float x, float y, float radius = 0.4f) =>
        Place("ball", Unit, x, y, new CircleCollider { Radius = radius }).AddComponent<PhysicsBody>();

    protected static SceneObject Trigger(float x, float y) => Place("zone", Zone, x, y, new CircleCollider { IsTrigger = true });

    protected void Steps(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Host.Settle(Physics.NextStep());
    }

    /// <summary>Writes down the contacts that it hears of.</summary>
    protected sealed class Recorder : Component, ICollisionEnter, ICollisionStay, ICollisionExit, ITriggerEnter, ITriggerStay, ITriggerExit
    {
        private readonly List<string> _events = [];

        public List<Collision> Collisions { get; } = [];

        public Action? Entered { get; init; }

        /// <summary>
        /// Empties the notes as it reads them, so a second call with no contact in between gives an
        /// empty string.
        /// </summary>
        public string Take()
        {
            var events = string.Join(", ", _events);
            _events.Clear();
            return events;
        }

        public void OnCollisionEnter(Collision collision) => Note("hit", collision);

        public void OnCollisionStay(Collision collision) => Note("press", collision);

        /// <summary>
        /// Passing the collider picks the other overload of Note, so a parting is written down but
        /// not added to Collisions.
        /// </summary>
        public void OnCollisionExit(Collision collision) => Note("part", collision.Other);

        public void OnTriggerEnter(Collider other)
        {
            Note("enter", other);
            Entered?.Invoke();
        }

        public void OnTriggerStay(Collider other) => Note("stay", other);

        public void OnTriggerExit(Collider other) => Note("exit", other);

        private void Note(string what, Collider other) => _events.Add($"{what} {other.SceneObject.Name}");

        private void Note(string what, Collision collision)
        {
            Collisions.Add(collision);
            Note(what, collision.Other);
        }
    }
}
