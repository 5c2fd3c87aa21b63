namespace Borlex.Gameplay;

/// <summary>Shorthands for the visuals of combat.</summary>
public static class CombatEffects
{
    /// <summary>Plays a copy of the effect at a world position, and frees it when it has run out.</summary>
    public static ParticlesView PlayOnce(this ParticlesView template, SceneObject? parent, Vector2 position, float scale = 1)
    {
        var effect = ParticlesView.Create(parent, template).SetScale(scale).SetPosition(position);
        effect.FreeWhenCompleted();
        return effect;
    }

    /// <summary>Lays a beam, one unit long along its x axis and centred, between two world points.</summary>
    public static void Span(this SceneObject beam, Vector2 from, Vector2 to)
    {
        beam.Position = (from + to) / 2;
        beam.LocalScale = beam.LocalScale with { X = Vector2.Distance(from, to) };
        beam.Right = to - from;
    }
}
