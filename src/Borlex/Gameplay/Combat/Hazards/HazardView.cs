namespace Borlex.Gameplay;

/// <summary>A rule of the map that hurts the player at intervals, with an icon over the vehicle while it does.</summary>
public abstract class HazardView : UnitAbilityBaseView
{
    [Authored] internal ParticlesView? _damageParticles;
    [Authored] internal SceneObject _icon = null!;

    protected float interval;
    protected float lastAttackTime;

    private int damage;

    protected abstract EquipmentAbilityType Element { get; }

    protected void InitHazard(int damage, float interval)
    {
        (this.damage, this.interval, lastAttackTime) = (damage, interval, Time.Now);
        SetIconVisible(false);
    }

    protected void SetIconVisible(bool value)
    {
        if (_icon.ActiveSelf != value)
            _icon.SetActive(value);
    }

    protected void Hurt()
    {
        lastAttackTime = Time.Now;

        // The armour is added since the hit takes it off again.
        Unit.Attack(Unit, damage + Unit.Settings.Armor, SceneObject.Position, Element);
        _damageParticles?.PlayOnce(SceneObject.Parent, SceneObject.Position);
    }
}
