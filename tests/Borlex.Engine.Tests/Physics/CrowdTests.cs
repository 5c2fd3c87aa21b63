/*
 * Checks members of a push-only layer, which part from each other without ordinary collisions. The
 * constructor declares the layer's rules before each test, Member places a circle with a body, and
 * the tests run many steps and then measure distances, since the overlap is worked off over time.
 */
namespace Borlex.Engine.Tests;

public sealed class CrowdTests : PhysicsFixture
{
    private const float RADIUS = 0.4f;
    private static readonly int Crowd = Layers.Named("test crowd");

    public CrowdTests()
    {
        LayerMatrix.DeclarePushOnly(Crowd, Crowd);
        LayerMatrix.Declare(Crowd, Wall, Zone);
    }

    /// <summary>
    /// A body moves in inverse proportion to its mass: against mass 3 the left one takes 3/4 of the
    /// way, against a kinematic body all of it. In the last case the centres coincide, so they give
    /// no direction, and the pair must still part along x.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, BodyType.Dynamic, 0.5f)]
    [InlineData(0.5f, 3f, BodyType.Dynamic, 0.75f)]
    [InlineData(0.5f, 1f, BodyType.Kinematic, 1f)]
    [InlineData(0f, 1f, BodyType.Dynamic, 0.5f)]
    public void Overlapping_members_part_by_their_masses_and_keep_no_speed(float start, float mass, BodyType type, float leftShare)
    {
        var left = Member(0f, 0f);
        var right = Member(start, 0f).With(body => (body.Mass, body.Type) = (mass, type));
        Steps(60);

        var (leftMove, rightMove) = (-left.Position.X, right.Position.X - start);
        Assert.InRange(right.Position.X - left.Position.X, 2 * RADIUS - 0.02f, 2 * RADIUS + 0.01f);
        Assert.Equal(leftShare, leftMove / (leftMove + rightMove), 0.02f);
        Assert.Equal(0f, left.Position.Y, 1e-4f);
        Assert.InRange(left.Velocity.Length() + right.Velocity.Length(), 0f, 0.01f);
    }

    [Fact]
    public void A_pressed_crowd_stays_out_of_the_wall_and_barely_overlaps()
    {
        Tile(0f, 0f);
        var row = Enumerable.Range(0, 6).Select(i => Member(1f + i * 2 * RADIUS, 0f).With(body => body.Drag = 5f)).ToList();
        for (var step = 0; step < 180; step++)
        {
            // Force is applied anew for each step, so the whole row keeps pressing on its first
            // member.
            row.ForEach(body => body.AddForce(Vector2.Left * 10f));
            Steps();
        }

        // The wall's face at 0.5 plus the radius is 0.9, less 0.05 of tolerance.
        Assert.InRange(row[0].Position.X, 0.5f + RADIUS - 0.05f, 1f);
        for (var i = 1; i < row.Count; i++)
            Assert.InRange(row[i].Position.X - row[i - 1].Position.X, 2 * RADIUS * 0.9f, 2 * RADIUS + 0.01f);
    }

    [Fact]
    public void A_large_member_pushes_out_every_small_one_it_covers()
    {
        var large = Member(0f, 0f, radius: 2f).With(body => body.Mass = 100f);
        // Twelve places 0.5 radians apart at 1.5 from the centre, all under the large circle of
        // radius 2. Neighbours are about 0.74 apart and so overlap each other too.
        var small = Enumerable.Range(0, 12).Select(i => Member(MathF.Cos(i * 0.5f) * 1.5f, MathF.Sin(i * 0.5f) * 1.5f)).ToList();
        Steps(120);

        foreach (var one in small)
            Assert.InRange(Vector2.Distance(one.Position, large.Position), 2f + RADIUS - 0.05f, 10f);
    }

    private static PhysicsBody Member(float x, float y, float radius = RADIUS) =>
        Place("member", Crowd, x, y, new CircleCollider { Radius = radius }).AddComponent<PhysicsBody>();
}
