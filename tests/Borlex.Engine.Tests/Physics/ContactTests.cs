/*
 * Checks which contact events colliders report, and what queries find. Tests place objects through
 * the fixture, run fixed steps, and read the events from a Recorder, whose Take returns what was
 * heard since the last Take. Changes made between two steps show up in the events of the next, so
 * the number and place of the Steps calls are part of what is tested.
 */
namespace Borlex.Engine.Tests;

public sealed class ContactTests : PhysicsFixture
{
    [Fact]
    public void Pooling_raises_exit_on_both_sides_and_coming_back_enters_anew()
    {
        var zone = Trigger(0f, 0f).AddComponent<Recorder>();
        var ball = Ball(0.5f, 0f).SceneObject.AddComponent<Recorder>();
        Steps(2);
        // Contact is entered in the first step and stays in the second.
        Assert.Equal("enter ball, stay ball", zone.Take());

        zone.SceneObject.SetActive(false);
        // Off and on again between two steps still ends the old contact: the next step brings an
        // exit and a new enter, not a stay.
        zone.SceneObject.SetActive(true);
        Steps();
        zone.SceneObject.SetActive(false);
        Steps(2);

        Assert.Equal("exit ball, enter ball, exit ball", zone.Take());
        Assert.Equal("enter zone, stay zone, exit zone, enter zone, exit zone", ball.Take());
    }

    [Fact]
    public void A_bullet_pooled_by_its_first_hit_makes_no_second()
    {
        var bullet = Trigger(0f, 0f);
        // Switches the bullet off in the middle of event delivery, while it overlaps both balls.
        // The second enter must then be dropped, and the first still gets its exit.
        var recorder = bullet.Add(new Recorder { Entered = () => bullet.SetActive(false) });
        Ball(0.6f, 0f);
        Ball(-0.6f, 0f);
        Steps(3);

        Assert.Equal("enter ball, exit ball", recorder.Take());
    }

    [Theory]
    [InlineData(true, false, "enter tile 3, exit tile 3")]
    [InlineData(true, true, "enter tile 3, exit tile 3")]
    [InlineData(false, false, "hit tile 3, part tile 3")]
    public void A_collider_moved_by_its_object_meets_tiles_in_the_next_step(bool isTrigger, bool isKinematic, string expected)
    {
        Tile(3f, 0f);
        var mover = Place("mover", Zone, 0f, 0f, new CircleCollider { IsTrigger = isTrigger }).AddComponent<Recorder>();
        if (isKinematic)
            mover.SceneObject.Add(new PhysicsBody { Type = BodyType.Kinematic });

        // Clear of the tile, then overlapping its near side, whose face is at 2.5, then beyond it.
        foreach (var x in new[] { 0f, 2.2f, 6f })
        {
            mover.SceneObject.Position = new Vector2(x, 0f);
            Steps();
            // Even a solid collider that overlaps the tile is not pushed back when its object
            // places it.
            Assert.Equal(x, mover.SceneObject.Position.X);
        }

        Assert.Equal(expected, mover.Take());
    }

    [Fact]
    public void Each_party_gets_the_normal_that_points_out_of_the_other()
    {
        var tile = Tile(0f, 0f).AddComponent<Recorder>();
        var ball = Ball(0.85f, 0.1f).SceneObject.AddComponent<Recorder>();
        Steps();

        Assert.Equal(Vector2.Right, ball.Collisions.Single().Normal);
        Assert.Equal(Vector2.Left, tile.Collisions.Single().Normal);
        // The tile's face is at 0.5 and the ball of radius 0.4 reaches back to 0.45, so they meet
        // at that face, at the ball's height.
        Assert.InRange(Vector2.Distance(new Vector2(0.5f, 0.1f), ball.Collisions[0].Point), 0f, 0.05f);
    }

    [Fact]
    public void A_child_collider_rides_on_the_body_and_follows_scale_and_layer()
    {
        var zone = Trigger(3f, 0f).AddComponent<Recorder>();
        var body = Ball(0f, 0f);
        var arm = new SceneObject("arm", body.SceneObject) { Layer = Unit, LocalPosition = Vector2.Right };
        arm.Add(new CapsuleCollider { Size = new Vector2(1f, 0.5f) });
        Steps();
        // The arm is centred at 1 and 1 unit long, so it reached only 1.5. Four times as long it
        // spans -1 to 3 and enters the zone; the minus sign mirrors it and must not spoil its
        // size.
        arm.LocalScale = new Vector2(-4f, 1f);
        Steps();
        Assert.Equal("enter arm", zone.Take());

        // Neither growing nor stepping aside between two steps breaks the contact.
        arm.LocalScale = new Vector2(5f, 1f);
        arm.Layer = Aside;
        arm.Layer = Unit;
        Steps();
        body.Simulated = false;
        Steps();
        body.Simulated = true;
        Steps();
        arm.Layer = Aside;
        Steps();
        // One stay for the growth and the brief change of layer, an exit and an enter for the body
        // switched off and on, and a last exit for the layer that stays changed.
        Assert.Equal("stay arm, exit arm, enter arm, exit arm", zone.Take());
    }

    [Fact]
    public void A_crowd_that_only_pushes_reports_its_other_contacts()
    {
        var crowd = Layers.Named("test crowd");
        LayerMatrix.DeclarePushOnly(crowd, crowd);
        LayerMatrix.Declare(crowd, Wall, Zone);
        var left = Place("left", crowd, 0f, 0f, new CircleCollider { Radius = 0.4f }).AddComponent<Recorder>();
        left.SceneObject.Add(new PhysicsBody());
        var right = Place("right", crowd, 0.6f, 0f, new CircleCollider { Radius = 0.4f }).AddComponent<Recorder>();
        right.SceneObject.Add(new PhysicsBody());
        // A trigger about 0.58 from both centres, within the 0.6 at which they touch. It is in the
        // crowd's layer as well, yet is reported, since only solid pairs there are push-only.
        Place("sting", crowd, 0.3f, 0.5f, new CircleCollider { Radius = 0.2f, IsTrigger = true });
        Tile(-0.85f, 0f);
        Steps();

        // They still push each other apart.
        Assert.True(right.SceneObject.Position.X - left.SceneObject.Position.X > 0.6f);
        // The overlap of left and right, 0.2 deep, appears in neither list.
        Assert.Equal("hit tile -0.85, enter sting", left.Take());
        Assert.Equal("enter sting", right.Take());
    }

    [Fact]
    public void Destroying_raises_exit_and_leaves_no_body_behind()
    {
        var zone = Trigger(0f, 0f).AddComponent<Recorder>();
        var ball = Ball(0f, 0f);
        Steps();
        ball.SceneObject.DestroyImmediate();
        Steps();
        zone.SceneObject.DestroyImmediate();

        Assert.Equal("enter ball, exit ball", zone.Take());
        Assert.Equal(0, Physics.BodyCount);
    }

    [Fact]
    public void Queries_find_new_colliders_by_their_present_layer()
    {
        var shooter = Ball(0f, 0f).SceneObject;
        var tile = Tile(5f, 0f);
        Trigger(2f, 0f);
        Place("sector", Aside, 0f, 3f, new PolygonCollider { Points = [new(0f, 0f), new(-1f, 1f), new(0f, 1.4f), new(1f, 1f)] });
        Place("fence", Aside, 0f, -3f, new EdgeCollider { Points = [new(-1f, 0f), new(1f, 0f)] });
        var sight = Layers.Mask(Wall, Unit);
        // No step has run yet, so queries must take in new colliders themselves. The ray starts
        // inside the shooter and finds it first.
        Assert.Equal(shooter, Physics.Raycast(Vector2.Zero, Vector2.Right, 10f, sight)?.Collider.SceneObject);

        shooter.Layer = Zone;
        // The direction is 3 long, but the distance below comes out as 4.5 world units, so its
        // length does not count.
        var hit = Physics.Raycast(Vector2.Zero, Vector2.Right * 3f, float.PositiveInfinity, sight)!.Value;
        Assert.Equal((tile, Vector2.Left), (hit.Collider.SceneObject, hit.Normal));
        Assert.Equal(4.5f, hit.Distance, 0.01f);
        Assert.Null(Physics.Raycast(Vector2.Zero, Vector2.Right, 4f, sight));

        var found = new List<Collider>();
        Physics.OverlapCircle(Vector2.Zero, 3.2f, Layers.Mask(Wall, Aside), found);
        // The sector's tip and the fence are 3 away, inside the radius of 3.2. The tile's layer is
        // asked for as well, but its face is at 4.5.
        Assert.Equal(["fence", "sector"], found.Select(collider => collider.SceneObject.Name).Order());
    }
}
