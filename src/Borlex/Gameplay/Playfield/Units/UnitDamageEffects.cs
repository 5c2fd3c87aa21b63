namespace Borlex.Gameplay;

/// <summary>The damage-over-time effects on a unit, at most one of each element.</summary>
public sealed class UnitDamageEffects(UnitView unit)
{
    private readonly OrderedDictionary<EquipmentAbilityType, EffectData> effects = [];

    /// <summary>An effect has been added or replaced, or has run out.</summary>
    public event Action? Changed;

    /// <summary>An effect has dealt one of its hits.</summary>
    public event Action<EquipmentAbilityType>? Attacked;

    /// <summary>The element of the effect that ends first.</summary>
    public EquipmentAbilityType Current =>
        effects.Count > 0 ? effects.MinBy(entry => entry.Value.TimeLeft).Key : EquipmentAbilityType.UNDEFINED;

    public void Add(EquipmentAbilityType effectType, int damage, float attackInterval, float activeTime, EffectMode mode)
    {
        if (mode != EffectMode.Add || !effects.TryGetValue(effectType, out var effect))
            effects[effectType] = effect = new EffectData();

        (effect.Interval, effect.Damage) = (attackInterval, damage);
        effect.TimeLeft += activeTime;
        Changed?.Invoke();
    }

    /// <summary>Advances every effect by <paramref name="value"/> seconds.</summary>
    public void Tick(float value)
    {
        // By index, since a hit can kill and a death can add an effect.
        var count = effects.Count;
        for (var i = 0; i < count; i++)
        {
            var (type, effect) = effects.GetAt(i);
            if (MathF.Abs(effect.LastAttackTime - effect.TimeLeft) > effect.Interval)
            {
                unit.Attack(null, (int)effect.Damage, unit.SceneObject.Position, type);
                Attacked?.Invoke(type);
                effect.LastAttackTime = effect.TimeLeft;
            }

            effect.TimeLeft -= value;
        }

        RemoveFinished();
    }

    private void RemoveFinished()
    {
        var count = effects.Count;
        for (var i = count - 1; i >= 0; i--)
        {
            if (effects.GetAt(i).Value.TimeLeft <= 0)
                effects.RemoveAt(i);
        }

        if (effects.Count < count)
            Changed?.Invoke();
    }

    private sealed class EffectData
    {
        public float TimeLeft { get; set; }
        public float Interval { get; set; }
        public float Damage { get; set; }

        /// <summary>What <see cref="TimeLeft"/> was at the last hit.</summary>
        public float LastAttackTime { get; set; }
    }
}
