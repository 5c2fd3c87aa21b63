namespace Borlex.Content;

/// <summary>The stock particle systems that effects are put together from.</summary>
public static class Particles
{
    private const float BURST_TIME = 0.05f;

    /// <summary>An effect that plays its bursts once.</summary>
    public static ParticlesView OneShot(string name, params ParticleSystem[] systems)
    {
        var root = new SceneObject(name);
        foreach (var (order, system) in systems.Index())
        {
            (system.Duration, system.MaxParticles, system.SortingOrder) = (system.StartDelay + BURST_TIME, system.Burst, order);
            root.Add(system);
        }

        return root.Add(new ParticlesView { _particles = systems, _timeToDestrooy = systems.Max(one => one.Lifetime.Max) });
    }

    /// <summary>Bits that fly apart, slow down and shrink.</summary>
    public static ParticleSystem Scatter(string sprite, int count, Color color, float speed, float size, float seconds) => new()
    {
        Sprite = Art.At("Effects/" + sprite),
        Burst = count,
        StartColor = color,
        Speed = (speed / 2, speed),
        Drag = 6,
        StartSize = (size * 0.7f, size),
        EndScale = 0.3f,
        StartRotation = (0, 360),
        Lifetime = (seconds * 0.7f, seconds),
    };

    /// <summary>One picture that swells to its size and fades.</summary>
    public static ParticleSystem Swell(string sprite, Color color, float size, float seconds, float growth = 5) => new()
    {
        Sprite = Art.At("Effects/" + sprite),
        Burst = 1,
        StartColor = color,
        StartSize = size / growth,
        EndScale = growth,
        Lifetime = seconds,
    };

    public static ParticleSystem Ring(Color color, float size, float seconds) => Swell("ring", color, size, seconds);

    /// <summary>Bits left behind, so many a second, for as long as the object is on.</summary>
    public static ParticleSystem Stream(string sprite, float rate, Color color, float size, float seconds) => new()
    {
        Sprite = Art.At("Effects/" + sprite),
        Loop = true,
        Rate = rate,
        WorldSpace = true,
        StartColor = color,
        Speed = (0, 0.6f),
        StartSize = (size * 0.7f, size),
        EndScale = 0.2f,
        StartRotation = (0, 360),
        Lifetime = (seconds * 0.7f, seconds),
        SortingLayer = SortingLayer.Bullets,
        SortingOrder = -1,
    };
}
