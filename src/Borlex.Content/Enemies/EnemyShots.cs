/*
 * Builds the templates of enemy bullets, zones, beams, thrown props and warning marks. All pairs
 * each name with a builder; Entry makes an empty root, passes it to the builder and keeps what
 * comes back as the template. Builders stack small steps on that root: Flying or Decal adds a
 * picture, Sensor a trigger collider and a layer, and then comes the view that drives it. Guns
 * fetch the results through Shot, Pool, Prop and SummonMark, which differ in the type they ask
 * for.
 */
namespace Borlex.Content;

/// <summary>What enemies fire, throw and leave lying, and the marks that warn of it. Each is built once and shared by all guns.</summary>
public static class EnemyShots
{
    private const string FOLDER = "Enemies/Shots/";
    private const float SHOT_RADIUS = 0.14f;

    /// <summary>In a zone one cell wide. A little less than its picture, so that brushing the rim is forgiven.</summary>
    private const float ZONE_RADIUS = 0.36f;

    /// <summary>A bullet, zone or beam by its name in <see cref="All"/>.</summary>
    public static BulletBaseView Shot(string name) => Templates.Get<BulletBaseView>(FOLDER + name);

    /// <summary>
    /// The kind must be one of the four that All lists for pools: toxic, spores, brine or fire.
    /// Those rows are built by Zone, which returns a TempDamageZone, so the cast holds; "fire"
    /// looks up "firePool".
    /// </summary>
    public static TempDamageZone Pool(string kind) => (TempDamageZone)Shot(kind + "Pool");

    /// <summary>A thing that is only looked at.</summary>
    public static SceneObject Prop(string name) => Templates.Get<SceneObject>(FOLDER + name);

    public static TargetView SummonMark => Templates.Get<TargetView>(FOLDER + nameof(SummonMark));

    /// <summary>
    /// Listing the rows builds nothing. Art and EnemyEffects are looked up only when an entry's
    /// factory runs, so reading this list does not need those templates to be ready.
    /// </summary>
    [TemplateFamily]
    private static IEnumerable<TemplateEntry> All() =>
    [
        Entry("Orb", root => Bullet(root, "orb")),
        Entry("Shard", root => Bullet(root, "shard")),
        Entry("Needle", root => Bullet(root, "needle")),
        Entry("Spore", root => Bullet(root, "spore")),
        Entry("Bolt", root => Bullet(root, "bolt")),
        Entry("Seeker", root => Bodied(Bullet(root, "seeker", radius: 0.2f), isSolid: false)),
        Entry("BouncingShard", root => Bodied(Bullet(root, "shard"), isSolid: true)),
        Entry("Tumbleweed", Tumbleweed),
        Entry("Shell", root =>
            Flying(root, "glob").Add(new BulletWithDestinationBezierView { _aim = Aim(root), _destroyParticle = EnemyEffects.ShotEnd })),
        Entry("Carrier", root =>
            Flying(root, "glob").Add(new BulletWithDestinationView { _aim = Aim(root), _destroyParticles = EnemyEffects.ShotEnd })),
        Entry("RescueBomb", root =>
            Flying(root, "bomb").Add(new BulletTilesDestroyerView { _aim = Aim(root), _destroyParticle = EnemyEffects.Blast })),
        Entry("Bomb", Bomb),
        Entry("Blast", root => Sensor(root, 1).Add(new BulletExplosionView { _destroyParticle = EnemyEffects.Blast })),
        Entry("Strike", root => Sensor(root, 0.55f).Add(new BulletRemoteAttack { _destroyParticle = EnemyEffects.Spikes })),
        Entry("Beam", Beam),
        Entry("Slick", root => Puddle(root, "toxic").Add(new BulletVoidZone())),
        .. new[] { "toxic", "spores", "brine", "fire" }.Select(kind => Entry(kind + "Pool", root => Zone(root, kind))),
        Entry("StrikeMark", StrikeMark),
        Entry(nameof(SummonMark), Summoning),
        Entry("Egg", root => Tumbling(root, "egg")),
        Entry("Snowball", root => Tumbling(root, "snowball")),
        Entry("Mine", root => Tumbling(root, "mine")),
    ];

    /// <summary>
    /// The name serves both as the end of the template key and as the root object's name. Each run
    /// of the factory starts from a new root.
    /// </summary>
    private static TemplateEntry Entry(string name, Func<SceneObject, object> build) =>
        new(FOLDER + name, () => build(new SceneObject(name)));

    /// <summary>
    /// The child's name is the path by which animation clips find it. Most clips here move "Art",
    /// while Beam has two pictures and so names them "Sight" and "Ray".
    /// </summary>
    private static SpriteRenderer Picture(SceneObject parent, string sprite, SortingLayer layer, string name = "Art") =>
        new SceneObject(name, parent).Add(new SpriteRenderer { Sprite = Art.At(FOLDER + sprite), SortingLayer = layer });

    /// <summary>Lies over the tiles and under whatever else is on the ground.</summary>
    private static SceneObject Decal(SceneObject parent, string sprite, int order = -1) =>
        Picture(parent, sprite, SortingLayer.Pickups).With(picture => picture.SortingOrder = order).SceneObject;

    /// <summary>
    /// Returns the root and not the picture, so that whatever is chained next, such as a collider
    /// or a view, lands on the root.
    /// </summary>
    private static SceneObject Flying(SceneObject root, string sprite) => root.With(node => Picture(node, sprite, SortingLayer.Bullets));

    /// <summary>
    /// Only the "Art" child spins and pulses; the root, which may carry a collider, is left out of
    /// the clip.
    /// </summary>
    private static SceneObject Tumbling(SceneObject root, string sprite) =>
        Flying(root, sprite).Animate(AnimationClip.Loop("fly", 0.9f).Spin("Art").Pulse("Art")).SceneObject;

    /// <summary>
    /// Without a layer the root goes to FloorTrigger, which suits zones and blasts; bullets pass
    /// their own layer.
    /// </summary>
    private static SceneObject Sensor(SceneObject root, float radius, int? layer = null)
    {
        root.Layer = layer ?? GameLayers.FloorTrigger;
        return root.Add(new CircleCollider { Radius = radius, IsTrigger = true }).SceneObject;
    }

    private static BulletView Bullet(SceneObject root, string sprite, float radius = SHOT_RADIUS) =>
        Sensor(Flying(root, sprite), radius, GameLayers.EnemyBullet).Add(new BulletView { _destroyParticles = EnemyEffects.ShotEnd });

    /// <summary>Only a bullet with a body homes, and only a solid one bounces.</summary>
    private static BulletView Bodied(BulletView bullet, bool isSolid)
    {
        // Plain bullets leave this field unset; only those that pass through here get a physics
        // body.
        bullet._rigidbody = bullet.SceneObject.Add(new PhysicsBody { Mass = 0.01f });
        // Needs the collider that Bullet has already added through Sensor. A seeker (isSolid
        // false) stays a trigger and passes through things, while a bouncing shard (isSolid true)
        // becomes a solid collider, for which the bounciness of 1 counts.
        bullet.SceneObject.RequireComponent<Collider>().With(collider => (collider.IsTrigger, collider.Bounciness) = (!isSolid, 1));
        return bullet;
    }

    /// <summary>
    /// Put together without Bullet because it needs a tumbling picture, another layer, a wider
    /// radius and the Pop effect in place of ShotEnd.
    /// </summary>
    private static BulletView Tumbleweed(SceneObject root) => Sensor(Tumbling(root, "tumbleweed"), 0.35f, GameLayers.EnemyBulletThrough)
        .Add(new BulletView { _destroyParticles = EnemyEffects.Pop, _followDirection = false, _flipXDirection = true });

    /// <summary>
    /// Renamed because Flying has already given the same root a child called "Art", which would
    /// otherwise share its name with this mark.
    /// </summary>
    private static SceneObject Aim(SceneObject root) => Decal(root, "target").With(aim => aim.Name = "Aim");

    /// <summary>
    /// Has no collider and keeps the root's default layer. The blast is a separate template,
    /// "Blast", which the bomb-placing gun is given beside this one.
    /// </summary>
    private static BulletBaseView Bomb(SceneObject root)
    {
        Picture(root, "bomb", SortingLayer.Default);
        root.Animate(AnimationClip.Loop("tick", 0.35f).Pulse("Art", 0.2f));
        return root.AddComponent<BulletBaseView>();
    }

    private static SceneObject Puddle(SceneObject root, string kind)
    {
        // Order -2 puts puddles under the aim and summon marks, which use the default -1 in the
        // same layer, so a warning stays visible over a pool.
        Decal(root, "pool_" + kind, order: -2);
        var states = new AnimatorController(
            AnimationClip.Once("spread", 0.25f).PopIn("Art"), AnimationClip.Loop("seethe", 1.2f).Squash("Art", 0.03f));
        // The puddle pops in over 0.25 seconds, and only then does the endless seething loop take
        // over.
        root.Animate(states.After("spread", "seethe"));
        return Sensor(root, ZONE_RADIUS);
    }

    /// <summary>
    /// Adds timed damage to the shared puddle; the "Slick" row puts a BulletVoidZone on the same
    /// puddle instead.
    /// </summary>
    private static TempDamageZone Zone(SceneObject root, string kind) =>
        Puddle(root, kind).Add(new TempDamageZone { _sound = "zone_splash" });

    /// <summary>One cell long; the beam stretches itself.</summary>
    private static LaserBeamBulletView Beam(SceneObject root)
    {
        Picture(root, "sight", SortingLayer.Bullets, "Sight");
        // The ray starts switched off, so only the sight shows before a clip plays; "attack" then
        // swaps the two.
        Picture(root, "beam", SortingLayer.Bullets, "Ray").SceneObject.SetActive(false);
        root.Layer = GameLayers.FloorTrigger;
        // Set by hand because Sensor makes only circles. The box is one cell long, like the
        // unstretched beam, and a quarter of a cell thick.
        root.Add(new BoxCollider { Size = new Vector2(1, 0.25f), IsTrigger = true });
        root.Animate(
            AnimationClip.Loop("prepare", 0.2f).Show("Sight", 1).Show("Ray", 0).Glow("Sight"),
            AnimationClip.Loop("attack", 0.12f).Show("Sight", 0).Show("Ray", 1).ScaleY("Ray", 1, 1.25f, 1));
        // No After joins "prepare" to "attack" above; the view gets the animation controller
        // instead.
        return root.Add(
            new LaserBeamBulletView { _animator = root.AddComponent<AnimatorAnimationController>(), _sound = "enemy_beam_loop" });
    }

    /// <summary>
    /// Returns the scene object and not a view, because guns fetch this mark through Prop.
    /// </summary>
    private static SceneObject StrikeMark(SceneObject root)
    {
        Decal(root, "target").LocalScale = new Vector2(1.6f);
        var states = new AnimatorController(
            AnimationClip.Once("in", 0.2f).PopIn("Art"), AnimationClip.Loop("warn", 0.25f).Pulse("Art").Glow("Art", 0.6f));
        return root.Animate(states.After("in", "warn")).SceneObject;
    }

    private static TargetView Summoning(SceneObject root)
    {
        Decal(root, "summon");
        // Three separate clips with no After between them, unlike StrikeMark; the TargetView holds
        // the controller that plays them.
        root.Animate(
            AnimationClip.Once("in", 0.2f).PopIn("Art"),
            AnimationClip.Loop("idle", 0.7f).Spin("Art"),
            AnimationClip.Once("out", 0.15f).PopOut("Art"));
        return root.Add(new TargetView { _animationController = root.AddComponent<AnimatorAnimationController>() });
    }
}
