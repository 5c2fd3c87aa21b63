/*
 * Builds the equipment's zones, pulses, bubbles and auras, each registered under a fixed name with
 * no grades. Entry hands every builder an empty root. Zone, Pulse and Bubble serve several entries
 * that differ in colour, size or sound, and the other builders make one look each. Sound is
 * attached in two ways: the zones with in, burn and out states take it as a field, and the rest
 * get a component from Sounding, except FireTrail, which has none. Clips act on the child "Art",
 * so sensors on the root keep their size.
 */
using static Borlex.Content.CombatKit;
using static Borlex.Content.Particles;

namespace Borlex.Content;

/// <summary>
/// The looks of the equipment's effects. Each piece has a colour of its own, so that the player can tell what acted: fire amber,
/// shields blue, life green, rage red. Zones and blasts are one cell across at scale 1.
/// </summary>
public static class EquipmentEffectTemplates
{
    private const string FOLDER = "Equipment/Effects/";
    private const float FOR_EVER = 1e6f;

    /// <summary>
    /// KillExplosion is the one pulse built with fire. The other four share the ring look and the
    /// "eq_pulse" sound and differ in colour alone.
    /// </summary>
    [TemplateFamily]
    private static IEnumerable<TemplateEntry> All() =>
    [
        Entry(FOLDER + "KillZone", root => Zone(root, Palette.Coral, "eq_zone")),
        Entry(FOLDER + "BehindZone", root => Zone(root, Palette.Lime, "eq_zone")),
        Entry(FOLDER + "SwordZone", root => Zone(root, Palette.Sky, "eq_zone")),
        Entry(FOLDER + "FireTrailZone", FireTrailZone),
        Entry(FOLDER + "DamageRing", DamageRing),
        Entry(FOLDER + "KillExplosion", root => Pulse(root, Palette.Coral, "ms_grenade_expl", fire: true)),
        Entry(FOLDER + "HitPulse", root => Pulse(root, Palette.Sky, "eq_pulse", fire: false)),
        Entry(FOLDER + "ElitePulse", root => Pulse(root, Palette.Gold, "eq_pulse", fire: false)),
        Entry(FOLDER + "HealingPulse", root => Pulse(root, Palette.Green, "eq_pulse", fire: false)),
        Entry(FOLDER + "BulletPush", root => Pulse(root, Palette.Muted, "eq_pulse", fire: false)),
        Entry(FOLDER + "EliteShield", root => Bubble(root, Palette.Gold, 2.1f)),
        Entry(FOLDER + "KillsShield", root => Bubble(root, Palette.Blue, 1.9f)),
        Entry(FOLDER + "ProjectileImmune", root => Bubble(root, Palette.Sky, 2.3f)),
        Entry(FOLDER + "Invisibility", Invisibility),
        Entry(FOLDER + "Berserk", Berserk),
        Entry(FOLDER + "FireTrail", FireTrail),
        Entry(FOLDER + "SanguineAura", SanguineAura),
        Entry(FOLDER + "SlowField", SlowField),
    ];

    /// <summary>
    /// OnGround replaces the bullet layer that AddPicture sets, so the order of the calls matters.
    /// The picture keeps the default name "Art", which the clips below rely on.
    /// </summary>
    private static SpriteRenderer Flat(SceneObject root, string sprite, Color color) =>
        root.AddPicture(sprite).OnGround().With(picture => picture.Color = color);

    /// <summary>
    /// Hands back the effect unchanged, so that it can wrap a builder's return value. The effect
    /// may be a component or the root itself. As an argument it is evaluated first, so an effect
    /// component is added before the sound.
    /// </summary>
    private static T Sounding<T>(SceneObject root, T effect, string sound)
    {
        root.Add(new EquipmentEffectSound { _sound = sound });
        return effect;
    }

    private static TempDamageZone Zone(SceneObject root, Color color, string sound)
    {
        Flat(root, "EquipZone", color.WithAlpha(0.85f));
        // The sparks keep within 0.45 of the centre, inside the sensor's radius of 0.5. Ten a
        // second for half a second makes about five at a time.
        root.Add(Stream("spark", rate: 10, color, size: 0.2f, seconds: 0.5f).With(sparks => sparks.Radius = (0.1f, 0.45f)));
        root.AddSensor(0.5f);
        // "in" runs once and passes to the looping "burn". "out" has no link here and must be
        // asked for. The swell of 0.06 touches the picture only, so the area that hits does not
        // breathe with it.
        var states = new AnimatorController(
            AnimationClip.Once("in", 0.2f).PopIn("Art"),
            AnimationClip.Loop("burn", 0.8f).Pulse("Art", 0.06f),
            AnimationClip.Once("out", 0.25f).FadeOut("Art"));
        return root.Add(new TempDamageZone { animationController = root.AddAnimations(states.After("in", "burn")), _sound = sound });
    }

    // Many a second while the vehicle moves: one clip at a time is heard, as a crackle.
    private static TempDamageZone FireTrailZone(SceneObject root)
    {
        // White leaves the picture in the colours it was drawn in.
        Flat(root, "EquipEmber", Color.White);
        root.AddSensor(0.45f);
        var states = new AnimatorController(
            AnimationClip.Once("in", 0.15f).PopIn("Art"),
            AnimationClip.Loop("burn", 0.5f).Pulse("Art", 0.08f),
            AnimationClip.Once("out", 0.3f).FadeOut("Art"));
        return root.Add(new TempDamageZone { animationController = root.AddAnimations(states.After("in", "burn")), _sound = "eq_trail" });
    }

    private static TempDamageZone DamageRing(SceneObject root)
    {
        Flat(root, "EquipRing", Palette.Amber.WithAlpha(0.8f));
        // A plain looping turn, 120 degrees a second. This zone is given no animation controller,
        // so it has no in or out states.
        root.Animate(AnimationClip.Loop("turn", 3f).Spin("Art"));
        root.AddSensor(0.5f);
        return Sounding(root, root.Add(new TempDamageZone()), "eq_aura");
    }

    private static BulletExplosionView Pulse(SceneObject root, Color color, string sound, bool fire)
    {
        root.AddSensor(0.5f);
        // With fire the smoke is amber whatever colour is passed, and only the glow and ring take
        // that colour. Without it a paler ring, smaller and shorter, runs inside the coloured one.
        ParticleSystem[] burst = fire
            ? [Swell("glow", color, 1.4f, 0.3f, growth: 2).With(glow => glow.Material = Material.Additive),
                Scatter("smoke", 9, Palette.Amber, speed: 2.4f, size: 0.45f, seconds: 0.42f), Ring(color, 1, 0.35f)]
            : [Ring(color, 1, 0.4f), Ring(Color.White.WithAlpha(0.7f), 0.8f, 0.3f),
                Swell("glow", color.WithAlpha(0.5f), 1.1f, 0.3f, growth: 1.5f).With(glow => glow.Material = Material.Additive)];
        // Built anew for each pulse template and not fetched by path, unlike the blasts in
        // AbilityShots, which use the entries of AbilityEffects.
        var effect = OneShot("Pulse", burst);
        return Sounding(root, root.Add(new BulletExplosionView { _destroyParticle = effect }), sound);
    }

    /// <summary>
    /// A look without a sensor. There is no view component to hand out, so the root is returned and
    /// the template is a SceneObject.
    /// </summary>
    private static SceneObject Bubble(SceneObject root, Color color, float size)
    {
        root.AddPicture("EquipBubble").With(bubble => (bubble.Color, bubble.SceneObject.LocalScale) = (color.WithAlpha(0.8f), new Vector2(size)));
        root.Animate(AnimationClip.Loop("shimmer", 1.2f).Pulse("Art", 0.04f));
        return Sounding(root, root, "eq_shield_up");
    }

    private static SceneObject Invisibility(SceneObject root)
    {
        root.AddGlow(Palette.Lilac.WithAlpha(0.55f), size: 2.4f);
        // The motes lie between 0.4 and 0.9 from the centre, within the glow, which reaches 1.2.
        root.Add(Stream("spark", rate: 12, Palette.Lilac, size: 0.18f, seconds: 0.6f).With(motes => motes.Radius = (0.4f, 0.9f)));
        return Sounding(root, root, "eq_shield_up");
    }

    private static SceneObject Berserk(SceneObject root)
    {
        root.AddPicture("Berserk").With(rage => (rage.SceneObject.LocalScale, rage.Material) = (new Vector2(2.2f), Material.Additive));
        root.Animate(AnimationClip.Loop("rage", 0.4f).Pulse("Art", 0.12f));
        root.Add(Stream("smoke", rate: 14, Palette.Red, size: 0.35f, seconds: 0.5f).With(smoke => smoke.Radius = (0.3f, 0.6f)));
        return Sounding(root, root, "eq_berserk");
    }

    private static SceneObject FireTrail(SceneObject root)
    {
        // Trail and sparks hang on a child behind the centre, so they stream from the rear of a
        // vehicle that points up. It has no sensor; FireTrailZone is the template that has one.
        var tail = new SceneObject("Tail", root) { LocalPosition = new Vector2(0, -0.35f) };
        tail.AddTrail(Palette.Coral, width: 0.4f, seconds: 1);
        tail.Add(Stream("spark", rate: 18, Palette.Amber, size: 0.22f, seconds: 0.6f));
        return root;
    }

    // Drawn for a size of 1.
    private static SanguineAura SanguineAura(SceneObject root)
    {
        Flat(root, "EquipRing", Palette.Red.WithAlpha(0.7f));
        // One particle that outlasts any fight stands in for a loop. Its size of 1 matches the
        // sensor's radius of 0.5, so both grow together when the root is scaled. The throb below
        // moves the ring and leaves this glow steady.
        root.Add(new ParticleSystem
        {
            Sprite = Art.At("Effects/glow"),
            Burst = 1,
            Lifetime = FOR_EVER,
            FadeOut = 0,
            StartSize = 1,
            StartColor = Palette.Red.WithAlpha(0.18f),
        }).OnGround();
        root.Animate(AnimationClip.Loop("throb", 1f).Pulse("Art", 0.05f));
        root.AddSensor(0.5f);
        return Sounding(root, root.AddComponent<SanguineAura>(), "eq_aura");
    }

    private static UnitAbilitySlowFieldView SlowField(SceneObject root)
    {
        // Holds everything visible apart from the root, so the view can handle the look without
        // touching the collider, which sits on the root.
        var content = new SceneObject("Content", root);
        // The ring is one cell across at scale 1, so it is doubled to meet the sensor's radius of
        // 1.
        Flat(content, "EquipRing", Palette.Sky.WithAlpha(0.75f)).SceneObject.LocalScale = new Vector2(2);
        content.Add(Stream("spark", rate: 6, Palette.Sky, size: 0.15f, seconds: 1).With(frost => frost.Radius = (0.2f, 0.95f)));
        // The animator goes on the content and not on the root, because "Art" is the content's
        // child.
        content.Animate(AnimationClip.Loop("turn", 6f).Spin("Art"));
        return Sounding(root, root.Add(new UnitAbilitySlowFieldView { _collider = root.AddSensor(1), _content = content }), "eq_aura");
    }
}
