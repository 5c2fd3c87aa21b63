/*
 * Mirrors the unit's damage effects on screen from OnStart to OnDestroy: a change redraws the
 * icons, and a hit plays its element's particles once.
 */
namespace Borlex.Gameplay;

/// <summary>Shows which damage over time burdens the player, and each of its hits.</summary>
public sealed class UnitAbilityDamageEffectView : UnitAbilityBaseView
{
    [Authored] internal Dictionary<EquipmentAbilityType, ParticlesView> _damageParticles = [];
    [Authored] internal Dictionary<EquipmentAbilityType, SceneObject> _icons = [];

    private UnitDamageEffects? _effects;

    protected override void OnStart()
    {
        _effects = Unit.DamageEffects;
        _effects.Changed += Refresh;
        _effects.Attacked += ShowHit;
        // The effects may already be active before the subscription, so the present state is drawn
        // at once.
        Refresh();
    }

    protected override void OnDestroy()
    {
        _effects?.Changed -= Refresh;
        _effects?.Attacked -= ShowHit;
    }

    private void Refresh()
    {
        // An icon shows only when its element is the current one; the others are hidden.
        foreach (var (element, icon) in _icons)
            icon.SetActive(element == _effects?.Current);
    }

    private void ShowHit(EquipmentAbilityType element) =>
        _damageParticles.GetValueOrDefault(element)?.PlayOnce(SceneObject.Parent, SceneObject.Position);
}
