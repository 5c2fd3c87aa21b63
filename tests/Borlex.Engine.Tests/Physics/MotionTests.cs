/*
 * Checks how bodies move: sliding, bouncing, force against drag, smoothing between steps, and
 * exact repetition. A fixed step lasts 0.02 s while a frame of the host lasts 1/60 s, so Steps and
 * Host.Step advance the world by different amounts. StepWatcher notes the position seen inside
 * each fixed step, to compare with what frames see.
 */
namespace Borlex.Engine.Tests;

public sealed class MotionTests : PhysicsFixture
{
    [Fact]
    public void A_circle_pressed_along_a_row_of_tiles_never_snags_and_sees_one_flat_wall()
    {
        for (var x = 0; x < 12; x++)
            Tile(x, 0f);
        var ball = Ball(0f, 1f);
        var recorder = ball.SceneObject.AddComponent<Recorder>();

        for (var i = 0; i < 100; i++)
        {
            // Presses 0.19 into the tiles at each step while moving 0.093 along them. After 100
            // steps x must be the full 9.3, and y the tile's top at 0.5 plus the radius of 0.4.
            ball.MovePosition(ball.Position + new Vector2(0.093f, -0.19f));
            Steps();
        }

        Assert.Equal(9.3f, ball.Position.X, 0.01f);
        Assert.Equal(0.9f, ball.Position.Y, 0.02f);
        Assert.All(recorder.Collisions, collision => Assert.InRange(collision.Normal.AngleTo(Vector2.Up), 0f, 0.1f));
        Assert.Equal(Vector2.Zero, ball.Velocity);
    }

    [Theory]
    [InlineData(12f)]
    [InlineData(45f)]
    [InlineData(90f)]
    public void A_fast_bullet_bounces_off_the_near_face_even_at_a_seam(float speed)
    {
        Tile(5f, 0f);
        Tile(5f, 1f);
        // The seam is at 0.5, so this bullet touches both tiles. At speed 90 it covers 1.8 units a
        // step, more than a tile and the bullet together, and could jump across if only end
        // positions were tested.
        var bullet = Ball(0.3f, 0.49f, radius: 0.1f);
        var recorder = bullet.SceneObject.AddComponent<Recorder>();
        bullet.GetComponent<Collider>()!.Bounciness = 1f;
        bullet.Velocity = Vector2.Right * speed;
        Steps(30);

        Assert.Equal(Vector2.Left, recorder.Collisions[0].Normal);
        Assert.InRange(Vector2.Distance(Vector2.Left * speed, bullet.Velocity), 0f, 0.1f);
    }

    [Fact]
    public void Force_settles_against_drag_and_cannot_move_the_heaviest_body()
    {
        var heavy = Ball(10f, 0f).With(body => body.Mass = float.MaxValue);
        var pusher = Ball(0f, 0f).With(body => (body.Mass, body.Drag) = (2f, 10f));
        for (var i = 0; i < 200; i++)
        {
            pusher.AddForce(Vector2.Right * 80f);
            heavy.AddImpulse(Vector2.Up * 100f);
            Steps();
            if (i == 50)
                Assert.Equal(4f, pusher.Velocity.X, 0.01f);
        }

        // The heavy body's centre at 10 less two radii of 0.4.
        Assert.Equal(9.2f, pusher.Position.X, 0.02f);
        // An impulse of 100 divided by the largest float leaves practically no speed.
        Assert.InRange(Vector2.Distance(new Vector2(10f, 0f), heavy.Position), 0f, 0.001f);
    }

    [Fact]
    public void Frames_see_even_motion_while_steps_see_the_true_position_and_a_jump_sticks()
    {
        var ball = Ball(0f, 0f).With(body => body.Velocity = Vector2.Right * 6f);
        var watcher = ball.SceneObject.AddComponent<StepWatcher>();
        Host.Step(3);
        for (var i = 0; i < 20; i++)
        {
            var before = ball.SceneObject.Position.X;
            Host.Step();
            // Speed 6 over 1/60 s is 0.1 in every frame, although the body itself moves 0.12 in
            // each step and some frames have no step.
            Assert.Equal(0.1f, ball.SceneObject.Position.X - before, 0.001f);
        }

        Assert.All(watcher.Seen.Index(), seen => Assert.Equal(seen.Index * 0.12f, seen.Item, 0.001f));

        ball.SceneObject.Position = new Vector2(0f, 1f);
        Steps();
        // The jump is taken over by the body and the speed is kept, so one step later it is 0.12
        // further on.
        Assert.InRange(Vector2.Distance(new Vector2(0.12f, 1f), ball.Position), 0f, 0.001f);
    }

    [Fact]
    public void A_crowd_in_a_moving_zone_allocates_nothing_and_replays_exactly()
    {
        var (allocated, positions) = RunCrowd(Host);
        using var again = new HeadlessHost();

        Assert.Equal(0, allocated);
        Assert.Equal(positions, RunCrowd(again).Positions);
    }

    private static (long Allocated, Vector2[] Positions) RunCrowd(HeadlessHost host)
    {
        Tile(0f, 0f);
        var zone = Place("zone", Zone, 0f, 0f, new BoxCollider { IsTrigger = true, Size = new Vector2(3f, 3f) });
        // 600 frames are 10 s, or about 500 steps, so with this room the list never grows and its
        // own growth is not counted as an allocation.
        zone.AddComponent<StepWatcher>().Seen.Capacity = 1000;
        var crowd = Enumerable.Range(0, 40).Select(i => Ball(i % 8 + 2f, i / 8 - 2f).With(body => body.Drag = 5f)).ToArray();
        long allocated = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            zone.LocalScale = new Vector2(1f + frame % 10 / 10f);
            // Off for two frames in ten, so that pooling and the zone's changing size keep
            // starting and ending contacts.
            crowd[0].SceneObject.SetActive(frame % 10 > 1);
            foreach (var body in crowd)
                body.AddForce(-body.Position.Normalized * 10f);
            host.Step();
            // The first 500 frames let buffers reach their full size; only the last 100 are
            // counted.
            allocated += frame < 500 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return (allocated, [.. crowd.Select(body => body.Position)]);
    }

    /// <summary>
    /// The empty stay handler makes the watcher a listener, so that delivering those events is part
    /// of the allocation count.
    /// </summary>
    private sealed class StepWatcher : Component, ITriggerStay
    {
        public List<float> Seen { get; } = [];

        public void OnTriggerStay(Collider other)
        {
        }

        protected override void OnFixedUpdate() => Seen.Add(SceneObject.Position.X);
    }
}
