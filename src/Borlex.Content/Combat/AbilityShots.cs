/*
 * Builds the projectiles that the guns in AbilityTemplates load, and the blasts that some of them
 * leave. Shot names a template after its builder method, while Blast is given a name, and both add
 * the grade's suffix. Lookups by string run along a chain while templates are being built: a gun
 * asks for its shot, Rocket, Meteor and Missile ask for their blast, and a blast asks
 * AbilityEffects for its particles. A name changed at one end must be changed at the other.
 */
using static Borlex.Content.CombatKit;

namespace Borlex.Content;

/// <summary>What the abilities throw. Each is a template of its own, so that its pool outlives the gun.</summary>
public static class AbilityShots
{
    private const string FOLDER = "Abilities/Shots/";

    /// <summary>
    /// T must be something the builder's result can supply: Flask returns its root and is fetched
    /// as a SceneObject, while Saw is fetched as a SphereView.
    /// </summary>
    public static T Get<T>(string name, Grade grade)
        where T : SceneEntity => Templates.Get<T>(FOLDER + name + grade.Suffix);

    [TemplateFamily]
    private static IEnumerable<TemplateEntry> All() => Grade.Both.SelectMany(grade => new[]
    {
        Shot(grade, Saw), Shot(grade, Rocket), Shot(grade, Fireball), Shot(grade, Meteor), Shot(grade, Boomerang), Shot(grade, Missile),
        Shot(grade, Flask), Shot(grade, Fire),
        Blast("RocketBlast", grade, AbilityEffects.Blast, size: grade.IsUltimate ? 3.4f : 2.3f),
        Blast("MeteorBlast", grade, AbilityEffects.Crater, size: grade.IsUltimate ? 3.4f : 2.5f),
        Blast("MissileBlast", grade, AbilityEffects.Blast, size: 1.9f),
    });

    /// <summary>
    /// Pass a method and not a lambda, because the method's name becomes part of the path. Renaming
    /// Saw would move its template away from the lookups that spell out "Saw", and the build would
    /// not complain.
    /// </summary>
    private static TemplateEntry Shot(Grade grade, Func<SceneObject, Grade, object> build) =>
        Entry(FOLDER + build.Method.Name + grade.Suffix, root => build(root, grade));

    /// <summary>
    /// The effect getter is called inside the builder, so the particle template is looked up when
    /// the blast is built and not while All is listed.
    /// </summary>
    private static TemplateEntry Blast(string name, Grade grade, Func<Grade, ParticlesView> effect, float size) =>
        Entry(FOLDER + name + grade.Suffix, root =>
        {
            root.AddSensor(1);
            return root.Add(new BulletExplosionView { _destroyParticle = effect(grade), particleScale = size });
        });

    /// <summary>
    /// Turns the child "Art", the name AddPicture gives by default, and not the root, whose own
    /// rotation stays free for the shot's flight.
    /// </summary>
    private static void Spinning(SceneObject root, string sprite, Grade grade, float secondsPerTurn)
    {
        root.AddPicture(sprite + grade.Suffix);
        root.Animate(AnimationClip.Loop("spin", secondsPerTurn).Spin("Art"));
    }

    private static SphereView Saw(SceneObject root, Grade grade)
    {
        Spinning(root, nameof(Saw), grade, 0.5f);
        root.AddSensor(0.38f, GameLayers.PlayerBulletCollideWithEnemyBullets);
        root.AddComponent<SmoothMotion>();
        return root.AddComponent<SphereView>();
    }

    private static RocketBulletView Rocket(SceneObject root, Grade grade)
    {
        root.AddPicture(nameof(Rocket) + grade.Suffix);
        // Add returns the stream, so EndTint is set on the smoke and not on the exhaust object.
        // The offset puts it behind a rocket drawn pointing up.
        new SceneObject("Exhaust", root) { LocalPosition = new Vector2(0, -0.45f) }
            .Add(Particles.Stream("smoke", rate: 45, grade.Core, size: 0.36f, seconds: 0.35f)).EndTint = grade.Ember;
        // Walls count among its contacts, as they do for the player's bullets.
        root.AddSensor(0.25f, GameLayers.PlayerBullet);
        root.AddComponent<SmoothMotion>();
        return root.Add(new RocketBulletView { _explosion = Get<BulletExplosionView>("RocketBlast", grade) });
    }

    // Light, so that it bounces off an enemy and does not shove it.
    private static BulletFireballView Fireball(SceneObject root, Grade grade)
    {
        Spinning(root, nameof(Fireball), grade, 0.45f);
        root.AddTrail(grade.Flame, width: 0.42f, seconds: 0.16f);
        // Set by hand because AddSensor, which otherwise picks the layer, would make the collider
        // a trigger, and a trigger does not bounce.
        root.Layer = GameLayers.PlayerBullet;
        root.Add(new CircleCollider { Radius = 0.22f, Bounciness = 1 });
        return root.Add(new BulletFireballView { _rigidbody = root.Add(new PhysicsBody { Mass = 0.02f }) });
    }

    // At the scale of a blast one cell in radius.
    private static BulletMeteoriteView Meteor(SceneObject root, Grade grade)
    {
        root.AddPicture("Reticle", "Mark").OnGround().Color = grade.Flame;
        root.AddPicture(nameof(Meteor) + grade.Suffix);
        // The clip takes its name from the view's constant, so the two cannot drift apart. Both
        // axes share one easing, which makes the path a straight line: at half time a quarter is
        // covered, so the picture is at (1.65, 4.5). The mark reaches full size as the meteor
        // lands.
        var fall = AnimationClip.Once(BulletMeteoriteView.DESTROY_ANIMATION.Name, 0.55f)
            .MoveX("Art", (0f, 2.2f), (1f, 0f, Ease.InQuad))
            .MoveY("Art", (0f, 6f), (1f, 0f, Ease.InQuad))
            .Fade("Art", (0f, 0f), (0.25f, 1f))
            .PopIn("Mark");
        return root.Add(new BulletMeteoriteView
        {
            _animationController = root.AddAnimations(new AnimatorController(fall)),
            _explosion = Get<BulletExplosionView>("MeteorBlast", grade),
        });
    }

    private static BoomerangBulletView Boomerang(SceneObject root, Grade grade)
    {
        Spinning(root, nameof(Boomerang), grade, 0.32f);
        root.AddTrail(grade.Core.WithAlpha(0.5f), width: 0.35f, seconds: 0.14f);
        root.AddSensor(0.38f);
        if (!grade.IsUltimate)
            return root.Add(new BoomerangBulletView { rb = root.AddComponent<PhysicsBody>() });

        // The ultimate has no physics body and takes SmoothMotion instead. Its view has to derive
        // from BoomerangBulletView to be returned here.
        root.AddComponent<SmoothMotion>();
        return root.AddComponent<BoomerangBulletUltView>();
    }

    /// <summary>
    /// Carries no picture or sensor. The visible beam belongs to the Laser objects in
    /// AbilityTemplates.
    /// </summary>
    private static MissileBulletView Missile(SceneObject root, Grade grade) =>
        root.Add(new MissileBulletView { _explosion = Get<BulletExplosionView>("MissileBlast", grade) });

    private static SceneObject Flask(SceneObject root, Grade grade)
    {
        root.AddPicture(nameof(Flask) + grade.Suffix);
        // Each 0.45 second loop holds one full turn and one swell from 1 to 1.35 and back, so the
        // flask seems to rise and fall.
        root.Animate(AnimationClip.Loop("tumble", 0.45f).Spin("Art").Pulse("Art", 0.35f));
        return root;
    }

    // One cell across.
    private static TempDamageZone Fire(SceneObject root, Grade grade)
    {
        root.AddPicture("Fire" + grade.Suffix).OnGround();
        // At 22 a second and a life of 0.4 to 0.6 seconds, about eleven flames burn at a time.
        root.Add(new ParticleSystem
        {
            Sprite = Art.At("Combat/Flame" + grade.Suffix),
            Loop = true,
            Rate = 22,
            WorldSpace = true,
            Radius = (0.12f, 0.4f),
            Gravity = new Vector2(0, 2.5f),
            StartSize = (0.22f, 0.34f),
            EndScale = 0.55f,
            Lifetime = (0.4f, 0.6f),
            FadeIn = 0.2f,
            FadeOut = 0.3f,
            SortingLayer = SortingLayer.Bullets,
            SortingOrder = -3,
        });
        root.AddSensor(0.48f);
        // Only "in" is followed by a state of its own accord, "burn", which loops. Nothing here
        // leads to "out", so it has to be asked for by name.
        var states = new AnimatorController(
            AnimationClip.Once("in", 0.2f).PopIn("Art"),
            AnimationClip.Loop("burn", 0.6f).Pulse("Art", 0.05f),
            AnimationClip.Once("out", 0.25f).FadeOut("Art"));
        return root.Add(new TempDamageZone { animationController = root.AddAnimations(states.After("in", "burn")) });
    }
}
