namespace Borlex.Content;

/// <summary>The pieces that the things on the field are put together from.</summary>
internal static class FieldParts
{
    /// <summary>A particle system whose sprite is one of the shared white effect pictures.</summary>
    public static ParticleSystem Spray(string picture, Color color, bool glowing = false) => new()
    {
        Sprite = Art.At("Effects/" + picture),
        StartColor = color,
        Material = glowing ? Material.Additive : null,
        SortingLayer = SortingLayer.Effects,
    };

    /// <summary>An effect that plays its systems once. The first is the one that takes a colour.</summary>
    public static ParticlesView Burst(params ParticleSystem[] systems)
    {
        var root = new SceneObject("Burst");
        foreach (var system in systems)
            root.Child("Particles").Add(system);
        return root.Add(new ParticlesView { _particles = systems, _coloredParticles = [systems[0]], _timeToDestrooy = 0.6f });
    }

    /// <summary>Sparks that fly out and slow down.</summary>
    public static ParticleSystem Sparks(string picture, Color color, int count, float speed, float size = 0.3f) =>
        Spray(picture, color).With(sparks =>
        {
            (sparks.Burst, sparks.Speed, sparks.Drag) = (count, (speed / 3f, speed), 4f);
            (sparks.Lifetime, sparks.StartSize, sparks.EndScale) = ((0.35f, 0.65f), (size * 0.6f, size * 1.2f), 0.4f);
            (sparks.StartRotation, sparks.Spin) = ((0f, 360f), (-300f, 300f));
        });

    /// <summary>One picture that swells to a size and fades: a flash or a shock wave.</summary>
    public static ParticleSystem Swell(string picture, Color color, float size, float seconds = 0.35f) =>
        Spray(picture, color, glowing: true).With(wave =>
            (wave.Burst, wave.Lifetime, wave.StartSize, wave.EndScale, wave.FadeOut) = (1, seconds, size / 4f, 4f, 0.7f));

    /// <summary>A steady stream that drifts upwards.</summary>
    public static ParticleSystem Rising(string picture, Color color, float rate, float size, float speed = 0.8f) =>
        Spray(picture, color).With(stream =>
        {
            (stream.Loop, stream.Rate, stream.Radius, stream.Direction) = (true, rate, (0f, 0.3f), (70f, 110f));
            (stream.Speed, stream.Lifetime, stream.StartSize, stream.FadeIn) =
                ((speed / 2f, speed), (0.5f, 0.9f), (size * 0.7f, size), 0.2f);
        });

    extension(SceneObject parent)
    {
        public SceneObject Child(string name, float x = 0f, float y = 0f) => new(name, parent) { LocalPosition = new Vector2(x, y) };

        public SpriteRenderer Draw(
            string name, string? picture, SortingLayer layer = SortingLayer.Default, int order = 0, Color? color = null) =>
            parent.Child(name).Add(new SpriteRenderer
            {
                Sprite = picture == null ? null : Art.At(picture),
                SortingLayer = layer,
                SortingOrder = order,
                Color = color ?? Color.White,
            });

        /// <summary>A soft light, <paramref name="size"/> cells across, that the dark beyond the lamp does not dim.</summary>
        public SpriteRenderer Shine(Color color, float size)
        {
            var glow = parent.Draw("Shine", "Effects/glow", SortingLayer.Lighting, 1, color);
            glow.Material = Material.Additive;
            glow.Stretch(size, size);
            return glow;
        }

        public SpriteRenderer Shade(float width, float height, float y, SortingLayer layer) =>
            parent.Draw("Shadow", "Effects/glow", layer, -1, Color.Black.WithAlpha(0.6f)).With(shadow =>
            {
                shadow.Stretch(width, height);
                shadow.SceneObject.LocalPosition = new Vector2(0f, y);
            });
    }

    private static void Stretch(this SpriteRenderer renderer, float width, float height) =>
        renderer.SceneObject.LocalScale = new Vector2(width, height) / (renderer.Sprite?.Bounds.Size ?? Vector2.One);
}
