/*
 * Builds the view template of each ability under "Abilities/". Graded makes one template per grade
 * from a builder method, and View registers a single fixed name. Most of the shooting abilities go
 * through Loaded, which puts a gun on the view's object and gives it a bullet from AbilityShots in
 * the same grade. The remaining builders assemble fields, shields, bolts and particles directly,
 * and SpheresAround and Hammer carry the parts of both grades in one template.
 */
using static Borlex.Content.CombatKit;

namespace Borlex.Content;

/// <summary>The views that a unit's abilities put under it.</summary>
public static class AbilityTemplates
{
    /// <summary>The life of a particle that stays for as long as its view.</summary>
    private const float FOR_EVER = 1e6f;

    [TemplateFamily]
    private static IEnumerable<TemplateEntry> All() =>
    [
        .. Graded(Molotov), .. Graded(Rocket), .. Graded(Fireball), .. Graded(Meteorite), .. Graded(Boomerang), .. Graded(Missiles),
        .. Graded(Lightning),
        View("PowerField1_3", root => PowerField(root, Grade.Normal, null)),
        View("PowerField4_5", root => PowerField(root, Grade.Normal, "FieldTeeth")),
        View("PowerFieldUlt", root => PowerField(root, Grade.Ultimate, "FieldTeeth")),
        View("SpheresAround", root => root.Add(new UnitAbilitySpheresAroundView
        {
            _sphereTemplate = AbilityShots.Get<SphereView>("Saw", Grade.Normal),
            _sphereTemplate_ult = AbilityShots.Get<SphereView>("Saw", Grade.Ultimate),
        })),
        View("Hammer", root => root.Add(new UnitAbilityHammerView
        {
            _collider = root.AddSensor(1), _particles = AbilityEffects.Quake(Grade.Normal),
            _particles6 = AbilityEffects.Quake(Grade.Ultimate),
        })),
        View("Restores", Restores),
        View("Shield", Shield),
        View("ShieldsAround", root => root.Add(new UnitAbilityShieldsAroundView
        {
            _shieldTemplate = Templates.Get<ShieldView>("Abilities/Shield"),
        })),
        View("Invisible", root => root.Add(new UnitAbilityInvisibleView
        {
            _view = root.AddGlow(Palette.Lilac, size: 2.2f).SceneObject,
            _invisibleLayerMask = Layers.Mask(GameLayers.Invisible),
        })),
    ];

    /// <summary>
    /// ShieldsAround looks up "Abilities/Shield" by its whole path, so this prefix and that string
    /// must change together.
    /// </summary>
    private static TemplateEntry View(string name, Func<SceneObject, object> build) => Entry("Abilities/" + name, build);

    /// <summary>
    /// The builder's method name becomes the template's name, so Graded(Meteorite) gives
    /// "Abilities/Meteorite" plus each grade's suffix. Renaming a builder renames its templates.
    /// </summary>
    private static IEnumerable<TemplateEntry> Graded(Func<SceneObject, Grade, object> build) =>
        Grade.Both.Select(grade => View(build.Method.Name + grade.Suffix, root => build(root, grade)));

    /// <summary>
    /// The bullet is set after the gun joins the object, so the gun has none yet at the moment it
    /// is added. The shot must be a BulletBaseView. The gun is returned for views that keep a
    /// reference to it.
    /// </summary>
    private static T Loaded<T>(SceneObject root, T gun, string shot, Grade grade)
        where T : AttackBaseController =>
            root.Add(gun).With(loaded => loaded._bulletTemplate = AbilityShots.Get<BulletBaseView>(shot, grade));

    /// <summary>
    /// The bullet is the burning zone, not the flask: Fire has the sensor, while the flask is a
    /// bare picture given to the gun as the thing it throws.
    /// </summary>
    private static UnitAbilityMolotovView Molotov(SceneObject root, Grade grade) => root.Add(new UnitAbilityMolotovView
    {
        _attackController =
            Loaded(root, new ThrowAttackController { _thing = AbilityShots.Get<SceneObject>("Flask", grade) }, "Fire", grade),
    });

    private static UnitAbilityRocketView Rocket(SceneObject root, Grade grade)
    {
        // The view gets no reference to this gun, unlike Molotov's. The two are tied only by
        // sitting on the same object, with the gun added first.
        Loaded(root, new AttackAbilityRocketController(), "Rocket", grade);
        return root.AddComponent<UnitAbilityRocketView>();
    }

    private static UnitAbilityFireballView Fireball(SceneObject root, Grade grade)
    {
        // The gun and the view each keep their own flag for the ultimate. Both come from the same
        // grade, so they agree.
        Loaded(root, new AttackAbilityFireballController { isUlt = grade.IsUltimate }, "Fireball", grade);
        return root.Add(new UnitAbilityFireballView { _isUltimate = grade.IsUltimate });
    }

    private static UnitAbilityMeteoriteView Meteorite(SceneObject root, Grade grade)
    {
        // The shot is called "Meteor" and the view "Meteorite", so the lookup cannot use the
        // builder's name.
        Loaded(root, new AttackAbilityMeteoriteController(), "Meteor", grade);
        return root.AddComponent<UnitAbilityMeteoriteView>();
    }

    private static UnitAbilityBoomerangView Boomerang(SceneObject root, Grade grade) => root.Add(new UnitAbilityBoomerangView
    {
        _attackController =
            Loaded(root, grade.IsUltimate ? new AttackBoomerangUltController() : new AttackBoomerangController(), "Boomerang", grade),
    });

    private static UnitAbilityMissilesView Missiles(SceneObject root, Grade grade)
    {
        // Shared by the drone and its target, so the drone starts where it is meant to hover and
        // has no distance to make up.
        var perch = new Vector2(0.9f, 1.1f);
        var drone = new SceneObject("Drone", root) { LocalPosition = perch };
        drone.AddPicture("Drone" + grade.Suffix).SortingOrder = 2;
        // Moves only the picture inside the drone, which leaves the drone's own position free for
        // following the perch.
        drone.Animate(AnimationClip.Loop("hover", 1.1f).Bob("Art", 0.08f).Sway("Art", 4));
        drone.AddComponent<SmoothMotion>();
        // The ultimate gets two lasers, the second reversed, and the normal grade one. The lens is
        // a child of the drone, so the beam's source travels with it, while the lasers hang on the
        // view.
        return root.Add(new UnitAbilityMissilesView
        {
            _controllers = grade.IsUltimate ? [Laser(root, grade, false), Laser(root, grade, true)] : [Laser(root, grade, false)],
            _dron = drone,
            _target = new SceneObject("Perch", root) { LocalPosition = perch },
            _speed = 5,
            _dronLaserSource = new SceneObject("Lens", drone) { LocalPosition = new Vector2(0, -0.15f) },
        });
    }

    // The twin lasers leave one point in opposite directions.
    private static UnitAbilityMissilesView.ViewController Laser(SceneObject view, Grade grade, bool isReversed)
    {
        var root = new SceneObject("Laser", view);
        var (beam, spot) = (root.AddPicture("Laser" + grade.Suffix, "Beam").SceneObject, new SceneObject("Spot", root));
        spot.AddGlow(grade.Ember.WithAlpha(0.5f), 0.5f);
        // Beam and spot start hidden, so that nothing shows until a laser is fired.
        beam.SetActive(false);
        spot.SetActive(false);
        // Both guns of the ultimate get the fixed start angle, since a pair that began at
        // different angles would not leave one point. A single laser has no twin to match.
        var gun = new AttackMissilesController { _fixedStartAngle = grade.IsUltimate, _reverseDirection = isReversed };
        // The sparks do not start when the spot is switched on. They wait to be played.
        return root.Add(new UnitAbilityMissilesView.ViewController
        {
            attackController = Loaded(root, gun, "Missile", grade),
            laserView = beam,
            fireView = spot,
            laserParticles = spot.Add(Particles.Stream("spark", rate: 40, grade.Core, size: 0.35f, seconds: 0.3f))
                .With(sparks => sparks.PlayOnEnable = false),
        });
    }

    private static UnitAbilityLightningView Lightning(SceneObject root, Grade grade)
    {
        var bolt = new SceneObject("Bolt", root);
        // Shows frame 0 until the clip takes over, at half width and full length.
        bolt.AddPicture($"Bolt{grade.Suffix}0").SceneObject.LocalScale = new Vector2(0.5f, 1);
        // Three frames share a loop of 0.15 seconds, about 0.05 each. Each grade needs pictures
        // numbered 0 to 2.
        bolt.Animate(AnimationClip.Loop("crackle", 0.15f).Frames("Art",
            [.. Enumerable.Range(0, 3).Select(i => Art.At($"Combat/Bolt{grade.Suffix}{i}"))]));
        // The bolt is only a pattern for the controller, so it stays inactive and is not seen
        // itself.
        bolt.SetActive(false);
        root.Add(new AttackAbilityLightningController
        {
            _lightningTemplate = bolt.Add(new LightningView
            {
                _startView = bolt.AddGlow(grade.Flame, 0.6f, "Start").SceneObject,
                _endView = bolt.AddGlow(grade.Core, 0.9f, "End").SceneObject,
            }),
            _impact = AbilityEffects.Zap(Grade.Normal),
            _impactUlt = AbilityEffects.Zap(Grade.Ultimate),
        });
        return root.AddComponent<UnitAbilityLightningView>();
    }

    /// <summary>
    /// Without a rim the second shield stays null, as in PowerField1_3. Field and rim turn opposite
    /// ways, at 20 and -35. A ring starts every 0.5 seconds and lives 0.9, so two overlap for most
    /// of the time.
    /// </summary>
    private static UnitAbilityPowerFieldView PowerField(SceneObject root, Grade grade, string? rim) =>
        root.Add(new UnitAbilityPowerFieldView
        {
            _collider = root.AddSensor(1),
            _psShield = Lasting(root, "Field", grade.Flame, spin: 20),
            _psShield1 = rim == null ? null : Lasting(root, rim, grade.Core, spin: -35),
            _ps1 = root.Add(new ParticleSystem
            {
                Sprite = Art.At("Effects/ring"),
                Loop = true,
                Burst = 1,
                Duration = 0.5f,
                Lifetime = 0.9f,
                EndScale = 0.35f,
                FadeIn = 0.2f,
                FadeOut = 0.7f,
                StartColor = grade.Flame.WithAlpha(0.3f),
            }).OnGround(),
        });

    /// <summary>
    /// One particle with a life of a million seconds, over eleven days, takes the place of a loop,
    /// so there is no restart to see. With no fade-out it keeps its strength.
    /// </summary>
    private static ParticleSystem Lasting(SceneObject root, string sprite, Color color, float spin) => root.Add(new ParticleSystem
    {
        Sprite = Art.At("Combat/" + sprite),
        Burst = 1,
        Lifetime = FOR_EVER,
        FadeOut = 0,
        StartColor = color,
        Spin = spin,
    }).OnGround();

    // Its x axis is kept pointing at the vehicle.
    private static ShieldView Shield(SceneObject root)
    {
        root.AddPicture("Shield");
        // The same layer as the saw's, in place of AddSensor's default.
        root.AddSensor(0.45f, GameLayers.PlayerBulletCollideWithEnemyBullets);
        root.AddComponent<SmoothMotion>();
        return root.AddComponent<ShieldView>();
    }

    private static UnitAbilityRestoresView Restores(SceneObject root)
    {
        // At 1.2 a second and a life of 0.9, about one sign shows at a time, drifting upwards
        // because the gravity is positive.
        root.Add(new ParticleSystem
        {
            Sprite = Art.At("Combat/Mend"),
            Loop = true,
            Rate = 1.2f,
            Radius = (0.2f, 0.5f),
            Gravity = new Vector2(0, 1.5f),
            StartSize = 0.26f,
            Lifetime = 0.9f,
            FadeIn = 0.2f,
        });
        return root.AddComponent<UnitAbilityRestoresView>();
    }
}
