/*
 * Supplies the templates for the hazard views, for the bursts shown when a hazard hurts, and for
 * the emblems of the map abilities. Elements ties each element to one emblem and one colour, and
 * the status icons, the bursts and the two lookups of DamageEffect all draw on it. Hazard views
 * find their burst by path through Templates instead of holding one made here, so the entry and
 * the lookup must both take that path from HurtPath.
 */
using static Borlex.Content.CombatKit;
using static Borlex.Static.EquipmentAbilityType;

namespace Borlex.Content;

/// <summary>The views of the maps' hazards, and the emblems that warn of them.</summary>
public static class HazardTemplates
{
    private const float EMBLEM_SIZE = 96;
    private const float STATUS_SCALE = 0.5f;

    // Side by side over the vehicle, since one of each kind can show at once.
    private static readonly Vector2 TileStatus = new(0.55f, 0.85f);
    private static readonly Vector2 MotionStatus = new(0, 1.05f);
    private static readonly Vector2 EffectStatus = new(-0.55f, 0.85f);

    /// <summary>
    /// Status indexes this table directly, so an element given to Hazard must have a row here or
    /// the build throws. A new row also gives DamageEffect one more icon and burst, and adds a hurt
    /// template.
    /// </summary>
    private static readonly Dictionary<EquipmentAbilityType, (string Emblem, Color Color)> Elements = new()
    {
        [COLD] = (AbilityType.Map.MOTIONLESS_DAMAGE, Palette.Sky),
        [ELECTRO] = (AbilityType.Map.ELECTRO, Palette.Gold),
        [RADIATION] = (AbilityType.Map.RADIATION, Palette.Lime),
        [FIRE] = (AbilityType.Map.LAVA_DAMAGE, Palette.Coral),
        [DISEASE] = (AbilityType.Map.VIRUS, Palette.Lilac),
    };

    /// <summary>
    /// The last two spreads grow with their sources: one burst for each row of Elements, and one
    /// emblem for each public static string of AbilityType.Map. A string added there therefore asks
    /// for a picture of the same name under img/hazards. FIRE has no Hazard entry, but its row
    /// still serves DamageEffect.
    /// </summary>
    [TemplateFamily]
    private static IEnumerable<TemplateEntry> All() =>
    [
        Hazard<UnitAbilityMotionDamageView>("MotionDamage", COLD, MotionStatus),
        Hazard<UnitAbilityRadiationDamageView>("RadiationDamage", RADIATION, TileStatus),
        Hazard<UnitAbilityElectroDamageView>("ElectroDamage", ELECTRO, TileStatus),
        Hazard<UnitAbilityVirusDamageView>("VirusDamage", DISEASE, TileStatus),
        Entry("Abilities/ChallengeLavaDamage", root => root.AddComponent<UnitAbilityChallengeLavaDamageView>()),
        Entry("Abilities/Tumbleweed", root =>
        {
            root.Add(new AttackTumbleweedController { _bulletTemplate = EnemyShots.Shot("Tumbleweed") });
            return root.AddComponent<UnitAbilityTumbleweedView>();
        }),
        Entry("Abilities/DamageEffect", root => root.Add(new UnitAbilityDamageEffectView
        {
            _icons = Elements.Keys.ToDictionary(element => element, element => Status(root, element, EffectStatus)),
            _damageParticles = Elements.Keys.ToDictionary(element => element, Hurt),
        })),
        .. Elements.Select(element => new TemplateEntry(HurtPath(element.Key), () => Particles.OneShot(
            nameof(Hurt),
            Particles.Ring(element.Value.Color, size: 1.8f, seconds: 0.3f),
            Particles.Scatter("spark", 8, element.Value.Color, speed: 6, size: 0.4f, seconds: 0.4f)))),
        .. typeof(AbilityType.Map).GetAllPublicStaticFieldsValues<string>().Select(code =>
            new TemplateEntry("MapAbilitiesEmblems/" + code, () =>
                Kit.Alone(parent => parent.Icon(Emblem(code), EMBLEM_SIZE)).SceneObject)),
    ];

    private static Sprite Emblem(string code) => Art.At("img/hazards/" + code);

    private static string HurtPath(EquipmentAbilityType element) => $"Abilities/Effects/Hurt/{element}";

    private static ParticlesView Hurt(EquipmentAbilityType element) => Templates.Get<ParticlesView>(HurtPath(element));

    /// <summary>
    /// The icon and the burst are both chosen by the element, so a view can't warn with one element
    /// and hurt with another. The place keeps a motion hazard's icon clear of a tile hazard's.
    /// </summary>
    private static TemplateEntry Hazard<T>(string name, EquipmentAbilityType element, Vector2 place)
        where T : HazardView, new() =>
        Entry("Abilities/" + name, root => root.Add(new T { _icon = Status(root, element, place), _damageParticles = Hurt(element) }));

    /// <summary>
    /// Makes a new icon under the root on each call. DamageEffect calls it once for each element at
    /// the same place, so its icons lie on top of one another when more than one is active.
    /// </summary>
    private static SceneObject Status(SceneObject root, EquipmentAbilityType element, Vector2 place)
    {
        var status = new SceneObject(element.ToString(), root) { LocalPosition = place, LocalScale = new Vector2(STATUS_SCALE) };
        // The picture sits on a child so that the throb scales only that child, and the half scale
        // and place of the status stay as set. The name must match the one in the clip.
        new SceneObject("Art", status)
            .Add(new SpriteRenderer { Sprite = Emblem(Elements[element].Emblem), SortingLayer = SortingLayer.Overlay });
        status.Animate(AnimationClip.Loop("throb", 0.6f).Pulse("Art", 0.18f));
        // Starts hidden, so an icon shows only once something activates it.
        status.SetActive(false);
        return status;
    }
}
