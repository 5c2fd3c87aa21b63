/*
 * Registers the enemies' one-shot particle effects as templates and hands them out through static
 * properties. All pairs each name with a function that makes its particle systems, and Effect
 * wraps that pair in an entry whose factory runs OneShot. The properties read the result back
 * through Get under the same nameof key, so an effect needs both a property and a row in All.
 */
using static Borlex.Content.Particles;

namespace Borlex.Content;

/// <summary>The bursts of particles of enemies and their shots, at the size of one cell.</summary>
public static class EnemyEffects
{
    private const string FOLDER = "Enemies/Effects/";

    /// <summary>The colour of everything that an enemy throws.</summary>
    public static readonly Color Magenta = Color.Hex(0xff3fd0);

    public static ParticlesView Hit => Get(nameof(Hit));
    public static ParticlesView Pop => Get(nameof(Pop));
    public static ParticlesView EliteDeath => Get(nameof(EliteDeath));
    public static ParticlesView ShotEnd => Get(nameof(ShotEnd));
    public static ParticlesView Blast => Get(nameof(Blast));
    public static ParticlesView Spikes => Get(nameof(Spikes));

    [TemplateFamily]
    private static IEnumerable<TemplateEntry> All() =>
    [
        Effect(nameof(Hit), () => [Scatter("spark", 4, Color.White, speed: 5, size: 0.3f, seconds: 0.2f)]),
        Effect(nameof(Pop), () => [Scatter("smoke", 6, Palette.Paper, speed: 4, size: 0.42f, seconds: 0.35f)]),
        Effect(nameof(ShotEnd), () => [Scatter("spark", 5, Magenta, speed: 4, size: 0.28f, seconds: 0.25f)]),
        Effect(nameof(EliteDeath), () =>
        [
            Ring(Palette.Gold, size: 3, seconds: 0.5f),
            Scatter("smoke", 14, Palette.Paper, speed: 4, size: 0.6f, seconds: 0.8f),
            Scatter("star", 16, Palette.Gold, speed: 8, size: 0.25f, seconds: 0.9f),
        ]),
        Effect(nameof(Blast), () =>
        [
            Ring(Magenta, size: 2.2f, seconds: 0.3f),
            Scatter("smoke", 9, Palette.Lilac, speed: 5, size: 0.7f, seconds: 0.45f),
            Scatter("spark", 8, Color.White, speed: 9, size: 0.3f, seconds: 0.3f),
        ]),
        Effect(nameof(Spikes), () => OutOfTheGround(
        [
            new ParticleSystem
            {
                // EndScale multiplies the start size, so a spike that starts at 0.7 ends at 0.7 ×
                // 1.35 = 0.945.
                Sprite = Art.At("Enemies/Shots/spike"), Burst = 5, Radius = (0.1f, 0.55f), StartRotation = (-25, 25),
                StartSize = (0.45f, 0.7f), EndScale = 1.35f, Lifetime = 0.4f, FadeOut = 0.3f,
            },
            Scatter("debris", 8, Palette.Muted, speed: 6, size: 0.2f, seconds: 0.4f),
        ])),
    ];

    /// <summary>What comes up out of the ground lies on it with the mark that warned of it, under whoever stands there.</summary>
    private static ParticleSystem[] OutOfTheGround(ParticleSystem[] systems)
    {
        // Changes the layer on the given objects themselves. OneShot later sets SortingOrder from
        // the place in the array, so the debris, at 1, draws over the spikes, at 0.
        foreach (var system in systems)
            system.SortingLayer = SortingLayer.Pickups;
        return systems;
    }

    private static ParticlesView Get(string name) => Templates.Get<ParticlesView>(FOLDER + name);

    /// <summary>
    /// The build function runs inside the factory, so each run gets fresh systems; OneShot writes
    /// to them and adds them to its own root.
    /// </summary>
    private static TemplateEntry Effect(string name, Func<ParticleSystem[]> build) =>
        new("Enemies/Effects/" + name, () => OneShot(name, build()));
}
