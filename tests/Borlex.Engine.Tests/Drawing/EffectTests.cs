/*
 * Checks what changes with time or light: visibility calls, particles, trails and the lamp veil.
 * Each test places its components, moves time on through the host where needed, and then reads
 * either their state or the captured colours.
 */
namespace Borlex.Engine.Tests;

public sealed class EffectTests : DrawingTest
{
    [Fact]
    public void Visibility_follows_the_camera_with_nothing_drawn()
    {
        var watcher = Put(Square(Color.Red), x: 20f).SceneObject.Add(new Watcher());
        foreach (var x in new[] { 0f, 14f, 15f, 0f })
        {
            Camera.SceneObject.Position = new Vector2(x, 0f);
            Host.Step();
        }

        // The square spans 18 to 22 and the camera sees 5 units to each side. At 14 it sees as far
        // as 19, at 15 nothing changes, and back at 0 the square is out of sight.
        Assert.Equal([true, false], watcher.Heard);
    }

    [Fact]
    public void Particles_run_out_after_a_stop_and_leave_the_game_random_source_alone()
    {
        Rng.Seed(5);
        var expected = Rng.Value;
        Rng.Seed(5);
        var once = Put(new ParticleSystem { Burst = 5, Duration = 0.1f, Lifetime = 1f, Speed = (1f, 2f) });
        var looping = Put(new ParticleSystem { Rate = 30f, Loop = true, Lifetime = 1f }, parent: once.SceneObject);
        Host.Run(0.8f);
        Assert.Equal((5, false, true), (once.ParticleCount, once.IsEmitting, looping.IsEmitting));

        once.Stop();
        Assert.True(looping.IsPlaying);
        Host.Run(1.1f);
        // Stopping the parent stops its child too, but both count as playing until their last
        // particles, which live 1 s, are gone.
        Assert.False(once.IsPlaying || looping.IsPlaying);
        Assert.Equal(expected, Rng.Value);
    }

    [Fact]
    public void Trail_covers_the_path_and_fades_when_its_object_rests()
    {
        var trail = Put(new TrailRenderer { StartWidth = 1f, EndWidth = 1f, Lifetime = 1f }, x: -3f);
        Tween.Between(-3f, 3f, 0.5f, x => trail.SceneObject.Position = new Vector2(x, 0f));
        Host.Run(0.5f);
        AssertColor(Color.White);

        Host.Run(1.1f);
        AssertColor(Color.Black);
    }

    [Fact]
    public void Veil_darkens_all_but_the_lamp()
    {
        Put(Square(Color.White, 10f));
        Put(new LampVeil { Color = Color.Black.WithAlpha(0.5f) });
        Put(new LampLight { InnerRadius = 1.5f, OuterRadius = 3f }, x: 2f);

        AssertColor(Color.White, x: 2f);
        // The lamp reaches from 2 down to -1, so here half-transparent black over white leaves
        // grey.
        AssertColor(Color.Grey, x: -3f);
    }

    private sealed class Watcher : Component, IVisibilityListener
    {
        public List<bool> Heard { get; } = [];

        public void OnBecameVisible() => Heard.Add(true);

        public void OnBecameInvisible() => Heard.Add(false);
    }
}
