using static Borlex.Content.EnemyShots;

namespace Borlex.Content;

/// <summary>Each enemy's body and guns, built round its look. Gun i fires attack i of the unit's design record.</summary>
public static class EnemyTemplates
{
    /// <summary>The design data's speeds and rams are worked out against it.</summary>
    private const float DRAG = 6;

    private const float BODY_SHARE = 0.4f;

    /// <summary>Lets a common enemy through a tunnel one cell wide.</summary>
    private const float MAX_COMMON_RADIUS = 0.36f;

    private const float LEAST_ELITE_SIZE = 1.5f;

    [TemplateFamily]
    private static IEnumerable<TemplateEntry> Commons() =>
    [
        Enemy("grub", size: 0.8f),
        Enemy("fat_grub", 0.75f),
        Enemy("hatchling", 0.8f),
        Enemy("bat", 0.75f),
        Enemy("beetle", 1, () => [Ram()]),
        Enemy("shardling", 0.85f, () => [Gun("Shard")]),
        Enemy("moth", 0.7f),
        Enemy("puffcap", 0.85f, () => [new AttackOnDeathController { _bulletTemplate = Shot("Spore") }]),
        Enemy("sporeling", 0.85f),
        Enemy("slime", 0.95f, () => [new AttackGenerateMonstersOnDeathController()]),
        Enemy("slimelet", 0.95f),
        Enemy("jelly", 0.9f, () => [Gun("Orb")]),
        Enemy("crab", 1, () => [Mortar("brine")]),
        Enemy("snapper", 0.85f, () => [Lunge()]),
        Enemy("frostling", 0.8f, () => [new AttackOnDieElementController()]),
        Enemy("wisp", 0.85f, () => [Gun("Shard")]),
        Enemy("scarab", 0.7f),
        Enemy("cactus", 0.9f, () => [Gun("Needle")]),
        Enemy("scorpion", 1.05f, () => [Strike()]),
        Enemy("cogbot", 0.85f, () => [Bombs()]),
        Enemy("drone", 0.95f, () => [Gun("Beam", "enemy_charge")]),
        Enemy("sludger", 1, () => [Trail()]),
        Enemy("blowfly", 0.8f, () => [new AttackOnDieElementController()]),
        Enemy("imp", 0.85f, () => RunAndGun("Bolt")),
        Enemy("cinder", 0.9f, () => [new AttackCollideWithBonusController { _bulletTemplate = Pool("fire"), _sound = "enemy_charge" }]),
        Enemy("watcher", 0.95f, () => [Gun("Seeker")]),
        Enemy("shade", 0.85f),
        Enemy("lesser_shade", 0.85f),
        Enemy("tiles_destroyer", 0.95f, () => [new AttackTilesDestroyerController { _bulletTemplate = Shot("RescueBomb") }]),
    ];

    [TemplateFamily]
    private static IEnumerable<TemplateEntry> Elites() =>
    [
        Enemy("tunneler", size: 1.8f, () => [Ram()]),
        Enemy("shroom_brute", 1.9f, () => [Gun("Spore", "enemy_volley")]),
        Enemy("yeti", 1.9f, () => [Lunge()]),
        Enemy("dozer", 2, () => RunAndGun("Orb")),
        Enemy("slag_ogre", 2, () => [Mines("Mine", "Bolt", Pool("fire"))]),
        Enemy("grub_queen", 2.6f, () => [Gun("Orb", "enemy_spit"), Eggs()]),
        Enemy("crystal_golem", 2.7f, () => [Gun("Orb", "enemy_slam"), Strike(), Gun("BouncingShard", "enemy_throw")]),
        Enemy("spore_mother", 2.9f, () => [Pools<AttackMassVoidZoneController>("spores"), Gun("Spore", "enemy_volley"), Summons()]),
        Enemy("angler", 2.7f, () => [Lunge(), Gun("Seeker", "enemy_spit"), Gun("Needle", "enemy_volley")]),
        Enemy("frost_tusk", 2.8f, () => RunAndGun("Shard", Mines("Snowball", "Shard"))),
        Enemy<EnemyRatView>("sand_hydra", 2.9f, () => [Gun("Needle", "enemy_spit"), Mortar("toxic"), Strike(), Gun("Orb", "enemy_volley")]),
        Enemy("forge_engine", 2.8f, () => [Gun("Beam", "enemy_charge"), Bombs(), Gun("Bolt", "enemy_volley")]),
        Enemy("sludge_king", 2.8f, () => [Trail(), Pools<AttackVoidZoneController>("toxic"), Gun("Orb", "enemy_slam")]),
        Enemy("magma_wyrm", 2.8f,
            () => [Gun("Bolt", "enemy_spit"), Mines("Mine", "Bolt", Pool("fire")), Pools<AttackMassVoidZoneController>("fire")]),
        Enemy("core_heart", 3, () => [Gun("Beam", "enemy_charge"), Gun("Orb", "enemy_volley"), Summons(), Gun("Seeker")]),
    ];

    private static TemplateEntry Enemy(string code, float size, Func<AttackBaseController[]>? guns = null) => Enemy<EnemyView>(code, size, guns);

    private static TemplateEntry Enemy<T>(string code, float size, Func<AttackBaseController[]>? guns)
        where T : EnemyView, new() => new("Enemies/" + code, () =>
    {
        var isElite = size >= LEAST_ELITE_SIZE;
        var root = new SceneObject(code) { Layer = GameLayers.Enemy };
        root.AddComponent<SortingGroup>();
        root.Add(new PhysicsBody { Drag = DRAG });
        root.Add(new CircleCollider { Radius = isElite ? size * BODY_SHARE : MathF.Min(size * BODY_SHARE, MAX_COMMON_RADIUS) });

        var content = new SceneObject("Content", root);
        var creature = Templates.Get<SceneObject>("Creatures/" + code).Instantiate(content);
        return root.Add(new T
        {
            Guns = [.. (guns?.Invoke() ?? []).Select(root.Add)],
            LifeYDelta = size * (isElite ? 0.65f : 0.4f),
            _content = content,
            _animator = creature.GetComponent<Animator>(),
            _flash = creature.GetComponent<SpriteFlash>(),
            _visibleRenderer = creature.Find("Shadow")?.GetComponent<Renderer>(),
            _explodeParticles = isElite ? EnemyEffects.Hit : null,
            _deathParticle = isElite ? EnemyEffects.EliteDeath : EnemyEffects.Pop,
            _deathParticleScale = size,
            _stateSounds = { [UnitState.teleport_to_player] = "enemy_teleport" },
        });
    });

    private static AttackGunController Gun(string shot, string sound = "enemy_shoot") =>
        new() { _bulletTemplate = Shot(shot), _sound = sound };

    private static AttackGunController Mortar(string pool) => Gun("Shell", "enemy_throw").With(gun => gun._hitZone = Pool(pool));

    private static AttackColllideController Ram() => new() { _sound = "enemy_charge" };

    private static AttackCollideWithTimeController Lunge() => new() { _sound = "enemy_charge" };

    /// <summary>The gun comes first and the ram that it uses last.</summary>
    private static AttackBaseController[] RunAndGun(string shot, params AttackBaseController[] between)
    {
        var ram = Ram();
        return [new AttackRunAndGunAttackController { _bulletTemplate = Shot(shot), _colllideController = ram }, .. between, ram];
    }

    private static AttackRemoteController Strike() => new() { _bulletTemplate = Shot("Strike"), _targetTemplate = Prop("StrikeMark") };

    private static AttackVoidZone Trail() => new() { _bulletTemplate = Shot("Slick") };

    private static AttackBombPlaceController Bombs() =>
        new() { _bulletTemplate = Shot("Bomb"), _explosion = Shot("Blast"), _bullet = Shot("Orb") };

    private static AttackMineThrowBezierController Mines(string mine, string shot, BulletBaseView? leaves = null) =>
        new() { _throwBulletTemplate = Prop(mine), _bulletTemplate = Shot(shot), _explosion = leaves, _controlHeight = 4 };

    private static T Pools<T>(string kind)
        where T : AttackZoneThrowerController, new() =>
        new() { _bulletTemplate = Shot("Carrier"), _hitZone = Pool(kind), _sound = "enemy_throw" };

    private static AttackGenerateMonsterController Summons() => new() { _targetTemplate = SummonMark, _sound = "enemy_summon" };

    private static AttackGenerateMonsterBezierController Eggs() => new()
    {
        _bullet = Prop("Egg"),
        _targetTemplate = SummonMark,
        _destroyBulletParticles = EnemyEffects.Pop,
        _sound = "enemy_throw",
        _generateSound = "enemy_summon",
    };
}
