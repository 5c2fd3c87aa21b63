namespace Borlex.Gameplay;

/// <summary>Slows the units in it, and hits them on entry and at every tick.</summary>
public sealed class UnitAbilityPowerFieldView : UnitAbilitySlowingView
{
    [Authored] internal ParticleSystem _psShield = null!;
    [Authored] internal ParticleSystem? _psShield1;
    [Authored] internal ParticleSystem _ps1 = null!;

    private float damageK;
    private float interval;
    private float lastAttackTime;
    private PlayerAbility _ability = null!;

    public int Attack => (int)(damageK * MainDamage);

    public void Init(PlayerAbility ability, float radius, float damageK, float interval, float speedFactor)
    {
        (_ability, this.damageK, this.interval) = (ability, damageK, interval);
        InitField(radius, speedFactor);
        _psShield.StartSize = _ps1.StartSize = 2 * radius;
        _psShield1?.StartSize = 2 * radius;
    }

    protected override void OnUnitEnter(UnitView unit)
    {
        base.OnUnitEnter(unit);
        Strike(unit, damageK, _ability);
    }

    protected override void OnUpdate()
    {
        if (Time.Now - lastAttackTime <= interval)
            return;

        lastAttackTime = Time.Now;
        ForgetLeftLives();

        // By index, since a kill can end in a rebuild that empties the list.
        for (var i = 0; i < unitsInside.Count; i++)
            Strike(unitsInside[i], damageK, _ability);
    }
}
