namespace Borlex.Gameplay;

/// <summary>Runs an equipment ability that needs state, timers or things on the field. It lives for one level.</summary>
public abstract class PlayerEquipmentAbilityControllerAbstract(PlayerView player, EquipmentAbility ability)
{
    protected readonly PlayerView player = player;

    private Action? activated;

    public EquipmentAbility Ability { get; } = ability;

    public abstract void Dispose();

    public virtual void OnPlayerShoot()
    {
    }

    public virtual void OnPlayerSpawned()
    {
    }

    public virtual void OnMonsterKill(UnitView unit)
    {
    }

    public virtual void OnPlayerDamaged(int value, AttackType attackType)
    {
    }

    public virtual void OnPlayerHit(AttackType attackType)
    {
    }

    public virtual void OnPlayerHealing(int value, int overHealing)
    {
    }

    public virtual void OnPlayerLevelUp()
    {
    }

    public virtual void OnPlayerRevival()
    {
    }

    public virtual void OnPlayerAttack(int attack, AttackType attackType)
    {
    }

    /// <summary>Sets what runs whenever the ability visibly acts.</summary>
    public void OnActivate(Action? action) => activated = action;

    protected void RaiseActivated() => activated?.Invoke();

    /// <summary>A repeating timer that stops with the vehicle; none for a period that is not above 0.</summary>
    protected IDisposable? Every(float seconds, Action tick) =>
        seconds > 0f && player.Exists() ? Utils.ForEachTime(seconds, tick).AddTo(player) : null;
}
