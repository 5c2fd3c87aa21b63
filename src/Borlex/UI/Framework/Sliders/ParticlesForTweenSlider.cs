/*
 * Each update compares the slider's shown value with its real one to decide whether the particles
 * play.
 */
namespace Borlex.UI;

/// <summary>Beside a <see cref="TweenSliderFloat"/>: plays particles while the bar moves.</summary>
public sealed class ParticlesForTweenSlider : Component
{
    [Authored] internal ParticleSystem particles = null!;
    [Authored] internal float MIN_DISTANCE = 0.01f;

    private TweenSliderFloat Slider => field ??= SceneObject.RequireComponent<TweenSliderFloat>();

    protected override void OnCreate()
    {
        particles.SetActive(true);
        particles.Stop();
        particles.Clear();
    }

    protected override void OnUpdate()
    {
        // With the default 0.01, a bar on its way to 0.80 plays at 0.50 and stops at 0.795,
        // although the glide still runs.
        if (MathF.Abs(Slider.DisplayValue.Value - Slider.RealValue.Value) > MIN_DISTANCE)
            particles.Play();
        else if (particles.IsPlaying)
            particles.Stop();
    }
}
