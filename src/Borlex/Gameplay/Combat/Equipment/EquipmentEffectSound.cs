namespace Borlex.Gameplay;

/// <summary>Plays a clip each time an effect appears, including each reuse from a pool.</summary>
public sealed class EquipmentEffectSound : Component
{
    [Authored] internal string? _sound;

    protected override void OnEnable() => Game.Sound.PlayIfNamed(_sound);
}
