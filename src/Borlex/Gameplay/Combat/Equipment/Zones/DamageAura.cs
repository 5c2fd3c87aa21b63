namespace Borlex.Gameplay;

/// <summary>Hits each unit but a boss as it enters, and all inside together at every interval. Its layer decides whom.</summary>
public abstract class DamageAura : Component, ITriggerEnter, ITriggerExit
{
    // With the life in which each came in, since enemies are pooled; a dead one is let go.
    private readonly List<(UnitView Unit, Promise Life)> _unitsInside = [];
    private float lastAttackTime;

    protected PlayerView? player;
    protected float damageInterval = 1;

    /// <summary>How many units are inside now.</summary>
    public int Count => _unitsInside.Count;

    public abstract void Damage(UnitView unit);

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<UnitView>() is not { Settings.IsBoss: false } unit || _unitsInside.Exists(entry => entry.Unit == unit))
            return;

        _unitsInside.Add((unit, unit.DestroyPromise));
        Damage(unit);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<UnitView>() is { } unit)
            _unitsInside.RemoveAll(entry => entry.Unit == unit);
    }

    protected override void OnUpdate()
    {
        if (Time.Now - lastAttackTime <= damageInterval)
            return;

        lastAttackTime = Time.Now;
        for (var i = 0; i < _unitsInside.Count; i++)
        {
            if (_unitsInside[i] is var (unit, life) && life.IsPending && unit.Exists() && !unit.IsDie)
                Damage(unit);
            else
                _unitsInside.RemoveAt(i--);
        }
    }

    protected void Hit(UnitView unit, int attack) =>
        unit.Attack(player, attack, unit.SceneObject.Position, EquipmentAbilityType.UNDEFINED, AttackType.UNDEFINED, null);
}
