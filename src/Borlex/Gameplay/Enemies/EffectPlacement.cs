namespace Borlex.Gameplay;

/// <summary>The one-off effects and sounds that a template may leave unset.</summary>
internal static class EffectPlacement
{
    /// <summary>Plays an effect where an object is, as its sibling, so that it outlasts the object.</summary>
    public static Promise PlayBeside(this SceneObject place, ParticlesView? template, float scale = 1) => template == null
        ? Promise.Resolved()
        : ParticlesView.Create(place.Parent, template).SetLocalPosition(place.LocalPosition).SetScale(scale).FreeWhenCompleted();

    public static void PlayIfNamed(this SoundManager sounds, string? name)
    {
        if (!string.IsNullOrEmpty(name))
            sounds.PlaySound(name);
    }
}
