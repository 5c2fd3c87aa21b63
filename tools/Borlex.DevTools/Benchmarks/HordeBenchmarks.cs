using System.Diagnostics;
using System.Runtime;
using Borlex.Harness;

namespace Borlex.DevTools;

/// <summary>Real enemies with their AI round a player who has six abilities at their last level.</summary>
internal static class HordeBenchmarks
{
    private const int HORDE = 300;
    private const int SMALL_HORDE = 100;
    private const int LARGE_HORDE = 1000;
    private const int FRAMES_PER_SECOND = 60;
    private const int SECONDS = 10;
    private const int BYTES_PER_KB = 1024;
    private const int WARM_UP_SECONDS = 10;

    private static readonly TimeSpan QuietSpell = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan MaxQuietWait = TimeSpan.FromSeconds(30);

    // The weapon and six run abilities.
    private static readonly string[] Loadout =
        [AbilityType.Weapon.BLASTER, AbilityType.FORCEFIELD, AbilityType.SOLID_CIRCLE, AbilityType.ROCKET, AbilityType.LIGHTNING,
            AbilityType.MOLOTOV, AbilityType.FIREBALL];

    [Benchmark]
    private static IEnumerable<(string, double)> Simulation()
    {
        WarmUp();
        var (large, small, horde) = (Measure(LARGE_HORDE), Measure(SMALL_HORDE), Measure(HORDE));
        var bareSecondMs = MotionBenchmarks.BareStep(HORDE).Ms / Time.FIXED_DELTA;
        return
        [
            ("horde_second_ms", horde.SecondMs), ("horde_sim_ratio", horde.SecondMs / bareSecondMs),
            ("horde_growth", large.SecondMs / small.SecondMs),

            // What the growth is made of, since a busy machine slows the large horde most.
            ("horde_small_second_ms", small.SecondMs), ("horde_large_second_ms", large.SecondMs),
            ("horde_alloc_kb", horde.FrameBytes / BYTES_PER_KB), ("horde_full_collections", horde.FullCollections),
        ];
    }

    [Benchmark]
    private static IEnumerable<(string, double)> Drawn()
    {
        if (!Bench.HasDisplay)
            return [];

        using var fight = Stage(HORDE);
        using var window = Bench.OpenWindow();
        for (var frame = 0; frame < SECONDS * FRAMES_PER_SECOND; frame++)
            FrameMs();
        AwaitQuietCompiler();
        var frames = Enumerable.Range(0, SECONDS * FRAMES_PER_SECOND).Select(_ => FrameMs()).Order().ToList();
        return [("horde_frame_ms", frames[frames.Count / 2]), ("horde_frame_p99_ms", frames[frames.Count * 99 / 100])];

        double FrameMs()
        {
            var start = Stopwatch.GetTimestamp();
            fight.Host.Step();
            window.Present();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>
    /// Prints, for each second of a staged horde's play, a digest of every object's pose, every sprite's picture and colour and
    /// every unit's life. Two builds that print the same lines played the same to the bit.
    /// </summary>
    [Command("horde-digest [--count N] [--seconds N]", "Prints a digest of a staged horde's state after each second of play.")]
    private static int Digest(string[] arguments)
    {
        using var fight = Stage(arguments.Number("--count", LARGE_HORDE));
        for (var second = 1; second <= arguments.Number("--seconds", SECONDS); second++)
        {
            fight.Host.Step(FRAMES_PER_SECOND);
            Console.WriteLine($"{second} {StateDigest():x16}");
        }

        return 0;
    }

    // FNV-1a, since the runtime's own string and tuple hashes change from one process to the next.
    private static ulong StateDigest()
    {
        var digest = 14695981039346656037;
        foreach (var root in Scene.Roots)
        {
            foreach (var one in root.SelfAndDescendants())
            {
                Add(one.Name);
                Add(one.ActiveInHierarchy ? 1 : 0);
                foreach (var number in (ReadOnlySpan<float>)[one.LocalPosition.X, one.LocalPosition.Y, one.LocalRotation,
                             one.LocalScale.X, one.LocalScale.Y, one.Position.X, one.Position.Y])
                    Add(BitConverter.SingleToInt32Bits(number));
                foreach (var sprite in one.GetComponents<SpriteRenderer>())
                    Add($"{sprite.Sprite?.Name} {sprite.Color} {sprite.Enabled}");
                foreach (var unit in one.GetComponents<UnitView>())
                    Add(unit.Lifes?.Life.Value ?? 0);
            }
        }

        return digest;

        void Add(object value)
        {
            foreach (var letter in value as string ?? $"{value}")
                digest = (digest ^ letter) * 1099511628211;
        }
    }

    // Plays until the code of the whole scene has been compiled at its best, which takes longer than a horde's own warm-up.
    private static void WarmUp()
    {
        using var fight = Stage(HORDE);
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(WARM_UP_SECONDS))
            fight.Host.Step(FRAMES_PER_SECOND);
    }

    private static (double SecondMs, double FrameBytes, int FullCollections) Measure(int count)
    {
        using var fight = Stage(count);
        GC.Collect();
        var collections = GC.CollectionCount(GC.MaxGeneration);
        fight.Host.Run(SECONDS);
        AwaitQuietCompiler();

        // The best second, since a busy machine only ever adds time.
        var secondMs = Enumerable.Range(0, SECONDS).Min(_ => Bench.MedianMs(0, 1, () => fight.Host.Step(FRAMES_PER_SECOND))[0]);
        var bytes = Bench.BytesPerCall(SECONDS * FRAMES_PER_SECOND, () => fight.Host.Step());
        return (secondMs, bytes, GC.CollectionCount(GC.MaxGeneration) - collections);
    }

    // The runtime recompiles the code that staging ran, on a thread of its own, for some seconds after, and the pauses that it
    // makes the game's thread take would be counted as play. The horde waits, unplayed, until it has compiled nothing for a
    // second.
    private static void AwaitQuietCompiler()
    {
        var (start, quietSince, compiled) = (Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp(), JitInfo.GetCompiledMethodCount());
        while (Stopwatch.GetElapsedTime(quietSince) < QuietSpell && Stopwatch.GetElapsedTime(start) < MaxQuietWait)
        {
            Thread.Sleep(QuietSpell / 10);
            if (JitInfo.GetCompiledMethodCount() != compiled)
                (quietSince, compiled) = (Stopwatch.GetTimestamp(), JitInfo.GetCompiledMethodCount());
        }
    }

    // Nobody dies, so the horde keeps its size and takes more hits than any real one would. The ground is cleared beyond the
    // band, since an enemy set down in rock costs the physics more than its whole life in the open.
    private static Skirmish Stage(int count)
    {
        var radius = MathF.Sqrt(count) / 2 + 1;
        var fight = new Skirmish().Quiet().Dig((int)radius + 3).Arm();
        Array.ForEach(Loadout, code => fight.Take(code));
        fight.Surround(count, radius, life: int.MaxValue);
        return fight;
    }
}
