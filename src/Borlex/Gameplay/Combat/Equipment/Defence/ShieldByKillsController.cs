namespace Borlex.Gameplay;

/// <summary>Every so many kills a shield that swallows whole hits; in the first seconds of the level it swallows all.</summary>
public sealed class ShieldByKillsController : TEquipmentAbilityController<EquipmentAbilityShieldByKills>
{
    private readonly Promise grantTimePromise;
    private int enemyKilled;
    private int allowHitCount;
    private SceneObject? shield;

    public ShieldByKillsController(PlayerView player, EquipmentAbilityShieldByKills ability)
        : base(player, ability) =>
        grantTimePromise = ability.GrantTime > 0f ? Utils.WaitWhileIsPlaying(ability.GrantTime) : Promise.Resolved();

    /// <summary>Until the end of the frame in which it broke.</summary>
    public bool IsActive => shield.Exists();

    public override void OnMonsterKill(UnitView unit)
    {
        enemyKilled++;
        if (IsActive || enemyKilled < ability.Defeats || !player.Exists())
            return;

        enemyKilled = 0;
        shield = SceneSet.ShieldByKills?.Instantiate(player.SceneObject);
        allowHitCount = ability.Count;
        RaiseActivated();
    }

    public override void OnPlayerHit(AttackType attackType)
    {
        if (!IsActive)
            return;

        allowHitCount--;
        if (!grantTimePromise.IsPending && allowHitCount <= 0)
            shield!.Destroy();
    }
}
