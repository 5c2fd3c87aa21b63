namespace Borlex.Gameplay;

/// <summary>The player's digging vehicle.</summary>
public sealed partial class PlayerView : UnitView
{
    [Authored] internal SectorAimView _sectorAim = null!;

    /// <summary>Keeps enemies off the picture of the vehicle; see <see cref="GameLayers.PlayerBumper"/>.</summary>
    [Authored] internal Collider? _bumper;

    /// <summary>The drawn model, without the shade on the ground beneath it.</summary>
    [Authored] internal SceneObject? _model;

    private readonly List<SpriteRenderer> _modelSprites = [];

    /// <summary>Where the player's bullets start.</summary>
    [Authored]
    public SceneObject BulletSource { get; internal set; } = null!;

    [Authored]
    public PlayerFlyingResourceController FlyingResourceController { get; internal set; } = null!;

    [Authored]
    public PlayerHintView Hint { get; internal set; } = null!;

    public PlayerEquipmentAbilities EquipmentAbilities { get; internal set; } = null!;

    /// <summary>The level within this run.</summary>
    public int Level { get; set; } = 1;

    public override float DecreaseAllCDKoef => Abilities.DecreaseCooldownKoef + EquipmentAbilities.AdditionalCooldownPercentage;

    /// <summary>Every read rolls for a critical hit.</summary>
    public override float AttackKoef => EquipmentAbilities.AdditionalAttackPercentage;

    public int BaseAttackDamage => Mathf.RoundToInt(AttackKoef * Game.User.PlayerData.Attack);

    /// <summary>The profile's attack as this run began with it, before any factor.</summary>
    public int MainDamage => Settings.MainAttack?.Damage ?? 0;

    public override bool IsAttackAvailable => !IsBouncing;

    /// <summary>The wave's time is up: the vehicle takes no damage and kills what it touches.</summary>
    public bool IsWaveEndBerserkMode => Playfield.WavesController is WavesControllerNew { IsBossFight: false, TimeToWaveEnd.Value: <= 0 };

    private bool IsBouncing => BorlexController is { IsBouncing: true };

    public override void Init(PlayfieldView playfieldView, UnitTag tag, UnitSettings settings, Vector2Int position)
    {
        base.Init(playfieldView, tag, settings, position);
        IsVisibleOnScreen = true;
        BorlexController = SceneObject.AddComponent<PlayerBorlexController>();
        AnimationController = AnimationControllerFactory.CreateAnimationController(SceneObject, force: true, _content);
        ApplySaved();
        Hint.Hide();
        _sectorAim.Init(this, Guns.FirstOrDefault() as ISectorAimGun);
        ResetHandling();
        _joystick = Game.HUD.Content?.InGame.PlayerController;
        IsUnderControl = true;
        Direction = Direction;
        Game.Sound.PlayerAppearSound();
        EquipmentAbilities.OnPlayerSpawned();
    }

    /// <summary>
    /// Cells from the vehicle's centre to the farthest edge of its drawn model, drill and treads included, on either axis: the
    /// model turns, so this is its reach in every direction.
    /// </summary>
    public float DrawnReach
    {
        get
        {
            var (center, reach) = (SceneObject.Position, 0f);
            foreach (var sprite in _content.GetComponentsInChildren<SpriteRenderer>().Where(sprite => sprite.SceneObject.ActiveInHierarchy))
            {
                var (near, far) = (Vector2.Abs(sprite.Bounds.Min - center), Vector2.Abs(sprite.Bounds.Max - center));
                reach = MathF.Max(reach, MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(far.X, far.Y)));
            }

            return reach;
        }
    }

    /// <summary>
    /// Cells from the vehicle's centre to the farthest corner of any picture of its drawn model, drill and treads included: the
    /// model turns in a moment, so all of it lies within this round whichever way it faces.
    /// </summary>
    public float ModelReach
    {
        get
        {
            _modelSprites.Clear();
            (_model ?? _content).CollectComponents(_modelSprites);
            var (center, reach) = (SceneObject.Position, 0f);
            foreach (var sprite in _modelSprites)
            {
                if (sprite.Sprite?.Bounds is not { } area)
                    continue;

                ref readonly var toWorld = ref sprite.SceneObject.LocalToWorld;
                foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, new(area.XMax, area.YMin), area.Max, new(area.XMin, area.YMax)])
                    reach = MathF.Max(reach, Vector2.Distance(Vector2.Transform(corner, toWorld), center));
            }

            return reach;
        }
    }

    /// <summary>How much farther the drawn model reaches than the circle with which the vehicle meets the walls.</summary>
    public float ModelOverhang => MathF.Max(0f, ModelReach - (Collider is CircleCollider body ? body.Radius * SceneObject.WorldScale.X : 0f));

    public void OnViewPortCreate() => Playfield.ViewPort.ChangeCameraSize += CheckScale;

    /// <summary>The amount, raised by the share that a run ability gives when the player owns it.</summary>
    public int WithBonus(string abilityType, int amount) => amount + (int)(AbilityFactor(abilityType) * amount ?? 0f);

    public override void ShootAnimation(int index) => _shootAnimation = PlayAnim(AnimationKeys.ATTACK_KEYS[index]);

    protected override void InitViews()
    {
        EquipmentAbilities = new PlayerEquipmentAbilities(this);
        base.InitViews();
    }

    protected override void InitGuns()
    {
        var gun = CreatePlayerWeaponController();
        if (UnitAbilities.GetCurrentWeaponAbility() is { } weapon)
        {
            var levels = Math.Max(1, Playfield.Stats.AbilitiesClaimed.Count(claimed => claimed.Ability == weapon.Id));
            for (var i = 0; i < levels; i++)
                Abilities.Use(weapon, fromLuckyTrain: false, fromSave: Playfield.Stats.IsSave, onGunInit: true);
        }

        if (gun == null)
            return;

        Guns = [gun];
        gun.Init(this, 0);
    }

    protected override void OnDestroy()
    {
        IsUnderControl = false;
        Playfield?.ViewPort?.ChangeCameraSize -= CheckScale;
        base.OnDestroy();
    }

    private AbstractPlayerAttackController? CreatePlayerWeaponController() =>
        AbstractPlayerAttackController.Create(this, Game.User.Equipment.GetCurrentWeapon()?.Item.BaseItem?.ModelId);

    private void CheckScale() =>
        _content?.LocalScale = new Vector2(Playfield.ViewPort.ScaleForZoom(Game.Settings.PlayerBaseScale, Game.Settings.PlayerMaxScale));

    private float? AbilityFactor(string abilityType) =>
        Abilities.HasActive(abilityType, out var ability) ? ability.GetLevelWithGain<AbilityLevel>(out var gain)?.Value * gain : null;

    private void ApplySaved()
    {
        var (stats, weapon) = (Playfield.Stats, UnitAbilities.GetCurrentWeaponAbility());
        foreach (var claimed in stats.AbilitiesClaimed)
        {
            // A filler was paid out when it was picked.
            if (Game.Static.Abilities.GetById(claimed.Ability) is { Type: not PlayerAbilityType.FILLER } ability && ability != weapon)
                Abilities.Use(ability, fromLuckyTrain: false, fromSave: true, onGunInit: false);
        }

        Abilities.InvokeAbilityChangedEvent();

        // Last, since the abilities that raise the maximum also heal.
        if (stats.IsSave)
            Lifes.Life.Value = stats.PlayerLives;
    }
}
