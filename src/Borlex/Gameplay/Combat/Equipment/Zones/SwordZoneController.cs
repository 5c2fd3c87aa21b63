namespace Borlex.Gameplay;

/// <summary>A damage zone at the vehicle after every so many volleys of any of the player's guns.</summary>
public sealed class SwordZoneController : TEquipmentAbilityController<EquipmentAbilitySwordZone>
{
    private readonly SceneObjectPool<TempDamageZone> pool;
    private int shootCount;

    public SwordZoneController(PlayerView player, EquipmentAbilitySwordZone ability)
        : base(player, ability) => pool = Pool(SceneSet.SwordZone);

    public override void OnPlayerShoot()
    {
        if (++shootCount < ability.AttacksCount || !player.Exists())
            return;

        shootCount = 0;
        Rent(pool, player.SceneObject.Position)?.Init(ability.ActiveTime, DamageBase(ability.DamageK), ability.Size, damageInterval: 1, 0);
    }
}
