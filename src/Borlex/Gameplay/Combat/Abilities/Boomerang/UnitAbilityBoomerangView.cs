namespace Borlex.Gameplay;

/// <summary>Boomerangs that hit on the way out and again on the way back.</summary>
public sealed class UnitAbilityBoomerangView : UnitAbilityBaseView
{
    [Authored] internal AttackBoomerangController _attackController = null!;

    public void Init(
        PlayerAbility ability, int count, float damageKoef, float cooldown, float startSpeed, float speedDelta, float size, float force)
    {
        _attackController.Init(ability, Unit, count, cooldown, damageKoef, startSpeed, speedDelta, size, force);
        _attackController.SetShootSound(Game.Sound.ThrowAxeSound);
    }
}
