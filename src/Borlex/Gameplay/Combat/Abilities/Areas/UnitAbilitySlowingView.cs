namespace Borlex.Gameplay;

/// <summary>
/// A field that slows the units in it, and lets them go when they leave or it ends. The fields of one unit may overlap: a unit in
/// several moves at the slowest of their speeds, and one let go by a field keeps the slowest of those that still hold it.
/// </summary>
public abstract class UnitAbilitySlowingView : UnitAbilityAreaView
{
    private static readonly List<UnitAbilitySlowingView> s_fields = [];

    private float speedFactor;

    /// <summary>
    /// The speed factor of the slowest field of the owner that holds the unit in its present life, or 1 when none does. A field
    /// that is being switched off holds nothing.
    /// </summary>
    public static float FactorOf(UnitView? owner, UnitView unit)
    {
        if (!owner.Exists())
            return 1;

        float? slowest = null;
        s_fields.Clear();
        owner.SceneObject.CollectComponents(s_fields);
        foreach (var field in s_fields)
        {
            if (field.IsActiveAndEnabled && field.Holds(unit))
                slowest = MathF.Min(slowest ?? field.speedFactor, field.speedFactor);
        }

        s_fields.Clear();
        return slowest ?? 1;
    }

    protected void InitField(float radius, float speedFactor)
    {
        this.speedFactor = speedFactor;
        ReleaseAll();
        _collider.Radius = radius;
    }

    protected override void OnUnitEnter(UnitView unit) => SetSpeedFactor(unit, FactorOf(Unit, unit));

    protected override void OnUnitExit(UnitView unit) => SetSpeedFactor(unit, FactorOf(Unit, unit));

    protected override void OnDisable() => ReleaseAll();
}
