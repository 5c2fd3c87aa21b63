namespace Borlex.Gameplay;

/// <summary>Every so many kills, immunity to bullets for a while. Kills during it still count toward the next.</summary>
public sealed class ProjectileImmuneController(PlayerView player, EquipmentAbilityProjectileImmune ability)
    : TEquipmentAbilityController<EquipmentAbilityProjectileImmune>(player, ability)
{
    private int enemyKilled;
    private SceneObject? shieldView;

    /// <summary>-1 while the immunity lasts, else 0.</summary>
    public float Damage { get; private set; }

    public override void OnMonsterKill(UnitView unit)
    {
        enemyKilled++;
        if (Damage != 0f || enemyKilled < ability.Defeats || !player.Exists())
            return;

        (Damage, enemyKilled) = (-1f, 0);
        var view = shieldView = SceneSet.ProjectileImmune?.Instantiate(player.SceneObject);
        Utils.WaitWhileIsPlaying(ability.Time).Then(() =>
        {
            view.OrNull()?.Destroy();
            Damage = 0f;
        });
        RaiseActivated();
    }

    public override void Dispose() => shieldView.OrNull()?.Destroy();
}
