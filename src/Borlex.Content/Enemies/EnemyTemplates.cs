/*
 * Turns two tables of bodies into the enemy templates. Enemies joins the tables and gives each row
 * to Enemy, whose factory builds a physics root, hangs a copy of the creature's look under it,
 * runs the row's gun and view functions and wires the parts into the view. The short methods at
 * the end make the guns and take their bullets and marks from EnemyShots. A row's size settles the
 * collider, the height of the life display, the scale of the death effect and whether the enemy
 * counts as elite.
 */
using static Borlex.Content.EnemyShots;

namespace Borlex.Content;

/// <summary>Each enemy's body and guns, built round its look. Gun i fires attack i of the unit's design record.</summary>
public static class EnemyTemplates
{
    /// <summary>The design data's speeds and rams are worked out against it.</summary>
    private const float DRAG = 6;

    /// <summary>
    /// The collider's radius as a share of size. A size of 0.8 gives 0.32; commons above 0.9 hit
    /// the cap, so size 1 would give 0.4 but gets 0.36.
    /// </summary>
    private const float BODY_SHARE = 0.4f;

    /// <summary>Lets a common enemy through a tunnel one cell wide.</summary>
    private const float MAX_COMMON_RADIUS = 0.36f;

    /// <summary>
    /// Must stay between the tables: the largest common is 1.05 and the smallest elite 1.8. The
    /// table a row stands in does not matter, so a common row of size 1.5 would be built as an
    /// elite.
    /// </summary>
    private const float LEAST_ELITE_SIZE = 1.5f;

    // The looks of the same names, in the Creatures folder, are drawn to these sizes.
    private static readonly Body[] Commons =
    [
        new("grub", 0.8f),
        new("fat_grub", 0.75f),
        new("hatchling", 0.8f),
        new("bat", 0.75f),
        new("beetle", 1, () => [Ram()]),
        new("shardling", 0.85f, () => [Gun("Shard")]),
        new("moth", 0.7f),
        new("puffcap", 0.85f, () => [new AttackOnDeathController { _bulletTemplate = Shot("Spore") }]),
        new("sporeling", 0.85f),
        new("slime", 0.95f, () => [new AttackGenerateMonstersOnDeathController()]),
        new("slimelet", 0.95f),
        new("jelly", 0.9f, () => [Gun("Orb")]),
        new("crab", 1, () => [Mortar("brine")]),
        new("snapper", 0.85f, () => [Lunge()]),
        new("frostling", 0.8f, () => [new AttackOnDieElementController()]),
        new("wisp", 0.85f, () => [Gun("Shard")]),
        new("scarab", 0.7f),
        new("cactus", 0.9f, () => [Gun("Needle")]),
        new("scorpion", 1.05f, () => [Strike()]),
        new("cogbot", 0.85f, () => [Bombs()]),
        new("drone", 0.95f, () => [Gun("Beam", "enemy_charge")]),
        new("sludger", 1, () => [Trail()]),
        new("blowfly", 0.8f, () => [new AttackOnDieElementController()]),
        new("imp", 0.85f, () => RunAndGun("Bolt")),
        new("cinder", 0.9f, () => [new AttackCollideWithBonusController { _bulletTemplate = Pool("fire"), _sound = "enemy_charge" }]),
        new("watcher", 0.95f, () => [Gun("Seeker")]),
        new("shade", 0.85f),
        new("lesser_shade", 0.85f),
        new("tiles_destroyer", 0.95f, () => [new AttackTilesDestroyerController { _bulletTemplate = Shot("RescueBomb") }]),
    ];

    /// <summary>
    /// The order of guns in a row is part of the data, since it becomes the order of view.Guns;
    /// moving one pairs it with another attack. Guns are given as functions so that no shot
    /// template is looked up while these static tables are being filled, and each build gets its
    /// own controllers.
    /// </summary>
    private static readonly Body[] Elites =
    [
        new("tunneler", 1.8f, () => [Ram()]),
        new("shroom_brute", 1.9f, () => [Gun("Spore", "enemy_volley")]),
        new("yeti", 1.9f, () => [Lunge()]),
        new("dozer", 2, () => RunAndGun("Orb")),
        new("slag_ogre", 2, () => [Mines("Mine", "Bolt", Pool("fire"))]),
        new("grub_queen", 2.6f, () => [Gun("Orb", "enemy_spit"), Eggs()]),
        new("crystal_golem", 2.7f, () => [Gun("Orb", "enemy_slam"), Strike(), Gun("BouncingShard", "enemy_throw")]),
        new("spore_mother", 2.9f, () => [Pools<AttackMassVoidZoneController>("spores"), Gun("Spore", "enemy_volley"), Summons()]),
        new("angler", 2.7f, () => [Lunge(), Gun("Seeker", "enemy_spit"), Gun("Needle", "enemy_volley")]),
        new("frost_tusk", 2.8f, () => RunAndGun("Shard", Mines("Snowball", "Shard"))),
        new("sand_hydra", 2.9f,
            () => [Gun("Needle", "enemy_spit"), Mortar("toxic"), Strike(), Gun("Orb", "enemy_volley")], () => new EnemyRatView()),
        new("forge_engine", 2.8f, () => [Gun("Beam", "enemy_charge"), Bombs(), Gun("Bolt", "enemy_volley")]),
        new("sludge_king", 2.8f, () => [Trail(), Pools<AttackVoidZoneController>("toxic"), Gun("Orb", "enemy_slam")]),
        new("magma_wyrm", 2.8f,
            () => [Gun("Bolt", "enemy_spit"), Mines("Mine", "Bolt", Pool("fire")), Pools<AttackMassVoidZoneController>("fire")]),
        new("core_heart", 3, () => [Gun("Beam", "enemy_charge"), Gun("Orb", "enemy_volley"), Summons(), Gun("Seeker")]),
    ];

    /// <summary>An enemy's size, about its width in cells. Its body, its life bar and its look are all measured by it.</summary>
    public static float SizeOf(string code) => Commons.Concat(Elites).FirstOrDefault(body => body.Code == code)?.Size
        ?? throw new InvalidOperationException($"EnemyTemplates has no row for \"{code}\" to give its look a size.");

    public static bool IsElite(float size) => size >= LEAST_ELITE_SIZE;

    /// <summary>
    /// Codes should not repeat across the tables: two rows would then claim one template key, and
    /// SizeOf would answer with the size of the first.
    /// </summary>
    [TemplateFamily]
    private static IEnumerable<TemplateEntry> Enemies() => Commons.Concat(Elites).Select(Enemy);

    /// <summary>
    /// Only the key is worked out at once; the body is built when the factory runs. The look must
    /// exist under "Creatures/" with the same code.
    /// </summary>
    private static TemplateEntry Enemy(Body body) => new("Enemies/" + body.Code, () =>
    {
        var (code, size) = (body.Code, body.Size);
        var isElite = IsElite(size);
        var root = new SceneObject(code) { Layer = GameLayers.Enemy };
        root.AddComponent<SortingGroup>();
        root.Add(new PhysicsBody { Drag = DRAG });
        // Elites are not capped: a size of 2 gives a radius of 0.8.
        root.Add(new CircleCollider { Radius = isElite ? size * BODY_SHARE : MathF.Min(size * BODY_SHARE, MAX_COMMON_RADIUS) });

        var content = new SceneObject("Content", root);
        // The look is a shared template, so a copy is placed under Content.
        var creature = Templates.Get<SceneObject>("Creatures/" + code).Instantiate(content);
        var view = body.View?.Invoke() ?? new EnemyView();
        // A row without guns gives an empty list. The spread runs Select at once, so each
        // controller is added to the root here, in table order.
        view.Guns = [.. (body.Guns?.Invoke() ?? []).Select(root.Add)];
        // An elite of size 2 gets 2 × 0.65 = 1.3, a common of size 0.8 gets 0.32.
        view.LifeYDelta = size * (isElite ? 0.65f : 0.4f);
        view._content = content;
        view._animator = creature.GetComponent<Animator>();
        view._flash = creature.GetComponent<SpriteFlash>();
        // Stays null for a look that has no "Shadow" child.
        view._visibleRenderer = creature.Find("Shadow")?.GetComponent<Renderer>();
        view._explodeParticles = isElite ? EnemyEffects.Hit : null;
        view._deathParticle = isElite ? EnemyEffects.EliteDeath : EnemyEffects.Pop;
        // The effects are made for a body of one cell, so the size itself is the scale.
        view._deathParticleScale = size;
        view._stateSounds[UnitState.teleport_to_player] = "enemy_teleport";
        // The view goes on last, with its fields already filled, and is the object that the
        // template yields.
        return root.Add(view);
    });

    private static AttackGunController Gun(string shot, string sound = "enemy_shoot") =>
        new() { _bulletTemplate = Shot(shot), _sound = sound };

    /// <summary>
    /// A gun whose shell carries a pool to leave where it hits; "brine" becomes the "brinePool"
    /// template.
    /// </summary>
    private static AttackGunController Mortar(string pool) => Gun("Shell", "enemy_throw").With(gun => gun._hitZone = Pool(pool));

    private static AttackColllideController Ram() => new() { _sound = "enemy_charge" };

    private static AttackCollideWithTimeController Lunge() => new() { _sound = "enemy_charge" };

    /// <summary>The gun comes first and the ram that it uses last.</summary>
    private static AttackBaseController[] RunAndGun(string shot, params AttackBaseController[] between)
    {
        // One ram serves twice: the gun holds it, and it stands last in the array so that Enemy
        // adds it to the root. Two separate rams would leave the gun with one that is on no
        // object. With Mines between, the order is gun, mines, ram.
        var ram = Ram();
        return [new AttackRunAndGunAttackController { _bulletTemplate = Shot(shot), _colllideController = ram }, .. between, ram];
    }

    /// <summary>
    /// The mark comes from Prop because it is a bare scene object, while the strike itself is a
    /// bullet view.
    /// </summary>
    private static AttackRemoteController Strike() => new() { _bulletTemplate = Shot("Strike"), _targetTemplate = Prop("StrikeMark") };

    private static AttackVoidZone Trail() => new() { _bulletTemplate = Shot("Slick") };

    /// <summary>
    /// Three templates for three roles: the ticking bomb, the blast with its trigger of radius 1,
    /// and the orb for its bullets.
    /// </summary>
    private static AttackBombPlaceController Bombs() =>
        new() { _bulletTemplate = Shot("Bomb"), _explosion = Shot("Blast"), _bullet = Shot("Orb") };

    /// <summary>
    /// With leaves null no explosion is set, as for the snowballs of frost_tusk; the mines of
    /// slag_ogre leave a fire pool.
    /// </summary>
    private static AttackMineThrowBezierController Mines(string mine, string shot, BulletBaseView? leaves = null) =>
        new() { _throwBulletTemplate = Prop(mine), _bulletTemplate = Shot(shot), _explosion = leaves, _controlHeight = 4 };

    /// <summary>
    /// The controller type cannot be inferred from the arguments, so each caller names it; the
    /// constraint lets the shared fields be set on whichever thrower is asked for.
    /// </summary>
    private static T Pools<T>(string kind)
        where T : AttackZoneThrowerController, new() =>
        new() { _bulletTemplate = Shot("Carrier"), _hitZone = Pool(kind), _sound = "enemy_throw" };

    private static AttackGenerateMonsterController Summons() => new() { _targetTemplate = SummonMark, _sound = "enemy_summon" };

    /// <summary>
    /// Unlike Summons, it also has an egg to throw; both use the same summon mark.
    /// </summary>
    private static AttackGenerateMonsterBezierController Eggs() => new()
    {
        _bullet = Prop("Egg"),
        _targetTemplate = SummonMark,
        _destroyBulletParticles = EnemyEffects.Pop,
        _sound = "enemy_throw",
        _generateSound = "enemy_summon",
    };

    /// <summary>A row of the tables above, whose look is the template <c>Creatures/(code)</c>.</summary>
    private sealed record Body(string Code, float Size, Func<AttackBaseController[]>? Guns = null, Func<EnemyView>? View = null);
}
