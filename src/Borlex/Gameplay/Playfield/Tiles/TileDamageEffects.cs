namespace Borlex.Gameplay;

/// <summary>The elements that lie on one tile, each for its own time.</summary>
public sealed class TileDamageEffects
{
    // Every tile has this object, and hardly any has an effect.
    private OrderedDictionary<EquipmentAbilityType, TileEffectData>? _effects;

    public event Action? Changed;

    public TileEffectData? Current => _effects is { Count: > 0 } ? _effects.GetAt(0).Value : null;

    /// <param name="activeTime">Seconds of play; time with a window open does not count.</param>
    public void Add(EquipmentAbilityType effectType, float damageK, float activeTime)
    {
        var effects = _effects ??= [];
        var effect = effects[effectType] = new TileEffectData(effectType, damageK);
        Utils.WaitWhileIsPlaying(activeTime).Then(() =>
        {
            if (ReferenceEquals(effects.GetValueOrDefault(effectType), effect) && effects.Remove(effectType))
                Changed?.Invoke();
        });
        Changed?.Invoke();
    }
}
