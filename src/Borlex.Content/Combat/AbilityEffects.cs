/*
 * Registers a particle template for each effect in both grades and fetches them again by path. All
 * lists the entries, Effect turns a name and a builder into one, and the public getters rebuild
 * the same path through Get. A getter therefore works only while All holds an entry of that name,
 * which nameof keeps in step. The grades differ in suffix and colours, not in sizes or counts.
 */
using static Borlex.Content.Particles;

namespace Borlex.Content;

/// <summary>The bursts of the player's shots and abilities, one cell across unless they say otherwise.</summary>
public static class AbilityEffects
{
    private const string FOLDER = "Abilities/Effects/";

    private static readonly Color Dust = Color.Hex(0xd9b48a);

    public static ParticlesView Spark(Grade grade) => Get(nameof(Spark), grade);
    public static ParticlesView Blast(Grade grade) => Get(nameof(Blast), grade);
    public static ParticlesView Crater(Grade grade) => Get(nameof(Crater), grade);
    public static ParticlesView Zap(Grade grade) => Get(nameof(Zap), grade);

    /// <summary>One cell in radius.</summary>
    public static ParticlesView Quake(Grade grade) => Get(nameof(Quake), grade);

    private static ParticlesView Get(string name, Grade grade) => Templates.Get<ParticlesView>(FOLDER + name + grade.Suffix);

    [TemplateFamily]
    private static IEnumerable<TemplateEntry> All() => Grade.Both.SelectMany(grade => new[]
    {
        Effect(nameof(Spark), grade, () => [Scatter("spark", 3, grade.Core, speed: 5, size: 0.32f, seconds: 0.18f)]),
        Effect(nameof(Blast), grade, () => Fire(grade)),
        Effect(nameof(Crater), grade, () =>
            [Cracks(size: 1, seconds: 0.9f), .. Fire(grade), Scatter("debris", 8, Dust, speed: 4.5f, size: 0.13f, seconds: 0.55f)]),
        Effect(nameof(Zap), grade, () =>
            [Swell("spark", grade.Core, 2, 0.2f, growth: 2), Scatter("spark", 4, grade.Flame, speed: 7, size: 0.45f, seconds: 0.25f)]),
        Effect(nameof(Quake), grade, () => Pound(grade)),
    });

    /// <summary>
    /// The builder runs inside the entry's delegate, so listing All makes no particle systems and
    /// every build gets a fresh set.
    /// </summary>
    private static TemplateEntry Effect(string name, Grade grade, Func<ParticleSystem[]> build) =>
        new(FOLDER + name + grade.Suffix, () => OneShot(name, build()));

    /// <summary>
    /// Blast uses these three layers as they are, and Crater sets them between its cracks and its
    /// debris, so a change here alters both.
    /// </summary>
    private static ParticleSystem[] Fire(Grade grade) =>
    [
        Swell("glow", grade.Flame, 1.6f, 0.3f, growth: 2).With(glow => glow.Material = Material.Additive),
        Scatter("smoke", 9, grade.Flame, speed: 2.4f, size: 0.5f, seconds: 0.42f)
            .With(smoke => (smoke.OtherStartColor, smoke.EndScale) = (grade.Ember, 0.65f)),
        Swell("burst", grade.Core, 0.8f, 0.18f, growth: 2).With(flash => flash.StartRotation = (0, 360)),
    ];

    private static ParticleSystem Cracks(float size, float seconds) =>
        Swell("cracks", Color.White, size, seconds, growth: 1).OnGround().With(cracks => cracks.StartRotation = (0, 360));

    // A ring closes in on the vehicle, and the blow lands as it gets there.
    private static ParticleSystem[] Pound(Grade grade)
    {
        // Serves as both the closing ring's lifetime and the delay of the blow, so the two stay in
        // step when it changes.
        const float WIND_UP = 0.17f;
        ParticleSystem[] blow =
        [
            Cracks(size: 1.9f, seconds: 0.8f),
            Ring(grade.Flame, size: 2.1f, seconds: 0.35f),
            Ring(grade.Core, size: 1.6f, seconds: 0.45f),
            Scatter("smoke", 18, grade.IsUltimate ? grade.Core : Dust, speed: 3, size: 0.22f, seconds: 0.5f)
                .With(dust => dust.Radius = 0.55f),
            Scatter("debris", 12, grade.IsUltimate ? grade.Flame : Dust, speed: 6, size: 0.08f, seconds: 0.5f),
        ];
        // The ring is appended only after this loop, so it starts at once. With 0.17 the cracks
        // appear as the ring ends and last until about 0.97 seconds.
        Array.ForEach(blow, system => system.StartDelay = WIND_UP);
        return [.. blow, Swell("ring", grade.Core.WithAlpha(0.6f), 0.3f, WIND_UP, growth: 0.2f)];
    }
}
