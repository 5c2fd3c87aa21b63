namespace Borlex.Gameplay;

/// <summary>A circle around the unit that knows who is in it. Its physics layer decides whom it can touch.</summary>
public abstract class UnitAbilityAreaView : UnitAbilityBaseView, ITriggerEnter, ITriggerExit
{
    /// <summary>In order of entry.</summary>
    protected readonly List<UnitView> unitsInside = [];

    // The life in which each came in. A pooled enemy may be back in another life before its exit is heard.
    private readonly Dictionary<UnitView, Promise> _lives = [];

    [Authored] internal CircleCollider _collider = null!;

    public CircleCollider Collider => _collider;
    public float Radius => _collider.Radius;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<UnitView>() is not { } unit)
            return;

        ForgetLeftLives();
        if (!unitsInside.AddOnce(unit))
            return;

        _lives[unit] = unit.DestroyPromise;
        OnUnitEnter(unit);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<UnitView>() is { } unit && _lives.Remove(unit, out var life) && unitsInside.Remove(unit) && life.IsPending)
            OnUnitExit(unit);
    }

    protected virtual void OnUnitEnter(UnitView unit)
    {
    }

    protected virtual void OnUnitExit(UnitView unit)
    {
    }

    /// <summary>Whether the unit is inside in the life in which it came in.</summary>
    protected bool Holds(UnitView unit) => unit.Exists() && _lives.GetValueOrDefault(unit) is { IsPending: true };

    /// <summary>Drops, untouched, the units whose life has ended since they came in.</summary>
    protected void ForgetLeftLives()
    {
        for (var i = unitsInside.Count - 1; i >= 0; i--)
        {
            var unit = unitsInside[i];
            if (unit.Exists() && _lives.GetValueOrDefault(unit) is { IsPending: true })
                continue;

            unitsInside.RemoveAt(i);
            _lives.Remove(unit);
        }
    }

    /// <summary>Lets every unit go as if it had left.</summary>
    protected void ReleaseAll()
    {
        ForgetLeftLives();
        var released = unitsInside.ToArray();
        unitsInside.Clear();
        _lives.Clear();
        Array.ForEach(released, OnUnitExit);
    }

    protected static void SetSpeedFactor(UnitView unit, float factor) => unit.SetSpeed(unit.BaseSettings.MoveSpeedWithoutKoef * factor);
}
