/*
 * Measures a crowd in physics alone and in animation alone, on a headless host without a window.
 * BareStep is shared: the benchmark here runs it with 1000 bodies, and HordeBenchmarks uses its
 * time as the base for a full fight. Time is measured first and allocation after it on the same
 * scene, so the bytes are those of a crowd that has already run for 600 steps.
 */
using Borlex.Content;

namespace Borlex.DevTools;

/// <summary>What a crowd costs in physics and in animation, with no game logic and no drawing.</summary>
internal static class MotionBenchmarks
{
    private const int CROWD = 1000;
    private const int COLUMNS = 40;
    private const int RUNS = 300;

    /// <summary>The crowd presses on a block of tiles, so that nearly all of it is in contact.</summary>
    public static (double Ms, double Bytes) BareStep(int count)
    {
        using var host = new HeadlessHost();
        // Nine tiles form a 3 by 3 block round the origin, from (-1, -1) to (1, 1).
        for (var i = 0; i < 9; i++)
            new SceneObject("Tile") { Position = new Vector2(i % 3 - 1, i / 3 - 1) }.AddComponent<BoxCollider>();

        // The array is needed: a lazy sequence would create new enemies each time Step walked it.
        var crowd = Enumerable.Range(0, count).Select(Enemy).ToArray();
        return (Bench.MedianMs(RUNS, RUNS, Step)[0], Bench.BytesPerCall(RUNS, Step));

        void Step()
        {
            foreach (var body in crowd)
                body.AddForce(-body.Position.Normalized * 12f);
            Application.Tick(Time.FIXED_DELTA);
        }
    }

    [Benchmark]
    private static IEnumerable<(string, double)> BarePhysicsStep()
    {
        var (ms, bytes) = BareStep(CROWD);
        return [("bare_physics_step_ms", ms), ("bare_physics_step_bytes", bytes)];
    }

    [Benchmark]
    private static IEnumerable<(string, double)> AnimatedCrowd()
    {
        using var host = new HeadlessHost();
        // All enemies share this controller. Its clip finds its targets by name, so "Body" and
        // "Wing" must match the children made below.
        var controller = new AnimatorController(AnimationClip.Loop("move", 0.6f).Bob("Body").Squash("Body").Flap("Wing"));
        for (var i = 0; i < CROWD; i++)
        {
            var enemy = new SceneObject("Enemy");
            _ = new SceneObject("Wing", new SceneObject("Body", enemy));
            enemy.Animate(controller);
        }

        return [("animated_crowd_ms", Bench.MedianMs(RUNS, RUNS, Frame)[0]), ("animated_crowd_bytes", Bench.BytesPerCall(RUNS, Frame))];

        void Frame() => host.Step();
    }

    private static PhysicsBody Enemy(int index)
    {
        // Rows of 40 start above the tiles: index 0 stands at (-20, 3) and index 999 at (19, 27).
        // Cells are 1 apart and circles 0.7 wide, so none overlap at the start.
        var cell = new Vector2(index % COLUMNS - COLUMNS / 2, index / COLUMNS + 3);
        var enemy = new SceneObject("Enemy") { Layer = GameLayers.Enemy, Position = cell };
        enemy.Add(new CircleCollider { Radius = 0.35f });
        return enemy.Add(new PhysicsBody { Drag = 5f });
    }
}
