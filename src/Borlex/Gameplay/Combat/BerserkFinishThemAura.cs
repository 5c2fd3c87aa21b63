namespace Borlex.Gameplay;

/// <summary>Surrounds the vehicle when a wave's time is up, and kills every enemy but a boss that it touches.</summary>
public sealed class BerserkFinishThemAura : DamageAura
{
    public void Init(PlayerView player) => (this.player, damageInterval) = (player, 1);

    public override void Damage(UnitView unit) => Hit(unit, unit.Lifes.Life.Value);
}
