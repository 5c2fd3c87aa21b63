using System.Diagnostics.CodeAnalysis;

namespace Borlex.Gameplay;

/// <summary>The vehicle's one weapon. Its level in the run is that of its weapon ability.</summary>
public abstract class AbstractPlayerAttackController : AttackBaseController, IReloadingGun
{
    public const string DEFAULT_WEAPON = "weapon_1_1";
    private const string SHOTGUN_WEAPON = "weapon_2_1";
    private const string SWORD_WEAPON = "weapon_3_1";

    /// <summary>Seconds from the start of the last shot to the next.</summary>
    protected float shootCooldown;

    /// <summary>The factor on the life of pellets and slashes.</summary>
    private float abilityRangeIncrease = 1;

    public PlayerAbility Ability { get; private set; } = null!;
    public EquipmentItem? WeaponItem { get; private set; }
    public bool IsUltimate => Ability.IsFull;
    public virtual bool ReloadingProgressShow => !IsUltimate;
    public float ReloadingProgress => shootCooldown > 0 ? Mathf.Clamp01((Time.FixedNow - _lastShootTime) / shootCooldown) : 0;
    public override SceneObject BulletSource => Player.BulletSource;
    public override bool IsAttackAvailable => SelectedEnemy != null;
    public override bool IsShootAvailable => HasRested(shootCooldown);

    protected static WeaponBullets Bullets => Game.BaseTemplates.BulletTemplates;
    private PlayerView Player => (PlayerView)Unit;
    private float abilityIntervalsIncrease => Unit.DecreaseAllCDKoef;

    public static Type GetControllerType(string? modelId) => modelId switch
    {
        SHOTGUN_WEAPON => typeof(PlayerAttackControllerShotgun),
        SWORD_WEAPON => typeof(PlayerAttackControllerSword),
        _ => typeof(PlayerAttackControllerBlaster),
    };

    /// <summary>The player's weapon of that family, added to it when missing.</summary>
    public static AbstractPlayerAttackController Create(PlayerView player, string? weaponModelId)
    {
        var type = GetControllerType(weaponModelId ?? DEFAULT_WEAPON);
        var weapon = player.SceneObject.Components.FirstOrDefault(type.IsInstanceOfType) ?? player.SceneObject.AddComponent(type);
        return (AbstractPlayerAttackController)weapon;
    }

    public override void Init(UnitView unit, int index)
    {
        base.Init(unit, index);
        WeaponItem = Game.User.Equipment.GetCurrentWeapon();
        Ability = unit.Abilities.GetWeaponAbility() ?? throw new InvalidOperationException("The player has no weapon ability");
        Ability.Level.Subscribe(_ => OnLevelChange()).AddTo(this);
        unit.Abilities.AbilitiesChanged += OnAbilitiesChanged;
    }

    public override bool IsUnitAvailableToAttack(UnitView target) => base.IsUnitAvailableToAttack(target) && IsUnitRaycastCollides(target);

    protected sealed override Promise Shoot()
    {
        if (!Unit.IsDie && Unit.SceneObject.ActiveInHierarchy && Fire())
            shootCooldown = Ability.GetLevel<AbilityLevelCooldown>().Cooldown * abilityIntervalsIncrease;
        return Promise.Resolved();
    }

    /// <summary>Starts the shot; false when nothing was fired.</summary>
    protected abstract bool Fire();

    protected virtual void OnLevelChange()
    {
    }

    protected bool HasEquipment<T>([NotNullWhen(true)] out T? ability)
        where T : EquipmentAbility
    {
        ability = null;
        return WeaponItem != null && WeaponItem.HasActiveAbility(out ability);
    }

    /// <summary>The direction to the target, to which a vehicle that is not being steered turns; null without a target.</summary>
    protected Vector2? Aim()
    {
        if (SelectedEnemy is not { IsDie: false })
            UpdateNearestEnemy();
        if (SelectedEnemy is not { SceneObject.LocalPosition: var target })
            return null;

        if (!Player.HasAcceleration)
            Unit.Direction = (target - BulletStartPosition).Normalized;
        return (target - BulletStartPosition).Normalized;
    }

    /// <summary>Ends a pellet or slash after its life, which the range ability lengthens; 0 is no limit.</summary>
    protected void LimitLife(BulletView bullet, float life)
    {
        if (life > 0)
            bullet.DestroyAfterPlaying(life * abilityRangeIncrease);
    }

    /// <summary>The angle of one of several shots spread evenly over a sector, in degrees from its middle.</summary>
    protected static float FanAngle(int index, int count, float sector) => sector / (count - 1) * index - sector / 2;

    protected override void OnDestroy() => Unit?.Abilities.AbilitiesChanged -= OnAbilitiesChanged;

    private void OnAbilitiesChanged() => abilityRangeIncrease = 1 + (Unit.Abilities.GetGainedValue(AbilityType.ALL_RANGE_INCREASE) ?? 0);
}
