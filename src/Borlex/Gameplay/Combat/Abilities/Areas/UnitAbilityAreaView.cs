namespace Borlex.Gameplay;

/// <summary>A circle around the unit that knows who is in it. Its physics layer decides whom it can touch.</summary>
public abstract class UnitAbilityAreaView : UnitAbilityBaseView, ITriggerEnter, ITriggerExit
{
    /// <summary>In order of entry.</summary>
    protected readonly List<UnitView> unitsInside = [];

    [Authored] internal CircleCollider _collider = null!;

    public CircleCollider Collider => _collider;
    public float Radius => _collider.Radius;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<UnitView>() is { } unit && unitsInside.AddOnce(unit))
            OnUnitEnter(unit);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<UnitView>() is { } unit && unitsInside.Remove(unit))
            OnUnitExit(unit);
    }

    protected virtual void OnUnitEnter(UnitView unit)
    {
    }

    protected virtual void OnUnitExit(UnitView unit)
    {
    }

    protected static void SetSpeedFactor(UnitView unit, float factor) => unit.SetSpeed(unit.BaseSettings.MoveSpeedWithoutKoef * factor);
}
