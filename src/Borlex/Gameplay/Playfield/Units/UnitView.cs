namespace Borlex.Gameplay;

/// <summary>What the vehicle and the enemies share. This part is the set-up, the guns and the frame.</summary>
public abstract partial class UnitView : Component
{
    private const float APPEAR_SCALE = 0.1f;
    private const float APPEAR_TIME = 0.2f;
    private const int NOCLIP_DRAW_ORDER = 1;

    public static readonly AnimationData DIRECTION = new("direction");
    public static readonly AnimationData DEATH = new("death");

    [Authored] internal AbilitiesView? abilitiesView;
    [Authored] internal UnitLifeView? _lifesView;
    [Authored] internal UnitTileTrails? _trails;

    /// <summary>The visual child.</summary>
    [Authored] internal SceneObject _content = null!;

    private EnemyTileDamageEffector? tileEffector;
    private float? _circleDefaultRadius;
    private Vector2? _contentDefaultScale;

    /// <summary>Gun i fires attack i of the settings. By default, the guns on the unit's object.</summary>
    [Authored] public List<AttackBaseController> Guns { get; set; } = [];

    /// <summary>How far the life bar is raised.</summary>
    [Authored] public float LifeYDelta { get; set; } = 0.3f;

    public PhysicsBody Body { get; private set; } = null!;
    public Collider Collider { get; private set; } = null!;
    public SortingGroup? DrawOrderGroup { get; private set; }
    public UnitTag Tag { get; private set; }
    public PlayfieldView Playfield { get; private set; } = null!;

    /// <summary>The settings as they were at <see cref="Init"/>.</summary>
    public UnitSettings BaseSettings { get; private set; } = null!;

    public UnitSettings Settings { get; private set; } = null!;
    public UnitLife Lifes { get; private set; } = null!;
    public UnitAbilities Abilities { get; private set; } = null!;
    public UnitDamageEffects DamageEffects { get; private set; } = null!;
    public AbstractAnimationController? AnimationController { get; protected set; }

    /// <summary>Only the vehicle and mini-bosses dig.</summary>
    public PlayerBorlexController? BorlexController { get; protected set; }

    public UnitTileTrails? Trails => _trails;
    public bool IsPlayer => this is PlayerView;

    /// <summary>The unit passes through walls and other enemies.</summary>
    public bool IsNoclip { get; private set; }

    /// <summary>Guns fire only while this holds.</summary>
    public abstract bool IsAttackAvailable { get; }

    public bool IsShooting => Guns.Exists(static gun => gun.IsShooting);
    public virtual float DecreaseAllCDKoef => Abilities.DecreaseCooldownKoef;
    public virtual float AttackKoef => 1;

    /// <summary>The visual child's scale once it has grown in.</summary>
    protected Vector2 ContentScale => Settings.Scale is { } scale ? new Vector2(scale) : _contentDefaultScale ??= _content.LocalScale;

    public virtual float GetRealCD(float baseCD) => MathF.Max(0, DecreaseAllCDKoef) * baseCD;

    public virtual int GetRealAttack(int baseAttack) => Mathf.RoundToInt(AttackKoef * baseAttack);

    /// <summary>Starts a life of the unit; a pooled one comes here again for each.</summary>
    public virtual void Init(PlayfieldView playfieldView, UnitTag tag, UnitSettings settings, Vector2Int position)
    {
        (DestroyPromise, DiePromise) = (new Promise(), new Promise());
        (MovingPath, AttackTarget, SeeTarget) = (null, null, false);
        unitsInside.Clear();
        (Playfield, Settings, Tag, BaseSettings) = (playfieldView, settings, tag, settings.Clone());
        InitComponents();
        Abilities = new UnitAbilities(this);
        DamageEffects = new UnitDamageEffects(this);
        Lifes = new UnitLife(this);
        Position = position;
        UpdateScale();
        InitGuns();
        InitViews();
        Playfield.OnAddUnit(this);
        _lastCheckVisibilityTime = Time.Now;
        if (Settings.IsMiniBoss)
            BorlexController = GetComponent<MiniBossBorlexController>() ?? SceneObject.AddComponent<MiniBossBorlexController>();
    }

    /// <summary>The wind-up of a gun's shot.</summary>
    public virtual Promise ShootPrepare(int index) => Promise.Resolved();

    public virtual void ShootAnimation(int index)
    {
    }

    /// <summary>Resolves at once when the unit has no such animation.</summary>
    public Promise PlayAnim(AnimationData key, bool loop = false) =>
        AnimationController is { } controller && controller.HasAnimation(key) ? controller.Play(key, loop) : Promise.Resolved();

    protected virtual void InitGuns()
    {
        if (Guns.Count == 0)
            Guns = SceneObject.GetComponents<AttackBaseController>();
    }

    protected virtual void InitViews()
    {
        _lifesView ??= Game.Instance.UnitFactory.GetLifeView(this).Instantiate(SceneObject);
        abilitiesView?.Init(Abilities);
        _lifesView.Init(Lifes, Guns.Count > 0 ? Guns[0] as IReloadingGun : null);
    }

    /// <summary>Applies the abilities that change what the unit's body does.</summary>
    protected void CheckAbilities()
    {
        IsNoclip = Abilities.HasActive(AbilityType.NOCLIP);
        if (IsNoclip)
        {
            SceneObject.Layer = GameLayers.EnemyNoclip;
            DrawOrderGroup?.SortingOrder = NOCLIP_DRAW_ORDER;
        }

        if (Abilities.HasActive(AbilityType.TILE_EFFECT, out var ability) && ability.GetLevel<AbilityLevelTileDamageEffect>() is { } level)
            tileEffector = new EnemyTileDamageEffector(this, Settings.AttackType, level.Value, level.Time);
    }

    protected override void OnUpdate()
    {
        PollVisibility();
        if (!Playfield.IsPlaying)
            return;

        HitUnitsInside();
        DamageEffects.Tick(Time.Delta);
    }

    private void InitComponents()
    {
        Collider ??= SceneObject.RequireComponent<Collider>();
        Collider.Enabled = true;
        DrawOrderGroup ??= GetComponentInChildren<SortingGroup>();
        Body ??= SceneObject.RequireComponent<PhysicsBody>();
        Body.Mass = Settings.Mass;
        _visibleRenderer ??= GetComponentInChildren<Renderer>();
        _flash ??= _content.GetComponent<SpriteFlash>();
    }

    private void UpdateScale()
    {
        if (Settings.Scale is { } scale && Collider is CircleCollider circle)
            circle.Radius = (_circleDefaultRadius ??= circle.Radius) * scale;

        var target = ContentScale;
        _content.LocalScale = new Vector2(APPEAR_SCALE);
        _content.TweenScale(target, APPEAR_TIME).SetLink(this);
    }
}
