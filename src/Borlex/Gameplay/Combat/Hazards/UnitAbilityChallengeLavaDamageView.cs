namespace Borlex.Gameplay;

/// <summary>Burns a player who stands where the challenge's floor has collapsed. On any other playfield it is inert.</summary>
public sealed class UnitAbilityChallengeLavaDamageView : UnitAbilityBaseView
{
    /// <summary>The share of the base life that a hit takes.</summary>
    private float _attackPrc;

    public void Init(float attackPrc, float interval)
    {
        if (!Unit.Playfield.Stats.Map.IsChallenge)
            return;

        _attackPrc = attackPrc;
        GameTime.SubscribeSec(OnTimer, interval).AddTo(this);
    }

    private void OnTimer()
    {
        if (Unit.Playfield.HasFloor(Unit.Position))
        {
            Unit.Trails?.RemoveTrail(UnitTileTrails.TrailType.Fire);
        }
        else
        {
            Unit.Trails?.AddTrail(UnitTileTrails.TrailType.Fire);
            Attack();
        }
    }

    private void Attack()
    {
        if (!this.Exists() || !Unit.Exists() || Unit.IsDie || !IsPlaying)
            return;

        var damage = Mathf.RoundToInt(_attackPrc * Unit.BaseSettings.HP);
        Unit.Attack(Unit, damage + Unit.Settings.Armor, Unit.SceneObject.Position, EquipmentAbilityType.FIRE);
    }
}
