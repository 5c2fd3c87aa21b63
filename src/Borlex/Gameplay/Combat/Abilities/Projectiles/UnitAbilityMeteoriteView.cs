namespace Borlex.Gameplay;

/// <summary>Meteors that fall on random enemies.</summary>
public sealed class UnitAbilityMeteoriteView : UnitAbilityGunView<AttackAbilityMeteoriteController>
{
    /// <summary>Of the blast; also the meteor's scale.</summary>
    public float Radius { get; private set; }

    public float Force { get; private set; }

    public void Init(PlayerAbility ability, int count, float damageKoef, float cooldown, float radius, float force)
    {
        SetLevel(ability, count, damageKoef, cooldown);
        (Radius, Force) = (radius, force);
        AttackController.Init(Unit, 0);
        AttackController.SetShootSound(Game.Sound.ThrowMeteorSound);
    }
}
