namespace Borlex.Gameplay;

/// <summary>A field that slows the units in it, and lets them go when they leave or it ends.</summary>
public abstract class UnitAbilitySlowingView : UnitAbilityAreaView
{
    private float speedFactor;

    protected void InitField(float radius, float speedFactor)
    {
        this.speedFactor = speedFactor;
        ReleaseAll();
        _collider.Radius = radius;
    }

    protected override void OnUnitEnter(UnitView unit) => SetSpeedFactor(unit, speedFactor);

    protected override void OnUnitExit(UnitView unit) => SetSpeedFactor(unit, 1);

    protected override void OnDisable() => ReleaseAll();
}
