namespace Borlex.Gameplay;

/// <summary>Burns a player who stands where the challenge's floor has collapsed. On any other playfield it is inert.</summary>
public sealed class UnitAbilityChallengeLavaDamageView : UnitAbilityBaseView
{
    /// <summary>The share of the base life that a hit takes.</summary>
    private float _attackPrc;

    public void Init(float attackPrc, float interval)
    {
        if (Unit.Playfield is not PlayfieldChallengeView playfield)
            return;

        _attackPrc = attackPrc;
        GameTime.SubscribeSec(() => OnTimer(playfield), interval).AddTo(this);
    }

    private void OnTimer(PlayfieldChallengeView playfield)
    {
        if (playfield.FloorController.IsPointEnabled(Unit.Position))
        {
            Unit.Trails?.RemoveTrail(TrailType.Fire);
        }
        else
        {
            Unit.Trails?.AddTrail(TrailType.Fire);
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
