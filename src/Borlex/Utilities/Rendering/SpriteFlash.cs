namespace Borlex.Utilities;

/// <summary>
/// Flashes a unit's sprites when it is hit. The flash travels in their red channel, which <see cref="Material.HitFlash"/> reads.
/// </summary>
public sealed class SpriteFlash : Component
{
    private const float START_RANGE = 0.5f;

    [Authored] internal SpriteRenderer[] _renderers = [];

    /// <summary>How white the sprites turn at the flash's height, from 0 to 1.</summary>
    [Authored] internal float _strength = 1f;

    /// <summary>Only for writing; it reads 0.</summary>
    public float Range { get => 0f; set => SetRange(value); }

    public Tween DoFlash(float duration = 0.25f, Ease easing = Ease.InSine)
    {
        SetRange(START_RANGE * _strength);
        return Tween.Between(START_RANGE * _strength, 0f, duration, SetRange).SetEase(easing).SetLink(SceneObject);
    }

    private void SetRange(float value)
    {
        foreach (var renderer in _renderers)
        {
            if (renderer.Exists())
                renderer.Color = renderer.Color with { R = 1f - value };
        }
    }
}
