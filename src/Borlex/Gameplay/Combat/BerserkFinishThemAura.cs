namespace Borlex.Gameplay;

/// <summary>Surrounds the vehicle when a wave's time is up, and kills every enemy but a boss that it touches.</summary>
public sealed class BerserkFinishThemAura : Component, ITriggerEnter, ITriggerExit
{
    private const float DAMAGE_INTERVAL = 1f;

    private readonly List<UnitView> _unitsInside = [];
    private PlayerView? _player;
    private float _lastAttackTime;

    public void Init(PlayerView player) => _player = player;

    public void Damage(UnitView unit) => unit.Attack(_player, unit.Lifes.Life.Value, unit.SceneObject.Position);

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<UnitView>() is { Settings.IsBoss: false } unit && _unitsInside.AddOnce(unit))
            Damage(unit);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<UnitView>() is { } unit)
            _unitsInside.Remove(unit);
    }

    protected override void OnUpdate()
    {
        if (Time.Now - _lastAttackTime <= DAMAGE_INTERVAL)
            return;

        _lastAttackTime = Time.Now;
        _unitsInside.RemoveAll(unit => !unit.Exists() || unit.IsDie);
        foreach (var unit in _unitsInside.ToArray())
            Damage(unit);
    }
}
